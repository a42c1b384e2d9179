using Dovrenna.Engine;
using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>One frame of a dancer: where the hip is, and each bone's rotation relative to its parent.</summary>
public sealed class Pose(Skeleton skeleton)
{
    public Skeleton Skeleton => skeleton;

    public Vector3 Hip { get; set; }

    public Quaternion[] Local { get; } = [.. skeleton.Bones.Select(_ => Quaternion.Identity)];

    public ref Quaternion this[string bone] => ref Local[skeleton.IndexOf(bone)];

    public Quaternion Rotation(string bone) => Place(skeleton.IndexOf(bone)).Rotation;

    public Vector3 Position(string bone) => Place(skeleton.IndexOf(bone)).Position;

    /// <summary>Where a bone has taken a point of the body at rest.</summary>
    public Vector3 Carried(string bone, Vector3 atRest)
    {
        var (position, rotation) = Place(skeleton.IndexOf(bone));
        return position + rotation.Rotate(atRest - skeleton[bone].Position);
    }

    /// <summary>Gives a bone a rotation in the dancer's space. Its parent must already have its own.</summary>
    public void Orient(string bone, Quaternion rotation) =>
        this[bone] = Quaternion.Normalize(Quaternion.Inverse(Place(skeleton[bone].Parent).Rotation) * rotation);

    /// <summary>The capsules that hands stay out of, where this pose has them.</summary>
    public BodyVolume[] Volumes() =>
        [.. skeleton.Volumes.Select(each => each with { From = Carried(each.Bone, each.From), To = Carried(each.Bone, each.To) })];

    private (Vector3 Position, Quaternion Rotation) Place(int index)
    {
        var bone = skeleton.Bones[index];
        if (bone.Parent < 0)
            return (Hip, Local[index]);

        var (position, rotation) = Place(bone.Parent);
        return (position + rotation.Rotate(bone.Position - skeleton.Bones[bone.Parent].Position), rotation * Local[index]);
    }
}
