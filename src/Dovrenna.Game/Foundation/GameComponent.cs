namespace Dovrenna.Game.Foundation;

/// <summary>A component of the game, with the way to the outside world.</summary>
public abstract class GameComponent : Component
{
    protected PlatformServices Platform => World.Service<PlatformServices>();
}
