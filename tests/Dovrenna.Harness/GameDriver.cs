namespace Dovrenna.Harness;

/// <summary>Runs the real scenes with no window, far faster than real time, with stand-ins for the outside world.</summary>
public sealed partial class GameDriver : Rig
{
    /// <summary>Starts the game on an empty data folder. No frame has run yet.</summary>
    public GameDriver(DriverSetup? setup = null)
        : base(setup)
    {
        Launch();
    }

    public TemporaryFolder Data { get; } = new();

    public StandInPlatform Outside { get; private set; } = null!;

    /// <summary>Ends the game cleanly and starts it again on the same data folder. No frame of the new run has run yet.</summary>
    public void Restart()
    {
        ReplaceWorld();
        Launch();
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        Data.Dispose();
    }

    private void Launch()
    {
        Outside = new StandInPlatform(World, Data.Path, Keyring);
        Setup.Arrange?.Invoke(this);
        Do(() => GameScenes.Start(World, Outside.Connect(Setup.DeveloperMode), Setup.FirstScene));
    }
}
