namespace Dovrenna.Game.Stage;

/// <summary>Gives the camera on its object the projection of another.</summary>
public sealed class SecondCameraARControl : GameComponent
{
    public Camera? sourceCamera;

    private Camera? own;

    protected override void Start() => own = Owner.Get<Camera>();

    protected override void Update()
    {
        if (sourceCamera is not null)
            own?.Projection = sourceCamera.Projection;
    }
}
