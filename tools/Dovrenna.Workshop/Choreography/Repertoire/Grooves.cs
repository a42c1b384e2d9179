/*
 * Builds dance moves led by the hips, chest and arms, each a static Move created once when the
 * type is initialised. A chain starts from a name and a length in beats, then adds foot
 * placements, and Hit and Flow entries that give arm poses and a posture at a beat. Where a figure
 * recurs, Repeat hands a lambda the beat and a count from zero, and the lambda works out that
 * entry. Circling supplies the hip postures for HipCircle and LowWine, while Steps.Sided flips
 * postures for Twist and FlagWave. Entries need not be written in beat order, because feet, arms
 * and posture are often laid down in separate passes.
 */
using static Dovrenna.Workshop.Choreography.Arms;
using static Dovrenna.Workshop.Choreography.Mood;
using static Dovrenna.Workshop.Dancers.Side;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Moves that the hips, the chest and the arms lead.</summary>
public static class Grooves
{
    /// <summary>
    /// Only one side is written out, and AndMirrored supplies the other. The body is lowest on the
    /// step, with Down 11 at beat 0, and the second posture names no Down, so it comes up as the
    /// hips swing out.
    /// </summary>
    public static Move Sway { get; } = new Move("Sway", 2).Groove(3, Dreamy)
        .Step(0, Right, 24).Tap(1, Left, -25, -2, 24, heel: 30)
        .Flow(0, Easy, Easy, new(Down: 11, Lean: 10, Tilt: 4))
        .Flow(1, Wide, Rounded, new(Sway: 10, Twist: 12, Turn: 18, Tilt: -4, Arch: 9, Cant: 9))
        .AndMirrored();

    /// <summary>
    /// Eight half-beat entries make two full circles in four beats, since Circling comes round
    /// every four quarters. The arms are keyed separately on whole beats, and null at beat 1 names
    /// no pose for the second arm, which goes from Hip to Wide at beat 2.
    /// </summary>
    public static Move HipCircle { get; } = new Move("Hip circle", 4).Groove(0, Dreamy).Stand(22)
        .Flow(0, Rounded, Hip).Flow(1, Arched, null).Flow(2, Arched, Wide).Flow(3, Soaring, Arched)
        .Repeat(8, 0.5f, (move, beat, quarter) => move.Flow(beat, Circling(quarter, down: 7)));

    /// <summary>
    /// Fifteen half-beat entries cover beats 0 to 7. The sine takes Down from 5 to about 26 near
    /// beat 3.5 and back to about 7 at beat 7. Its divisor of 7.2 is longer than the last beat
    /// used, so the sine never turns negative and the hips never rise above the starting 5.
    /// </summary>
    public static Move LowWine { get; } = new Move("Low wine", 8).Groove(0, Cool).Stand(27, turnout: 32)
        .Flow(0, Arched, Arched).Flow(1.5f, BehindHead, BehindHead).Flow(3, Jazz.With(HandShape.Soft), Jazz.With(HandShape.Soft))
        .Flow(4, Easy, Easy).Flow(5, Hip, Hip).Flow(6, Hip, Hip).Hit(7, Soaring, Hip).Show(6.5f, Grin)
        .Repeat(15, 0.5f, (move, beat, quarter) => move.Flow(beat, Circling(quarter, down: 5 + 21 * MathF.Sin(MathF.PI * beat / 7.2f))));

    /// <summary>
    /// The roll comes from Arch and Tip swinging together: 20 and 14 at beat 0, -16 and -20 at 1.1,
    /// back to 20 and 14 at 2, then -13 and -16 at 3. Forward and Lean change sign in between,
    /// which carries the wave through the body, so retiming one entry breaks the chain for its
    /// neighbours.
    /// </summary>
    public static Move BodyRoll { get; } = new Move("Body roll", 4).Groove(0, Cool)
        .Step(0, Right, 16, -6).Tap(0.5f, Left, -14, 22, heel: 30).Step(3, Left, -16)
        .Hit(0, Sky.With(HandShape.Soft), Hip, new(Forward: -3, Lean: 10, Arch: 20, Tip: 14, Nod: -6))
        .Flow(0.6f, BehindHead, null, new(Down: 3, Forward: 7, Lean: -10, Arch: 2, Tip: -6))
        .Flow(1.1f, new(Down: 12, Forward: 3, Lean: -2, Arch: -16, Tip: -20))
        .Flow(1.6f, OffHeart, Hip, new(Down: 16, Forward: -7, Lean: 20, Tip: 12, Arch: 2))
        .Flow(2, new(Down: 5, Forward: -3, Lean: 10, Arch: 20, Tip: 14))
        .Flow(2.45f, Easy, Hip, new(Down: 4, Forward: 7, Lean: -9, Tip: -8))
        .Flow(3, Trailing, Easy, new(Down: 13, Forward: 1, Lean: 4, Arch: -13, Tip: -16))
        .Angled(48);

