namespace Dovrenna.Game.Stage;

// Components that scenes may carry and bind to, and that do nothing.
public sealed class TrailScaler : GameComponent;

public sealed class BoxToCheck : GameComponent
{
    public void CheckBox(bool check)
    {
    }
}

public sealed class DeactivateGameObject : GameComponent
{
    public void DeactivateObject()
    {
    }
}
