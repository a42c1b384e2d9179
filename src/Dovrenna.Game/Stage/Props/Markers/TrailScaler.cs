namespace Dovrenna.Game.Stage;

/// <summary>Marks an object with a trail. It has no behaviour.</summary>
public sealed class TrailScaler : GameComponent;
