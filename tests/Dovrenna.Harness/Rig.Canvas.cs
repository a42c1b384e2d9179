namespace Dovrenna.Harness;

// The 2D screens, as a player sees and clicks them.
public partial class Rig
{
    /// <summary>The control of that name which a click would reach now, if there is one.</summary>
    public Control? UsableControl(string name) =>
        World.Running<Control>().ToArray().FirstOrDefault(control => control.Owner.Name == name && control.CanBeClicked);

    public bool CanClickButton(string name) => UsableControl(name) is not null;

    /// <summary>Clicks a 2D control, by its object's name, where it is on screen. Fails if it stays hidden, disabled or covered.</summary>
    public void ClickButton(string name)
    {
        WaitUntil(() => CanClickButton(name), seconds: 5, what: $"the button \"{name}\" to be within reach");
        ClickAt(UsableControl(name)!.ScreenRect.Centre);
    }

    /// <summary>The texts that the 2D screens show now.</summary>
    public List<string> VisibleTexts() => [.. VisibleLabels().Select(label => label.Text)];

    /// <summary>The visible texts that do not fit their rectangles.</summary>
    public List<string> ClippedLabels() => [.. VisibleLabels().Where(label => label.IsClipped).Select(label => label.Text)];

    private IEnumerable<Label> VisibleLabels() => World.Running<Label>().ToArray().Where(label => label.IsVisible && label.Text.Length > 0);
}
