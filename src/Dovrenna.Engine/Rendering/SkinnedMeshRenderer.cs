namespace Dovrenna.Engine;

/// <summary>A mesh that is moved by bones and shaped by blend shapes.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const float FullWeight = 100;

    private float[] weights = [];

    public SkinnedMeshRenderer() => CastShadows = true;

    /// <summary>One for each bind pose of the mesh. The vertices of a missing bone follow the renderer itself.</summary>
    public Transform?[] Bones { get; set; } = [];

    public int BlendShapeCount => Mesh?.BlendShapes.Length ?? 0;

    /// <summary>Grows whenever a weight changes.</summary>
    public int ShapeVersion { get; private set; }

    public override Bounds Bounds
    {
        get
        {
            // Vertices shared between bones stray a little from the boxes of the bones.
            const float Slack = 1.1f;
            Bounds? all = null;
            var boxes = Mesh?.BoneBounds ?? [];
            for (int bone = 0; bone < boxes.Length && bone < Bones.Length; bone++)
            {
                if (boxes[bone] is not { } box || Bones[bone] is not { } transform)
                    continue;

                var posed = (box with { Extents = box.Extents * Slack }).Transformed(transform.LocalToWorld);
                all = all?.Union(posed) ?? posed;
            }

            return all ?? base.Bounds;
        }
    }

    public float GetBlendShapeWeight(int shape) => (uint)shape < weights.Length ? weights[shape] : 0;

    /// <summary>A weight of 100 shows the whole shape. A shape that the mesh lacks is ignored.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (weights.Length < BlendShapeCount)
            Array.Resize(ref weights, BlendShapeCount);
        if ((uint)shape >= BlendShapeCount || weights[shape] == weight)
            return;

        weights[shape] = weight;
        ShapeVersion++;
    }

    /// <summary>From the space of one of this renderer's meshes to the world, for the vertices of a bone.</summary>
    public Matrix4x4 SkinMatrix(Mesh mesh, int bone) => bone < Bones.Length && bone < mesh.BindPoses.Length && Bones[bone] is { } transform
        ? mesh.BindPoses[bone] * transform.LocalToWorld
        : Transform.LocalToWorld;
}
