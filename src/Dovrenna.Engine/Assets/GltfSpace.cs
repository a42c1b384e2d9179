namespace Dovrenna.Engine;

/// <summary>Converts between glTF and the engine, either way, by mirroring x. Triangles must change their winding too.</summary>
public static class GltfSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Point(Vector3 point) => point with { X = -point.X };

    public static Quaternion Rotation(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    public static Matrix4x4 Matrix(Matrix4x4 matrix) => Mirror * matrix * Mirror;

    /// <summary>glTF's colours are linear light; the engine's are as seen on screen.</summary>
    public static Color ScreenColor(Vector4 linear) => new(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W);

    private static float Encode(float light) => light <= 0.0031308f ? light * 12.92f : 1.055f * MathF.Pow(light, 1 / 2.4f) - 0.055f;
}
