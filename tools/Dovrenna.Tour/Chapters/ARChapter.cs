/*
 * Plays through AR as a user would and saves a numbered picture at each stage. Run makes three
 * walks, each in a fresh game: the virtual room, a film of a board in place of the camera, and a
 * device without the AR services. Walk starts the game and hands the steps a function that takes
 * pictures; the steps drive the game by its buttons and dialogs. They depend on their order, since
 * each leaves the game on the screen that the next expects.
 */
namespace Dovrenna.Tour;

/// <summary>Each step of AR in the virtual room, the same through a camera, and the installation of the AR services.</summary>
internal sealed class ARChapter : TourChapter
{
    public override string Name => "ar";

    public override void Run(string folder)
    {
        Walk("room", InRoom);
        // Lives until Run ends, so the film is there for as long as the camera walk plays it.
        using var films = new TemporaryFolder();
        BoardFilm.Write(films["board.avi"], [.. Enumerable.Repeat(BoardFilm.Around(0.98f, 12, 32), 8)], numbered: false);
        Walk("camera", ThroughCamera, game => game.Outside.Options.AR.Video = films["board.avi"]);
        Walk("installation", Install, game => game.Outside.Device.ARAvailability = ApkAvailabilityStatus.SupportedNotInstalled);

        // The number starts again with each part and keeps the files in the order of the walk, as
        // in room-01-preview.png.
        void Walk(string part, Action<GameDriver, Action<string>> steps, Action<GameDriver>? arrange = null)
        {
            using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true, Arrange = arrange });
            int number = 0;
            steps(game, name => game.Picture(Path.Combine(folder, $"{part}-{++number:00}-{name}.png")));
        }
    }

    private static void InRoom(GameDriver game, Action<string> picture)
    {
        game.WaitUntil(() => game.CanClickButton("AR"));
        game.ClickButton("AR");
        game.WaitUntil(() => game.CanClickButton("OK"));
        picture("preview");
        game.AnswerOk();
        game.WaitForDialog();
        picture("choice");
        game.ClickButton("TableMode");
        game.WaitForDialog(NotificationType2D.DetailsImportantNotification);
        picture("notice");
        game.AnswerOk();
        game.WaitForDialog();
        picture("advice");
        game.DismissDialogs();
        game.Wait(2);
        picture("scan");
        game.GoToTable();
        WaitForPrompt(game);
        picture("table-found");
        // The prefix tells this round from the one on the floor, which takes pictures under the
        // same names: room-07-table-menu.png and room-10-floor-menu.png.
        PlaceAndDance(game, name => picture($"table-{name}"));

        // The second round stays in the same game, so AR has to be left and switched on again
        // before the other mode can be chosen.
        game.ClickButton("LeaveAR");
        game.DismissDialogs();
        game.SwitchAROn();
        game.ChooseARMode(ARMode.FullSize);
        WaitForPrompt(game);
        picture("floor-found");
        PlaceAndDance(game, name => picture($"floor-{name}"));

        // Turns the view away to bring about the loss of tracking; the stage is then placed afresh
        // at another spot.
        game.TurnTo(new Vector3(-1, -0.15f, 0.15f));
        game.Wait(0.5);
        picture("tracking-lost");
        game.ClickButton("Calibrate");
        game.AimAt(new Vector3(-1.8f, 0, -0.6f));
        game.PlaceStage();
        game.Wait(1.5);
        picture("placed-again");
        game.ClickButton("LeaveAR");
        game.Wait(1.5);
        picture("off");
    }

    private static void ThroughCamera(GameDriver game, Action<string> picture)
    {
        game.SwitchAROn();
        // The film must have delivered a first background before a mode is chosen, and the scan
        // must reach the choice of a position before the prompt is awaited.
        game.WaitForOutside(() => game.Hub.arCamera.Background is not null);
        game.ChooseARMode(ARMode.Table);
        game.WaitForOutside(() => game.AR.scanState == ScanState.ChoosePosition);
        WaitForPrompt(game);
        picture("found");
        PlaceAndDance(game, picture);
    }

    private static void WaitForPrompt(GameDriver game)
    {
        // The message is looked at only after two seconds, so one that is up earlier does not end
        // the wait at once.
        game.Wait(2);
        game.WaitUntil(() => game.Hub.uiSetup.scanningMessage.Owner.ActiveSelf);
    }

    private static void PlaceAndDance(GameDriver game, Action<string> picture)
    {
        game.PlaceStage();
        game.DismissDialogs();
        game.Wait(1.5);
        picture("menu");
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        // Keeps tapping until the song has played 22 seconds, so the picture shows a dance in
        // progress.
        game.TapOnEveryBeatUntil(() => game.Music.audio.PlayTime > 22);
        picture("song");
        // Leaves the song and clears the dialogs, so that the caller can go on to press LeaveAR.
        game.ClickButton("Exit");
        game.Wait(3);
        game.DismissDialogs();
    }

    private static void Install(GameDriver game, Action<string> picture)
    {
        // The arranged device reports the services as supported but not installed, so the walk
        // enters by this button and not by AR.
        game.WaitUntil(() => game.CanClickButton("ARNotAvailable"));
        game.ClickButton("ARNotAvailable");
        game.WaitUntil(() => game.CanClickButton("OK"));
        picture("store");
        game.AnswerOk();
        // One refusal on the way, then two more consents, before the dialog of the installer is
        // awaited.
        game.AnswerNo();
        game.AnswerOk();
        game.AnswerOk();
        game.WaitForDialog();
        game.Wait(0.5);
        picture("installer");
    }
}
