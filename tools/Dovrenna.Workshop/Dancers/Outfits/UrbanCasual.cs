/*
 * Builds the three pieces of this outfit in millimetres: shirt, shorts, and shoes joined with
 * socks. Pieces calls one method for each garment; these carve a solid first and then add trims to
 * it. The heights of shirt, shorts and belt depend on each other, so they must be changed
 * together.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A printed T-shirt tucked into cargo shorts, with striped socks and high-tops.</summary>
internal sealed class UrbanCasual() : Outfit("UrbanCasual", Physique.Female, BodyVariant.TopTShirtFeet)
{
    /// <summary>The square of the chest that the print's picture covers.</summary>
    private const float PrintSize = 220;
    /// <summary>
    /// The height of the picture's middle: the print spans heights 1108 to 1328 and x from 110, its
    /// left edge, to -110.
    /// </summary>
    private const float PrintHeight = 1218;

    private static readonly Paint Twill = Paints.Cloth(0x8a5fd6);
    private static readonly Paint Coral = Paints.Cloth(0xff5d73);

    public override (string, Surface)[] Pieces()
    {
        var shoes = new Shoes(Body, 152, Paints.Satin(0x14b0a6), Paints.White, Paints.Cloth(0xffb627));
        return [("T-Shirt", Shirt()), ("Shorts", Shorts()), ("High-Tops", shoes.Model().Add(Socks()))];
    }

    // The picture's edge colours the rest of the shirt; the back is mapped beyond its top edge.
    private static Vector2 PrintPlace(Vector3 point) =>
        new(0.5f - point.X / PrintSize, 0.5f - (point.Y - PrintHeight) / PrintSize - 3 * Ramp(12, -8, point.Z));

    private Surface Shirt()
    {
        // The shirt ends 24 mm below the shorts' waist of 1066, and its profile falls to 0 there
        // against their ease of 8, so that it stays inside them.
        var top = new Top(Body, 1042, new((1042, 0), (1058, 2), (1085, 11), (1160, 8), (1260, 6), (1400, 6)))
        {
            Drape = 0.2f,
            Sleeve = new((0, 43), (50, 47), (128, 45)),
            Cuff = 128,
            NeckDrop = 10,
            Folds = 1.2f,
        };
        var print = Paints.Print(0xffffff);
        // The picture is placed before collar, cuffs and watch are added, so only the carved cloth
        // is mapped by PrintPlace.
        var shirt = top.Carve(2000, print).Change(point => point with { Uv = PrintPlace(point.Position) });
        var watch = Surface.Of(Bangle(458, new(9, 3), Coral), Bangle(440, new(2.4f), Paints.Gold)).Mirror();
        return shirt.Add(top.Collar(Paints.White, 6), top.CuffBands(20, 3, Paints.White), watch);
    }

    private Surface Shorts()
    {
        var shorts = new Trousers(Body, 1066, 640, new((640, 76), (720, 81), (850, 86), (950, 68))) { Ease = 8 };
        var trim = shorts.Trim;
        var thread = Twill.Shaded(0.45f);
        var seams = Surface.Of(
            trim.Seam(View.Front, thread, new(72, 1030), new(92, 990), new(128, 955)),
            trim.Seam(View.Front, thread, new(48, 1030), new(54, 950)),
            trim.Patch(View.Back, Twill.Shaded(0.75f), 4, new(34, 975), new(104, 980), new(104, 956), new(69, 944), new(34, 952))).Pair();
        // The fly lies on the middle line, so it is added outside the paired seams. The loops are
        // centred 1 mm below the belt's height.
        return shorts.Carve(1500, Twill).Add(seams, trim.Seam(View.Front, thread, new(0, 1030), new(0, 880)),
            shorts.CuffBands(30, 4, Paints.Cloth(0xb79af0)), shorts.CargoPockets(Twill, Twill.Shaded(0.7f), 815, 105),
            trim.Belt(1048, 26, Paints.Cloth(0xffb627), Paints.Silver), shorts.BeltLoops(Twill, 1047));
    }

    private Surface Socks()
    {
        // The sock stands 4 mm off the leg and is cut at 285, inside the box that ends at 300.
        Field sock = point => Intersect(Body.Leg(point, Body.LegRadius) - 4, point.Y - 285, 5);
        // The box surrounds the right leg only, and Pair supplies the left. What lies below 130 is
        // dropped.
        var sculpture = new Sculpture(sock, new(60, 110, -80), new(190, 300, 60), 4) { Hidden = point => point.Y - 130 };
        return sculpture.Carve(240, Paints.White).Stripe(Coral, point => point.Y, 258, 270).Stripe(Twill, point => point.Y, 238, 250)
            .Pair();
    }
}
