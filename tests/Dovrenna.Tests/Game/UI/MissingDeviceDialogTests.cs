/*
 * Checks the dialogs that report missing hardware, by driving a headless game through GameDriver.
 * One test sets the device's CanPlaySound before launch, counts the dialogs in the menus and then
 * starts a song to see that the notice is not repeated. The other queues four notifications at
 * once in each language and answers them one by one, collecting any text that overflows its
 * banner.
 */
namespace Dovrenna.Tests;

public class MissingDeviceDialogTests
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

        // With sound no dialog at all may come up; without it, only the one waited for above, so a
        // second dialog of any text also fails.
        Assert.Equal(canPlaySound ? 0 : 1, game.DismissDialogs().Count);

        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.Wait(2);
        Assert.DoesNotContain(game.Dialogs.notifications, dialog => dialog.text == silent);
    }

    [Theory]
    [InlineData(LanguagesEnum.English), InlineData(LanguagesEnum.French), InlineData(LanguagesEnum.Creole)]
    [InlineData(LanguagesEnum.BrazilianPortuguese)]
    public void The_dialogs_of_a_missing_device_or_keyring_fit_their_banner_in_every_language(LanguagesEnum language)
    {
        using var game = GameDriver.ReturningPlayer();
        game.Do(() => game.Hub.settings.SwitchLanguage(LanguageSlots.Of(language)));
        var overlay = game.Hub.uiSetup;
        game.Do(() =>
        {
            overlay.ShowNotificationNoSoundDevice();
            overlay.ShowNotificationRecorderMissing();
            overlay.ShowNotificationHueKeysLocked();
            overlay.ShowNotificationHueKeysForThisRun();
        });
        List<string> clipped = [];
        // The bound equals the number of notifications queued above, and each must be answered
        // before the next can be waited for.
        for (int i = 0; i < 4; i++)
        {
            game.WaitForDialog();
            game.Step();
            if (game.Dialogs.message.IsClipped)
                clipped.Add(game.DialogText);
            game.AnswerOk();
        }

        Assert.Empty(clipped);
    }
}
