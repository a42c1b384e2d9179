namespace Dovrenna.Game.Platform;

/// <summary>The lights of an entertainment area as two layers. The game's thread sets them, and the stream's thread reads them.</summary>
public sealed class StreamingGroup
{
    public StreamingGroup(IReadOnlyList<LightLocation> locations)
    {
        Locations = locations;
        BaseLayer = new LightLayer(this, locations);
        EffectLayer = new LightLayer(this, locations);
    }

    public IReadOnlyList<LightLocation> Locations { get; }

    public LightLayer BaseLayer { get; }

    /// <summary>Covers the base layer as far as its lights are bright, so it is transparent until it is set.</summary>
    public LightLayer EffectLayer { get; }

    internal Lock Gate { get; } = new();

    /// <summary>The stream's time, in seconds, at its last reading.</summary>
    internal double Now { get; private set; }

    /// <summary>Runs the effects up to a moment, and gives each light's red, green and blue in the order of the locations.</summary>
    public void Read(double now, Span<Vector3> colors)
    {
        lock (Gate)
        {
            Now = now;
            BaseLayer.RunEffects(now);
            EffectLayer.RunEffects(now);
            for (int i = 0; i < colors.Length; i++)
            {
                var under = BaseLayer.Lights[i].Level(now);
                var over = EffectLayer.Lights[i].Level(now);
                colors[i] = Vector3.Lerp(under.AsVector3() * under.W, over.AsVector3(), over.W);
            }
        }
    }
}
