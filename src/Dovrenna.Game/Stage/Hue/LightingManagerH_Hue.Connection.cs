/*
 * Takes a paired bridge from its keys to lights that can be driven. Initialize picks the type: V1
 * goes through GetLights, V2 through ConnectToEntentainmentGroup, which finds an area, and
 * ConnectToSelectedEntertainementArea, which opens the stream and builds the channels.
 * ReconnectToEntertainmentArea closes the stream and StepReconnection opens it again after a
 * delay. These three network methods keep the client they began with and stop if client or
 * streamingHueClient has changed while they waited, so replacing or clearing those fields calls
 * off running work.
 */
namespace Dovrenna.Game.Stage;

// Making a paired bridge ready: its light list (V1), or its entertainment area and stream (V2).
public sealed partial class LightingManagerH_Hue
{
    private const int UpdatesPerSecond = 50;
    private const int LightsForFullShow = 4;

    public IHueStreamingClient? streamingHueClient;
    public IReadOnlyList<EntertainmentArea> allGroups = [];
    public EntertainmentArea? selectedEntertainmentGroup;
    public string selectedEntertainmentGroupName = "";
    public StreamingGroup? entGroup;
    public LightLayer? baseEntLayer;
    public LightLayer? effectLayer;

    /// <summary>The chosen area's stream has been opened. It stays set while the stream is closed to be reopened.</summary>
    public bool connected;

    public bool isStreamingActive;
    public bool entertainmentAreaModified;
    public bool reconnectToEntertainementArea;
    public float streamingReconnectionTimer;
    public float streamingReconnectionDelay;

    /// <summary>A streaming bridge whose stream is neither open nor about to be reopened.</summary>
    public bool HasLostItsStream =>
        bridgeType == BridgeType.V2 && !(connected && (streamingHueClient is not null || reconnectToEntertainementArea));

    private BridgeType TypeOfKeys => entertainmentKey == "" ? BridgeType.V1 : BridgeType.V2;

    /// <summary>
    /// This stays false until a stream has opened since the last Initialize, and while the switch
    /// is off it holds a pending reconnection back.
    /// </summary>
    private bool MayReconnect => bridgeType == BridgeType.V2 && entertainmentKey != "" && !firstInitialization
        && selectedEntertainmentGroup is not null && connected && lightingManagerH.hardwareLightsControlOn;

    public void Initialize()
    {
        bridgeType = TypeOfKeys;
        // Drops a reconnection still pending from before, which could otherwise interfere with the
        // connection started below.
        reconnectToEntertainementArea = connected = false;
        if (firstInitialization)
            BeginChoosing();

        if (bridgeType == BridgeType.V1)
            GetLights();
        else
            ConnectToEntentainmentGroup();

        if (gameController?.settings.MayReport == true)
            Platform.Analytics.Send("HueBridgeInit", new() { ["Version"] = bridgeType.ToString() });
        ResetDominatingColor();
        lightingManagerH.initialized = true;
    }

    public void GetLights() => Run(async () =>
    {
        var asked = client = Platform.Hue.Client(ip, appKey);
        var found = await asked.ListLights();
        // The client was replaced while this call waited, so its answer is out of date.
        if (client != asked)
            return;

        lights = found;
        if (lights.Count == 0)
        {
            Overlay?.ShowNotificationNoHueLightsFound();
            ExitConfiguration();
        }
        else if (firstInitialization)
        {
            OfferLights();
        }
        else
        {
            Log.Info("Hello lights!");
            lightingManagerH.ActivateHardwareLightsControl(true);
        }

        gameController?.menuManager.UpdateToggleHueLightsButton();
        // Cleared after the branches above have read it; the next Initialize then skips the
        // choosing.
        firstInitialization = false;
    });

    public void ConnectToEntentainmentGroup() => Run(async () =>
    {
        var stream = NewStreamingClient();
        Log.Info("Get the entertainment group.");
        // Emptied before the wait, so that a failed request leaves no areas from an earlier one.
        allGroups = [];
        var areas = await stream.Rest.ListEntertainmentAreas();
        if (streamingHueClient != stream)
            return;

        allGroups = areas;
        lightChoice = LightChoice.EntertainmentArea;
        // The remembered name is looked up first; if no area bears it, for instance after a
        // renaming, an area already selected is kept. With neither, the areas are offered.
        selectedEntertainmentGroup =
            areas.FirstOrDefault(area => area.Name is { Length: > 0 } name && name == selectedEntertainmentGroupName)
            ?? selectedEntertainmentGroup;
        if (areas.Count == 0)
            FallBackToV1();
        else if (selectedEntertainmentGroup is null)
            OfferAreas();
        else
            ConnectToSelectedEntertainementArea(reconnect: true);
    });

    /// <param name="reconnect">Closes the fresh stream and opens it once more, after the usual delay.</param>
    public void ConnectToSelectedEntertainementArea(bool reconnect) => Run(async () =>
    {
        if (selectedEntertainmentGroup is not { } area)
            return;

        // The client made by ConnectToEntentainmentGroup is used while it is there; after a
        // reconnection has closed it, a new one is made.
        var stream = streamingHueClient ?? NewStreamingClient();
        Log.Info($"Using Entertainment Group {area.Id}");
        selectedEntertainmentGroupName = area.Name ?? "";
        var group = entGroup = new StreamingGroup(area.Locations);
        await Open(stream, area, group);
        if (streamingHueClient != stream)
            return;

        connected = true;
        LightsSystemConfiguration();
        // Must follow LightsSystemConfiguration: MayReconnect needs the switch on and
        // firstInitialization cleared, and that call does both.
        if (reconnect)
            ReconnectToEntertainmentArea();
        lightChoice = LightChoice.None;
        gameController?.menuManager.UpdateToggleHueLightsButton();
    });

