namespace Dovrenna.Game.Platform;

public readonly record struct ARPose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>A point of the world in this pose's own space.</summary>
    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Position);
}
