/*
 * Assembles the car park: Build opens the model file, sets the general light, and then lets the
 * Add methods append shapes to file and lamps to Light. The room is a box around the dancers at
 * the origin, and its large surfaces are panels whose Colours call the painting methods. Things on
 * a wall are placed through the panel that file.Add returns, by distance along it, height and
 * distance out into the room. The beams, pillars, bay lines and door opening share measures across
 * methods, so a change to one often needs its partner changed too.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

/// <summary>A car park at night, taken over for a party: a mural behind the dancers, neon on the pillars and cars all around.</summary>
internal sealed partial class UndergroundParking : StageSet
{
    private const string Walls = "Walls";
    private const float Height = 3.9f;
    private const float HalfWidth = 13.5f;
    /// <summary>
    /// Negative, as the room runs from z = -8 to 10 around the origin; Back - Front gives its depth
    /// of 18.
    /// </summary>
    private const float Front = -8;
    private const float Back = 10;
    /// <summary>
    /// Six bays take 16.8 of the 18 m depth, which leaves 0.6 at either end, and so the lines match
    /// the numbers on both side walls.
    /// </summary>
    private const float Bay = 2.8f;
    private const int Concrete = 0x8F90AE;
    private const int TubeLight = 0xCFE8FF;

    // Along the back wall, from its left end.
    private const float DoorMiddle = 5.6f;
    private const float DoorWidth = 4;
    private const float DoorHeight = 2.8f;

    /// <summary>
    /// Set at the start of Build; the Add methods use it without a check, so none may run before
    /// that.
    /// </summary>
    private ModelFile file = null!;

    protected override void Build()
    {
        file = File("UndergroundParking");
        // The light from below is stronger than from above: the factor is 1.2 straight down and
        // 0.8 straight up.
        Light.Sky = direction => new Vector3(0.06f, 0.06f, 0.15f) * (1 - 0.2f * direction.Y);
        Light.Add(new(0, 3.2f, 0), 0xF0E4FF, 1.6f, 9).Spanning(new(1.5f, 0, 1.5f)).Aimed(-Vector3.UnitY, 120);
        Light.Add(new(0, 2, -2), 0xB8B0FF, 0.22f, 17).Spanning(new(4, 1, 2));

        AddFloor();
        AddCeiling();
        AddBackWall();
        // The room's corners are passed in one turning direction, so that every wall faces
        // inwards; swapping the two ends would turn it around. The colour also decides which bay
        // numbers are painted.
        AddSideWall(new(-HalfWidth, Front), new(-HalfWidth, Back), Teal);
        AddSideWall(new(HalfWidth, Back), new(HalfWidth, Front), Magenta);
        file.Add(new Panel(Walls, Panel.Upright(new(HalfWidth, Front), new(-HalfWidth, Front)), 2 * HalfWidth, Height)
        {
            PixelsPerMetre = 30,
            LightSamplesPerMetre = 6,
            Colours = art => ConcreteWall(art, Violet),
        });
        // The same two z values place the beams in AddCeiling, which rest on these pillars.
        foreach (float z in new[] { -4.6f, 4.4f })
        {
            AddPillar(-5.2f, z, Teal);
            AddPillar(5.2f, z, Magenta);
        }

        AddCars();
        AddClutter();
    }

    /// <summary>
    /// The shape is given in the panel's own coordinates, where a card is centred in x and starts
    /// at its lower edge. With 40 by 27 cells, each measures about 0.67 m both ways.
    /// </summary>
    private void AddFloor() => file.Add(new Panel(ModelFile.Floor, Panel.FacingUp(-HalfWidth, 0, Front), 2 * HalfWidth, Back - Front)
    {
        Shape = Card(HalfWidth, 0, 2 * HalfWidth, Back - Front, Matte(0xFFFFFF), columns: 40, rows: 27),
        PixelsPerMetre = 64,
        LightSamplesPerMetre = 9,
        Gloss = 0.25f,
        Colours = FloorMarkings,
    });

    private void AddCeiling()
    {
        file.Add(new Panel(Walls, Panel.FacingDown(-HalfWidth, Height, Back), 2 * HalfWidth, Back - Front)
        {
            PixelsPerMetre = 36,
            LightSamplesPerMetre = 7,
            Colours = art =>
            {
                art.Bricks(0x7C7C9E, 0x44445E, length: 2.4f, course: 1.2f);
                art.Grain(0.9f, 0.9f, 0.4f);
            },
        });
        foreach (float z in new[] { -4.6f, 4.4f })
            file.Add(Box(0, Height - 0.45f, z, 2 * HalfWidth, 0.45f, 0.6f, Matte(Concrete), cell: 0.9f));

        AddPipe(-3.3f, 0.09f, Coral);
        AddPipe(-3.6f, 0.055f, Amber);
        AddPipe(7.6f, 0.08f, 0x20C0B8);
        // Duct sections 1.46 m long stand 1.5 m apart, and the iron collars sit at the gaps. Their
        // top, at 3.41, passes just under the beams at 3.45.
        file.Add(Steps(Front + 0.75f, Back - 0.75f, 12).Select(z =>
            Box(3.4f, Height - 0.85f, z, 0.75f, 0.36f, 1.46f, Steel, cell: 2)
                .Add(Box(3.4f, Height - 0.87f, z + 0.74f, 0.8f, 0.4f, 0.05f, Iron))));

        foreach (float z in new[] { -2f, 2.2f, 7.2f })
        {
            // The outermost tubes, at -10 and 10, take the colour of the wall beside them; the
            // inner ones stay pale.
            foreach (float x in new[] { -10f, -6.4f, -1.5f, 1.5f, 6.4f, 10 })
                AddTube(x, z, MathF.Abs(x) < 9 ? TubeLight : x < 0 ? Teal : Magenta);
        }
    }

    /// <summary>
    /// The pipe runs along the ceiling and drops to the floor 0.2 m before the back wall. At 3.32
    /// even the clamps of the thickest, 0.12 in radius, clear the beams' underside at 3.45.
    /// </summary>
    private void AddPipe(float x, float radius, int colour)
    {
        const float Y = Height - 0.58f;
        // The drop starts one radius above the pipe's axis, to close the outside of the bend.
        file.Add(Rod(new(x, Y, Front), new(x, Y, Back - 0.2f), radius, Gloss(colour), 6)
            .Add(Rod(new(x, Y + radius, Back - 0.2f), new(x, 0, Back - 0.2f), radius, Gloss(colour), 6)));
        file.Add(Steps(Front + 1, Back - 1.5f, 7).Select(z =>
            Drum(radius * 1.35f, 0.09f, Steel, 6).Forwards().At(x, Y, z).Add(Rod(new(x, Y, z), new(x, Height, z), 0.012f, Iron, 3))));
    }

    /// <summary>
    /// Each tube gets two lamps just below its glowing box: one without a direction, which can
    /// reach the ceiling too, and one aimed at the floor.
    /// </summary>
    private void AddTube(float x, float z, int colour)
    {
        file.Add(Box(x, Height - 0.2f, z, 1.6f, 0.2f, 0.2f, Steel, cell: 2)
            .Add(Box(x, Height - 0.27f, z, 1.5f, 0.07f, 0.14f, Glow(colour, 2.2f), cell: 2)));
        Light.Add(new(x, Height - 0.35f, z), colour, 0.5f, 2.4f).Spanning(new(1.4f, 0, 0.1f));
        // Above the dancers, at x = -1.5 and 1.5, the downward lamp takes 0.4 instead of 1.5.
        Light.Add(new(x, Height - 0.35f, z), colour, MathF.Abs(x) < 2 ? 0.4f : 1.5f, 7)
            .Spanning(new(1.4f, 0, 0.1f))
            .Aimed(-Vector3.UnitY, 130);
    }

    private void AddPillar(float x, float z, int colour)
    {
        const float Half = 0.42f;
        // These corners run the opposite way round from the room's, so the four sides face
        // outwards.
        Vector2[] corners = [new(x - Half, z - Half), new(x + Half, z - Half), new(x + Half, z + Half), new(x - Half, z + Half)];
        for (int side = 0; side < corners.Length; side++)
        {
            file.Add(new Panel(Walls, Panel.Upright(corners[side], corners[(side + 1) % 4]), 2 * Half, Height)
            {
                PixelsPerMetre = 90,
                Colours = art => PillarSide(art, colour),
            });
        }

        // Neon runs up the corner that faces the dancers.
        var corner = new Vector3(x - MathF.Sign(x) * (Half + 0.04f), 0, z - MathF.Sign(z) * (Half + 0.04f));
        file.Add(Rod(corner with { Y = 0.9f }, corner with { Y = 3.3f }, 0.03f, Glow(Artwork.Blend(colour, 0xFFFFFF, 0.2f), 4)));
        file.Add(Block(x, 0, z, 1.02f, 0.14f, 1.02f, Matte(Concrete)));
        Light.Add(corner + new Vector3(-MathF.Sign(x) * 0.3f, 2, -MathF.Sign(z) * 0.3f), colour, 1.8f, 5.5f).Spanning(new(0, 2.2f, 0));
    }

    /// <summary>
    /// The opening runs from 3.6 to 7.6 along the wall and up to 2.8. Three cards surround it,
    /// left, above and right, and the one above is 0.01 wider so that no seam shows at its sides.
    /// </summary>
    private void AddBackWall()
    {
        const float Width = 2 * HalfWidth;
        const float DoorLeft = DoorMiddle - DoorWidth / 2;
        const float DoorRight = DoorMiddle + DoorWidth / 2;
        var white = Matte(0xFFFFFF);
        var wall = file.Add(new Panel(Walls, Panel.Upright(new(-HalfWidth, Back), new(HalfWidth, Back)), Width, Height)
        {
            Shape = Surface.Of(
                Card(DoorLeft / 2, 0, DoorLeft, Height, white),
                Card(DoorMiddle, DoorHeight, DoorWidth + 0.01f, Height - DoorHeight, white),
                Card((DoorRight + Width) / 2, 0, Width - DoorRight, Height, white)),
            Colours = Mural,
        });
        foreach (float x in Steps(-3.6f, 3.6f, 4))
            Light.Add(new(x, 3.2f, Back - 1.3f), 0xE8D8FF, 0.8f, 5).Aimed(new(0, -1, 0.9f), 120);

        file.Add(Signs.Neon(Signs.Bolt, 1.5f, Amber, 0.06f).On(wall, 20, 1.6f, 0.06f));
        Light.Add(wall.At(20, 2.3f, 0.6f), Amber, 2.2f, 4);
        file.Add(Steps(22.6f, 24.2f, 3).Select(x => Signs.Neon(Signs.Chevron, 1.1f, Magenta, 0.08f).On(wall, x, 1.8f, 0.06f)));
        Light.Add(wall.At(23.4f, 2.3f, 0.6f), Magenta, 2.4f, 4.5f).Spanning(new(1.6f, 0.5f, 0));
        AddDoor(wall);
    }

    /// <summary>A shutter that the game lifts, on the node named "Door", and the lit ramp behind it.</summary>
    private void AddDoor(Panel wall)
    {
        const float Half = DoorWidth / 2;
        // The slats reach 0.2 m past the opening on either side and hang 0.12 m behind the wall,
        // which hides their ends. The node's origin is at the foot of the door, so lifting the
        // node lifts the whole shutter.
        file.AddNode("Door", wall.At(DoorMiddle, 0, -0.12f), Surface.Of(Steps(0, DoorHeight, 13).Select((y, slat) =>
            Rod(new(-Half - 0.2f, y, 0), new(Half + 0.2f, y, 0), 0.125f, slat is 4 or 5 ? Gloss(Amber) : Gloss(0x6E78B0), 4))));
        file.Add(Rail(0.12f, Matte(Amber), 4, new(-Half, 0, 0), new(-Half, DoorHeight, 0), new(Half, DoorHeight, 0), new(Half, 0, 0))
            .On(wall, DoorMiddle));
        file.Add(Signs.Neon(Signs.Arrow, 0.4f, Teal).On(wall, DoorMiddle, DoorHeight + 0.25f, 0.06f));
        Light.Add(wall.At(DoorMiddle, 3, 1), Teal, 2, 5);

        // Ever brighter arches lead up to the street.
        for (int ring = 0; ring < 6; ring++)
        {
            var paint = Glow(Artwork.Blend(0x40309A, 0xFFB070, ring / 5f), 0.5f + ring * 0.2f);
            // Each section is 2.02 deep at a spacing of 2, so neighbours overlap slightly, and
            // each stands 0.12 higher than the last to form the ramp. Turned inside out, its faces
            // look at someone within.
            var hall = Box(0, ring * 0.12f, 1.3f + ring * 2, DoorWidth + 0.6f, DoorHeight + 0.3f, 2.02f, paint, cell: 9).TurnInsideOut();
            // End faces go, so that one can see through the sections. The last keeps the end whose
            // normal points back to the door, which closes the view; this test needs the normals
            // as they are after the turning.
            hall.RemoveFacets(facet => MathF.Abs(hall.AreaNormal(facet).Z) > 0.1f && (ring < 5 || hall.AreaNormal(facet).Z > 0));
            file.Add(hall.Shade(point => point.Normal.Y == 0 ? 1 : 0.55f).On(wall, DoorMiddle));
        }
    }

    private void AddSideWall(Vector2 left, Vector2 right, int colour)
    {
        var wall = file.Add(new Panel(Walls, Panel.Upright(left, right), Back - Front, Height)
        {
            PixelsPerMetre = 54,
            LightSamplesPerMetre = 10,
            Colours = art => BayWall(art, colour),
        });
        file.Add(Rod(wall.At(0, 3.05f, 0.06f), wall.At(wall.Width, 3.05f, 0.06f), 0.03f, Glow(colour, 4), 4));
        file.Add(Rod(wall.At(0, 3.4f, 0.15f), wall.At(wall.Width, 3.4f, 0.15f), 0.1f, Steel, 6));
        // Six lamps, 3 m apart and each 3 m long, make one unbroken strip from 0 to 18. The span
        // lies along z, which fits only walls that run that way.
        foreach (float x in Steps(1.5f, wall.Width - 1.5f, 6))
            Light.Add(wall.At(x, 2.9f, 0.5f), colour, 1.5f, 3.6f).Spanning(new(0, 0, 3));
    }
}
