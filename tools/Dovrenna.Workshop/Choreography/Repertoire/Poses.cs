/*
 * Builds the slow loops in which a dancer shows off clothes or holds poses for a camera. The two
 * 32-beat fittings write their own beats up to 11 and from 24 on, and call WalkRound to fill the
 * beats between with a full turn. In that turn, foot places do not rotate with the body: with her
 * back turned, the right foot steps to -9 and the left to 13, so the angles and the steps have to
 * be changed together. HerPhotoShoot is joined from moves in Grooves and Signatures, while the
 * other loops are written out here.
 */
using static Dovrenna.Workshop.Choreography.Arms;
using static Dovrenna.Workshop.Choreography.Mood;
using static Dovrenna.Workshop.Dancers.Side;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Slow loops on the spot, for the wardrobe and the photo shoots.</summary>
public static class Poses
{
    /// <summary>
    /// Must stay above the fittings. Static initialisers run in the order they are written, and
    /// both fittings read this through WalkRound while they are being built; placed lower, it would
    /// still hold its default value. Sided mirrors it on odd counts, and the count starts again at
    /// zero for the steps from beat 19, so even counts go with the right foot in both stretches.
    /// </summary>
    private static readonly Posture Walking = new(Sway: 6, Arch: 6);

    /// <summary>
    /// The arms hang throughout, and only the weight shifts, from Sway 1 at beat 0 to 6 at beat 2,
    /// before the mirrored side takes over.
    /// </summary>
    public static Move Waiting { get; } = new Move("Waiting", 4).Groove(0.8f, Smile)
        .Plant(0, Right, 13).Flow(0, Hanging, Hanging, new(Down: 1, Sway: 1))
        .Flow(2, Hanging, Hanging, new(Sway: 6, Turn: 6, Arch: 4, Cant: 4))
        .AndMirrored();

    /// <summary>She turns this way and that to show the clothes from every side, and stays clear of the menu.</summary>
    public static Move HerFitting { get; } = new Move("Her fitting", 32).Groove(1.2f, Smile)
        .Plant(0, Right, 10).Tap(1, Left, -18, 12, 28, heel: 30)
        .Flow(0, Hanging, Hanging, new(Sway: 3))
        .Flow(1.5f, Hip, Hanging, new(Sway: 9, Turn: -10, Arch: 7, Cant: 6))
        .Flow(3.3f, Hip, Easy, new(Sway: 10, Turn: -16, Arch: 9, Cant: 9))
        .Step(4, Left, -11).Tap(5, Right, 18, 12, 28, heel: 30)
        .Flow(5, BehindHead, Hip, new(Sway: -9, Turn: 12, Tilt: 3, Arch: 10, Cant: -7)).Show(5, Dreamy)
        .Flow(7.2f, BehindHead, Hip, new(Sway: -10, Turn: 18, Arch: 12, Cant: -10))
        .Step(8, Right, 12).Step(9, Left, -12)
        .Flow(9, Presenting, Presenting, new(Sway: -6, Turn: -10, Lean: 5, Look: -18, Nod: 9)).Show(9, Wow)
        .Flow(11, Presenting, Presenting, new(Sway: 7, Turn: 12, Arch: 7, Shrug: 6, Cant: 8)).Show(10.5f, Grin)
        .WalkRound(Hanging, Hip)
        .Step(24, Right, 11).Tap(25, Left, -2, -16)
        .Hit(25, PeaceSign, Hip, new(Down: 3, Sway: 9, Lean: 7, Tilt: 4, Arch: 8, Cant: 11)).Show(25, Wink)
        .Flow(27.2f, PeaceSign, Hip, new(Down: 2, Sway: 10, Lean: 5, Turn: -8, Arch: 9, Cant: 8)).Show(27, Grin)
        .Step(28, Left, -12)
        .Flow(29, Easy, Hip, new(Sway: -8, Turn: 8, Arch: 6, Cant: -5)).Show(29, Smile)
        .Flow(31, Hanging, Hanging, new(Sway: -3, Arch: 3));

