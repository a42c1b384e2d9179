/*
 * Starts more worlds than there are slots and holds them open with a shared gate, to show that the
 * surplus waits and that all finish once the gate opens.
 */
namespace Dovrenna.Tests;

public sealed class WorldSlotTests
{
    [Fact]
    public async Task Worlds_beyond_the_slots_wait_until_others_end_however_many_are_started_at_once()
    {
        const int Started = WorldSlot.Count + 3;
        using var gate = new ManualResetEventSlim();
        int made = 0;
        // LongRunning asks for a thread per task, so these blocking waits do not use up the thread
        // pool.
        var worlds = Enumerable.Range(0, Started).Select(_ => Task.Factory.StartNew(
            () =>
            {
                using var rig = new Rig();
                Interlocked.Increment(ref made);
                gate.Wait();
            },
            TaskCreationOptions.LongRunning)).ToArray();

        // With 4 slots, 7 worlds would start; if 3 of them run, at least 4 must be waiting. The
        // gate opens even after a failed assertion, or the tasks would block forever.
        try
        {
            // Every slot is taken and the rest of these wait, whatever the tests beside this one hold.
            Assert.True(SpinWait.SpinUntil(() => WorldSlot.Taken == WorldSlot.Count && WorldSlot.Waiting >= Started - made, TimeSpan.FromMinutes(2)),
                $"{WorldSlot.Taken} of {WorldSlot.Count} slots are taken and {WorldSlot.Waiting} worlds wait.");
            Assert.True(Volatile.Read(ref made) <= WorldSlot.Count, $"{made} worlds ran at once.");
        }
        finally
        {
            gate.Set();
        }

        await Task.WhenAll(worlds).WaitAsync(TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken);
        Assert.Equal(Started, made);
        Assert.Equal(WorldSlot.Count, WorldSlot.MostTaken);
    }
}
