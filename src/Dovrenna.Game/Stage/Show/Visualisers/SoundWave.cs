namespace Dovrenna.Game.Stage;

/// <summary>A ring that grows as it leaves a speaker along its z, at a metre a second. A bone scales each of its edges.</summary>
public sealed class SoundWave : GameComponent
{
    public required Transform boneIn;
    public required Transform boneOut;
    public required SkinnedMeshRenderer waveSkinnedMeshRenderer;

    // Growth of each bone's scale in a second.
    public float boomInSpeed;
    public float boomOutSpeed;

    /// <summary>The outer scale at which the wave ends.</summary>
    public float maxScale;
    public float boneInScale;
    public float boneOutScale;

    /// <summary>The wave is running.</summary>
    public bool start;

    private float boneInStartScale;
    private float boneOutStartScale;
    private Vector3 startPosition;

    public void StartWave() => start = true;

    public void ResetWave()
    {
        (boneInScale, boneOutScale) = (boneInStartScale, boneOutStartScale);
        waveSkinnedMeshRenderer.Enabled = false;
        Transform.LocalPosition = startPosition;
    }

    protected override void Start()
    {
        boneInScale = boneInStartScale = boneIn.LocalScale.X;
        boneOutScale = boneOutStartScale = boneOut.LocalScale.X;
        startPosition = Transform.LocalPosition;
    }

    protected override void Update()
    {
        if (!start)
            return;

        waveSkinnedMeshRenderer.Enabled = true;
        boneInScale += Time.Delta * boomInSpeed;
        boneOutScale += Time.Delta * boomOutSpeed;
        boneIn.LocalScale = new Vector3(boneInScale);
        boneOut.LocalScale = new Vector3(boneOutScale);
        Transform.LocalPosition += Vector3.UnitZ * Time.Delta;
        if (boneOutScale > maxScale)
        {
            start = false;
            ResetWave();
        }
    }
}
