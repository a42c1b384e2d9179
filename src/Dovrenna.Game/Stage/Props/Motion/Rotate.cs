/*
 * Keeps its own Euler angles from Start and writes them back each frame, so turns made elsewhere
 * are overwritten.
 */
namespace Dovrenna.Game.Stage;

/// <summary>Turns its object about the world's vertical.</summary>
public sealed class Rotate : GameComponent
{
    private const float DegreesASecond = 100;

    public Vector3 angle;

    protected override void Start() => angle = Transform.EulerAngles;

    protected override void Update()
    {
        // Wraps at a full turn: 359.5 plus 1 becomes 0.5.
        angle.Y = Maths.Repeat(angle.Y + DegreesASecond * Time.Delta, 360);
        Transform.EulerAngles = angle;
    }
}
