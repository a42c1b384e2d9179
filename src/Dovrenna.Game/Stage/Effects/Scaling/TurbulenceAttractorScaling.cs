namespace Dovrenna.Game.Stage;

/// <summary>Scales the first attractor of the emitter on its object.</summary>
public sealed class TurbulenceAttractorScaling : GameComponent
{
    /// <summary>Its strength and attenuation after the last scaling.</summary>
    public Vector2 attract;

    public void Scale(float scale)
    {
        var emitter = Owner.Require<TurbulenceEmitter>();
        if (emitter.AttractorStrengths.Count > 0 && emitter.AttractorAttenuations.Count > 0)
            attract = new Vector2(emitter.AttractorStrengths[0] *= scale, emitter.AttractorAttenuations[0] *= scale);
    }
}
