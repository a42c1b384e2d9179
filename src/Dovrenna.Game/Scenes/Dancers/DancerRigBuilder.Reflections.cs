namespace Dovrenna.Game.Scenes;

public sealed partial class DancerRigBuilder
{
    /// <summary>
    /// Texture widths that the reflection slides for each degree that the head turns from the front. One width is half a
    /// turn of the eyeball, so a light in front stays where it would be; and a whole turn is whole widths, so that the
    /// reflection does not jump when the head's angle wraps round.
    /// </summary>
    private const float ReflectionSlide = 1f / 180;

    /// <summary>Millimetres between the eyeball and its reflection: above the catchlights, below the lids.</summary>
    private const float ReflectionLift = 0.4f;

    /// <summary>Radians that the reflection spreads to each side of the eye's middle, and up and down: the lids hide the rest.</summary>
    private static readonly Vector2 ReflectionSpread = new(0.55f, 0.45f);

    /// <summary>From the middle of the right eyeball to the middle of the eye as it is seen from the front, in the head's axes.</summary>
    private static readonly Vector3 EyeMiddle = Vector3.Normalize(new(10, 1, 34.57f));

    private static readonly Lazy<Texture> ReflectionTexture = new(PaintReflection);

    /// <summary>The eyeballs' radius in metres, which is the same for every look of a gender.</summary>
    private float EyeballRadius => Women ? 0.0396f : 0.0404f;

    /// <summary>
    /// Lays over each eyeball the reflection of a bright window in front of the dancer, which slides over the eye as the
    /// head turns away from the front, so that it stays with the light that makes it.
    /// </summary>
    private void AddEyeReflections(CharacterSetup dancer)
    {
        var reflection = new Material(Shader.Additive) { Name = "Eye reflection", MainTexture = ReflectionTexture.Value };
        foreach (var eye in (Transform[])[dancer.lEye, dancer.rEye])
        {
            var cap = dancer.head.Owner.AddChild(eye.Owner.Name + " reflection").OnLayer(dancer.Owner.Layer);
            cap.Transform.LocalPosition = eye.LocalPosition;
            cap.AddMesh("Reflection", Cap(MathF.Sign(eye.LocalPosition.X), EyeballRadius + ReflectionLift / 1000), reflection);
        }

        dancer.head.Owner.Add(new ControlEyesReflections
        {
            target = dancer.head,
            reflectionMaterial = reflection,
            deplacementCoeff = ReflectionSlide,
        });
    }

    /// <summary>A patch of a sphere round the middle of the eye. Its texture runs against the head's x and with its y, by angle.</summary>
    private static Mesh Cap(float side, float radius)
    {
        const int Cells = 8;
        var middle = EyeMiddle with { X = EyeMiddle.X * side };
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, middle));
        var up = Vector3.Cross(middle, across);
        var builder = new MeshBuilder();
        for (int row = 0; row <= Cells; row++)
        {
            for (int column = 0; column <= Cells; column++)
            {
                var angle = (new Vector2((float)column / Cells, (float)row / Cells) * 2 - Vector2.One) * ReflectionSpread;
                var direction = Vector3.Normalize(middle + across * MathF.Tan(angle.X) + up * MathF.Tan(angle.Y));
                var uv = new Vector2(0.5f, 0.5f) + new Vector2(-angle.X, angle.Y) * (ReflectionSlide * 180 / MathF.PI);
                int vertex = builder.Vertex(direction * radius, direction, uv);
                if (row > 0 && column > 0)
                    builder.Quad(vertex - Cells - 2, vertex - Cells - 1, vertex, vertex - 1);
            }
        }

        return builder.Build();
    }

    /// <summary>A soft window of four panes a little above the middle of the eye, brighter at its top, on black: it adds nothing.</summary>
    private static Texture PaintReflection()
    {
        const int Size = 256;
        var window = new Vector2(0.5f, 0.545f);
        var halfSize = new Vector2(0.022f, 0.018f);
        const float Softness = 0.008f;
        const float Mullion = 0.0025f;
        var texture = new Texture(Size, Size) { Name = "Eye reflection", Repeat = true, Mipmaps = true };
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            var fromMiddle = (new Vector2(pixel % Size, pixel / Size) + new Vector2(0.5f)) / Size - window;
            var offset = Vector2.Abs(fromMiddle) - halfSize;
            float outside = Vector2.Max(offset, Vector2.Zero).Length() + MathF.Min(MathF.Max(offset.X, offset.Y), 0);
            float frame = Maths.Clamp01(MathF.Min(MathF.Abs(fromMiddle.X), MathF.Abs(fromMiddle.Y)) / Mullion);
            float height = Maths.Clamp01(0.5f + fromMiddle.Y / halfSize.Y / 2);
            float light = Maths.Clamp01(0.5f - outside / Softness) * (0.35f + 0.65f * frame) * (0.3f + 0.3f * height);
            texture.Pixels.AsSpan(pixel * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill((byte)(light * byte.MaxValue));
        }

        return texture;
    }
}
