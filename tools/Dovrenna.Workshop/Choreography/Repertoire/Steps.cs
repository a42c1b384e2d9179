/*
 * Builds the moves in which the feet carry the figure, each a static Move created once from a
 * chain of foot, arm and posture entries placed by beat. Most phrases are written for one side and
 * end in AndMirrored, which adds the other; those that drift sideways also pass the distance as
 * travelled. That number has to agree with the last foot places. Sided is the helper that Grooves,
 * Poses and Signatures call from their repeated figures, while nothing here uses those classes, so
 * the dependence runs one way.
 */
using static Dovrenna.Workshop.Choreography.Arms;
using static Dovrenna.Workshop.Choreography.Mood;
using static Dovrenna.Workshop.Dancers.Side;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Moves that the feet lead: the staples of the verses.</summary>
public static class Steps
{
    /// <summary>
    /// The step sinks to Down 10 and the touch names no Down, so the body comes up on beat 1, where
    /// the fingers snap.
    /// </summary>
    public static Move StepTouch { get; } = new Move("Step touch", 2).Groove(3, Smile)
        .Step(0, Right, 26).Tap(1, Left, 9, -9)
        .Flow(0, PressDown.With(HandShape.Soft), LowV, new(Down: 10, Sway: -3, Lean: 12, Turn: -12, Tilt: -6))
        .Hit(1, Jazz.With(HandShape.Snapping), Bar.With(HandShape.Snapping), new(Sway: 6, Turn: 20, Tilt: 5, Arch: 7, Look: 8, Cant: 6))
        .AndMirrored();

    /// <summary>
    /// The clap gets its swing from the step before it: Tilt goes from -10 to 15 and Down from 12
    /// to 2 within one beat.
    /// </summary>
    public static Move StepClap { get; } = new Move("Step and clap", 2).Groove(3, Grin)
        .Step(0, Right, 30).Tap(1, Left, 8, -26)
        .Flow(0, Wide, Wide, new(Down: 12, Lean: 8, Tilt: -10, Turn: -10))
        .Hit(1, ClapHigh, ClapHigh, new(Sway: -3, Down: 2, Turn: 14, Tilt: 15, Arch: 6, Cant: 5))
        .AndMirrored();

    /// <summary>
    /// The left foot crosses behind: it passes 26 back at 0.6 and lands at 36, beyond the right
    /// foot at 20. In Air the height stands between the sideways and the forward place, so -26 is
    /// the fifth argument here but -25 the fourth in Step. The right foot ends at 64, which is 18
    /// past the 46 given as travelled.
    /// </summary>
    public static Move Grapevine { get; } = new Move("Grapevine", 4).Groove(3, Smile)
        .Step(0, Right, 20, 3).Air(0.6f, Left, 4, 5, -26).Step(1, Left, 36, -25, heel: 15).Step(2, Right, 64).Dig(3, Left, 18, 30)
        .Flow(0, Lifted, Lifted, new(Down: 6, Tilt: -7, Sway: 7, Arch: 6, Look: 12))
        .Hit(1, Rounded, Trailing, new(Down: 10, Lean: 12, Twist: -18, Turn: -24, Tilt: 5))
        .Flow(2, Soaring, LowV, new(Down: 2, Tilt: -10, Sway: 4, Arch: 6, Turn: 10))
        .Hit(3, Clap, Clap, new(Down: 9, Sway: 3, Lean: 8, Turn: -22, Tilt: -8, Cant: -7))
        .AndMirrored(travelled: 46);

    /// <summary>
    /// Three steps fall on 0, 0.5 and 1, then the feet rest until the answer on 2, 2.5 and 3. The
    /// right foot breaks 30 forward and the left 34 back. Both halves are written out, the postures
    /// at 2.6 and 3.25 mirroring those at 0.6 and 1.25, so AndMirrored is not needed.
    /// </summary>
    public static Move SalsaBasic { get; } = new Move("Salsa basic", 4).Groove(1.5f, Smile)
        .Step(0, Right, 10, 30, 22).Step(0.5f, Left, -11, 0).Step(1, Right, 12)
        .Step(2, Left, -10, -34, 25, heel: 22).Step(2.5f, Right, 12, 0).Step(3, Left, -12)
        .Flow(0, Wide, Rounded, new(Down: 3, Sway: 8, Twist: -10, Turn: 12, Tilt: -6, Lean: 6, Arch: 10))
        .Flow(0.6f, new(Down: 3, Sway: -6, Turn: 4, Arch: 6))
        .Flow(1.25f, Rounded, Jazz.With(HandShape.Soft), new(Down: 3, Sway: 10, Twist: 16, Turn: -8, Tilt: 3, Cant: 7))
        .Flow(2, Hip, Soaring, new(Down: 3, Sway: -8, Twist: -16, Turn: -10, Tilt: 6, Lean: -4, Arch: 12))
        .Flow(2.6f, new(Down: 3, Sway: 6, Turn: -4, Arch: 6))
        .Flow(3.25f, Jazz.With(HandShape.Soft), Rounded, new(Down: 3, Sway: -10, Twist: -16, Turn: 8, Tilt: -3, Cant: -7))
        .Angled(30);

