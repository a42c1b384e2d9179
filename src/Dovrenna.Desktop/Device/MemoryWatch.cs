/*
 * Runs a timer that compares the free share of memory with a threshold and posts RunningLow to the
 * world, again at each tick while it stays low. The other members report the total, collect
 * garbage or hand memory back on request.
 */
using System.Globalization;

namespace Dovrenna.Desktop;

/// <summary>Looks at the system's free memory every few seconds, and warns while little is left.</summary>
public sealed class MemoryWatch : IMemory, IDisposable
{
    private const string LinuxReport = "/proc/meminfo";
    private const double LowShare = 0.03;

    private readonly Timer timer;

    public MemoryWatch(World world, TimeSpan period, Func<double>? freeShare = null)
    {
        // The timer calls back on a thread-pool thread, so the event goes through world.Post.
        timer = new Timer(_ => Look(), null, period, period);

        void Look()
        {
            if ((freeShare ?? FreeShare)() < LowShare)
                world.Post(() => RunningLow?.Invoke());
        }
    }

    public event Action? RunningLow;

    public int TotalMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The part of the memory that programs can still have, from 0 to 1.</summary>
    public static double FreeShare()
    {
        string[] report = File.Exists(LinuxReport) ? File.ReadAllLines(LinuxReport) : [];
        // If either line is missing the quotient is null, and the runtime's own figures are used
        // instead. 400000 of 16000000 gives 0.025, which is low enough to warn.
        if (Kilobytes(report, "MemAvailable:") / Kilobytes(report, "MemTotal:") is { } share)
            return share;

        var seen = GC.GetGCMemoryInfo();
        return 1 - (double)seen.MemoryLoadBytes / seen.TotalAvailableMemoryBytes;
    }

    public void Collect() => GC.Collect();

    public void CollectYoung() => GC.Collect(0);

    public bool Release(byte[] block) => MemoryPages.Release(block);

    public void ReleaseFreedNative() => MemoryPages.TrimHeap();

    public void ReleaseIdleCode() => IdleCode.Release();

    public void Dispose() => timer.Dispose();

    /// <summary>
    /// Takes the second word of the line, so "MemTotal: 16000000 kB" gives 16000000.
    /// </summary>
    private static double? Kilobytes(string[] report, string label) =>
        report.FirstOrDefault(line => line.StartsWith(label, StringComparison.Ordinal)) is { } found
            ? double.Parse(found.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            : null;
}