    /// <summary>
    /// Both bumps go to the same side, with Sway 12 and then 13. The entry at 0.5 brings the hips
    /// back to 1 between them; without it the second bump would have almost no distance to travel.
    /// </summary>
    public static Move HipBumps { get; } = new Move("Hip bumps", 2).Groove(0, Grin)
        .Plant(0, Right, 22).Pivot(0.6f, Left, 24, heel: 25)
        .Hit(0, Hip, Arched, new(Down: 5, Sway: 12, Tilt: 5, Twist: 10, Arch: 6, Look: 14, Cant: 6))
        .Flow(0.5f, null, Sky.With(HandShape.Soft), new(Down: 8, Sway: 1, Arch: 4))
        .Hit(1, Hip, Soaring, new(Down: 5, Sway: 13, Tilt: 7, Twist: 14, Arch: 8, Look: -14, Cant: 8))
        .AndMirrored();

    /// <summary>
    /// The arms get three entries of their own, and the loop gives postures only, so the fast
    /// shaking does not disturb them. Fourteen quarter-beat entries run from beat 0 to 3.25.
    /// </summary>
    public static Move Shimmy { get; } = new Move("Shimmy", 4).Groove(0, Grin).Stand(27)
        .Flow(0, LowOpen, LowOpen).Flow(1.5f, Presenting, Presenting).Flow(3.25f, Jazz, Jazz)
        .Repeat(14, 0.25f, (move, beat, count) =>
        {
            // One full sine wave lasts four beats, the length of the move, so the loop joins up: 0
            // at beat 0, 1 at beat 1, 0 at beat 2 and -1 at beat 3.
            float wave = MathF.Sin(beat * MathF.PI / 2);
            // The sign flips every quarter beat. The last count is 13, which gives 8, so a new
            // round starting with -8 keeps the alternation going.
            int shake = count % 2 == 0 ? -8 : 8;
            // The slow wave moves the whole body while Turn carries the shake. At beat 1 this
            // gives Down 14, Sway 8 and Lean 21; at beat 3, Down 6, Sway -8 and Lean -9.
            return move.Flow(beat, new(Down: 10 + 4 * wave, Sway: 8 * wave, Lean: 6 + 15 * wave, Tilt: 7 * wave, Arch: 8, Turn: shake));
        });

    /// <summary>
    /// Each pop is a Hit with Arch 24, answered half a beat later by a Flow with Arch -14. Pops
    /// fall on beats 0 and 1 and are identical, so the count is ignored.
    /// </summary>
    public static Move ChestPops { get; } = new Move("Chest pops", 2).Groove(0, Cool)
        .Step(0, Right, 30, 0, 28)
        .Repeat(2, 1, (move, beat, _) => move
            .Hit(beat, Pulled, Pulled, new(Down: 15, Sway: 7, Lean: 14, Turn: 14, Tilt: 6, Arch: 24, Tip: 14))
            .Flow(beat + 0.5f, Bar, Bar, new(Down: 8, Sway: 2, Lean: 4, Turn: 6, Arch: -14, Tip: -12)))
        .Angled(26).AndMirrored();

    /// <summary>
    /// Both feet get the same angle, 48 to open and -8 to close. The count shortens the second
    /// closing: the first pass opens at 1 and closes at 2, the second opens at 3 and closes at 3.5,
    /// inside the four beats instead of on their end.
    /// </summary>
    public static Move Butterfly { get; } = new Move("Butterfly", 4).Groove(0, Cool).Stand(23)
        .Repeat(2, 2, (move, beat, count) => move
            .Pivot(beat + 1, Right, 48, heel: 22, beats: 0.8f).Pivot(beat + 1, Left, 48, heel: 22, beats: 0.4f)
            .Pivot(beat + 2 - count * 0.5f, Right, -8, heel: 10, beats: 0.8f)
            .Pivot(beat + 2 - count * 0.5f, Left, -8, heel: 10, beats: 0.8f)
            .Hit(beat, CrossNear, CrossFar, new(Down: 12, Lean: 16, Arch: -12, Tip: -10))
            .Hit(beat + 1, count == 0 ? LowOpen : Muscle, count == 0 ? LowOpen : Muscle, new(Down: 21, Lean: 8, Arch: 16, Tip: 14)));

