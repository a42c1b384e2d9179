/*
 * Checks the camera rig that orbits the dancer: drag limits, the idle sweep, the framing during a
 * song and the zoom. The tests drive a whole game through GameDriver, set the rig's fields or send
 * input, let frames pass and read the angles or the work camera. A yaw of 270 is the front view
 * that the other angles are measured from.
 */
namespace Dovrenna.Tests;

public sealed class OrbitCameraTests
{
    /// <summary>
    /// The limits are not symmetric. From 270 the yaw stops 43 degrees away at 227 or 32 degrees
    /// away at 302, and the pitch stops at 80 or 60 from a resting 75.
    /// </summary>
    [Theory, InlineData(400, 0, 227, 75), InlineData(-400, 0, 302, 75), InlineData(0, 200, 270, 80), InlineData(0, -200, 270, 60)]
    public void A_drag_turns_the_view_up_to_its_limit_and_stops_the_sweep(float dx, float dy, float yaw, float pitch)
    {
        using var game = GameDriver.ReturningPlayer();
        var rig = game.Hub.cameraManager!;
        game.Do(rig.RecenterCamera);
        rig.rotateCamera = true;
        // The drag covers twice dx, so it starts dx to one side of the centre and ends as far on
        // the other. It starts near the edge that leaves room for dy.
        var from = new Vector2(game.World.Screen.Width / 2 - dx, game.World.Screen.Height * (dy < 0 ? 0.9f : 0.05f));

        game.Drag(from, from + new Vector2(2 * dx, dy), frames: 20);
        game.Wait(1);

        Assert.Equal((yaw, pitch, false), (rig.xAngle, rig.yAngle, rig.rotateCamera));
        // The camera must still look at a point 0.9 above the origin after the turn, within half a
        // degree.
        var towardsCentre = Vector3.Normalize(new Vector3(0, 0.9f, 0) - game.Hub.workCamera.Transform.Position);
        Assert.InRange(Maths.Angle(towardsCentre, game.Hub.workCamera.Transform.Forward), 0, 0.5f);
    }

    [Theory, InlineData(30), InlineData(144)]
    public void The_sweep_swings_calmly_to_both_sides_at_any_frame_rate(int framesPerSecond)
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond);
        var rig = game.Hub.cameraManager!;
        rig.rotateCamera = true;

        // Sixty samples half a second apart cover 30 seconds of the sweep, enough to meet both
        // turning points, 27.3 degrees either side of 270.
        float[] yaws = [.. Enumerable.Range(0, 60).Select(_ => YawAfter(0.5))];

        Assert.Equal(297.3f, yaws.Max(), tolerance: 1);
        Assert.Equal(242.7f, yaws.Min(), tolerance: 1);
        // The largest step is about 2.1 degrees in half a second. A sweep that counted frames
        // instead of time would differ between 30 and 144 frames per second.
        Assert.InRange(yaws.Zip(yaws.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 2, 2.2f);

        float YawAfter(double seconds)
        {
            game.Wait(seconds);
            return rig.xAngle;
        }
    }

    [Fact]
    public void In_a_song_the_view_returns_to_the_front_and_keeps_the_dancer_s_head_and_feet_in_the_picture()
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 20);
        var rig = game.Hub.cameraManager!;
        // Starts 40 degrees off the front, so that the song has something to recentre.
        rig.xAngle = 230;
        game.StartSong(Songs.Mavrelot, Difficulty.Watch);
        game.WaitUntil(() => !rig.recenterCamera, seconds: 5);
        Assert.Equal(270, rig.startAngle, tolerance: 2);

        for (int second = 0; second < 70; second++)
        {
            game.Wait(1);
            var head = game.Hub.clothesManager.controlCharacter.head.Position;
            // Two points stand for the dancer: 0.2 above the head bone, and the floor right below
            // it.
            foreach (var point in (Vector3[])[head + Vector3.UnitY * 0.2f, head with { Y = 0 }])
                Assert.True(new Rect(0, 0, 1, 1).Contains(game.Hub.workCamera.WorldToViewportPoint(point).AsVector2()), $"At {second} s.");
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Zoom_keeps_to_its_limits_and_only_a_developer_gets_to_the_side_anchors(bool developer)
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { DeveloperMode = developer });
        var rig = game.Hub.cameraManager!;

        rig.MobileCameraZoom(10);
        Assert.Equal(2, rig.baseDistance);
        rig.MobileCameraZoom(0.01f);
        // A larger zoom brings the camera closer: a factor of 10 stops at distance 2, and 0.01
        // stops at 3.
        Assert.Equal(3, rig.baseDistance);

        game.Press(Key.G);
        // Without developer mode the key does nothing, and the camera stays at the rig's own
        // place.
        Assert.Equal((developer ? rig.leftCameraAnchor : rig.Transform).Position, game.Hub.workCamera.Transform.Position);
        game.Press(Key.H);
        Assert.Equal(rig.Transform.Position, game.Hub.workCamera.Transform.Position);
    }
}
