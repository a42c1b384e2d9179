using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A head of hair, in head space. Angles are degrees: azimuth from the nose towards +x, elevation from the ears up.</summary>
/// <param name="root">The colour at the scalp, in sRGB.</param>
/// <param name="tip">The colour at the ends.</param>
internal abstract class Hairstyle(int root, int tip)
{
    protected static readonly Paint Strand = Paints.Hair(0xffffff);

    /// <summary>The elevation at which hair starts, by azimuth.</summary>
    protected static readonly Profile SoftHairline =
        new((0, 34), (30, 31), (55, 16), (70, -10), (79, -22), (85, -9), (100, -8), (114, -30), (135, -46), (180, -54));

    protected static readonly Profile SquareHairline =
        new((0, 29), (38, 27), (49, 23), (55, 4), (68, -6), (73, -28), (81, -29), (85, -9), (101, -8), (116, -32), (138, -50), (180, -55));

    /// <summary>The width of a lock along its length.</summary>
    protected static readonly Profile Pointed = new((0, 0.4f), (0.3f, 1), (0.65f, 0.85f), (0.88f, 0.42f), (1, 0.02f));

    /// <summary>The names of the blend shapes that sway it: to the left, to the right, then by the wind.</summary>
    public virtual string[] SwayShapes => [];

    protected Vector3 RootColour { get; } = Rgb(root);

    protected Vector3 TipColour { get; } = Rgb(tip);

    /// <param name="underHat">Leave out whatever stands on top of the head.</param>
    public abstract Surface Model(Skull skull, bool underHat);

    /// <summary>Earrings and the like, which stay put.</summary>
    public virtual Surface Jewellery() => new();

    /// <summary>How freely each place swings, from 0 at the scalp to 1.</summary>
    public abstract float Looseness(Vector3 point);

    /// <summary>The bones that a loose place follows.</summary>
    public virtual Weights Swing(Vector3 point)
    {
        var side = Skinning.SideOf(point);
        var back = new Weights("Hair Back 1").Blend("Hair Back 2", Ramp(20, -50, point.Y)).Blend("Hair Back 3", Ramp(-80, -160, point.Y));
        var beside = new Weights($"Hair {side} 1").Blend($"Hair {side} 2", Ramp(-15, -80, point.Y));
        return back.Blend(beside, Ramp(-85, -25, point.Z));
    }

    protected static Vector3 Direction(float azimuth, float elevation)
    {
        var (around, up) = (Circle(azimuth / 360), Circle(elevation / 360));
        return new(around.Y * up.X, up.Y, around.X * up.X);
    }

    protected static Vector3 Scalp(Vector3 direction, float lift) =>
        Skull.CraniumCentre + Unit(direction) * (Skull.CraniumRadii + new Vector3(lift));

    protected static Vector3 Scalp(float azimuth, float elevation, float lift) => Scalp(Direction(azimuth, elevation), lift);

    /// <summary>A path over the scalp through places given as azimuth, elevation and lift.</summary>
    protected static Spline Over(params Vector3[] places) => new(Array.ConvertAll(places, place => Scalp(place.X, place.Y, place.Z)));

    /// <summary>Away from the head above the ears, and away from its upright axis below them.</summary>
    protected static Vector3 Outwards(Vector3 point) => Unit(point - Skull.CraniumCentre with { Y = MathF.Min(point.Y, 10) });

    /// <summary>The hair that lies on the scalp.</summary>
    /// <param name="thickness">By place on the scalp.</param>
    protected Surface Cap(Skull skull, Profile hairline, Func<Vector3, float> thickness)
    {
        float[] rows = [0, 0.012f, 0.08f, 0.18f, 0.29f, 0.41f, 0.54f, 0.68f, 0.84f, 1];
        var azimuths = new Profile((0, 0), (0.17f, 42), (0.66f, 104), (1, 180));
        Field mass = skull.Mass;
        var half = Sweeps.Sheet(rows.Length - 1, 24, Strand, (up, around) =>
        {
            int row = StepOf(up, rows.Length - 1);
            float azimuth = azimuths[around];
            var direction = Direction(azimuth, Mix(hairline[azimuth], 90, rows[row]));
            var skin = mass.Hit(Skull.CraniumCentre, Unit(Scalp(direction, 0) - Skull.CraniumCentre));
            var point = skin + direction * (row == 0 ? -0.5f : Mix(2.2f, thickness(skin), Ramp(0, 0.16f, rows[row])));
            return around is 0 or 1 ? point with { X = 0 } : point;
        });
        return half.Facing(Outwards).Pair().Smooth().SoftenNormals(point => point - Skull.CraniumCentre, 0.7f).Tint(_ => RootColour);
    }

    /// <summary>Clips the hair of a cap down to the skin between two heights.</summary>
    protected Surface Fade(Surface cap, Face face, float full, float bare, float strength) => cap.Change(point => point with
    {
        Tint = Mix(RootColour, Rgb(face.Skin) * 0.8f, strength * Ramp(full, bare, point.Position.Y)),
    }).ChangeFacets(facet => facet with { Paint = Paints.Skin(0xffffff) });

    /// <param name="dyed">How much of the tip colour its end takes.</param>
    protected Surface Lock(Spline path, float halfWidth, float dyed, int segments = 9, Profile? widths = null, float flatness = 0.34f,
        Func<float, Vector3>? up = null)
    {
        var middle = path.At(0.5f);
        float brightness = Mix(0.8f, 1.22f, Scatter((int)(middle.X * 7 + middle.Y * 3 + middle.Z)));
        var tube = Sweeps.Tube(segments, 5, Strand, path.At, up ?? (along => Outwards(path.At(along))),
            along => new Vector2(1, flatness) * halfWidth * (widths ?? Pointed)[along]);
        return tube.SoftenNormals(Outwards, up is null ? 0.35f : 0).Tint(point =>
        {
            float crest = point.Uv.Y == 0 ? 1.18f : 0.86f;
            return Mix(RootColour, TipColour, dyed * Ramp(0.3f, 1, point.Uv.X)) * brightness * crest;
        });
    }

    protected static Surface Hoops(float radius) =>
        Sweeps.Torus(new(83, -31 - radius, -1), new(0.8f, 0, -0.6f), radius, new(1.9f), Paints.Gold, 16, 4).AsDetail().Pair();

    protected static Surface Studs(Paint paint) => Sweeps.Bead(new(85, -29, 0), new(3.6f), paint, 6).AsDetail().Pair();
}
