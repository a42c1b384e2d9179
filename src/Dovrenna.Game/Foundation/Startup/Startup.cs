namespace Dovrenna.Game.Foundation;

public static class Startup
{
    /// <summary>Marks an object of the start-up scene as the hub's placeholder. It does nothing.</summary>
    public sealed class GameController : GameComponent;
}
