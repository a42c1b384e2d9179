/*
 * Holds the arm shapes that Move.Flow and Move.Hit take. The first component of each vector is
 * outwards, not right, so one pose serves either arm and Cue.Arm mirrors by changing the side
 * alone. Straight gives one direction for the whole arm, Bent gives one for each bone, and Placed
 * fixes the wrist in centimetres, which lets two hands meet. The methods build a new pose on each
 * call, for motions that pass through several stages.
 */
using static Dovrenna.Workshop.Choreography.ArmPose;
using static Dovrenna.Workshop.Choreography.HandShape;

namespace Dovrenna.Workshop.Choreography;

/// <summary>The arm shapes that moves are made of. Vectors are (outwards, up, forwards).</summary>
internal static class Arms
{
    /// <summary>
    /// Static fields are set in the order they are written, so these directions have to stay above
    /// the poses. A pose built before them would silently take a zero vector for its palm or elbow.
    /// </summary>
    private static readonly Vector3 In = new(-1, 0, 0);
    private static readonly Vector3 Up = new(0, 1, 0);
    private static readonly Vector3 Down = new(0, -1, 0);
    private static readonly Vector3 Front = new(0, 0, 1);
    private static readonly Vector3 Back = new(0, 0, -1);
    private static readonly Vector3 ElbowOut = new(1, -0.45f, -0.1f);
    private static readonly Vector3 ElbowDown = new(0.6f, -1, 0);

    // Low
    public static readonly ArmPose Hanging = new Bent(new(0.3f, -1, -0.1f), new(0.3f, -1, 0.3f), new(-1, -0.4f, -0.3f), Soft);
    public static readonly ArmPose Easy = new Bent(new(0.55f, -1, -0.15f), new(0.6f, -0.45f, 0.8f), new(-0.3f, -1, -0.1f), Soft);
    public static readonly ArmPose LowV = new Straight(new(0.85f, -0.8f, 0.05f), new(-0.25f, -1, 0), Soft);
    public static readonly ArmPose LowOpen = new Straight(new(0.9f, -0.7f, 0.1f), Front, Spread);
    public static readonly ArmPose Trailing = new Straight(new(0.7f, -0.75f, -0.5f), new(-0.3f, -0.2f, -1), Soft);
    public static readonly ArmPose PressDown = new Bent(new(0.5f, -1, -0.05f), new(0.45f, -1, 0.3f), new(0.2f, -1, 0.25f), Spread);
    public static readonly ArmPose AcrossLow = new Bent(new(0.05f, -0.7f, 0.75f), new(-0.9f, -0.3f, 0.5f), new(-0.2f, -0.2f, -1), Soft);
    public static readonly ArmPose Hip = new Bent(new(1, -0.7f, -0.25f), new(-0.8f, -0.55f, 0.3f), new(-1, -0.1f, -0.25f), Blade)
    {
        OnHip = true,
        Touches = true,
    };

    // Fists
    public static readonly ArmPose Ready = new Bent(new(0.85f, -1, -0.15f), new(0.3f, 0.6f, 0.9f), new(-1, -0.4f, 0), Loose);
    public static readonly ArmPose Pulled = new Bent(new(0.9f, -0.5f, -0.55f), new(-0.05f, -0.55f, 0.9f), new(-1, -0.4f, -0.2f), Fist);
    public static readonly ArmPose Driving = new Bent(new(0.6f, -0.55f, 0.7f), new(-0.05f, 0.95f, 0.45f), new(-1, -0.2f, -0.4f), Fist);
    public static readonly ArmPose Guard = new Bent(new(0.7f, -0.8f, 0.35f), new(-0.15f, 1, 0.45f), In, Fist);
    public static readonly ArmPose Bar = new Bent(new(1, -0.02f, 0.5f), new(-1, 0.02f, 0.45f), Down, Fist);
    public static readonly ArmPose Muscle = new Bent(new(1, 0.08f, 0.15f), new(-0.15f, 1, 0.1f), new(-1, -0.35f, 0), Fist);
    public static readonly ArmPose Drooping = new Bent(new(1, 0, 0.1f), new(0.05f, -1, 0.2f), Back, Blade);
    public static readonly ArmPose PunchUp = new Straight(new(0.3f, 1, 0.18f), new(-0.6f, 0, 1), Fist);
    public static readonly ArmPose PunchFront = new Straight(new(0.15f, -0.1f, 1), Down, Fist);
    public static readonly ArmPose PunchLow = new Straight(new(0.75f, -0.8f, 0.25f), new(-0.4f, -0.5f, -1), Fist);

