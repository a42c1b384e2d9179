namespace Dovrenna.Game.Stage;

/// <summary>Lets an animation emit single particles.</summary>
public sealed class ParticleEmit : GameComponent
{
    public bool emit;

    protected override void Update()
    {
        if (emit)
            Owner.Require<ParticleSystem>().Emit(1);
        emit = false;
    }
}
