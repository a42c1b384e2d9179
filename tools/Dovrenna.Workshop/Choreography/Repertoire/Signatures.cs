/*
 * Builds the phrases tied to fixed moments of a song, each a static Move written as foot entries,
 * then arms and postures by beat, then changes of face. Where a figure alternates, Steps.Sided
 * mirrors its posture by count. Rise computes its climb: Down falls from 23 to 14 over beats 0 to
 * 3, then from 7 to 3 over the half-beat steps from 4 to 6, and the body drops to 16 on the Hit at
 * 7. Its arms are keyed apart from those steps, so the two can be retimed separately. Freeze and
 * BlowAKiss are also used by Poses.HerPhotoShoot.
 */
using static Dovrenna.Workshop.Choreography.Arms;
using static Dovrenna.Workshop.Choreography.Mood;
using static Dovrenna.Workshop.Dancers.Side;

namespace Dovrenna.Workshop.Choreography;

/// <summary>The phrases that belong to one place in a song: each chorus's own figure, the run-up to it, and the ending.</summary>
public static class Signatures
{
    /// <summary>Halvorine's chorus: the arms rise like the sun, pass over, and the hips answer.</summary>
    public static Move Sunrise { get; } = new Move("Sunrise", 8).Groove(2.5f, Grin)
        .Step(0, Right, 30, 0, 24).Tap(1, Left, 10, -24).Step(2, Left, -30, 0, 24).Tap(3, Right, -10, -24)
        .Step(4, Right, 23).Pivot(4.6f, Left, 26, heel: 24).Step(6, Left, -16).Tap(7, Right, 24, 8, 30)
        .Hit(0, HighV, HighV, new(Down: 9, Sway: 5, Arch: 12, Nod: -8))
        .Hit(1, Lifted, Arched, new(Down: 4, Sway: -4, Tilt: 18, Turn: 12, Look: 14))
        .Flow(2, LowV, LowV, new(Down: 15, Lean: 16))
        .Hit(3, Arched, Lifted, new(Down: 4, Sway: 4, Tilt: -18, Turn: -12, Look: -14))
        .Hit(4, BehindHead, Hip, new(Down: 6, Sway: 12, Twist: 12, Arch: 8, Cant: -6))
        .Flow(4.5f, new(Down: 10, Arch: 5))
        .Hit(5, BehindHead, Hip, new(Down: 6, Sway: 13, Twist: 16, Arch: 10, Cant: -9))
        .Hit(6, Clap, Clap, new(Down: 13, Sway: -4, Lean: 12, Turn: -26, Tilt: -10, Cant: -6))
        .Hit(7, AtYou, Soaring, new(Down: 5, Sway: -10, Turn: 8, Tilt: 9, Arch: 8, Cant: 6));

    /// <summary>Cindrovel's chorus: three blows on the drum's three, three and two, then a lean that shrugs them off.</summary>
    public static Move Sparks { get; } = new Move("Sparks", 8).Groove(2, Cool)
        .Step(0, Right, 30, 0, 28).Plant(0.75f, Left, -28, 0, 28).Air(3, Right, 6, 36, 14, heel: 55, turnout: 50)
        .Step(4, Right, 40, 0, 30).Drag(5, Left, 18, beats: 0.8f).Step(6, Left, -20).Dig(7, Right, 30, 34)
        .Hit(0, PunchLow, Bar, new(Down: 15, Sway: 6, Lean: 12, Tilt: 10, Look: 22))
        .Hit(0.75f, Bar, PunchLow, new(Down: 15, Sway: -6, Lean: 12, Tilt: -10, Look: -22))
        .Hit(1.5f, CrossNear, CrossFar, new(Down: 8, Lean: 8, Arch: -10))
        .Hit(2, Muscle, Muscle, new(Down: 20, Arch: 16, Lean: 6, Tip: 10)).Show(2, Grin)
        .Hit(3, Pulled, PunchUp, new(Down: 2, Tilt: 10, Turn: 14, Tip: -10))
        .Hit(4, Wall, Bar.With(HandShape.Blade), new(Down: 17, Tilt: -14, Lean: 5, Look: 30))
        .Hit(5, Guard, Guard, new(Down: 2, Sway: 4, Turn: 20, Arch: 8, Shrug: 8))
        .Flow(6, Pulled, Pulled, new(Down: 14, Sway: -6, Lean: 18, Turn: -20, Tilt: -6, Arch: 10))
        .Hit(7, Aiming, Bar.With(HandShape.Pointing), new(Down: 8, Sway: -7, Lean: 2, Turn: 12, Tilt: -10, Cant: -8));

