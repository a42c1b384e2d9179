namespace Dovrenna.Game.Stage;

/// <summary>An indicator that faces the AR camera.</summary>
public sealed class IndicatorAnimation : Indicator
{
    private Transform? camera;

    protected override void Start()
    {
        base.Start();
        camera = World.FindWithTag(Tags.MainCamera)?.Transform;
    }

    protected override void Update() => Step(camera);
}
