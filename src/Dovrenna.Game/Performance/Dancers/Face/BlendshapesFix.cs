namespace Dovrenna.Game.Performance;

/// <summary>For a mesh whose weights are written anew every frame from 0 to 1: brings them to the renderer's 0 to 100.</summary>
public sealed class BlendshapesFix : GameComponent
{
    public SkinnedMeshRenderer skinMeshRenderer = null!;
    public int blendshapesNumber;

    protected override void Start()
    {
        skinMeshRenderer = Owner.Require<SkinnedMeshRenderer>();
        blendshapesNumber = skinMeshRenderer.BlendShapeCount;
    }

    protected override void LateUpdate()
    {
        for (int shape = 0; shape < blendshapesNumber; shape++)
            skinMeshRenderer.SetBlendShapeWeight(shape, skinMeshRenderer.GetBlendShapeWeight(shape) * SkinnedMeshRenderer.FullWeight);
    }
}
