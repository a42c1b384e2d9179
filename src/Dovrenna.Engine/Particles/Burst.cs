namespace Dovrenna.Engine;

/// <summary>Particles that appear at once, some seconds into each cycle.</summary>
public readonly record struct Burst(float Time, int Count);
