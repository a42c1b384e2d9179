/*
 * Pictures the flat interface that lies over the game, with a new game for each language. Walk
 * takes each game from the corner buttons through four kinds of dialog to a song and its pause
 * menu, clearing each dialog before the next. Shapes and Languages also serve the dialogs chapter,
 * and Languages the social one.
 */
namespace Dovrenna.Tour;

/// <summary>The corner buttons, the pause menu, the prompts and each look of a dialog.</summary>
internal sealed class OverlayChapter : TourChapter
{
    public static readonly (string Name, (int Width, int Height) Size)[] Shapes = [("16x9", (1280, 720)), ("4x3", (1024, 768))];

    /// <summary>
    /// The order matters: here the position decides the screen shape, and in the social chapter it
    /// decides which languages get a leaderboard picture.
    /// </summary>
    public static readonly LanguagesEnum[] Languages =
        [LanguagesEnum.English, LanguagesEnum.French, LanguagesEnum.Creole, LanguagesEnum.BrazilianPortuguese];

    public override string Name => "overlay";

    public override void Run(string folder)
    {
        foreach (var (index, language) in Languages.Index())
        {
            // Alternates the shapes instead of shooting every pair: English and Creole get 16x9,
            // French and Brazilian Portuguese 4x3.
            var (shape, size) = Shapes[index % Shapes.Length];
            var setup = new DriverSetup { Drawing = true, WindowSize = size };
            using var game = GameDriver.ReturningPlayer(setup, SavedPlayer.Experienced().Speaking(language));
            Walk(game, name => game.Picture(Path.Combine(folder, $"{language}-{shape}-{name}.png")));
        }
    }

    private static void Walk(GameDriver game, Action<string> picture)
    {
        var overlay = game.Hub.uiSetup;
        game.WaitUntil(() => game.CanClickButton("Voice"));
        // The wait above makes sure that the control is usable, which the null-forgiving operator
        // relies on. Hovering over it puts its hover look in the picture.
        game.MoveMouse(game.UsableControl("Voice")!.ScreenRect.Centre);
        game.Wait(0.3);
        picture("1-buttons");

        game.Do(overlay.ShowAreYouEnjoyingTheGameNotification);
        game.WaitForDialog();
        game.Do(() => overlay.ShowReadNotificationMessage(true));
        game.Step();
        picture("2-question");
        game.DismissDialogs();

        game.Do(overlay.ShowARInvitation);
        game.WaitUntil(() => game.CanClickButton("OK"));
        picture("3-important");
        game.AnswerOk();

        game.Do(() => overlay.ShowChooseARModeUI(true));
        game.WaitForDialog();
        picture("4-ar-mode");
        game.Do(() => overlay.ShowChooseARModeUI(false));
        game.DismissDialogs();

        game.Do(overlay.ShowOptimalTableNotification);
        // Answers the first dialog, because the picture is meant for the one that follows it.
        game.AnswerOk();
        game.WaitForDialog();
        picture("5-picture");
        // The image and the notification elements are put away as well as the dialog, so that they
        // don't show in the song pictures.
        game.Do(() => overlay.ShowTableModeImage(false));
        game.Do(game.Dialogs.DeactivateNotificationElements);
        game.DismissDialogs();

        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.Wait(10);
        picture("6-song");
        game.ClickButton("Pause");
        game.Wait(0.3);
        picture("7-pause");
    }
}
