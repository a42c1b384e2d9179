/*
 * Models a curved cone with a fur brim and pompom, and tells HairPiece which hair to remove and
 * how loosely the hat follows its bone. Both measures start from the plane through BrimCentre
 * across Up.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The hat of the Christmas outfits, in head space.</summary>
internal static class SantaHat
{
    private static readonly Vector3 BrimCentre = new(0, 60, -11);
    private static readonly Vector3 Up = Unit(new(0.05f, 1, -0.27f));

    /// <summary>The region whose hair the hat covers.</summary>
    public static float Covers(Vector3 point) => 4 - Vector3.Dot(point - BrimCentre, Up);

    /// <summary>
    /// The drooping tip ends only about 44 above the brim, so it needs the second term. The sum can
    /// pass 1, hence the caller saturates it.
    /// </summary>
    public static float Looseness(Vector3 point) => Ramp(-40, -110, Covers(point)) + Ramp(110, 135, point.X) * Ramp(20, 50, point.Y);

    public static Surface Model()
    {
        var path = new Spline(BrimCentre, new(4, 110, -25), new(22, 152, -40), new(66, 168, -52), new(112, 144, -52), new(134, 106, -46));
        var radius = new Profile((0, 95), (0.2f, 78), (0.4f, 52), (0.6f, 31), (0.8f, 18), (1, 7));
        var cone = Sweeps.Tube(14, 14, Paints.Cloth(0xd81e34), path.At, _ => Vector3.UnitZ,
            along => new Vector2(0.94f, 1.04f) * radius[along]);
        Vector3 Brim(float along) => BrimCentre + Sweeps.Around(Up, along) * new Vector3(89, 100, 100);
        return cone.Add(Fur.Roll(Brim, 18, 30), Fur.Pompom(new(138, 90, -45), 24));
    }
}
