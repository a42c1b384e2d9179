namespace Dovrenna.Game.Foundation;

/// <summary>Part of the development set-up that a scene may carry. It does nothing; the hub keeps it when it is there.</summary>
public sealed class XboxOneSystemsManager : GameComponent;
