/*
 * Launches the game through GameDriver, with no save, a prepared save or a chosen first scene, and
 * follows it towards the main menu. What the start-up itself reads, such as the device language or
 * the link, is set in the Arrange callback of the setup. After that the tests act as the player
 * would, by answering dialogs and pressing buttons, and compare the settings, log, analytics and
 * visible texts. Restarting launches the game again on what the first run saved, which separates
 * stored choices from those merely held in memory.
 */
namespace Dovrenna.Tests;

public class StartupTests
{
    [Fact]
    public void The_first_launch_asks_its_questions_and_the_second_goes_straight_to_the_menu_with_every_choice_kept()
    {
        using var game = GameDriver.FirstLaunch();
        game.WaitForDialog(NotificationType2D.PrivacyPolicy);
        // Five idle seconds show that the start-up really waits for the answer: nothing is
        // reported and the main scene is not released to load while the policy is open.
        game.Wait(5);
        Assert.Empty(game.Outside.Analytics.Events);
        Assert.False(game.Find<LoadMainScene>().readyToLoad);

        game.ClickButton("Read");
        game.Step(2);
        Assert.Equal(["/HTML/privacy-policy/"], game.Outside.Web.Opened);
        // AnswerUntilMainScene returns the dialogs it met, in order. The policy is first in the
        // list because reading it did not close it.
        Assert.Equal(
            [NotificationType2D.PrivacyPolicy, NotificationType2D.VeryImportantMessage, NotificationType2D.PermissionWarning],
            game.AnswerUntilMainScene());
        game.WaitForMainMenu();
        Assert.NotEmpty(game.DismissDialogs());
        // Just the first three names are compared, in order, so events sent later in the start-up
        // do not matter here.
        Assert.Equal(
            ["PrivacyPolicyAccepted", "PrivacyPolicyWasReadOnFirstTimeUse", "CameraPermissionWasGranted"],
            game.Outside.Analytics.Names[..3]);
        Assert.DoesNotContain(game.All<Camera>(), camera => camera.IsRunning && camera.Owner.Scene.Name == SceneNames.Startup);

        var settings = game.Hub.settings;
        // The Switch methods called without a value toggle, so each is called once; a second call
        // would undo the choice that the checks after the restart look for.
        game.Do(() =>
        {
            game.Hub.menuManager.SwitchLanguage(LanguageSlots.Creole);
            game.Hub.SwitchEffect(EffectsAndObjects.SmallHalfCircles, false);
            settings.SetSoundVolume(1);
            settings.SetMusicVolume(3);
            settings.SwitchAmbientOcclusion();
            settings.SwitchActivateVibrations();
            settings.Force1080p2();
            settings.SetSystemNotificationsAccepted(false);
        });

        game.Restart();
        game.Step();
        // Checked one step after the restart, well before the menu, because the start-up's own
        // texts already need the saved language.
        Assert.Equal(LanguagesEnum.Creole, game.World.Shared<Translations>().currentLanguageID);
        game.WaitForMainMenu();
        game.Wait(3);

        // The hub is read again, since the variable still refers to the settings of the first
        // launch.
        settings = game.Hub.settings;
        Assert.Equal(NotificationType2D.None, game.Dialog);
        Assert.Equal(2, game.SavedNumber("sessions"));
        // Music volume 3 comes back from the music player as 0.6, while the sound volume is
        // compared as the step that was set.
        Assert.Equal((1, 0.6f), (settings.soundVolume, game.Music.volumeSetting));
        Assert.True(
            game.Hub.workCamera.AmbientOcclusion && settings is { activateVibrations: true, smallHalfCircles: false, speakersx4: true });
        Assert.True(settings is { notificationManagerConfigured: true, systemNotificationsAccepted: false });
        // These two effects were not touched in the first launch, so switching one effect off must
        // not take others with it.
        Assert.True(settings is { lightsPattern: true, groundImpact01: true });
        Assert.Equal((1920, 1080, 60), (game.World.Screen.Width, game.World.Screen.Height, game.World.Screen.TargetFrameRate));
        // The chosen 1080p applies to the game's screen; the window keeps its own size of 1280 by
        // 720.
        Assert.Equal((1280, 720), game.Window.Size);
    }

