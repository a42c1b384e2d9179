/*
 * Builds the menus that stand in the 3D scene and hands their pages and buttons to the code that
 * runs them. BuildMenus makes the root, a stand and a MenuKit; MenuPages then builds the pages
 * with that kit and fills one MenuManager; the selectors and the event system follow. The order
 * matters, because later entries use buttons and lists that earlier pages produce. Some results
 * stay in fields for other parts of MainScene, which can read them only after BuildMenus has run.
 */
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    /// <summary>The height of a page's middle, which is where the camera looks while the menus are up.</summary>
    private const float MenuHeight = 0.92f;

    /// <summary>For the later areas that have 3D pages of their own.</summary>
    private MenuKit menuKit = null!;

    /// <summary>
    /// Set by MenuPages and null before it, as are the leaderboard labels.
    /// </summary>
    private DifficultyPage difficultyPage = null!;
    private LeaderboardLabels leaderboardLabels = null!;

    /// <summary>
    /// If the options turn the gamepad on, the hub is told at the end that the player is engaged
    /// and signed in, both in one assignment. If not, neither value is touched.
    /// </summary>
    private void BuildMenus()
    {
        var root = stageContent.AddChild("Menus", Tags.CanvasMenuReal);
        // The canvas comes before the kit, which takes it as an argument, and gets its selectors
        // once the pages are built.
        var canvas = AddMenuRoot(root);
        // Lifts all the pages together, so they keep their places relative to each other and to
        // the stand.
        var stand = root.AddChild("Stand").At(0, MenuHeight, 0);
        stand.Add(new MenuStand { follow = 0.93f, fullSizeDistance = 2.26f, tabletScale = 1.16f });
        menuKit = new MenuKit(stand, scene.Add("Menu atlases"), canvas);

        // The argument runs first: all the pages are built before the manager is added to the
        // scene.
        AddManager(Tags.MenuManager, MenuPages(menuKit));
        canvas.selector = Selectors.Add(menuKit, "Selector").Owner;
        canvas.stageRectangleSelector = Selectors.StageFrame(menuKit);
        canvas.selectorWithPointingFinger = Selectors.Add(menuKit, "Pointing finger");

        // The developer tools look this object up by its tag to attach their status line, so it
        // has to be in the scene before they are built.
        var router = AddManager(Tags.MenuEventSystem, new MenuEventSystem { safeZonePercent = 1, minFingerMovementForCamera = 100 });
        router.Owner.Add(new MenuHover());
        if (platform.Options.Menus.Gamepad)
            hub.playerEngaged = hub.playerSignedIn = true;
    }

    /// <summary>
    /// Gives the canvas its delays and sounds. The applause has a source on a child object with its
    /// clip already set, while the root's source starts without one, so applause and cues do not
    /// compete for a single source.
    /// </summary>
    private CanvasScript AddMenuRoot(SceneObject root)
    {
        // Puts the folder in front of the name, so "Back" is looked up as "Sounds/Back".
        AudioClip Cue(string name) => scene.World.Audio.Cue("Sounds/" + name);
        return root.Add(new CanvasScript
        {
            activationDelay = 0.25f,
            activationPageDelay = 0.25f,
            timeToSlide = 0.2f,
            touchHiglightedDelay = 0.12f,
            selectedObjectSpeed = 0.4f,
            selectedObjectMaxDepth = 0.035f,
            lockedTouchBaseDelay = 0.15f,
            lockedTouchMenuDelay = 0.3f,
            audioSource = root.Add(new AudioSource()),
            audioSource02 = root.AddChild("Applause").Add(new AudioSource { Clip = Cue("Applause") }),
            audioClip01 = Cue("Confirm"),
            audioClip02 = Cue("Back"),
            audioClip03 = Cue("Notice"),
            arrowSucess = Cue("ArrowHit"),
            arrowSucess02 = Cue("ArrowHit2"),
            arrowFailed = Cue("ArrowMiss"),
            newSelectionClip = Cue("NewSelection"),
            choosePositionNotificationSound = Cue("ChoosePosition"),
            moveDevicenotificationSound = Cue("MoveDevice"),
        });
    }

    /// <summary>
    /// Fills a MenuManager from top to bottom, and the entries depend on that order. The lead
    /// buttons, the start position and the results' next button come out of page calls and are used
    /// further down. The settings buttons, the kit's atlases and its menu items are likewise read
    /// after the page calls. The atlas list is a copy made at that moment, so a page that needs a
    /// new atlas belongs above it.
    /// </summary>
    private MenuManager MenuPages(MenuKit kit)
    {
        var main = new MainPage(kit);
        // Its first song and excerpts button also serve the tutorial. The order of songs is not
        // taken from here but from SongSheet.OnShelf, by number.
        var songs = new SongPages(kit);
        var stages = new StagePage(kit);
        var wardrobe = new WardrobePages(kit);
        var options = new SettingsPages(kit);
        // Built once and kept, because it fills two places: the Android settings entry and the
        // first item of the settings list. Calling Hub in each place would not be sure to give the
        // same page.
        var settingsHub = options.Hub();
        // One page for both community entries of the manager, so they cannot drift apart.
        var community = CommunityPages.Community(kit, platform.Options.Links, Overlay);
        var leaderboards = new LeaderboardPages(kit);
        leaderboardLabels = leaderboards.Labels;
        // Kept in a field as well as used here, where its easy button becomes a step of the
        // tutorial and of the automatic first choreography.
        difficultyPage = new DifficultyPage(kit);

        var menu = new MenuManager
        {
            menuEngagementScreen = NoticePages.Engagement(kit, Overlay),
            menuMain = main.Page,
            menuTracklist = [songs.TrackList],
            menuSongPreview = [songs.Excerpts],
            menuChooseDefaultCharacter = SongStartPages.LeadChoice(kit, out var leads),
            menuDifficulty = difficultyPage.Page,
            menuStageSelection = stages.Page,
            menuSetDancersGender = SongStartPages.Dancers(kit),
            menuSetMusicStartPosition = SongStartPages.StartPosition(kit, out var startPosition),
            menuArtistsPresentation = SongStartPages.Credits(kit),
            menuPause = NoticePages.Pause(kit),
            menuResults = SongEndPages.Results(kit, out var next),
            menuWatchEnd = SongEndPages.WatchEnd(kit),

            menuClothesFx = StylePages.Style(kit),
            menuCharacter = StylePages.Character(kit),
            menuFx = StylePages.Effects(kit),
            menuClothesSeravin = [wardrobe.Seravin],
            menuClothesDumaro = [wardrobe.Dumaro],
            menuCustomizable = wardrobe.Prints,

            menuAndroidSettings = settingsHub,
            menuSettings = [settingsHub, options.Game(), options.Hue()],
            menuLanguage = options.Language(),
            menuAudio = options.Audio(),
            menuVideo = options.Video(wardrobe.Labels),
            menuQuality = options.Quality(),
            menuCalibration = options.Calibration(),
            menuNotification = options.Reminders(),
            menuAbout = options.About(settings.version),

            menuCommunity = community,
            menuCommunityPlanes = community,
            menuLogin = CommunityPages.Profile(kit),
            menuLeaderboardTopScores = leaderboards.TopScores,
            menuLeaderboardTimePlayed = leaderboards.TimePlayed,

            // Built last, so that they are drawn over every other page.
            menuNewOutfitNotification =
                NoticePages.Notice(kit, "NewOutfit", "shirt", Palette.Teal, Text.MenuNewOutfit, Text.MenuNewOutfitText),
            menuNewEffectNotification =
                NoticePages.Notice(kit, "NewEffect", "sparkles", Palette.Amber, Text.MenuNewEffect, Text.MenuNewEffectText),
            menuUnlockedSongNotification =
                NoticePages.Notice(kit, "UnlockedSong", "music", Palette.Magenta, Text.MenuNewSong, Text.MenuNewSongText),

            listButtonMainCharacters = leads,
            listButtonCustomizable = wardrobe.PrintButtons,
            femaleCharacterChoice = wardrobe.HerLook,
            customizableFemaleCharacterChoice = wardrobe.HerLookOnPrints,
            maleCharacterChoice = wardrobe.HisLook,
            musicStartPositionMesh = startPosition,
            songsOrder = [.. SongSheet.OnShelf.Select(song => song.Number)],

            androidLanguageButton = options.LanguageButton,
            toggleFullscreenButton = options.Buttons[ToggleFullscreen],
            resolutionButton = options.Buttons[ChooseNextResolution],
            force1080Button = options.Buttons[Force1080p],
            fpsButton = options.Buttons[Set60fps],
            ambiantOcclusionButton = options.Buttons[SwitchAmbiantOcclusion],
            setHighBitrateButton = options.Buttons[SetHighBitrateRecording],
            activateVibrationsButton = options.Buttons[ActivateVibrations],
            toggleHueLightsButton = options.Buttons[ToggleHueLights],

            tutorialPlayButton = main.Play.Transform,
            tutorialDemoButton = songs.FirstSong.Transform,
            tutorialPreviewButton = songs.ExcerptsButton.Transform,
            tutorialDifficultyButton = difficultyPage.Easy.Transform,
            tutorialStageButton = stages.Studio.Transform,
            tutorialResultsNextButton = next.Transform,
            showingFirstChoreographyAutomaticallyActions = [main.Play, songs.FirstSong, difficultyPage.Easy, stages.Studio],
            beachStageButton = stages.Beach,

            menuTexturesList = [.. kit.Atlases.Select(sheet => sheet.Atlas)],
            menuItems = kit.MenuItems,
            canvasMenuCounter = 0.1f,
            delayBetweenNotification = 0.35f,
            delayShowingFirstChoreographyAutomatically = 1.5f,
            evaluateNeedForTutorialDelay = 0.1f,
            artistsPresentationDuration = 3,
            nextButtonDelay = 0.25f,
            blockInputsDelay = 0.5f,
        };

        // These pages pass their own parts to Overlay only after the manager is filled, when the
        // page calls above are done.
        main.HandTo(Overlay);
        songs.HandTo(Overlay);
        stages.HandTo(Overlay);
        wardrobe.HandTo(Overlay);
        // Read last, after the video and quality pages have been made from the same options
        // object.
        Overlay.ambientOcclusionText = options.OcclusionText;
        return menu;
    }
}
