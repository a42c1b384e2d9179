namespace Dovrenna.Game.Stage;

// The slow swing from side to side: it gathers speed up to the middle, and loses it towards the far edge.
public sealed partial class CameraConsoleControl
{
    /// <summary>The frame rate for which the sweep's speeds are given.</summary>
    private const float TunedFrameRate = 60;

    /// <summary>The yaw in the middle of the sweep, and half its width.</summary>
    public float startAngle, maxAngle;

    public float acceleration, deceleration;

    /// <summary>Degrees a frame.</summary>
    public float rotationMaxSpeed;

    /// <summary>The part of <see cref="maxAngle"/> at which the sweep turns round.</summary>
    public float rotationLimit = SweepTurningPoint;

    public bool rotateCamera;
    public bool rotateRight = true;
    public bool accelerating = true;
    public float speed;

    /// <summary>How far the sweep has come from <see cref="startAngle"/>.</summary>
    public float deltaAngle;

    public void InvertRotationSetting() => rotateCamera = !rotateCamera;

    public void EnableAutoRotation(bool enable) => rotateCamera = enable;

    private void SweepAroundHere()
    {
        startAngle = xAngle;
        deltaAngle = 0;
    }

    private void Sweep()
    {
        float way = rotateRight ? 1 : -1;
        float pace = accelerating
            ? speed * way + acceleration * Time.Delta
            : Math.Abs(maxAngle - deltaAngle * way) * deceleration / TunedFrameRate;
        speed = way * Math.Clamp(pace, 0, rotationMaxSpeed);
        deltaAngle += speed * Time.Delta * TunedFrameRate;
        xAngle = startAngle + deltaAngle;

        if (Math.Abs(deltaAngle) > maxAngle * rotationLimit)
        {
            rotateRight = deltaAngle < 0;
            accelerating = true;
        }
        else if (deltaAngle * way > 0)
        {
            accelerating = false;
        }
    }
}
