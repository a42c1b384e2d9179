namespace Dovrenna.Game.Platform;

/// <summary>A change of colour that is repeated over lists of lights. Times are in seconds.</summary>
public readonly record struct IteratorEffect(Color Color, IteratorMode Mode, float Wait)
{
    public float FadeIn { get; init; }

    /// <summary>Makes the effect a flash: the light goes dark again over this time.</summary>
    public float? FadeOut { get; init; }

    /// <summary>With none, the effect runs until it is cancelled. Its first step is always taken.</summary>
    public float? Duration { get; init; }
}
