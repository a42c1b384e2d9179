namespace Dovrenna.Game.Stage;

/// <summary>Particles ignore the scale of their parents, so an effect resizes itself whenever the stage's scale has changed.</summary>
public abstract class StageScaleFollower : GameComponent
{
    /// <summary>The stage scale that was last applied.</summary>
    public float sceneLocalScale;

    private Transform? scene;

    public void FollowStageScale()
    {
        if (scene is null)
            Start();

        float scale = scene!.LocalScale.X;
        if (MathF.Abs(scale - sceneLocalScale) <= 1e-6f * MathF.Max(scale, sceneLocalScale))
            return;

        Rescale(scale / sceneLocalScale);
        sceneLocalScale = scale;
    }

    protected bool HasFoundStage => scene is not null;

    protected override void Start() => FindStage();

    protected override void Update() => FollowStageScale();

    /// <returns>The stage's present scale, which counts as applied.</returns>
    protected float FindStage()
    {
        scene = Find<GameController>(Tags.GameController).scene.Transform;
        return sceneLocalScale = scene.LocalScale.X;
    }

    protected abstract void Rescale(float ratio);
}
