namespace Dovrenna.Tour;

/// <summary>The title on each shape of screen, and a first launch with every question that the start-up scene can ask, and the launch after it.</summary>
internal sealed class StartupChapter : TourChapter
{
    public override string Name => "startup";

    public override void Run(string folder)
    {
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1560, 720) })
        {
            using var game = GameDriver.WithSave(
                new SavedPlayer().ToBytes(), new DriverSetup { Drawing = true, WindowSize = (width, height) });
            game.Step(3);
            game.Picture(Path.Combine(folder, $"title-{width}x{height}.png"));
        }

        foreach (var language in new[] { SystemLanguage.English, SystemLanguage.French, SystemLanguage.Portuguese })
            FirstLaunch(folder, language);
    }

    private static void FirstLaunch(string folder, SystemLanguage language)
    {
        using var game = GameDriver.FirstLaunch(
            new DriverSetup { Drawing = true, Arrange = game => game.Outside.Device.Language = language });
        var configuration = game.Find<Configurator>();
        configuration.showTableModeAdvice = configuration.showARTableModeImageBeginning = true;

        game.AnswerUntilMainScene(whileShown: () =>
        {
            game.Wait(3);
            game.Picture(Path.Combine(folder, $"{language}-{game.Dialog}.png"));
        });

        // The first notice of the main scene, then the menu behind it; the second launch goes straight to the menu.
        game.WaitForMainMenu();
        game.Wait(2);
        game.Picture(Path.Combine(folder, $"{language}-main-scene.png"));
        game.DismissDialogs();
        game.Wait(2);
        game.Picture(Path.Combine(folder, $"{language}-main-menu.png"));

        game.RestartToMainMenu();
        game.Wait(3);
        game.Picture(Path.Combine(folder, $"{language}-second-launch.png"));
    }
}
