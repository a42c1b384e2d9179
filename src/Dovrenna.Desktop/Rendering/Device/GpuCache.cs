using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Dovrenna.Desktop;

/// <summary>Keeps the device's copy of each engine object for as long as that object lives and is wanted.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make, Func<TSource, TCopy, bool> isUnwanted)
    where TSource : class
    where TCopy : class, IDisposable
{
    private const int ChecksPerSweep = 32;

    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> entries = [];
    private int cursor;

    public TCopy this[TSource source]
    {
        get
        {
            if (!copies.TryGetValue(source, out var copy))
            {
                copies.Add(source, copy = make(source));
                entries.Add((new WeakReference<TSource>(source), copy));
            }

            return copy;
        }
    }

    public bool TryGet(TSource source, [NotNullWhen(true)] out TCopy? copy) => copies.TryGetValue(source, out copy);

    /// <summary>Looks at the next few copies, and frees those that are no longer wanted.</summary>
    public void Sweep()
    {
        for (int check = 0; check < ChecksPerSweep && entries.Count > 0; check++)
        {
            cursor = (cursor + 1) % entries.Count;
            if (entries[cursor].Source.TryGetTarget(out var source) && !isUnwanted(source, entries[cursor].Copy))
                continue;

            if (source is not null)
                copies.Remove(source);
            entries[cursor].Copy.Dispose();
            entries.RemoveAt(cursor);
        }
    }
}
