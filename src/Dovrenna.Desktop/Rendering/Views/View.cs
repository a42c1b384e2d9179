namespace Dovrenna.Desktop;

/// <summary>A point of view on the world: a camera's own, or the one in a mirror.</summary>
internal readonly struct View
{
    // The engine's depth runs from 0 to 1, and OpenGL's from -1.
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Matrix4x4 planes;

    public View(Camera camera, int width, int height)
        : this(camera, camera.View, camera.ProjectionFor((float)width / height), null, new Rect(0, 0, 1, 1))
    {
    }

    private View(Camera camera, Matrix4x4 worldToView, Matrix4x4 projection, MirrorScript? mirror, Rect window)
    {
        (Camera, WorldToView, Projection, Mirror, Window) = (camera, worldToView, projection, mirror, window);
        Matrix4x4.Invert(worldToView, out var pose);
        (Right, Up, Forward, Eye) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation);
        WorldToClip = worldToView * (mirror is null ? projection : ClippedAt(Plane.Transform(mirror.Plane, worldToView), projection));
        planes = Matrix4x4.Transpose(WorldToClip);
    }

    public Camera Camera { get; }

    /// <summary>The mirror that this view is seen in, if any.</summary>
    public MirrorScript? Mirror { get; }

    /// <summary>The part of the picture that is needed, from 0 to 1.</summary>
    public Rect Window { get; }

    public Matrix4x4 WorldToView { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public int Layers => Camera.CullingMask & (Mirror?.ReflectLayers ?? -1);

    /// <summary>Turns a point of the picture, from -1 to 1 and with z = 1, into the direction seen there.</summary>
    public Matrix4x4 ClipToDirection
    {
        get
        {
            var (x, y) = (Right / Projection.M11, Up / Projection.M22);
            return Matrix4x4.Create(x.AsVector4(), y.AsVector4(), (Forward - x * Projection.M31 - y * Projection.M32).AsVector4(), default);
        }
    }

    public static PixelArea Pixels(Rect window, RenderTarget target, int margin)
    {
        var size = new Vector2(target.Width, target.Height);
        var min = Vector2.Max(window.Min * size - new Vector2(margin), Vector2.Zero);
        var max = Vector2.Min(window.Max * size + new Vector2(margin + 1), size);
        return new PixelArea((int)min.X, (int)min.Y, (int)max.X - (int)min.X, (int)max.Y - (int)min.Y);
    }

    public View In(MirrorScript mirror, Rect window) =>
        new(Camera, Matrix4x4.CreateReflection(mirror.Plane) * WorldToView, Projection, mirror, window);

    /// <summary>How many pixels a metre spans at a point, in a picture of the given height.</summary>
    public float PixelsPerMetre(Vector3 point, int pictureHeight) =>
        Projection.M22 * pictureHeight / 2 / MathF.Max(Vector4.Transform(point, WorldToClip).W, 0.01f);

    public bool Sees(in Bounds bounds)
    {
        var (min, max) = (Window.Min * 2 - Vector2.One, Window.Max * 2 - Vector2.One);
        return Reaches(bounds, planes.X - planes.W * min.X) && Reaches(bounds, planes.W * max.X - planes.X)
            && Reaches(bounds, planes.Y - planes.W * min.Y) && Reaches(bounds, planes.W * max.Y - planes.Y)
            && Reaches(bounds, planes.Z) && Reaches(bounds, planes.W - planes.Z);
    }

    /// <summary>The part of the picture, from 0 to 1, that a box covers.</summary>
    public Rect WindowOf(in Bounds bounds)
    {
        var (min, max) = (Vector2.One, Vector2.Zero);
        for (int corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(bounds.Corner(corner), WorldToClip);
            if (clip.Z >= 0)
            {
                Include(clip);
                continue;
            }

            // A corner behind the near plane is replaced by the points where its edges cross that plane.
            for (int axis = 1; axis <= 4; axis *= 2)
            {
                var neighbour = Vector4.Transform(bounds.Corner(corner ^ axis), WorldToClip);
                if (neighbour.Z > 0)
                    Include(Vector4.Lerp(clip, neighbour, clip.Z / (clip.Z - neighbour.Z)));
            }
        }

        return Rect.Between(min, Vector2.Max(min, max));

        void Include(Vector4 clip)
        {
            var point = Vector2.Clamp(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), Vector2.Zero, Vector2.One);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
    }

    private static bool Reaches(in Bounds bounds, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), bounds.Centre) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.Extents) >= 0;

    // Tilts the near plane onto the mirror, so that nothing behind the glass shows in it.
    private static Matrix4x4 ClippedAt(Plane plane, Matrix4x4 projection)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(plane.Normal.X), MathF.Sign(plane.Normal.Y), 1, 1), inverse);
        var depth = plane.AsVector4() / MathF.Max(Vector4.Dot(plane.AsVector4(), farCorner), 1e-4f);
        return projection with { M13 = depth.X, M23 = depth.Y, M33 = depth.Z, M43 = depth.W };
    }
}
