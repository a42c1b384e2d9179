namespace Dovrenna.Game.Foundation;

/// <summary>Flies its object with the mouse and the keys. The object turns; the camera, beneath it, tilts.</summary>
public sealed class FPS_Camera : GameComponent
{
    private const float OverviewHeight = 6;

    /// <summary>The main camera, when none is given.</summary>
    public Camera FPSCam = null!;

    public float HSpeed;
    public float VSpeed;

    /// <summary>Metres a second.</summary>
    public float Speed;

    public bool invert = true;
    public float i = -1;

    protected override void Start()
    {
        FPSCam ??= Find<Camera>(Tags.MainCamera);
        HSpeed = HSpeed == 0 ? 15 : HSpeed;
        VSpeed = VSpeed == 0 ? 15 : VSpeed;
        Speed = Speed == 0 ? 5 : Speed;
    }

    protected override void Update()
    {
        i = invert ? -1 : 1;
        Transform.Rotate(new Vector3(0, HSpeed * Input.MouseAxes.X * Time.Delta, 0));
        FPSCam.Transform.Rotate(new Vector3(i * VSpeed * Input.MouseAxes.Y * Time.Delta, 0, 0));

        float step = Speed * Time.Delta;
        if (Input[MouseButton.Left].IsHeld)
            Transform.Translate(Vector3.UnitY * step);
        if (Input[MouseButton.Right].IsHeld)
            Transform.Translate(Vector3.UnitY * -step);
        if (Input[MouseButton.Middle].IsHeld)
            Transform.Position = Transform.Position with { Y = OverviewHeight };

        // Outside these bounds there is no perspective.
        FPSCam.FieldOfView = Math.Clamp(FPSCam.FieldOfView - MathF.Sign(Input.Scroll), 1, 179);
        Transform.Translate(Heading() * step);
    }

    /// <summary>Of two opposite keys, forward and left win.</summary>
    private Vector3 Heading() => new(
        IsHeld(Key.A, Key.Left) ? -1 : IsHeld(Key.D, Key.Right) ? 1 : 0,
        0,
        IsHeld(Key.W, Key.Up) ? 1 : IsHeld(Key.S, Key.Down) ? -1 : 0);

    private bool IsHeld(Key letter, Key arrow) => Input[letter].IsHeld || Input[arrow].IsHeld;
}