    /// <summary>Makes a channel of each quarter of the area: left front, right front, left back, right back.</summary>
    public void LightsSystemConfiguration()
    {
        if (entGroup is not { BaseLayer: var layer })
            return;

        (baseEntLayer, effectLayer) = (layer, entGroup.EffectLayer);
        // Reads firstInitialization before it is cleared below, so a reopened stream does not
        // repeat the advice.
        if (firstInitialization && layer.Lights.Length < LightsForFullShow)
            Overlay?.ShowNotificationAnimationsBetterWithAtLeast4HueLights();

        // Each opening makes new channel objects tied to the new group; one held from before would
        // still point at the old layer.
        lightsChannels = [Quarter(left: true, front: true), Quarter(false, true), Quarter(true, false), Quarter(false, false)];
        Log.Info("lightsChannels[0] is not null");
        Log.Info("Lights system configured.");
        SetNewCancellationTokenSource();
        layer.SetState(Color.White, brightness: 1);
        lightingManagerH.ActivateHardwareLightsControl(true);
        firstInitialization = false;

        LightsChannel Quarter(bool left, bool front) => new(this) { lightsGroup = [layer.Quadrant(left, front)] };
    }

    public void ReconnectToEntertainmentArea()
    {
        if (streamingHueClient is null || !MayReconnect)
            return;

        CloseStreamingClientConnection();
        // Tells HasLostItsStream that this closing is temporary, so switching on in the meantime
        // does not start a full Initialize.
        reconnectToEntertainementArea = true;
        streamingReconnectionTimer = streamingReconnectionDelay;
    }

    public void CloseStreamingClientConnection()
    {
        if (streamingHueClient is null)
            return;

        Log.Info("Deconnection from entertainment system.");
        streamingHueClient.Close();
        // Null tells a connection attempt still waiting that its stream is no longer wanted.
        streamingHueClient = null;
    }

    private IHueStreamingClient NewStreamingClient()
    {
        CloseStreamingClientConnection();
        return streamingHueClient = Platform.Hue.StreamingClient(ip, appKey, entertainmentKey);
    }

    private async Task Open(IHueStreamingClient stream, EntertainmentArea area, StreamingGroup group)
    {
        try
        {
            Log.Info("Connect to the streaming group");
            await stream.Connect(area.Id);
            Log.Info("Connected to entertainment system.");
            Log.Info("Set autoUpdate");
            stream.SendAutomatically(group, UpdatesPerSecond);

            Log.Info("Check if streaming is active.");
            var report = (await stream.Rest.ListEntertainmentAreas()).FirstOrDefault(other => other.Id == area.Id);
            isStreamingActive = report?.IsStreaming ?? isStreamingActive;
            Log.Info(report is null ? "Bridge info is null. Couldn't check if streaming is active"
                : isStreamingActive ? "Streaming is active" : "Streaming is not active");
        }
        catch (HueException) when (streamingHueClient == stream)
        {
            // Reached if the failed stream is still the current one. If another has replaced it,
            // the filter lets the exception pass and leaves the newer stream and lightChoice
            // alone.
            CloseStreamingClientConnection();
            lightChoice = LightChoice.None;
            throw;
        }
    }

    private void StepReconnection()
    {
        // The countdown stands last in the test, so time runs off only while a reconnection is
        // pending and allowed.
        if (!reconnectToEntertainementArea || !MayReconnect || !Countdown.RunOut(ref streamingReconnectionTimer, Time.Delta))
            return;

        reconnectToEntertainementArea = false;
        // With true here, each reopened stream would be closed and reopened again without end.
        ConnectToSelectedEntertainementArea(reconnect: false);
    }

    private void BeginChoosing()
    {
        if (bridgeType == BridgeType.V2)
        {
            Overlay?.ShowNotificationHowToConfigureEntertainementArea();
            // An area left selected would be connected to at once in ConnectToEntentainmentGroup,
            // and the player would not be asked.
            selectedEntertainmentGroup = null;
            selectedEntertainmentGroupName = "";
            return;
        }

        selectedLightsIDs = [];
        if (forceV2asV1)
            Overlay?.ShowNotificationNoEntertainmentAreaFound02_Advice();
        else
            Overlay?.ShowNotificationBestHueConfigurationAdvice();
    }

    private void FallBackToV1()
    {
        Overlay?.ShowNotificationNoEntertainmentAreaFound02();
        CloseStreamingClientConnection();
        // Without this key TypeOfKeys gives V1, so the Initialize below goes through GetLights,
        // and firstInitialization makes it offer the lights afresh.
        entertainmentKey = "";
        gameController?.saveManager.SaveSettingString(SaveKeyString.PhilipsHueBridgeEntertainmentKey);
        firstInitialization = forceV2asV1 = true;
        lightChoice = LightChoice.None;
        Initialize();
    }
}
