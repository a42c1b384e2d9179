namespace Dovrenna.Tests;

public sealed class MenuHighlightTests
{
    public static TheoryData<string[], string, bool> Presses => new()
    {
        { [], "Play", true },
        { ["Play"], "Halvorine", true },
        { ["Play", "Halvorine", "Normal", "DanceStudio"], "DanceStudio", true },

        // The first click on a stage card marks it, but the way back that follows does not flash.
        { ["Play", "Halvorine", "Normal", "DanceStudio"], "Back", false },
    };

    [Theory, MemberData(nameof(Presses))]
    public void A_pressed_button_that_closes_its_page_flashes_in_a_frame_as_it_leaves(string[] path, string pressed, bool flashes)
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate(path);
        var page = game.Menu.currentPanelScript!;
        var element = game.MenuButton(pressed).elePos!;
        var frame = page.borderSelectTransform!.Owner.Require<MeshRenderer>();
        var blink = frame.Owner.Require<Blink>();

        game.ClickMenu(pressed);

        List<float> toggles = [];
        bool shown = false;
        for (int step = 0; step < 60 && page.Owner.ActiveSelf; step++, game.Step())
        {
            if (frame.Enabled != shown)
                toggles.Add(game.World.Time.Elapsed);
            if (frame.Enabled && !shown && toggles.Count == 1)
            {
                // Its first step takes the page's flash with a counter of 0, so it shows at once.
                var expected = new Vector3(page.blinkDuration - (float)game.FrameSeconds, page.blinkPeriod, page.blinkPeriod);
                Assert.Equal(0, Vector3.Distance(expected, new(blink.blinkDuration, blink.blinkPeriod, blink.blinkCounter)), 1e-5f);
            }

            shown = frame.Enabled;
            if (shown)
                Assert.True(IsCentredOn(frame, element), "The frame has left the pressed button.");
        }

        Assert.False(page.Owner.ActiveSelf);
        if (!flashes)
        {
            Assert.Empty(toggles);
            return;
        }

