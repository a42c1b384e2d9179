namespace Dovrenna.Engine;

/// <summary>All that a world takes from outside.</summary>
public sealed record WorldSetup
{
    public AssetStore Assets { get; init; } = AssetStore.Shipped();

    public IWindow Window { get; init; } = new OffscreenWindow();

    public Log Log { get; init; } = Log.None;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Does background work on the game's thread at the start of the next frame, so that a run repeats exactly.</summary>
    public bool Repeatable { get; init; } = true;
}
