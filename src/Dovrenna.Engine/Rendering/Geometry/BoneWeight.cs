namespace Dovrenna.Engine;

/// <summary>The four bones that move a vertex, and their shares.</summary>
public readonly record struct BoneWeight(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Weights)
{
    public static BoneWeight Rigid(int bone) => new(bone, 0, 0, 0, Vector4.UnitX);

    public int BoneAt(int influence) => influence switch
    {
        0 => Bone0,
        1 => Bone1,
        2 => Bone2,
        _ => Bone3,
    };
}
