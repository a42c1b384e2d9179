using Dovrenna.Engine;

namespace Dovrenna.Workshop.Choreography;

/// <summary>The rotations that posing a body needs, in degrees.</summary>
internal static class Turns
{
    public static Quaternion About(Vector3 axis, float degrees) => Rotations.AngleAxis(degrees, axis);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion Pitch(float degrees) => About(Vector3.UnitX, degrees);

    /// <summary>Turns to the right, then bows, then leans to the right.</summary>
    public static Quaternion Attitude(float turn, float bow, float lean) => Rotations.Euler(bow, turn, -lean);

    /// <summary>The same rotation on the other side of the body.</summary>
    public static Quaternion Mirrored(this Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    /// <summary>The unit vector along what is left of a vector once its part along an axis is taken away.</summary>
    public static Vector3 Across(this Vector3 vector, Vector3 axis) => (vector - axis * Vector3.Dot(vector, axis)).Normalised();

    /// <summary>The angle from one vector to another, seen along an axis.</summary>
    public static float Around(Vector3 axis, Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(axis, Vector3.Cross(from, to)), Vector3.Dot(from.Across(axis), to) * from.Length()));

    /// <summary>Takes a limb that lies along one direction and bends towards another to a new pair of directions.</summary>
    public static Quaternion Aligning(Vector3 along, Vector3 bend, Vector3 newAlong, Vector3 newBend) =>
        Frame(newAlong, newBend) * Quaternion.Inverse(Frame(along, bend));

    /// <summary>The degrees by which a hinge between two bones bends for their ends to lie a distance apart.</summary>
    public static float Bend(float first, float second, float distance)
    {
        float cosine = (distance * distance - first * first - second * second) / (2 * first * second);
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }

    private static Quaternion Frame(Vector3 along, Vector3 bend)
    {
        var x = along.Normalised();
        var y = bend.Across(x);
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
