/*
 * Works out which bones move a point, and by what shares, from its place at rest. Bind runs a rule
 * such as Body or Skirt for each point without influences and keeps the strongest bones. Body
 * starts from the spine, then lays an arm over it, down to the fingers, or hands over to the legs.
 * Blending changes a Weights in place and takes each new share from the bones already there, so
 * the order of the calls matters.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Weights come from a point's place at rest alone, so skin and every layer of cloth over it move as one.</summary>
internal sealed class Skinning(Physique body)
{
    /// <summary>Gives weights to the points that have none yet.</summary>
    public Surface Bind(Surface surface, Func<Vector3, Weights> rule) => surface.Change(point =>
        point.Influences.Length > 0 ? point : point with { Influences = rule(point.Position).Strongest(body.Skeleton) });

    public Weights Body(Vector3 point)
    {
        var side = SideOf(point);
        var folded = Fold(point);
        float nearNeck = Ramp(body.NeckRadius + 50, body.NeckRadius + 12, new Vector2(point.X, point.Z + 18).Length());
        var weights = Spine(point)
            .Blend($"{side} Collar", Ramp(35, body.Shoulder.X - 10, folded.X) * Ramp(1215, 1350, point.Y))
            .Blend("Neck", Ramp(1370, 1435, point.Y) * nearNeck);

        // A point belongs to the arm as far as it is nearer to the bare arm than to the bare trunk.
        float underArm = Ramp(1315, 1245, point.Y);
        float clearOfTrunk = Mix(60, 22, Ramp(50, 125, body.AlongArm(folded)));
        // Below 1245, and from 125 along the arm, this ramp runs from -18 to 22. A point 2 nearer
        // to the arm than to the trunk then gets (2 + 18) / 40, an arm share of one half.
        float arm = Ramp(Mix(-62, -18, underArm), clearOfTrunk, body.Trunk(folded) - body.Arm(folded, body.ArmRadius));
        if (arm > 0 && point.Y > 800)
            return AddArm(weights, side, folded, arm);
        // The switch at 1050 leaves no step: the collar and neck shares are zero there, and so is
        // Descent, as 1012 - 1050 plus a slant of at most 10.8 is negative.
        return point.Y < 1050 ? Legs(point) : weights;
    }

    /// <summary>A skirt follows both thighs, and passes slowly from one to the other.</summary>
    public static Weights Skirt(Vector3 point)
    {
        // X is held at 90 or more so that the groin slant does not cut the share in the middle of
        // the skirt.
        float share = Descent(Fold(point) with { X = MathF.Max(MathF.Abs(point.X), 90) }) * Mix(0.72f, 0.96f, Ramp(-80, 20, point.Z));
        share *= Mix(0.62f, 1, Ramp(0, 70, MathF.Abs(point.X)));
        return Thighs(point, share, Ramp(-75, 75, point.X));
    }

    public static Weights Spine(Vector3 point) =>
        new Weights("Hip").Blend("Abdomen", Ramp(1000, 1115, point.Y)).Blend("Chest", Ramp(1105, 1250, point.Y));

    public static Side SideOf(Vector3 point) => point.X < 0 ? Side.Left : Side.Right;

    private Weights AddArm(Weights weights, Side side, Vector3 folded, float share)
    {
        float along = body.AlongArm(folded);
        weights.BlendThrough($"{side} Shoulder Half", $"{side} Shoulder Swing", share)
            .Blend($"{side} Shoulder", Ramp(30, 220, along) * share * share);
        if (along < 200 || share < 0.9f)
            return weights;

        weights.Blend($"{side} Elbow", Ramp(215, 265, along))
            .Blend($"{side} Forearm", Ramp(265, 315, along))
            .Blend($"{side} Forearm Roll", Ramp(310, 455, along))
            .Blend($"{side} Hand", Ramp(478, 518, along));
        return along < 500 ? weights : AddFinger(weights, side, body.ToHand(folded));
    }

    private static Weights AddFinger(Weights weights, Side side, Vector3 inHand)
    {
        int finger = Limbs.NearestFinger(inHand);
        float offAxis = Rod(inHand, Limbs.FingerJoint(finger, 0), Limbs.FingerJoint(finger, 3), 0, 0);
        for (int joint = 0; joint < 3; joint++)
        {
            var pivot = Limbs.FingerJoint(finger, joint);
            // At the pivot this is 0, which gives a share of 0.5 on the ramp from -8 to 8, but 0
            // for the first joint of finger 0.
            float past = Vector3.Dot(inHand - pivot, Unit(Limbs.FingerJoint(finger, joint + 1) - pivot));
            float share = finger == 0 && joint == 0 ? Ramp(0, 30, past) : Ramp(-8, 8, past);
            weights.Blend($"{side} {Joints.FingerNames[finger]} {joint + 1}", finger == 0 ? share * Ramp(26, 14, offAxis) : share);
        }

        return weights;
    }

    private static Weights Legs(Vector3 point)
    {
        var side = SideOf(point);
        // Above 835 the thighs cross over smoothly, half each at X 0; below 780 a point belongs
        // wholly to its own side.
        float right = Mix(side == Side.Right ? 1 : 0, Ramp(-26, 26, point.X), Ramp(780, 835, point.Y));
        return Thighs(point, Descent(Fold(point)), right)
            .Blend($"{side} Knee", Ramp(560, 512, point.Y))
            .Blend($"{side} Shin", Ramp(512, 464, point.Y))
            .Blend($"{side} Foot", Ramp(150, 80, point.Y - 0.6f * MathF.Max(0, point.Z - 30)))
            .Blend($"{side} Toe", Ramp(75, 125, point.Z) * Ramp(150, 120, point.Y));
    }

    /// <summary>How much a point follows the thigh: a long ramp that slants along the groin and spares the seat.</summary>
    private static float Descent(Vector3 folded)
    {
        float slant = (MathF.Min(folded.X, 140) - 125) * 0.72f * Ramp(680, 850, folded.Y);
        float seat = 42 * Ramp(10, -80, folded.Z);
        // At X 150, Y 850 and Z 10 this is (162 + 10.8) / 230, about 0.75, which BlendThrough
        // turns into equal parts of helper and thigh.
        return Saturate((1012 - folded.Y + slant - seat) / Mix(170, 230, Ramp(20, 150, folded.X)));
    }

    /// <summary>
    /// Each side needs a Spine of its own, because BlendThrough changes the object it is called on.
    /// </summary>
    private static Weights Thighs(Vector3 point, float share, float right) => Spine(point)
        .BlendThrough("Left Thigh Half", "Left Thigh", share)
        .Blend(Spine(point).BlendThrough("Right Thigh Half", "Right Thigh", share), right);
}
