namespace Dovrenna.Game.Stage;

/// <summary>An arrow that bobs over a turning ring.</summary>
public abstract class Indicator : GameComponent
{
    private const float BobHeight = 0.0191f;

    public Transform? arrowTransform;
    public Transform? border;

    /// <summary>Metres a second that the arrow moves.</summary>
    public float speed;

    /// <summary>Degrees that the ring turns in each frame.</summary>
    public float borderSpeed;

    /// <summary>Turns to face the camera.</summary>
    public bool rotateObject;
    public bool rotateBorder;
    public bool up;
    public float offset;

    private float startHeight;

    protected override void Start() => startHeight = arrowTransform?.LocalPosition.Y ?? 0;

    protected void Step(Transform? camera)
    {
        if (up ? offset < BobHeight : offset > 0)
            offset += Time.Delta * (up ? speed : -speed);
        else
            up = !up;
        arrowTransform?.LocalPosition = new Vector3(0, startHeight + offset, 0);

        if (rotateObject && camera is not null)
        {
            Transform.LookAt(camera.Position);
            Transform.LocalEulerAngles = new Vector3(0, Transform.LocalEulerAngles.Y, 0);
        }

        Turn(border);
    }

    protected void Turn(Transform? ring)
    {
        if (rotateBorder)
            ring?.Rotate(new Vector3(0, 0, borderSpeed));
    }
}
