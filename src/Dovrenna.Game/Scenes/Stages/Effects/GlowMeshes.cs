namespace Dovrenna.Game.Scenes;

/// <summary>Shapes of light for additive materials: a vertex's alpha is its brightness.</summary>
public static class GlowMeshes
{
    /// <summary>An upright half circle around the origin: a bright line of the given half width, in a soft halo.</summary>
    public static Mesh Arc(float radius, float halfWidth) => Band(radius, halfWidth, turns: 0.5f, sides: 40);

    /// <summary>The same as a whole circle, lying on the floor.</summary>
    public static Mesh FloorCircle(float radius, float halfWidth) =>
        new MeshBuilder().Append(Band(radius, halfWidth, turns: 1, sides: 56), Matrix4x4.CreateRotationX(MathF.PI / 2)).Build();

    /// <summary>Gives each vertex the alpha of its texture coordinates.</summary>
    public static Mesh Faded(this Mesh mesh, Func<Vector2, float> alpha)
    {
        mesh.Colors = Array.ConvertAll(mesh.Uvs, uv => Color.White.WithAlpha(alpha(uv)));
        return mesh;
    }

    private static Mesh Band(float radius, float halfWidth, float turns, int sides)
    {
        (float Offset, float Alpha)[] section = [(-5, 0), (-1.4f, 0.22f), (-0.7f, 1), (0.7f, 1), (1.4f, 0.22f), (5, 0)];
        (float Offset, float Alpha) At(float across) => section[(int)MathF.Round(across * (section.Length - 1))];

        return new MeshBuilder()
            .Sheet(sides, section.Length - 1, (along, across) =>
            {
                var (sine, cosine) = MathF.SinCos(along * turns * MathF.Tau);
                return (new Vector3(cosine, sine, 0) * (radius + At(across).Offset * halfWidth), -Vector3.UnitZ);
            })
            .Build()
            .Faded(uv => At(uv.Y).Alpha);
    }
}
