namespace Dovrenna.Engine;

public sealed class Button : Control
{
    public Action? OnClick { get; set; }

    /// <summary>Called as the pointer goes down, for what cannot wait for it to come up.</summary>
    public Action? OnPress { get; set; }

    /// <summary>Enter clicks it, whenever the pointer could.</summary>
    public bool IsDefault { get; set; }

    private protected override float Swell => 0.05f;

    internal override void Pressed(Vector2 point) => OnPress?.Invoke();

    internal override void Clicked() => OnClick?.Invoke();
}
