/*
 * Holds the pose of a transform as local position, rotation and scale, and derives world values
 * from them. Every change of pose ends in SetLocal, which marks the cached world matrix stale here
 * and beneath. The next read of LocalToWorld rebuilds it, going up through the parents as far as
 * they are stale. World rotation and scale are not cached but multiplied up the parent chain on
 * each read.
 */
namespace Dovrenna.Engine;

public sealed partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;

    // While a transform is stale, so is every transform beneath it.
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, value, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(localPosition, localRotation, value);
    }

    /// <summary>Each angle reads from 0 up to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unturned parent at (10, 0, 0) with scale 2, setting (14, 0, 0) stores (2, 0,
        // 0). A parent scaled to nothing has an all-zero inverse, so any finite value is stored as
        // zero.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate undoes the parent's rotation only if that has unit length, and
        // LocalRotation stores what it is given without normalizing.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="LocalEulerAngles"/>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact while ancestors are scaled evenly or not turned.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                // Row vectors are multiplied from the left, so the local step comes before the
                // parent's. Reading the parent's property also refreshes the parent, so no fresh
                // transform is left beneath a stale one.
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                stale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>All zeros while the transform is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        localPosition = position;
        localRotation = rotation;
        localScale = scale;
        Invalidate();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    /// <summary>Moves along its own axes.</summary>
    public void Translate(Vector3 offset) => Position += TransformDirection(offset);

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerAngles));

    public void LookAt(Vector3 point) => Rotation = Rotations.LookRotation(point - Position);

    private void Invalidate()
    {
        // Everything beneath is stale already, so repeated changes between two reads walk the
        // subtree only once.
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
