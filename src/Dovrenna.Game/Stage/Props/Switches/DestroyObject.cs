namespace Dovrenna.Game.Stage;

/// <summary>Destroys its object four seconds after it starts.</summary>
public sealed class DestroyObject : GameComponent
{
    private float secondsLeft = 4;

    protected override void Update()
    {
        if (Countdown.JustRanOut(ref secondsLeft, Time.Delta))
            Owner.Destroy();
    }
}
