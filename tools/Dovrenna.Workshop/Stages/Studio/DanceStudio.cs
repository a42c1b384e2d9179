/*
 * Models a dance studio in two model files, room for the shell and the spotlights and dressing for
 * the truss, and lights it. Build assigns both files before anything else, because the methods
 * after it add to them. The floor runs from -8 to 8 in x and from -6.6 to 6 in z, and six walls
 * stand on it in a closed ring, two of them slanting across the back corners. Wall makes a bare
 * panel and returns it, and Build hands it on to the method for that wall.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

/// <summary>
/// A brick loft above the city at dusk. Its back corners are cut off, so that the windows, the mirror wall on the left and the
/// music corner on the right all face the camera.
/// </summary>
internal sealed partial class DanceStudio : StageSet
{
    private const string Walls = "Walls";
    private const float Height = 5.2f;
    private const float HalfWidth = 8;
    private const float Front = -6.6f;
    private const float Back = 6;

    private ModelFile room = null!;
    private ModelFile dressing = null!;

    protected override void Build()
    {
        (room, dressing) = (File("DanceStudio"), File("DanceStudioDressing"));
        // For a unit direction the factor is 0.8 straight up, 1 at the horizon and 1.2 straight
        // down, so the sky light strengthens gently towards the ground.
        Light.Sky = direction => new Vector3(0.2f, 0.17f, 0.34f) * (1 - 0.2f * direction.Y);
        Light.Add(new(0, 4.4f, 0.5f), 0xFFE6D0, 2.3f, 13).Spanning(new(0.8f, 0, 0.8f)).Aimed(-Vector3.UnitY, 72);
        Light.Add(new(0, 1.6f, -3), 0xE0C8FF, 0.75f, 18).Spanning(new(4, 1, 2)).Aimed(new(0, 1, 1), 170);

        AddFloor();
        AddCeiling();
        // The end points of the six walls chain into a ring: the right end of one is the left end
        // of another, as at (4.4, 6), where the music corner begins. A corner has to move in both
        // walls that share it, or a gap opens.
        AddWindowWall(Wall(new(-4.4f, Back), new(4.4f, Back), art => art.Bricks(0xA8626A, 0x5E4060), WindowOpenings));
        AddMirrorWall(Wall(new(-HalfWidth, 1.6f), new(-4.4f, Back), Plaster));
        AddMusicCorner(Wall(new(4.4f, Back), new(HalfWidth, 1.6f), art => art.Bricks(0x6E6298, 0x3E365C)));
        AddLockerWall(Wall(new(-HalfWidth, Front), new(-HalfWidth, 1.6f), art => Mural(art, 5.9f)));
        AddLounge(Wall(new(HalfWidth, 1.6f), new(HalfWidth, Front), PosterWall));
        AddEntrance(Wall(new(HalfWidth, Front), new(-HalfWidth, Front), art => Mural(art, 4)));
        AddRig();
    }

    private static void Plaster(Artwork art)
    {
        art.Fill(0x8478BE);
        art.Grain(0.8f, 0.8f, 0.2f);
    }

    /// <summary>Bands that run along the wall and rise into a rainbow around a sun.</summary>
    private static void Mural(Artwork art, float middle)
    {
        Plaster(art);
        foreach (var (index, colour) in new[] { Teal, Amber, Coral, Magenta }.Index())
        {
            // Radius and level grow by the same 0.26, so the bands nest without crossing. At a
            // thickness of 0.22 they leave 0.04 of wall between them.
            var (radius, level) = (1.15f + index * 0.26f, 0.5f + index * 0.26f);
            // The path needs points as decimal separators whatever the machine's culture. It
            // starts and ends 20 from the middle, past both ends of even the 16 wide entrance
            // wall, so no band stops short.
            string band = FormattableString.Invariant($"M-20 {level} H{-radius} V2 a{radius} {radius} 0 0 0 {2 * radius} 0 V{level} H20");
            art.Path(band, middle, 0, 1, colour, thickness: 0.22f);
        }

        art.Disc(middle, 2, 0.7f, Cream);
    }

    /// <summary>
    /// Adds a wall whose width is the distance between its ends. The post stands at the left end,
    /// and since the walls form a ring, that gives one post to each corner. Without a shape the
    /// panel's Shape stays null.
    /// </summary>
    private Panel Wall(Vector2 left, Vector2 right, Action<Artwork> colours, Func<Surface>? shape = null)
    {
        float width = Vector2.Distance(left, right);
        var wall = room.Add(new Panel(Walls, Panel.Upright(left, right), width, Height) { Colours = colours, Shape = shape?.Invoke() });
        room.Add(Box(width / 2, 0, -0.02f, width, 0.16f, 0.04f, Matte(0x2C2458)).On(wall, 0));

        // A riveted steel post hides each corner.
        room.Add(Surface.Of(Box(0, 0, 0, 0.3f, Height, 0.3f, Matte(0x3B3470), cell: 0.9f), Block(0, 0, 0, 0.42f, 0.4f, 0.42f, Iron))
            .On(wall, 0));
        return wall;
    }

    // Each board is a quad of its own, so that its edges stay sharp however flat the view.
    private void AddFloor()
    {
        const float Board = 0.2f;
        const float Depth = Back - Front;
        var boards = new Surface();
        // x is the middle of a row: 0.1, 0.3 and so on to 15.9, which makes 80 rows. The next
        // would be 16.1, so rounding in the sum can't add or drop one.
        for (float x = Board / 2; x < 2 * HalfWidth; x += Board)
        {
            // A row starts up to 2 before the floor's edge, so that joints of neighbouring rows
            // don't line up. The body sets length before the loop's step adds it to y.
            for (float y = -Dice.Range(0, 2f), length; y < Depth; y += length)
            {
                length = Dice.Range(1.8f, 3.2f);
                var shade = Matte(Pick(0xFFFFFF, 0xF4ECE4, 0xEADDD2, 0xFFF4E4, 0xE2D2C6));
                // The far end is cut at the wall: a board of 3 that starts at 11 gets 12.6 - 11 =
                // 1.6. The extra 0.001 of width overlaps the next row and closes hairline gaps.
                boards.Add(Card(x, MathF.Max(y, 0), Board + 0.001f, MathF.Min(y + length, Depth) - MathF.Max(y, 0), shade, rows: 3));
            }
        }

        // The panel's own coordinates start at the front left corner, so the ring's centre at (8,
        // 7.1) is x = 0, z = 0.5 in the room, right below the main lamp.
        room.Add(new Panel(ModelFile.Floor, Panel.FacingUp(-HalfWidth, 0, Front), 2 * HalfWidth, Depth)
        {
            Shape = boards,
            PixelsPerMetre = 100,
            Gloss = 1.5f,
            Colours = art =>
            {
                art.Fill(0xB48C74);
                art.Grain(0.04f, 0.9f, 0.45f);
                // These dark seams fall on multiples of Board, which are the edges of the board
                // quads made above. Both have to use the same Board.
                for (float x = 0; x < art.Width; x += Board)
                    art.Rect(x - 0.005f, 0, 0.01f, Depth, 0x4A2C30, 0.7f);

                // An inlay around the dancers' place.
                art.Ring(HalfWidth, -Front + 0.5f, 2.35f, 0.22f, 0x4A3478, 0.85f);
                art.Ring(HalfWidth, -Front + 0.5f, 2.12f, 0.05f, Cream, 0.8f);
            },
        });
    }

    private void AddCeiling()
    {
        room.Add(new Panel(Walls, Panel.FacingDown(-HalfWidth, Height, Back), 2 * HalfWidth, Back - Front)
        {
            PixelsPerMetre = 24,
            LightSamplesPerMetre = 6,
            Colours = art => art.Bricks(0x54479A, 0x2C2458, length: 4, course: 0.4f),
        });
        foreach (float z in Steps(-4.5f, 4.5f, 4))
            room.Add(Box(0, Height - 0.35f, z, 2 * HalfWidth, 0.35f, 0.22f, Matte(0x3B3470), cell: 2));
        room.Add(Rod(new(-HalfWidth, 4.55f, -1), new(HalfWidth, 4.55f, -1), 0.26f, Steel, 8));
    }

    /// <summary>A truss that hangs from the ceiling. The game hangs its beams on the nodes named "Spotlight".</summary>
    private void AddRig()
    {
        const float Reach = 4.3f;
        const float Top = 3.85f;
        const float Z = 3.7f;
        dressing.Add(Truss(new(-Reach - 0.3f, Top, Z), new(Reach + 0.3f, Top, Z)));
        dressing.Add(Steps(-Reach, Reach, 4).Select(x => Rod(new(x, Top, Z), new(x, Height, Z), 0.018f, Steel, 4)));

        foreach (float x in Steps(-3.9f, 3.9f, 4))
        {
            // The arms end at the yoke's origin, which is also the place of the lamp's node. They
            // stand 0.19 to either side and the lamp's widest radius is 0.16, so it fits between
            // them.
            var yoke = Rail(0.018f, Iron, 4, new(-0.19f, 0, 0), new(-0.19f, 0.29f, 0), new(0.19f, 0.29f, 0), new(0.19f, 0, 0));
            dressing.Add(yoke.At(x, Top - 0.45f, Z));
            room.AddNode("Spotlight", new(x, Top - 0.45f, Z), Surface.Of(
                Lathe(Gloss(0x2C2848), 10, (0, -0.22f), (0.11f, -0.2f), (0.16f, -0.05f), (0.16f, 0.2f), (0.13f, 0.2f)),
                Lathe(Glow(0xFFFFFF, 2.2f), 10, (0.135f, 0.19f), (0, 0.22f))).Turned(90, 0, 0));
        }

        // The wire ends at 3.4, while the ball's centre is at 3.17 and its radius 0.26, so the
        // wire reaches 0.03 into the ball and shows no gap.
        dressing.Add(Rod(new(-2.6f, Top, Z), new(-2.6f, Top - 0.45f, Z), 0.008f, Steel, 3));
        dressing.AddNode("Mirror ball", new(-2.6f, Top - 0.68f, Z), MirrorBall());
    }

    private static Surface Truss(Vector3 from, Vector3 to)
    {
        // The rig's truss is 9.2 long, which gives 30 bays. The length must be at least 0.3, since
        // the bay count is a divisor below.
        int bays = (int)(Vector3.Distance(from, to) / 0.3f);
        Vector3 On(int chord, float along) => Mix(from, to, along) + Sweeps.Around(to - from, chord / 3f) * 0.18f;

        // Each brace zigzags between its chord and the next one, switching at every bay. For chord
        // 2 the next is 3, a full turn, which lands on chord 0 again and closes the triangle.
        return Surface.Of(Enumerable.Range(0, 3).Select(chord => Surface.Of(
            Rod(On(chord, 0), On(chord, 1), 0.026f, Steel, 4),
            Rail(0.013f, Steel, 3, [.. Enumerable.Range(0, bays + 1).Select(bay => On(chord + bay % 2, (float)bay / bays))]))));
    }

    private Surface MirrorBall()
    {
        var ball = Ball(0, 0, 0, 0.26f, Steel, 16);
        // Facets are painted in pairs, so that both halves of a tile look the same. This needs an
        // even number of facets, and each changed copy has to be written back to the list.
        for (int facet = 0; facet < ball.Facets.Count; facet += 2)
        {
            var tile = Glow(Pick(0xFFFFFF, 0xC9C2F2, 0x8F86D8, 0xFFB0DC, 0x9FF0F0), Pick(0.15f, 0.3f, 0.5f, 0.8f, 2.4f));
            ball.Facets[facet] = ball.Facets[facet] with { Paint = tile };
            ball.Facets[facet + 1] = ball.Facets[facet + 1] with { Paint = tile };
        }

        return ball;
    }
}
