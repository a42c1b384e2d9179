namespace Dovrenna.Game.Stage;

/// <summary>Gives a check box something to be bound to. It has no behaviour.</summary>
public sealed class BoxToCheck : GameComponent
{
    public void CheckBox(bool check)
    {
    }
}
