namespace Dovrenna.Workshop.Choreography;

/// <summary>How far each finger is curled, from 0 to 1, and how far they fan out, from -1 (together) to 1.</summary>
public sealed record HandShape(float Thumb, float Index, float Middle, float Ring, float Little, float Fan)
{
    public static readonly HandShape Soft = new(0.2f, 0.08f, 0.2f, 0.28f, 0.24f, 0.2f);
    public static readonly HandShape Loose = new(0.6f, 0.55f, 0.68f, 0.74f, 0.78f, -0.4f);
    public static readonly HandShape Fist = new(1, 1, 1, 1, 1, -0.6f);
    public static readonly HandShape Spread = new(-0.15f, 0, 0, 0.02f, 0.02f, 1);
    public static readonly HandShape Blade = new(0.3f, 0.02f, 0.02f, 0.02f, 0.02f, -1);
    public static readonly HandShape Pointing = new(0.95f, 0, 1, 1, 1, -0.3f);
    public static readonly HandShape Peace = new(1, 0, 0, 1, 1, 1.6f);
    public static readonly HandShape Snapping = new(0.35f, 0.25f, 0.9f, 0.95f, 0.95f, 0);
}
