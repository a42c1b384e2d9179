namespace Dovrenna.Game.Stage;

/// <summary>Plays three staged sequences, one at a time. The animator on its object has a clip for each.</summary>
public sealed class PlayEffects : GameComponent
{
    /// <summary>Two for the fire, three for the ray, the magic's charge, and its <see cref="MagicBall"/>.</summary>
    public required ParticleSystem[] effects;

    public required AnimateLight magicLight;
    public required AnimateLight fireLight;
    public required OtherButton fire;
    public required OtherButton magic;
    public required OtherButton ray;

    private Animator Clips => Owner.Require<Animator>();

    protected override void Start()
    {
        if (!Clips.IsPlaying)
            PlayMagic();
        magic.SetUnclicked();
    }

    protected override void Update()
    {
        if (fire.clicked && !Serve(fire, PlayFire))
            return;
        if (magic.clicked && !Serve(magic, PlayMagic))
            return;
        if (ray.clicked)
            Serve(ray, PlayRay);
    }

    /// <returns>False when the click is dropped, because a clip is playing.</returns>
    private bool Serve(OtherButton button, Action sequence)
    {
        button.SetUnclicked();
        if (Clips.IsPlaying)
            return false;

        sequence();
        return true;
    }

    private void PlayFire() => Play("Fire", 0..2);

    private void PlayRay()
    {
        Play("Ray", 2..5);
        fireLight.StartRoutine(fireLight.StartAnimating());
    }

    private void PlayMagic()
    {
        Play("Magic", 5..6);
        magicLight.StartRoutine(magicLight.StartAnimating());
        effects[6].Owner.Require<MagicBall>().Launch();
    }

    private void Play(string clip, Range systems)
    {
        Clips.Play(clip);
        foreach (var system in effects[systems])
            system.Play();
    }
}
