using System.Collections.Concurrent;

namespace Dovrenna.Engine;

// Work that takes longer than a frame. Every result arrives between frames, on the game's thread, never inside the call.
public sealed partial class World
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> delays = new();
    private long delaysMade;

    /// <summary>Runs an action on the game's thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Starts a task that nobody awaits. An exception from it is reported as a step's would be.</summary>
    public void Launch(Func<Task> work)
    {
        using var entered = mainThread.Enter();
        _ = Watch();

        async Task Watch()
        {
            try
            {
                await work();
            }
            catch (OperationCanceledException)
            {
                // Being cancelled is an ordinary way for a task to end.
            }
            catch (Exception fault)
            {
                Report(fault, "Task");
            }
        }
    }

    /// <summary>Completes on a later frame, once the time has passed. It counts through pauses.</summary>
    public Task Delay(double seconds)
    {
        var done = new TaskCompletionSource();
        delays.Enqueue(done, (Time.UnscaledElapsed + Math.Max(seconds, 1e-6), delaysMade++));
        return done.Task;
    }

    public Task NextFrame() => Delay(0);

    /// <summary>Does slow work on another thread. The work must not touch live objects.</summary>
    public Task<T> RunInBackground<T>(Func<T> work)
    {
        if (!IsRepeatable)
            return Deliver(Task.Run(work));

        var done = new TaskCompletionSource<T>();
        Post(() =>
        {
            var task = new Task<T>(work);
            task.RunSynchronously(TaskScheduler.Default);
            done.SetFromTask(task);
        });
        return done.Task;
    }

    /// <inheritdoc cref="RunInBackground{T}(Func{T})"/>
    public Task RunInBackground(Action work) => RunInBackground(() =>
    {
        work();
        return true;
    });

    /// <summary>Brings an outside task's outcome to the game's thread on a later frame, even when it is known already.</summary>
    public Task<T> Deliver<T>(Task<T> outside)
    {
        var done = new TaskCompletionSource<T>();
        WhenDone(outside, () => done.SetFromTask(outside));
        return done.Task;
    }

    /// <inheritdoc cref="Deliver{T}(Task{T})"/>
    public Task Deliver(Task outside)
    {
        var done = new TaskCompletionSource();
        WhenDone(outside, () => done.SetFromTask(outside));
        return done.Task;
    }

    private void WhenDone(Task outside, Action action) =>
        outside.ContinueWith(_ => Post(action), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    private void DeliverResults()
    {
        // What these actions post in turn waits for the next frame.
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            try
            {
                action();
            }
            catch (Exception fault)
            {
                Report(fault, "Posted action");
            }
        }

        while (delays.TryPeek(out _, out var next) && next.Due <= Time.UnscaledElapsed)
            delays.Dequeue().SetResult();
    }
}
