/*
 * Poses a dancer made of a body, hair and an outfit, and works out on the processor where its
 * skinned corners end up. The constructor gathers the pieces under one root with an animator;
 * Poses then steps through a clip, and a caller reads Corners after each step. Hits tests a ray
 * against one triangle of such corners, so that cover can be checked without drawing. Corners
 * taken before a change of pose or blend shape weight are out of date and must be read again.
 */
namespace Dovrenna.Tests;

/// <summary>A shipped look in a shipped outfit, skinned on the processor so that its triangles can be examined in any pose.</summary>
internal sealed class Mannequin : Rig
{
    private readonly SceneObject root;
    private readonly Animator animator;

    public Mannequin(string look, string body, string outfit)
    {
        root = Load(_ => { }).Add("Dancer");
        var pieces = Instantiate(look);
        // Single throws unless exactly one piece bears the name, so a misspelt body fails here.
        Body = pieces.Single(piece => piece.Owner.Name == body);
        Hair = pieces.Single(piece => piece.Owner.Name == (outfit.StartsWith("Christmas") ? "HairChristmas" : "Hair"));
        Clothes = Instantiate($"Outfits/{outfit}");
        // The outfit comes as a model of its own. With the bones of the body it follows the same
        // pose, which needs both to number their bones alike, as weights refer to bones by index.
        foreach (var piece in Clothes)
            piece.Bones = Body.Bones;
        animator = root.Add(new Animator());
    }

    public SkinnedMeshRenderer Body { get; }

    public SkinnedMeshRenderer Hair { get; }

    public SkinnedMeshRenderer[] Clothes { get; }

    /// <summary>Where the corners of a piece are in the present pose and expression.</summary>
    public static (Vector3 Position, Vector3 Normal)[] Corners(SkinnedMeshRenderer piece)
    {
        var mesh = piece.Mesh!;
        Vector3[] positions = [.. mesh.Positions];
        // Shapes shift the corners before the bones turn them, since the offsets belong to the
        // unposed mesh. Normals are left as they were.
        foreach (var (index, shape) in mesh.BlendShapes.Index().Where(shape => piece.GetBlendShapeWeight(shape.Index) != 0))
        {
            foreach (var (vertex, offset) in shape.Vertices.Zip(shape.Offsets))
                positions[vertex] += offset * piece.GetBlendShapeWeight(index) / SkinnedMeshRenderer.FullWeight;
        }

        var bones = piece.Bones.Select((_, bone) => piece.SkinMatrix(mesh, bone)).ToArray();
        return [.. mesh.BoneWeights.Select((skin, vertex) =>
        {
            var matrix = bones[skin.Bone0] * skin.Weights.X + bones[skin.Bone1] * skin.Weights.Y
                + bones[skin.Bone2] * skin.Weights.Z + bones[skin.Bone3] * skin.Weights.W;
            return (Vector3.Transform(positions[vertex], matrix), Vector3.TransformNormal(mesh.Normals[vertex], matrix));
        })];
    }

    public static bool Hits((Vector3 Origin, Vector3 Direction) ray, (Vector3 Position, Vector3 Normal)[] corners, int[] triangle)
    {
        var (origin, direction) = ray;
        var (a, b, c) = (corners[triangle[0]].Position, corners[triangle[1]].Position, corners[triangle[2]].Position);
        var normal = Vector3.Cross(b - a, c - a);
        // A triangle without area gives 0 / 0 here, and NaN fails the comparison with zero below,
        // so it counts as missed.
        float distance = Vector3.Dot(a - origin, normal) / Vector3.Dot(direction, normal);
        var hit = origin + direction * distance;
        // Within yields the hit's share of the opposite corner times the squared length of the
        // normal, so this lets a hit lie a thousandth outside an edge and none slips between
        // neighbours.
        float tolerance = 1e-3f * normal.LengthSquared();
        bool Within(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, hit - from), normal) >= -tolerance;
        return distance > 0 && Within(a, b) && Within(b, c) && Within(c, a);
    }

    /// <summary>Takes evenly spaced poses of a clip, one after the other, and names each.</summary>
    public IEnumerable<string> Poses(string clip, int count)
    {
        animator.AddState(AnimationClip.Load(World.Assets, $"Dancers/Clips/{clip}"), name: clip);
        for (int pose = 0; pose < count; pose++)
        {
            // Play takes a share of the clip: with a count of 4 the poses are at 0, 0.25, 0.5 and
            // 0.75, never at the end itself. The next pose is set only when the caller asks for
            // it.
            animator.Play(clip, (float)pose / count);
            animator.Sample();
            yield return $"{clip} at {animator.ClipTime:F1} s";
        }
    }

    private SkinnedMeshRenderer[] Instantiate(string model) =>
        [.. World.Assets.LoadModel($"Dancers/{model}").Instantiate(root).GetAllInChildren<SkinnedMeshRenderer>()];
}
