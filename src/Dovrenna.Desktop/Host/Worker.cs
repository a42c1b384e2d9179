using System.Collections.Concurrent;

namespace Dovrenna.Desktop;

/// <summary>A thread that does slow jobs one after the other. When the game ends it is given a moment to finish them.</summary>
public sealed class Worker : IDisposable
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private readonly BlockingCollection<Action> jobs = [];
    private readonly Thread thread;

    public Worker(string name)
    {
        thread = new Thread(Work) { Name = name, IsBackground = true };
        thread.Start();
    }

    /// <summary>The job deals with its own failures.</summary>
    public void Enqueue(Action job) => jobs.Add(job);

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join(Grace);
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job();
    }
}
