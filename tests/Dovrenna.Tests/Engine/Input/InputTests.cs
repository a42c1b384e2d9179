/*
 * Checks how raw key, pad, touch and mouse events, fed between frames, become the state a game
 * reads in each frame. Several events may arrive before one Step, and the tests pin down which of
 * them that frame shows and which wait for the next.
 */
namespace Dovrenna.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Rig rig = new();

    private Input Input => rig.World.Input;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Presses_shorter_than_a_frame_are_never_lost()
    {
        rig.Tap(Key.Left);
        rig.Tap(Key.Left);
        Input.Pads[1].FeedDirection(PadAxis.DPadY, -1, down: true);
        Input.Pads[1].FeedDirection(PadAxis.DPadY, -1, down: false);
        rig.Finger(TouchPhase.Began, Vector2.One);
        rig.Finger(TouchPhase.Ended, Vector2.One);

        // Select is lazy, so the four steps run only when ToList reads them, one frame to a row.
        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            rig.Step();
            return (Input[Key.Left].WasPressed, Input.Axis("DPad_YAxis_2"), Input.Touches is [var touch] ? touch.Phase : (TouchPhase?)null);
        });

        // Two taps need three frames: pressed, released, pressed again. The finger's Began and
        // Ended likewise fall on separate frames.
        Assert.Equal([(true, -1, TouchPhase.Began), (false, 0, TouchPhase.Ended), (true, 0, null), (false, 0, null)], frames.ToList());
    }

    [Theory]
    [InlineData(0.03f, -1f)] // A real stick never rests at exactly zero.
    [InlineData(1f, -1f)]
    [InlineData(-1f, 0.02f)]
    public void A_flick_between_two_frames_shows_unless_that_side_showed_already(float before, float shown)
    {
        Input.Pads[0].Feed(PadAxis.LeftX, before);
        rig.Step();
        Input.Pads[0].Feed(PadAxis.LeftX, -1);
        Input.Pads[0].Feed(PadAxis.LeftX, 0.02f);
        // The stick ends at 0.02, but the flick to -1 is shown unless the frame before already
        // showed -1.
        rig.Step();

        Assert.Equal(shown, Input.Axis("L_XAxis_1"));
    }

    [Fact]
    public void A_click_is_read_on_the_letterboxed_screen_where_it_was_made()
    {
        rig.World.Screen.SetSize(1280, 960);
        Input.FeedMouseButton(MouseButton.Left, down: true, new Vector2(400, 540));
        Input.FeedMouseButton(MouseButton.Left, down: false, new Vector2(400, 540));
        Input.FeedMouseMove(new Vector2(640, 360));

        rig.Step();
        Assert.Equal(new Rect(160, 0, 960, 720), rig.World.Screen.Viewport);
        // The viewport is scaled by 1280/960, so x is (400 - 160) * 4/3 = 320 and y is 540 * 4/3 =
        // 720. The later move waits for the next frame.
        Assert.Equal(new Vector2(320, 720), Input.MousePosition);
        rig.Step();
        Assert.Equal(new Vector2(640, 480), Input.MousePosition);
    }
}
