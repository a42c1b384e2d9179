namespace Dovrenna.Game.Stage;

/// <summary>Pulses the alpha of a picture.</summary>
public sealed class ImageUIColorAnimation : GameComponent
{
    public required Graphic image;

    /// <summary>The alpha is rising.</summary>
    public bool opaque;
    public float minTransparency;

    /// <summary>Alpha a second.</summary>
    public float transparencyChangeSpeed;

    protected override void Update()
    {
        float end = opaque ? 1 : minTransparency;
        image.Color = image.Color.WithAlpha(Maths.MoveTowards(image.Color.A, end, Time.Delta * transparencyChangeSpeed));
        if (image.Color.A == end)
            opaque = !opaque;
    }
}
