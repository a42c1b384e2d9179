/*
 * Furnishes the four walls of the living room, one method to a wall, given a panel that is already
 * built. Places are measured on the wall, as metres from its left end, height, and distance out
 * into the room; `On`, `At` and `Hanging` turn them into places in the room. Solids and pictures
 * go to the shared `room` and lamplight to `Light`. `Dusk`, `Hills` and the closures of `Print`
 * are handed to panels as delegates that paint them. The potted plants are given the shared
 * `Dice`, so changing the order of the wall methods can change their shapes.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

// What stands along the four walls, and hangs on them.
internal sealed partial class LivingRoom
{
    /// <summary>
    /// Painted from back to front: sky, disc, stars, then the pale far towers and the darker, lower
    /// ones over them. On a pane 1.5 high the lowest star is at 0.62 * 1.5 = 0.93, clear of the
    /// tallest tower at 0.62.
    /// </summary>
    private static void Dusk(Artwork art)
    {
        art.Gradient(0, 0, art.Width, art.Height, 0xC89868, 0xB87078, 0x6A5498, 0x2E3070);
        art.Disc(art.Width * 0.76f, art.Height * 0.76f, 0.075f, 0xD8D0C0);
        for (int star = 0; star < 26; star++)
            art.Disc(art.Dice.Range(0, art.Width), art.Dice.Range(0.62f, 1) * art.Height, 0.006f, 0xC0C0D0);
        foreach (var (colour, tallest) in new[] { (0x6A4C80, 0.62f), (0x2C2450, 0.44f) })
        {
            // The body draws `width` and the loop then steps by it, so the towers stand shoulder
            // to shoulder. The extra 0.005 in the rectangle covers the seam to the next one.
            for (float x = 0, width; x < art.Width; x += width)
            {
                (width, float height) = (art.Dice.Range(0.14f, 0.26f), art.Dice.Range(0.4f, 1) * tallest);
                art.Rect(x, 0, width + 0.005f, height, colour);
                for (int lit = 0; lit < 5; lit++)
                {
                    // Draws can repeat, so a tower shows five lit windows at most. Floors count
                    // down from the roof: on the lowest near tower, 0.4 * 0.44 = 0.176 tall, floor
                    // 3 lands at -0.049, below the picture.
                    var (column, floor) = (art.Dice.Range(0, 3), art.Dice.Range(0, 5));
                    art.Rect(x + 0.025f + column * 0.04f, height - 0.06f - floor * 0.055f, 0.02f, 0.028f, 0xD0A860);
                }
            }
        }
    }

    private static void Hills(Artwork art)
    {
        art.Gradient(0, 0, art.Width, art.Height, Rust, Mustard, Ivory);
        art.Disc(art.Width * 0.62f, art.Height * 0.6f, art.Height * 0.17f, Coral);
        // Both ovals are centred on the bottom edge, so only their upper halves show, as hills.
        // Sizes are shares of the picture because it is hung in two formats.
        art.Oval(art.Width * 0.2f, 0, art.Width * 0.55f, art.Height * 0.5f, Plum);
        art.Oval(art.Width * 0.85f, 0, art.Width * 0.6f, art.Height * 0.34f, Petrol);
    }

    private static Action<Artwork> Print(string sign, int ground, int ink) => art =>
    {
        art.Fill(ground);
        art.Path(sign, art.Width / 2, art.Height * 0.25f, art.Height * 0.05f, ink, thickness: 0.02f);
    };

    /// <summary>
    /// The shift comes first in the product, so it is made along the wall's own axes before the
    /// wall's frame carries it into the room. The wall's -Z points into the room, hence the minus.
    /// </summary>
    private static Matrix4x4 Hanging(Panel wall, float left, float bottom, float outwards) =>
        Matrix4x4.CreateTranslation(left, bottom, -outwards) * wall.Frame;

    /// <summary>
    /// `middle` and `bottom` belong to the picture itself, without its frame. The frame is a solid
    /// slab behind it, reaching 0.04 from the surface it hangs on, with the picture 0.005 in front;
    /// a slab 0.08 larger and 0.04 lower leaves an even border of 0.04.
    /// </summary>
    private void AddPicture(Panel wall, float middle, float bottom, Vector2 size, Action<Artwork> paint, float outwards = 0)
    {
        var frame = Hanging(wall, middle - size.X / 2, bottom, outwards + 0.045f);
        room.Add(new Panel("Pictures", frame, size.X, size.Y) { PixelsPerMetre = 220, Colours = paint });
        room.Add(Box(0, 0, 0, size.X + 0.08f, size.Y + 0.08f, 0.04f, Matte(Walnut)).On(wall, middle, bottom - 0.04f, outwards + 0.02f));
    }

    /// <summary>
    /// `bottom` is the height of whatever the lamp stands on. The foot widens with the stem: a
    /// radius of 0.078 for a table lamp of 0.3, and 0.144 for a floor lamp of 1.4.
    /// </summary>
    private void AddLamp(Panel wall, float x, float bottom, float outwards, float stem)
    {
        room.Add(Surface.Of(
            Lathe(Gloss(Mustard), 12, (0.06f + stem * 0.06f, 0), (0.05f, 0.03f), (0.012f, 0.06f), (0.012f, stem + 0.02f)),
            Lathe(Glow(0xFFD9A0, 1.25f), 16, (0, stem), (0.2f, stem), (0.13f, stem + 0.28f), (0, stem + 0.28f)))
            .On(wall, x, bottom, outwards));
        // The shade is closed and 0.28 tall, so its light comes from two points clear of it: 0.14
        // above its top and 0.12 below its rim.
        Light.Add(wall.At(x, bottom + stem + 0.42f, outwards), WarmLight, 1.3f, 2.6f);
        Light.Add(wall.At(x, bottom + stem - 0.12f, outwards + 0.1f), WarmLight, 1.1f, 2.8f);
    }

    private void AddWindowWall(Panel wall)
    {
        const float Middle = 3.7f;
        const float Half = 1.35f;
        const float Sill = 1.05f;
        const float Lintel = 2.55f;
        var pane = Hanging(wall, Middle - Half, Sill, 0.02f);
        room.Add(new Panel("Pictures", pane, 2 * Half, Lintel - Sill) { PixelsPerMetre = 220, Glow = Dusk });
        // The window is built around x = 0 and moved to `Middle` as a whole, while the pane,
        // festoon and light are placed directly on the wall. Four uprights, 0.9 apart, divide the
        // pane in three.
        var window = Surface.Of(Steps(-Half, Half, 4).Select(x => Box(x, Sill, 0, 0.06f, Lintel - Sill, 0.08f, Matte(Ivory))))
            .Add(Box(0, Lintel, 0, 2 * Half + 0.1f, 0.07f, 0.08f, Matte(Ivory)), Box(0, 2.1f, 0, 2 * Half, 0.035f, 0.06f, Matte(Ivory)))
            .Add(Box(0, Sill - 0.05f, 0, 2 * Half + 0.2f, 0.05f, 0.24f, Matte(Ivory)))
            .Add(Rod(new(-Half - 0.6f, 2.72f, -0.1f), new(Half + 0.6f, 2.72f, -0.1f), 0.018f, Gloss(Walnut)))
            .Add(Curtain().At(-Half - 0.2f, 0, -0.1f), Curtain().At(Half + 0.2f, 0, -0.1f));
        room.Add(window.On(wall, Middle, 0, 0.04f));
        room.Add(Fittings.Festoon(wall.At(Middle - Half, 2.68f, 0.25f), wall.At(Middle + Half, 2.68f, 0.25f), 0.22f, WarmLight));
        // The span is given in the room's axes, not the wall's: this wall runs along X, so the
        // light is 2.4 wide there. The fire's light, on a wall along Z, is longest in Z.
        Light.Add(wall.At(Middle, 1.9f, 0.4f), 0xD8B0E0, 0.5f, 5).Spanning(new(2.4f, 1, 0));

        room.Add(Couch(Rust, 3).On(wall, Middle, 0, 0.68f));
        room.Add(SideTable().Add(Mug(Ivory).At(0.13f, 0.55f, -0.13f)).On(wall, 5.4f, 0, 0.65f));
        AddLamp(wall, 5.38f, 0.55f, 0.6f, stem: 0.3f);
        AddLamp(wall, 1.55f, 0, 0.6f, stem: 1.4f);
        room.Add(Bookcase().On(wall, 6.85f, 0, 0.2f));
        room.Add(Plants.Potted(Plants.BroadLeaves(1.5f, Dice), Ivory, 0.24f).On(wall, 0.6f, 0, 0.65f));
        AddPicture(wall, 0.85f, 1.75f, new(0.5f, 0.65f), Print(Signs.Palm, Mustard, Walnut));
    }

    private void AddFireWall(Panel wall)
    {
        const float Middle = 5.1f;
        const float Depth = 0.36f;
        // The brick face is 0.004 in front of the solid chimney breast, since two surfaces in one
        // plane would flicker.
        room.Add(new Panel(Walls, Hanging(wall, Middle - 0.85f, 0, Depth + 0.004f), 1.7f, 2.9f)
        {
            PixelsPerMetre = 130,
            Colours = art =>
            {
                art.Bricks(0xB8654C, 0xD8C0A8, length: 0.24f, course: 0.085f);
                // The hearth is painted, not hollow. It starts 0.3 below the floor, more than its
                // corner radius of 0.25, so only the upper corners look round and 0.9 of its
                // height shows.
                art.Rect(0.35f, -0.3f, 1, 1.2f, 0x1A0E0C, radius: 0.25f);
            },
            Glow = art => art.Oval(0.85f, 0.3f, 0.3f, 0.26f, 0x903008, blur: 0.1f),
        });
        room.Add(Box(0, 0, 0, 1.7f, 3, Depth, Matte(0xB8705A), cell: 0.5f).On(wall, Middle, 0, Depth / 2));
        room.Add(Surface.Of(Block(0, 0, -0.12f, 1.9f, 0.07f, 0.5f, Matte(0x6E6268), 0.015f), Fire().At(0, 0.07f, -0.08f))
            .On(wall, Middle, 0, Depth));
        room.Add(Block(0, 0, 0, 1.9f, 0.09f, 0.3f, Matte(Walnut), 0.015f)
            .Add(Candle(0.2f).At(-0.72f, 0.09f, -0.07f), Candle(0.13f).At(-0.6f, 0.09f, -0.08f), Books(0.26f).At(0.52f, 0.09f, -0.07f))
            .On(wall, Middle, 1.18f, Depth + 0.06f));
        Light.Add(wall.At(Middle, 0.45f, Depth + 0.35f), 0xFF8A3C, 2, 3.4f).Spanning(new(0.1f, 0.2f, 0.4f));
        // Passing `Depth` hangs the picture on the chimney breast instead of inside it.
        AddPicture(wall, Middle, 1.6f, new(1.1f, 0.72f), Hills, Depth);

        room.Add(Couch(Petrol, 1).At(0, 0, 0, 18).On(wall, 3.1f, 0, 0.66f), SideTable().On(wall, 2.05f, 0, 0.45f));
        AddLamp(wall, 2.05f, 0.55f, 0.45f, stem: 0.3f);
        AddPicture(wall, 3, 1.5f, new(0.55f, 0.7f), Print(Signs.Notes, Petrol, Ivory));
        room.Add(Plants.Potted(Plants.Fern(0.9f, Dice), Rust, 0.22f).On(wall, 0.8f, 0, 0.6f));
    }

    private void AddSideboardWall(Panel wall)
    {
        // The boombox is scaled before it is moved; the other way round, its height of 0.8 on the
        // sideboard would shrink to 0.56.
        room.Add(Sideboard().Add(Fittings.Boombox(Petrol).Scaled(0.7f).At(0.1f, 0.8f, 0), Books(0.3f).At(0.55f, 0.8f, 0))
            .On(wall, 5.5f, 0, 0.27f));
        AddLamp(wall, 4.85f, 0.8f, 0.27f, stem: 0.28f);
        AddPicture(wall, 5.6f, 1.5f, new(1, 0.66f), Hills);
        AddPicture(wall, 2.5f, 1.4f, new(0.5f, 0.66f), Print(Signs.Heart, Rust, Ivory));
        AddPicture(wall, 3.2f, 1.55f, new(0.5f, 0.66f), Print(Signs.Star, Plum, Mustard));
        AddPicture(wall, 1.8f, 1.55f, new(0.5f, 0.66f), Print(Signs.Palm, Sage, Ivory));
        room.Add(Plants.Potted(Plants.Fern(1, Dice), Mustard, 0.22f).On(wall, 1.1f, 0, 0.55f));
    }

    private void AddDoorWall(Panel wall)
    {
        // Front faces step towards the room, at 0.04 for the casing, 0.06 for the leaf and 0.075
        // for its panels, so none share a plane. Placed at 0.03, the casing sinks 0.01 into the
        // wall.
        var door = Surface.Of(
            Box(0, 0, 0, 1.14f, 2.2f, 0.08f, Matte(Ivory), cell: 0.6f),
            Box(0, 0, -0.02f, 0.94f, 2.1f, 0.08f, Matte(Petrol), cell: 0.6f),
            Block(0, 0.2f, -0.055f, 0.66f, 0.65f, 0.04f, Matte(0x3C8894), 0.015f),
            Block(0, 1.05f, -0.055f, 0.66f, 0.85f, 0.04f, Matte(0x3C8894), 0.015f),
            Ball(0.39f, 1, -0.1f, 0.035f, Gloss(Mustard)));
        room.Add(door.On(wall, 4, 0, 0.03f), Bookcase().On(wall, 6.2f, 0, 0.2f));
        room.Add(Sideboard().Add(FruitBowl().At(0.3f, 0.8f, 0)).On(wall, 2, 0, 0.24f));
        AddLamp(wall, 1.4f, 0.8f, 0.24f, stem: 0.28f);
        AddPicture(wall, 2.2f, 1.45f, new(0.55f, 0.7f), Print(Signs.Bolt, Ivory, Rust));
    }
}
