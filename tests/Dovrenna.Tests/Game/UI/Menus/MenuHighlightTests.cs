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

    private static bool IsCentredOn(MeshRenderer frame, ElementPosition element)
    {
        var page = element.panel.Transform;
        var offset = page.InverseTransformPoint(frame.Bounds.Centre) - page.InverseTransformPoint(element.Transform.Position);
        return new Vector2(offset.X, offset.Y).Length() < 0.005f;
    }
}