    [Fact]
    public void A_link_that_no_program_can_show_says_so_for_a_while_in_the_start_up_the_menus_and_the_share_sheet()
    {
        using var game = GameDriver.FirstLaunch(new() { Arrange = game => game.Outside.Web.NoProgram = true });
        string nothingOpened = game.World.Shared<Translations>()[Text.NothingOpened];
        game.WaitForDialog(NotificationType2D.PrivacyPolicy);
        // The notice must be absent before the click, otherwise its later appearance would prove
        // nothing.
        Assert.DoesNotContain(nothingOpened, game.VisibleTexts());

        game.ClickButton("Read");
        game.Step(2);
        // A link that fails to open does not count as an answer, so the policy is still being
        // asked about.
        Assert.Equal(NotificationType2D.PrivacyPolicy, game.Dialog);
        Assert.Single(game.VisibleTexts(), nothingOpened);
        // Half a second more than the notice's own duration, so that its last frame is over when
        // the texts are read.
        game.Wait(NothingOpenedNotice.Seconds + 0.5);
        Assert.DoesNotContain(nothingOpened, game.VisibleTexts());

        game.AnswerUntilMainScene();
        game.WaitForMainMenu();
        game.DismissDialogs();
        game.Do(game.Hub.menuManager.SubscribeToOurNewsletter);
        game.Wait(1);
        Assert.Single(game.VisibleTexts(), nothingOpened);

        // The share sheet covers that notice, so it tells in its own hint.
        var sheet = game.Hub.socialManager.shareSheet;
        game.Do(() => sheet.Open(new SharedItem(null, "Dance", "Dance", "Come and dance")));
        // The hint starts empty, so the text found below can come just from the failed link.
        Assert.Equal("", sheet.Hint.Text);
        game.Do(() => game.Outside.Web.Open("https://maker.test/"));
        game.Step(2);
        Assert.Equal(nothingOpened, sheet.Hint.Text);
    }

