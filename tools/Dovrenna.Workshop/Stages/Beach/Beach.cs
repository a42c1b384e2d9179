/*
 * Lays out the whole beach for baking. Build opens three model files, sets the light, and then
 * runs the Add methods, which put props, panels and lamps into them; the base class bakes and
 * saves only after that. Offshore and SandHeight define the ground, and the sand, the sea and most
 * props take their places from them, so a change to either moves them together. The Add methods
 * share one source of dice, so their order decides what each of them draws.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

/// <summary>A wooden deck in a cove at sunset, with a bar on the left, a lifeguard's hut on the right and islands on the horizon.</summary>
internal sealed partial class Beach : StageSet
{
    private const float SeaLevel = -0.8f;
    private const float DeckHalfWidth = 4.5f;
    /// <summary>
    /// The dancers face -z, so the front is the negative end.
    /// </summary>
    private const float DeckFront = -5.4f;
    private const float DeckBack = 3.5f;

    /// <summary>
    /// These are null until Build assigns them, so no Add method may run before that.
    /// </summary>
    private ModelFile objects = null!;
    private ModelFile close = null!;
    private ModelFile ground = null!;

    protected override void Build()
    {
        (objects, close, ground) = (File("BeachObjects"), File("BeachCloseObjects"), File("BeachGround"));
        Light.OcclusionReach = 2;
        // The colour is fully the first at a direction.Y of -0.2 or below and fully the second
        // from 0.8 up.
        Light.Sky = direction => Mix(new Vector3(0.55f, 0.33f, 0.36f), new Vector3(0.34f, 0.33f, 0.62f), Saturate(direction.Y + 0.2f));
        // This sun stands over the sea, behind the dancers. At a distance of 1000 its softness
        // makes it 30 across, against 600 for the weak one in front, whose shadows are therefore
        // much softer.
        Light.AddSun(new(0.4f, 0.38f, 0.85f), 0xFFB070, 1.9f, 0.03f);
        Light.AddSun(new(0.3f, 0.35f, -1), 0xFFC8B0, 0.46f, 0.6f);

        AddSand();
        AddSea();
        AddDeck();
        AddPalms();
        AddHorizon();
        AddBar();
        AddSunbathing();
    }

    /// <summary>Metres from the waterline, positive out at sea. The cove's arms reach out on both sides.</summary>
    private static float Offshore(float x, float z) =>
        z - (7.4f + 9 * Ramp(-4, -20, x) - 1.8f * Bell(x - 6, 4) + 5 * Ramp(11, 26, x) + 0.3f * MathF.Sin(x * 0.7f));

    /// <summary>
    /// The boards lie at height 0. Near them, and 7 metres or more from the water, the sand is at
    /// -0.22 + 0.05 = -0.17, safely below. It falls to about -0.8, the level of the sea, at the
    /// waterline, and then by 0.12 a metre until it stops at -1.3, some 4.2 metres out. Dunes only
    /// begin 7 metres from the origin.
    /// </summary>
    private static float SandHeight(float x, float z)
    {
        float dunes = Ramp(7, 24, new Vector2(x, z).Length()) * (0.9f + 0.35f * MathF.Sin(x * 0.45f + 1) * MathF.Cos(z * 0.38f));
        float beach = Mix(-0.22f + dunes, SeaLevel, Ramp(-7, 0, Offshore(x, z)));
        float seaBed = MathF.Max(0, Offshore(x, z) + 0.4f) * 0.12f;
        return MathF.Max(SeaLevel - 0.5f, beach - seaBed + 0.05f);
    }

    private static Vector3 OnSand(float x, float z, float above = 0) => new(x, SandHeight(x, z) + above, z);

    /// <summary>
    /// The height is taken at one spot only, so a wide prop on a slope needs feet that reach below
    /// its own zero.
    /// </summary>
    private static Surface Standing(Surface prop, float x, float z, float turn = 0) => prop.At(x, SandHeight(x, z), z, turn);

    private void AddSand()
    {
        const float Half = 27;
        const float Near = -16;
        const float Depth = 36;
        // The panel's corner is at (-27, -16), so Relief and Colours shift their coordinates by
        // that to reach the world's. The card is cut into cells of 1.2 metres, because Relief
        // moves only its points and a plain rectangle would stay flat.
        ground.Add(new Panel("Sand", Panel.FacingUp(-Half, 0, Near), 2 * Half, Depth)
        {
            Shape = Card(Half, 0, 2 * Half, Depth, Matte(0xFFFFFF), columns: 45, rows: 30),
            Relief = spot => SandHeight(spot.X - Half, spot.Y + Near) + 0.012f,
            PixelsPerMetre = 36,
            LightSamplesPerMetre = 8,
            Colours = art =>
            {
                art.Fill(0xF4D6A4);
                // Overlapping discs darken the wet sand along the shore. Offshore(x, 0) is minus
                // the waterline's z, so where that is 7.4 the disc lies at 7.4 + 0.4 + 16 = 23.8
                // on the panel.
                for (float x = -Half; x < Half; x += 0.4f)
                    art.Disc(x + Half, 0.4f - Offshore(x, 0) - Near, 1.5f, 0xB8916A, 0.3f, blur: 0.2f);
                art.Grain(1.1f, 0.35f, 0.35f);
                art.Grain(0.08f, 0.08f, 0.25f);
            },
        });
    }

    // Rows follow the shore, and grow wider towards the horizon.
    private void AddSea()
    {
        // Metres from the waterline. The first row lies under the beach, so that the water has no
        // visible edge there, and the rows are closest where the shore shows most.
        float[] rows = [-2.5f, 0, 1, 2.5f, 5, 10, 20, 45, 110, 270];
        // Rounding finds the row even when the share is slightly off: 3/9 gives row 3, at 2.5
        // metres.
        float Distance(float share) => rows[(int)MathF.Round(share * (rows.Length - 1))];

        // Depth grows with distance: 0 at the waterline, about 0.33 at 5 metres and 1 from 22
        // metres. The negative first row is raised to 0 before the power, which would otherwise
        // give NaN.
        ground.AddSea(Sweeps.Sheet(rows.Length - 1, 48, default, (away, across) =>
            {
                float side = across * 2 - 1;
                // The ninth power keeps the middle even and throws out the edges: 0.5 gives about
                // 12.5 metres and 1 gives 294. Being odd, it keeps the sign.
                float x = side * 24 + MathF.Pow(side, 9) * 270;
                return new Vector3(x, SeaLevel, Distance(away) - Offshore(x, 0));
            })
            .Facing(_ => Vector3.UnitY)
            .Change(point => point with { Alpha = Saturate(MathF.Pow(MathF.Max(Distance(point.Uv.X), 0) / 22, 0.75f)) }));
    }

    private void AddDeck()
    {
        const float Board = 0.25f;
        const float Depth = DeckBack - DeckFront;
        // Thirty-six boards of 0.25 fill the deck's 9 metres, so the count must change along with
        // Board or the width. The extra millimetre closes the cracks between cards, and each
        // board's tint multiplies the shared picture.
        var boards = Surface.Of(Steps(Board / 2, 2 * DeckHalfWidth - Board / 2, 36).Select(x =>
            Card(x, 0, Board + 0.001f, Depth, Matte(Pick(0xFFFFFF, 0xF2E8E0, 0xE6D8CE, 0xFFF2E0)), rows: 12)));
        close.Add(new Panel(ModelFile.Floor, Panel.FacingUp(-DeckHalfWidth, 0, DeckFront), 2 * DeckHalfWidth, Depth)
        {
            Shape = boards,
            PixelsPerMetre = 110,
            Gloss = 0.12f,
            Colours = art =>
            {
                art.Fill(0xB09078);
                art.Grain(0.035f, 0.8f, 0.45f);
                // This centre on the panel is the world's origin, so the rings lie around the
                // dancers.
                art.Ring(DeckHalfWidth, -DeckFront, 2.45f, 0.1f, Cream, 0.75f);
                art.Ring(DeckHalfWidth, -DeckFront, 2.25f, 0.2f, 0x20C0B8, 0.7f);
                // The dark seams fall on multiples of Board, where the cards meet.
                for (float x = 0; x < art.Width; x += Board)
                    art.Rect(x - 0.008f, 0, 0.016f, Depth, 0x4A3038, 0.85f);
            },
        });
        // The top of this block is at -0.01, just under the boards, so that the two do not flicker
        // through each other.
        close.Add(Box(0, -0.7f, (DeckFront + DeckBack) / 2, 2 * DeckHalfWidth + 0.1f, 0.69f, Depth + 0.1f, Matte(0x6A4434), cell: 3));

        foreach (int side in new[] { -1, 1 })
        {
            var top = new Vector3(side * DeckHalfWidth, 3.5f, DeckBack);
            var nearTop = top with { Z = -1.8f, X = side * (DeckHalfWidth + 0.9f) };
            close.Add(Bamboo(top), Bamboo(nearTop), Fittings.Festoon(top, nearTop, 0.6f, WarmLight, Magenta, WarmLight, Teal));
            close.Add(Bunting(top - Vector3.UnitY * 0.1f, new(side * 8.3f, 3.1f, 4.2f)));
            // One lamp stretched 4 metres along z stands for the whole string of lights on this
            // side.
            Light.Add(top with { Z = 1, Y = 2.7f }, WarmLight, 0.6f, 6).Spanning(new(0, 0.3f, 4));
            foreach (float z in new[] { 0.2f, 2 })
                AddTorch(OnSand(side * (DeckHalfWidth + 0.5f), z));
        }

        close.Add(
            Fittings.Festoon(
                new(-DeckHalfWidth, 3.5f, DeckBack), new(DeckHalfWidth, 3.5f, DeckBack), 0.55f, WarmLight, Magenta, WarmLight, Teal));
    }

    /// <summary>
    /// The short drums are wider than the pole, 0.068 against 0.055, and show as its knots. The
    /// pole itself starts at -0.6 to be rooted in the sand.
    /// </summary>
    private static Surface Bamboo(Vector3 top) =>
        Surface.Of(Steps(0, top.Y, 7).Select(y => Drum(0.068f, 0.03f, Matte(0x8A6A34), 6).At(top.X, y, top.Z)))
        .Add(Rod(top with { Y = -0.6f }, top, 0.055f, Gloss(0xDDB45E), 6));

    private static Surface Bunting(Vector3 from, Vector3 to)
    {
        // The cord sags by 0.4 in the middle and not at all at its ends.
        Vector3 Cord(float along) => Mix(from, to, along) - Vector3.UnitY * (1.6f * along * (1 - along));

        int[] colours = [Magenta, Amber, Teal, Cream];
        // Each flag spans a tenth of the cord. Its tip hangs 0.36 below and the upper corners stay
        // within 0.2, so only the tip sways.
        return Surface.Of(Steps(0, 0.9f, 10).Select((along, flag) =>
            Face(Leaf(colours[flag % 4]), Cord(along), Cord(along + 0.1f), Cord(along + 0.05f) - Vector3.UnitY * 0.36f)
                .Swaying(corner => corner.Y < Cord(along + 0.05f).Y - 0.2f ? 0.07f : 0)));
    }

    /// <summary>The game lights a flame on the node named "Torch".</summary>
    private void AddTorch(Vector3 foot)
    {
        // The height is fixed, so the torches end level however the sand lies beneath them.
        var top = foot with { Y = 1.45f };
        close.Add(Rod(foot, top, 0.03f, Gloss(0xDDB45E)));
        close.AddNode(
            "Torch",
            top,
            Lathe(Matte(0x8A5A30), 7, (0.03f, -0.3f), (0.1f, -0.04f), (0.085f, 0)).Add(Ball(0, 0.01f, 0, 0.06f, Glow(Amber), 6)));
        // The baked light comes from just above the bowl, where the flame burns.
        Light.Add(top + Vector3.UnitY * 0.25f, 0xFF9A3C, 1.1f, 3.4f);
    }

    private void AddPalms()
    {
        (float X, float Z, float LeanX, float Height)[] near =
        [
            (-5.6f, 5.4f, 1.7f, 4.7f), (-6.6f, 6.6f, -0.5f, 5.8f), (6, 3.9f, -1.3f, 4.5f), (8.4f, 4.2f, 0.7f, 5.4f),
            (-8.4f, 4.2f, 0.2f, 5.2f), (8.2f, -2.2f, -1, 5), (-8.6f, -3, 1.1f, 4.8f),
        ];
        foreach (var (x, z, lean, height) in near)
            objects.Add(Standing(Plants.Palm(new(lean, height, 0.3f), Dice), x, z));

        (float X, float Z)[] far =
            [(-12, 9), (-15.5f, 11.5f), (-14, 3), (-19, 7), (-14, -3), (13.5f, 1), (17, 4.5f), (14, -4), (22, 7), (-11, -9), (10, -9)];
        // Distant palms get a random lean and height and are built with 6 leaflets.
        foreach (var (x, z) in far)
            objects.Add(Standing(Plants.Palm(new(Dice.Range(-1.5f, 1.5f), Dice.Range(4.5f, 6.8f), 0.5f), Dice, leaflets: 6), x, z));

        (float X, float Z)[] bushes =
        [
            (-5.4f, 4.3f), (6.5f, 3.2f), (-7.4f, -1.2f), (7.6f, -3.2f), (-11, -1.5f), (11.5f, -1.2f), (-12, 6), (14.5f, 2.5f),
            (-9, -6), (9, -6.5f),
        ];
        foreach (var (index, (x, z)) in bushes.Index())
        {
            // Bushes grow with their distance to the side: 1.48 at 5.4 metres and 2.21 at 14.5.
            float size = 1.05f + MathF.Abs(x) * 0.08f;
            var bush = index % 2 == 0 ? Plants.BroadLeaves(size, Dice) : Plants.Fern(size, Dice);
            objects.Add(Standing(bush.Swaying(point => point.Y * 0.03f), x, z));
        }
    }
}