    /// <summary>
    /// The right foot goes out to 38 and is back at 9 by beat 1, so the phrase does not travel and
    /// the mirrored side can start from the same spot.
    /// </summary>
    public static Move SideMambo { get; } = new Move("Side mambo", 2).Groove(1.5f, Grin)
        .Step(0, Right, 38, 0, 28).Step(0.5f, Left, -10).Step(1, Right, 9)
        .Hit(0, Soaring, Rounded, new(Down: 5, Sway: 10, Twist: 12, Turn: -8, Tilt: -10, Arch: 6, Look: 22))
        .Flow(0.65f, new(Down: 5, Sway: -4))
        .Flow(1.1f, Rounded, Easy, new(Down: 6, Sway: 8, Lean: 8, Twist: 14, Turn: 14, Tilt: 5, Cant: 6))
        .AndMirrored();

    /// <summary>
    /// The foot is lifted at -0.3, ahead of the move's own start, so that the kick is fully out on
    /// beat 0. It lands at 0.5, in time to carry the weight for the left foot's tap on 1.
    /// </summary>
    public static Move KickStep { get; } = new Move("Kick and step", 2).Groove(3, Grin)
        .Air(-0.3f, Right, 20, 20, 12, heel: 45).Air(0, Right, 58, 28, 38, heel: 10, turnout: 50)
        .Step(0.5f, Right, 16).Tap(1, Left, -48, -6, 25, heel: 38)
        .Hit(0, Wide.With(HandShape.Fist), Bar, new(Down: 2, Lean: -5, Tilt: -10, Turn: 20, Twist: 12, Look: 10))
        .Hit(1, Bar, PunchLow, new(Down: 13, Sway: 4, Lean: 14, Tilt: -9, Turn: -12, Look: -24, Nod: 4))
        .AndMirrored();

    /// <summary>
    /// The left knee is still up when this half ends. The mirrored half begins with a step on the
    /// left foot, which brings it down.
    /// </summary>
    public static Move KneeLifts { get; } = new Move("Knee lifts", 2).Groove(4, Grin)
        .Step(0, Right, 17).Air(1, Left, -8, 40, 22, heel: 55)
        .Flow(0, HighV.With(HandShape.Fist), HighV.With(HandShape.Fist), new(Down: 6, Arch: 10, Tilt: 5, Nod: -6))
        .Hit(1, Driving, Pulled, new(Lean: 10, Arch: -4, Turn: -12, Tilt: -6, Tip: -12))
        .Angled(-34).AndMirrored();

    /// <summary>
    /// Both entries belong to the right foot, which digs out to 40 and steps back in to 10; the
    /// left foot gets its turn in the mirrored half.
    /// </summary>
    public static Move HeelDigs { get; } = new Move("Heel digs", 2).Groove(3.5f, Smile)
        .Dig(0, Right, 40, 30, 35).Step(1, Right, 10)
        .Hit(0, Wall, Loaded, new(Down: 8, Sway: -5, Lean: 10, Tilt: -10, Turn: 12, Twist: 14, Look: 22))
        .Flow(1, Loaded, Loaded, new(Down: 2, Sway: 7, Tilt: 4, Turn: -10, Arch: 7, Shrug: 5, Cant: 6))
        .AndMirrored();

    /// <summary>
    /// The feet go out to 31 on each side and 22 forward, then in to 11 and 8 back. The arms follow
    /// one per beat: first up, second up, first down, second down. Both sides have had their turn
    /// by beat 3, so no mirrored half follows.
    /// </summary>
    public static Move VStep { get; } = new Move("V step", 4).Groove(3.5f, Grin)
        .Step(0, Right, 31, 22, 26).Step(1, Left, -31, 22, 26).Step(2, Right, 11, -8).Step(3, Left, -11, -8)
        .Hit(0, HighV, Hip, new(Down: 7, Sway: 8, Tilt: -6, Turn: 8, Arch: 6, Look: 18, Nod: -7))
        .Hit(1, HighV, HighV, new(Down: 9, Sway: -8, Tilt: 6, Turn: -8, Arch: 9, Look: -18, Nod: -7))
        .Hit(2, Hip, HighV, new(Down: 5, Sway: 7, Tilt: 8, Turn: 12, Cant: 6))
        .Hit(3, Hip, Hip, new(Down: 5, Sway: -8, Turn: -14, Lean: 6, Cant: -8));

