/*
 * Carves a crown of curls as one solid instead of laying separate locks. Model picks a cloud to
 * suit the hat or the headband, and Cloud studs a smooth ellipsoid with balls and carves their
 * union. Fields are negative inside, so the face cut keeps only what lies behind it.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A full, round crown of curls behind a headband.</summary>
internal sealed class Curls(int root, int tip) : Hairstyle(root, tip)
{
    private const int Clusters = 230;

    /// <summary>The middle of the plane in which the headband lies.</summary>
    private static readonly Vector3 BandCentre = new(0, 34, 0);

    public override string[] SwayShapes => ["LeftOut", "RightOut", "Sweep"];

    public override Surface Model(Skull skull, bool underHat)
    {
        var hair = Cap(skull, SoftHairline, _ => 4);
        if (underHat)
            return hair.Add(Cloud(new(0, -6, -36), new(120, 74, 94), point => point.Z + 16 - MathF.Max(0, point.Y) * 0.6f));
        return hair.Add(Headband(), Cloud(new(0, 64, -40), new(130, 112, 108), point => InFrontOfBand(point) + 16));
    }

    public override Surface Jewellery() => Hoops(21);

    public override float Looseness(Vector3 point) => 0.7f * Ramp(12, 70, Ellipsoid(point, Skull.CraniumCentre, Skull.CraniumRadii));

    public override Weights Swing(Vector3 point) => new("Hair Top 1");

    /// <summary>
    /// The normal repeats the axis in Headband. Change both together, or the hair's front edge will
    /// no longer run parallel to the band.
    /// </summary>
    private static float InFrontOfBand(Vector3 point) => Vector3.Dot(point - BandCentre, new(0, -0.42f, 0.91f)) - 34;

    /// <summary>Clusters of curls over an ellipsoid that is cut back from the face.</summary>
    private Surface Cloud(Vector3 centre, Vector3 radii, Field behindFace)
    {
        Field mass = point => Intersect(Ellipsoid(point, centre, radii - new Vector3(8)), behindFace(point), 50);
        // Rays from the centre set each ball on the smooth surface. As 37 shares no factor with
        // 230, each direction is nudged by a different partner, which breaks up the regular
        // spacing.
        var clusters = Enumerable.Range(0, Clusters)
            .Select(index => (Centre: mass.Hit(centre, Unit(Spread(index, Clusters) + Spread(index * 37 % Clusters, Clusters) * 0.06f)),
                Radius: Mix(13, 19.5f, Scatter(index))))
            .ToArray();
        float Solid(Vector3 point)
        {
            float solid = mass(point);
            // Far from the surface no ball matters, as the largest radius is 19.5, so the costly
            // loop is skipped: 40 gives 21, and -40 stays -40.
            if (MathF.Abs(solid) > 32)
                return solid - 19 * Ramp(-32, 32, solid);
            float nearest = float.MaxValue;
            foreach (var cluster in clusters)
                nearest = Union(nearest, Ball(point, cluster.Centre, cluster.Radius), 7);
            // The core, swollen by 7, closes any gaps between the balls.
            return MathF.Min(solid - 7, nearest);
        }

        var sculpture = new Sculpture(Solid, centre - radii * 1.3f, centre + radii * 1.3f, 3)
        {
            Hidden = point => Ellipsoid(point, Skull.CraniumCentre, Skull.CraniumRadii) + 3,
        };
        return sculpture.Carve(4800, Paints.Cloth(0xffffff)).SoftenNormals(point => mass.Normal(point, 10), 0.3f).Tint(point =>
            Mix(RootColour * 0.8f, TipColour, Ramp(7, 24, mass(point.Position)) * Mix(0.3f, 1, Ramp(-40, 170, point.Position.Y))));
    }

    private static Surface Headband()
    {
        var axis = new Vector3(0, -0.42f, 0.91f);
        Field scalp = point => Ellipsoid(point, Skull.CraniumCentre, Skull.CraniumRadii) - 5;
        // The ray must start inside the scalp to meet it on the way out. The band covers 0.58 of a
        // turn, about 209 degrees.
        Vector3 Path(float along) => scalp.Hit(BandCentre + axis * 40, Sweeps.Around(axis, Mix(-0.29f, 0.29f, along)));
        return Sweeps.Tube(22, 6, Paints.Satin(0xffb627), Path, along => Path(along) - Skull.CraniumCentre,
            along => new Vector2(15, 6) * Mix(0.1f, 1, Arch(along, 0.45f)));
    }
}
