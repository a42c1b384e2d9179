namespace Dovrenna.Game.Stage;

/// <summary>Gives an animation event something to be bound to. It has no behaviour.</summary>
public sealed class DeactivateGameObject : GameComponent
{
    public void DeactivateObject()
    {
    }
}
