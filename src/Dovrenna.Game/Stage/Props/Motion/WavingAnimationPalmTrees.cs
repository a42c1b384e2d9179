/*
 * Reads the wind vector once in Start, then each frame adds a random step to X and takes another
 * from Y. The running sum lives in waving, so a wind set on the material elsewhere is overwritten.
 */
namespace Dovrenna.Game.Stage;

/// <summary>Makes the wind in its renderer's material gust.</summary>
public sealed class WavingAnimationPalmTrees : GameComponent
{
    private const string Wind = "_WaveAndDistance";

    public float wavingPower;
    public Vector4 waving;

    private Renderer renderer = null!;

    protected override void Start()
    {
        renderer = Owner.Require<Renderer>();
        waving = renderer.Material.GetVector(Wind);
    }

    protected override void Update()
    {
        float gust = Time.Delta * 0.1f * wavingPower;
        waving.X += gust * Random.Value;
        waving.Y -= gust * Random.Value;
        renderer.Material.SetVector(Wind, waving);
    }
}
