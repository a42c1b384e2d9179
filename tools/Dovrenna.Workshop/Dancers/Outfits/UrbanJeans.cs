/*
 * Builds the shirt, jeans and shoes of this outfit in millimetres, one method for each garment.
 * The shirt is carved white and then coloured by fields that are negative where a paint applies,
 * so the order of the paints matters. Hem links two garments: it ends the shirt and also sets
 * where the jeans stop being drawn.
 */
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

    private Shoes HighTops => new(Body, 150, Paints.Satin(0xe8384a), Paints.White, Paints.Ink);

    public override (string, Surface)[] Pieces() => [("T-Shirt", Shirt()), ("Jeans", Jeans()), ("High-Tops", HighTops.Model())];

    private Surface Shirt()
    {
        var top = new Top(Body, Hem, new((Hem, 22), (1020, 13), (1200, 9), (1400, 7)))
        {
            Drape = 0.6f,
            Sleeve = new((0, 54), (50, 60), (175, 56)),
            Cuff = 175,
            Folds = 2.2f,
        };
        // Equal values form a V that is lowest in the middle: the edge at 1196 climbs to 1228 at x
        // = 100.
        static float Chevron(Vector3 point) => point.Y - MathF.Abs(point.X) * 0.32f;
        // Turns the sleeve field round, which keeps the chest stripes off the red sleeves.
        float OnBody(Vector3 point) => -top.OnSleeve(point);
        var shirt = top.Carve(2400, Paints.White)
            .Paint(Red, point => 1196 - Chevron(point))
            .Paint(Red, top.OnSleeve)
            .Stripe(Paints.Ink, Chevron, 1170, 1196, OnBody)
            .Stripe(Amber, Chevron, 1146, 1162, OnBody);
        // The watch face sits 28 mm from the arm's axis, towards the back of the hand. The watch
        // is built on the right arm, and Mirror moves it to the left.
        var watch = Bangle(455, new(10, 3), Paints.Ink)
            .Add(Sweeps.Torus(Body.OnArm(455) + Joints.BackOfHand * 28, Joints.BackOfHand, 8, new(4, 8), Paints.Gold, 10, 4));
        var chain = Necklace(top, 1278, 4.2f, Paints.Gold).Add(top.Trim.Button(View.Front, Paints.Gold, new(0, 1262), 15, 4));
        return shirt.Add(top.Collar(Paints.Ink, 7), top.CuffBands(16, 1.5f, Paints.Ink), top.HemBand(16, 1, Paints.White))
            .Add(top.ArmholeSeams(Red.Shaded(0.5f)), top.Trim.Star(View.Back, Paints.White, new(0, 1292), 48), watch.Mirror(), chain);
    }

    private Surface Jeans()
    {
        var radius = new Profile((142, 48), (185, 62), (280, 69), (420, 70), (520, 71), (680, 78), (850, 79), (950, 54));
        var jeans = new Trousers(Body, 990, 142, radius) { Ease = 6, Folds = 3.6f };
        // Each tear is a shallow V whose ends lie 2 mm above its middle; a reach of 30 makes it 60
        // mm wide.
        Surface Tear(Vector2 middle, float reach) => jeans.Trim.Line(
            View.Front, Paints.White, 6, 1.6f, middle + new Vector2(-reach, 2), middle, middle + new Vector2(reach, 2));

        // The jeans run 25 mm up under the shirt before they are hidden, so that no gap opens at
        // its hem. The tears differ between the legs, so they aren't paired, and being added after
        // the wash they stay white.
        return jeans.Jeans(2900, 0x6f9bd8, Paints.Cloth(0x3c5c9a), coveredAbove: Hem + 25)
            .Add(Tear(new(100, 610), 30), Tear(new(102, 594), 38), Tear(new(103, 578), 24))
            .Add(Tear(new(-96, 714), 26), Tear(new(-97, 698), 32));
    }
}
