/*
 * Sums planes into the ten distinct coefficients of a symmetric 4 by 4 matrix, so the error at a
 * point costs the same however many planes went in.
 */
namespace Dovrenna.Workshop.Geometry;

/// <summary>The weighted sum of squared distances to a set of planes.</summary>
internal struct Quadric
{
    private double xx, xy, xz, xw, yy, yz, yw, zz, zw, ww;

    /// <summary>
    /// The normal must have length 1 for the error to be a squared distance.
    /// </summary>
    public void AddPlane(Vector3 normal, Vector3 through, double weight)
    {
        double x = normal.X, y = normal.Y, z = normal.Z;
        double w = -(x * through.X + y * through.Y + z * through.Z);
        (xx, xy, xz, xw) = (xx + weight * x * x, xy + weight * x * y, xz + weight * x * z, xw + weight * x * w);
        (yy, yz, yw) = (yy + weight * y * y, yz + weight * y * z, yw + weight * y * w);
        (zz, zw, ww) = (zz + weight * z * z, zw + weight * z * w, ww + weight * w * w);
    }

    public void Add(in Quadric other)
    {
        (xx, xy, xz, xw) = (xx + other.xx, xy + other.xy, xz + other.xz, xw + other.xw);
        (yy, yz, yw) = (yy + other.yy, yz + other.yz, yw + other.yw);
        (zz, zw, ww) = (zz + other.zz, zw + other.zw, ww + other.ww);
    }

    public readonly double ErrorAt(Vector3 point)
    {
        double x = point.X, y = point.Y, z = point.Z;
        // One plane Y = 1 of weight 2 has yy 2, yw -2 and ww 2, so Y 4 gives 4 * (8 - 4) + 2 = 18,
        // twice the square of 3.
        return x * (xx * x + 2 * (xy * y + xz * z + xw)) + y * (yy * y + 2 * (yz * z + yw)) + z * (zz * z + 2 * zw) + ww;
    }
}