    // Level
    public static readonly ArmPose Wide = new Straight(new(1, 0.08f, 0.12f), new(0.25f, -1, 0), Soft);
    public static readonly ArmPose Lifted = new Straight(new(1, 0.42f, 0.15f), new(-0.1f, 1, 0.5f), Soft);
    public static readonly ArmPose WideOpen = new Straight(new(1, 0.15f, 0.15f), new(0, 0.3f, 1), Spread);
    /// <summary>
    /// The palm is asked to face only about 30 degrees off the line of the arm, so the hand has to
    /// bend back at the wrist, as if pushing something away sideways.
    /// </summary>
    public static readonly ArmPose Wall = new Straight(new(1, 0.05f, 0.12f), new(1, -0.5f, 0), Spread);
    public static readonly ArmPose Halt = new Straight(new(0.25f, 0.05f, 1), new(0.1f, -0.5f, 1), Spread);
    public static readonly ArmPose Loaded = new Bent(new(0.8f, -0.8f, 0), new(-0.1f, 0.75f, 0.8f), new(0.1f, -0.2f, 1), Spread);
    public static readonly ArmPose Offering = new Bent(new(0.55f, -0.55f, 0.6f), new(0.6f, 0.1f, 1), new(0, 1, 0.1f), Soft);
    public static readonly ArmPose Presenting = new Bent(new(0.8f, -0.7f, 0.05f), new(1, 0.35f, 0.4f), new(0, 1, 0.2f), Spread);
    public static readonly ArmPose Jazz = new Bent(new(1, -0.55f, 0.1f), new(0.55f, 1, 0.25f), Front, Spread);
    public static readonly ArmPose Rounded = new Bent(new(1, -0.4f, 0.55f), new(-0.65f, 0, 1), new(-0.4f, -1, 0), Soft);
    public static readonly ArmPose AtYou = new Straight(new(0.3f, 0.12f, 1), new(-0.5f, -1, 0), Pointing);

    // High
    public static readonly ArmPose HighV = new Straight(new(0.8f, 1, 0.12f), new(0.2f, -0.1f, 1), Spread);
    public static readonly ArmPose Soaring = new Straight(new(0.85f, 0.85f, 0.1f), new(0.8f, -0.45f, 0.1f), Soft);
    public static readonly ArmPose Sky = new Straight(new(0.25f, 1, 0.15f), Front, Spread);
    public static readonly ArmPose PointHigh = new Straight(new(0.7f, 1, 0.15f), new(0.1f, -0.2f, 1), Pointing);
    public static readonly ArmPose Aiming = new Straight(new(1, 0.4f, 0.15f), Front, Pointing);
    public static readonly ArmPose Arched = new Bent(new(0.5f, 1, 0.2f), new(-0.5f, 1, 0.15f), new(-0.6f, -0.6f, 0.5f), Soft);
    public static readonly ArmPose WavingOut = new Bent(new(0.8f, 0.9f, 0.2f), new(0.7f, 1, 0.35f), Front, Spread);
    public static readonly ArmPose WavingIn = new Bent(new(0.4f, 1, 0.3f), new(-0.55f, 1, 0.2f), Front, Spread);
    /// <summary>
    /// Goes with RoofHigh: the upper arm climbs from level to steep while the palm keeps facing up,
    /// so alternating the two pushes at a ceiling.
    /// </summary>
    public static readonly ArmPose RoofLow = new Bent(new(1, 0, 0.35f), new(0.1f, 1, 0.2f), new(0.1f, 1, 0.6f), Spread);
    public static readonly ArmPose RoofHigh = new Bent(new(0.6f, 1, 0.25f), new(0.15f, 1, 0.15f), new(0.1f, 1, 0.55f), Spread);
    public static readonly ArmPose BehindHead =
        new Placed(new(15, 23, -7), new(1, 0.7f, 0.35f), new(-0.6f, -0.2f, 1), Soft) { Touches = true };

