using Dovrenna.Engine;
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Stages;

/// <summary>
/// A large painted surface, such as a wall or a floor, whose light is baked into its picture. In its own space x runs to the right
/// and y up from its bottom-left corner, in metres, and it faces -z.
/// </summary>
internal sealed class Panel(string material, Matrix4x4 frame, float width, float height)
{
    /// <summary>A picture stores light up to this many times white.</summary>
    public const float Headroom = 2;

    public string Material => material;

    public Matrix4x4 Frame => frame;

    public float Width => width;

    public float Height => height;

    public float PixelsPerMetre { get; init; } = 72;

    public float LightSamplesPerMetre { get; init; } = 14;

    public float Gloss { get; init; }

    /// <summary>Paints its colours. Without any it takes no light and casts no shadow.</summary>
    public Action<Artwork>? Colours { get; init; }

    /// <summary>Paints the light that it gives itself.</summary>
    public Action<Artwork>? Glow { get; init; }

    /// <summary>Its triangles, in its own space, when it is not a plain rectangle. Their paint multiplies the picture.</summary>
    public Surface? Shape { get; init; }

    /// <summary>How far it stands out at a place, when it is not flat.</summary>
    public Func<Vector2, float> Relief { get; init; } = _ => 0;

    public (int Width, int Height) Pixels => ((int)(width * PixelsPerMetre), (int)(height * PixelsPerMetre));

    public Surface Surface => Surface.Of(Shape ?? Solids.Card(width / 2, 0, width, height, Paints.Matte(0xFFFFFF)))
        .Change(point => point with
        {
            Position = point.Position with { Z = -Relief(point.Position.AsVector2()) },
            Uv = new Vector2(point.Position.X / width, 1 - point.Position.Y / height),
        })
        .Transform(frame);

    /// <summary>The frame of an upright panel between two places (x, z), the left one first.</summary>
    public static Matrix4x4 Upright(Vector2 left, Vector2 right, float bottom = 0) =>
        Matrix4x4.CreateRotationY(-MathF.Atan2(right.Y - left.Y, right.X - left.X)) * Matrix4x4.CreateTranslation(left.X, bottom, left.Y);

    /// <summary>The frame of a floor, whose y is the world's z.</summary>
    public static Matrix4x4 FacingUp(float left, float level, float front) =>
        Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(left, level, front);

    /// <summary>The frame of a ceiling, whose y runs against the world's z.</summary>
    public static Matrix4x4 FacingDown(float left, float level, float back) =>
        Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(left, level, back);

    /// <summary>The place in the world that lies some way out from a spot on the panel.</summary>
    public Vector3 At(float x, float y, float outwards = 0) => Vector3.Transform(new Vector3(x, y, -outwards), frame);

    /// <summary>Its linear light at any place of its picture, given from the top-left in pixels.</summary>
    public Func<int, int, Vector3> Develop(LightBaker baker)
    {
        var glow = Painted(Glow);
        if (Colours is null)
            return (x, y) => Linear(glow.GetPixel(x, y));

        var colours = Painted(Colours);
        var light = new LightMap(this, baker);
        return (x, y) =>
        {
            var (diffuse, sheen) = light.At((x + 0.5f) / Pixels.Width, 1 - (y + 0.5f) / Pixels.Height);
            var colour = Linear(colours.GetPixel(x, y));

            // Seams and stains dull the highlights too.
            return colour * diffuse + sheen * Saturate(0.3f + colour.Length()) + Linear(glow.GetPixel(x, y)) * Headroom;
        };
    }

    private static Vector3 Linear(Color color) => new(MathF.Pow(color.R, 2.2f), MathF.Pow(color.G, 2.2f), MathF.Pow(color.B, 2.2f));

    private Texture Painted(Action<Artwork>? paint) => Texture.Paint(Pixels.Width, Pixels.Height, canvas =>
    {
        canvas.Translate(0, Pixels.Height);
        canvas.Scale(Pixels.Width / width, -Pixels.Height / height);
        var art = new Artwork(canvas, width, height);
        art.Fill(0);
        paint?.Invoke(art);
    });
}