    /// <summary>
    /// The device's Portuguese leads to the Brazilian table, and a language without a table falls
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, LanguagesEnum.French, "Chargement…")]
    [InlineData(SystemLanguage.Portuguese, LanguagesEnum.BrazilianPortuguese, "Carregando…")]
    [InlineData(SystemLanguage.Other, LanguagesEnum.English, "Loading…")]
    public void Without_a_saved_language_the_devices_is_used(SystemLanguage device, LanguagesEnum expected, string loading)
    {
        // The save exists but holds no language, which is what sends the choice to the device.
        using var game = GameDriver.WithSave(
            new SavedPlayer().ToBytes(), new() { Arrange = game => game.Outside.Device.Language = device });
        game.Step(2);
        Assert.Equal(expected, game.World.Shared<Translations>().currentLanguageID);
        Assert.Equal(loading, game.Find<LoadMainScene>().loadingText.Require<Label>().Text);
    }

    [Theory, InlineData(SystemLanguage.French, true), InlineData(SystemLanguage.Other, false)]
    public void Only_a_French_speaker_is_asked_about_Creole_and_only_at_the_first_start(SystemLanguage device, bool asked)
    {
        using var game = GameDriver.FirstLaunch(new() { Arrange = game => game.Outside.Device.Language = device });
        game.AnswerUntilMainScene();
        game.WaitForMainMenu();
        // The same flag is compared with both the dialog and the analytics event, so neither may
        // occur without the other.
        Assert.Equal(asked, game.DismissDialogs().Contains(NotificationType2D.AskForCreoleActivation));
        Assert.Equal(asked, game.Outside.Analytics.Names.Contains("Asked For Direct Creole Activation"));

        game.RestartToMainMenu();
        // Holds for both rows: the French speaker has already been asked, and the other is not
        // asked later either.
        Assert.DoesNotContain(NotificationType2D.AskForCreoleActivation, game.DismissDialogs());
    }

    /// <summary>
    /// The shape decides, not the size. 1024 / 768 is 1.33 and settles at 1280 by 960, the same
    /// shape. 1920 / 1080 is 1.78 and gives 1136 by 640. 2400 / 1080 is 2.22, yet its logical
    /// screen is 1280 by 720, so it does not copy the window's shape.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "Tablet title", 1280, 960)]
    [InlineData(1920, 1080, "Regular title", 1136, 640)]
    [InlineData(2400, 1080, "Wide title", 1280, 720)]
    public void The_title_and_the_logical_screen_follow_the_shape_of_the_window(
        int width, int height, string title, int settledWidth, int settledHeight)
    {
        using var game = GameDriver.WithSave(SavedPlayer.Experienced().ToBytes(), new() { WindowSize = (width, height) });
        game.Step(2);
        // The title belongs to the start-up, so it is looked for before the menu is reached;
        // finding its texture too shows that the picture was loaded.
        Assert.NotNull(game.World.FindNamed(title)?.GetInChildren<Image>()?.Texture);

        game.WaitForMainMenu();
        game.Wait(2);
        Assert.Equal(new Vector2(settledWidth, settledHeight), game.World.Screen.Size);
        Assert.Equal(width == 1024, game.Hub.settings.isTablet);
        Assert.Equal((width, height), game.Window.Size);
    }

    [Fact]
    public void The_main_scene_runs_alone_on_its_backup_configuration()
    {
        // Starting directly in the main scene skips the scene that normally hands over the
        // configuration, so the hub has no loadMainScene and must use its own backup.
        using var game = GameDriver.ReturningPlayer(new DriverSetup { FirstScene = SceneNames.Main });
        Assert.Same(game.Hub.configuratorBackup, game.Hub.configurator);
        Assert.Null(game.Hub.loadMainScene);
        Assert.Contains("LoadingCanvas not found!", game.LogLines);
    }

    /// <summary>
    /// Version 0 is an older policy, 1 is the current one, and -1 marks a player who knew none. The
    /// stored version ends at 1 in all three cases, so the announcement does not come back at the
    /// next launch.
    /// </summary>
    [Theory, InlineData(0, true), InlineData(1, false), InlineData(-1, false)]
    public void A_newer_privacy_policy_is_announced_only_to_a_player_who_knew_an_older_one(int known, bool announced)
    {
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().With(SaveKeyInt.PrivacyPolicyVersion, known));
        Assert.Equal(announced, game.DismissDialogs().Count == 1);
        Assert.Equal(1, game.SavedNumber("privacyPolicyVersion"));
    }

    [Fact]
    public void A_link_on_the_command_line_is_logged_once_the_policy_is_accepted()
    {
        using var game = GameDriver.FirstLaunch(new() { Arrange = game => game.Outside.Link = "dovrenna://invite?from=Ana" });
        game.Wait(1);
        // The policy is still unanswered here, so the link must not have been handled yet.
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Deeplink"));

        game.AnswerUntilMainScene();
        // The query part from=Ana is logged as the JSON pair "from":"Ana", and Single also fails
        // if the link is handled twice.
        Assert.Contains("\"from\":\"Ana\"", Assert.Single(game.LogLines, line => line.StartsWith("Deeplink params : ")));
    }

    [Fact]
    public void A_scene_button_changes_the_scene_once_the_screen_is_covered()
    {
        using var game = GameDriver.WithSave(new SavedPlayer().Without(SaveKeyBool.PermissionWarningShown).ToBytes());
        // A small scene with a cover and a button replaces the normal start-up, so the button's
        // path can be tested without LoadMainScene.
        game.Load(scene =>
        {
            var camera = scene.Add("Camera", Tags.MainCamera);
            camera.Add(new ImmediateOverlay());
            camera.Add(new LoadingScreen { image = Sprites.Square, fadeSpeed = 4 });
            scene.Add("Button").Add(new LoadSceneButton { SceneID = SceneNames.MainIndex });
        });
        var cover = game.Find<LoadingScreen>();
        // The cover is still fully white after 1.4 seconds and must then clear within 2 more,
        // before the button is pressed.
        game.Wait(1.4);
        Assert.Equal(Color.White, cover.fadeCol);
        game.WaitUntil(() => !cover.showTex, 2);

        game.Do(game.Find<LoadSceneButton>().StartLoading);
        game.WaitUntil(() => game.MainSceneIsUp, 2);
        // White again at the moment the main scene is up: the cover closed before the change and
        // hides it.
        Assert.Equal(Color.White, cover.fadeCol);
        Assert.Empty(game.All<LoadMainScene>());
        Assert.Single(game.All<SetLoadingText>());
    }

    [Fact]
    public void The_loading_scene_leads_to_the_scene_that_was_asked_for()
    {
        using var game = GameDriver.FirstLaunch();
        game.Do(() => Loading.LoadLevel(game.World, SceneNames.MainIndex));
        // Waiting for the loading scene first proves that the way leads through it; waiting for
        // the main scene alone would also accept a direct change.
        game.WaitUntil(() => game.World.Scenes.Find(SceneNames.Loading) is not null);
        game.WaitUntil(() => game.MainSceneIsUp);
        Assert.Empty(game.All<Loading>());
    }
}
