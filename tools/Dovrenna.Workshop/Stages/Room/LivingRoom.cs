/*
 * Builds the shell of the living room and its dining table, and sets the light they are baked in.
 * `Build` opens the model, sets up `Light`, and then adds floor, ceiling, walls and table, with
 * sizes from `RoomPlan`. `Wall` makes a bare wall and returns its panel, which goes straight to
 * the method that furnishes that wall. Everything is added to `room`, so the model has to be
 * opened before any of the other steps.
 */
using Dovrenna.Game.Platform;
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

/// <summary>
/// The virtual room of AR: a living room in the evening, with a sofa under the window, a fire, a dining table and a rug left free to
/// dance on. All its light is baked, since it stands in for a camera's picture.
/// </summary>
internal sealed partial class LivingRoom : StageSet
{
    private const string Walls = "Walls";
    private const int Ivory = 0xF6EBDA;
    private const int Sand = 0xE6D2B4;
    private const int Oak = 0xC8925C;
    private const int Walnut = 0x7A4A30;
    private const int Petrol = 0x2F7480;
    private const int Rust = 0xCF6A48;
    private const int Mustard = 0xE8B04A;
    private const int Plum = 0x6A4480;
    private const int Sage = 0x8FAE8C;

    /// <summary>
    /// A plan seen from above: its X is the room's X, and its Y is the room's Z.
    /// </summary>
    private static readonly Engine.Rect Plan = RoomPlan.Walls;

    /// <summary>
    /// Null until `Build` assigns it; the methods that add things rely on that.
    /// </summary>
    private ModelFile room = null!;

    protected override void Build()
    {
        room = File(Path.GetFileName(RoomPlan.Model));
        Light.Viewer = new(RoomPlan.Entrance.X, 1.5f, RoomPlan.Entrance.Y);
        Light.OcclusionReach = 0.9f;
        // The argument is ignored, so the surrounding light is the same dim, slightly reddish tone
        // in every direction.
        Light.Sky = _ => new Vector3(0.42f, 0.35f, 0.36f);
        Light.Add(new(0, 2.3f, -0.6f), 0xFFE4C4, 0.85f, 10).Spanning(new(1.6f, 0.2f, 1.6f));

        var (near, far) = (Plan.Min, Plan.Max);
        AddFloor();
        AddCeiling();
        // Corners are given left then right as seen from inside, because places on a wall are
        // measured from the left one. Swapping them would measure the furniture from the wrong
        // end. Round the room, the right corner of one wall is the left corner of the next.
        AddWindowWall(Wall(new(near.X, far.Y), far, Petrol));
        AddFireWall(Wall(near, new(near.X, far.Y), 0xE8CFB0));
        AddSideboardWall(Wall(far, new(far.X, near.Y), 0xE8CFB0));
        AddDoorWall(Wall(new(far.X, near.Y), near, 0xD99878));
        AddDiningTable();
    }

    /// <summary>
    /// Centred on `x`, `y` and painted from the largest disc to the smallest, so a band shows only
    /// where the next doesn't cover it: the outer ivory is a ring from 1.66 to 1.72. Reordering the
    /// bands would bury the small ones.
    /// </summary>
    private static void Rug(Artwork art, float x, float y)
    {
        art.Disc(x, y, 1.74f, 0x2A160E, 0.5f, blur: 0.02f);
        (float, int)[] bands =
            [(1.72f, Ivory), (1.66f, Rust), (1.5f, Ivory), (1.46f, Petrol), (1.2f, Sand), (0.5f, Mustard), (0.42f, Sand)];
        foreach (var (radius, colour) in bands)
            art.Disc(x, y, radius, colour);
        // One stitch for every 10 degrees. The diamonds sit at 1.33, halfway across the petrol
        // band from 1.2 to 1.46. The count must stay even, or two of the same colour would meet
        // where the circle closes.
        for (int stitch = 0; stitch < 36; stitch++)
        {
            var way = Shaping.Circle(stitch / 36f);
            art.Path("M0 1 L1 0 L0 -1 L-1 0 Z", x + way.X * 1.33f, y + way.Y * 1.33f, 0.075f, stitch % 2 == 0 ? Mustard : Ivory);
            art.Disc(x + way.X * 1.08f, y + way.Y * 1.08f, 0.028f, Rust);
        }

        for (float radius = 0.06f; radius < 1.7f; radius += 0.06f)
            art.Ring(x, y, radius, 0.01f, Walnut, 0.12f);
    }

    /// <summary>
    /// The dark fill comes first and shows through as the 0.004 gaps between the boards. Grain goes
    /// on last, so that it covers them all.
    /// </summary>
    private static void Boards(Artwork art, int wood, float width, float length)
    {
        art.Fill(Artwork.Shade(wood, 0.55f));
        for (float x = 0; x < art.Width; x += width)
        {
            // A row starts up to one board length before the edge, which staggers the joints and
            // leaves no bare strip at the start.
            for (float y = -art.Dice.Range(0, length); y < art.Height; y += length)
                art.Rect(x + 0.002f, y + 0.002f, width - 0.004f, length - 0.004f, Artwork.Shade(wood, art.Dice.Range(0.86f, 1)));
        }

        art.Grain(width / 7, length / 3, 0.35f);
    }

