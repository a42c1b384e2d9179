namespace Dovrenna.Engine;

/// <summary>A free disc in the plane of x and y.</summary>
public sealed class Body2D : Component
{
    private Vector2 force;
    private float torque;

    public float Radius { get; set; } = 0.5f;

    public float Mass { get; set; } = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second about z.</summary>
    public float AngularVelocity { get; set; }

    public Vector2 Position
    {
        get => Transform.Position.AsVector2();
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>Pushes during the next frame. A push off the centre also spins the disc.</summary>
    public void AddForceAt(Vector2 newtons, Vector2 point)
    {
        force += newtons;
        torque += Vector2.Cross(point - Position, newtons);
    }

    internal void Move(float seconds)
    {
        float inertia = Mass * Radius * Radius / 2;
        Velocity += force / Mass * seconds;
        AngularVelocity += torque / inertia * seconds * Maths.RadiansToDegrees;
        (force, torque) = (Vector2.Zero, 0);
        Position += Velocity * seconds;
        Transform.Rotate(new Vector3(0, 0, AngularVelocity * seconds));
    }
}
