/*
 * Collects the duration and the calling thread's allocated bytes of each frame between a Begin and
 * its End. Both must run on the same thread, as the allocation counter belongs to it. A Begin
 * without an End records nothing, for the next one overwrites its start.
 */
using System.Diagnostics;

namespace Dovrenna.Bench;

/// <summary>The time and the managed allocation of a run of frames. Keeping it allocates nothing.</summary>
internal sealed class FrameLog(int capacity = 20_000)
{
    private readonly List<double> milliseconds = new(capacity);
    private readonly List<double> bytes = new(capacity);
    private long startedAt;
    private long allocatedBefore;

    public int Count => milliseconds.Count;

    public double MedianMilliseconds => Percentile(milliseconds, 0.5);

    public double MedianBytes => Percentile(bytes, 0.5);

    public double MillisecondsAt(double share) => Percentile(milliseconds, share);

    /// <summary>Takes in the frames of another log.</summary>
    public void Add(FrameLog other)
    {
        milliseconds.AddRange(other.milliseconds);
        bytes.AddRange(other.bytes);
    }

    public void Begin()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        startedAt = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        milliseconds.Add(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    }

    /// <summary>
    /// Sorts a copy and rounds the index down: of 4 values, share 0.5 takes index 1, the lower
    /// middle, and share 1 takes the largest. An empty log throws.
    /// </summary>
    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));
}
