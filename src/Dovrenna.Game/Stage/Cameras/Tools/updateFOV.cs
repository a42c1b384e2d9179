namespace Dovrenna.Game.Stage;

/// <summary>Gives the camera on its object the main camera's field of view.</summary>
public sealed class updateFOV : GameComponent
{
    private Camera? main;
    private Camera own = null!;

    protected override void Start() => (main, own) = (FindOptional<Camera>(Tags.MainCamera), Owner.Require<Camera>());

    protected override void Update()
    {
        if (main is not null)
            own.FieldOfView = main.FieldOfView;
    }
}
