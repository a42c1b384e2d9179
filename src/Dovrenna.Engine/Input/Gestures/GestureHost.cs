/*
 * Rebuilds one shared touch list each frame and steps every gesture with it, in order of
 * registration. Gestures are stepped even when the list is empty, since that is how they see the
 * wheel and end.
 */
using System.Runtime.InteropServices;

namespace Dovrenna.Engine;

/// <summary>Feeds this frame's fingers, or else the mouse, to the gestures that are registered with it.</summary>
public sealed class GestureHost : Component
{
    private const int MouseId = int.MaxValue;

    private readonly List<Gesture> gestures = [];
    private readonly List<GestureTouch> touches = [];

    public T Register<T>(T gesture)
        where T : Gesture
    {
        gestures.Add(gesture);
        return gesture;
    }

    protected override void Update()
    {
        touches.Clear();
        foreach (var touch in Input.Touches)
            touches.Add(new GestureTouch(touch.FingerId, touch.Position, touch.Position - touch.Delta, touch.IsLifted));

        var button = Input[MouseButton.Left];
        // The release frame still yields a touch, marked as lifted, so that gestures see the
        // contact end.
        if (touches.Count == 0 && (button.IsHeld || button.WasReleased))
        {
            // On a press, the jump to the click position must not count as movement.
            var previous = button.WasPressed ? Input.MousePosition : Input.MousePosition - Input.MouseDelta;
            touches.Add(new GestureTouch(MouseId, Input.MousePosition, previous, Lifted: !button.IsHeld));
        }

        foreach (var gesture in gestures)
            gesture.Step(CollectionsMarshal.AsSpan(touches), Input.Scroll, Time.UnscaledDelta);
    }
}