    /// <summary>
    /// Seven half-beat swivels run from beat 0 to 3. The closing pivots at 3.4 give no angle,
    /// ending the swivel before the move comes round again.
    /// </summary>
    public static Move Twist { get; } = new Move("Twist", 4).Groove(0, Grin).Plant(0, Right, 17).Plant(-0.5f, Left, -17)
        .Repeat(7, 0.5f, (move, beat, count) =>
        {
            // The same parity as in Steps.Sided, so feet, arms and posture change sides together.
            int way = count % 2 == 0 ? 1 : -1;
            // The sine sinks the body from 6 to about 22 midway and brings it up to about 9 at
            // beat 3.
            var posture = new Posture(Down: 6 + 16 * MathF.Sin(beat * MathF.PI / 3.2f), Sway: -4, Twist: 30, Turn: -12, Lean: 10);
            // The feet get opposite swings around 8: 32 and -16 on even counts, -16 and 32 on odd
            // ones. Sided flips only the posture, so the arms are swapped here by hand. The offset
            // of 0.01 keeps the first pivot off beat 0, where the right foot is planted.
            return move.Pivot(beat + 0.01f, Right, 8 + 24 * way, heel: 16).Pivot(beat + 0.01f, Left, 8 - 24 * way, heel: 16)
                .Flow(beat, way > 0 ? Rounded : Easy, way > 0 ? Easy : Rounded, Steps.Sided(count, posture));
        })
        .Pivot(3.4f, Right).Pivot(3.4f, Left);

    /// <summary>
    /// The point goes up on beats 0 and 2 and across the body on 1 and 3. The left heel lifts only
    /// for the second round, from 1.9 to 2.9.
    /// </summary>
    public static Move DiscoPoint { get; } = new Move("Point to the stars", 4).Groove(2, Grin).Stand(24)
        .Repeat(2, 2, (move, beat, _) => move
            .Hit(beat, PointHigh, Hip, new(Down: 2, Sway: 11, Tilt: -7, Turn: 10, Arch: 9, Look: 22, Nod: -9))
            .Hit(beat + 1, AcrossLow.With(HandShape.Pointing), Hip, new(Down: 12, Sway: -9, Lean: 12, Turn: -26, Twist: -10, Look: -10)))
        .Pivot(1.9f, Left, 26, heel: 24).Pivot(2.9f, Left, 20);

    /// <summary>
    /// The second push goes further than the first: the count changes Down from 5 to 2 and Tilt
    /// from 9 to 13.
    /// </summary>
    public static Move RaiseTheRoof { get; } = new Move("Raise the roof", 2).Groove(5, Wow)
        .Step(0, Right, 24).Tap(1, Left, 4, -3)
        .Repeat(2, 1, (move, beat, count) => move
            .Hit(beat, RoofHigh, RoofHigh, new(Down: 5 - 3 * count, Sway: -3, Tilt: 9 + 4 * count, Turn: 12, Arch: 8, Nod: -5))
            .Flow(beat + 0.5f, RoofLow, RoofLow, new(Down: 6, Tilt: 4, Turn: 6)))
        .Show(1, Grin).AndMirrored();

    /// <summary>
    /// The lift comes from the contrast in Down, 12 on the step and 1 on the wave.
    /// </summary>
    public static Move HandsInTheAir { get; } = new Move("Hands in the air", 2).Groove(3, Grin)
        .Step(0, Right, 27).Tap(1, Left, -22, -4, 22)
        .Flow(0, Sky, Sky, new(Down: 12, Tilt: -3, Arch: 5))
        .Hit(1, WavingOut, WavingIn, new(Down: 1, Sway: 2, Tilt: 17, Turn: 10, Arch: 8, Cant: 5))
        .AndMirrored();

    /// <summary>
    /// The ripple runs through phases 0, 1, 2 on the first arm and 2, 1, 0 on the second, so it
    /// travels in along one arm and out along the other. Shrug appears only at 1.4 and 1.9, where
    /// it crosses the shoulders, and Look follows it from 35 to -35.
    /// </summary>
    public static Move ArmWave { get; } = new Move("Arm wave", 4).Groove(1, Cool).Stand(26)
        .Hit(0, Wide, Wide, new(Down: 6, Sway: 7, Tilt: 4, Look: 35))
        .Flow(0.5f, Rippling(0), Wide).Flow(1, Rippling(1), Wide, new(Down: 10, Sway: 6, Tilt: -5, Look: 25))
        .Flow(1.4f, Rippling(2), Wide, new(Down: 13, Sway: 2, Tilt: -12, Shrug: 8, Arch: 8))
        .Flow(1.9f, Wide, Rippling(2), new(Down: 13, Sway: -3, Tilt: 12, Shrug: 8, Arch: -6, Look: -15))
        .Flow(2.3f, Wide, Rippling(1), new(Down: 9, Sway: -7, Tilt: 4, Look: -30))
        .Flow(2.65f, null, Rippling(0)).Hit(3, Bar.With(HandShape.Blade), Wall, new(Down: 6, Sway: -9, Tilt: -8, Look: -35));

