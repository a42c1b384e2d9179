/*
 * Walks down the owner's bones from Start, builds the path of names that leads to each one from
 * the hip, and moves the bone under the parent of the lead's bone at that path. A bone whose path
 * is not found on both sides stays where it is, with a warning.
 */
namespace Dovrenna.Game.Performance;

/// <summary>On the hip of a second skeleton: hangs each of its bones beside the lead dancer's bone at the same path.</summary>
public sealed class ConfigController : GameComponent
{
    public SceneObject? hip;

    public void ParentBone(SceneObject bone, string fullPath)
    {
        if (bone.Name != "hip")
            fullPath = fullPath.Length == 0 ? bone.Name : $"{fullPath}/{bone.Name}";
        // Children go first, because a bone moved away early would break the paths of those below
        // it. The loop runs over a copy, as the calls move children elsewhere.
        foreach (var child in bone.Transform.Children.ToArray())
            ParentBone(child.Owner, fullPath);

        Log.Info(fullPath);
        if (AtPath(Transform, fullPath) is { } own && AtPath(hip?.Transform, fullPath) is { } counterpart)
            own.SetParent(counterpart.Parent, keepWorldPose: false);
        else
            Log.Warning(BoneNames.Unmapped(fullPath));
    }

    protected override void Start()
    {
        hip = World.FindWithTag(Tags.CharacterHip);
        ParentBone(Owner, "");
    }

    private static Transform? AtPath(Transform? root, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(root, (bone, name) => bone?.Children.ToArray().FirstOrDefault(child => child.Owner.Name == name));
}
