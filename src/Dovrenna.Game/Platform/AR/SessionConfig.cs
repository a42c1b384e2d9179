namespace Dovrenna.Game.Platform;

public sealed class SessionConfig
{
    /// <summary>Horizontal planes are looked for. Those that were found stay either way.</summary>
    public bool FindsPlanes { get; set; }

    public bool EstimatesLight { get; set; }
}