    /// <summary>
    /// Only Hits are used, with no Flow between them to soften the changes. Beat 1 mirrors beat 0
    /// by hand, with the arms swapped and the signs of Sway, Tilt and Look turned.
    /// </summary>
    public static Move Robot { get; } = new Move("Angles", 4).Groove(1, Cool).Stand(25)
        .Hit(0, Muscle.With(HandShape.Blade), Drooping, new(Down: 10, Sway: 7, Tilt: -6, Look: 30))
        .Hit(1, Drooping, Muscle.With(HandShape.Blade), new(Down: 10, Sway: -7, Tilt: 6, Look: -30))
        .Hit(2, Bar.With(HandShape.Blade), Wide.With(HandShape.Blade), new(Down: 17, Sway: -5, Tilt: -16, Lean: 6, Look: -25))
        .Hit(3, Wide.With(HandShape.Blade), Bar.With(HandShape.Blade), new(Down: 2, Sway: 8, Tilt: -14, Arch: 6, Look: 25, Nod: -8));

    /// <summary>
    /// The aim is held over beats 0 and 1 while Down goes from 12 to 17, and is let go at beat 2,
    /// where the face changes too.
    /// </summary>
    public static Move Archer { get; } = new Move("Archer", 4).Groove(2, Cool)
        .Step(0, Right, 36, 0, 30).Tap(0.6f, Left, -30, 0, 25, heel: 10).Step(2, Left, -30, 0, 25).Tap(3, Right, -8, -4)
        .Hit(0, Aiming, CrossFar, new(Down: 12, Tilt: 8, Turn: 26, Look: 28, Nod: -6))
        .Hit(1, Aiming, Bar, new(Down: 17, Sway: -5, Tilt: -16, Turn: 4, Arch: 9, Look: 32, Nod: -10))
        .Hit(2, HighV, LowOpen, new(Down: 11, Sway: -5, Tilt: -12, Arch: 12, Look: 20, Nod: -8)).Show(2, Wow)
        .Hit(3, Guard, Guard, new(Down: 4, Sway: -4, Lean: 8, Turn: -14, Arch: -5));

    /// <summary>
    /// Nine quarter-beat entries roll the arms from beat 0 to 2, always two quarters apart so that
    /// they stay opposite. The quarter keeps counting up to 8, and 10 for the second arm. The
    /// postures are added without arms and leave the roll alone.
    /// </summary>
    public static Move ArmRoll { get; } = new Move("Rolling arms", 4).Groove(3, Grin)
        .Step(0, Right, 26).Tap(1, Left, 8, -5).Step(2, Left, -26).Tap(3, Right, 22, 0, 26)
        .Repeat(9, 0.25f, (move, beat, quarter) => move.Flow(beat, Rolling(quarter), Rolling(quarter + 2)))
        .Flow(0, new(Down: 14, Sway: 4, Lean: 18, Turn: 30, Tilt: 15, Nod: -4))
        .Flow(1, new(Down: 2, Sway: 8, Lean: -8, Turn: 14, Tilt: -8, Arch: 8))
        .Flow(2, new(Down: 14, Sway: -4, Lean: 18, Turn: -28, Tilt: -15, Nod: -4))
        .Hit(3, LowV, PointHigh, new(Down: 3, Sway: -9, Tilt: 9, Arch: 9, Look: -20, Nod: -8));

    /// <summary>
    /// Three passes share the beats: feet, the twirling first arm, and the second arm with the
    /// posture. Each arm pass gives null for the other arm. The with expression acts after Sided,
    /// so Tilt, Arch and Nod are the same on both sides while the rest is mirrored.
    /// </summary>
    public static Move FlagWave { get; } = new Move("Wave your flag", 4).Groove(5, Grin)
        .Repeat(2, 2, (move, beat, _) => move
            .Air(beat - 0.4f, Right, 20, 20, 8, turnout: 35, swing: 0.4f).Step(beat, Right, 22)
            .Air(beat + 0.6f, Left, -20, 20, 8, turnout: 35, swing: 0.4f).Step(beat + 1, Left, -22))
        .Repeat(15, 0.25f, (move, beat, quarter) => move.Flow(beat, Twirling(quarter), null))
        .Repeat(4, 1, (move, beat, count) => move.Flow(beat + 0.2f, null, count % 2 == 0 ? Wide : Rounded,
            Steps.Sided(count, new(Down: 4, Sway: 8, Twist: 14, Turn: -6)) with { Tilt = -8, Arch = 7, Nod = -5 }));

