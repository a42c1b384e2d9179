namespace Dovrenna.Engine;

/// <summary>A free body in space. It is moved by forces and collides with nothing.</summary>
public sealed class Body : Component
{
    private Vector3 force;

    public float Mass { get; set; } = 1;

    /// <summary>The part of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>Pushes during the next frame, in newtons along the world's axes.</summary>
    public void AddForce(Vector3 newtons) => force += newtons;

    internal void Move(float seconds)
    {
        Velocity = (Velocity + force / Mass * seconds) / (1 + Drag * seconds);
        force = Vector3.Zero;
        Transform.Position += Velocity * seconds;
        if (!FreezeRotation)
            Transform.Rotate(AngularVelocity * seconds);
    }
}
