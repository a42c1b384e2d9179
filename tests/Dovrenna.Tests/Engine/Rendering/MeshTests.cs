/*
 * Checks that ready-made meshes have triangles wound to agree with their normals, and that
 * combining meshes offsets indices and bounds correctly.
 */
namespace Dovrenna.Tests;

public sealed class MeshTests
{
    [Fact]
    public void Every_ready_made_shape_faces_the_way_its_normals_point()
    {
        // The last shape is a sphere mirrored in x. Mirroring reverses the winding, so Append has
        // to turn the triangles back for it to pass.
        Mesh[] shapes =
        [
            Meshes.Quad(1, 2), Meshes.RoundedQuad(2, 1, 0.2f), Meshes.Disc(1), Meshes.Ring(0.5f, 1), Meshes.Floor(1, 2),
            Meshes.Box(new Vector3(1, 2, 3)), Meshes.RoundedBox(new Vector3(1, 2, 3), 0.2f), Meshes.Sphere(1), Meshes.Cylinder(1, 2),
            Meshes.Cone(1, 2), Meshes.Torus(1, 0.2f), new MeshBuilder().Append(Meshes.Sphere(1), Matrix4x4.CreateScale(-1, 2, 1)).Build(),
        ];

        Assert.All(shapes, mesh => Assert.All(mesh.SubMeshes[0].Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The small negative limit lets through triangles without area, whose cross product is
            // zero.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > -1e-6f);
        }));
    }

    [Fact]
    public void Combining_copies_a_mesh_for_each_piece_and_keeps_the_pieces_apart()
    {
        var quad = Meshes.Quad(2, 2);

        var both = Mesh.Combine([new MeshPiece(quad, 0, Matrix4x4.Identity), new MeshPiece(quad, 0, Matrix4x4.CreateTranslation(4, 0, 0))]);

        Assert.Equal(8, both.VertexCount);
        // The first quad takes vertices 0 to 3, so the second one's indices start 4 higher.
        Assert.Equal(quad.SubMeshes[0].Select(index => index + 4), both.SubMeshes[1]);
        // The quads span x from -1 to 1 and from 3 to 5: centre 2, half-width 3.
        Assert.Equal(new Bounds(new Vector3(2, 0, 0), new Vector3(3, 1, 0)), both.Bounds);
    }
}
