namespace Dovrenna.Game.Stage;

/// <summary>A ring of bars that shows the spectrum of the audio source on its object.</summary>
public sealed class Vizualizer : GameComponent
{
    private const int Bands = 64;
    private const float TallestScale = 5;
    private const float FollowSpeed = 20;

    /// <summary>The places by which the ring is turned, so that the tall bass bars stand behind the dancers.</summary>
    private const int FirstPlace = 4;

    /// <summary>The template. The ring is made around its parent.</summary>
    public required SceneObject bar;

    /// <summary>The number of bars, at most 64.</summary>
    public int detail = 2;
    public float radius = 5;

    /// <summary>From a spectrum value to a bar's scale.</summary>
    public float amplitude = 10;
    public SceneObject[] bars = [];

    private readonly float[] spectrum = new float[Bands];

    public void Visualization()
    {
        Owner.Require<AudioSource>().GetSpectrum(spectrum);
        for (int i = 0; i < Math.Min(bars.Length, Bands); i++)
        {
            var scale = bars[i].Transform.LocalScale;
            float height = Maths.Lerp(scale.Y, spectrum[i] * amplitude, Time.Delta * FollowSpeed);
            bars[i].Transform.LocalScale = scale with { Y = Math.Clamp(height, 0, TallestScale) };
        }
    }

    protected override void Start()
    {
        bars = new SceneObject[detail];
        for (int i = 0; i < detail; i++)
        {
            var (sine, cosine) = MathF.SinCos((i + FirstPlace) * MathF.Tau / detail);
            bars[i] = bar.Clone(bar.Transform.Parent).At(new Vector3(cosine, 0.01f, sine) * radius);
        }

        bar.SetActive(false);
    }

    protected override void Update() => Visualization();
}
