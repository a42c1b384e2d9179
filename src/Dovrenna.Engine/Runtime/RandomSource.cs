namespace Dovrenna.Engine;

/// <summary>The random numbers of one run. The same seed gives the same run.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; an empty range gives its start.</summary>
    public int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);
}
