/*
 * Sets the library of moves to three songs, loops the posing sequences, and pairs each dance in
 * Clips with the skeletons it is baked for. Dance.To throws if the moves of a section do not add
 * up to its beats, so a mismatch surfaces as soon as the class is initialised. Moves finds the
 * library by reflection, so a public property of Steps, Grooves or Signatures has to be a static
 * Move.
 */
using Dovrenna.Workshop.Dancers;
using Dovrenna.Workshop.Music;
using static Dovrenna.Workshop.Choreography.Grooves;
using static Dovrenna.Workshop.Choreography.Signatures;
using static Dovrenna.Workshop.Choreography.Steps;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Every dance of the game, named after its animator state. A song has one list of moves for each of its sections.</summary>
public static class Dances
{
    /// <summary>
    /// A beat lasts 60 / 90, or two thirds of a second, so Dance.Loop makes a clip of 8 seconds
    /// from a move of 12 beats.
    /// </summary>
    private const double PosingTempo = 90;

    /// <summary>
    /// Has to stand above the songs: static initialisers run in written order, and further down it
    /// would still be null when Dance.To adds up its beats. It fills the fourth and the eighth
    /// section, which must therefore be equally long.
    /// </summary>
    private static readonly Move[] HalvorineChorus =
    [
        Sunrise.AndMirrored(), HandsInTheAir, HipBumps, ThreeStepTurn,
        Sunrise.AndMirrored(), StepClap, HipCircle, PaddleTurn, DiscoPoint,
    ];

    /// <summary>
    /// AndMirrored doubles the beats of a move, so putting plain Sparks in its place would leave
    /// the section short and make Dance.To throw.
    /// </summary>
    private static readonly Move[] CindrovelChorus =
    [
        Sparks.AndMirrored(), KickStep, ChestPops, Butterfly, Slide,
        Sparks.AndMirrored(), RaiseTheRoof, Archer, KneeLifts, StarJump,
    ];

    /// <summary>
    /// A mirrored move keeps its name, so Dance.FirstBeatOf finds the first FlagWave here even when
    /// it is asked for the mirrored one.
    /// </summary>
    private static readonly Move[] MavrelotChorus =
    [
        Heartbeat.AndMirrored(), FlagWave, JumpAndPunch, FlagWave.Mirrored, StarJump,
        Heartbeat.AndMirrored(), HandsInTheAir, JumpAndPunch, ThreeStepTurn.Mirrored,
    ];

    /// <summary>Tropical: flowing hips and open arms.</summary>
    public static Dance Halvorine { get; } = Dance.To(SongForms.Halvorine, Finale,
        [Sway.Twice, StepTouch.Twice],
        [SalsaBasic.AndMirrored(), SideMambo.Twice, Grapevine, HipCircle, BodyRoll],
        [VStep, ArmRoll, Rise],
        HalvorineChorus,
        [
            StepTouch, CrossTaps, Strut, SalsaBasic.AndMirrored(), SideMambo, HipBumps,
            Grapevine.Mirrored, JazzSquare.Twice, BodyRoll.AndMirrored(), Shimmy, Freeze,
        ],
        [Sweep.AndMirrored(), Sway, ArmWave, LowWine, HipCircle, BlowAKiss],
        [VStep, ArmRoll, Rise],
        HalvorineChorus,
        [StepClap, HandsInTheAir, BlowAKiss, PaddleTurn]);

    /// <summary>Dancehall: low, heavy and sharp.</summary>
    public static Dance Cindrovel { get; } = Dance.To(SongForms.Cindrovel, Finale,
        [Sway, StepTouch, Slide.Twice],
        [DoubleStep, HeelDigs.Twice, ChestPops, BodyRoll, Robot, ArmWave],
        [KneeLifts, ArmRoll, Rise],
        CindrovelChorus,
        [Strut, Robot.AndMirrored(), DoubleStep.Mirrored, Twist, KickStep],
        [ArmWave.AndMirrored(), LowWine],
        [HeelDigs, Archer, Rise],
        CindrovelChorus,
        [Slide, ChestPops, ThreeStepTurn]);

    /// <summary>Carnival: jump and wave.</summary>
    public static Dance Mavrelot { get; } = Dance.To(SongForms.Mavrelot, Finale,
        [Sway, StepTouch, StepClap.Twice],
        [Grapevine, HeelDigs.Twice, VStep.Twice, HipBumps, HipCircle, Charleston.AndMirrored(), CrossTaps.Twice, DoubleStep, Twist, Freeze],
        [KneeLifts.Twice, Rise],
        MavrelotChorus,
        [
            Strut, SideMambo.Twice, Grapevine.Mirrored, DiscoPoint.AndMirrored(),
            KickStep.Twice, JazzSquare.Twice, ArmRoll.Twice, Shimmy, PaddleTurn,
        ],
        [Sweep.AndMirrored(), Sway.Twice, LowWine, BodyRoll, BlowAKiss],
        [StepClap.Twice, VStep.Twice, RaiseTheRoof.Twice, Rise],
        MavrelotChorus,
        [FlagWave, RaiseTheRoof, StepClap, PaddleTurn]);

    /// <summary>
    /// Clips reads this value while it is being initialised, so a dance declared below Clips would
    /// go into the list as null without an error.
    /// </summary>
    public static Dance VessaPoses { get; } = Dance.Loop("VessaPoses", Poses.HerFitting, PosingTempo);

    /// <summary>Each clip that is baked, with the build that dances it.</summary>
    public static IReadOnlyList<(Dance Dance, Skeleton Skeleton)> Clips { get; } =
    [
        (Halvorine, Skeleton.Female),
        .. ForBoth(Cindrovel),
        (Mavrelot, Skeleton.Female),
        (VessaPoses, Skeleton.Female),
        (Dance.Loop("ManPoses", Poses.HisFitting, PosingTempo), Skeleton.Male),
        .. ForBoth(Dance.Loop("Kaelith_Introduction", Poses.HerPhotoShoot, PosingTempo)),
        .. ForBoth(Dance.Loop("Brevolk", Poses.HisPhotoShoot, PosingTempo)),
        (Dance.Loop("Animation", Poses.Waiting, PosingTempo), Skeleton.Female),
    ];

    /// <summary>The library of moves that the songs draw on.</summary>
    public static IEnumerable<Move> Moves =>
        new[] { typeof(Steps), typeof(Grooves), typeof(Signatures) }
            .SelectMany(group => group.GetProperties())
            .Select(move => (Move)move.GetValue(null)!);

    /// <summary>
    /// Both entries hold the same Dance, so its name occurs twice in Clips and only the skeleton
    /// tells the two apart.
    /// </summary>
    private static (Dance, Skeleton)[] ForBoth(Dance dance) => [(dance, Skeleton.Female), (dance, Skeleton.Male)];
}
