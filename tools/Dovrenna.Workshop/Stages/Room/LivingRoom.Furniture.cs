/*
 * Builds the living room's furniture and ornaments as Surfaces around their own origins, for the
 * caller to place. The static methods give the same shape for the same arguments, while those that
 * draw from Dice differ from call to call. Larger pieces are put together from smaller ones: Couch
 * uses Legs, Cushion and Cat, and Bookcase uses Books and a potted fern. Fronts face -z, and parts
 * that touch are sunk into each other a little, so that no gap shows.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

// The furniture, and the small things that make a home.
internal sealed partial class LivingRoom
{
    /// <summary>
    /// Makes the two legs on the +x side, and Pair mirrors them to the other. They lean in by 0.02
    /// towards the top, where they are thicker.
    /// </summary>
    private static Surface Legs(float width, float depth, float height) => Surface.Of(new[] { -1, 1 }.Select(z =>
        Rod(new(width / 2, 0, z * depth / 2), new(width / 2 - 0.02f, height, z * (depth / 2 - 0.02f)), 0.014f, Matte(Walnut), 6, 0.024f)))
        .Pair();

    private static Surface Cushion(int colour, float lean) =>
        Block(0, 0, 0, 0.4f, 0.4f, 0.14f, Matte(colour), 0.065f).Turned(20, 0, lean);

    private static Surface Couch(int colour, int seats)
    {
        const float Seat = 0.72f;
        float half = seats * Seat / 2;
        var couch = Surface.Of(Legs(2 * half + 0.2f, 0.7f, 0.16f), Block(0, 0.14f, 0, 2 * half + 0.1f, 0.18f, 0.84f, Matte(colour), 0.04f));
        // Seat middles are spread around 0: three seats give -0.72, 0 and 0.72. The next would be
        // half a seat past the end, so rounding cannot change the count.
        for (float x = Seat / 2 - half; x < half; x += Seat)
        {
            couch.Add(Block(x, 0.3f, -0.08f, Seat - 0.01f, 0.17f, 0.74f, Matte(colour), 0.06f));
            couch.Add(Block(0, 0, 0, Seat - 0.01f, 0.58f, 0.22f, Matte(colour), 0.08f).Turned(9, 0, 0).At(x, 0.36f, 0.26f));
        }

        couch.Add(Block(half + 0.09f, 0.14f, 0, 0.2f, 0.52f, 0.88f, Matte(colour), 0.08f).Pair());
        couch.Add(Cushion(Mustard, 9).At(0.28f - half, 0.45f, 0));
        // On a single seat these cushions would overlap the first one, so they and the cat need a
        // wider couch.
        if (seats > 1)
        {
            couch.Add(Cushion(Ivory, -12).At(half - 0.32f, 0.45f, 0), Cushion(Petrol, -4).At(half - 0.66f, 0.45f, 0.02f));
            // The seat's top is at 0.3 + 0.17 = 0.47.
            couch.Add(Cat().At(-0.3f, 0.47f, -0.16f));
        }

        return couch;
    }

    private static Surface Cat()
    {
        var fur = Matte(0x4A4458);
        // Mirrored while the head is still at the origin; after the move, Pair would put the
        // second ear on the far side of the body.
        var ear = Lathe(fur, 5, (0.028f, 0), (0, 0.06f)).At(0.04f, 0.05f, 0).Pair();
        Vector3[] tail = [new(-0.17f, 0.04f, 0), new(-0.2f, 0.03f, -0.12f), new(-0.08f, 0.025f, -0.18f), new(0.05f, 0.025f, -0.17f)];
        return Surface.Of(
            Sweeps.Bead(new(0, 0.08f, 0), new(0.2f, 0.1f, 0.14f), fur, 12),
            Ball(0, 0, 0, 0.075f, fur, 10).Add(ear, Ball(0, -0.02f, -0.055f, 0.03f, Matte(Ivory))).At(0.16f, 0.1f, -0.09f),
            Hose(_ => 0.024f, fur, 8, 6, tail));
    }

    /// <summary>
    /// The spindles start inside the seat, which spans 0.42 to 0.48, and end inside the top rail,
    /// which spans 0.82 to 0.92.
    /// </summary>
    private static Surface Chair(int colour) => Surface.Of(Steps(-0.17f, 0.17f, 4)
            .Select(x => Rod(new(x, 0.45f, 0.19f), new(x, 0.86f, 0.24f), 0.011f, Matte(Walnut))))
        .Add(Legs(0.4f, 0.4f, 0.44f), Block(0, 0.42f, 0, 0.45f, 0.06f, 0.45f, Matte(colour), 0.025f))
        .Add(Block(0, 0.82f, 0.24f, 0.45f, 0.1f, 0.035f, Matte(Walnut), 0.015f));

    private static Surface SideTable() => Legs(0.34f, 0.34f, 0.53f).Add(Drum(0.28f, 0.03f, Matte(Oak), 18).At(0, 0.52f, 0));

    /// <summary>
    /// The door at x = 0 gets its own colour, so the steps must stay symmetrical and odd in number
    /// to have a middle one. Doors 0.55 wide at 0.58 leave gaps of 0.03.
    /// </summary>
    private static Surface Sideboard() => Surface.Of(Steps(-0.58f, 0.58f, 3).Select(x => Surface.Of(
            Block(x, 0.24f, -0.2f, 0.55f, 0.5f, 0.04f, Matte(x == 0 ? Sage : Oak), 0.01f),
            Ball(x, 0.64f, -0.235f, 0.018f, Gloss(Mustard)))))
        .Add(Legs(1.6f, 0.3f, 0.2f), Box(0, 0.2f, 0, 1.8f, 0.6f, 0.4f, Matte(Walnut), cell: 0.3f));

    /// <summary>
    /// Five folds over 30 columns leave six columns to a fold; with far fewer the waves would
    /// flatten. The cloth widens from 0.5 at the hem to 0.66 at the top.
    /// </summary>
    private static Surface Curtain() => Sweeps.Sheet(6, 30, Matte(Mustard), (up, across) =>
        new((across - 0.5f) * Mix(0.5f, 0.66f, up), Mix(0.08f, 2.7f, up), 0.04f * MathF.Sin(across * 5 * MathF.Tau)))
        .Facing(_ => -Vector3.UnitZ);

    private static Surface Mug(int colour) => Surface.Of(
        Lathe(Gloss(colour), 14, (0.034f, 0), (0.04f, 0.09f), (0.035f, 0.09f), (0.034f, 0.075f)),
        Lathe(Matte(0x3A2014), 14, (0.035f, 0.076f), (0, 0.076f)),
        Hose(_ => 0.006f, Gloss(colour), 8, 5,
            new(-0.036f, 0.02f, 0), new(-0.064f, 0.035f, 0), new(-0.064f, 0.062f, 0), new(-0.038f, 0.072f, 0)));

    /// <summary>
    /// Four fruits lie a quarter turn apart, and the fifth rests on top in the middle.
    /// </summary>
    private static Surface FruitBowl() => Surface.Of(new[] { 0xF08A24, 0xC8382E, 0x9CC048, 0xF08A24 }
            .Select((colour, fruit) => Ball(0.05f, 0.065f, 0, 0.04f, Gloss(colour), 12).Turned(0, fruit * 90 + 20, 0)))
        .Add(Ball(0, 0.115f, 0, 0.04f, Gloss(0xF2C838), 12))
        .Add(Lathe(Gloss(Ivory), 20, (0.05f, 0), (0.11f, 0.035f), (0.135f, 0.075f), (0.125f, 0.075f), (0, 0.02f)));

    private static Surface Candle(float height) =>
        Drum(0.032f, height, Matte(Ivory)).Add(Sweeps.Bead(new(0, height + 0.03f, 0), new(0.012f, 0.028f, 0.012f), Glow(WarmLight), 6));

    /// <summary>
    /// Each stem leans out along +x and is then turned; seven steps of 51 degrees nearly close the
    /// circle. The stems start at 0.12, inside the vase, whose rim is at 0.19.
    /// </summary>
    private Surface Flowers() => Surface.Of(Enumerable.Range(0, 7).Select(stem =>
        {
            var head = new Vector3(Dice.Range(0.03f, 0.09f), Dice.Range(0.27f, 0.37f), 0);
            return Rod(new(0, 0.12f, 0), head, 0.003f, Matte(0x4C8A4A), 4)
                .Add(Sweeps.Bead(head, new(0.021f, 0.03f, 0.021f), Matte(Pick(Coral, Amber, Magenta)), 8)).Turned(0, stem * 51, 0);
        }))
        .Add(Lathe(Gloss(Petrol), 16, (0.035f, 0), (0.058f, 0.05f), (0.055f, 0.1f), (0.026f, 0.16f), (0.032f, 0.19f), (0, 0.17f)));

    private Surface Fire() => Surface.Of(Steps(-0.24f, 0.24f, 7).Select((x, flame) =>
        {
            // Flames are tallest in the middle: 0.42 to 0.54 at x = 0, but about 0.23 to 0.35 at
            // the ends. Half of the lowest is still above 0.08, which keeps the profile's points
            // in rising order.
            float height = Dice.Range(0.22f, 0.34f) + 0.2f - MathF.Abs(x) * 0.8f;
            // Odd flames are smaller and yellow and stand 0.05 further forward, in front of the
            // orange ones.
            var (paint, size) = flame % 2 == 0 ? (Glow(0xFF7A20, 1.8f), 1) : (Glow(0xFFC850, 2.2f), 0.7f);
            return Lathe(paint, 7, (0, 0), (0.065f, 0.08f), (0.045f, height / 2), (0, height))
                .Scaled(size).At(x, 0.08f, flame % 2 * -0.05f);
        }))
        .Add(new[] { 8f, -10 }.Select(turn =>
            Drum(0.05f, 0.66f, Matte(0x4A2C1C), 7).Turned(0, 0, 90).At(0.33f, 0.05f, -0.08f).Turned(0, turn, 0)));

    /// <summary>A row of books that begins on the origin and runs along +x.</summary>
    private Surface Books(float length)
    {
        var row = new Surface();
        // The test looks at a book's left edge, so the last may reach up to 0.06 past length. The
        // body sets thickness before the step uses it.
        for (float x = 0, thickness; x < length; x += thickness + 0.003f)
        {
            thickness = Dice.Range(0.03f, 0.06f);
            var cover = Matte(Pick(Rust, Mustard, Petrol, Ivory, Plum, Sage, 0xB8484E));
            row.Add(Box(x + thickness / 2, 0, 0, thickness, Dice.Range(0.19f, 0.29f), Dice.Range(0.14f, 0.18f), cover));
        }

        return row;
    }

    private Surface Bookcase()
    {
        const float Half = 0.8f;
        var bookcase = Surface.Of(
            Box(0, 0, 0.13f, 2 * Half, 2.1f, 0.02f, Matte(Walnut), cell: 0.4f),
            Box(Half, 0, 0, 0.04f, 2.14f, 0.34f, Matte(Oak), cell: 0.5f).Pair());
        // Six levels, 0.404 apart; the last, at 2.1, is the top of the case, which carries an
        // ornament but no books.
        foreach (var (shelf, level) in Steps(0.08f, 2.1f, 6).Index())
        {
            bookcase.Add(Box(0, level, 0, 2 * Half, 0.035f, 0.34f, Matte(Oak), cell: 0.4f));
            float side = shelf % 2 == 0 ? 1 : -1;
            // The choice goes round in threes, so the fern comes on levels 2 and 5. It is larger
            // on the open top, and small on level 2 to fit under the next shelf. Only the chosen
            // arm runs, so other levels draw nothing from Dice here.
            var ornament = (shelf % 3) switch
            {
                0 => Lathe(Gloss(Ivory), 10, (0.05f, 0), (0.1f, 0.1f), (0.04f, 0.22f), (0.05f, 0.26f)),
                1 => Block(0, 0, 0, 0.3f, 0.18f, 0.22f, Matte(Sage), 0.015f),
                _ => Plants.Potted(Plants.Fern(1, Dice), Rust).Scaled(shelf == 5 ? 0.45f : 0.26f),
            };
            bookcase.Add(ornament.At(side * 0.52f, level + 0.035f, -0.04f));
            // Books take the side that the ornament leaves free. From -0.25, a row of at most 1.01
            // ends at 0.76, just short of the side panel at 0.78.
            if (shelf < 5)
                bookcase.Add(Books(0.95f).At(side > 0 ? -0.76f : -0.25f, level + 0.035f, -0.06f));
        }

        return bookcase;
    }
}
