namespace Dovrenna.Desktop;

/// <summary>How a camera makes its picture; in pixels from the top left.</summary>
public sealed record Lens(Vector2 FocalLength, Vector2 Centre, double[] Distortion)
{
    /// <summary>A lens of which only the degrees that it sees from left to right are known.</summary>
    public static Lens Ideal(int width, int height, float fieldOfView) => new(
        new Vector2(width / 2f / MathF.Tan(Math.Clamp(fieldOfView, 20, 140) / 2 * Maths.DegreesToRadians)),
        new Vector2(width, height) / 2,
        new double[5]);
}
