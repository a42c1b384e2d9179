namespace Dovrenna.Game.Platform;

/// <summary>The end of a login, a share or a request. Without an error or one of the two flags, it succeeded.</summary>
public sealed record FacebookResult(string RawResult = "", string Error = "", bool Cancelled = false, string PostId = "")
{
    /// <summary>The share page was opened, but nothing told whether the player posted.</summary>
    public bool Unconfirmed { get; init; }

    public static FacebookResult Failed(string error) => new(Error: error);

    public override string ToString() => RawResult;
}
