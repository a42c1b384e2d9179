namespace Dovrenna.Engine;

/// <summary>An upright sheet of lights that appears row by row, holds its pattern, and is then swirled away.</summary>
public sealed class TurbulenceEmitter : SpriteRenderer
{
    // The orders in which a sheet can appear. Any other number builds it from the middle.
    public const int AllAtOnce = 0;
    public const int FromLeft = 1;
    public const int FromBottom = 4;

    private const float FadeInSeconds = 0.25f;

    private Mote[] motes = [];
    private float age;
    private float moteSize;

    public int Columns { get; set; } = 36;

    public int Rows { get; set; } = 18;

    /// <summary>Seconds for the whole sheet to appear.</summary>
    public float BuildTime { get; set; } = 0.8f;

    /// <summary>Seconds that each light shows.</summary>
    public float Lifetime { get; set; } = 4;

    /// <summary>Metres a second that the swirl reaches.</summary>
    public float Turbulence { get; set; } = 0.6f;

    /// <summary>Swirls per metre.</summary>
    public float Frequency { get; set; } = 0.25f;

    /// <summary>The colours at the two sides of the sheet.</summary>
    public Color LeftColor { get; set; } = new(1, 0.3f, 0.75f);

    /// <inheritdoc cref="LeftColor"/>
    public Color RightColor { get; set; } = new(0.2f, 0.95f, 1);

    /// <summary>Local points that draw the lights to them, each with a strength and an attenuation.</summary>
    public List<Vector3> AttractorPositions { get; set; } = [];

    /// <summary>Metres a second.</summary>
    public List<float> AttractorStrengths { get; set; } = [];

    /// <summary>Metres at which the pull has halved.</summary>
    public List<float> AttractorAttenuations { get; set; } = [];

    public override bool IsEmpty => motes.Length == 0 || age > BuildTime + Lifetime;

    public override Bounds Bounds
    {
        get
        {
            var all = default(Bounds);
            foreach (ref readonly var mote in motes.AsSpan())
                all = all.Union(new Bounds(mote.Position, new Vector3(moteSize)));
            return all.Transformed(LocalToWorld);
        }
    }

    private Matrix4x4 LocalToWorld => Matrix4x4.CreateFromQuaternion(Transform.Rotation) with { Translation = Transform.Position };

    /// <summary>Lays the sheet out afresh around a local point. Sizes are metres times <paramref name="scale"/>.</summary>
    public void CreateField(Vector3 position, float width, float height, float depth, float particleSize, float scale, int buildOrder)
    {
        Array.Resize(ref motes, Columns * Rows);
        (age, moteSize) = (0, particleSize * scale);
        for (int i = 0; i < motes.Length; i++)
        {
            var share = new Vector3((i % Columns + 0.5f) / Columns, (i / Columns + 0.5f) / Rows, Random.Value);
            var offset = share - new Vector3(0.5f);
            float turn = buildOrder switch
            {
                AllAtOnce => 0,
                FromLeft => share.X,
                FromBottom => share.Y,
                _ => offset.AsVector2().Length() * MathF.Sqrt(2),
            };
            var place = position + offset * new Vector3(width, height, depth) * scale;
            motes[i] = new Mote(place, turn * BuildTime, Color.Lerp(LeftColor, RightColor, share.X));
        }
    }

    public override void Write(SpriteBatch batch)
    {
        var toWorld = LocalToWorld;
        foreach (ref readonly var mote in motes.AsSpan())
        {
            float shown = age - mote.Delay;
            float alpha = Maths.Clamp01(shown / FadeInSeconds) * Maths.SmoothStep(Lifetime, Lifetime / 2, shown);
            if (alpha > 0)
            {
                var centre = Vector3.Transform(mote.Position, toWorld);
                batch.Add(centre, batch.Right * moteSize / 2, batch.Up * moteSize / 2, mote.Color.WithAlpha(mote.Color.A * alpha));
            }
        }
    }

    protected override void Simulate()
    {
        if (IsEmpty)
            return;

        age += Time.Delta;
        foreach (ref var mote in motes.AsSpan())
        {
            float loosened = Maths.SmoothStep(0, Lifetime / 2, age - mote.Delay);
            mote.Position += (Swirl(mote.Position) * Turbulence + Pull(mote.Position)) * (loosened * Time.Delta);
        }
    }

    // No component depends on its own axis, so the flow neither gathers nor thins the lights.
    private Vector3 Swirl(Vector3 point)
    {
        var (sine, cosine) = Vector3.SinCos(point * (Frequency * MathF.Tau) + new Vector3(Time.Elapsed * 0.7f));
        return new Vector3(sine.Z + cosine.Y, sine.X + cosine.Z, sine.Y + cosine.X) / 2;
    }

    private Vector3 Pull(Vector3 point)
    {
        var pull = Vector3.Zero;
        for (int i = 0; i < AttractorStrengths.Count; i++)
        {
            var towards = (i < AttractorPositions.Count ? AttractorPositions[i] : default) - point;
            float attenuation = i < AttractorAttenuations.Count ? AttractorAttenuations[i] : 0;
            float falloff = attenuation > 0 ? towards.Length() / attenuation : 0;
            pull += towards.Normalised() * (AttractorStrengths[i] / (1 + falloff));
        }

        return pull;
    }

    private record struct Mote(Vector3 Position, float Delay, Color Color);
}
