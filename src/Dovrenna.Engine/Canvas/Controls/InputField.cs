namespace Dovrenna.Engine;

/// <summary>A line to type in. It has the keyboard from a click or <see cref="Focus"/> until Enter or a click elsewhere.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretGap = 1;

    private string? shown;
    private double lastEdit;

    /// <summary>Shows the text, from its left edge.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, pinned to its left edge.</summary>
    public required RectTransform Caret { get; init; }

    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 120;

    public Action<string>? OnSubmit { get; set; }

    public bool IsFocused => Canvases.Focused == this;

    public void Focus()
    {
        Canvases.Focused = this;
        Input.WantsText = true;
        lastEdit = Time.UnscaledElapsed;
    }

    /// <summary>Gives the keyboard up and hands the text over, as Enter does.</summary>
    public void Submit()
    {
        Blur();
        OnSubmit?.Invoke(Text);
    }

    internal void Blur()
    {
        if (!IsFocused)
            return;

        Canvases.Focused = null;
        Input.WantsText = false;
    }

    internal override void Pressed(Vector2 point) => Focus();

    internal void ReadKeys()
    {
        if (Input[Key.Backspace].WasPressed && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (Input.TypedText.Length > 0)
            Append(Input.TypedText);
        if (Input[Key.Enter].WasPressed)
            Submit();
    }

    protected override void LateUpdate()
    {
        if (shown != Text)
        {
            Label.Text = shown = Text;
            Caret.SetX(Math.Min(Label.Layout.Size.X, Placement.Of(Label.Owner).Size.X) + CaretGap);
            lastEdit = Time.UnscaledElapsed;
        }

        Caret.Owner.SetActive(IsFocused && (Time.UnscaledElapsed - lastEdit) % BlinkSeconds < BlinkSeconds / 2);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private void Append(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                Text += letter.ToString();
        }
    }
}
