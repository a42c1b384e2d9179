namespace Dovrenna.Engine;

/// <summary>Makes and reads rotations. Euler angles are in degrees, applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * Maths.DegreesToRadians);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float x = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, y and z turn about the same axis: y takes it all.
        bool upright = level < 1e-4f;
        float y = upright ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = upright ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(ToTurn(x), ToTurn(y), ToTurn(z));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>The rotation that points +z along <paramref name="forward"/>, with +y as near as it can be to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that carries one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalised();
        to = to.Normalised();
        float w = 1 + Vector3.Dot(from, to);
        if (w > 1e-6f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
        return AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
    }

    /// <summary>The angle between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;

    /// <summary>Interpolates, holding <paramref name="t"/> to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float ToTurn(float radians)
    {
        // Rounding noise just under zero must not read as a whole turn.
        float degrees = radians * Maths.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
