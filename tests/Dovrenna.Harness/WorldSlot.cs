namespace Dovrenna.Harness;

/// <summary>
/// One of a fixed number of places for driven worlds, which are all that may run at once however many processors the test
/// process is given. Each world holds its own scenes and decoded pictures, well over a hundred megabytes, so a runner that starts
/// a test for each processor would otherwise need memory in proportion to them.
/// </summary>
public sealed class WorldSlot : IDisposable
{
    /// <summary>Worlds that may run at once.</summary>
    public const int Count = 12;

    private static readonly SemaphoreSlim Free = new(Count, Count);
    private static int taken;
    private static int waiting;
    private static int mostTaken;
    private int given;

    private WorldSlot()
    {
    }

    // A world that was never disposed gives its place back when it is collected.
    ~WorldSlot() => GiveBack();

    /// <summary>Slots taken now.</summary>
    public static int Taken => Volatile.Read(ref taken);

    /// <summary>Worlds that wait for a slot now.</summary>
    public static int Waiting => Volatile.Read(ref waiting);

    /// <summary>The most slots that have been taken at once since the process began.</summary>
    public static int MostTaken => Volatile.Read(ref mostTaken);

    /// <summary>Waits until a slot is free, and takes it.</summary>
    public static WorldSlot Take()
    {
        Interlocked.Increment(ref waiting);
        try
        {
            Free.Wait();
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }

        int now = Interlocked.Increment(ref taken);
        for (int most = MostTaken; now > most; most = MostTaken)
            Interlocked.CompareExchange(ref mostTaken, now, most);

        return new WorldSlot();
    }

    public void Dispose()
    {
        GiveBack();
        GC.SuppressFinalize(this);
    }

    private void GiveBack()
    {
        if (Interlocked.Exchange(ref given, 1) != 0)
            return;

        Interlocked.Decrement(ref taken);
        Free.Release();
    }
}
