namespace Dovrenna.Workshop.Geometry;

/// <summary>The small curves from which shapes and colours are drawn.</summary>
public static class Shaping
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    public static float Mix(float from, float to, float share) => from + (to - from) * share;

    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, share);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the lower of the two.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float share = Saturate((value - from) / (to - from));
        return share * share * (3 - 2 * share);
    }

    /// <summary>1 at no offset, about a third at <paramref name="width"/>, and nearly nothing at twice that.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    /// <summary>Rises from 0 to 1 and back as <paramref name="along"/> goes from 0 to 1. A low power gives square shoulders.</summary>
    public static float Arch(float along, float power = 1) => MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * Saturate(along))), power);

    /// <summary>The point of the unit circle after a share of a full turn.</summary>
    public static Vector2 Circle(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    /// <summary>The step that a parameter from 0 to 1 has reached, of so many equal steps.</summary>
    public static int StepOf(float along, int steps) => (int)MathF.Round(along * steps);

    /// <summary>The row of a table that a parameter from 0 to 1 has reached.</summary>
    public static T RowOf<T>(T[] rows, float along) => rows[StepOf(along, rows.Length - 1)];

    public static Vector3 Unit(Vector3 vector) => vector / (vector.Length() + 1e-20f);

    /// <summary>Folds space onto positive x, which makes whatever is drawn there symmetrical.</summary>
    public static Vector3 Fold(Vector3 point) => point with { X = MathF.Abs(point.X) };

    /// <summary>A number from 0 to 1 that looks random and is always the same for one index.</summary>
    public static float Scatter(int index)
    {
        uint bits = (uint)(index + 1) * 2654435761;
        bits = (bits ^ bits >> 15) * 2246822519;
        return ((bits ^ bits >> 13) & 0xffff) / 65535f;
    }

    /// <summary>One of <paramref name="count"/> directions spread evenly over the sphere, from the top down.</summary>
    public static Vector3 Spread(int index, int count)
    {
        float height = 1 - (2 * index + 1f) / count;
        var around = Circle(index * 0.381966f) * MathF.Sqrt(1 - height * height);
        return new(around.X, height, around.Y);
    }

    /// <summary>The linear colour of an sRGB value such as 0xff8800.</summary>
    public static Vector3 Rgb(int hex) => new(Linear(hex >> 16), Linear(hex >> 8 & 255), Linear(hex & 255));

    private static float Linear(int channel) => MathF.Pow(channel / 255f, 2.2f);
}
