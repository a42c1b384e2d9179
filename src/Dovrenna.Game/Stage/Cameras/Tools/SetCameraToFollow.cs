namespace Dovrenna.Game.Stage;

/// <summary>Hangs its object under a camera, once, after some seconds.</summary>
public sealed class SetCameraToFollow : GameComponent
{
    public required Transform cameraToFollow;
    public float counterBackgroundPlane = 5;

    private bool done;

    protected override void Update()
    {
        if (done || !Countdown.RunOut(ref counterBackgroundPlane, Time.Delta))
            return;

        Transform.SetParent(cameraToFollow);
        Log.Info("Working");
        done = true;
    }
}
