namespace Dovrenna.Game.Performance;

/// <summary>Matches the bones of a mesh with those of a dancer by name.</summary>
internal static class BoneNames
{
    /// <summary>What the dancers' skeleton calls the bones of pieces that were modelled under the other naming.</summary>
    public static readonly IReadOnlyDictionary<string, string> Fallbacks = new Dictionary<string, string>
    {
        ["hip"] = "Hip",
        ["abdomen"] = "Abdomen",
        ["chest"] = "Chest",
        ["neck"] = "Neck",
        ["head"] = "Head",
        ["lCollar"] = "Left Collar",
        ["lShldr"] = "Left Shoulder",
        ["lForeArm"] = "Left Forearm",
        ["lHand"] = "Left Hand",
        ["rCollar"] = "Right Collar",
        ["rShldr"] = "Right Shoulder",
        ["rForeArm"] = "Right Forearm",
        ["rHand"] = "Right Hand",
        ["lThigh"] = "Left Thigh",
        ["lShin"] = "Left Shin",
        ["lFoot"] = "Left Foot",
        ["rThigh"] = "Right Thigh",
        ["rShin"] = "Right Shin",
        ["rFoot"] = "Right Foot",
    };

    /// <summary>A renderer's bones by name. Of two with one name, the later counts.</summary>
    public static Dictionary<string, Transform> Of(SkinnedMeshRenderer renderer)
    {
        var bones = new Dictionary<string, Transform>();
        foreach (var bone in renderer.Bones.OfType<Transform>())
            bones[bone.Owner.Name] = bone;
        return bones;
    }

    public static string Unmapped(string name) => $"Unable to map bone \"{name}\" to target skeleton.";
}
