/*
 * Checks the small scripts that sit on scene objects: moving props, timed switches, a door, lights
 * and a light request. The first tests add scripts to the empty scene of a bare Rig and let it run
 * for a stated time. The last two need the hub or a bridge, so they run a whole game instead. The
 * expected values follow from speed times elapsed time, so the length of each wait is part of the
 * check.
 */
namespace Dovrenna.Tests;

public sealed class SceneScriptTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Scene scene;

    /// <summary>
    /// The test framework creates a new instance for each test case, so the rig and its scene are
    /// not shared between them.
    /// </summary>
    public SceneScriptTests() => scene = rig.Load(_ => { });

    [Fact]
    public void Props_float_turn_and_switch_themselves_off_on_time()
    {
        // At a speed of half pi, one second is a quarter of the cycle, where the sine is 1 and the
        // cosine 0. That gives x 5 and z 0, with the height left at 2.
        var floating = scene.Add("Floating").At(1, 2, 3).Add(new SineCosineMovement { speed = MathF.PI / 2, strength = new Vector2(4, 5) });
        var turning = scene.Add("Turning").Add(new Rotate());
        var camera = scene.Add("Camera").Add(new Camera());
        camera.Owner.Add(new DisableObject());
        camera.Owner.Add(new DestroyObject());

        rig.Wait(1);
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 2, 0), floating.Transform.LocalPosition), tolerance: 1e-3);
        Assert.Equal(100, turning.Transform.EulerAngles.Y, tolerance: 0.01);
        Assert.True(camera.Enabled);
        // The waits add up: the camera is still on at 1 second, off but present at 3.9 and
        // destroyed by 4.1.
        rig.Wait(2.9);
        Assert.False(camera.Enabled || camera.IsDestroyed);
        rig.Wait(0.2);
        Assert.True(camera.IsDestroyed);
    }

    /// <summary>
    /// The clip lifts the door by 1 in one second and ends there, so half a second opens it by 0.5
    /// and three seconds by no more than 1.
    /// </summary>
    [Theory, InlineData(0.5, 0.5), InlineData(3, 1)]
    public void A_door_closes_from_as_far_as_it_had_opened(double secondsInside, double opened)
    {
        var zone = scene.Add("Zone");
        var door = zone.AddChild("Door").Transform;
        zone.Add(new Collider { IsTrigger = true });
        zone.Add(new Animator()).AddState(new AnimationClip("Open").Animate("Door", Channel.LocalY, Curve.Linear(0, 0, 1, 1)));
        zone.Add(new Parking_Door { _animName = "Open" });
        var player = scene.Add("Player", Tags.Player).Add(new Collider()).Owner;

        rig.Wait(secondsInside);
        // Moving the player to x 9 takes its collider out of the zone, which starts the closing.
        player.At(9, 0, 0);
        rig.Wait(0.25);
        // Closing runs at the speed of opening, so a quarter of a second takes off 0.25: from 0.5
        // to 0.25, or from 1 to 0.75. A door that first jumped to fully open would fail the first
        // case.
        Assert.Equal(opened - 0.25, door.LocalPosition.Y, tolerance: 0.06);
        rig.Wait(1);
        Assert.Equal(0, door.LocalPosition.Y);
    }

    [Fact]
    public void An_effect_light_is_dark_until_it_is_set_active_and_then_flashes_once()
    {
        var light = scene.Add("Light").Add(new Light());
        var script = light.Owner.Add(new LightsAutoRange());
        rig.Step();
        Assert.Equal(0, light.Intensity);

        script.active = true;
        rig.Wait(0.5);
        Assert.Equal(0.5, light.Intensity, tolerance: 0.03);
        // After 2.1 seconds in all the flash is over, and the script has cleared active itself, so
        // it does not repeat.
        rig.Wait(1.6);
        Assert.Equal((0, false), (light.Intensity, script.active));
    }

    [Fact]
    public void Lights_follow_the_settings_and_the_floor_marker_rests_in_a_pause()
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 20);
        var light = game.Hub.scene.AddChild("Lamp").Add(new Light { Color = Palette.Teal, Range = 3 });
        var script = light.Owner.Add(new LightSettings());
        var marker = game.Hub.scene.AddChild("Marker").Add(new FloorAnimation { speed = 0.01f, up = true });
        (game.Hub.settings.mainLightRange, game.Hub.settings.whiting) = (2, true);
        game.Step(2);
        // The lamp's own range of 3 is multiplied by the setting of 2. The colour stays, because
        // the script's own whiting is still off although the setting is on.
        Assert.Equal((6, Palette.Teal), (light.Range, light.Color));

        float offset = marker.offset;
        script.whiting = game.Hub.pauseGame = true;
        game.Step(5);
        Assert.Equal((Color.White, offset), (light.Color, marker.offset));
        // The marker had moved before the pause, so the equal offsets above do not come from one
        // that never started.
        Assert.NotEqual(0, offset);
    }

    [Fact]
    public void The_light_test_tries_until_one_request_goes_through_and_never_logs_the_user_name()
    {
        var bridge = new LoopbackBridge(BridgeType.V1);
        using var room = new HueRoom(bridge);
        room.Pair();
        bridge.Refuses = "lights/5";
        string address = $"http://{LoopbackBridge.Ip}:{bridge.HttpPort}/api/{LTest.UserName}/lights/5/state";
        var test = room.Game.Hub.scene.AddChild("Light test").Add(new LTest { address = address, hue = 180 });

        // A second refusal in the log proves that the script tries again after the first.
        room.WaitUntil(() => room.Game.LogLines.Count(line => line.Contains("refused")) > 1);
        bridge.Refuses = null;
        room.WaitUntil(() => test.setup);
        // Ten more steps give a script that went on sending the chance to do so, which
        // Assert.Single would then catch.
        room.Game.Step(10);

        // A hue of 180 degrees is half of 65535, or 32767.5, and is cut to 32767.
        Assert.Equal("""{"on":true, "sat":254, "bri":254,"hue":32767}""", Assert.Single(bridge.Commands, sent => sent.Light == "5").Body);
        Assert.Contains(room.Game.LogLines, line => line.Contains("success"));
        Assert.DoesNotContain(room.Game.LogLines, line => line.Contains(LoopbackBridge.AppKey));
    }

    public void Dispose() => rig.Dispose();
}
