namespace Dovrenna.Game.Performance;

/// <summary>Switches a group of renderers together.</summary>
public sealed class ActivateMeshRenderers : GameComponent
{
    public required MeshRenderer[] meshRenderers;
    public GameController? gameController;

    public void ActivateMeshRenderersArray(bool activate)
    {
        foreach (var renderer in meshRenderers)
            renderer.Enabled = activate;
    }

    /// <summary>Switches them all on if any of them is.</summary>
    public void ActivateMeshRenderersArray()
    {
        if (meshRenderers.Any(renderer => renderer.Enabled))
            ActivateMeshRenderersArray(true);
    }

    protected override void Start() => gameController = FindOptional<GameController>(Tags.GameController);
}
