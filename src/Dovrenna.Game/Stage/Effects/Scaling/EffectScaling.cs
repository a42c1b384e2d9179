namespace Dovrenna.Game.Stage;

/// <summary>Keeps the particles on its object in proportion to the stage.</summary>
public sealed class EffectScaling : StageScaleFollower
{
    protected override void Rescale(float ratio) => ParticleScaling.Scale(Owner.Require<ParticleSystem>(), ratio);
}
