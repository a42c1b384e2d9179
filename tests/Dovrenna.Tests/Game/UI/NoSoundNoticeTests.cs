/*
 * Launches the game with and without a playable sound device and checks that the menus show one
 * notice in the second case, which does not come back when a song starts.
 */
namespace Dovrenna.Tests;

public class NoSoundNoticeTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Without_a_sound_device_the_menus_say_so_once_a_run(bool canPlaySound)
    {
        var setup = new DriverSetup { Arrange = game => game.Outside.Device.CanPlaySound = canPlaySound };
        using var game = GameDriver.ReturningPlayer(setup);
        string silent = game.World.Shared<Translations>()[Text.NoSoundDevice];
        if (!canPlaySound)
        {
            game.WaitForDialog(NotificationType2D.Normal);
            Assert.Equal(silent, game.DialogText);
        }

        // The count covers dialogs of any text, so an unrelated one would fail either case.
        Assert.Equal(canPlaySound ? 0 : 1, game.DismissDialogs().Count);

        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.Wait(2);
        Assert.DoesNotContain(game.Dialogs.notifications, dialog => dialog.text == silent);
    }
}
