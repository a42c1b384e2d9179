namespace Dovrenna.Game.Stage;

/// <summary>A V1 bridge takes one command for each light; a V2 bridge takes a stream.</summary>
public enum BridgeType
{
    None,
    V1,
    V2,
}
