using System.Runtime.InteropServices;

namespace Dovrenna.Engine;

/// <summary>An object's place in the hierarchy and in space. Left-handed, y up, +z forward, in metres and degrees.</summary>
public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>Moves under another transform, or with none to the root of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Owner.Name}\" cannot go beneath itself.");

        if (keepWorldPose)
            KeepWorldPoseUnder(parent);
        Attach(parent, parent?.Owner.Scene ?? Owner.Scene);
    }

    /// <summary>True for the ancestor itself and for all beneath it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first transform of that name beneath this one, depth first, inactive ones included.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Owner.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public override string ToString() => Owner.Name;

    internal void Attach(Transform? parent, Scene scene)
    {
        Detach();
        Parent = parent;
        (parent?.children ?? scene.RootList).Add(this);
        scene.NoteChange();
        Invalidate();

        bool changesScene = Owner.Scene != scene;
        if (changesScene)
            Owner.MoveTo(scene);
        Owner.RefreshActivity();
        if (changesScene)
            Owner.RefreshComponents();
    }

    internal void Detach()
    {
        (Parent?.children ?? Owner.Scene.RootList).Remove(this);
        Parent = null;
        Owner.Scene.NoteChange();
    }

    private void KeepWorldPoseUnder(Transform? parent)
    {
        if (parent is null)
        {
            SetLocal(Position, Rotation, LossyScale);
            return;
        }

        var scale = LossyScale / parent.LossyScale;
        SetLocal(
            parent.InverseTransformPoint(Position),
            Quaternion.Conjugate(parent.Rotation) * Rotation,
            float.IsFinite(scale.LengthSquared()) ? scale : LocalScale);
    }
}
