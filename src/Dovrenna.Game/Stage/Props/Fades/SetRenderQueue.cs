/*
 * Sets the material's render queue once at start, if there is a material.
 */
namespace Dovrenna.Game.Stage;

public sealed class SetRenderQueue : GameComponent
{
    public Material? material;
    public int renderQueueMaterialOnStart;

    protected override void Start() => material?.RenderQueue = renderQueueMaterialOnStart;
}
