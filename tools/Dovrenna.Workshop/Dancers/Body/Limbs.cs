/*
 * Carves bare arms, a midriff and legs from the distance fields of a Physique, in body
 * millimetres. Arms and legs are modelled on the right and paired at the end, while the midriff is
 * carved symmetrically across the middle. The costly arm carving is kept per gender and shared,
 * and each call then cuts, paints and tints its own surface and adds nails. Hands and nails are
 * described in hand space, so points pass through the conversions of the body on the way in and
 * out.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The bare parts of a body below the neck. Only what an outfit leaves uncovered is made.</summary>
internal sealed class Limbs(Physique body, Paint skin)
{
    /// <summary>
    /// Indexed by finger, then by joint from root to tip. Finger 0 is the thumb, which the hand and
    /// the nails treat separately.
    /// </summary>
    private static readonly Vector3[][] Fingers = Array.ConvertAll(
        Joints.Fingers, finger => Array.ConvertAll(finger, joint => joint * Physique.Millimetres));

    /// <summary>
    /// A multiplier for skin colour: red hardly changes while green and blue drop, which reddens
    /// any tone.
    /// </summary>
    private static readonly Vector3 Flush = new(1.02f, 0.86f, 0.84f);

    // Every look of a gender has the same arms, so they are carved once.
    private static readonly Lazy<Surface> FemaleArm = new(() => CarveArm(Physique.Female));
    private static readonly Lazy<Surface> MaleArm = new(() => CarveArm(Physique.Male));

    /// <summary>The index of the finger that a point in hand space is nearest to.</summary>
    public static int NearestFinger(Vector3 point) =>
        Enumerable.Range(0, Fingers.Length).MinBy(finger => Rod(point, Fingers[finger][0], Fingers[finger][3], 0, 0));

    public static Vector3 FingerJoint(int finger, int joint) => Fingers[finger][joint];

    /// <param name="from">The distance from the shoulder at which the skin starts.</param>
    public Surface Arms(float from, Paint nails)
    {
        // The cached arm carries a default paint, so the skin is filled in here. It is shared by
        // all looks, which may be built in parallel, so the steps below must not alter it.
        var arm = Surface.Of((body.IsMale ? MaleArm : FemaleArm).Value).ChangeFacets(facet => facet with { Paint = skin });
        // Skin goes where the value is negative: with from at 325, a point 300 along the arm gives
        // -25 and is cut, one at 400 stays.
        arm.Remove(point => body.AlongArm(point) - from).Tint(point => HandTint(body.ToHand(point.Position)));
        // Nails are made for one hand and must be added before Pair, which gives them to the other
        // arm too.
        return arm.Add(Enumerable.Range(0, Fingers.Length).Select(finger => Nail(finger, nails))).Pair();
    }

    public Surface Midriff()
    {
        // Adding this to the field pushes the surface inwards, by up to 2.5 mm at height 1068. The
        // ramp on Z keeps the dent off the back.
        static float Navel(Vector3 point) => Bell(point.X, 5) * Bell(point.Y - 1068, 7) * Ramp(0, 30, point.Z);
        Field waist = point => body.Trunk(Fold(point)) + 2.5f * Navel(point);
        // Hidden is positive from height 1018 to 1142, well inside the box, so the box's own ends
        // do not shape the skin's edge.
        var sculpture = new Sculpture(waist, new(0, 990, -110), new(150, 1170, 110), 3)
        {
            Hidden = point => 62 - MathF.Abs(point.Y - 1080),
            Importance = point => 1 + 20 * Navel(point),
        };
        return sculpture.CarveSymmetrical(360, skin).Shade(point => 1 - 0.4f * Navel(point.Position));
    }

    public Surface Legs(float from, float to)
    {
        // Subtracted from the field, so it swells the front of the knee by up to 2.5 mm; the same
        // bell reddens it below.
        static float Kneecap(Vector3 point) => Bell(point.Y - 518, 30) * Ramp(15, 50, point.Z);
        Field leg = point => body.Leg(point, body.LegRadius) - 2.5f * Kneecap(point);
        var sculpture = new Sculpture(leg, new(10, from - 30, -90), new(200, to + 30, 95), 5)
        {
            Hidden = point => MathF.Min(point.Y - from, to - point.Y),
            Importance = point => 1 + 6 * Bell(point.Y - 512, 70),
        };
        return sculpture.Carve(640, skin).Tint(point => Mix(Vector3.One, Flush, 0.6f * Kneecap(point.Position))).Pair();
    }

    private static Surface CarveArm(Physique body)
    {
        // Hidden turns positive at 70 along the arm, before the shortest sleeve cut at 92.
        // Importance peaks near 13 at the bend at 265 and settles at 4 over the hand.
        var sculpture = new Sculpture(point => Arm(body, point), new(body.Shoulder.X - 20, 820, -90), new(720, 1380, 85), 2)
        {
            Hidden = point => body.AlongArm(point) - 70,
            Importance = point => 1 + 12 * Bell(body.AlongArm(point) - 265, 50) + 3 * Ramp(470, 560, body.AlongArm(point)),
        };
        return sculpture.Carve(1350, default);
    }

    private static float Arm(Physique body, Vector3 point)
    {
        // The forearm flattens towards the wrist.
        float along = body.AlongArm(point);
        float height = Vector3.Dot(point - body.Shoulder, Joints.BackOfHand);
        // Stretching the height before measuring makes the section thinner: where the ramp is
        // full, a radius of 20 is reached at 20 / 1.33, about 15 mm.
        float arm = body.Arm(point + Joints.BackOfHand * height * 0.33f * Ramp(330, 490, along), body.ArmRadius);
        arm = Intersect(arm, along - 512, 20);
        // Before 440 the hand cannot matter, so its field is skipped. HandScale turns hand-space
        // distances back into body millimetres before the two are blended.
        return along < 440 ? arm : Union(arm, Hand(body.ToHand(point), body.IsMale ? 1.08f : 0.96f) * body.Joints.HandScale, 14);
    }

    private static float Hand(Vector3 point, float stoutness)
    {
        // Scaling Z by 1.6 at the wrist end narrows the palm there, and the squared term arches
        // it: at Z = 30 the edge sits 2.7 lower.
        var narrowed = new Vector3(point.X, point.Y + point.Z * point.Z * 0.003f, point.Z * Mix(1.6f, 1, Ramp(-5, 65, point.X)));
        float palm = Box(narrowed, new(45, -0.5f, 0), new(45, 11 * stoutness, 34), 10.5f);
        palm = Union(palm, Ellipsoid(point, new(36, -7, -16), new(28, 9, 11)), 8);
        float fingers = float.MaxValue;
        foreach (var finger in Fingers.AsSpan(1))
        {
            float root = Rod(point, finger[0], finger[1], 9 * stoutness, 8.1f * stoutness);
            // A plain minimum keeps neighbouring fingers from melting together; they are blended
            // with the palm afterwards.
            fingers = MathF.Min(fingers, MathF.Min(root, Rod(point, finger[1], finger[3], 8.1f * stoutness, 6.1f * stoutness)));
        }

        var thumb = Fingers[0];
        float ball = Rod(point, thumb[0], thumb[1], 14, 10.5f * stoutness);
        return Union(Union(palm, fingers, 9), MathF.Min(ball, Rod(point, thumb[1], thumb[3], 10.5f * stoutness, 7.4f * stoutness)), 14);
    }

    // Palms are paler than the back of the hand, the more so on dark skin.
    private Vector3 HandTint(Vector3 point)
    {
        // Dividing by the skin's colour gives a multiplier, so tinting the skin with it lands on
        // the mixed colour.
        var palm = Mix(skin.Colour, Rgb(0xe3a587), 0.3f) / skin.Colour;
        var knuckles = Mix(Vector3.One, Flush, 0.5f * Bell(point.X - 84, 12) + 0.6f * Ramp(120, 165, point.X));
        return knuckles * Mix(Vector3.One, palm, Ramp(-5, 20, point.X) * Ramp(-1, -8, point.Y));
    }

    private Surface Nail(int finger, Paint paint)
    {
        var joints = Fingers[finger];
        var along = Unit(joints[3] - joints[2]);
        var up = finger == 0 ? Unit(new Vector3(-0.25f, 0.8f, 0.55f)) : Vector3.UnitY;
        var across = Vector3.Cross(up, along);
        // Lowering the field by 0.4 lifts the nail that far off the skin, so the two surfaces do
        // not coincide.
        Field arm = point => Arm(body, point) - 0.4f;
        Vector3 InBody(Vector3 point) => body.Joints.FromHand(point / Physique.Millimetres) * Physique.Millimetres;
        return Sweeps.Sheet(3, 2, paint, (length, width) =>
        {
            var origin = joints[3] + along * Mix(-8, 3, length);
            var direction = up + across * (width - 0.5f) * Mix(0.7f, 1.4f, Arch(length));
            // Rays start inside the finger and stop at the raised skin, so the nail follows its
            // curve. Subtracting two converted points cancels the hand's offset and leaves a pure
            // direction.
            return arm.Hit(InBody(origin), Unit(InBody(origin + direction) - InBody(origin)));
        }).Facing(_ => InBody(up) - InBody(default)).AsDetail();
    }
}
