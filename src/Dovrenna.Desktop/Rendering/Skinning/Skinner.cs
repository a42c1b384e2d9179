/*
 * Turns skinned meshes into posed vertices that the passes can draw like any others. BeginDrawing
 * starts a new stamp, and the first Bind or Ready that needs a pose makes it; later calls under
 * that stamp reuse it. Pose takes up the mesh, adds blend shapes, collects bone matrices, and then
 * skins in a shader or on the processor, as the render quality asks.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>Poses each skinned mesh at most once for a drawing, when a pass first needs it.</summary>
internal sealed class Skinner
{
    private const int MostBones = 256;
    private static readonly string[] Captured = ["posedPosition", "posedNormal"];

    private readonly Gpu gpu;
    private readonly GpuCache<SkinnedMeshRenderer, PosedMesh> fine;
    private readonly GpuCache<SkinnedMeshRenderer, PosedMesh> coarse;
    /// <summary>
    /// Scratch space shared by all poses: it holds one renderer's matrices only until that renderer
    /// is skinned.
    /// </summary>
    private readonly Matrix4x4[] bones = new Matrix4x4[MostBones];
    private readonly uint boneBuffer;
    private PosedVertex[] posed = new PosedVertex[16384];
    private long stamp;

    public Skinner(Gpu gpu)
    {
        this.gpu = gpu;
        fine = new(_ => new PosedMesh(gpu.Gl), (renderer, _) => renderer.IsDestroyed);
        coarse = new(_ => new PosedMesh(gpu.Gl), (renderer, _) => renderer.IsDestroyed);
        boneBuffer = gpu.Gl.GenBuffer();
        gpu.Gl.Fill<Matrix4x4>(boneBuffer, bones, BufferUsageARB.StreamDraw);
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, GlProgram.BonesBinding, boneBuffer);
    }

    public void BeginDrawing()
    {
        // Outdates every pose at once. It must run before the first Bind, because a new pose has
        // stamp 0 and would otherwise pass as already made.
        stamp++;
        fine.Sweep();
        coarse.Sweep();
    }

    /// <summary>Binds the vertices of one of a renderer's meshes. It may change the current program.</summary>
    public GpuMesh Bind(MeshRenderer renderer, Mesh mesh)
    {
        var copy = gpu.CopyOf(mesh);
        gpu.Gl.BindVertexArray(renderer is SkinnedMeshRenderer skinned ? Pose(skinned, mesh, copy).VertexArray : copy.VertexArray);
        return copy;
    }

    /// <summary>
    /// Sends the device one of a renderer's meshes and, if it is skinned, poses it, unless that is done already; tells whether
    /// anything was. It may change the current program and vertex array.
    /// </summary>
    public bool Ready(MeshRenderer renderer, Mesh mesh)
    {
        // A pose made from this mesh in an earlier drawing counts as ready, though its bones may
        // have moved since; Bind poses it again when it is drawn.
        if (renderer is SkinnedMeshRenderer skinned && !PoseOf(skinned, mesh).Follows(mesh))
        {
            Pose(skinned, mesh, gpu.CopyOf(mesh));
            return true;
        }

        if (!gpu.LacksCopyOf(mesh))
            return false;

        gpu.CopyOf(mesh);
        return true;
    }

    /// <summary>
    /// The two caches let one renderer have its full and its coarse mesh posed in the same drawing,
    /// without either replacing the other.
    /// </summary>
    private PosedMesh PoseOf(SkinnedMeshRenderer renderer, Mesh mesh) => mesh == renderer.Mesh ? fine[renderer] : coarse[renderer];

    private PosedMesh Pose(SkinnedMeshRenderer renderer, Mesh mesh, GpuMesh copy)
    {
        var pose = PoseOf(renderer, mesh);
        if (pose.Stamp == stamp)
            return pose;

        pose.Stamp = stamp;
        pose.Follow(mesh, copy);
        pose.Shape(renderer, mesh);
        // Checked after Follow, which sets the count, and before the loop, which would run past
        // the array. A highest bone index of 255 gives a count of 256 and still passes.
        if (pose.BoneCount > MostBones)
            throw new InvalidOperationException($"The mesh \"{mesh.Name}\" has more than {MostBones} bones.");

        for (int bone = 0; bone < pose.BoneCount; bone++)
            bones[bone] = renderer.SkinMatrix(mesh, bone);
        if (gpu.Quality.SkinInShader)
            SkinInShader(pose);
        else
            SkinHere(pose);
        return pose;
    }

    private void SkinInShader(PosedMesh pose)
    {
        gpu.Gl.Overwrite<Matrix4x4>(boneBuffer, bones.AsSpan(0, pose.BoneCount));
        gpu.Shaders.Use("Skin", "Depth", captured: Captured);
        pose.Capture();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SkinHere(PosedMesh pose)
    {
        var (shaped, weights) = (pose.Shaped, pose.Weights);
        // Grows to the largest mesh met and is then reused, so only the first part, as long as
        // this mesh, is stored.
        if (posed.Length < shaped.Length)
            posed = new PosedVertex[shaped.Length];
        for (int i = 0; i < shaped.Length; i++)
        {
            ref readonly var weight = ref weights[i];
            var share = weight.Weights;
            var skin = bones[weight.Bone0] * share.X + bones[weight.Bone1] * share.Y;
            // Skips two matrices for vertices that need only two bones. Shares of 0.7, 0.3, 0 and
            // 0 stop above; 0.5, 0.3, 0.2 and 0 read all four, so even a bone with no share needs
            // a valid index, which BoneCount allows for.
            if (share.Z + share.W > 0)
                skin += bones[weight.Bone2] * share.Z + bones[weight.Bone3] * share.W;
            posed[i] = new PosedVertex(Vector3.Transform(shaped[i].Position, skin), Vector3.TransformNormal(shaped[i].Normal, skin));
        }

        pose.Store(posed.AsSpan(0, shaped.Length));
    }
}
