namespace Dovrenna.Game.Stage;

/// <summary>Keeps a pooled effect, made for a stage of scale 1, in proportion to the stage, with its trails and attractors.</summary>
public sealed class EffectTrailScaling : StageScaleFollower
{
    public TrailScaling[] trail = [];
    public TurbulenceAttractorScaling[] turbulenceAttractorScalings = [];

    // A pool may ask for the scale before the first frame, and the start step must then not apply it a second time.
    protected override void Start()
    {
        if (!HasFoundStage)
            ScaleParticles(FindStage());
    }

    protected override void Rescale(float ratio)
    {
        ScaleParticles(ratio);
        foreach (var trails in trail)
            trails.ScaleTrail(ratio, includeChildren: true);
        foreach (var attractor in turbulenceAttractorScalings)
            attractor.Scale(ratio);
    }

    private void ScaleParticles(float ratio)
    {
        if (Owner.Get<ParticleSystem>() is { } effect)
            EffectScaler.ScaleEffect(effect, ratio, includeChildren: true);
    }
}
