namespace Dovrenna.Game.Stage;

/// <summary>Looks around while the right mouse button is held. U lifts it far above the scene.</summary>
public sealed class LookCamera : GameComponent
{
    private const float SteepestLook = 89.5f;

    private static readonly Vector3 Overview = new(0, 3500, 0);

    public float mouseSensitivityX = 5;
    public float mouseSensitivityY = 5;
    public float speedNormal = 10;
    public float speedFast = 50;

    /// <summary>Degrees above the horizon.</summary>
    public float rotY;

    protected override void Start() => Owner.Get<Body>()?.FreezeRotation = true;

    protected override void Update()
    {
        if (Input[MouseButton.Right].IsHeld)
        {
            rotY = Math.Clamp(rotY + Input.MouseAxes.Y * mouseSensitivityY, -SteepestLook, SteepestLook);
            Transform.LocalEulerAngles = new Vector3(-rotY, Transform.LocalEulerAngles.Y + Input.MouseAxes.X * mouseSensitivityX, 0);
        }

        if (Input[Key.U].IsHeld)
            Transform.LocalPosition = Overview;
    }
}
