/*
 * Builds the studio's window wall and paints the city seen through it. `WindowMiddles` places the
 * openings, frames, radiators and window lights alike, and `Arch` gives openings and frames the
 * same curve, so the parts fit as long as both are shared. `AddWindowWall` puts the city and
 * frames in `room` and the rest in `dressing`, and adds the lights. `Skyline` paints the city on a
 * distant panel with the help of `Towers`. `AddSconce` also serves the studio's other walls.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

// The back wall: three arched windows, and the city beyond them.
internal sealed partial class DanceStudio
{
    /// <summary>
    /// Half the width of a window and also the radius of its arch, so the crown is at 3.3 + 1.08 =
    /// 4.38. It has to stay below half a bay, 1.467, or no pier is left between the windows.
    /// </summary>
    private const float WindowRadius = 1.08f;
    private const float Sill = 0.85f;
    private const float ArchFoot = 3.3f;
    private const float WindowBay = 8.8f / 3;

    /// <summary>
    /// The centres of three equal bays: about 1.47, 4.4 and 7.33 from the wall's left end.
    /// </summary>
    private static IEnumerable<float> WindowMiddles => Steps(WindowBay / 2, WindowBay * 2.5f, 3);

    /// <summary>From the left foot of an arch to its right one.</summary>
    private static Vector3[] Arch(float radius) =>
        [.. Steps(0.5f, 0, 11).Select(turns => new Vector3(Circle(turns) * radius + Vector2.UnitY * ArchFoot, 0))];

    /// <summary>
    /// Makes the wall around the windows, bay by bay: strips from the curve up to the ceiling, a
    /// card below the sill and half a pier, 0.387 wide, on either side. Nothing is made between
    /// sill and arch, and that is the opening. The piers are 0.004 wider than needed, so that
    /// neighbouring bays overlap instead of showing a crack.
    /// </summary>
    private static Surface WindowOpenings() => Surface.Of(WindowMiddles.Select(middle =>
    {
        const float Pier = WindowBay / 2 - WindowRadius;
        var white = Matte(0xFFFFFF);
        var arch = Arch(WindowRadius);
        return Surface.Of(
            arch.Zip(arch.Skip(1), (left, right) => Face(white, left with { Y = Height }, right with { Y = Height }, right, left)))
            .Add(Card(0, 0, 2 * WindowRadius, Sill, white))
            .Add(
                Card(-WindowRadius - Pier / 2, 0, Pier + 0.004f, Height, white),
                Card(WindowRadius + Pier / 2, 0, Pier + 0.004f, Height, white))
            .At(middle, 0, 0);
    }));

    private static Surface WindowFrame()
    {
        var bars = Matte(0x241F45);
        var frame = Surface.Of(
            Rail(0.075f, Matte(0xB898A8), 4, [new(-WindowRadius, Sill, 0), .. Arch(WindowRadius), new(WindowRadius, Sill, 0)]),
            Block(0, Sill - 0.1f, -0.05f, 2 * WindowRadius + 0.3f, 0.12f, 0.36f, Matte(0xD9B8B0)),
            Rail(0.022f, bars, 4, Arch(WindowRadius / 3)));
        // The uprights stop at the foot of the arch, exactly where the small inner arch of radius
        // 0.36 begins.
        foreach (float x in new[] { -WindowRadius / 3, WindowRadius / 3 })
            frame.Add(Rod(new(x, Sill, 0), new(x, ArchFoot, 0), 0.022f, bars, 4));
        foreach (float y in Steps(Sill + 0.82f, ArchFoot, 3))
            frame.Add(Rod(new(-WindowRadius, y, 0), new(WindowRadius, y, 0), 0.022f, bars, 4));
        // An arch has 11 points, 18 degrees apart, with the crown at index 5. Points 2 and 8 lie
        // evenly to either side of it, and the same index on both arches makes a spoke point to
        // their common centre.
        foreach (int spoke in new[] { 2, 5, 8 })
            frame.Add(Rod(Arch(WindowRadius / 3)[spoke], Arch(WindowRadius)[spoke], 0.022f, bars, 4));
        return frame;
    }

    /// <summary>
    /// Twelve ribs, 0.12 apart and 0.05 in radius, leave gaps of 0.02.
    /// </summary>
    private static Surface Radiator() =>
        Surface.Of(Steps(-0.66f, 0.66f, 12).Select(x => Rod(new(x, 0.12f, 0), new(x, 0.62f, 0), 0.05f, Gloss(0xB8AEDC), 4)))
        .Add(Box(0, 0.58f, 0, 1.44f, 0.05f, 0.1f, Gloss(0xB8AEDC)), Box(0, 0.1f, 0, 1.44f, 0.05f, 0.1f, Gloss(0xB8AEDC)));

    /// <summary>
    /// Painted from back to front, in metres on a panel 38 wide. Stars start at 5.5, above the
    /// highest mast the towers can have: 1.5 + 2.6 + 0.8 = 4.9. The three rows of towers come last,
    /// and get lower, broader, darker and more brightly lit as they come nearer.
    /// </summary>
    private static void Skyline(Artwork art)
    {
        const float Horizon = 1.5f;
        art.Gradient(0, 0, art.Width, art.Height, 0xFFB060, 0xFF8A70, 0xD8549A, 0x7C44B4, 0x40309A, 0x251E70, 0x181450);
        for (int star = 0; star < 260; star++)
            art.Disc(art.Dice.Range(0, art.Width), art.Dice.Range(5.5f, art.Height), 0.018f, 0xFFFFFF, art.Dice.Range(0.3f, 1));
        art.Disc(art.Width / 2 + 5.4f, 6.4f, 1.1f, 0xFFD0E8, 0.45f, blur: 0.6f);
        art.Disc(art.Width / 2 + 5.4f, 6.4f, 0.55f, 0xFFF4E0);
        for (int cloud = 0; cloud < 26; cloud++)
            art.Oval(art.Dice.Range(0, art.Width), art.Dice.Range(3f, 6f), art.Dice.Range(1f, 2.6f), 0.1f, 0xFF9AA8, 0.35f, blur: 0.07f);

        Towers(art, Horizon + 2.6f, widest: 0.9f, 0x9A4A9E, lit: 0.06f);
        Towers(art, Horizon + 2.2f, widest: 1.2f, 0x56318A, lit: 0.2f);
        Towers(art, Horizon + 1.1f, widest: 1.6f, 0x271C5C, lit: 0.35f);
    }

    private static void Towers(Artwork art, float tallest, float widest, int colour, float lit)
    {
        for (float left = 0, width; left < art.Width; left += width + art.Dice.Range(0, 0.3f))
        {
            width = art.Dice.Range(0.5f, 1) * widest;
            float height = art.Dice.Range(0.5f, 1) * tallest;
            art.Rect(left, 0, width, height, colour);
            art.Rect(left + width * 0.25f, 0, width * 0.5f, height + art.Dice.Range(0, 0.3f), colour);
            // A mast in the tower's own colour: where the draw is negative, it ends inside the
            // tower and can't be seen.
            art.Rect(left + width / 2, 0, 0.03f, height + art.Dice.Range(-1f, 0.8f), colour);
            // Windows are spaced and sized by `widest`, so nearer rows get larger ones: at 1.6 the
            // floors are 0.176 apart. `lit` is the share of windows that is painted, and about
            // four in five of those are warm.
            for (float y = height - 0.2f; y > 0; y -= widest * 0.11f)
            {
                for (float x = 0.08f; x < width - 0.12f; x += widest * 0.09f)
                {
                    int glow = art.Dice.Value < 0.8f ? 0xFFD98A : 0x8AF0F0;
                    if (art.Dice.Value < lit)
                        art.Rect(left + x, y, widest * 0.045f, widest * 0.055f, glow, art.Dice.Range(0.5f, 1));
                }
            }
        }
    }

    private void AddWindowWall(Panel wall)
    {
        // The city stands well behind the wall, so it shifts against the frames as the viewer
        // moves.
        room.Add(new Panel("City", Panel.Upright(new(-19, 15), new(19, 15)), 38, 10.5f) { Glow = Skyline, PixelsPerMetre = 52 });
        foreach (float middle in WindowMiddles)
        {
            room.Add(WindowFrame().On(wall, middle));
            dressing.Add(Radiator().On(wall, middle, 0, 0.12f));
            // A negative distance puts the light beyond the wall, so the sunset enters through the
            // openings.
            Light.Add(wall.At(middle, 2.1f, -0.6f), 0xFF78A0, 1.3f, 11).Spanning(new(1.6f, 2.2f, 0));
        }

        // The borders between the bays are the middles of the two inner piers.
        foreach (float pier in new[] { WindowBay, 2 * WindowBay })
            AddSconce(wall, pier, 2.3f);
        dressing.Add(Plants.Potted(Plants.BroadLeaves(0.5f, Dice, 6), Amber, 0.1f).On(wall, 2.1f, Sill, 0.1f));
        dressing.Add(Plants.Potted(Plants.Fern(0.4f, Dice), Teal, 0.1f).On(wall, 6.8f, Sill, 0.1f));
        // The two large plants stand at places in the room, not on the wall like the pots on the
        // sills.
        dressing.Add(Plants.Potted(Plants.BroadLeaves(1.9f, Dice, 11), Cream, 0.34f).At(-4.1f, 0, 5.1f));
        dressing.Add(Plants.Potted(Plants.Palm(new(-0.15f, 1.9f, -0.1f), Dice, 8).Scaled(0.62f), Coral, 0.34f).At(4.15f, 0, 5));
    }

    /// <summary>A lamp that throws a fan of warm light up and down its wall.</summary>
    private void AddSconce(Panel wall, float x, float y)
    {
        // The glowing bead is 0.19 tall either way but thinner than the brass tube, which covers
        // its middle 0.12 either way, so it shows only at the two ends.
        dressing.Add(
            Surface.Of(
                Rod(new(0, -0.12f, 0), new(0, 0.12f, 0), 0.06f, Gloss(0xD8A040), 6),
                Sweeps.Bead(default, new(0.05f, 0.19f, 0.05f), Glow(WarmLight), 6))
            .On(wall, x, y, 0.1f));
        // One cone up and one down, both 0.22 from the wall and so in front of the lamp's body,
        // which reaches 0.16.
        Light.Add(wall.At(x, y + 0.15f, 0.22f), WarmLight, 3.4f, 3).Aimed(Vector3.UnitY, 110);
        Light.Add(wall.At(x, y - 0.15f, 0.22f), WarmLight, 3.4f, 3).Aimed(-Vector3.UnitY, 110);
    }
}
