namespace Dovrenna.Game.UI;

/// <summary>A 2D screen that has the keys and the pads to itself while it is open. It fades in, and Escape or B dismisses it.</summary>
public sealed class ModalScreen : Component
{
    private const float FadeSeconds = 0.16f;
    private const float StartScale = 0.96f;

    private float shown;

    /// <summary>Null for a screen that the player cannot send away.</summary>
    public Action? Dismiss { get; set; }

    /// <summary>For a screen behind the dialog banner: while this holds, the input is the dialog's.</summary>
    public Func<bool>? IsCovered { get; init; }

    public CanvasGroup? Group { get; init; }

    /// <summary>Grows into place.</summary>
    public RectTransform? Content { get; init; }

    public bool IsOpen => Owner.ActiveSelf;

    private bool HoldsInput => IsCovered?.Invoke() != true;

    public static bool AnyHoldsInput(World world)
    {
        foreach (var screen in world.Running<ModalScreen>())
        {
            if (screen.HoldsInput)
                return true;
        }

        return false;
    }

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    protected override void OnEnable() => Show(0);

    protected override void Update()
    {
        Show(shown + Time.UnscaledDelta / FadeSeconds);
        if (HoldsInput && (Input[Key.Escape].WasPressed || Input.Pads[0][PadButton.B].WasPressed))
            Dismiss?.Invoke();
    }

    private void Show(float share)
    {
        shown = Maths.Clamp01(share);
        Group?.Alpha = shown;
        Content?.Scale = new Vector2(1 - (1 - StartScale) * (1 - shown) * (1 - shown));
    }
}
