/*
 * Routes the mouse and touches to the canvases' controls. HandleInput works once a frame: it finds
 * the hovered control, passes each pointer through Follow, then lets the focused field or the
 * default button have the keys. Follow turns phases into Pressed, Dragged and Clicked, and
 * remembers between frames, by pointer id, what is held and where it came down. The hit test walks
 * canvases and children in reverse drawing order, so what is drawn last is found first.
 */
namespace Dovrenna.Engine;

public sealed partial class CanvasSystem
{
    private const int MouseId = -1;

    private readonly Dictionary<int, Control> heldByPointer = [];
    /// <summary>
    /// Has an entry only until the pointer passes the drag threshold; a held pointer without one is
    /// already dragging.
    /// </summary>
    private readonly Dictionary<int, Vector2> restingAt = [];
    private long handledFrame = -1;

    /// <summary>The pixels that a pointer must move from where it came down before it drags a control.</summary>
    public int DragThreshold { get; set; } = 3;

    /// <summary>A control took a press that began in this frame.</summary>
    public bool TookPress { get; private set; }

    /// <summary>The control that the mouse points at, if it can be used.</summary>
    internal Control? Hovered { get; private set; }

    internal InputField? Focused { get; set; }

    /// <summary>A click at this point of the logical screen would not reach the 3D scene.</summary>
    public bool HasControlAt(Vector2 point) => TakesClick(TopmostAt(point));

    /// <summary>The control or blocking graphic that a click at this point of the logical screen would land on.</summary>
    public Component? TopmostAt(Vector2 point)
    {
        // Add keeps the list in ascending SortOrder, so the walk starts at the canvas drawn last.
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (TopmostAt(point, canvases[i].Owner, canvases[i].Cover(canvases[i].World.Screen.Size)) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Every canvas asks for this; the first to do so in a frame does it for all.</summary>
    internal void HandleInput(World world)
    {
        if (handledFrame == world.Time.FrameCount)
            return;

        handledFrame = world.Time.FrameCount;
        TookPress = false;
        var input = world.Input;
        var mouse = input[MouseButton.Left];
        Hovered = TopmostAt(input.MousePosition) is Control { IsInteractable: true } control ? control : null;
        Follow(input, MouseId, input.MousePosition, PhaseOf(mouse));
        foreach (var touch in input.Touches)
            Follow(input, touch.FingerId, touch.Position, touch.Phase);

        // Comes after the pointers, so a press that changes the focus in this frame already
        // decides who gets the keys.
        if (Focused is not null)
            Focused.ReadKeys();
        else if (input[Key.Enter].WasPressed)
            PressDefaultButton(world);
    }

    internal bool IsHeld(Control control) => heldByPointer.ContainsValue(control);

    /// <summary>
    /// An idle mouse counts as Cancelled, which only makes Follow remove entries that are not
    /// there.
    /// </summary>
    private static TouchPhase PhaseOf(ButtonLatch button) => button switch
    {
        { WasPressed: true } => TouchPhase.Began,
        { IsHeld: true } => TouchPhase.Moved,
        { WasReleased: true } => TouchPhase.Ended,
        _ => TouchPhase.Cancelled,
    };

    private static bool TakesClick(Component? hit) => hit is Control or Graphic { BlocksPointer: true };

    private static Component? TopmostAt(Vector2 point, SceneObject node, in Placement parent)
    {
        var placement = parent.Enter(node);
        // Drops the whole subtree, children included.
        if (placement.Alpha <= 0 || !placement.StopsPointer)
            return null;

        var children = node.Transform.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (IsShownWithParent(children[i].Owner) && TopmostAt(point, children[i].Owner, placement) is { } hit)
                return hit;
        }

        // An enabled control decides for its object: when it is missed, a graphic on the same
        // object is not asked.
        if (node.Get<Control>() is { Enabled: true } control)
            return placement.Contains(point) ? control : null;
        return node.Get<Graphic>() is { StopsPointer: true } graphic && placement.Contains(point) ? graphic : null;
    }

    private static void PressDefaultButton(World world)
    {
        foreach (var button in world.Running<Button>())
        {
            if (button.IsDefault && button.CanBeClicked)
            {
                button.Clicked();
                return;
            }
        }
    }

    private void Follow(Input input, int pointer, Vector2 point, TouchPhase phase)
    {
        if (phase == TouchPhase.Began)
        {
            restingAt[pointer] = point;
            Press(input, pointer, point);
        }
        else if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            restingAt.Remove(pointer);
            // Let go before Clicked runs. The click needs the same control on top at the release,
            // so sliding off it cancels.
            heldByPointer.Remove(pointer, out var released);
            if (phase == TouchPhase.Ended && released is { IsInteractable: true } && TopmostAt(point) == released)
                released.Clicked();
        }
        else if (heldByPointer.TryGetValue(pointer, out var dragged) && dragged.IsInteractable && HasLeftRest(pointer, point))
        {
            dragged.Dragged(point);
        }
    }

    /// <summary>
    /// Crossing the threshold removes the start, so the drag goes on even if the pointer returns.
    /// With a threshold of 3, moving 3 pixels is still rest, 4 starts the drag, and going back to 1
    /// keeps it.
    /// </summary>
    private bool HasLeftRest(int pointer, Vector2 point) =>
        !restingAt.TryGetValue(pointer, out var start) || (Vector2.Distance(start, point) > DragThreshold && restingAt.Remove(pointer));

    private void Press(Input input, int pointer, Vector2 point)
    {
        var hit = TopmostAt(point);
        // Runs before the early return, so a press on empty space also takes the focus away.
        if (hit != Focused)
            Focused?.Blur();
        if (!TakesClick(hit))
            return;

        TookPress = true;
        input.ClaimPointer();
        // An unusable control has claimed the press by now, but is not held, so no drag or click
        // follows.
        if (hit is Control { IsInteractable: true } control)
        {
            heldByPointer[pointer] = control;
            control.Pressed(point);
        }
    }
}