    /// <summary>
    /// Follows the same timetable as HerFitting, because WalkRound works with fixed beats: the last
    /// entry before it is at 11 and the feet start again at 24. Anything added from 12 to 23 would
    /// mix with the walk. The poses at 1.5, 4.8 and 25 are each repeated a little stronger some two
    /// beats later, so that a held pose keeps moving.
    /// </summary>
    public static Move HisFitting { get; } = new Move("His fitting", 32).Groove(2.2f, Smile)
        .Plant(0, Right, 14).Tap(1, Left, -24, 10, 32, heel: 0)
        .Flow(0, Hanging, Hanging, new(Sway: 3, Arch: 4))
        .Flow(1.5f, Hip, Hanging, new(Sway: 7, Turn: -14, Tilt: -2, Arch: 7, Cant: 5))
        .Flow(3.2f, Hip, Hanging, new(Sway: 8, Turn: -18, Arch: 8, Cant: 7))
        .Step(4, Left, -14).Tap(5, Right, 25, 10, 32, heel: 0)
        .Flow(4.8f, FoldedNear, FoldedFar, new(Sway: -6, Turn: 20, Lean: -5, Tilt: -4, Arch: 4, Cant: -6, Nod: -4)).Show(4, Cool)
        .Flow(7.4f, FoldedNear, FoldedFar, new(Sway: -8, Turn: 26, Lean: -6, Tilt: -5, Arch: 5, Cant: -9))
        .Step(8, Right, 19).Step(9, Left, -19)
        .Flow(9, Presenting, Presenting, new(Down: 3, Sway: -6, Turn: -14, Lean: 7, Tilt: -5, Look: -16, Nod: 9)).Show(9, Smile)
        .Flow(11, Presenting, Presenting, new(Sway: 8, Turn: 12, Tilt: 4, Arch: 6, Shrug: 7, Cant: 8)).Show(10.5f, Grin)
        .WalkRound(Hanging, Hip)
        .Step(24, Right, 18).Dig(25, Left, -24, 16)
        .Hit(25, Bar.With(HandShape.Pointing), Aiming, new(Down: 6, Sway: 5, Lean: -6, Turn: -10, Tilt: 7, Cant: 7)).Show(25, Wink)
        .Flow(27.2f, Bar.With(HandShape.Pointing), Aiming, new(Down: 5, Sway: 6, Lean: -7, Turn: -14, Tilt: 9, Cant: 5)).Show(27, Grin)
        .Step(28, Left, -16)
        .Flow(29, Hanging, Ready, new(Sway: -9, Turn: 12, Tilt: 3, Arch: 6, Cant: -6)).Show(29, Smile)
        .Flow(31, Hanging, Hanging, new(Sway: -3, Arch: 4));

    /// <summary>
    /// The with expression renames a copy, so Grooves.Sweep keeps its own name. Six moves of four
    /// beats follow one another; Sweep and Freeze return mirrored, while BlowAKiss and HipCircle
    /// come once.
    /// </summary>
    public static Move HerPhotoShoot { get; } = (Grooves.Sweep with { Name = "Her photo shoot" })
        .Then(Signatures.Freeze).Then(Signatures.BlowAKiss)
        .Then(Grooves.Sweep.Mirrored).Then(Signatures.Freeze.Mirrored).Then(Grooves.HipCircle);

    /// <summary>
    /// Three poses are struck at 0, 4 and 8. Each is followed 3.2 beats later by the same arms with
    /// a slightly different posture, so the hold drifts instead of freezing. The feet move only for
    /// the first two poses, and the third is struck on the stance left at 4.6.
    /// </summary>
    public static Move HisPhotoShoot { get; } = new Move("His photo shoot", 12).Groove(1.2f, Cool)
        .Step(0, Right, 16).Tap(0.6f, Left, -26, 8, 32, heel: 0).Step(4, Left, -30, 0, 28).Tap(4.6f, Right, 44, 0, 30, heel: 0)
        .Hit(0, FoldedNear, FoldedFar, new(Down: 2, Sway: 6, Turn: -18, Lean: -5, Nod: -4, Cant: 6))
        .Flow(3.2f, FoldedNear, FoldedFar, new(Down: 3, Sway: 8, Turn: -24, Lean: -6, Cant: 8))
        .Hit(4, Muscle, Hip, new(Down: 10, Sway: -7, Tilt: -6, Arch: 10, Look: 28)).Show(4, Grin)
        .Flow(7.2f, Muscle, Hip, new(Down: 12, Sway: -8, Tilt: -8, Arch: 12))
        .Hit(8, Aiming, Bar, new(Down: 15, Sway: -6, Tilt: -15, Arch: 9, Look: 28, Nod: -9))
        .Flow(11.2f, Aiming, Bar, new(Down: 13, Sway: -7, Tilt: -17, Arch: 11, Look: 5)).Show(10, Wink)
        .AndMirrored();

    /// <summary>Beats 12 to 23 of a fitting: a slow walk round on the spot, with a look back over the shoulder halfway.</summary>
    private static Move WalkRound(this Move move, ArmPose walking, ArmPose lookingBack) => move
        .Face((0, 0), (11.5f, 0), (13, 80), (15, 165), (18.4f, 170), (20, 260), (22, 360), (31, 360))
        .Step(12, Right, 12, -5).Step(13, Left, 2, 13).Step(14, Right, -9, -9).Step(15, Left, 13, 2)
        .Step(19, Right, -11, 6).Step(20, Left, 0, -13).Step(21, Right, 9, 10).Step(22, Left, -13).Step(23, Right, 13)
        .Repeat(3, 1, from: 12.2f, figure: (turn, beat, count) => turn.Flow(beat, walking, walking, Steps.Sided(count, Walking)))
        .Flow(15.7f, lookingBack, lookingBack, new(Sway: -8, Turn: -22, Arch: 8, Look: -55)).Show(15, Cool)
        .Flow(18, lookingBack, lookingBack, new(Sway: -9, Turn: -28, Arch: 10, Look: -62, Cant: -5))
        .Repeat(5, 1, from: 19.2f, figure: (turn, beat, count) => turn.Flow(beat, walking, walking, Steps.Sided(count, Walking)))
        .Show(20, Smile);
}
