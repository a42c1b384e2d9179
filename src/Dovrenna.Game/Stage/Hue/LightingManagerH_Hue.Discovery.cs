namespace Dovrenna.Game.Stage;

// Finding bridges, and asking an address whether it is one.
public sealed partial class LightingManagerH_Hue
{
    private const float ProbeStepSeconds = 2;

    private static readonly TimeSpan DiscoveryTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Seconds that an address has to answer.</summary>
    public float timeToDetectBridgeManulIp;

    public int numberOfTries;
    public int maxNumberOfTries;
    public bool bridgeIsReacheable;
    public List<string> unreachableBridges = [];
    public List<BridgeClient> bridgeClients = [];
    public Routine? bridgeDetectionManualIP;

    /// <summary>A developer's switch: every detection finds nothing.</summary>
    public bool testHueBridgeDetectionFailure;

    private bool IsProbing =>
        hueManagerState is HueManagerState.TryingToConnectToBridgeManualIP or HueManagerState.CheckingIfBridgeReachable;

    /// <summary>A bridge's home page names it near the top.</summary>
    public static bool LooksLikeABridge(string page) => page.AsSpan(0, page.Length switch
    {
        > 700 => 700,
        > 120 => 120,
        _ => 0,
    }).Contains("hue", StringComparison.Ordinal);

    public async Task DetectHueBridge(BridgeDetectedAction action)
    {
        if (RefusesWhileBusy())
            return;

        CloseStreamingClientConnection();
        testHueBridgeDetectionFailure = gameController?.showDebugInfo ?? testHueBridgeDetectionFailure;
        if (testHueBridgeDetectionFailure)
        {
            lightingManagerH.BridgeDetected(false, action);
            return;
        }

        var bridges = await Locate();
        hueManagerState = HueManagerState.StandBy;
        lightingManagerH.BridgeDetected(bridges.Count > 0, action);
        if (bridges.Count == 0)
            return;

        Log.Info($"bridges Count:{bridges.Count}");
        Log.Info($"bridge Ip Address :{bridges[0].Ip}");
    }

    /// <summary>Probes an address: one that the player typed, unless the automatic pairing is asking.</summary>
    public void DetectHueBridgeWithManualIP_Setup(string localIP)
    {
        bool typed = hueManagerState != HueManagerState.CheckingIfBridgeReachable;
        if (typed && RefusesWhileBusy())
            return;

        if (typed)
            hueManagerState = HueManagerState.TryingToConnectToBridgeManualIP;

        // The keys belong to the last address, and must never be sent to this one.
        if (ip != localIP)
            DropKeys();
        ip = localIP;
        bridgeIsReacheable = false;

        // A late answer to the last probe must not count for this one.
        bridgeDetectionManualIP?.Stop();
        bridgeDetectionManualIP = StartRoutine(Probe(typed ? FollowTypedAddress : RecordProbe));
    }

    public void NoHueBridgesFound()
    {
        hueManagerState = HueManagerState.StandBy;
        Log.Info("Aucun pont détecté.");
        Overlay?.DeactivatePressCentralButtonNotification();
        Overlay?.ShowNotificationNoHueBridgesFound();
        ExitConfiguration();
    }

    private Task<IReadOnlyList<LocatedBridge>> Locate()
    {
        hueManagerState = HueManagerState.LookingForBridge;
        return Platform.Hue.Locate(DiscoveryTimeout);
    }

    private async Task FindReachable(IReadOnlyList<LocatedBridge> located)
    {
        bridgeClients = [];
        while (numberOfTries < maxNumberOfTries)
        {
            unreachableBridges = [];
            foreach (var bridge in located)
                await CheckReachable(bridge.Ip);

            bridgeClients = [.. located.Where(bridge => !unreachableBridges.Contains(bridge.Ip)).Select(ClientOf)];
            if (bridgeClients.Count > 0)
                return;

            Log.Info($"Cannot reach Hue bridges. Trying again. NumberOfTries:{++numberOfTries}");
            await World.Delay(ProbeStepSeconds);
        }

        BridgeClient ClientOf(LocatedBridge bridge) => new(bridge, Platform.Hue.Client(bridge.Ip));
    }

    private async Task CheckReachable(string address)
    {
        hueManagerState = HueManagerState.CheckingIfBridgeReachable;
        DetectHueBridgeWithManualIP_Setup(address);
        while (hueManagerState == HueManagerState.CheckingIfBridgeReachable)
            await World.Delay(ProbeStepSeconds);
        if (bridgeIsReacheable)
            return;

        unreachableBridges.Add(address);
        Log.Info($"Bridge with ip address {address} is unreachable.");
    }

    private IEnumerable<Wait> Probe(Action<bool> follow)
    {
        Log.Info($"DetectHubeBridgeWithIP :{hueManagerState}");
        timer = timeToDetectBridgeManulIp;
        string? page = null;
        bool answered = false;
        var reading = ReadPage();
        yield return Wait.For(reading);

        if (!IsProbing)
        {
            Log.Info($"hueManagerState :{hueManagerState}");
            yield break;
        }

        bool reachable = page is not null && LooksLikeABridge(page);
        if (page is not null)
            Log.Info($"Content.Size:{page.Length}");
        if (!reachable && page is not null)
            Log.Info($"Error Content.Size:{page.Length}");

        // Some bridges serve another home page, or send it to a login page, while their API answers as any bridge's does:
        // an address that answered is asked for the configuration that a bridge gives without a key.
        if (!reachable && (page is not null || answered))
        {
            yield return Wait.For(ReadBridgeId());
            if (!IsProbing)
            {
                Log.Info($"hueManagerState :{hueManagerState}");
                yield break;
            }
        }

        if (reachable)
            Log.Info($"Hue Bridge found with ip:{ip}");
        follow(reachable);

        async Task ReadPage()
        {
            try
            {
                page = await Platform.Hue.ReadHomePage(ip);
            }
            catch (HueException fault)
            {
                Log.Info(fault.Message);
                answered = fault.Answered;
            }
        }

        async Task ReadBridgeId()
        {
            try
            {
                reachable = await Platform.Hue.Client(ip).ReadConfiguration() is { BridgeId.Length: > 0 };
            }
            catch (HueException fault)
            {
                Log.Info(fault.Message);
            }
        }
    }

    private void RecordProbe(bool reachable)
    {
        hueManagerState = HueManagerState.BridgeReachableResult;
        bridgeIsReacheable = reachable;
    }

    private void FollowTypedAddress(bool reachable)
    {
        hueManagerState = HueManagerState.StandBy;
        if (reachable)
        {
            ConfigurationStartManualSetup();
            return;
        }

        Overlay?.DeactivatePressCentralButtonNotification();
        ExitConfiguration();
        Overlay?.ShowNotificationNoHueBridgesFound();
    }

    /// <summary>A bridge that was found and answers.</summary>
    public sealed record BridgeClient(LocatedBridge bridge, IHueClient client);
}
