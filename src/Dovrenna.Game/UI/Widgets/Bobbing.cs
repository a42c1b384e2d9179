namespace Dovrenna.Game.UI;

/// <summary>Moves a rectangle to and fro about its place, to draw the eye.</summary>
public sealed class Bobbing : Component
{
    private RectTransform rectangle = null!;
    private Vector2 home;

    /// <summary>Canvas units from one end of the movement to the other.</summary>
    public required Vector2 Travel { get; init; }

    public float Seconds { get; init; } = 0.9f;

    protected override void Awake()
    {
        rectangle = Owner.Require<RectTransform>();
        home = rectangle.AnchoredPosition;
    }

    protected override void Animate()
    {
        float turn = (float)(Time.UnscaledElapsed / Seconds % 1) * MathF.Tau;
        rectangle.AnchoredPosition = home + Travel * (1 - MathF.Cos(turn)) / 2;
    }
}
