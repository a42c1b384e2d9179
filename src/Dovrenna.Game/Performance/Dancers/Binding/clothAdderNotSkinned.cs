namespace Dovrenna.Game.Performance;

/// <summary>Hangs a rigid piece from one bone of whichever dancer wears it.</summary>
public sealed class clothAdderNotSkinned : GameComponent
{
    public required string boneToFollow;
    public SkinnedMeshRenderer? targetRenderer;

    /// <summary>Runs at start, and each time that the piece is put on.</summary>
    public void Bind()
    {
        if (targetRenderer?.Bones.FirstOrDefault(bone => bone?.Owner.Name == boneToFollow) is { } found)
            Transform.SetParent(found, keepWorldPose: false);
    }

    protected override void Start() => Bind();
}
