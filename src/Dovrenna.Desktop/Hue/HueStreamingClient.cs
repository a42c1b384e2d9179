/*
 * Runs an entertainment stream from taking the area to giving it back. Connect starts a background
 * task that waits for the previous stream, then Live takes the area and Stream shakes hands and
 * sends on a thread of its own. The caller steers that thread through two shared fields: the
 * closed event, which ends the loop, and sending, which says what goes out and how often. Since
 * closed is never reset, an instance is good for one stream.
 */
using System.Diagnostics;

namespace Dovrenna.Desktop;

/// <summary>One life of an entertainment stream: take the area, shake hands, send until closed, give the area back.</summary>
/// <param name="world">Where the outcome of connecting is delivered.</param>
/// <param name="rest">The same bridge's REST side.</param>
/// <param name="peer">The other end of the stream.</param>
/// <param name="previousEnded">The stream before this one, whose farewell would otherwise switch this one off.</param>
internal sealed class HueStreamingClient(World world, HueClient rest, StreamPeer peer, Task previousEnded) : IHueStreamingClient
{
    private readonly ManualResetEventSlim closed = new();
    /// <summary>
    /// Set from the start, so that CloseAndJoin returns at once if Connect was never called.
    /// </summary>
    private readonly ManualResetEventSlim over = new(initialState: true);
    /// <summary>
    /// Replaced as a whole, so the sending thread never pairs one group with another's period.
    /// </summary>
    private volatile Sending? sending;

    public IHueClient Rest => rest;

    /// <summary>
    /// Until Connect is called this is the previous stream's end, so a client that never connects
    /// still passes the wait on to its successor.
    /// </summary>
    public Task Ended { get; private set; } = previousEnded;

    public Task Connect(string areaId)
    {
        var opened = new TaskCompletionSource();
        var before = Ended;
        over.Reset();
        Ended = Task.Run(async () =>
        {
            await before;
            await Live(areaId, opened);
            over.Set();
        });
        return world.Deliver(opened.Task);
    }

    public void SendAutomatically(StreamingGroup group, int updatesPerSecond) => sending = new Sending(group, 1.0 / updatesPerSecond);

    /// <summary>
    /// Only the sending loop looks at this, so a close during the handshake takes effect once that
    /// is over.
    /// </summary>
    public void Close() => closed.Set();

    public void CloseAndJoin(TimeSpan patience)
    {
        Close();
        over.Wait(patience);
    }

    private async Task Live(string areaId, TaskCompletionSource opened)
    {
        try
        {
            await rest.SetStreaming(areaId, active: true);
            try
            {
                // The handshake and the loop block, so they get their own thread rather than one
                // of the pool's.
                await Task.Factory.StartNew(
                    () => Stream(opened), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            }
            catch (HueException fault)
            {
                // A failed handshake does not leave the method, because the area has been taken
                // and must still be given back below.
                opened.TrySetException(fault);
            }

            await rest.SetStreaming(areaId, active: false);
        }
        catch (HueException fault)
        {
            // If the caller has had no outcome yet, taking the area failed and this is the answer;
            // otherwise only the farewell failed, which is just logged.
            if (!opened.TrySetException(fault))
                world.Log.Warning("Error trying to close Hue connection");
        }
    }

    private void Stream(TaskCompletionSource opened)
    {
        using var link = DtlsLink.Open(peer);
        opened.SetResult();

        var clock = Stopwatch.StartNew();
        var datagram = new StreamDatagram();
        double due = 0;
        // The wait is also the pause between messages, so Close cuts it short.
        while (!closed.Wait(TimeSpan.FromSeconds(Math.Max(due - clock.Elapsed.TotalSeconds, 0))))
        {
            const double idlePeriod = 0.005;
            double now = clock.Elapsed.TotalSeconds;
            var current = sending;
            // Counting from the last due time keeps late wake-ups from adding up; the lower bound
            // of now prevents a burst after a stall. With a period of 0.02 s, a wake at 0.021 for
            // 0.02 leaves the next due at 0.04, while a wake at 0.5 makes one more message due at
            // once and the next at about 0.52.
            due = Math.Max(due + (current?.Period ?? idlePeriod), now);
            if (current is not null)
                link.Send(datagram.Next(current.Group, now));
        }
    }

    private sealed record Sending(StreamingGroup Group, double Period);
}
