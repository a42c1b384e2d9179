namespace Dovrenna.Engine;

/// <summary>Where particles start, and which way they leave. The default is a point that emits in every direction.</summary>
public readonly record struct ParticleShape
{
    private enum Form
    {
        Sphere,
        Cone,
        Circle,
        Box,
    }

    private Form Kind { get; init; }

    private Vector3 Size { get; init; }

    private float Angle { get; init; }

    /// <summary>Outwards from inside a ball.</summary>
    public static ParticleShape Sphere(float radius) => new() { Kind = Form.Sphere, Size = new Vector3(radius) };

    /// <summary>Upwards from a disc, leaning out by up to <paramref name="angle"/> degrees.</summary>
    public static ParticleShape Cone(float angle, float radius = 0) =>
        new() { Kind = Form.Cone, Size = new Vector3(radius), Angle = angle };

    /// <summary>From the rim of a flat circle, outwards and raised by <paramref name="rise"/> degrees.</summary>
    public static ParticleShape Circle(float radius, float rise = 0) =>
        new() { Kind = Form.Circle, Size = new Vector3(radius), Angle = rise };

    /// <summary>Upwards from anywhere in a box.</summary>
    public static ParticleShape Box(Vector3 size) => new() { Kind = Form.Box, Size = size };

    public ParticleShape Scaled(float factor) => this with { Size = Size * factor };

    internal (Vector3 Position, Vector3 Direction) Pick(RandomSource random)
    {
        var (sine, cosine) = MathF.SinCos(random.Value * MathF.Tau);
        var outward = new Vector3(cosine, 0, sine);
        float spread = MathF.Sqrt(random.Value);
        switch (Kind)
        {
            case Form.Cone:
                return (outward * Size * spread, Raised(outward, (90 - Angle * spread) * Maths.DegreesToRadians));
            case Form.Circle:
                return (outward * Size, Raised(outward, Angle * Maths.DegreesToRadians));
            case Form.Box:
                return ((new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * Size, Vector3.UnitY);
            default:
                var direction = Raised(outward, MathF.Asin(random.Range(-1f, 1f)));
                return (direction * Size * spread, direction);
        }
    }

    private static Vector3 Raised(Vector3 outward, float radians) => outward * MathF.Cos(radians) + Vector3.UnitY * MathF.Sin(radians);
}
