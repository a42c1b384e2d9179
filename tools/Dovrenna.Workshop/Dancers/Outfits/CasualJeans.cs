/*
 * Assembles three named pieces, each from a garment builder that is given the body, heights and
 * width profiles. Trimmings such as the pocket, belt and cuffs are made from the same builder as
 * their garment, so they follow its surface. The shirt starts at 985 and the jeans reach 1010,
 * which leaves an overlap at the waist.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A fitted sailor-striped T-shirt, straight belted jeans with turn-ups, and low trainers.</summary>
internal sealed class CasualJeans() : Outfit("TShirt_CasualJeans", Physique.Male, BodyVariant.BodyTShirt)
{
    private const int Denim = 0x3a62b4;

    private static readonly Paint Sea = Paints.Cloth(0x1596b8);
    private static readonly Paint Coral = Paints.Cloth(0xff6b57);
    private static readonly Paint Tan = Paints.Satin(0xa8642e);

    public override (string, Surface)[] Pieces()
    {
        var socks = new Trimmings(point => Body.Leg(point, Body.LegRadius)).Band(Body.OnLeg(128), Vector3.UnitY, 100, 2, Coral, 10);
        var trainers = new Shoes(Body, 104, Paints.White, Paints.White, Sea) { Laces = Sea }.Model().Add(socks.Pair());
        return [("T-Shirt", Shirt()), ("Jeans", Jeans()), ("Trainers", trainers)];
    }

    private Surface Shirt()
    {
        var top = new Top(Body, 985, new((985, 0), (1004, 2), (1030, 11), (1120, 8), (1250, 6), (1400, 6)))
        {
            Drape = 0.2f,
            Sleeve = new((0, 53), (50, 58), (110, 53), (152, 51)),
            Cuff = 152,
            NeckDrop = 6,
            Folds = 1.5f,
        };
        var shirt = top.Carve(2000, Paints.White);
        // Makes seven stripes, from 1040 to 1292, each 18 high with a gap of 24. The negated
        // OnSleeve keeps them on the body, as the sleeves are painted plain below.
        for (float height = 1040; height < 1300; height += 42)
            shirt.Stripe(Sea, point => point.Y, height, height + 18, point => -top.OnSleeve(point));
        var pocket = top.Trim.Patch(View.Front, Coral, 3, new(-46, 1292), new(-102, 1292), new(-102, 1240), new(-74, 1228),
            new(-46, 1240));
        // Painting comes before Add, so the pocket, collar and bands keep their own colours.
        return shirt.Paint(Sea, top.OnSleeve).Add(pocket, top.Collar(Sea, 6.5f), top.CuffBands(22, 3, Paints.White),
            Bangle(456, new(4, 3), Tan), Bangle(466, new(2.5f), Coral));
    }

    private Surface Jeans()
    {
        // Leg radius by height, from the hem at 150, the same height that Trousers is given.
        var radius = new Profile((150, 46), (280, 52), (400, 57), (520, 57), (680, 73), (850, 78), (950, 55));
        var jeans = new Trousers(Body, 1010, 150, radius) { Ease = 7, Folds = 2 };
        return jeans.Jeans(2700, Denim, Paints.Cloth(0xd9a857)).Add(jeans.CuffBands(36, 4, Paints.Cloth(0xa9c2ea)),
            jeans.Trim.Belt(992, 28, Tan, Paints.Silver), jeans.BeltLoops(Paints.Cloth(Denim), 991));
    }
}