    /// <summary>
    /// The right foot passes 22 forward at -0.35 so that it can land at -12, across the left, on
    /// beat 0. The left then steps back, the right opens to the side and the left closes, which
    /// draws the square.
    /// </summary>
    public static Move JazzSquare { get; } = new Move("Jazz square", 4).Groove(2.5f, Smile)
        .Air(-0.35f, Right, 6, 6, 22).Step(0, Right, -12, 30, 25).Step(1, Left, -30, -16).Step(2, Right, 24, -8).Step(3, Left, -16, -6)
        .Hit(0, LowOpen, HighV, new(Down: 8, Sway: 3, Twist: -18, Turn: 14, Tilt: 10, Lean: 6))
        .Flow(1, Rounded, Rounded, new(Down: 7, Sway: -5, Lean: 14, Arch: -6))
        .Hit(2, HighV, LowOpen, new(Down: 4, Sway: 8, Tilt: -10, Arch: 8, Look: 15, Nod: -5))
        .Flow(3, Jazz, Jazz, new(Down: 4, Sway: -6, Turn: 10, Arch: 5));

    /// <summary>
    /// The tap lands at 30, beyond the right foot at 22 and in front of it. The two Air entries
    /// lead the left foot 26 forward on its way out and back, so it goes round the standing foot
    /// and not through it.
    /// </summary>
    public static Move CrossTaps { get; } = new Move("Cross taps", 2).Groove(3, Smile)
        .Step(0, Right, 22).Air(0.6f, Left, -2, 6, 26).Tap(1, Left, 30, 30, 20, heel: 35).Air(1.5f, Left, 2, 7, 26)
        .Flow(0, Easy, Easy, new(Down: 9, Lean: 8))
        .Hit(1, Arched, Wide, new(Down: 3, Sway: 5, Twist: 22, Turn: -20, Tilt: -10, Arch: 6, Cant: -5))
        .AndMirrored();

    /// <summary>
    /// One long step to 42 is followed by the slow drag of the left foot to 22. With 14 given as
    /// travelled, the right foot is left 28 from the new centre.
    /// </summary>
    public static Move Slide { get; } = new Move("Slide", 2).Groove(1.5f, Cool)
        .Step(0, Right, 42, 0, 25).Drag(1.25f, Left, 22, beats: 1)
        .Hit(0, Bar.With(HandShape.Blade), Wall, new(Down: 16, Sway: 2, Tilt: 15, Lean: 6, Look: -28))
        .Flow(1.25f, Jazz.With(HandShape.Loose), Rounded, new(Sway: 5, Tilt: -5, Turn: 16, Arch: 8, Shrug: 5))
        .AndMirrored(travelled: 14);

    /// <summary>
    /// The feet walk forward to 16, 36 and 54, then back through 30 and 8 to -4, so the loop closes
    /// near where it began. The repeated figure covers beats 4, 5 and 6; its two branches are
    /// mirror images written by hand, since the arms have to swap as well and Sided flips only a
    /// posture.
    /// </summary>
    public static Move Strut { get; } = new Move("Strut", 8).Groove(2.5f, Cool)
        .Step(0, Right, 7, 16).Step(1, Left, -7, 36).Step(2, Right, 8, 54).Tap(3, Left, -36, 54, 30)
        .Step(4, Left, -13, 30).Step(5, Right, 13, 8).Step(6, Left, -13, -4).Tap(7, Right, 8, -4)
        .Flow(0.15f, LowV, Hip, new(Sway: 11, Twist: -14, Turn: 16, Arch: 9, Cant: 5))
        .Flow(1.15f, Rounded, Hip, new(Sway: -11, Twist: 14, Turn: -16, Arch: 9, Cant: -5))
        .Flow(2.1f, Wide, Hip, new(Sway: 9, Twist: -14, Turn: 16, Arch: 9, Cant: 5))
        .Hit(3, BehindHead, Hip, new(Down: 4, Sway: 10, Tilt: -7, Turn: 8, Arch: 10, Cant: -9)).Show(3, Wink)
        .Repeat(3, 1, from: 4, figure: (move, beat, count) => count % 2 == 0
            ? move.Hit(beat, WideOpen, Bar, new(Down: 9, Sway: -5, Lean: 12, Turn: 12, Tilt: -11))
            : move.Hit(beat, Bar, WideOpen, new(Down: 9, Sway: 5, Lean: 12, Turn: -12, Tilt: 11)))
        .Show(4.5f, Grin).Hit(7, Soaring, Hip, new(Down: 2, Sway: -9, Tilt: 3, Arch: 8, Look: 14, Nod: -6));

