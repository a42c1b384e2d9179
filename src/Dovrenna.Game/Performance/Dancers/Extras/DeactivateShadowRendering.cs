/*
 * Start hooks the owner's camera, so that Simplify(true) runs before it renders and
 * Simplify(false) after. The two savings are independent: the game settings decide on the swap of
 * lighting objects, and disableShadows decides on the shadow distance.
 */
namespace Dovrenna.Game.Performance;

/// <summary>On a mirror's camera: cheaper lighting, and no shadows, for as long as it draws.</summary>
public sealed class DeactivateShadowRendering : GameComponent
{
    public float originalShadowDistance;
    public SceneObject? normalLighting;
    public SceneObject? simpleLighting;
    public GameController? gameController;
    public bool disableShadows;

    public void ActivateSimpleLighting(bool activate)
    {
        if (normalLighting is null || simpleLighting is null)
            return;

        normalLighting.SetActive(!activate);
        simpleLighting.SetActive(activate);
    }

    protected override void Start()
    {
        // Read only once, so with disableShadows on, the distance returns to this value after a
        // render even if something else has changed it since.
        originalShadowDistance = World.Graphics.ShadowDistance;
        gameController = FindOptional<GameController>(Tags.GameController);
        var camera = Owner.Require<Camera>();
        camera.BeforeRender += () => Simplify(true);
        camera.AfterRender += () => Simplify(false);
    }

    private void Simplify(bool simple)
    {
        // The handlers stay on the camera, so they must do nothing while the component is not
        // running.
        if (!IsRunning)
            return;

        if (gameController?.settings.optimizeLigthingforMirrors == true)
            ActivateSimpleLighting(simple);
        if (disableShadows)
            World.Graphics.ShadowDistance = simple ? 0 : originalShadowDistance;
    }
}
