namespace Dovrenna.Harness;

// Ways to start, and the way to the main menu.
public sealed partial class GameDriver
{
    /// <summary>The hub of the main scene, which must be up.</summary>
    public GameController Hub => World.FindWithTag(Tags.GameController)?.Require<GameController>()
        ?? throw new InvalidOperationException("The main scene is not loaded.");

    public bool MainSceneIsUp => World.FindWithTag(Tags.Settings)?.Require<Settings>().saveSettingsLoaded == true;

    /// <summary>The system's keyring, which outlives a restart.</summary>
    public Dictionary<string, string> Keyring { get; } = [];

    public string SavePath => Data[SaveFile.Name];

    /// <summary>A new player, at the title screen with the privacy question queued.</summary>
    public static GameDriver FirstLaunch(DriverSetup? setup = null)
    {
        var game = new GameDriver(setup);
        game.Step();
        return game;
    }

    /// <summary>An experienced player at the main menu, with every stage loaded and no dialog in the way.</summary>
    public static GameDriver ReturningPlayer(int framesPerSecond = 60) =>
        ReturningPlayer(new DriverSetup { FramesPerSecond = framesPerSecond });

    /// <inheritdoc cref="ReturningPlayer(int)"/>
    public static GameDriver ReturningPlayer(SavedPlayer player) => ReturningPlayer(new DriverSetup(), player);

    /// <inheritdoc cref="ReturningPlayer(int)"/>
    public static GameDriver ReturningPlayer(DriverSetup setup, SavedPlayer? player = null)
    {
        var game = WithSave((player ?? SavedPlayer.Experienced()).ToBytes(), setup);
        game.WaitForMainMenu();
        return game;
    }

    /// <summary>Starts on a save file with this content. No frame has run yet.</summary>
    public static GameDriver WithSave(byte[] content, DriverSetup? setup = null)
    {
        setup ??= new DriverSetup();
        bool written = false;
        return new GameDriver(setup with
        {
            Arrange = game =>
            {
                if (!written)
                    File.WriteAllBytes(game.SavePath, content);
                written = true;
                setup.Arrange?.Invoke(game);
            },
        });
    }

    /// <summary>Runs until the save is restored, all stages are loaded and the fade from black is over.</summary>
    public void WaitForMainMenu()
    {
        WaitUntil(() => MainSceneIsUp);
        var hub = Hub;
        WaitUntil(() => hub.sceneIdentifiersList?.Count == StageScenes.Count && !hub.settings.startWithFadeIn);
    }

    /// <summary>Clicks through the start-up scene's dialogs, and gives their kinds.</summary>
    public List<NotificationType2D> AnswerUntilMainScene(Action? whileShown = null)
    {
        List<NotificationType2D> answered = [];
        while (true)
        {
            WaitUntil(() => MainSceneIsUp || Dialog != NotificationType2D.None);
            if (MainSceneIsUp)
                return answered;
            answered.Add(Dialog);
            whileShown?.Invoke();
            AnswerOk();
        }
    }

    public void RestartToMainMenu()
    {
        Restart();
        WaitForMainMenu();
    }

    /// <summary>The records of the save file as it is on disk now.</summary>
    public SavedGame SaveOnDisk() => new(SaveReader.Read(File.ReadAllBytes(SavePath)));

    /// <summary>A number or flag of the save file as it is on disk now; null when it is not there.</summary>
    public int? SavedNumber(string key) => SaveOnDisk().Find(key, DataType.Int)?.integerValue;
}
