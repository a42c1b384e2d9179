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
        // A job is let go as soon as it has run, rather than held while the next is awaited: it may reach a whole world.
        while (jobs.TryTake(out Action? job, Timeout.Infinite))
        {
            job();
            job = null;
        }
    }
}
