/*
 * Turns several skinned meshes into one renderer whose bone list holds each bone name once. Start
 * picks the enabled sources that have a mesh, then Count fixes the list of bone names and Merge
 * builds the mesh from it, so Count must run first. Vertex weights refer to bones by position, so
 * boneNames, totalBones and the bind poses share one order. SetTargetBones runs after the merge
 * and may swap the bones for those of another skeleton, place by place.
 */
namespace Dovrenna.Game.Performance;

/// <summary>At start, merges every skinned mesh beneath it into one with a single list of bones, and switches its parent off.</summary>
public sealed class CombineSkinnedMeshes : GameComponent
{
    public bool castShadows = true;
    public bool receiveShadows = true;
    public int VERTEX_NUMBER;
    public int BONE_NUMBER;
    public Transform?[] totalBones = [];
    public List<string> boneNames = [];

    /// <summary>A skeleton for the merged mesh to follow instead of its own.</summary>
    public SceneObject? target;

    public SkinnedMeshRenderer? targetRenderer;
    public MeshRenderer? targetMeshFilter;

    /// <summary>
    /// Moves the four bone indices of a vertex from its mesh's own list to the combined one, by
    /// bone name, and keeps the weights as they are. If bone 3 of the mesh is named head and
    /// boneHash gives 7 for head, 3 becomes 7. An index whose bone is null becomes 0.
    /// </summary>
    public static BoneWeight recalculateIndexes(BoneWeight bw, Dictionary<string, int> boneHash, Transform?[] meshBones)
    {
        int Combined(int bone) => meshBones[bone] is { } found ? boneHash[found.Owner.Name] : 0;
        return new(Combined(bw.Bone0), Combined(bw.Bone1), Combined(bw.Bone2), Combined(bw.Bone3), bw.Weights);
    }

    public void SetTargetBones(SkinnedMeshRenderer myRenderer)
    {
        if (target is null)
            return;

        targetRenderer = target.Require<SkinnedMeshRenderer>();
        var skeleton = BoneNames.Of(targetRenderer);
        myRenderer.Bones = Array.ConvertAll(myRenderer.Bones, bone =>
        {
            string name = bone?.Owner.Name ?? "";
            // Tries the bone's own name first and then its fallback name. A bone with neither
            // becomes null but keeps its place in the array, since the vertex weights count on the
            // positions.
            var found = skeleton.GetValueOrDefault(name) ?? skeleton.GetValueOrDefault(BoneNames.Fallbacks.GetValueOrDefault(name, name));
            if (found is null)
                Log.Warning(bone is null ? "No bones" : BoneNames.Unmapped(name));
            return found;
        });
    }

    protected override void Start()
    {
        var sources = Owner.GetAllInChildren<SkinnedMeshRenderer>().FindAll(source => source.Enabled && source.Mesh is not null);
        Count(sources);
        var mesh = Merge(sources);
        // Read before the loop below empties the sources, and source by source, as Merge adds
        // their submeshes.
        Material[] materials = [.. sources.SelectMany(source => source.SharedMaterials)];
        foreach (var source in sources)
            (source.SharedMaterials, source.Enabled) = ([], false);

        // A renderer already on the owner is reused, and ends up enabled even if the loop above
        // has just switched it off.
        var combined = Owner.Get<SkinnedMeshRenderer>() ?? Owner.Add(new SkinnedMeshRenderer());
        (combined.Mesh, combined.CoarseMesh, combined.Bones, combined.SharedMaterials) = (mesh, null, totalBones, materials);
        (combined.CastShadows, combined.ReceiveShadows, combined.Enabled) = (castShadows, receiveShadows, true);
        Log.Info($"Total bones:{totalBones.Length}");
        SetTargetBones(combined);
        targetMeshFilter?.Mesh = mesh;
        Transform.Parent?.Owner.SetActive(false);
    }

    private void Count(List<SkinnedMeshRenderer> sources)
    {
        foreach (var source in sources)
        {
            Log.Info($"GO: {source.Owner.Name}, Number of bones:{source.Bones.Length}, Number of Vertices:{source.Mesh!.VertexCount}, "
                + $"Number of submeshes:{source.Mesh.SubMeshes.Length}");
        }

        boneNames = [.. sources.SelectMany(source => source.Bones.OfType<Transform>()).Select(bone => bone.Owner.Name).Distinct()];
        BONE_NUMBER = boneNames.Count;
        // Merge adds a mesh's weights once for each submesh, so 100 vertices in 2 submeshes count
        // as 200.
        VERTEX_NUMBER = sources.Sum(source => source.Mesh!.VertexCount * source.Mesh.SubMeshes.Length);
        Log.Info($"Total number of bones:{BONE_NUMBER}, Total number of Vertices:{VERTEX_NUMBER}");
    }

    private Mesh Merge(List<SkinnedMeshRenderer> sources)
    {
        // Count has removed duplicate names, which ToDictionary would refuse. Bones of the same
        // name in different meshes therefore share one index.
        var boneHash = boneNames.Index().ToDictionary(bone => bone.Item, bone => bone.Index);
        var bindPoses = new Matrix4x4[BONE_NUMBER];
        var pieces = new List<MeshPiece>();
        var weights = new List<BoneWeight>();
        totalBones = new Transform?[BONE_NUMBER];
        foreach (var source in sources)
        {
            foreach (var (bone, bindPose) in source.Bones.Zip(source.Mesh!.BindPoses))
            {
                // The first mesh to use a bone gives its bind pose, which must now take vertices from the world.
                if (bone is not null && boneHash[bone.Owner.Name] is var index && totalBones[index] is null)
                    (totalBones[index], bindPoses[index]) = (bone, source.Transform.WorldToLocal * bindPose);
            }

            for (int subMesh = 0; subMesh < source.Mesh.SubMeshes.Length; subMesh++)
            {
                Log.Info($"SubMeshes Go:{source.Owner.Name} subMeshIndex:{subMesh}");
                pieces.Add(new MeshPiece(source.Mesh, subMesh, source.Transform.LocalToWorld));
                // One block of weights goes with each piece, in the same order, so that the
                // weights line up with the vertices of the combined mesh.
                weights.AddRange(source.Mesh.BoneWeights.Select(weight => recalculateIndexes(weight, boneHash, source.Bones)));
            }
        }

        var mesh = Mesh.Combine(pieces);
        Log.Info($"Sharedmesh boneWeights Length:{mesh.BoneWeights.Length},total VertexCount:{mesh.VertexCount},"
            + $"totalBoneweight Length:{weights.Count}");
        (mesh.BindPoses, mesh.BoneWeights) = (bindPoses, [.. weights]);
        mesh.RecalculateNormals();
        return mesh;
    }
}
