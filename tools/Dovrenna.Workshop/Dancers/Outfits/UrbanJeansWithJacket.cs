/*
 * Builds the shirt, jacket, jeans and shoes of this outfit in millimetres. Pieces makes the
 * jacket's cut first, because Shirt passes its solid to the shirt's carving and Jacket carves the
 * same cut. The hems are layered: the jacket ends at 985, the shirt at 945, and the jeans are
 * hidden above 968, so each overlaps the next.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A T-shirt under an open varsity jacket, with grey cargo jeans gathered at the ankle.</summary>
internal sealed class UrbanJeansWithJacket() : Outfit("TShirt_UrbanJeans_02", Physique.Male, BodyVariant.MinimalNoForeArms)
{
    /// <summary>
    /// Kept as a number because Trousers.Jeans takes one; the pockets and cuffs make their paint
    /// from the same value.
    /// </summary>
    private const int Denim = 0x70768e;

    private static readonly Paint Wool = Paints.Satin(0x0fa38f);
    private static readonly Paint Cream = Paints.Satin(0xf4ead8);
    private static readonly Paint Amber = Paints.Cloth(0xffb627);

    public override (string, Surface)[] Pieces()
    {
        var jacket = new Top(Body, 985, new((985, 17), (1020, 17), (1050, 25), (1200, 20), (1330, 18), (1420, 15)))
        {
            Drape = 0.55f,
            Sleeve = new((0, 57), (60, 62), (160, 55), (265, 50), (370, 49), (420, 43), (444, 31), (480, 29)),
            Cuff = 480,
            Opening = new((985, 62), (1150, 66), (1300, 60), (1400, 54)),
            Folds = 2.2f,
        };
        var shoes = new Shoes(Body, 145, Paints.Satin(0xffb627), Paints.White, Paints.Ink);
        return [("T-Shirt", Shirt(jacket)), ("Jacket", Jacket(jacket)), ("Jeans", Jeans()), ("High-Tops", shoes.Model())];
    }

    private Surface Shirt(Top jacket)
    {
        var top = new Top(Body, 945, new((945, 16), (1020, 8), (1400, 6))) { Drape = 0.3f };
        var pink = Paints.Cloth(0xf0407f);
        var shirt = top.Carve(900, pink, jacket.Solid).Add(top.Collar(Paints.White, 6), top.HemBand(14, 1, pink));

        // The print is a sound wave.
        float[] levels = [14, 30, 48, 26, 38, 18];
        foreach (var (index, level) in levels.Index())
        {
            // Six bars, 16 mm apart, run from -40 to 40 and so are centred on the chest. A level
            // of 48 draws a bar from 1187 to 1283.
            float across = index * 16 - 40;
            shirt.Add(top.Trim.Line(View.Front, Paints.White, 10, 1.5f, new(across, 1235 - level), new(across, 1235 + level)));
        }

        return shirt;
    }

    private Surface Jacket(Top jacket)
    {
        var trim = jacket.Trim;
        // The sleeves turn cream before the stripes go on, so cream shows in the 8 mm between
        // them. The dark shade is kept within 110 mm of the middle, away from the sleeves.
        var surface = jacket.Carve(2500, Wool)
            .Paint(Cream, jacket.OnSleeve)
            .Paint(Wool.Shaded(0.35f), point => jacket.Closed(point) + 4, point => MathF.Abs(point.X) - 110)
            .Stripe(Amber, jacket.AlongArm, 120, 136, jacket.OnSleeve)
            .Stripe(Wool, jacket.AlongArm, 144, 160, jacket.OnSleeve);
        var details = trim.Line(View.Front, Cream, 9, 2, new(104, 1120), new(122, 1056));
        // Add changes the surface it is called on, so the buttons are in place when Pair copies
        // the details to the other front.
        details.Add(((float[])[1050, 1120, 1190, 1260]).Select(height => trim.Button(View.Front, Cream, new(78, height), 6)));
        var neck = jacket.NeckEdge(0, 12);
        // Using only 0.11 to 0.89 of the neck edge stops the collar short of both ends; Arch lifts
        // it by up to 8 mm between them.
        Vector3 Collar(float along) => neck(Mix(0.11f, 0.89f, along)) + Vector3.UnitY * 8 * Arch(along, 0.4f);
        // The offset from a point inside the neck tells the tube which way is outwards, and its
        // section shrinks towards a fifth at the ends.
        var collar = Sweeps.Tube(20, 6, Paints.Ink, Collar, along => Collar(along) - new Vector3(0, 1375, -15),
            along => new Vector2(18, 7) * Mix(0.2f, 1, Arch(along, 0.35f)));
        return surface.Add(details.Pair(), collar, jacket.Piping(Cream, 5.5f))
            .Add(jacket.HemBand(36, 2, Paints.Ink, ribbed: true), jacket.CuffBands(38, 1.5f, Paints.Ink, ribbed: true))
            .Add(trim.Star(View.Front, Amber, new(-112, 1275), 25), trim.Star(View.Back, Amber, new(0, 1225), 76));
    }

    private Surface Jeans()
    {
        // The leg stays narrow up to 185 and widens to 52 by 215. The 42 mm cuff covers 139 to
        // 181, so the cloth billows just above it.
        var radius = new Profile((140, 34), (185, 36), (215, 52), (300, 61), (420, 62), (520, 63), (680, 76), (850, 78), (950, 54));
        var jeans = new Trousers(Body, 990, 140, radius) { Folds = 3 };
        var denim = Paints.Cloth(Denim);
        return jeans.Jeans(2500, Denim, denim.Shaded(0.45f), coveredAbove: 968)
            .Add(jeans.CargoPockets(denim, denim.Shaded(0.65f), 745, 120), jeans.CuffBands(42, 2, denim.Shaded(0.5f), ribbed: true));
    }
}
