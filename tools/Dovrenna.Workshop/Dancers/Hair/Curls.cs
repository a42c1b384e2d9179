using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A full, round crown of curls behind a headband.</summary>
internal sealed class Curls(int root, int tip) : Hairstyle(root, tip)
{
    private const int Clusters = 150;

    /// <summary>The middle of the plane in which the headband lies.</summary>
    private static readonly Vector3 BandCentre = new(0, 34, 0);

    public override string[] SwayShapes => ["LeftOut", "RightOut", "Sweep"];

    public override Surface Model(Skull skull, bool underHat)
    {
        var hair = Cap(skull, SoftHairline, _ => 4).Add(Ringlet().Pair());
        if (underHat)
            return hair.Add(Cloud(new(0, -6, -36), new(112, 72, 92), point => point.Z + 14 - MathF.Max(0, point.Y) * 0.6f));
        return hair.Add(Headband(), Cloud(new(0, 62, -40), new(122, 110, 106), point => InFrontOfBand(point) + 16));
    }

    public override Surface Jewellery() => Hoops(21);

    public override float Looseness(Vector3 point) => 0.7f * Ramp(12, 70, Ellipsoid(point, Skull.CraniumCentre, Skull.CraniumRadii));

    public override Weights Swing(Vector3 point) => new("Hair Top 1");

    private static float InFrontOfBand(Vector3 point) => Vector3.Dot(point - BandCentre, new(0, -0.42f, 0.91f)) - 34;

    /// <summary>Clusters of curls over an ellipsoid that is cut back from the face.</summary>
    private Surface Cloud(Vector3 centre, Vector3 radii, Field behindFace)
    {
        Field mass = point => Intersect(Ellipsoid(point, centre, radii - new Vector3(10)), behindFace(point), 50);
        var clusters = Enumerable.Range(0, Clusters)
            .Select(index => (Centre: mass.Hit(centre, Unit(Spread(index, Clusters) + Spread(index * 37 % Clusters, Clusters) * 0.05f)),
                Radius: Mix(15, 21, Scatter(index))))
            .ToArray();
        float Solid(Vector3 point)
        {
            float solid = mass(point);
            if (MathF.Abs(solid) > 34)
                return solid - 21 * Ramp(-34, 34, solid);
            float nearest = float.MaxValue;
            foreach (var cluster in clusters)
                nearest = Union(nearest, Ball(point, cluster.Centre, cluster.Radius), 5);
            return MathF.Min(solid - 3, nearest);
        }

        var sculpture = new Sculpture(Solid, centre - radii * 1.3f, centre + radii * 1.3f, 3.5f)
        {
            Hidden = point => Ellipsoid(point, Skull.CraniumCentre, Skull.CraniumRadii) + 3,
        };
        return sculpture.Carve(4000, Strand).SoftenNormals(point => mass.Normal(point, 10), 0.35f).Tint(point =>
            Mix(RootColour * 0.7f, TipColour, Ramp(6, 24, mass(point.Position)) * Mix(0.35f, 1, Ramp(-40, 150, point.Position.Y))));
    }

    private static Surface Headband()
    {
        var axis = new Vector3(0, -0.42f, 0.91f);
        Field scalp = point => Ellipsoid(point, Skull.CraniumCentre, Skull.CraniumRadii) - 5;
        Vector3 Path(float along) => scalp.Hit(BandCentre + axis * 40, Sweeps.Around(axis, Mix(-0.27f, 0.27f, along)));
        return Sweeps.Tube(22, 6, Paints.Satin(0xffb627), Path, along => Path(along) - Skull.CraniumCentre,
            along => new Vector2(15, 6) * Mix(0.35f, 1, Arch(along, 0.5f)));
    }

    private Surface Ringlet()
    {
        Vector3 Path(float along) => Mix(new Vector3(74, 44, 42), new(84, -22, 32), along) + Sweeps.Around(Vector3.UnitY, along * 3.5f) * 5.5f;
        return Sweeps.Tube(24, 4, Strand, Path, _ => Vector3.UnitY, along => new(Mix(3.6f, 1.2f, along * along)))
            .Tint(point => Mix(RootColour, TipColour, point.Uv.X * 0.7f)).AsDetail();
    }
}
