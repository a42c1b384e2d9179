namespace Dovrenna.Engine;

/// <summary>One sub-mesh of a mesh, placed for <see cref="Mesh.Combine"/>.</summary>
public readonly record struct MeshPiece(Mesh Mesh, int SubMesh, Matrix4x4 Transform);
