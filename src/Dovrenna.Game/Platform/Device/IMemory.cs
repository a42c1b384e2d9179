namespace Dovrenna.Game.Platform;

public interface IMemory
{
    /// <summary>Raised between frames, again and again while memory is short.</summary>
    event Action? RunningLow;

    int TotalMegabytes { get; }

    /// <summary>Runs a full garbage collection.</summary>
    void Collect();

    /// <summary>
    /// Hands an array's memory back to the system until it is written again; meanwhile it reads as zeros. False where the
    /// system cannot, and the array is left as it was.
    /// </summary>
    bool Release(byte[] block);
}
