using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A long colour-block T-shirt and a chain, with baggy, worn jeans and high-tops.</summary>
internal sealed class UrbanJeans() : Outfit("TShirt_UrbanJeans", Physique.Male, BodyVariant.BodyTShirt)
{
    private const float Hem = 925;

    private static readonly Paint Red = Paints.Cloth(0xe8384a);
    private static readonly Paint Amber = Paints.Cloth(0xffb627);

    public override (string, Surface)[] Pieces() =>
        [("T-Shirt", Shirt()), ("Jeans", Jeans()), ("High-Tops", new Shoes(Body, 150, Paints.Satin(0xe8384a), Paints.White, Paints.Ink).Model())];

    private Surface Shirt()
    {
        var top = new Top(Body, Hem, new((Hem, 19), (1020, 13), (1200, 9), (1400, 7)))
        {
            Drape = 0.6f,
            Sleeve = new((0, 52), (50, 56), (175, 56)),
            Cuff = 175,
            Folds = 2.2f,
        };
        static float Chevron(Vector3 point) => point.Y - MathF.Abs(point.X) * 0.32f;
        float OnBody(Vector3 point) => -top.OnSleeve(point);
        var shirt = top.Carve(2800, Paints.White)
            .Paint(Red, point => 1196 - Chevron(point))
            .Paint(Red, top.OnSleeve)
            .Stripe(Paints.Ink, Chevron, 1170, 1196, OnBody)
            .Stripe(Amber, Chevron, 1146, 1162, OnBody);
        var watch = Bangle(455, new(10, 3), Paints.Ink)
            .Add(Sweeps.Torus(Body.OnArm(455) + Joints.BackOfHand * 28, Joints.BackOfHand, 8, new(4, 8), Paints.Gold, 10, 4));
        return shirt.Add(top.Collar(Paints.Ink, 7), top.CuffBands(16, 1.5f, Paints.Ink), top.HemBand(16, 1, Paints.White), watch.Mirror(),
            Necklace(top, 1278, 4.2f, Paints.Gold), top.Trim.Button(View.Front, Paints.Gold, new(0, 1262), 15, 4),
            top.Trim.Star(View.Back, Paints.White, new(0, 1292), 48));
    }

    private Surface Jeans()
    {
        var radius = new Profile((142, 48), (185, 62), (280, 66), (420, 66), (520, 67), (680, 75), (850, 77), (950, 54));
        var jeans = new Trousers(Body, 990, 142, radius) { Ease = 6, Folds = 3.6f };
        var surface = jeans.Jeans(2900, 0x6f9bd8, Paints.Cloth(0x3c5c9a), coveredAbove: Hem + 25);
        foreach (var (across, height, width) in ((float, float, float)[])[(100, 612, 30), (102, 596, 38), (103, 580, 24), (-96, 716, 26), (-97, 700, 32)])
            surface.Add(jeans.Trim.Line(View.Front, Paints.White, 6, 1.6f, new(across - width, height), new(across, height - 2), new(across + width, height)));
        return surface;
    }
}
