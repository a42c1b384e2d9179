namespace Dovrenna.Game.Stage;

/// <summary>Marks the object of an effect that the player can switch.</summary>
public sealed class EffectInfo : GameComponent
{
    public required EffectsAndObjects effect;

    /// <summary>Watched by an effect that puts itself away.</summary>
    public bool activate;
}