    /// <summary>
    /// The fist goes up on each landing beat and both arms come in half a beat later, while the
    /// jumps carry the dancer sideways to 12 and then 24.
    /// </summary>
    public static Move JumpAndPunch { get; } = new Move("Jump and punch", 2).Groove(0, Grin)
        .Jump(0, width: 19, height: 10, x: 12).Jump(1, width: 19, height: 10, x: 24)
        .Repeat(2, 1, (move, beat, _) => move
            .Hit(beat, HighV.With(HandShape.Fist), Pulled, new(Down: 13, Tilt: -8, Turn: 16, Sway: 7, Arch: 8, Nod: -5))
            .Flow(beat + 0.5f, Muscle, Ready, new(Down: 2, Tilt: 6, Sway: -2, Lean: 4)))
        .AndMirrored();

    /// <summary>
    /// The crouch at beat 0 loads the big jump. Both feet are flung out to 52 at 0.65 with a swing
    /// of 0.35, which ends at beat 1, where the jump's own width of 29 takes over; Down 16 at 1.15
    /// then absorbs the landing.
    /// </summary>
    public static Move StarJump { get; } = new Move("Star jump", 4).Groove(0, Wow)
        .Jump(0, width: 11, height: 4).Jump(1, width: 29, height: 19, beats: 0.7f).Jump(3, width: 13, height: 9)
        .Air(0.65f, Right, 52, 27, 0, turnout: 40, swing: 0.35f).Air(0.65f, Left, -52, 27, 0, turnout: 40, swing: 0.35f)
        .Hit(0, CrossNear, CrossFar, new(Down: 20, Lean: 22, Arch: -8))
        .Flow(0.65f, HighV, HighV, new(Arch: 12, Nod: -10))
        .Flow(1.15f, HighV, HighV, new(Down: 16, Arch: 10, Lean: 6)).Show(1.5f, Grin)
        .Hit(2, LowOpen, LowOpen, new(Down: 13, Sway: 8, Tilt: -6, Lean: 8, Arch: 6))
        .Hit(3, ClapHigh, ClapHigh, new(Down: 10, Arch: 8, Nod: -6));

    /// <summary>
    /// Sweeping(0) to Sweeping(1) carries the first arm across in one beat while Turn goes from -28
    /// to 16. Poses.HerPhotoShoot opens with this move and uses its mirror image later, so a change
    /// here shows there too.
    /// </summary>
    public static Move Sweep { get; } = new Move("Sweep", 4).Groove(1, Dreamy)
        .Step(0, Right, 30, 0, 25).Drag(2, Left, 6, beats: 1.4f).Step(3, Left, -14)
        .Flow(0, Sweeping(0), Trailing, new(Down: 13, Sway: -3, Lean: 12, Turn: -28))
        .Flow(1, Sweeping(1), LowV, new(Down: 6, Sway: 6, Turn: 16, Tilt: 6, Arch: 5, Look: 24))
        .Flow(2, Arched, LowV, new(Sway: 8, Tilt: -15, Arch: 10, Nod: -6))
        .Flow(3.1f, OnHeart, Easy, new(Down: 7, Sway: -4, Lean: 6, Arch: -5, Cant: -7));

    /// <summary>The hips at a quarter turn of a circle that starts to the right and passes behind.</summary>
    private static Posture Circling(int quarter, float down)
    {
        // SinCos returns the sine first, so the order of the names matters. Quarter 0 gives behind
        // 0 and aside 1, quarter 1 gives 1 and 0, quarter 2 gives 0 and -1, and quarter 3 gives -1
        // and 0. Any higher quarter simply goes round again.
        var (behind, aside) = MathF.SinCos(quarter * MathF.PI / 2);
        // A deeper position also leans further: with down 7 the lean is 8.8 at the back of the
        // circle and -3.2 at the front.
        return new(Down: down, Sway: 12 * aside, Forward: -7 * behind, Tip: 18 * behind, Twist: 12 * aside, Tilt: -7 * aside,
            Lean: 6 * behind + down * 0.4f, Arch: 8, Cant: 9 * aside);
    }
}
