/*
 * Makes pools of hidden, reusable effects and serves requests to play them. LocalStart must run
 * first, since it finds the game controller and fills the pools. A request such as FocusEffect
 * goes through PlayIdle, which shows the first hidden entry for a number of seconds; LocalUpdate
 * counts the entries down and hides those whose time is over, which frees them for the next
 * request. LocalUpdate is meant to run once a frame, as it subtracts Time.Delta, and it also
 * drives the colour changes, the metronome, the removal of beat effects and the test keys.
 */
namespace Dovrenna.Game.Stage;

/// <summary>Owns the stage's particle effects. All are made when the scene starts, so playing one only moves and shows it.</summary>
public sealed partial class VFXManager : GameComponent
{
    // Seconds until an effect is hidden.
    private const float StartDelay = 0.25f;
    private const float FocusSeconds = 5;
    private const float ArrowExplosionSeconds = 4;
    private const float FlashSeconds = 5;
    private const float FireworksSeconds = 8;

    private static readonly Vector3 FirstParking = new(1000, 0, 1000);
    private static readonly Vector3 LaterParking = new(1000, 1000, -1000);

    // The templates: she appears and disappears, he appears and disappears, and the others.
    public required ParticleSystem focus;
    public required ParticleSystem focusReverse;
    public required ParticleSystem focusB;
    public required ParticleSystem focusBReverse;
    public required ParticleSystem arrowExplosionEffect;
    public required ParticleSystem flash;
    public required ParticleSystem fireworks;

    /// <summary>The size of each focus pool and of the pool of ground impacts.</summary>
    public int effectsCount;
    public int arrowExplosionEffectsCount;
    public required Transform EffectsAnchor;
    public ExplosionLight? explosionLight;

    public Effect[] focusEffects = [];
    public Effect[] focusReverseEffects = [];
    public Effect[] focusBEffects = [];
    public Effect[] focusBReverseEffects = [];
    public Effect[] groundImpactInstances = [];
    public Effect[] arrowExplosionEffects = [];
    public Effect flashInstance;
    public Effect fireworksInstance;
    public bool setupComplete;

    private GameController gamecontroller = null!;

    public void LocalStart()
    {
        gamecontroller = Find<GameController>(Tags.GameController);
        inGameVfxRemoveDelay = StartDelay;
        // The colours are read before anything is made, because the beat effects and ground
        // impacts take theirs from these lists. Remembering them at once marks them as applied, so
        // that ApplyColorChanges does not see them as new.
        ReadColors();
        RememberColors();
        MakeBeatEffects();
        World.Shared<ShowMessage>().Start();
        explosionLight?.LocalStart();
        canvasScript = Find<CanvasScript>(Tags.CanvasMenuReal);
        calibrationInstance = MakeInstance(calibrationEffect, StartDelay);
        MakePools();
        flashInstance = MakeInstance(flash, StartDelay);
        fireworksInstance = MakeInstance(fireworks, StartDelay);
    }

    public void LocalUpdate()
    {
        // Done in the first update only; repeated, it would put out the lights that PowerOnLights
        // switches on.
        if (!setupComplete)
        {
            PowerOffLights();
            setupComplete = true;
        }

        if (updateColor)
            ApplyColorChanges();
        if (startCalibration)
            RunMetronome();
        RemoveInGameVfxWhenDue();
        ParkWhenOver(ref calibrationInstance);
        ParkWhenOver(ref flashInstance);
        ParkWhenOver(ref fireworksInstance);
        ReadTestKeys();
        foreach (var pool in (ReadOnlySpan<Effect[]>)
            [focusEffects, arrowExplosionEffects, groundImpactInstances, focusReverseEffects, focusBEffects, focusBReverseEffects])
        {
            // The entries are structs, so they are taken by reference: a plain loop variable would
            // count down a copy, and the entry in the pool would never run out.
            foreach (ref var entry in pool.AsSpan())
                entry.HideWhenOver(Time.Delta);
        }

        if (explosionLight is { Owner.ActiveSelf: true })
            explosionLight.LocalUpdate();
    }

