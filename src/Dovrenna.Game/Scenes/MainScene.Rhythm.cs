/*
 * Sets up the rhythm game: the arrow lane and the gameplay, music, input and tutorial managers,
 * wired to each other by reference. BuildRhythm makes the lane first, since the overlay, the
 * follower and the gameplay manager take parts of it. It reads the hub, overlay, difficulty page,
 * clothes manager and menu kit, so those must be assigned before it runs. The song lists built
 * here follow SongsById, so a song's id is its index in each.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    /// <summary>By song id.</summary>
    private static readonly Songs[] SongsById = [Songs.Halvorine, Songs.Cindrovel, Songs.Mavrelot];

    /// <summary>
    /// Each name is looked up beneath the control character's transform, and the results keep this
    /// order in controlCharacterArrowsLimbs, so a rename has to be made on the character too.
    /// </summary>
    private static readonly string[] ArrowLimbs = ["Left Hand", "Right Hand", "Left Foot", "Right Foot"];

    private void BuildRhythm()
    {
        var root = scene.Add("Rhythm game");
        var lane = new LaneBuilder(hub.workCamera.Owner, templates: root.AddChild("Templates").SetActive(false));
        lane.AddArrowGroup(root.AddChild("Arrow group", RhythmTags.Arrow));
        // The overlay and the follower below share one anchor, so the gameplay info and the lane
        // follower refer to the same spot.
        Overlay.gamePlay_Info_Anchor = lane.Anchor.Transform;
        stageContent.AddChild("Lane follower", Tags.ArrowG)
            .Add(new FollowCharacterLerp { gameplayInfoAnchor = lane.Anchor, activationDelay = 0.6f, speed = 4, heightFromHip = 1 });

        AddGameplay(lane, root.AddScreen("Grades", ScreenOrder.Hud));
        // Must happen before BuildStage, which searches the scene for the object tagged
        // MusicManager that this call creates.
        AddMusic();
        AddInput(root.AddScreen("Arrow buttons", ScreenOrder.AboveDialogs));
        AddTutorials();
    }

    /// <summary>
    /// The best-score entries 0, 1 and 2 go in as easy, normal and hard. Rhythm mode has one chart
    /// path per song, while relaxation has three, one for each difficulty.
    /// </summary>
    private void AddGameplay(LaneBuilder lane, SceneObject screen) => AddManager(Tags.GameplayManager, new GameplayManager
    {
        numberMeshCreatorEasyScore = difficultyPage.BestScores[0],
        numberMeshCreatorNormalScore = difficultyPage.BestScores[1],
        numberMeshCreatorHardScore = difficultyPage.BestScores[2],
        gameplayMode = GameplayManager.GameplayMode.RhythmStandard,
        rhythmicSongInputsAllLevelsXmls = [.. SongsById.Select(song => ChartName(song, "Rhythm"))],
        songInputsAllLevelsXmls = [.. SongsById.Select(RelaxationCharts)],
        launchMusicDelay = 3,
        choreographyEndTime = 0.98f,

        arrowPrefab = lane.ArrowTemplate,
        arrowsNumber = 12,
        controlCharacterArrowsLimbs = [.. ArrowLimbs.Select(limb => clothesManager.controlCharacterF.Transform.Find(limb)!)],
        addidtionnalDeactivationDelayinS = 0.04f,
        anchorOffset = 0.15f,
        spaceBetweenArrows = 0.36f,
        UIBar = lane.Bar,
        songWhiteSquareMaterial = lane.SquareMaterial,
        inactiveSquareColor = LaneBuilder.IdleSquare,
        activeSquareColor = Palette.Amber,
        gracePeriodAfterFailing = 0.2f,

        // The charts leave a rest longer than this after at most this many arrows.
        arrowSequenceSamplingDelay = 2,
        maxArrowsHitInSequence = 8,
        appAnim = GradeWords.Add(screen),
        songEffectSource = screen.Add(new AudioSource { Clip = scene.World.Audio.Cue("Sounds/Grade") }),
    });

    /// <summary>
    /// Returns a path and reads nothing. Halvorine with "Rhythm" gives Halvorine_Rhythm.xml in the
    /// recorder's folder, so the names in Songs must match the chart files.
    /// </summary>
    private static string ChartName(Songs song, string chart) => $"{InputLoaderRecorder.Folder}/{song}_{chart}.xml";

    /// <summary>
    /// The paths are passed by position as easy, normal, hard; all three are strings, so a swap
    /// would still compile.
    /// </summary>
    private static GameplayManager.SongInputsAllLevelsXmls RelaxationCharts(Songs song) =>
        new(ChartName(song, "Relaxation_Easy"), ChartName(song, "Relaxation_Normal"), ChartName(song, "Relaxation_Hard"));

    private void AddMusic()
    {
        // The first source sits on the tagged object beside the manager. Menu music gets a second
        // one on a child, so each can have its own clip and volume.
        var player = scene.Add("Music", Tags.MusicManager).Add(new AudioSource()).Owner;
        // maxSongID is the last valid index, 3 - 1 = 2 for three songs. The menu tracks and their
        // maximum durations have four entries each, Menu1 beside 81 and Menu4 beside 100, so
        // extend both together.
        player.Add(new MusicManager
        {
            songFileNameList = [.. SongsById.Select(song => $"Music/{song}")],
            maxSongID = SongsById.Length - 1,
            releaseMemory = true,
            menuMusicSource = player.AddChild("Menu music").Add(new AudioSource()),
            playMenuMusic = true,
            menuMusicList = ["Music/Menu1", "Music/Menu2", "Music/Menu3", "Music/Menu4"],
            menuMusicMaxDurations = [81, 94, 75, 100],
            menuMusicFadeOutLength = 2,
            delayBetweenMenuMusic = 1,
            maxNoMenuMusicDuration = 6,
            menuMusicAdsTransitionDuration = 0.5f,
        });
    }

    private void AddInput(SceneObject screen)
    {
        // The manager must exist before the working arrows, because they take its TouchInput as
        // their handler. The inert set has no handler, so it can be built inside the initialiser.
        var input = AddManager(Tags.InputManager, new InputManager
        {
            arrowsNotWorking = ArrowButtons.Add(screen, Overlay.notification2D, "Inert arrows", keySize: 44, press: null),
            playButton = overlay.Buttons.Song,
            useGamepad = platform.Options.Menus.Gamepad,
            numberOfGamepads = 4,
            minValue = 0.7f,
            stickMinStep = 0.1f,
            buttonCooldownGameplayDuration = 0.1f,
        });
        var dialogs = Overlay.notification2D;
        // Both working sets feed the same handler and differ in key size, 44 against 54, and in
        // tag, by which they can be told apart.
        ArrowButtons.Add(screen, dialogs, "Arrows", keySize: 44, input.TouchInput).Tag = RhythmTags.ArrowsControls;
        ArrowButtons.Add(screen, dialogs, "Tablet arrows", keySize: 54, input.TouchInput).Tag = RhythmTags.ArrowsControlsTablet;
        AddManager(Tags.VibrationManager, new VibrationManager { customAmplitude = 140, customDuration = 50 });
    }

    private void AddTutorials()
    {
        var onboarding = scene.Add("Onboarding", Tags.HowToManager);
        OnboardingBuilder.Add(onboarding, overlay.Buttons.Record, overlay.Buttons.Calibrate);

        // One page builder serves both the chooser and the how-to sequence, so their pages come
        // from the same menu kit.
        var pages = new TutorialPages(menuKit);
        Overlay.chooseGamePlayMode = ChooserBuilder.Add(
            scene.Add("Gameplay-mode chooser").SetActive(false),
            pages.Message("ChooserIntroduction", "music", Palette.Magenta, Text.ChooserIntroTitle, Text.ChooserIntro),
            pages.Ending("ChooserEnd", Text.ChooserDone));

        // howToPages runs from introduction to closing, while the praise page is kept apart in
        // goodMessage and is not a step of that list.
        AddManager(Tags.HowTo3D, new HowTo3D
        {
            howToPages =
            [
                pages.Message("HowToIntroduction", "music", Palette.Magenta, Text.HowToIntroTitle, Text.HowToIntro),
                pages.Hint("HowToOneArrow", "arrow-big-up", Palette.Amber, Text.HowToOneArrowTitle, Text.HowToOneArrow),
                pages.Hint("HowToFiveArrows", "zap", Palette.Magenta, Text.HowToFiveArrowsTitle, Text.HowToFiveArrows),
                pages.Ending("HowToClosing", Text.HowToClosing),
            ],
            goodMessage = pages.Hint("HowToWellDone", "check", Palette.Teal, Text.HowToWellDone),
            introductionMessageDelay = 4,
            delayToActivateArrow = 2,
            goodMessageDelay = 1.5f,
        });
    }
}
