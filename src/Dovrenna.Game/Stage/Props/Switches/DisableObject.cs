namespace Dovrenna.Game.Stage;

/// <summary>Disables the camera on its object after some seconds.</summary>
public sealed class DisableObject : GameComponent
{
    public float counter = 2;
    public bool disable = true;

    protected override void Update()
    {
        if (disable && Countdown.RunOut(ref counter, Time.Delta))
            (Owner.Require<Camera>().Enabled, disable) = (false, false);
    }
}
