namespace Dovrenna.Game.Foundation;

/// <summary>Sits on the root of a stage scene and makes its content known to the hub.</summary>
public sealed class SceneIdentifier : GameComponent
{
    public required SceneId sceneId;

    /// <summary>The content that is shown and hidden. It must lie beneath this object, which stays active.</summary>
    public required SceneObject scene;

    public List<Light> danceStudioSpotlights = [];
    public GameController? gameController;

    protected override void Start()
    {
        gameController = FindOptional<GameController>(Tags.GameController);
        if (gameController is null)
            return;

        (gameController.sceneIdentifiersList ??= []).Add(this);
        if (sceneId == SceneId.DanceStudioScene)
        {
            gameController.menuManager.setEffectActive(1, EffectsAndObjects.DanceStudio);
            gameController.vfxManager.danceStudioSpotlights = danceStudioSpotlights;
        }
    }
}
