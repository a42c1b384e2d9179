namespace Dovrenna.Engine;

/// <summary>Something on a canvas that answers the mouse and the fingers within its object's rectangle.</summary>
public abstract class Control : Component
{
    // Per second.
    private const float FeedbackSpeed = 12;

    private float depression;

    public bool Interactable { get; set; } = true;

    /// <summary>Running, and disabled neither by itself nor by a group.</summary>
    public bool IsInteractable => IsRunning && Interactable && Placement.Of(Owner).Interactable;

    /// <summary>Interactable, shown, and covered by nothing at its centre.</summary>
    public bool CanBeClicked => IsInteractable && Canvases.TopmostAt(ScreenRect.Centre) == this;

    /// <summary>A pointer went down on it and has not come up yet.</summary>
    public bool IsHeld => Canvases.IsHeld(this);

    /// <summary>Eases from 0 to 1 while the mouse points at it or a finger holds it.</summary>
    public float Highlight { get; private set; }

    /// <summary>The upright bounds on the logical screen.</summary>
    public Rect ScreenRect => Placement.Of(Owner).Bounds;

    private protected CanvasSystem Canvases => World.Shared<CanvasSystem>();

    /// <summary>The share by which it swells under the mouse and shrinks under a press.</summary>
    private protected virtual float Swell => 0;

    internal virtual void Pressed(Vector2 point)
    {
    }

    internal virtual void Dragged(Vector2 point)
    {
    }

    /// <summary>The pointer that went down on it came up on it.</summary>
    internal virtual void Clicked()
    {
    }

    internal Placement WithFeedback(in Placement placement)
    {
        var swelling = Matrix3x2.CreateScale(1 + Swell * (Highlight - 2 * depression), placement.Size / 2);
        return placement with { ToTarget = swelling * placement.ToTarget, Highlight = Highlight };
    }

    protected override void Animate()
    {
        float step = FeedbackSpeed * Time.UnscaledDelta;
        bool held = IsHeld;
        Highlight = Maths.MoveTowards(Highlight, held || Canvases.Hovered == this ? 1 : 0, step);
        depression = held ? 1 : Maths.MoveTowards(depression, 0, step);
    }

    protected override void OnDisable() => Highlight = depression = 0;
}
