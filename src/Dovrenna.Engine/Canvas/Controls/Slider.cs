namespace Dovrenna.Engine;

/// <summary>A value set by dragging along the rectangle. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider : Control
{
    /// <summary>Stretched from the left edge to the value.</summary>
    public required RectTransform Fill { get; init; }

    public RectTransform? Handle { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set;
    }

    /// <summary>Called for the player's changes only.</summary>
    public Action<float>? OnChanged { get; set; }

    internal override void Pressed(Vector2 point) => Dragged(point);

    internal override void Dragged(Vector2 point)
    {
        var placement = Placement.Of(Owner);
        float value = Maths.Lerp(Min, Max, placement.ToLocal(point).X / placement.Size.X);
        if (value == Value)
            return;

        Value = value;
        OnChanged?.Invoke(value);
    }

    protected override void LateUpdate()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        Fill.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
