using Dovrenna.Desktop;

namespace Dovrenna.Harness;

/// <summary>A returning player with the real bridge client and a <see cref="LoopbackBridge"/>, and the steps of the set-up.</summary>
public sealed class HueRoom : IDisposable
{
    private WatchedBridges? client;

    public HueRoom(LoopbackBridge bridge, DriverSetup? setup = null, SavedPlayer? player = null)
    {
        Bridge = bridge;
        setup ??= new DriverSetup();
        Game = GameDriver.ReturningPlayer(setup with { FramesPerSecond = 20, Arrange = game => Connect(game, setup) }, player);
        WaitUntil(() => !Game.Hub.lightingManagerH.isBusy());
        StartDialogs = Game.DismissDialogs();
    }

    public LoopbackBridge Bridge { get; }

    /// <summary>The dialogs that the start brought, answered No where that is offered.</summary>
    public List<NotificationType2D> StartDialogs { get; }

    public GameDriver Game { get; }

    public LightingManagerH Lighting => Game.Hub.lightingManagerH;

    public LightingManagerH_Hue Hue => Lighting.lightsManagerH_Hue;

    /// <summary>
    /// Runs frames fast, but lets no game time pass while the bridge owes the game an answer, so that no time-out of the game
    /// can beat a busy machine. The frames that wait are empty of time and only hand the answer over. So the patience counts
    /// the game's time, which a busy machine does not shorten, and the real clock only catches a bridge that never answers.
    /// </summary>
    public void WaitUntil(Func<bool> condition)
    {
        var pace = Pace();
        while (!condition())
            Game.StepFor(pace());
    }

    /// <summary>Plays without a mistake, at the pace of <see cref="WaitUntil"/>.</summary>
    public void PlayUntil(Func<bool> condition) => Game.TapOnEveryBeatUntil(condition, Pace());

    /// <summary>Gives the length of each next frame, after a short rest for the bridge.</summary>
    private Func<double> Pace()
    {
        double patience = Game.World.Time.UnscaledElapsed + 300;
        var hang = System.Diagnostics.Stopwatch.StartNew();
        return () =>
        {
            if (Game.World.Time.UnscaledElapsed > patience || hang.Elapsed > TimeSpan.FromMinutes(10))
                throw new TimeoutException(
                    $"Waited in vain at dialog {Game.Dialog}. The log ends:\n{string.Join('\n', Game.LogLines.TakeLast(12))}");

            Thread.Sleep(2);
            return client?.OwesAnything == true ? 0 : Game.FrameSeconds;
        };
    }

    public void WaitForDialog(NotificationType2D kind) => WaitUntil(() => Game.Dialog == kind);

    public void Answer(NotificationType2D kind)
    {
        WaitForDialog(kind);
        Game.AnswerOk();
    }

    public void BeginSetUp() => Game.Do(() => Lighting.DetectBridge(BridgeDetectedAction.ConfigureHueLightsSystem));

    public void TypeAddress(string address)
    {
        Answer(NotificationType2D.NoBridgesFound);
        Game.Type(address);
        Game.Press(Key.Enter);
    }

    /// <summary>From the request to go near the bridge up to the first dialog of the choice.</summary>
    public void PressButtonAndLink()
    {
        Bridge.ButtonPressed = true;
        Answer(NotificationType2D.GetCloseToHueBridge);
        Answer(NotificationType2D.LinkingSuccessful);
    }

    /// <summary>The whole set-up: for V1, lights 3, 1 and 2 with light 1 as the bass; for V2, the second area.</summary>
    public void Pair()
    {
        BeginSetUp();
        PressButtonAndLink();
        Choose();
    }

    public void Choose()
    {
        if (Hue.bridgeType == BridgeType.V1)
        {
            Answer(NotificationType2D.Normal);
            Pick(NotificationType2D.ChooseLightsToUse, "HueLight2", "HueLight0", "HueLight1", "HueLightConfirm");
            Pick(NotificationType2D.ChooseBassLight, "HueLight1", "HueLightConfirm");
        }
        else
        {
            Answer(NotificationType2D.HowToConfigureEntertainementArea);
            Pick(NotificationType2D.ChooseAnEntertainementArea, "HueArea0", "HueArea1", "HueAreaConfirm");
            WaitForStream();
        }

        Answer(NotificationType2D.Normal);
    }

    public void Pick(NotificationType2D list, params string[] buttons)
    {
        WaitForDialog(list);
        foreach (string button in buttons)
            Game.ClickButton(button);
    }

    /// <summary>Until the stream has been opened, closed and opened again, and is arriving.</summary>
    public void WaitForStream()
    {
        WaitUntil(() => Hue.reconnectToEntertainementArea);
        var firstOpening = Hue.baseEntLayer;
        WaitUntil(() => Hue.baseEntLayer != firstOpening);
        Bridge.Stream.Messages.Clear();
        WaitUntil(() => Bridge.Stream.Messages.Count > 2);
    }

    public void Dispose()
    {
        Game.Dispose();
        client?.Dispose();
        Bridge.Dispose();
    }

    private void Connect(GameDriver game, DriverSetup setup)
    {
        var options = game.Outside.Options.Hue;
        options.DiscoveryAddress = $"http://{LoopbackBridge.Ip}:{Bridge.HttpPort}/discovery";
        options.HttpPort = Bridge.HttpPort;
        options.StreamPort = Bridge.Stream.Port;
        setup.Arrange?.Invoke(game);
        client?.Dispose();
        game.Outside.Hue = client = new WatchedBridges(game.World, options);
    }
}
