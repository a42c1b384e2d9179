namespace Dovrenna.Engine;

/// <summary>Fades or disables an object and all beneath it. What is faded out completely lets the pointer through.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Sets both whether the group answers the pointer and whether it stops it.</summary>
    public void SetUsable(bool usable) => Interactable = BlocksRaycasts = usable;
}