    private Panel Wall(Vector2 left, Vector2 right, int colour)
    {
        float width = Vector2.Distance(left, right);
        // `Colours` paints in metres from the lower left corner: faint stripes from 0.9 up to 3,
        // then the ivory panelling below them.
        var wall = room.Add(new Panel(Walls, Panel.Upright(left, right), width, RoomPlan.Height)
        {
            Colours = art =>
            {
                art.Fill(colour);
                for (float x = 0; x < width; x += 0.24f)
                    art.Rect(x, 0.9f, 0.12f, 2.1f, 0xFFFFFF, 0.05f);
                art.Rect(0, 0, width, 0.9f, Ivory);
                // An ivory rectangle, 0.02 smaller on all sides, leaves only a thin outline of the
                // walnut one. Frames of 0.54 repeat every 0.66, and the last may be cut by the
                // corner.
                for (float x = 0.1f; x < width; x += 0.66f)
                {
                    art.Rect(x, 0.22f, 0.54f, 0.56f, Walnut, 0.22f);
                    art.Rect(x + 0.02f, 0.24f, 0.5f, 0.52f, Ivory);
                }
            },
        });
        // Skirting, rail and cornice. The rail spans 0.88 to 0.925 and so hides the edge at 0.9
        // where the paint changes. Centred on the wall's plane, the strips stand out by half their
        // depth, 0.03.
        foreach (var (level, height) in new[] { (0, 0.12f), (0.88f, 0.045f), (RoomPlan.Height - 0.1f, 0.1f) })
            room.Add(Box(width / 2, level, 0, width, height, 0.06f, Matte(Ivory), cell: 0.4f).On(wall, 0));
        return wall;
    }

    private void AddFloor() => room.Add(new Panel("Boards", Panel.FacingUp(Plan.X, 0, Plan.Y), Plan.Width, Plan.Height)
    {
        PixelsPerMetre = 190,
        LightSamplesPerMetre = 18,
        Gloss = 0.25f,
        Colours = art =>
        {
            Boards(art, Oak, 0.17f, 1.6f);
            // The picture starts at the plan's lowest corner, so the negated corner is the room's
            // origin: with a corner at -3, the centre is painted at 3.
            Rug(art, -Plan.X, -Plan.Y);
        },
    });

    private void AddCeiling()
    {
        room.Add(new Panel(Walls, Panel.FacingDown(Plan.X, RoomPlan.Height, Plan.Max.Y), Plan.Width, Plan.Height)
        {
            PixelsPerMetre = 20,
            LightSamplesPerMetre = 8,
            Colours = art => art.Fill(Ivory),
        });
        // Beams at -3, -1.33, 0.33 and 2, their tops flush with the ceiling. These depths are
        // fixed and don't follow the plan.
        foreach (float z in Steps(-3, 2, 4))
            room.Add(Box(0, RoomPlan.Height - 0.14f, z, Plan.Width, 0.14f, 0.16f, Matte(0xA87448), cell: 0.5f));
    }

    private void AddDiningTable()
    {
        const float Top = RoomPlan.TableHeight;
        var table = RoomPlan.Table;
        var (x, z) = (table.Centre.X, table.Centre.Y);
        room.Add(new Panel("Table", Panel.FacingUp(table.X, Top, table.Y), table.Width, table.Height)
        {
            PixelsPerMetre = 620,
            LightSamplesPerMetre = 50,
            Gloss = 0.15f,
            Colours = art => Boards(art, 0xB9804E, 0.2f, 4),
        });
        // The slab ends 0.002 below the painted top, so that the two don't share a plane. The
        // apron under it reaches exactly to the slab's underside.
        room.Add(Box(x, Top - 0.045f, z, table.Width, 0.043f, table.Height, Matte(0xA06C40), cell: 0.4f));
        room.Add(Box(x, Top - 0.13f, z, table.Width - 0.14f, 0.085f, table.Height - 0.14f, Matte(Walnut)));
        // The signs of `corner` pick one of four feet, 0.08 in from the table's edges. The legs
        // end at `Top - 0.05`, hidden inside the apron.
        foreach (var corner in new Vector3[] { new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1) })
        {
            var foot = new Vector3(x, 0, z) + corner * new Vector3(table.Width / 2 - 0.08f, 0, table.Height / 2 - 0.08f);
            room.Add(Rod(foot, foot with { Y = Top - 0.05f }, 0.022f, Matte(Walnut), 8, endRadius: 0.04f));
        }

        room.Add(Chair(Mustard).At(table.Max.X + 0.16f, 0, z - 0.4f, 90), Chair(Petrol).At(table.Max.X + 0.2f, 0, z + 0.4f, 82));

        // Only the far end is laid, so that the rest is free for a stage.
        float end = table.Max.Y;
        room.Add(Flowers().At(x + 0.3f, Top, end - 0.17f), FruitBowl().At(x - 0.28f, Top, end - 0.2f));
        room.Add(Mug(Petrol).At(x + 0.41f, Top, end - 0.52f));

        // The foot of the lampshade. The parts are modelled around it and then moved, and the cord
        // is as long as what is left up to the ceiling.
        var shade = new Vector3(x, 2, z);
        room.Add(Surface.Of(
            Lathe(Gloss(Rust), 18, (0.26f, 0), (0.22f, 0.1f), (0.12f, 0.19f), (0.02f, 0.22f)),
            Lathe(Glow(WarmLight, 2), 18, (0, 0.01f), (0.255f, 0.012f)),
            Rod(default, new(0, RoomPlan.Height - shade.Y, 0), 0.006f, Iron, 4)).Move(shade));
        Light.Add(shade - Vector3.UnitY * 0.12f, WarmLight, 1.1f, 4.5f).Aimed(-Vector3.UnitY, 160);
    }
}
