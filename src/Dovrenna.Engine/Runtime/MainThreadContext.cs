namespace Dovrenna.Engine;

/// <summary>Makes an await in game code resume on the game's thread.</summary>
internal sealed class MainThreadContext(World world) : SynchronizationContext
{
    public override void Post(SendOrPostCallback d, object? state) => world.Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes this the thread's context until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
