namespace Dovrenna.Game.Foundation;

/// <summary>A component of the game, with the way to the outside world.</summary>
public abstract class GameComponent : Component
{
    protected PlatformServices Platform => World.Service<PlatformServices>();

    /// <summary>The texts of the current language.</summary>
    protected Translations Texts => World.Shared<Translations>();
}
