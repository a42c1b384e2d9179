/*
 * Builds a cropped top, an open jacket, jeans and ankle boots to the measurements of one body.
 * Pieces sets up the jacket's Top once and passes it to both CropTop and Jacket, so that what the
 * inner top leaves out matches the jacket that covers it. Jeans and boots are made separately, and
 * their heights overlap at the ankle: the jeans start at 170 and the boots end at 195.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Skinny jeans and ankle boots, with a cropped biker jacket over a short top.</summary>
internal sealed class TightJeans() : Outfit("TightJeans", Physique.Female, BodyVariant.Minimal)
{
    private const int Denim = 0x4674c4;

    private static readonly Paint Leather = Paints.Satin(0xe62e7b);
    private static readonly Paint Lapel = Paints.Satin(0xff7fb4);
    private static readonly Paint Lining = Paints.Satin(0x8f1550);

    public override (string, Surface)[] Pieces()
    {
        var jacket = new Top(Body, 1128, new((1128, 15), (1200, 17), (1330, 16), (1400, 14)))
        {
            Drape = 0.15f,
            Sleeve = new((0, 46), (50, 50), (150, 44), (265, 39), (315, 42), (355, 37)),
            Cuff = 358,
            Opening = new((1128, 50), (1200, 50), (1260, 54), (1340, 58), (1400, 52)),
            Folds = 1.6f,
        };
        var boots = new Shoes(Body, 195, Paints.Satin(0xf6f2ec), Paints.Ink, Paints.Cloth(0xe62e7b)) { Boots = true, Laces = Paints.Ink };
        // Spans 173 to 195, flush with the end of the shaft. It is paired here because
        // boots.Model() is already a pair when the band is added.
        var bootTops = boots.Trim.Band(Body.OnLeg(184), Vector3.UnitY, 22, 2.5f, Leather, 14).Pair();
        return [("Top", CropTop(jacket)), ("Jacket", Jacket(jacket)), ("Jeans", Jeans()), ("Boots", boots.Model().Add(bootTops))];
    }

    private Surface CropTop(Top jacket)
    {
        var top = new Top(Body, 1112, new((1112, 4), (1300, 5))) { NeckDrop = 26 };
        var amber = Paints.Cloth(0xffb627);
        // Passes Solid rather than Closed, so that the cloth showing through the jacket's opening
        // is kept and only what lies more than 7 inside the jacket is left out.
        return top.Carve(620, Paints.White, jacket.Solid).Add(top.Collar(amber, 5), top.HemBand(20, 1.5f, amber),
            top.Trim.Star(View.Front, Paints.Cloth(0x17c3b2), new(0, 1250), 30));
    }

    private Surface Jacket(Top jacket)
    {
        var trim = jacket.Trim;
        // The faces cut by the opening lie inside the closed shape. Those more than 4 deep turn
        // into lining, while a rim of leather remains at the edge.
        var surface = jacket.Carve(2500, Leather).Paint(Lining, point => jacket.Closed(point) + 4);
        var details = Surface.Of(
            trim.Patch(View.Front, Lapel, 7, new(54, 1196), new(104, 1300), new(84, 1316), new(62, 1338), new(58, 1270)),
            trim.Button(View.Front, Paints.Silver, new(89, 1297), 4.5f, 8),
            trim.Cord(View.Front, Paints.Silver, 2, 1, new(76, 1168), new(100, 1200)),
            trim.Seam(View.Back, Lining, new(0, 1300), new(60, 1308), new(122, 1322)),
            trim.Seam(View.Back, Lining, new(84, 1310), new(70, 1230), new(64, 1156))).Pair();
        var neck = jacket.NeckEdge(0, 14);
        // Round the neck 0 is the front, so running from 0.125 to 0.875 leaves the front quarter
        // open.
        Vector3 Collar(float along) => neck(Mix(0.125f, 0.875f, along)) + Vector3.UnitY * 9 * Arch(along, 0.4f);
        var collar = Sweeps.Tube(18, 6, Lapel, Collar, along => (Collar(along) - new Vector3(0, 1325, -15)),
            along => new Vector2(21, 7) * Mix(0.2f, 1, Arch(along, 0.25f)));
        // Right arm only, since they are not paired. They sit beyond the cuff at 358, on the bare
        // forearm.
        var bangles = Surface.Of(Bangle(452, new(2.6f), Paints.Gold), Bangle(463, new(2.6f), Paints.Gold));
        var star = trim.Star(View.Back, Paints.Satin(0xf6f2ec), new(0, 1232), 46);
        return surface.Add(details, collar, bangles, star, jacket.Piping(Lining, 5.5f))
            .Add(jacket.ArmholeSeams(Lining), jacket.HemBand(24, 2.5f, Lining), jacket.CuffBands(24, 3.5f, Lining));
    }

    private Surface Jeans()
    {
        var radius = new Profile(
            (170, 31), (230, 37), (335, 49), (395, 51), (465, 47), (520, 50), (600, 60), (720, 75), (850, 83), (950, 66));
        // The waist at 1048 stays above the belt, which spans 1018.5 to 1043.5.
        var jeans = new Trousers(Body, 1048, 170, radius) { Folds = 1.3f };
        return jeans.Jeans(2500, Denim, Paints.Cloth(0xd9a857))
            .Add(jeans.Trim.Belt(1031, 25, Paints.Satin(0x2a2740), Paints.Gold), jeans.BeltLoops(Paints.Cloth(Denim), 1030));
    }
}
