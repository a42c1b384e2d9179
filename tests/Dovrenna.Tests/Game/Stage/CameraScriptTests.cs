/*
 * Exercises the camera scripts one by one in a small scene, where the constructor places a tagged
 * main camera with a field of view of 37 for the scripts to follow, copy or steer. A test adds the
 * script, moves the main camera or feeds input, and then steps the rig so that the script can
 * react. The mirror test needs the developer tools and therefore starts a whole game instead.
 */
namespace Dovrenna.Tests;

public sealed class CameraScriptTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Scene scene;
    private readonly Camera main;

    public CameraScriptTests()
    {
        scene = rig.Load(_ => { });
        main = scene.Add("Main", Tags.MainCamera).Add(new Camera { FieldOfView = 37 });
    }

    [Theory]
    [InlineData(false, false, 1, 9)]
    [InlineData(false, true, 1, 6.375)]
    [InlineData(true, false, 1, 9)]
    [InlineData(true, false, 3, 7)]
    public void The_follower_copies_smooths_or_averages_the_AR_camera(bool gyroscope, bool smooth, int samples, double endsAt)
    {
        var follower = scene.Add("Follower").Add(new CameraControl
        {
            useGyro = gyroscope,
            smoothRotation = smooth,
            numSamples = samples,
            updateTranslation = true,
            minimumLerp = 0.5f,
            networkTranslation = Vector3.UnitX,
        });
        // The camera moves before each step, so the follower sees 3, 6 and 9. Plain copying ends
        // at 9. Smoothing by half goes 1.5, 3.75, 6.375. Three samples average 6, and
        // networkTranslation adds 1 to make 7, while a single sample gives 9 without that
        // addition.
        foreach (int x in new[] { 3, 6, 9 })
        {
            main.Owner.At(x, 0, 0);
            rig.Step();
        }

        Assert.Equal(endsAt, follower.Transform.Position.X, tolerance: 1e-4);
    }

    [Fact]
    public void The_gyroscope_turns_the_follower_but_not_by_a_tremor()
    {
        // The 0.01 about one axis is below minRotation and is ignored, whereas the quarter turn
        // about the other is far above it and swings the follower to face along X.
        var follower = scene.Add("Follower", Tags.MenuCamera)
            .Add(new CameraControl { useGyro = true, minRotation = 0.1f, networkRotationTemp = new Vector3(0.01f, -MathF.PI / 2, 0) });
        var label = scene.Add("Readout").Add(new Label());
        label.Owner.Add(new GyroData());
        rig.Wait(1);

        Assert.Equal(0, Maths.Angle(Vector3.UnitX, follower.Transform.Forward), tolerance: 0.1);
        Assert.StartsWith("True (0.0, 1.5, 0.0) difference: (", label.Text);
    }

    [Fact]
    public void A_second_camera_takes_the_view_of_the_first_and_joins_it_once()
    {
        var lens = scene.Add("Lens").Add(new Camera());
        lens.Owner.Add(new updateFOV());
        var twin = scene.Add("Twin").Add(new Camera());
        twin.Owner.Add(new SecondCameraARControl { sourceCamera = main });
        twin.Owner.Add(new SetCameraToFollow { cameraToFollow = main.Transform });

        rig.Wait(4.9);
        // The view is copied well before the twin is attached: after 4.9 seconds it still has no
        // parent, and a second later it has one.
        Assert.Equal((37, main.Projection, null), (lens.FieldOfView, twin.Projection, twin.Transform.Parent));
        rig.Wait(1);
        Assert.Same(main.Transform, twin.Transform.Parent);
        Assert.Single(rig.LogLines, "Working");
    }

    [Fact]
    public void The_orbit_stays_close_after_an_obstacle_has_gone_until_the_wheel_turns()
    {
        var orbit = main.Owner.At(0, 0, -5).Add(new CameraOrbit { target = scene.Add("Target").Transform });
        var wall = scene.Add("Wall").At(0, 0, -2.5f).Add(new Collider());
        rig.Step();
        wall.Owner.Destroy();
        rig.Wait(5);
        // The wall between camera and target drew the camera in. Five seconds after its removal
        // the camera still stands 3 away instead of going back to 5.
        Assert.Equal(-3, main.Transform.Position.Z, tolerance: 0.01);

        rig.World.Input.FeedScroll(-2);
        rig.Step();
        Assert.Equal(4, orbit.distance, tolerance: 1e-4);
    }

    [Fact]
    public void Looking_around_stops_short_of_straight_up()
    {
        main.Owner.Add(new LookCamera());
        // The drag is long enough to tip the view past the vertical, so the 0.5 that remains shows
        // the limit at work.
        rig.Drag(new Vector2(100, 100), new Vector2(100, 600), button: MouseButton.Right);

        Assert.Equal(0.5, Maths.Angle(Vector3.UnitY, main.Transform.Forward), tolerance: 0.05);
    }

    [Fact]
    public void Two_presses_stretch_a_mirror_between_two_places_and_a_third_removes_it()
    {
        using var game = GameDriver.Developer();
        var mirror = game.World.FindNamed("Developer tools")!.GetInChildren<PlaceMirror>()!;
        Vector3[] corners = [new(0, 0, 0), new(3, 2, 4)];
        foreach (var corner in corners)
        {
            // Place uses the camera's position at the moment of the press, so the camera is moved
            // first.
            game.Hub.playerCamera.Transform.Position = corner;
            game.Do(mirror.Place);
        }

        Assert.True(mirror.Owner.ActiveSelf);
        // On a quad one unit wide and centred on its origin, this local point is a corner, and it
        // has to land on the second place.
        Assert.Equal(0, Vector3.Distance(corners[1], mirror.Transform.TransformPoint(new Vector3(0.5f, 0.5f, 0))), tolerance: 1e-3);
        game.Do(mirror.Place);
        Assert.False(mirror.Owner.ActiveSelf);
    }

    public void Dispose() => rig.Dispose();
}
