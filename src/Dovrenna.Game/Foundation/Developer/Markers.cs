namespace Dovrenna.Game.Foundation;

// Components of the development set-up that a scene may carry, and that do nothing.
public sealed class Test : GameComponent
{
    public bool headsetConnected;
}

public sealed class GamepadTest : GameComponent;

public sealed class XboxOneSystemsManager : GameComponent;

public sealed class XmlTemp : GameComponent;
