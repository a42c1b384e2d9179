namespace Dovrenna.Game.Stage;

// Getting the keys, which a bridge hands out once its link button has been pressed.
public sealed partial class LightingManagerH_Hue
{
    private const float PollSeconds = 1;
    private const float MismatchPauseSeconds = 5;

    public float timeToPressCentralButton;

    /// <summary>Counts the pairings, so that an older one can tell that it has been replaced.</summary>
    public int requestID;

    /// <summary>The running pairing has timed out.</summary>
    public bool quit;

    /// <summary>The last keys did not suit the bridge's model.</summary>
    public bool configError;

    /// <summary>Pairs with whichever bridge of the network has its button pressed.</summary>
    public async Task ConfigurationStart()
    {
        if (RefusesWhileBusy())
            return;

        int request = BeginPairing();
        var located = await Locate();
        StartConfiguration();
        await FindReachable(located);
        if (bridgeClients.Count == 0 || IsOver(request))
        {
            NoHueBridgesFound();
            Log.Info("No bridges were detected when trying to configure the system automatically.");
            return;
        }

        Log.Info("Veuillez presser le bouton sur votre pont");
        await AskForButton(request);
        for (int i = 0; !IsOver(request) && appKey == ""; i = (i + 1) % bridgeClients.Count)
        {
            var candidate = bridgeClients[i];
            configError = false;
            await GetEntertainmentKeySeq(candidate);
            await World.Delay(PollSeconds);
            if (appKey != "" && request == requestID)
                await Verify(candidate.bridge.Ip, request);
        }
    }

    public void ConfigurationStartManualSetup() => Run(ConfigurationStartManual);

    /// <summary>Pairs with the address that the player typed.</summary>
    public async Task ConfigurationStartManual()
    {
        if (RefusesWhileBusy())
            return;

        int request = BeginPairing();
        client = Platform.Hue.Client(ip);
        await AskForButton(request);
        if (!IsOver(request))
            await GetEntertainmentKeyManual();
        if (IsOver(request))
            return;

        Log.Info($"Bridge ip is {ip}");
        AnnounceLink();
    }

    public async Task GetEntertainmentKeySeq(BridgeClient bridgeClient)
    {
        if (await TryRegister(bridgeClient.client))
            bridgeType = TypeOfKeys;
    }

    public async Task GetEntertainmentKeyManual()
    {
        int request = requestID;
        Log.Info("Press the button on the bridge.");
        timer = timeToPressCentralButton;
        while (client is not null && !IsOver(request))
        {
            if (await TryRegister(client))
            {
                bridgeType = TypeOfKeys;
                break;
            }

            await World.Delay(PollSeconds);
            Log.Info("Wait 1s GetEntertainementKeyManual");
        }

        Log.Info("Sortie de GetEntertainementKeyManual");
    }

    /// <summary>The time to press the button starts when the player sees the request.</summary>
    public void StartWaitingForButtonPress()
    {
        hueManagerState = HueManagerState.WaitingForButtonPress;
        timer = timeToPressCentralButton;
    }

    private static async Task<BridgeKeys?> Register(IHueClient bridge, string application, string device, bool wantClientKey)
    {
        try
        {
            return await bridge.Register(application, device, wantClientKey);
        }
        catch (HueException)
        {
            // Nearly always a button that has not been pressed yet.
            return null;
        }
    }

    private bool IsOver(int request) => quit || request != requestID;

    private int BeginPairing()
    {
        lightingManagerH.ResetLightingManager();
        CloseStreamingClientConnection();
        quit = configError = forceV2asV1 = reconnectToEntertainementArea = connected = false;
        selectedEntertainmentGroup = null;
        DropKeys();
        return ++requestID;
    }

    private void DropKeys() => appKey = entertainmentKey = "";

    private async Task AskForButton(int request)
    {
        Overlay?.ShowNotificationGetCloseToHueBridge();
        Overlay?.ShowNotificationPressCenterButtonOnBridge();
        StartConfiguration();
        if (Overlay is null)
            StartWaitingForButtonPress();
        while (hueManagerState != HueManagerState.WaitingForButtonPress && !IsOver(request))
            await World.Delay(PollSeconds);
    }

    /// <summary>Asks for both keys, then for the app key alone. Keys that come after the pairing is over are not taken.</summary>
    private async Task<bool> TryRegister(IHueClient bridge)
    {
        int request = requestID;
        var keys = await Register(bridge, "applicationName", "deviceName", wantClientKey: true)
            ?? await Register(bridge, "mypersonalappname", "mydevicename", wantClientKey: false);
        if (keys is null || IsOver(request))
            return false;

        (appKey, entertainmentKey) = (keys.AppKey, keys.ClientKey);
        return true;
    }

    /// <summary>
    /// A button pressed between the two requests gives a streaming bridge the lesser key, so the keys are checked against the model.
    /// </summary>
    private async Task Verify(string address, int request)
    {
        ip = address;
        BridgeConfiguration? configuration;
        try
        {
            await World.Delay(PollSeconds);
            configuration = await Platform.Hue.Client(address).ReadConfiguration();
            await World.Delay(PollSeconds);
        }
        catch (HueException) when (request == requestID)
        {
            DropKeys();
            throw;
        }

        if (IsOver(request))
        {
            if (request == requestID)
                DropKeys();
            return;
        }

        configError = !SuitsKeys(configuration);
        Log.Info($"Bridge ip is {ip}");
        if (!configError)
        {
            AnnounceLink();
            return;
        }

        DropKeys();
        Overlay?.DeactivatePressCentralButtonNotification();
        Overlay?.ShowNotificationPressCenterButtonOnBridgeAgain();
        await World.Delay(MismatchPauseSeconds);
    }

    private bool SuitsKeys(BridgeConfiguration? configuration)
    {
        if (configuration is null)
        {
            Log.Info("Verif BridgeConfig is null. Couldn't check bridge's type.");
            return false;
        }

        var model = configuration.ModelId.Contains("01", StringComparison.Ordinal) ? BridgeType.V1 : BridgeType.V2;
        Log.Info($"BridgeID:{configuration.BridgeId},modelID:{configuration.ModelId}");
        Log.Info($"Bridge is {model} based on verif data!");
        if (model != bridgeType)
            Log.Info($"Error: Bridge is set to {bridgeType} but is {model} based on verif data!");
        return model == bridgeType;
    }

    private void AnnounceLink()
    {
        if (!configurationInProgress)
            StartConfiguration();
        firstInitialization = true;
        hueManagerState = HueManagerState.StandBy;
        Overlay?.DeactivatePressCentralButtonNotification();
        Overlay?.ShowNotificationLinkingSucessful();
    }
}
