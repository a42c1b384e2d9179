namespace Dovrenna.Game.Performance;

/// <summary>A facial track in its XML form, for exchange with authoring tools: one list of weights for each blend shape.</summary>
public sealed class AnimationBlendShapesData
{
    public List<List<float>> data = [];
}
