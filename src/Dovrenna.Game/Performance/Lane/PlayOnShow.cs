namespace Dovrenna.Game.Performance;

/// <summary>Plays a state of its object's animator each time the object appears.</summary>
public sealed class PlayOnShow : Component
{
    public required string state;

    protected override void OnEnable() => Owner.Require<Animator>().Play(state);
}
