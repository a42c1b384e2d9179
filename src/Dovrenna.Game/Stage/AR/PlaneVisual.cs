namespace Dovrenna.Game.Stage;

/// <summary>Shows a plane that the session has found as a field of dots, which fades in and thins out towards its edges.</summary>
public sealed class PlaneVisual : GameComponent
{
    /// <summary>Metres above a surface at which things lie on it without flickering.</summary>
    public const float Lift = 0.004f;

    private const int Cells = 10;
    private const float FadeSeconds = 0.5f;

    /// <summary>Dots along the plane's shorter side, whatever its size.</summary>
    public float dots;

    private DetectedPlane? plane;
    private MeshRenderer field = null!;
    private float opacity;

    public void Initialize(DetectedPlane plane)
    {
        this.plane = plane;
        field = Owner.Require<MeshRenderer>();
        field.Mesh = Spread(plane);
        field.Tint = Color.White.WithAlpha(0);
    }

    protected override void Update()
    {
        if (plane is null or { TrackingState: TrackingState.Stopped })
        {
            Owner.Destroy();
            return;
        }

        opacity = Maths.MoveTowards(opacity, plane.TrackingState == TrackingState.Tracking ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
        field.Tint = Color.White.WithAlpha(opacity);
    }

    private Mesh Spread(DetectedPlane plane)
    {
        var mesh = new MeshBuilder();
        float pitch = MathF.Min(plane.Size.X, plane.Size.Y) / dots;
        for (int row = 0; row <= Cells; row++)
        {
            for (int column = 0; column <= Cells; column++)
            {
                var offset = (new Vector2(column, row) / Cells - new Vector2(0.5f)) * plane.Size;
                float inside = Math.Min(Math.Min(row, Cells - row), Math.Min(column, Cells - column)) / 2f;
                var color = Color.White.WithAlpha(Maths.Clamp01(inside));
                int corner = mesh.Vertex(plane.Centre + new Vector3(offset.X, Lift, offset.Y), Vector3.UnitY, offset / pitch, color);
                if (row > 0 && column > 0)
                    mesh.Quad(corner - Cells - 2, corner - 1, corner, corner - Cells - 1);
            }
        }

        return mesh.Build();
    }
}
