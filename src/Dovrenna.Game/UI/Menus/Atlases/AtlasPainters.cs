using System.Collections.Concurrent;

namespace Dovrenna.Game.UI;

/// <summary>Painters for the threads that paint atlases: a painter keeps its fonts, and a font serves one thread at a time.</summary>
public sealed class AtlasPainters
{
    private readonly ConcurrentBag<Painter> idle = [];

    public Painter Take(World world) => idle.TryTake(out var painter) ? painter : new Painter(world.Assets, world.Log);

    public void Give(Painter painter) => idle.Add(painter);
}
