/*
 * Builds a hoodie, joggers and trainers to the measurements of one body, in millimetres.
 * Sweatshirt sets up a Top, carves and stripes it, and adds trimmings laid on its closed shape. It
 * hands the same Top to Hood, which uses it to leave out what the sweatshirt would cover. Joggers
 * works apart from them, but its heights have to keep overlapping the hoodie's hem and agree with
 * the trainers' height.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A roomy hoodie with a pouch and drawstrings, striped joggers and trainers.</summary>
internal sealed class Hoodie() : Outfit("Hoodie", Physique.Female, BodyVariant.MinimalNoForeArms)
{
    private static readonly Paint Fleece = Paints.Cloth(0xffb627);
    private static readonly Paint Rib = Paints.Cloth(0xf2951c);
    private static readonly Paint Teal = Paints.Cloth(0x14b0a6);
    private static readonly Paint Pink = Paints.Cloth(0xf0407f);

    private Shoes Trainers => new(Body, 112, Paints.White, Paints.White, Pink) { Laces = Teal };

    public override (string, Surface)[] Pieces() => [("Hoodie", Sweatshirt()), ("Joggers", Joggers()), ("Trainers", Trainers.Model())];

    private Surface Sweatshirt()
    {
        var top = new Top(Body, 1005, new((1005, 12), (1036, 12), (1062, 22), (1200, 16), (1330, 15), (1400, 12)))
        {
            Drape = 0.6f,
            Sleeve = new((0, 46), (60, 53), (160, 51), (265, 47), (370, 47), (420, 41), (442, 28), (484, 26)),
            Cuff = 484,
            Folds = 2.4f,
        };
        var trim = top.Trim;
        var surface = top.Carve(2700, Fleece)
            .Stripe(Paints.White, top.AlongArm, 128, 146, top.OnSleeve)
            .Stripe(Pink, top.AlongArm, 154, 172, top.OnSleeve);
        // Drawn on one side of the front and mirrored by Pair. The pouch already spans the middle
        // and the badge belongs to one side, so neither is paired.
        var details = Surface.Of(
            trim.Cord(View.Front, Paints.White, 3, 4, new(24, 1362), new(29, 1310), new(27, 1262)),
            trim.Cord(View.Front, Pink, 4, 4, new(27, 1264), new(27, 1246)),
            trim.Line(View.Front, Rib.Shaded(0.7f), 6, 7.5f, new(50, 1146), new(62, 1112), new(84, 1090))).Pair();
        var pouch = trim.Patch(View.Front, Fleece.Shaded(0.92f), 6.5f, new(-50, 1150), new(50, 1150), new(64, 1112), new(88, 1088),
            new(84, 1056), new(-84, 1056), new(-88, 1088), new(-64, 1112));
        var badge = trim.Star(View.Front, Pink, new(-68, 1278), radius: 19, points: 4, waist: 0.38f);
        return surface.Add(details, pouch, badge, Hood(top), top.ArmholeSeams(Rib.Shaded(0.7f)))
            .Add(top.HemBand(36, 2, Rib, ribbed: true), top.CuffBands(42, 1.5f, Rib, ribbed: true));
    }

    /// <summary>The hood lies on the back, and its rolled edge crosses under the throat.</summary>
    private Surface Hood(Top top)
    {
        static float Bag(Vector3 point)
        {
            float tip = Ellipsoid(point, new(0, 1304, -108), new(62, 52, 30));
            float bag = Union(Ellipsoid(point, new(0, 1362, -92), new(104, 64, 50)), tip, 50);
            return Subtract(bag, Ellipsoid(point, new(0, 1425, -62), new(62, 48, 52)), 14);
        }

        // Hidden is negative more than 6 inside the sweatshirt, so no triangles are spent on the
        // buried part of the bag.
        var sculpture = new Sculpture(Bag, new(0, 1230, -170), new(125, 1440, -20), 4) { Hidden = point => top.Closed(point) + 6 };
        // One half of the hood's edge, from the throat round to the back. It starts at x = -10,
        // across the middle, which is what makes the mirrored halves cross.
        var edge = new Spline(new(-10, 1352, 60), new(38, 1376, 44), new(70, 1404, 2), new(76, 1414, -52), new(50, 1408, -100),
            new(0, 1398, -118), new(-50, 1408, -100));
        var roll = Sweeps.Tube(15, 7, Fleece, along => edge.At(along * 0.85f), along => edge.At(along * 0.85f) - new Vector3(0, 1370, -20),
            along => new Vector2(23, 14) * Mix(0.4f, 1, Ramp(0, 0.35f, along)));
        // Pink goes where both fields are negative: above 1385 and within 66 of an upright axis at
        // z = -28, which is the inner side of the roll.
        roll.Paint(Pink, point => new Vector2(point.X, (point.Z + 28) * 0.78f).Length() - 66, point => 1385 - point.Y);
        var hood = sculpture.CarveSymmetrical(360, Fleece).Add(roll.Pair());
        return new Skinning(Body).Bind(hood, Skinning.Spine).Add(top.Collar(Rib, 6));
    }

    private Surface Joggers()
    {
        var radius = new Profile((128, 31), (175, 33), (205, 50), (280, 60), (420, 62), (520, 63), (680, 78), (850, 85), (950, 67));
        var joggers = new Trousers(Body, 1040, 128, radius) { Ease = 7, Folds = 3 };
        // Both fields are measured from the leg's middle line at the point's height. Outside is
        // negative beyond that line, which keeps the two stripes, 11 wide and 8 apart, off the
        // inner leg.
        float Sideways(Vector3 point) => point.Z - Body.OnLeg(point.Y).Z;
        float Outside(Vector3 point) => Body.OnLeg(point.Y).X - MathF.Abs(point.X);
        var surface = joggers.Carve(2300, Teal, coveredAbove: 1025)
            .Stripe(Paints.White, Sideways, 4, 15, Outside)
            .Stripe(Paints.White, Sideways, -15, -4, Outside);
        // Follows the bare leg, not the joggers. It spans heights 88 to 148 and so bridges the gap
        // between the trainers, which end near 112, and the joggers, which end at 128.
        var socks = new Trimmings(point => Body.Leg(point, Body.LegRadius)).Band(Body.OnLeg(118), Vector3.UnitY, 60, 2, Paints.White, 10);
        return surface.Add(joggers.CuffBands(44, 2, Teal.Shaded(0.6f), ribbed: true), socks.Pair());
    }
}
