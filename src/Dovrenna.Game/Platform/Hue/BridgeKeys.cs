namespace Dovrenna.Game.Platform;

/// <summary>The credentials of a pairing. Not a record, so that they cannot be printed by accident.</summary>
public sealed class BridgeKeys(string appKey, string clientKey)
{
    public string AppKey => appKey;

    /// <summary>Empty when none was asked for.</summary>
    public string ClientKey => clientKey;
}
