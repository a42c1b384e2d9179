using System.Runtime.CompilerServices;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed class WorkerTests
{
    [Fact]
    public void A_job_that_has_run_is_let_go_while_the_worker_waits_for_the_next()
    {
        using var worker = new Worker("Test");
        var held = RunHolding(worker);

        // The job has returned once nothing holds what it reached; the worker waits on, with nothing more to do.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                    return !held.IsAlive;
                },
                TimeSpan.FromMinutes(1)),
            "The worker still holds its last job.");
    }

    // A job that reaches a large object, as a world's services do; only the job holds it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference RunHolding(Worker worker)
    {
        var world = new byte[1 << 20];
        using var ran = new ManualResetEventSlim();
        worker.Enqueue(() =>
        {
            world[0] = 1;
            ran.Set();
        });
        Assert.True(ran.Wait(TimeSpan.FromMinutes(1)));
        return new WeakReference(world);
    }
}
