/*
 * Feeds simulated mouse and touch input to swipe, long press and pinch gestures and compares the
 * states they report. Watch has to run before any input, because it ties the gesture's Updated
 * callback to the shared seen list and registers the gesture with a host in a freshly loaded
 * scene. The rig then plays the input frame by frame, and seen holds the states in the order they
 * came.
 */
namespace Dovrenna.Tests;

public sealed class GestureTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<GestureState> seen = [];

    /// <summary>
    /// After the good swipe, each row spoils one thing: 120 frames is too slow, 40 pixels too
    /// short, -300 the wrong way and 280 up too slanted.
    /// </summary>
    [Theory]
    [InlineData(300, 20, 6, GestureState.Ended)]
    [InlineData(300, 20, 120, GestureState.Failed)]
    [InlineData(40, 0, 2, GestureState.Failed)]
    [InlineData(-300, 0, 6, GestureState.Failed)]
    [InlineData(300, 280, 6, GestureState.Failed)]
    public void A_swipe_is_far_fast_and_in_its_direction(int right, int up, int frames, GestureState outcome)
    {
        Watch(new SwipeGesture { Direction = SwipeDirection.Right });
        rig.Drag(new Vector2(400, 300), new Vector2(400 + right, 300 + up), frames);
        Assert.Equal([outcome], seen);
    }

    [Fact]
    public void A_held_mouse_is_a_long_press_and_a_click_is_not()
    {
        Watch(new LongPressGesture());
        rig.ClickAt(new Vector2(400, 300));
        rig.Drag(new Vector2(400, 300), new Vector2(405, 300), frames: 60);
        // Executing may repeat while the mouse is held, so Distinct keeps the first of each state.
        // Failed leads because the click came first.
        Assert.Equal([GestureState.Failed, GestureState.Began, GestureState.Executing, GestureState.Ended], seen.Distinct());
    }

    [Fact]
    public void Spreading_two_fingers_scales_by_their_distance()
    {
        var pinch = Watch(new ScaleGesture());
        rig.Finger(TouchPhase.Began, new Vector2(400, 300));
        rig.Finger(TouchPhase.Began, new Vector2(500, 300), fingerId: 1);
        rig.Step();
        rig.Finger(TouchPhase.Moved, new Vector2(600, 300), fingerId: 1);
        rig.Step();
        // The gap grows from 100 to 200 pixels, hence 2.
        Assert.Equal(2, pinch.ScaleMultiplier, 1e-3);

        rig.Finger(TouchPhase.Ended, new Vector2(600, 300), fingerId: 1);
        rig.Step();
        Assert.Equal([GestureState.Began, GestureState.Ended], seen);
    }

    public void Dispose() => rig.Dispose();

    private T Watch<T>(T gesture)
        where T : Gesture
    {
        gesture.Updated = (changed, _) => seen.Add(changed.State);
        rig.Load(scene => scene.Add("Gestures").Add(new GestureHost()).Register(gesture));
        return gesture;
    }
}
