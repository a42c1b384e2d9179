using System.Runtime.InteropServices;

namespace Dovrenna.Engine;

/// <summary>Keys, mouse, touches and pads as they stand for this frame. Positions are in logical pixels from the bottom left.</summary>
public sealed partial class Input(Screen screen)
{
    private readonly ButtonLatch[] keys = ButtonLatch.For<Key>();
    private readonly ButtonLatch[] mouseButtons = ButtonLatch.For<MouseButton>();
    private readonly List<Touch> touches = [];
    private readonly Pad[] pads = [new(), new(), new(), new()];

    public Vector2 MousePosition { get; private set; } = new(-1);

    public Vector2 MouseDelta { get; private set; }

    /// <summary>Notches the wheel turned in this frame; away from the player is positive.</summary>
    public float Scroll { get; private set; }

    /// <summary>The mouse's movement as camera controls take it: 1 for ten pixels.</summary>
    public Vector2 MouseAxes => MouseDelta / 10;

    /// <summary>The wheel as camera controls take it: 1 for ten notches.</summary>
    public float ScrollAxis => Scroll / 10;

    /// <summary>What was typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the keyboard, so that the host delivers typed text.</summary>
    public bool WantsText { get; set; }

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public ReadOnlySpan<Pad> Pads => pads;

    /// <summary>A 2D control took the current click or touch. It holds through the frame in which that ends.</summary>
    public bool PointerClaimed { get; private set; }

    public ButtonLatch this[Key key] => keys[(int)key];

    public ButtonLatch this[MouseButton button] => mouseButtons[(int)button];

    public void ClaimPointer() => PointerClaimed = true;

    /// <summary>A pad button by a name such as "Start_1". An unknown name is never held.</summary>
    public bool IsButtonHeld(string name) => PadNames.Buttons.TryGetValue(name, out var named) && pads[named.Pad][named.Button].IsHeld;

    /// <inheritdoc cref="IsButtonHeld"/>
    public bool WasButtonPressed(string name) => PadNames.Buttons.TryGetValue(name, out var named) && pads[named.Pad][named.Button].WasPressed;

    /// <summary>A pad axis by a name such as "DPad_XAxis_1". An unknown name reads 0.</summary>
    public float Axis(string name) => PadNames.Axes.TryGetValue(name, out var named) ? pads[named.Pad][named.Axis] : 0;
}
