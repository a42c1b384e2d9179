namespace Dovrenna.Game.Performance;

/// <summary>One blend shape's weight on every frame.</summary>
public sealed class ListWrapper
{
    public List<float> data = [];
}
