using System.Collections.Concurrent;

namespace Dovrenna.Game.UI;

/// <summary>Painters for the threads that paint atlases: a painter keeps its fonts, and a font serves one thread at a time.</summary>
public sealed class AtlasPainters
{
    // Not a bag: a bag keeps its items in each thread's own storage, where they and their world outlive the world's end.
    private readonly ConcurrentQueue<Painter> idle = [];

    public Painter Take(World world) => idle.TryDequeue(out var painter) ? painter : new Painter(world.Assets, world.Log);

    public void Give(Painter painter) => idle.Enqueue(painter);
}
