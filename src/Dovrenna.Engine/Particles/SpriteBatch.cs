namespace Dovrenna.Engine;

/// <summary>Collects quads in the world for one view, four vertices each.</summary>
public sealed class SpriteBatch
{
    private SpriteVertex[] vertices = new SpriteVertex[16384];
    private int count;

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public ReadOnlySpan<SpriteVertex> Vertices => vertices.AsSpan(0, count);

    public void Begin(Vector3 eye, Vector3 right, Vector3 up) => (Eye, Right, Up, count) = (eye, right, up, 0);

    /// <summary>Adds a whole sprite that reaches from its centre by two half-axes.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        Add(centre - right + up, new Vector2(0, 0), color);
        Add(centre + right + up, new Vector2(1, 0), color);
        Add(centre + right - up, new Vector2(1, 1), color);
        Add(centre - right - up, new Vector2(0, 1), color);
    }

    public void Add(Vector3 position, Vector2 uv, Color color)
    {
        if (count == vertices.Length)
            Array.Resize(ref vertices, count * 2);
        vertices[count++] = new SpriteVertex(position, uv, color);
    }

    /// <summary>The unit direction across a line through a point, as the viewer sees it.</summary>
    public Vector3 Across(Vector3 point, Vector3 direction) => Vector3.Cross(direction, point - Eye).Normalised();
}
