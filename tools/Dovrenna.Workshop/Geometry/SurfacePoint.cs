namespace Dovrenna.Workshop.Geometry;

/// <summary>A corner shared by facets.</summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal)
{
    public Vector3 Tint { get; init; } = Vector3.One;

    public Vector2 Uv { get; init; }

    public float Alpha { get; init; } = 1;

    /// <summary>For scenery: x is the point's own glow, y how far it sways in the wind.</summary>
    public Vector2 Effects { get; init; }

    /// <summary>Up to four bones with weights that add up to 1, or none on a rigid surface.</summary>
    public (int Bone, float Weight)[] Influences { get; init; } = [];

    /// <summary>How far each blend shape moves the point, or none where no shape does.</summary>
    public Vector3[] Shapes { get; init; } = [];

    public SurfacePoint Towards(SurfacePoint other, float share) => this with
    {
        Position = Vector3.Lerp(Position, other.Position, share),
        Normal = Shaping.Unit(Vector3.Lerp(Normal, other.Normal, share)),
        Tint = Vector3.Lerp(Tint, other.Tint, share),
        Uv = Vector2.Lerp(Uv, other.Uv, share),
        Effects = Vector2.Lerp(Effects, other.Effects, share),
        Shapes = [.. Shapes.Zip(other.Shapes, (own, others) => Vector3.Lerp(own, others, share))],
    };
}
