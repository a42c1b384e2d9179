namespace Dovrenna.Engine;

/// <summary>Shows one of several options; a click opens the list of them all.</summary>
public sealed class Dropdown : Control
{
    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>Holds a button for each option, which calls <see cref="Choose"/>.</summary>
    public required SceneObject List { get; init; }

    public int Value { get; set; }

    /// <summary>Called for the player's changes only.</summary>
    public Action<int>? OnChanged { get; set; }

    public void Choose(int option)
    {
        List.SetActive(false);
        if (option == Value)
            return;

        Value = option;
        OnChanged?.Invoke(option);
    }

    internal override void Clicked() => List.SetActive(!List.ActiveSelf);

    protected override void LateUpdate()
    {
        Caption.Text = Options[Value];
        if (Input[MouseButton.Left].WasPressed && Canvases.TopmostAt(Input.MousePosition)?.Transform.IsWithin(Transform) != true)
            List.SetActive(false);
    }
}