    /// <summary>
    /// The body balances the legs: it leans back 10 while the left foot kicks 72 forward, and 24
    /// forward while the right foot taps 56 behind.
    /// </summary>
    public static Move Charleston { get; } = new Move("Charleston", 4).Groove(4, Grin)
        .Step(0, Right, 11, 6).Air(1, Left, -9, 30, 72, heel: -5).Step(2, Left, -11, -4).Tap(3, Right, 12, -56, heel: 52)
        .Flow(0, Easy, Easy, new(Down: 6, Lean: 6, Sway: 4))
        .Hit(1, Halt, Trailing, new(Lean: -10, Turn: -14, Twist: 10, Cant: 7))
        .Flow(2, Easy, Easy, new(Down: 6, Lean: 6, Sway: -4))
        .Hit(3, Soaring, Offering, new(Down: 13, Lean: 24, Turn: 26, Nod: -7))
        .Angled(-42);

    /// <summary>
    /// The second pair of foot places is the first moved by 24, from 24 and 6 to 48 and 30, which
    /// is the distance given as travelled. The arms pull in on even beats and punch low on odd
    /// ones.
    /// </summary>
    public static Move DoubleStep { get; } = new Move("Double step", 4).Groove(4, Smile)
        .Step(0, Right, 24).Step(1, Left, 6).Step(2, Right, 48).Tap(3, Left, 30, -4)
        .Repeat(2, 2, (move, beat, _) => move
            .Hit(beat, Bar, Bar, new(Down: 13, Sway: 4, Lean: 4, Turn: 20, Tilt: 9, Arch: 9, Look: 12))
            .Hit(beat + 1, PunchLow, PunchLow, new(Down: 3, Sway: -7, Lean: 8, Turn: -14, Tilt: -7, Arch: -6, Shrug: 7, Cant: -6)))
        .AndMirrored(travelled: 24);

    /// <summary>
    /// The body is already at 55 on the first step and gains 145 a beat, reaching 360 at 2.4 and
    /// holding it for the pose. The feet end at 70 and 26; less the 50 travelled, that is 20 and
    /// -24, a stance around the new centre.
    /// </summary>
    public static Move ThreeStepTurn { get; } = new Move("Three-step turn", 4).Groove(0.5f, Grin)
        .Face((0, 55), (1, 200), (2, 345), (2.4f, 360), (3.3f, 360))
        .Step(0, Right, 16, -10, heel: 10).Air(0.55f, Left, 18, 7, 26).Step(1, Left, 46, 0, heel: 14)
        .Air(1.55f, Right, 46, 7, 26).Step(2, Right, 70).Tap(3, Left, 26, 0, 25)
        .Flow(0, Wide, Rounded, new(Down: 2, Turn: 8, Arch: 6))
        .Flow(1, Arched, Arched, new(Down: -3, Arch: 9))
        .Flow(2, Soaring, Wide, new(Down: 7, Tilt: 6))
        .Hit(3, PointHigh, Hip, new(Down: 5, Sway: 8, Tilt: -8, Arch: 8, Look: 16, Nod: -8))
        .AndMirrored(travelled: 50);

    /// <summary>
    /// The left foot is planted before the start and stays the pivot while the right foot taps
    /// around it, from 32 to -20 to -36, and steps in at 20. The facing turns by about 100 a beat
    /// to match. Each pass makes one twirl of the first arm in quarter beats. Only the last pass,
    /// with count 3, leaves out the final twirl pose, at 3.75.
    /// </summary>
    public static Move PaddleTurn { get; } = new Move("Paddle turn", 4).Groove(2.5f, Grin)
        .Face((0, -20), (1, -120), (2, -230), (3, -340), (3.3f, -360))
        .Plant(-0.5f, Left, -8)
        .Tap(0, Right, 32, 14).Air(0.55f, Right, 20, 7, 42).Tap(1, Right, -20, 48)
        .Air(1.55f, Right, -46, 7, 24).Tap(2, Right, -36, -16).Air(2.55f, Right, -2, 7, -26).Step(3, Right, 20, -6)
        .Repeat(4, 1, (move, beat, count) => move
            .Flow(beat, Twirling(0), Hip, new(Down: 2, Sway: 8, Tilt: -7, Arch: 8))
            .Flow(beat + 0.25f, Twirling(1), null)
            .Flow(beat + 0.5f, Twirling(2), Hip, new(Sway: -2, Tilt: -4, Arch: 8))
            .Flow(beat + 0.75f, count < 3 ? Twirling(3) : null, null));

    /// <summary>A posture on even counts and its mirror image on odd ones.</summary>
    internal static Posture Sided(int count, Posture posture) => count % 2 == 0 ? posture : posture.Mirrored;
}
