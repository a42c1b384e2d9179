/*
 * Furnishes the mirror wall, music corner, lounge, locker wall and entrance of the dance studio.
 * The static builders return a `Surface` around its own origin, with its front towards -Z, and the
 * `Add` methods stand these along a wall with `On`. Most go to `dressing`; the mirror and its trim
 * go to `room`. `Light` gets a matching light near the things that glow. `MixingDesk` and the
 * plants use the shared `Dice`, so the order of calls can change how they turn out.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

// What stands along the other walls.
internal sealed partial class DanceStudio
{
    /// <summary>
    /// Three posters with their left edges at 0.9, 2.25 and 3.6, painted from back to front. The
    /// cream sheet is 0.05 larger than the gradient on all sides, which leaves a border.
    /// </summary>
    private static void PosterWall(Artwork art)
    {
        art.Bricks(0xA8626A, 0x5E4060);
        (string Sign, int Low, int High)[] posters =
            [(Signs.Palm, Amber, Magenta), (Signs.Bolt, Teal, Violet), (Signs.Heart, Coral, Indigo)];
        foreach (var (index, (sign, low, high)) in posters.Index())
        {
            float left = 0.9f + index * 1.35f;
            art.Rect(left - 0.05f, 1.4f, 1.1f, 1.5f, Cream);
            art.Gradient(left, 1.45f, 1, 1.4f, low, high);
            art.Disc(left + 0.5f, 2.25f, 0.42f, Ink, 0.55f);
            art.Path(sign, left + 0.5f, 1.95f, 0.058f, Cream, thickness: 0.045f);
            art.Rect(left + 0.2f, 1.62f, 0.6f, 0.06f, Ink);
        }
    }

    /// <summary>
    /// The seat's top is at 0.4 + 0.07 = 0.47, the height at which callers set bags and bottles on
    /// it.
    /// </summary>
    private static Surface Bench() => Surface.Of(
        Block(0, 0.4f, 0, 2, 0.07f, 0.42f, Timber, 0.02f),
        Box(-0.8f, 0, 0, 0.06f, 0.4f, 0.36f, Iron),
        Box(0.8f, 0, 0, 0.06f, 0.4f, 0.36f, Iron));

    /// <summary>
    /// The body is turned on a vertical axis, then laid on its side and raised by 0.16, almost its
    /// radius of 0.17, so that it rests on the ground. The handle is modelled in its final place
    /// and isn't turned with it.
    /// </summary>
    private static Surface SportsBag(int colour) => Surface.Of(
        Lathe(Matte(colour), 8, (0, -0.32f), (0.15f, -0.29f), (0.17f, -0.2f), (0.17f, 0.2f), (0.15f, 0.29f), (0, 0.32f))
            .Turned(0, 0, 90)
            .At(0, 0.16f, 0),
        Hose(
            _ => 0.014f, Matte(Cream), 6, 3, new(-0.14f, 0.1f, -0.17f), new(-0.12f, 0.35f, -0.1f), new(0.12f, 0.35f, -0.1f),
            new(0.14f, 0.1f, -0.17f)));

    /// <summary>
    /// The back is at +Z, so the sofa faces -Z. The two loose pillows are tilted around their own
    /// foot before they are moved; turned afterwards, they would swing around the sofa's origin.
    /// They sink 0.04 into the seat cushions, whose tops are at 0.51.
    /// </summary>
    private static Surface Sofa(int colour) => Surface.Of(
        Block(0, 0.1f, 0, 2.3f, 0.25f, 0.9f, Matte(colour), 0.06f),
        Block(0, 0.3f, 0.33f, 2.3f, 0.65f, 0.26f, Matte(colour), 0.1f),
        Block(-0.5f, 0.34f, -0.08f, 0.98f, 0.17f, 0.75f, Matte(colour), 0.07f),
        Block(0.5f, 0.34f, -0.08f, 0.98f, 0.17f, 0.75f, Matte(colour), 0.07f),
        Block(-1.12f, 0.05f, 0, 0.26f, 0.65f, 0.92f, Matte(colour), 0.1f),
        Block(1.12f, 0.05f, 0, 0.26f, 0.65f, 0.92f, Matte(colour), 0.1f),
        Block(0, 0, 0, 0.42f, 0.42f, 0.14f, Matte(Amber), 0.06f).Turned(18, 0, 10).At(-0.7f, 0.47f, 0.05f),
        Block(0, 0, 0, 0.42f, 0.42f, 0.14f, Matte(Magenta), 0.06f).Turned(18, 0, -12).At(0.68f, 0.47f, 0.05f));

    /// <summary>
    /// The three vents lie 0.005 in front of the door, whose face is at half the depth, 0.225; on
    /// the same plane they would flicker.
    /// </summary>
    private static Surface Locker(int colour) =>
        Surface.Of(Steps(1.5f, 1.7f, 3).Select(y => Card(0, y, 0.26f, 0.03f, Matte(Ink)).At(0, 0, -0.23f)))
        .Add(Block(0, 0.06f, 0, 0.48f, 1.9f, 0.45f, Gloss(colour), 0.02f), Box(0.15f, 0.95f, -0.24f, 0.03f, 0.16f, 0.03f, Steel));

    /// <summary>
    /// All three parts start at the same foot, so only the extra height shows: the record rises
    /// 0.025 above the case and its label 0.01 above the record. At 1.02 the case sinks 0.01 into
    /// the desk's top.
    /// </summary>
    private static Surface Turntable(float x) => Surface.Of(
        Block(0, 0, 0, 0.55f, 0.08f, 0.45f, Steel, 0.015f),
        Drum(0.19f, 0.105f, Gloss(Ink), 12),
        Drum(0.06f, 0.115f, Matte(Magenta), 8)).At(x, 1.02f, 0);

    private Surface MixingDesk()
    {
        var desk = Surface.Of(
            Block(0, 0.05f, 0, 2.2f, 0.92f, 0.7f, Matte(0x241F45)),
            Block(0, 0.96f, 0, 2.4f, 0.07f, 0.85f, Timber, 0.02f),
            Turntable(-0.72f),
            Turntable(0.72f),
            Box(0, 0, 0, 0.46f, 0.32f, 0.02f, Steel)
                .Add(Disc(0.04f, Glow(0xFFFFFF, 2)).At(0, 0.17f, -0.015f))
                .Turned(-12, 0, 0)
                .At(0, 1.04f, -0.15f));

        // A level meter across its front.
        foreach (float x in Steps(-0.93f, 0.93f, 13))
        {
            // Counts down from a random top to 0, so a column has one cell more than the number
            // drawn. Starting at 4 gives five cells: three teal and two amber; magenta begins at
            // level 5. The cells stand 0.005 in front of the cabinet.
            for (int level = Dice.Range(2, 7); level >= 0; level--)
                desk.Add(Card(x, 0.16f + level * 0.105f, 0.11f, 0.07f, Glow(level < 3 ? Teal : level < 5 ? Amber : Magenta, 1.5f))
                    .At(0, 0, -0.355f));
        }

        return desk;
    }

    private void AddMirrorWall(Panel wall)
    {
        const float Low = 0.25f;
        const float High = 2.95f;
        float middle = wall.Width / 2;
        // Leaves 0.4 of bare wall at either end of the mirror.
        float half = middle - 0.4f;

        // The game puts its mirror on this node.
        room.AddNode(
            "Mirror",
            wall.At(middle, Low, 0.03f),
            Card(0, 0, 2 * half, High - Low, Glow(0xFFFFFF, 1)).Transform(wall.Frame with { Translation = default }));
        // The glowing rail runs up, across and down, and leaves the bottom open. Mirror, dividing
        // bars and rail lie 0.03, 0.04 and 0.05 from the wall, so that the trim stays in front of
        // the glass.
        room.Add(Rail(0.035f, Glow(Teal), 4, new(-half, Low, 0), new(-half, High, 0), new(half, High, 0), new(half, Low, 0))
            .On(wall, middle, 0, 0.05f));
        // Bars at the quarter marks make four equal panes.
        room.Add(Surface.Of(Steps(-half / 2, half / 2, 3).Select(x => Card(x, Low, 0.014f, High - Low, Iron))).On(wall, middle, 0, 0.04f));
        foreach (float x in Steps(0.4f, wall.Width - 0.4f, 4))
            Light.Add(wall.At(x, High, 0.35f), Teal, 1.1f, 3.4f).Spanning(new(0.7f, 0.1f, 0.7f));
        Light.Add(wall.At(middle, 1.2f, 0.6f), Teal, 0.8f, 5).Spanning(new(2, 1.5f, 2));

        // `Add` changes the surface in place, so its result can be dropped here. Posts and bag are
        // placed around the barre's middle, and `On` then moves the whole to the wall.
        var barre = Rod(new(-half, 1.05f, 0), new(half, 1.05f, 0), 0.032f, Gloss(0xE0A868), 6);
        foreach (float x in Steps(-half + 0.3f, half - 0.3f, 3))
            barre.Add(Rod(new(x, 0, 0), new(x, 1.05f, 0), 0.02f, Steel), Drum(0.08f, 0.02f, Steel, 8).At(x, 0, 0));
        barre.Add(Block(1.1f, 0.62f, 0, 0.32f, 0.48f, 0.09f, Matte(Coral)));
        dressing.Add(barre.On(wall, middle, 0, 0.35f));
        dressing.Add(Signs.Neon(Signs.Notes, 0.95f, Amber).On(wall, middle, 3.35f, 0.06f));
        Light.Add(wall.At(middle, 3.85f, 0.4f), Amber, 1.8f, 2.4f);
        dressing.Add(Ball(0, 0.33f, 0, 0.33f, Gloss(Magenta), 12).On(wall, 0.9f, 0, 0.9f), SportsBag(Amber).On(wall, 3.6f, 0, 0.75f));
    }

    private void AddMusicCorner(Panel wall)
    {
        float middle = wall.Width / 2;
        dressing.Add(Signs.Neon(Signs.Title, 0.44f, Magenta, 0.045f).On(wall, middle - 0.75f, 2.3f, 0.07f));
        dressing.Add(Signs.Neon(Signs.Bolt, 0.9f, Amber).On(wall, middle - 1.3f, 3.1f, 0.07f));
        dressing.Add(Signs.Neon(Signs.Heart, 0.75f, Teal).On(wall, middle - 0.1f, 3.15f, 0.07f));
        // These lights follow the signs above: a magenta row for the title, then one teal and one
        // amber at the same x as the heart and the bolt. When a sign moves, its light has to move
        // too.
        foreach (float x in Steps(middle - 1.9f, middle + 0.6f, 4))
            Light.Add(wall.At(x, 2.4f, 0.45f), Magenta, 1.5f, 3).Spanning(new(0.5f, 0.4f, 0.5f));
        Light.Add(wall.At(middle - 0.1f, 3.6f, 0.35f), Teal, 1.6f, 1.7f);
        Light.Add(wall.At(middle - 1.3f, 3.6f, 0.35f), Amber, 1.6f, 1.7f);

        AddSconce(wall, wall.Width - 0.9f, 2.9f);
        dressing.Add(MixingDesk().On(wall, middle - 0.2f, 0, 1));
        Light.Add(wall.At(middle - 0.2f, 0.5f, 1.6f), Teal, 1, 2.6f).Spanning(new(1, 0.4f, 1));
        dressing.Add(Fittings.FlightCase(0.9f, 0.6f, 0.6f, 0x3A2F7A)
            .Add(Fittings.Boombox(Coral).At(0, 0.62f, 0, 10)).On(wall, wall.Width - 0.7f, 0, 0.75f));
        // The balloons become nodes of their own, all with the same name, and are modelled around
        // their centre. `index % 2` lifts the middle one, so they float at 1.75, 2 and 1.75; the
        // string of the lower ones ends at 0.45.
        foreach (var (index, colour) in new[] { Magenta, Amber, Teal }.Index())
        {
            var balloon = Sweeps.Bead(default, new(0.17f, 0.21f, 0.17f), Gloss(colour), 10)
                .Add(Rod(new(0, -0.2f, 0), new(0, -1.3f, 0), 0.004f, Matte(Cream), 3));
            dressing.AddNode("Balloon", wall.At(wall.Width - 0.75f + index * 0.24f, 1.75f + index % 2 * 0.25f, 1.1f), balloon);
        }
    }

    private void AddLounge(Panel wall)
    {
        dressing.Add(Sofa(0x18A8A8).On(wall, 2.75f, 0, 0.6f));
        // The inner disc is 0.004 taller than the outer one and so shows on top of it as the
        // middle of the rug.
        dressing.Add(Drum(1.1f, 0.012f, Matte(0x6A3FB0), 20).Add(Drum(0.85f, 0.016f, Matte(Magenta), 20)).On(wall, 2.75f, 0, 1.6f));
        dressing.Add(Lathe(Timber, 12, (0.25f, 0), (0.04f, 0.05f), (0.04f, 0.38f), (0.45f, 0.4f), (0.45f, 0.44f), (0, 0.44f))
            .Add(Fittings.Bottle(Teal).At(0.1f, 0.44f, 0)).On(wall, 2.75f, 0, 1.7f));
        dressing.Add(Plants.Potted(Plants.BroadLeaves(1.6f, Dice), Amber).On(wall, 0.7f, 0, 0.6f));
        dressing.Add(Plants.Potted(Plants.Fern(1.2f, Dice), Cream).On(wall, 5, 0, 0.7f), Bench().On(wall, 6.7f, 0, 0.4f));
        // Both festoons use the point at 4, so they read as one string with two sags.
        dressing.Add(Fittings.Festoon(wall.At(0.2f, 3.9f, 0.2f), wall.At(4, 3.9f, 0.2f), 0.6f, WarmLight));
        dressing.Add(Fittings.Festoon(wall.At(4, 3.9f, 0.2f), wall.At(8, 3.9f, 0.2f), 0.6f, WarmLight));
        // The span is in the room's axes and isn't turned with the wall, so its long side has to
        // be chosen for the wall it lights.
        Light.Add(wall.At(2.4f, 3.3f, 0.9f), WarmLight, 2.2f, 5).Spanning(new(0.2f, 0.3f, 3));
        AddSconce(wall, 6.4f, 2.1f);
    }

    private void AddLockerWall(Panel wall)
    {
        // Lockers 0.48 wide stand every 0.5, from 1.6 to 3.6, which leaves 0.02 between them. The
        // first pendant hangs over the middle one, at 2.6, and the other over the bench.
        foreach (var (index, colour) in new[] { Teal, Amber, Magenta, Violet, Teal }.Index())
            dressing.Add(Locker(colour).On(wall, 1.6f + index * 0.5f, 0, 0.25f));
        dressing.Add(Bench()
            .Add(SportsBag(Magenta).At(-0.45f, 0.47f, 0), Fittings.Bottle(Amber).At(0.5f, 0.47f, 0)).On(wall, 5.9f, 0, 0.4f));
        dressing.Add(Plants.Potted(Plants.Fern(1.5f, Dice), Coral, 0.32f).On(wall, 7.5f, 0, 0.7f));
        foreach (float x in new[] { 2.6f, 5.9f })
            AddPendant(wall.At(x, 3.5f, 1.1f));
    }

    private void AddEntrance(Panel wall)
    {
        // One leaf, 1 wide. Set at -0.51 and 0.51, the pair leaves a slit of 0.02, with the cream
        // casing behind showing through. The leaves stand 0.05 in front of that casing, whose back
        // touches the wall.
        Surface Door(float x) => Surface.Of(
            Block(0, 0, 0, 1, 2.4f, 0.1f, Gloss(0x18A8A8)),
            Disc(0.22f, Glow(WarmLight, 1.2f)).At(0, 1.7f, -0.06f),
            Box(0, 1, -0.08f, 0.8f, 0.05f, 0.04f, Steel)).At(x, 0, 0);

        dressing.Add(Surface.Of(Door(-0.51f), Door(0.51f), Block(0, 0, 0.05f, 2.3f, 2.55f, 0.1f, Matte(Cream))).On(wall, 11, 0, 0.1f));
        dressing.Add(Signs.Neon(Signs.Star, 0.9f, Amber).On(wall, 11, 2.9f, 0.06f), Bench().On(wall, 7.8f, 0, 0.4f));
        dressing.Add(Plants.Potted(Plants.BroadLeaves(1.7f, Dice), Magenta).On(wall, 13.4f, 0, 0.6f));
        foreach (float x in new[] { 4f, 11 })
            AddPendant(wall.At(x, 3.9f, 1.2f));
    }

    /// <summary>
    /// `place` is the rim of the shade and must lie below the ceiling, since the cord's length is
    /// `Height` less its height. The light sits 0.15 lower, under the glowing bowl that dips to
    /// 0.04, so the lamp's own parts aren't in its way as it shines down.
    /// </summary>
    private void AddPendant(Vector3 place)
    {
        dressing.Add(Surface.Of(
            Lathe(Gloss(Amber), 10, (0.32f, 0), (0.22f, 0.18f), (0.04f, 0.27f)),
            Lathe(Glow(WarmLight), 10, (0, -0.04f), (0.31f, 0)),
            Rod(default, new(0, Height - place.Y, 0), 0.01f, Iron, 3)).Move(place));
        Light.Add(place - Vector3.UnitY * 0.15f, WarmLight, 2.6f, 7).Aimed(-Vector3.UnitY, 170);
    }
}
