namespace Dovrenna.Game.Scenes;

/// <summary>The rows that a page of the test panel is built from, top to bottom. A control's object is named after its caption.</summary>
/// <param name="top">Where the next row begins, in units below the card's top edge.</param>
public sealed class TestPage(SceneObject page, float top)
{
    private const float Width = TestPanel.Width - 2 * TestPanel.Margin;
    private const float RowHeight = 24;
    private const float Gap = 4;

    private static readonly TextStyle HeadingStyle =
        Theme.ButtonText with { Size = 8.5f, MinSize = 8, Color = Palette.Teal, Alignment = Anchor.Left };
    private static readonly TextStyle ButtonStyle = Theme.ButtonText with { Size = 10.5f, MinSize = 8 };
    private static readonly TextStyle NameStyle = ButtonStyle with { Alignment = Anchor.Left };
    private static readonly TextStyle ValueStyle = Theme.Caption with { Size = 8.5f, MinSize = 7, Alignment = Anchor.Left, Wrap = false };

    private static readonly PanelStyle Face = Theme.Chip with
    {
        Top = Color.Lerp(Palette.Indigo, Palette.Violet, 0.34f),
        Bottom = Color.Lerp(Palette.Indigo, Palette.Violet, 0.14f),
        Radius = 7,
    };

    public TestPage Heading(string title)
    {
        top += Gap;
        page.AddLabel(Place.At(Anchor.TopLeft, 2, Advance(12), Width, 12), title.ToUpperInvariant(), HeadingStyle);
        return this;
    }

    /// <summary>Buttons that share a row.</summary>
    public TestPage Buttons(params (string Caption, Action Press)[] buttons)
    {
        float y = Advance(RowHeight);
        float pitch = (Width + Gap) / buttons.Length;
        foreach (var (index, (caption, press)) in buttons.Index())
        {
            page.AddBareButton(caption, Place.At(Anchor.TopLeft, index * pitch, y, pitch - Gap, RowHeight), Face, press)
                .Owner.AddLabel(Place.Fill(4, 0, 4, 0), caption, ButtonStyle);
        }

        return this;
    }

    /// <summary>A name, with the buttons "NAME down" and "NAME up".</summary>
    public TestPage Stepper(string name, Action<bool> step, Func<FormattableString>? value = null)
    {
        float y = Named(name, value);
        AddIconButton(name + " down", "minus", column: 1, y, () => step(false));
        AddIconButton(name + " up", "plus", column: 0, y, () => step(true));
        return this;
    }

    /// <summary>A stepper that hands on an amount, negative for down.</summary>
    public TestPage Stepper(string name, float amount, Action<float> change, Func<FormattableString>? value = null) =>
        Stepper(name, up => change(up ? amount : -amount), value);

    /// <summary>A name, with a button that moves on to the next state.</summary>
    public TestPage Switch(string name, Action next, Func<FormattableString> value)
    {
        AddIconButton(name, "refresh-cw", column: 0, Named(name, value), next);
        return this;
    }

    public TestPage Slider(string name, float max, float start, Action<float> changed, Func<FormattableString> value)
    {
        var slider = page.AddSlider(name, Place.At(Anchor.TopRight, -8, Named(name, value), 140, RowHeight), changed);
        (slider.Max, slider.Value) = (max, start);
        return this;
    }

    /// <summary>A line for a handler to write on. Until it does, it shows a hint.</summary>
    public TestPage Readout(string hint, out Label label)
    {
        top -= Gap / 2;
        label = page.AddLabel(Place.At(Anchor.TopLeft, 2, Advance(11), Width, 11), hint, ValueStyle with { Color = Palette.Amber });
        return this;
    }

    private float Advance(float height)
    {
        top += height + Gap;
        return height + Gap - top;
    }

    private float Named(string name, Func<FormattableString>? value)
    {
        float y = Advance(RowHeight);
        page.AddLabel(Place.At(Anchor.TopLeft, 2, y, 140, value is null ? RowHeight : 14), name, NameStyle);
        if (value is not null)
            page.AddLabel(Place.At(Anchor.TopLeft, 2, y - 13, 200, 11), "", ValueStyle).Owner.Add(new LiveValue { Read = value });
        return y;
    }

    private void AddIconButton(string name, string icon, int column, float y, Action press) =>
        page.AddBareButton(name, Place.At(Anchor.TopRight, -column * (34 + Gap), y, 34, RowHeight), Face, press)
            .Owner.AddIcon(Place.Centred(13, 13), icon);

    private sealed class LiveValue : Component
    {
        public required Func<FormattableString> Read { get; init; }

        protected override void LateUpdate() => Owner.Require<Label>().Text = FormattableString.Invariant(Read());
    }
}