    // Hands that meet each other or the body
    public static readonly ArmPose Clap = new Placed(new(2.4f, -6, 29), ElbowOut, In, Blade) { Touches = true };
    /// <summary>
    /// When both arms take this pose, each wrist stops 2.4 cm to its own side of the middle. The
    /// 4.8 cm between them leaves room for the hands; at 0 the wrists would coincide.
    /// </summary>
    public static readonly ArmPose ClapHigh = new Placed(new(2.4f, 44, 18), new(1, 0, 0.2f), In, Blade) { Touches = true };
    /// <summary>
    /// An outwards value of -3 puts the wrist 3 cm past the middle, on the other arm's side. Give
    /// one arm this pose and the other CrossFar, which lies 8 cm further forwards, or the forearms
    /// would run through each other.
    /// </summary>
    public static readonly ArmPose CrossNear = new Placed(new(-3, -1, 21), new(1, -0.8f, 0), Back, Fist) { Touches = true };
    public static readonly ArmPose CrossFar = new Placed(new(-3, -1, 29), new(1, -0.8f, 0), Back, Fist) { Touches = true };
    public static readonly ArmPose OnHeart = new Placed(new(15, -8, 16), new(1, -0.2f, 0), Back, Soft) { Touches = true };
    /// <summary>
    /// Ends in open air, 19 cm further out and 6 cm further forwards than OnHeart, so Touches stays
    /// unset and the hand may swing past.
    /// </summary>
    public static readonly ArmPose OffHeart = new Placed(new(34, -2, 22), new(1, -0.5f, -0.4f), new(-0.7f, 0, -0.4f), Spread);
    public static readonly ArmPose AtLips = new Placed(new(6, 3, 20), ElbowDown, Back, Blade) { Touches = true };
    public static readonly ArmPose PeaceSign = new Placed(new(25, 13, 13), new(1, -0.6f, 0.3f), Front, Peace);
    /// <summary>
    /// Each wrist reaches 8 cm past the middle, so the arms need different poses here too:
    /// FoldedFar lies 7 cm in front of this one and 4 cm above it.
    /// </summary>
    public static readonly ArmPose FoldedNear = new Placed(new(-8, -15, 17), ElbowOut, new(0, -0.5f, -1), Loose) { Touches = true };
    public static readonly ArmPose FoldedFar = new Placed(new(-8, -11, 24), ElbowOut, new(0, -0.5f, -1), Loose) { Touches = true };

    /// <summary>A fist on its way round the other one in front of the chest, at a quarter turn.</summary>
    public static ArmPose Rolling(int quarter)
    {
        // Quarters 0 to 3 go round once and 4 comes back to 0, so a running count can be passed as
        // it is. Two arms whose quarters differ by 2 are on opposite sides of the circle.
        var (sine, cosine) = MathF.SinCos(quarter * MathF.PI / 2);
        // The path is centred 6 cm below and 27 cm in front of the point between the shoulders.
        // Quarter 0 gives (7, 3, 27) at the top, 1 gives (7, -6, 33.5) furthest forwards, 2 gives
        // (7, -15, 27) at the bottom and 3 gives (7, -6, 20.5) nearest the chest.
        return new Placed(new(7, -6 + 9 * cosine, 27 + 6.5f * sine), new(1, -0.15f, 0), new(0, -1, -0.6f), Loose);
    }

    /// <summary>A raised fist that twirls a flag, at a quarter turn.</summary>
    public static ArmPose Twirling(int quarter)
    {
        var (sine, cosine) = MathF.SinCos(quarter * MathF.PI / 2);
        // The cosine moves the wrist outwards and down together, which tilts the circle. Quarter 0
        // gives (47, 37, 9), outermost and lowest; 1 gives (33, 42, 19); 2 gives (19, 47, 9),
        // innermost and highest; 3 gives (33, 42, -1).
        return new Placed(new(33 + 14 * cosine, 42 - 5 * cosine, 9 + 10 * sine), new(1, -0.3f, 0.2f), new(-0.6f, 0, 1), Loose);
    }

    /// <summary>A level arm with the crest of a wave at the wrist (0), the elbow (1) or the shoulder (2).</summary>
    public static ArmPose Rippling(int crest) => crest switch
    {
        0 => new Bent(new(1, -0.5f, 0.1f), new(1, 0.8f, 0.55f), new(-0.5f, -1, 0), Soft),
        1 => new Bent(new(1, 0.55f, -0.1f), new(1, -0.6f, 0.55f), new(0.5f, -1, 0), Soft),
        _ => new Bent(new(1, -0.6f, 0), new(1, 0, 0.5f), Down, Soft),
    };

    /// <summary>A hand that sweeps along a line from the far shoulder (0) to the near side (1), palm up.</summary>
    public static ArmPose Sweeping(float along) => new Straight(new(-0.3f + 1.3f * along, 0.1f, 1 - 0.75f * along * along), Up, Soft);
}
