/*
 * Checks that the settings, community and about pages act on the game and show its state. Tests
 * press buttons by name through GameDriver, then compare the menu's ticks, gauges and texts with
 * the values held by the hub, screen, window or music. Two of them restart to the main menu within
 * the same game to see that choices were saved and are shown again.
 */
namespace Dovrenna.Tests;

public sealed class SettingsPageTests
{
    [Fact]
    public void Settings_act_at_once_and_are_shown_again_after_a_restart()
    {
        using var game = GameDriver.ReturningPlayer();

        game.Navigate("Settings", "Audio", "MusicUp", "MusicDown", "MusicDown", "SoundDown");
        // A gauge segment is worth 0.2 of volume: the music ends at three segments, 0.6, and the
        // sound at four, 0.8. The same levels are counted after the restart.
        Assert.Equal((0.6f, 0.8f), (game.Music.menuMusicSource.Volume, game.Hub.realMenu.audioSource!.Volume));
        game.Navigate("Back", "Quality", "AmbientOcclusion", "Fps60");
        // Pressing Fps60 switches that option off here, which leaves a target of 30.
        Assert.Equal((true, 30), (game.Hub.workCamera.AmbientOcclusion, game.World.Screen.TargetFrameRate));
        game.Navigate(
            "Back", "Game", "Vibrations", "Back", "Calibration", "DelayDown", "DelayUp", "Back", "Language", "Français", "Back", "Back");
        // The new language must show without a restart. Buttons keep their names whatever text
        // they display, so the English names below still work.
        Assert.Contains(game.All<AtlasLabel>(), label => label.Text == "Réglages");

        game.RestartToMainMenu();

        game.Navigate("Settings", "Audio");
        Assert.Equal((3, 4), (Level("MusicUp"), Level("SoundDown")));
        game.Navigate("Back", "Calibration");
        Assert.Equal(1, Level("DelayUp"));
        (string, string)[] ticked = [("Quality", "AmbientOcclusion"), ("Game", "Vibrations"), ("Language", "Français")];
        foreach (var (page, option) in ticked)
        {
            // Starts with Back because the previous step, at first Calibration, left its own page
            // open.
            game.Navigate("Back", page);
            Assert.True(game.MenuButton(option).IsChecked, option);
        }

        // Counts the lit segments. Either button of a pair can be asked, as MusicUp and SoundDown
        // are above.
        int Level(string gauge) => game.MenuButton(gauge).gaugeBox.Count(segment => segment.ActiveSelf);
    }

    [Fact]
    public void The_video_page_follows_the_window_and_its_list_is_drawn_even_when_the_player_clicks_at_once()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate("Settings", "Video", "Resolution");
        Assert.Equal($"{game.Window.Size.Width}x{game.Window.Size.Height}", ShownSize());

        game.Navigate("FullScreen");

        Assert.True(game.MenuButton("FullScreen").IsChecked && game.Window.IsFullScreen);
        Assert.Equal("1920x1080 (native)", ShownSize());
        game.Navigate("Force1080p");
        // Force1080p is pressed without waiting for the list to be drawn. The refresh flag must
        // still clear within a second, or the list would stay undrawn.
        game.WaitUntil(() => !game.Menu.menuTexturesList[1].refreshCanvasMenu, seconds: 1);
        Assert.True(game.MenuButton("Force1080p").IsChecked);
        Assert.Equal(1920, (int)game.World.Screen.Size.X);

        game.RestartToMainMenu();
        game.Navigate("Settings", "Video");
        Assert.True(game.MenuButton("Force1080p").IsChecked);

        // The index of the one active choice is also the index of its text in the customizable
        // entries. With none active it is -1, and the lookup in ShownSize fails the test.
        int ShownChoice() => Array.FindIndex(game.MenuButton("Resolution").choices, size => size.ActiveSelf);
        string ShownSize() => game.Hub.uiSetup.menuCreatorsCustomizableEntries[ShownChoice()].Text;
    }

    [Fact]
    public void The_metronome_stops_with_its_page()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate("Settings", "Calibration", "Start");
        // Proves that the metronome was running, without which the final check would say nothing.
        Assert.True(game.Hub.vfxManager.startCalibration);

        game.Navigate("Back");
        game.WaitForPage("Settings");

        Assert.False(game.Hub.vfxManager.startCalibration);
    }

    [Fact]
    public void Only_links_with_an_address_are_shown_and_they_open_it()
    {
        const string twitter = "https://social.test/dovrenna";
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Arrange = game => game.Outside.Options.Links.Twitter = twitter });

        game.Navigate("Community", "Twitter");

        // The exact list, in order, shows that links without an address are left out, and that
        // opening one leaves the Community page in place.
        Assert.Equal(["Back", "Website", "Support", "PrivacyPolicy", "Twitter"], game.MenuButtons());
        Assert.Equal([twitter], game.Outside.Web.Opened);
    }

    [Fact]
    public void A_click_anywhere_leaves_the_about_page()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate("Settings", "About");
        // The click must land on the opened page and not during the change to it.
        game.WaitForPage("About");

        // The middle of the screen is used instead of a named button, since a click anywhere has
        // to count.
        game.ClickAt(game.World.Screen.Size / 2);

        game.WaitForPage("Settings");
    }
}
