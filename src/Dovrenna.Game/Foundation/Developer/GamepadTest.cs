namespace Dovrenna.Game.Foundation;

/// <summary>Part of the development set-up that a scene may carry. It does nothing.</summary>
public sealed class GamepadTest : GameComponent;
