namespace Dovrenna.Game.Stage;

/// <summary>Flies forward for as long as the particles on its object play, bursts there, and returns to its start.</summary>
public sealed class MagicBall : GameComponent
{
    private const float HitSeconds = 5;

    /// <summary>Metres a second.</summary>
    public float speed = 5;

    /// <summary>Seconds from the launch to the flight.</summary>
    public float delay = 1.5f;

    public bool animate;
    public Vector3 startPos;
    public required ParticleSystem hitEffect;

    private ParticleSystem Ball => Owner.Require<ParticleSystem>();

    public void Launch() => StartRoutine(FlyAfterDelay());

    protected override void Update()
    {
        if (!animate)
            return;

        Transform.Translate(Vector3.UnitZ * (speed * Time.Delta));
        if (Ball.IsPlaying)
            return;

        StartRoutine(Burst());
        (Transform.Position, animate) = (startPos, false);
    }

    private IEnumerable<Wait> FlyAfterDelay()
    {
        yield return Wait.Seconds(delay);
        startPos = Transform.Position;
        Ball.Play();
        animate = true;
    }

    private IEnumerable<Wait> Burst()
    {
        var hit = hitEffect.Owner.Clone().At(Transform.Position).Turned(0, 0, 0);
        hit.Require<ParticleSystem>().Play();
        yield return Wait.Seconds(HitSeconds);
        hit.Destroy();
    }
}
