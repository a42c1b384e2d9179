namespace Dovrenna.Game.Stage;

/// <summary>Brightens its light when a system gains particles, and dims it otherwise, the faster the longer the game has run.</summary>
public sealed class LightFlickerAnimation : GameComponent
{
    public required ParticleSystem p;
    public int lastParticleCount;

    protected override void Start() => lastParticleCount = p.ParticleCount;

    protected override void Update()
    {
        int gained = p.ParticleCount - lastParticleCount;
        Owner.Require<Light>().Intensity += gained > 0 ? gained / (p.ParticleCount * 0.5f) : -0.1f * Time.Elapsed;
        lastParticleCount = p.ParticleCount;
    }
}
