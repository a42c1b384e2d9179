/*
 * Models beach props in metres about their own origins, for the caller to tilt and place. The
 * shapes come from sweeps and from the bars, blocks and balls of Solids. Striped props are
 * repainted facet by facet through Wedge, which measures about the vertical axis through the
 * origin, so painting has to come before a tilt or move.
 */
using Dovrenna.Engine;
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

/// <summary>What lies about on the beach, large and small.</summary>
internal static class BeachProps
{
    public static Surface Surfboard(int colour) => Sweeps.Rings(8, 8, Gloss(colour), (up, around) =>
        {
            var section = Circle(around) * new Vector2(0.29f, 0.045f) * Arch(0.1f + up * 0.9f, 0.55f);
            // Heights run from -0.2 to 2.1, so the tail is sunk when the board stands at ground
            // level.
            return new Vector3(section.X, up * 2.3f - 0.2f, section.Y);
        })
        .Facing(point => point with { Y = 0 })
        .Stripe(Gloss(Cream), point => point.X, -0.05f, 0.05f);

    /// <summary>
    /// The canopy falls from 2.45 at the pole to 1.9 at the rim. The pole is added after the
    /// repainting, and so stays timber.
    /// </summary>
    public static Surface Parasol(int colour) => Sweeps.Rings(3, 12, Leaf(colour), (outwards, around) =>
            Sweeps.Around(Vector3.UnitY, around) * (1.3f * Arch(outwards * 0.45f)) + Vector3.UnitY * (2.45f - 0.55f * outwards * outwards))
        .Facing(_ => Vector3.UnitY)
        .Repainted((middle, _) => Wedge(middle, 12) % 2 == 0 ? Leaf(Cream) : null)
        .Add(Rod(new(0, -0.3f, 0), new(0, 2.55f, 0), 0.025f, Timber));

    /// <summary>
    /// The pillow joins the backrest before the tilt of 42 degrees, so both lean as one.
    /// </summary>
    public static Surface Lounger(int colour) => Surface.Of(
        Block(0, 0.2f, -0.3f, 0.7f, 0.06f, 1.4f, Timber, 0.02f),
        Block(0, 0.26f, -0.3f, 0.62f, 0.08f, 1.3f, Matte(colour)),
        Block(0, 0, 0, 0.66f, 0.8f, 0.1f, Matte(colour))
            .Add(Block(0, 0.5f, -0.08f, 0.42f, 0.22f, 0.1f, Matte(Cream)))
            .Turned(42, 0, 0)
            .At(0, 0.26f, 0.36f),
        Box(0, -0.1f, -0.85f, 0.66f, 0.3f, 0.06f, Timber),
        Box(0, -0.1f, 0.3f, 0.66f, 0.3f, 0.06f, Timber));

    public static Surface BeachBall() => Ball(0, 0, 0, 0.24f, Gloss(Cream), 12)
        .Repainted((middle, _) => Gloss(new[] { Coral, Cream, Teal, Cream, Amber, Cream }[Wedge(middle, 6)]))
        .Turned(35, 0, 30)
        .At(0, 0.23f, 0);

    public static Surface Lifebuoy(int colour, float radius) =>
        Sweeps.Torus(default, Vector3.UnitY, radius, new Vector2(radius * 0.33f), Gloss(colour), 16, 6)
            .Facing(point => point - Unit(point with { Y = 0 }) * radius)
            .Repainted((middle, _) => Wedge(middle, 8) % 2 == 0 ? Gloss(Cream) : null);

    /// <summary>
    /// The arms stand 72 degrees apart and stop at 288, since 360 would repeat the first.
    /// </summary>
    public static Surface Starfish() => Surface.Of(Steps(0, 288, 5).Select(turn =>
        Rod(new(0, 0.015f, 0), new(0, 0.01f, 0.13f), 0.035f, Matte(Coral), 4, endRadius: 0.006f).Turned(0, turn, 0)));

    public static Surface Rock(float size, RandomSource dice) => Ball(0, 0.2f, 0, 1, Matte(0x9A8496), 7)
        .Change(point => point with { Position = point.Position * new Vector3(1, 0.8f, 0.9f) * (size * dice.Range(0.82f, 1.1f)) })
        .Smooth();

    /// <summary>
    /// Adding 1 keeps the share of a turn positive, so the cast rounds down on both sides of zero.
    /// With 6 wedges, +x gives 1.25 * 6 = 7.5, hence 7 % 6 = 1, and -x gives 0.75 * 6 = 4.5, hence
    /// 4.
    /// </summary>
    private static int Wedge(Vector3 point, int wedges) => (int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * wedges) % wedges;
}
