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
    /// Hands back the memory of a whole array until it is written; it reads as zeros meanwhile. False where the system cannot:
    /// the array is then left as it was.
    /// </summary>
    bool Release(byte[] block);

    /// <summary>
    /// Hands back the memory that native code has freed and the system's allocator still keeps, where it can. Safe from any thread,
    /// and it takes a few milliseconds.
    /// </summary>
    void ReleaseFreedNative();

    /// <summary>
    /// Hands back the memory of the native code that only loading runs, where it can; a part of it that runs after all is read
    /// from its file again. Safe from any thread.
    /// </summary>
    void ReleaseIdleCode();
}