        // On at once, off, and on again each period, until the flash's time is up.
        Assert.InRange(toggles.Count, 3, int.MaxValue);
        float longest = page.blinkPeriod + 2 * (float)game.FrameSeconds;
        Assert.All(toggles.Zip(toggles.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, page.blinkPeriod, longest));
        Assert.InRange(toggles[^1] - toggles[0], 0, page.blinkDuration);
    }

    [Fact]
    public void The_developer_s_blink_switch_gives_every_page_the_next_style_in_turn()
    {
        using var game = GameDriver.ReturningPlayer();
        var pages = game.All<PanelScript>();

        List<(int, float, float)> styles = [];
        for (int press = 0; press < 3; press++)
        {
            game.Do(game.Hub.SwitchBlinkType);
            var (duration, period) = (pages[0].blinkDuration, pages[0].blinkPeriod);
            Assert.All(pages, page => Assert.Equal((duration, period), (page.blinkDuration, page.blinkPeriod)));
            styles.Add((game.Hub.blinkType, duration, period));
        }

        Assert.Equal([(1, 1, 0.3f), (2, 1, 0.05f), (0, 0, 0)], styles);
    }

    [Fact]
    public void On_a_first_stage_choice_the_finger_points_at_the_studio_from_within_the_page()
    {
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().Without(SaveKeyBool.StageSelectionNotificationShown));
        game.Navigate("Play", "Halvorine");
        game.ClickMenu("Normal");
        game.WaitForDialog(NotificationType2D.StageSelectionNotification);
        game.AnswerOk();
        var finger = game.Hub.realMenu.selectorWithPointingFinger.pointingFinger!.Require<MeshRenderer>();
        var page = game.Menu.menuStageSelection.Transform;
        var card = game.MenuButton("DanceStudio").Owner.Require<Collider>();
        var (cardCorner, otherCorner) =
            (InPage(card.Transform.TransformPoint(card.Centre - card.Size / 2)), InPage(card.Transform.TransformPoint(card.Centre + card.Size / 2)));
        var pageCorner = new Vector2(MenuLook.PageWidth, MenuLook.PageHeight) / 2 * MenuLook.MetresPerUnit;

        // Through a whole nod of the finger.
        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            Assert.True(finger.Owner.ActiveInHierarchy);
            foreach (var corner in Enumerable.Range(0, 8).Select(finger.Bounds.Corner))
            {
                Assert.True(Within(InPage(corner), -pageCorner, pageCorner), $"The finger leaves the page at frame {frame}.");
                Assert.True(Within(game.Hub.playerCamera.WorldToViewportPoint(corner).AsVector2(), Vector2.Zero, Vector2.One));
            }

            var tip = InPage(finger.Transform.TransformPoint(Vector3.UnitY * finger.Mesh!.Bounds.Max.Y));
            Assert.True(
                Within(tip, Vector2.Min(cardCorner, otherCorner), Vector2.Max(cardCorner, otherCorner)), "The finger points past the card.");
        }

        Vector2 InPage(Vector3 point) => page.InverseTransformPoint(point).AsVector2();
    }

    [Theory]
    [InlineData("TrackList", 1280, 720), InlineData("TrackList", 1024, 768)]
    [InlineData("Results", 1280, 720), InlineData("Results", 1024, 768)]
    public void A_finger_on_a_button_at_the_foot_of_a_page_rests_on_the_button_within_the_page(string pageName, int width, int height)
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { WindowSize = (width, height) });
        Transform button;
        if (pageName == "TrackList")
        {
            // A first visit points at the song that an ad opens.
            game.Navigate("Play");
            button = game.Hub.uiSetup.mavrelotPlayWithAdsButton;
        }
        else
        {
            game.Hub.configurator.proposeToClickNextAfterChoreography = true;
            game.StartSong(Songs.Halvorine, Difficulty.Easy);
            game.SkipToEndOfSong();
            button = game.Menu.tutorialResultsNextButton;
        }

        game.WaitForPage(pageName);
        game.Wait(1);
        var finger = game.Hub.realMenu.selectorWithPointingFinger.pointingFinger!.Require<MeshRenderer>();
        var page = game.Menu.currentPanelScript!.Transform;
        var area = button.Owner.Require<Collider>();
        var (low, high) = (InPage(area.Transform.TransformPoint(area.Centre - area.Size / 2)), InPage(area.Transform.TransformPoint(area.Centre + area.Size / 2)));
        var pageCorner = new Vector2(MenuLook.PageWidth, MenuLook.PageHeight) / 2 * MenuLook.MetresPerUnit;

        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            Assert.True(finger.Owner.ActiveInHierarchy && finger.Transform.IsWithin(button));
            foreach (var corner in Enumerable.Range(0, 8).Select(finger.Bounds.Corner))
            {
                Assert.True(Within(InPage(corner), -pageCorner, pageCorner), $"The finger leaves the page at frame {frame}.");
                Assert.True(Within(game.Hub.playerCamera.WorldToViewportPoint(corner).AsVector2(), Vector2.Zero, Vector2.One));
            }

            Assert.True(Within(InPage(finger.Bounds.Centre), Vector2.Min(low, high), Vector2.Max(low, high)), "The finger is off the button.");
        }

        Vector2 InPage(Vector3 point) => page.InverseTransformPoint(point).AsVector2();
    }

    private static bool Within(Vector2 point, Vector2 low, Vector2 high) => Vector2.Clamp(point, low, high) == point;

    private static bool IsCentredOn(MeshRenderer frame, ElementPosition element)
    {
        var page = element.panel.Transform;
        var offset = page.InverseTransformPoint(frame.Bounds.Centre) - page.InverseTransformPoint(element.Transform.Position);
        return new Vector2(offset.X, offset.Y).Length() < 0.005f;
    }
}
