namespace Dovrenna.Game.Foundation;

/// <summary>Marks the root of the older AR scene. It does nothing.</summary>
public sealed class LegacyARSceneController : GameComponent;
