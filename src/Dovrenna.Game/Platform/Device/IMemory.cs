namespace Dovrenna.Game.Platform;

public interface IMemory
{
    /// <summary>Raised between frames, again and again while memory is short.</summary>
    event Action? RunningLow;

    int TotalMegabytes { get; }

    /// <summary>Runs a full garbage collection.</summary>
    void Collect();
}
