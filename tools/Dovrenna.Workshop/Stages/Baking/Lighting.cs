namespace Dovrenna.Workshop.Stages;

/// <summary>The light that is baked into a set. All colours are linear; at 1 a surface shows its own colour.</summary>
internal sealed class Lighting
{
    /// <summary>The light that arrives from a direction where nothing is near.</summary>
    public Func<Vector3, Vector3> Sky { get; set; } = _ => Vector3.One;

    /// <summary>Metres within which one thing keeps the sky's light from another.</summary>
    public float OcclusionReach { get; set; } = 1.6f;

    public List<Lamp> Lamps { get; } = [];

    /// <summary>The camera keeps close to this place, so highlights are baked for it.</summary>
    public Vector3 Viewer { get; set; } = new(0, 0.9f, -3.6f);

    public Lamp Add(Vector3 place, int colour, float strength, float range)
    {
        Lamps.Add(new Lamp(place, Geometry.Shaping.Rgb(colour) * strength, range));
        return Lamps[^1];
    }

    /// <param name="softness">How wide it looks, in radians.</param>
    public Lamp AddSun(Vector3 towards, int colour, float strength, float softness)
    {
        const float Distance = 1000;
        return Add(Vector3.Normalize(towards) * Distance, colour, strength, float.PositiveInfinity)
            .Spanning(new Vector3(softness * Distance));
    }
}
