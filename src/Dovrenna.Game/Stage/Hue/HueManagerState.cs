namespace Dovrenna.Game.Stage;

/// <summary>The manager is busy in every state above <see cref="StandBy"/>.</summary>
public enum HueManagerState
{
    None,
    StandBy,
    LookingForBridge,
    WaitingForButtonPress,
    TryingToConnectToBridgeManualIP,
    CheckingIfBridgeReachable,
    BridgeReachableResult,
}
