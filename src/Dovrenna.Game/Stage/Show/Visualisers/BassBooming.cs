namespace Dovrenna.Game.Stage;

/// <summary>A speaker's membrane. It kicks out along its z on the song's kicks, and at random between songs.</summary>
public sealed class BassBooming : GameComponent
{
    private const float ShortestIdleDelay = 0.2f;

    public bool active;

    // Metres that it kicks out, and metres that it returns in each frame.
    public float bassMaxIntensity;
    public float bassSpeed;

    // Seconds until the next idle boom, and the most that they can be.
    public float delay;
    public float maxDelay;

    public SoundWaveMaster[] soundWaveMasters = [];

    private GameController? gameController;

    public void MakeBoom()
    {
        MoveTo(bassMaxIntensity);
        Array.Find(soundWaveMasters, static waves => waves.free)?.StartWave();
    }

    protected override void Start()
    {
        gameController = FindOptional<GameController>(Tags.GameController);
        FindOptional<SongsVFXManager>(Tags.SongsVFXManager)?.bassBoomers.Add(this);
    }

    protected override void Update()
    {
        if (active && gameController is { inGame: false } && Countdown.RunOut(ref delay, Time.Delta))
        {
            delay = Random.Range(ShortestIdleDelay, maxDelay);
            MoveTo(bassMaxIntensity);
        }

        MoveTo(active ? MathF.Max(Transform.LocalPosition.Z - bassSpeed, 0) : 0);
    }

    private void MoveTo(float z) => Transform.LocalPosition = new Vector3(0, 0, z);
}