    /// <summary>Mavrelot's chorus: a heart that beats twice, is thrown to the crowd, and sets the feet jumping.</summary>
    public static Move Heartbeat { get; } = new Move("Heartbeat", 8).Groove(3, Grin)
        .Jump(0, width: 26, height: 7).Tap(3, Left, 6, -22).Step(4, Left, -24).Air(5, Right, 6, 38, 14, heel: 55, turnout: 50)
        .Step(6, Right, 14).Jump(7, width: 22, height: 14, beats: 0.6f)
        .Repeat(2, 1, (move, beat, count) => move
            .Hit(beat, OffHeart, OffHeart, Steps.Sided(count, new(Down: 13, Sway: 10, Turn: 14, Tilt: 4, Arch: 16, Lean: 6, Cant: 7)))
            .Flow(beat + 0.5f, OnHeart, OnHeart, new(Down: 7, Arch: -9, Lean: 4)))
        .Hit(2, WideOpen, WideOpen, new(Down: 9, Arch: 14, Nod: -8))
        .Hit(3, WavingOut, WavingIn, new(Down: 3, Tilt: 17, Turn: 12, Arch: 8))
        .Hit(4, WavingIn, WavingOut, new(Down: 11, Tilt: -16, Turn: -10, Arch: 8))
        .Hit(5, Lifted.With(HandShape.Fist), Muscle, new(Lean: 6, Turn: 14, Tilt: 11, Twist: 10, Tip: -10))
        .Flow(6, LowV, LowV, new(Down: 14, Lean: 16))
        .Hit(7, HighV, HighV, new(Down: 10, Arch: 12, Nod: -8));

    /// <summary>The last two bars of a build: up from a crouch on quickening feet, into a pose held through the silent beat.</summary>
    public static Move Rise { get; } = new Move("Rise", 8).Groove(2, Smile)
        .Repeat(4, 1, (move, beat, count) => move.Step(beat, count % 2 == 0 ? Right : Left, count % 2 == 0 ? 24 : -24, 0, 25)
            .Flow(beat, Steps.Sided(count, new(Down: 23 - 3 * beat, Sway: 5, Lean: 27 - 4 * beat, Turn: 14, Tilt: 6, Nod: -5))))
        .Repeat(5, 0.5f, from: 4, figure: (move, beat, count) => move
            .Step(beat, count % 2 == 0 ? Right : Left, count % 2 == 0 ? 17 : -17, heel: 14)
            .Flow(beat, Steps.Sided(count, new(Down: 7 - count, Sway: 4, Turn: 7, Arch: 4 + 2 * count, Nod: -2 * count))))
        .Flow(0, PressDown, PressDown).Flow(2, LowOpen, LowOpen).Flow(4, WideOpen, WideOpen).Flow(6, Sky, Sky).Show(4, Wow)
        .Pivot(6.9f, Right).Pivot(6.9f, Left)
        .Hit(7, CrossNear, CrossFar, new(Down: 16, Lean: 16, Arch: -8, Nod: 4)).Show(7, Cool);

    /// <summary>Two poses for the camera, each struck and held.</summary>
    public static Move Freeze { get; } = new Move("Freeze", 4).Groove(1, Cool)
        .Step(0, Right, 17).Tap(0.5f, Left, -30, 8, 30).Step(2, Left, -18).Tap(2.6f, Right, 30, 8, 30)
        .Hit(0, BehindHead, Hip, new(Down: 3, Sway: 11, Tilt: -5, Turn: -12, Arch: 10, Look: -14, Cant: -8))
        .Flow(1.3f, BehindHead, Hip, new(Down: 4, Sway: 12, Tilt: -6, Turn: -16, Arch: 12, Cant: -10))
        .Hit(2, PeaceSign, Hip, new(Down: 6, Sway: -11, Tilt: 7, Turn: 10, Lean: 8, Arch: 8, Cant: 10)).Show(2, Wink)
        .Flow(3.3f, PeaceSign, Hip, new(Down: 5, Sway: -12, Tilt: 8, Turn: 14, Lean: 6, Arch: 10, Cant: 12));

    /// <summary>
    /// The second arm stays on the hip throughout while the first tells the story: ready at 0, at
    /// the lips on 1, sweeping out at 2.1 and soaring at 3.2. Sweeping takes a fraction, and 0.35
    /// joins the path about a third of the way between the 0 and 1 that Grooves.Sweep uses. The
    /// kissing face set by Groove gives way to a grin at 2.2, just after the hand has left the
    /// lips, so the two beats should be moved together.
    /// </summary>
    public static Move BlowAKiss { get; } = new Move("Blow a kiss", 4).Groove(1.5f, Kiss)
        .Step(0, Right, 14).Tap(1, Left, -4, -14).Step(2, Left, -16, 14).Tap(3, Right, 10, -14)
        .Flow(0, Ready.With(HandShape.Soft), Hip, new(Down: 5, Sway: 5))
        .Hit(1, AtLips, Hip, new(Down: 6, Sway: 8, Lean: 10, Turn: -10, Shrug: 6, Cant: 6))
        .Flow(2.1f, Sweeping(0.35f), Hip, new(Down: 5, Sway: -4, Lean: 10, Arch: 10)).Show(2.2f, Grin)
        .Flow(3.2f, Soaring, Hip, new(Sway: -9, Turn: 14, Tilt: -4, Arch: 10, Cant: 7));

    /// <summary>Struck on the closing hit, and held until the dancers have left.</summary>
    public static Move Finale { get; } = new Move("Finale", 4).Groove(0, Grin)
        .Jump(0, width: 27, height: 9).Pivot(0.8f, Left, 30, heel: 26)
        .Hit(0, PointHigh, Hip, new(Down: 9, Sway: 10, Tilt: -8, Turn: 6, Arch: 12, Nod: -6, Cant: -5))
        .Flow(3.4f, PointHigh, Hip, new(Down: 3, Sway: 12, Tilt: -9, Turn: 10, Arch: 14, Nod: -5, Cant: -8));
}
