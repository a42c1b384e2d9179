/*
 * Captures its own transform and world position once, at start, and zeroes direction; nothing here
 * updates them afterwards.
 */
namespace Dovrenna.Game.Stage;

/// <summary>Notes where its object started.</summary>
public sealed class RotationToDirection : GameComponent
{
    public float speed = 0.1f;
    public Transform? tranformb;
    public Vector3 oldPosition;
    public Vector3 direction;

    protected override void Start() => (tranformb, oldPosition, direction) = (Transform, Transform.Position, Vector3.Zero);
}
