/*
 * Collects weights in the order in which AddData receives them; Init names the shape and starts a
 * new list.
 */
namespace Dovrenna.Game.Performance;

/// <summary>One blend shape's weights while they are being recorded.</summary>
public sealed class BlendShapeData : GameComponent
{
    public string blendShapeName = "";
    public List<float> data = [];

    public BlendShapeData Init(string name)
    {
        blendShapeName = name;
        data = [];
        return this;
    }

    public void AddData(float dataToAdd) => data.Add(dataToAdd);

    public int DataCount() => data.Count;

    /// <summary>
    /// An index outside the recorded range throws.
    /// </summary>
    public float GetData(int index) => data[index];
}
