namespace Dovrenna.Game.Stage;

/// <summary>Marks the object that would read a gyroscope. It does nothing.</summary>
public sealed class GetGyroData : GameComponent;