    public void FocusEffect(Vector3 position) => PlayIdle(focusEffects, position, FocusSeconds);

    public void FocusReverseEffect(Vector3 position) => PlayIdle(focusReverseEffects, position, FocusSeconds);

    public void FocusBEffect(Vector3 position) => PlayIdle(focusBEffects, position, FocusSeconds);

    public void FocusBReverseEffect(Vector3 position) => PlayIdle(focusBReverseEffects, position, FocusSeconds);

    /// <summary>
    /// The time shown is read from lifetimeGround at each impact, so a change applies from the next
    /// one on.
    /// </summary>
    public void GroundImpactEffect(Vector3 position) => PlayIdle(groundImpactInstances, position, lifetimeGround);

    public void ArrowExplosionEffect(Vector3 position)
    {
        // The light belongs to a visible explosion: when the pool is busy and nothing is shown, it
        // is left alone too.
        if (PlayIdle(arrowExplosionEffects, position, ArrowExplosionSeconds))
            ActivateExplosionLight(position);
    }

    /// <summary>
    /// There is a single instance, so a second flash within its five seconds moves it and starts
    /// its time again, unlike the pooled effects. It exists only after LocalStart; before that, its
    /// gameObject is null.
    /// </summary>
    public void FlashEffect(Vector3 position) => flashInstance.Play(position, FlashSeconds);

    /// <param name="position">A place on the stage, local to <see cref="EffectsAnchor"/>.</param>
    public void FireworksEffect(Vector3 position) => fireworksInstance.Play(EffectsAnchor.TransformPoint(position), FireworksSeconds);

    public void ActivateExplosionLight(Vector3 position) => explosionLight?.Activate(position);

    /// <summary>False when every entry is busy: none is ever cut short.</summary>
    private static bool PlayIdle(Effect[] pool, Vector3 position, float seconds)
    {
        // Takes the first hidden entry, by reference so that its new countdown is kept in the
        // pool. With two focus entries of five seconds each, a third call in that time finds none
        // and returns false.
        foreach (ref var entry in pool.AsSpan())
        {
            if (entry.IsIdle)
            {
                entry.Play(position, seconds);
                return true;
            }
        }

        return false;
    }

    private void MakePools()
    {
        focusEffects = MakePool(focus, effectsCount);
        focusReverseEffects = MakePool(focusReverse, effectsCount);
        focusBEffects = MakePool(focusB, effectsCount);
        focusBReverseEffects = MakePool(focusBReverse, effectsCount);
        // Ground impacts are copies of the first ground template, so effectGroundExp must have at
        // least one entry.
        groundImpactInstances = MakePool(effectGroundExp[0], effectsCount);
        arrowExplosionEffects = MakePool(arrowExplosionEffect, arrowExplosionEffectsCount);
        // Comes after the pools are made, as it walks through groundImpactInstances; earlier it
        // would find that array empty and colour nothing.
        ColorGroundImpacts();
    }

    private Effect[] MakePool(ParticleSystem template, int size) => [.. Enumerable.Range(0, size).Select(_ => MakeInstance(template, 0))];

    private Effect MakeInstance(ParticleSystem template, float removeDelay)
    {
        var copy = template.Owner.Clone(EffectsAnchor);
        copy.Transform.Position = FirstParking;
        return new Effect(copy) { removeDelay = removeDelay };
    }

    /// <summary>
    /// Takes the field itself by reference, so that the countdown is kept from frame to frame. The
    /// instance is moved only in the call that hides it, which leaves the place set by a later Play
    /// untouched.
    /// </summary>
    private void ParkWhenOver(ref Effect instance)
    {
        if (instance.HideWhenOver(Time.Delta))
            instance.gameObject.Transform.Position = LaterParking;
    }
}
