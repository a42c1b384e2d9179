/*
 * Checks how mouse, touch, keyboard and gamepad input acts on the menus. A test starts a game
 * through GameDriver, sends input to points the driver finds for named buttons, lets frames run,
 * and then reads the page, the hub or a component. The stick test needs no game and feeds
 * NeighbourSearch directly. Each game is disposed when its test ends, so tests can run in any
 * order.
 */
namespace Dovrenna.Tests;

public sealed class MenuInputTests
{
    [Fact]
    public void A_button_lifts_under_the_pointer_and_a_double_click_presses_once()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate("Settings", "Audio");
        var element = game.MenuButton("MusicDown").elePos!;

        // PointAt also leaves the pointer on the button: the lift asserted below comes without a
        // call to MoveMouse.
        var point = game.PointAt("MusicDown");
        game.Wait(0.3);
        Assert.True(element.Transform.LocalPosition.Z < element.startPosition.Z);

        // Both clicks come with no wait between them. One press leaves the volume at 4, while a
        // second would take it a step lower.
        game.ClickAt(point);
        game.ClickAt(point);
        // Moving the pointer off the button lets it sink back, so its position can be compared
        // exactly with startPosition.
        game.MoveMouse(Vector2.One);
        game.Wait(0.3);
        Assert.Equal((4, element.startPosition), (game.Hub.settings.musicVolume, element.Transform.LocalPosition));
    }

    [Fact]
    public void A_finger_that_drags_turns_the_camera_and_one_that_taps_presses()
    {
        using var game = GameDriver.ReturningPlayer();
        var point = game.PointAt("Play");

        game.Finger(TouchPhase.Began, point);
        // Eight moves of 8 pixels add up to a 64-pixel drag. The Step before each move gives the
        // previous touch phase a frame of its own.
        for (int step = 1; step <= 8; step++)
        {
            game.Step();
            game.Finger(TouchPhase.Moved, point + Vector2.UnitX * 8 * step);
        }

        game.Step();
        game.Finger(TouchPhase.Ended, point + Vector2.UnitX * 64);
        game.Step(2);
        // The finger started on Play, so staying on Main shows that lifting it after a drag is not
        // taken as a press.
        Assert.Equal("Main", game.Page);
        Assert.InRange(game.Hub.cameraManager!.xAngle, 250, 268);

        game.TouchAt(game.PointAt("Play"));
        Assert.Equal("TrackList", game.Page);
    }

    [Fact]
    public void The_safe_zone_follows_any_change_of_size_and_the_drag_threshold_does_not_compound()
    {
        using var game = GameDriver.ReturningPlayer();
        var router = game.Hub.menuEventSystem;
        // Read before the Dpi changes, because it is the base for the expected doubling below.
        int threshold = game.World.Shared<CanvasSystem>().DragThreshold;
        (router.safeZonePercent, game.Window.Dpi) = (0.9f, 320);

        // The inset is 5% of the height on all four sides, half of what a safe zone of 0.9 leaves
        // over: 1080 gives 54, 1440 gives 72 and 720 gives 36. The sizes run in one game, so a
        // threshold scaled from its last value would grow to four and then eight times the base.
        foreach (var (width, height, inset) in ((int, int, int)[])[(1920, 1080, 54), (1920, 1440, 72), (1280, 720, 36)])
        {
            game.World.Screen.SetSize(width, height);
            // A height of 5 lies inside even the smallest inset, 36, so this click falls outside
            // the safe zone and inputResult must stay zero.
            game.ClickAt(new Vector2(width / 2, 5));

            Assert.Equal(new Rect(inset, inset, width - 2 * inset, height - 2 * inset), router.touchSafeZone);
            Assert.Equal((2 * threshold, Vector2.Zero), (game.World.Shared<CanvasSystem>().DragThreshold, router.inputResult));
        }
    }

    [Fact]
    public void With_a_dialog_up_a_press_is_refused_and_the_hint_is_shown()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Do(game.Hub.uiSetup.ShowNotificationHowToPauseGame);
        // The dialog has to be up before the click, or Settings would open as usual.
        game.WaitForDialog();

        game.ClickMenu("Settings");

        Assert.Equal("Main", game.Page);
        Assert.True(game.Hub.uiSetup.readNotificationMessageGameObject.ActiveSelf);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Escape_pauses_and_Q_quits_and_with_its_setting_so_do_Start_and_B(bool pad)
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Arrange = game => game.Outside.Options.Menus.Gamepad = pad });
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        // Q comes before any pause and must not end the song, which is why inGame is still
        // expected to be true.
        game.Press(Key.Q);
        game.Press(PadButton.Start);
        Assert.Equal((true, pad), (game.Hub.inGame, game.Hub.pauseGame));

        game.Press(Key.Escape);
        // Escape toggles. With the pad setting on, Start has already paused the game and Escape
        // resumes it; with it off, Start did nothing and Escape pauses.
        Assert.Equal(!pad, game.Hub.pauseGame);

        if (pad)
        {
            // The game is running again here, so Start has to pause it before B can quit.
            game.Press(PadButton.Start);
            game.Press(PadButton.B);
        }
        else
        {
            game.Press(Key.Q);
        }

        game.WaitForPage("TrackList");
        Assert.False(game.Hub.inGame || game.Hub.pauseGame);
    }

    [Fact]
    public void With_its_setting_the_pad_presses_a_page_s_first_button_each_time_it_opens()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Arrange = game => game.Outside.Options.Menus.Gamepad = true });
        game.WaitForPage("Main");

        game.Press(PadButton.A);
        // The first press after the start leaves the page as it is and the second one opens the
        // track list. After coming back to Main, a single press is enough.
        Assert.Equal("Main", game.Page);
        game.Press(PadButton.A);

        Assert.Equal("TrackList", game.Page);

        game.Navigate("Back");
        game.WaitForPage("Main");
        game.Press(PadButton.A);
        Assert.Equal("TrackList", game.Page);
    }

    /// <summary>
    /// With the stick to the right, "above" is nearer (about 0.28 against 0.3) but its 0.2 to the
    /// side is short of the 0.25 reach, so "right" wins. With the stick up, its 0.2 passes the 0.1
    /// reach. Nothing lies to the left, and a stick at rest has no direction, so both give null.
    /// </summary>
    [Theory, InlineData(1, 0, "right"), InlineData(0, 1, "above"), InlineData(-1, 0, null), InlineData(0, 0, null)]
    public void The_stick_finds_the_nearest_button_that_lies_clearly_its_way(float x, float y, string? expected)
    {
        var search = new NeighbourSearch<string>(Vector3.Zero, new Vector2(x, y), reach: new Vector2(0.25f, 0.1f));

        search.Consider("far right", new Vector3(1, 0, 0));
        search.Consider("above", new Vector3(0.2f, 0.2f, 0));
        search.Consider("right", new Vector3(0.3f, 0, 0));
        // A tie keeps the button considered first, so the order of the calls matters.
        search.Consider("as near, but later", new Vector3(0.3f, 0, 0));

        Assert.Equal(expected, search.Nearest);
    }

    [Fact]
    public void A_page_with_no_button_opens_and_highlights_nothing()
    {
        using var game = GameDriver.ReturningPlayer();

        game.Do(game.Menu.LaunchMenuArtistsPresentation);
        // Presses while no button is highlighted, which must neither throw nor change the page.
        game.Do(game.Menu.currentPanelScript!.PressButton);

        Assert.Equal(("ArtistsPresentation", null), (game.Page, game.Menu.currentPanelScript.currentButtonAction));
    }

    [Fact]
    public void The_finger_goes_with_its_target_and_is_put_away_on_the_next_page()
    {
        using var game = GameDriver.ReturningPlayer();
        var selector = game.Hub.realMenu.selectorWithPointingFinger;

        game.Do(game.Menu.TutorialPointAtStageButton);
        // The second call follows on the same page, so it must itself move the finger to Play and
        // hide the rectangle left by the stage target.
        game.Do(game.Menu.TutorialPointAtPlayButton);
        Assert.Same(selector.Transform, selector.thisTransform);
        Assert.True(
            selector.pointingFinger!.ActiveInHierarchy && selector.pointingFinger.Transform.IsWithin(game.MenuButton("Play").Transform));
        Assert.False(selector.stageRectangleSelector!.ActiveSelf);

        game.Navigate("Settings", "Back");
        Assert.False(selector.Owner.ActiveSelf);
    }

    [Fact]
    public void A_click_on_a_scene_object_marks_it_and_opens_its_link()
    {
        using var game = GameDriver.ReturningPlayer();
        // As a child of the camera, half a unit along its axis, the sign stays at the centre of
        // the view, where the click below lands.
        var sign = game.Hub.workCamera.Owner.AddChild("Sign").At(0, 0, 0.5f).Scaled(0.1f).OnLayer(Layers.OtherButtons);
        sign.Add(new Collider());
        sign.Add(new ClickBehaviour { cam = game.Hub.workCamera });
        var button = sign.Add(new OtherButton { FSButton = true, LinkButton = true, URL = "https://maker.test/" });

        game.ClickAt(game.World.Screen.Size / 2);

        // One click does all of it: it marks the button, FSButton switches to full screen and
        // LinkButton opens the URL.
        Assert.True(button.clicked && game.Window.IsFullScreen);
        Assert.Equal([button.URL], game.Outside.Web.Opened);
    }
}
