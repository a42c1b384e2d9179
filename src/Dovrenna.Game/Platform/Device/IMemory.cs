namespace Dovrenna.Game.Platform;

public interface IMemory
{
    /// <summary>Raised between frames, again and again while memory is short.</summary>
    event Action? RunningLow;

    int TotalMegabytes { get; }

    /// <summary>Runs a full garbage collection.</summary>
    void Collect();

    /// <summary>Collects only the youngest generation, which is quick, so that what follows has the whole of its room.</summary>
    void CollectYoung();

    /// <summary>
    /// Hands back the memory of the parts of an array that hold only zeros, until they are written; nothing in it changes.
    /// The number of bytes handed back, none where the system cannot.
    /// </summary>
    long ReleaseBlank(byte[] block);
}
