namespace Dovrenna.Engine;

/// <summary>A box that a click ticks and unticks.</summary>
public sealed class Toggle : Control
{
    /// <summary>Shown while the toggle is on.</summary>
    public required SceneObject Mark { get; init; }

    public bool IsOn { get; set; }

    /// <summary>Called for the player's changes only.</summary>
    public Action<bool>? OnChanged { get; set; }

    internal override void Clicked()
    {
        IsOn = !IsOn;
        OnChanged?.Invoke(IsOn);
    }

    protected override void LateUpdate() => Mark.SetActive(IsOn);
}
