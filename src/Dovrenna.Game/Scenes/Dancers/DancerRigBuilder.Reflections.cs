namespace Dovrenna.Game.Scenes;

public sealed partial class DancerRigBuilder
{
    /// <summary>Millimetres of the face that one width of the reflection's texture spans: more than an iris, so that it shows once.</summary>
    private const float ReflectionPeriod = 48;

    /// <summary>
    /// Texture widths that the reflection slides for each degree that the head turns from the front: 0.13 mm of the face, a
    /// fifth of what a mirror would, so that the light stays on the iris through the turns of a dance. A whole turn is a whole
    /// width, so that the reflection does not jump when the head's angle wraps round.
    /// </summary>
    private const float ReflectionSlide = 1f / 360;

    /// <summary>The share of the eye bone's turn that the iris follows, and the reflection over it.</summary>
    private const float GazeShare = 0.62f;

    /// <summary>Millimetres of the face between the eyeball and its reflection: just above the iris, below the lids.</summary>
    private const float ReflectionLift = 0.9f;

    /// <summary>The eyeballs' radius in millimetres of the face.</summary>
    private const float EyeballRadius = 36;

    /// <summary>From the centre of an eyeball to the middle of the eye seen from the front, outwards and up, in millimetres of the face.</summary>
    private static readonly Vector2 EyeMiddle = new(10, 1);

    /// <summary>Where each ring of the reflection lies across the iris, and how much of the light it lets through.</summary>
    private static readonly (float Radius, float Light)[] ReflectionRings = [(0, 1), (0.3f, 1), (0.55f, 1), (0.78f, 1), (1, 0)];

    /// <summary>The glints towards the light, from the middle of the eye, in millimetres of the face: a white one and a small pale one.</summary>
    private static readonly (Vector2 Centre, float Radius, Color Color)[] Glints =
        [(new(3.9f, 3.6f), 2.5f, Color.White), (new(-4.4f, -4.2f), 1.1f, Color.Hex(0xe8e4f0))];

    private Texture? reflectionTexture;

    /// <summary>Metres for each millimetre of the face, which is drawn larger on a man.</summary>
    private float FaceMillimetre => Women ? 0.0011f : 0.001124f;

    private float IrisRadius => Women ? 12 : 10.6f;

    /// <summary>
    /// Lays over each iris the light that it reflects, which turns with the iris and slides over it as the head turns away from
    /// the front, so that it stays with the light that makes it. It is the eyes' only highlight.
    /// </summary>
    private void AddEyeReflections(CharacterSetup dancer)
    {
        // Both eyes catch the light on the side of the right eye.
        float towardsLight = MathF.Sign(dancer.rEye.LocalPosition.X);
        reflectionTexture ??= PaintReflection(towardsLight);
        var reflection = new Material(Shader.Additive) { Name = "Eye reflection", MainTexture = reflectionTexture };
        foreach (var eye in (Transform[])[dancer.lEye, dancer.rEye])
        {
            var cap = dancer.head.Owner.AddChild(eye.Owner.Name + " reflection").OnLayer(dancer.Owner.Layer);
            cap.Add(new SkinnedMeshRenderer
            {
                Mesh = Cap(eye.LocalPosition),
                SharedMaterial = reflection,
                Bones = [dancer.head, eye],
                CastShadows = false,
                ReceiveShadows = false,
            });
        }

        dancer.head.Owner.Add(new ControlEyesReflections
        {
            target = dancer.head,
            reflectionMaterial = reflection,
            deplacementCoeff = ReflectionSlide,
        });
    }

    /// <summary>
    /// A disc over the iris, in the head's axes, that follows the head and the eye as the iris does and lets no light through at
    /// its rim. Its texture runs against the head's x and with its y, by millimetres of the face.
    /// </summary>
    private Mesh Cap(Vector3 eyeball)
    {
        const int Columns = 24;
        float side = MathF.Sign(eyeball.X);
        float radius = EyeballRadius + ReflectionLift;
        var builder = new MeshBuilder();
        Vector3 Place(Vector2 fromMiddle)
        {
            var across = EyeMiddle with { X = EyeMiddle.X * side } + fromMiddle;
            return new Vector3(across, MathF.Sqrt(radius * radius - across.LengthSquared())) / radius;
        }

        int Add(Vector2 fromMiddle, float light)
        {
            var direction = Place(fromMiddle);
            var uv = new Vector2(0.5f, 0.5f) + new Vector2(-fromMiddle.X, fromMiddle.Y) / ReflectionPeriod;
            return builder.Vertex(eyeball + direction * radius * FaceMillimetre, direction, uv, Color.White.WithAlpha(light));
        }

        int middle = Add(Vector2.Zero, ReflectionRings[0].Light);
        foreach (var (radiusShare, light) in ReflectionRings.Skip(1))
        {
            int first = builder.VertexCount;
            for (int column = 0; column < Columns; column++)
            {
                float angle = column * MathF.Tau / Columns;
                Add(new Vector2(MathF.Cos(angle) * 0.96f, MathF.Sin(angle)) * IrisRadius * radiusShare, light);
            }

            for (int column = 0; column < Columns; column++)
            {
                var (here, next) = (first + column, first + (column + 1) % Columns);
                if (first == middle + 1)
                    builder.Triangle(middle, next, here);
                else
                    builder.Quad(here - Columns, next - Columns, next, here);
            }
        }

        var cap = builder.Build();
        cap.BoneWeights = Array.ConvertAll(cap.Positions, _ => new BoneWeight(0, 1, 0, 0, new(1 - GazeShare, GazeShare, 0, 0)));
        cap.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-eyeball)];
        return cap;
    }

    /// <summary>The glints on black, which adds nothing. Black round them all the way to the edges, so the texture repeats unseen.</summary>
    private static Texture PaintReflection(float towardsLight)
    {
        const int Size = 512;
        const float PixelsPerMillimetre = Size / ReflectionPeriod;
        var texture = new Texture(Size, Size) { Name = "Eye reflection", Repeat = true, Mipmaps = true };
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            var place = (new Vector2(pixel % Size, pixel / Size) + new Vector2(0.5f)) / PixelsPerMillimetre - new Vector2(ReflectionPeriod / 2);
            var light = Color.Black;
            foreach (var (centre, radius, color) in Glints)
            {
                var seen = new Vector2(-centre.X * towardsLight, centre.Y);
                float cover = Maths.Clamp01((radius - Vector2.Distance(place, seen)) * PixelsPerMillimetre + 0.5f);
                light = Color.Lerp(light, color, cover);
            }

            var bytes = texture.Pixels.AsSpan(pixel * Texture.BytesPerPixel, Texture.BytesPerPixel);
            (bytes[0], bytes[1], bytes[2], bytes[3]) = (Brightness(light.R), Brightness(light.G), Brightness(light.B), byte.MaxValue);
        }

        return texture;
    }

    private static byte Brightness(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
