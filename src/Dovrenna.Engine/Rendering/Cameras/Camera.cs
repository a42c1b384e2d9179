namespace Dovrenna.Engine;

/// <summary>Looks along its +z. Cameras with the same target draw into one picture, in the order of their depth.</summary>
public sealed class Camera : Component
{
    private Matrix4x4? customProjection;

    public Action? BeforeRender { get; set; }

    public Action? AfterRender { get; set; }

    public float Depth { get; set; }

    /// <summary>A bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = -1;

    public ClearFlags ClearFlags { get; set; }

    /// <summary>Also shown in place of a sky that the scene lacks.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>A picture behind everything, cropped to fill the view.</summary>
    public Texture? Background { get; set; }

    /// <summary>Degrees, from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Null draws on the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public PostProcessingProfile? Profile { get; set; }

    /// <summary>Rolls highlights off instead of clipping them, whatever the profile says.</summary>
    public bool ToneMapping { get; set; }

    public bool AmbientOcclusion { get; set; }

    public Vector2 PixelSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's space. The camera's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Left-handed, with depth from 0 to 1. Once set, it holds until <see cref="ResetProjection"/>.</summary>
    public Matrix4x4 Projection
    {
        get => ProjectionFor(Aspect);
        set => customProjection = value;
    }

    public void ResetProjection() => customProjection = null;

    /// <summary>The projection for a picture of another shape: the same from top to bottom, and wider or narrower.</summary>
    public Matrix4x4 ProjectionFor(float aspect)
    {
        if (customProjection is { } custom)
            return custom * Matrix4x4.CreateScale(Aspect / aspect, 1, 1);

        float angle = Math.Clamp(FieldOfView, 1, 179) * Maths.DegreesToRadians;
        return Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, NearClip, FarClip)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, NearClip, FarClip);
    }

    /// <summary>x and y from 0 to 1 across the view, from its bottom left; z in metres in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        return new Vector3(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), seen.Z);
    }

    /// <summary>x and y in pixels from the bottom left; z in metres in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1);

    /// <summary>The reverse of <see cref="WorldToViewportPoint"/>.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var projection = Projection;
        var onAxis = Vector4.Transform(new Vector3(0, 0, point.Z), projection);
        var clip = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * onAxis.W;
        var sideways = (clip - onAxis.AsVector2()) / new Vector2(projection.M11, projection.M22);
        return Transform.Position + Transform.TransformDirection(new Vector3(sideways, point.Z));
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelSize, 1));

    /// <summary>The ray from the near clip plane through a pixel.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(new Vector3(point, NearClip));
        return new Ray(origin, (ScreenToWorldPoint(new Vector3(point, NearClip + 1)) - origin).Normalised());
    }
}
