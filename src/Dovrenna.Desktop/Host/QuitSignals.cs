using System.Runtime.InteropServices;

namespace Dovrenna.Desktop;

/// <summary>
/// Takes SIGINT, SIGTERM and SIGHUP from the start, so that they end the game cleanly whenever they come: before the world
/// is made they are kept, and the world is told to quit as soon as it is there.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly Lock gate = new();
    private readonly PosixSignalRegistration[] registrations;
    private World? world;

    public QuitSignals() =>
        registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Quit();
            }))];

    /// <summary>Whether one of them has come.</summary>
    public bool Received { get; private set; }

    /// <summary>From now on a signal quits this world, as one that came before already does.</summary>
    public void Attach(World game)
    {
        lock (gate)
        {
            world = game;
            if (Received)
                game.Quit();
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Quit()
    {
        lock (gate)
        {
            Received = true;
            world?.Quit();
        }
    }
}
