/*
 * Checks how the game drives Philips Hue lights, using LoopbackBridge as a bridge of either type.
 * HueRoom joins a game to that bridge, and most tests call Pair first, then act through the Hue or
 * Lighting objects and compare the colours that arrived. V1 bridges receive a command for each
 * light, while V2 bridges receive stream messages covering all lights. The layered effect is
 * tested on a StreamingGroup alone, with times passed in by hand.
 */
namespace Dovrenna.Tests;

public sealed class HueLightsTests
{
    [Theory, InlineData(BridgeType.V1), InlineData(BridgeType.V2)]
    public void The_lights_change_with_the_song_which_plays_on_when_the_bridge_vanishes(BridgeType type)
    {
        using var room = new HueRoom(new LoopbackBridge(type));
        room.Pair();
        room.Game.StartSong(Songs.Halvorine, Difficulty.Easy);
        // Pairing sends colours of its own, which would otherwise be counted among the song's
        // changes.
        room.Bridge.Commands.Clear();

        // The player plays from the first note. Only the bass is blue this early: the light picked for it, or the back of the area.
        room.PlayUntil(() => room.Hue.lightsChannels.Exists(channel => channel.baseColor == LightColor.Blue));
        Assert.Equal(
            type == BridgeType.V1 ? [false, true, false] : [false, false, true, true],
            room.Hue.lightsChannels.Select(channel => channel.baseColor == LightColor.Blue));

        // Light 2 follows the snare on both kinds of bridge.
        room.PlayUntil(() => Changes(room, type, light: 2) >= 4);
        // The bridge goes away in mid-song on purpose; the rest of the song must still reach the
        // results with a full score of 1.
        room.Bridge.Dispose();
        room.Game.TapOnEveryBeatUntilResults();

        Assert.Equal(1, room.Game.Results.score);
    }

    [Fact]
    public void The_cool_off_drops_a_hasty_change_but_not_the_reset_at_switching_off()
    {
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V1));
        room.Pair();
        room.WaitUntil(() => room.Bridge.Commands.Count == 4);
        room.Bridge.Commands.Clear();

        // All three calls happen in one go, so blue arrives within green's cool-off and is
        // dropped. Switching off still resets the three lights to white, which makes four commands
        // with the green one, and light 3 gets green and then white.
        room.Game.Do(() =>
        {
            room.Hue.AlternateColor(0, LightColor.Green, 50);
            room.Hue.SetColorNoCancellationToken(0, LightColor.Blue, 50);
            room.Lighting.ToggleHueLights();
        });

        room.WaitUntil(() => room.Bridge.Commands.Count == 4);
        Assert.Equal(["00FF00", "FFFFFF"], room.Bridge.ColorsOf("3"));
    }

    [Fact]
    public void Commands_reach_a_light_in_the_order_in_which_they_were_given_however_long_they_wait_on_a_busy_machine()
    {
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V1));
        room.Pair();
        room.Bridge.Slowness = TimeSpan.FromSeconds(0.25);
        // Cycles through 0000FF, 00FF00 and FF0000 eight times. Neighbours always differ, so two
        // commands that changed places would show up in the comparison.
        uint[] colors = [.. Enumerable.Range(0, 24).Select(step => 0xFFu << 8 * (step % 3))];
        double asked = room.Game.World.Time.UnscaledElapsed;

        foreach (uint color in colors)
            room.Hue.client!.SendColor("5", Color.Hex(color));

        room.WaitUntil(() => room.Bridge.ColorsOf("5").Count() == colors.Length);
        Assert.Equal(colors.Select(color => Color.Hex(color).ToHex()), room.Bridge.ColorsOf("5"));

        // The game's clock held while they waited behind one another, as it would for a bridge that was merely slow.
        Assert.Equal(asked, room.Game.World.Time.UnscaledElapsed);
    }

    [Fact]
    public void Switching_on_reopens_a_stream_that_a_search_closed_and_a_quarter_takes_its_colour()
    {
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2));
        room.Pair();
        room.Game.Do(() => room.Lighting.DetectBridge(BridgeDetectedAction.None));
        // The search has to finish and close the stream first; only then do the two toggles, off
        // and on again, show that switching on opens a new one.
        room.WaitUntil(() => room.Bridge.StreamingArea is null && !room.Lighting.isBusy());

        room.Game.Do(room.Lighting.ToggleHueLights);
        room.Game.Do(room.Lighting.ToggleHueLights);
        room.WaitForStream();
        room.Hue.SetColorNoCancellationToken(1, LightColor.Green, 0);
        room.Hue.SetDominatingColor();

        room.WaitUntil(() => room.Bridge.Stream.Latest[2] == "00FF00");
        Assert.Equal(["FFFFFF", "00FF00", "FFFFFF", "FFFFFF"], room.Bridge.Stream.Latest.Values);
        // Red and blue stand at CC, 204 of 255 or 0.8. A plain mean of three white lights and a
        // green one would give 0.75, so the colour isn't a simple average.
        Assert.Equal("CCFFCC", room.Hue.dominatingColor.ToHex());
    }

    [Fact]
    public void A_flash_on_the_effect_layer_walks_round_the_room_over_the_base_colour_until_it_is_cancelled()
    {
        var group = new StreamingGroup([new(1, new Vector3(-1, 1, 0)), new(2, new Vector3(1, 1, 0))]);
        using var stop = new CancellationTokenSource();
        group.BaseLayer.SetState(Color.Hex(0xFF0000), brightness: 1);
        Assert.Equal("FF0000 FF0000", At(0));

        var flash = new IteratorEffect(Color.Hex(0x0000FF), IteratorMode.Cycle, Wait: 0.5f) { FadeIn = 0.1f, FadeOut = 0.1f };
        group.EffectLayer.Start([group.EffectLayer.Quadrant(true, true), group.EffectLayer.Quadrant(false, true)], flash, stop.Token);
        // Counted from 0, the left light is fully blue after its 0.1 fade-in and back to the red
        // base by 0.5, when the right one starts and peaks at 0.6.
        Assert.Equal(["0000FF FF0000", "FF0000 FF0000", "FF0000 0000FF"], [At(0.1), At(0.5), At(0.6)]);
        stop.Cancel();
        // The cycle would come back to the left light at 1 and turn it blue by 1.1, so the second
        // reading is the one that proves the cancellation.
        Assert.Equal(["FF0000 FF0000", "FF0000 FF0000"], [At(1), At(1.1)]);

        string At(double seconds)
        {
            var colors = new Vector3[2];
            group.Read(seconds, colors);
            return string.Join(' ', colors.Select(rgb => new Color(rgb.X, rgb.Y, rgb.Z).ToHex()));
        }
    }

    [Fact]
    public void The_older_path_repeats_a_refused_command_and_keeps_the_user_name_out_of_the_log()
    {
        // Made before the room because Arrange needs its port for the fixed-lights address.
        var bridge = new LoopbackBridge(BridgeType.V1);
        using var room = new HueRoom(bridge, new DriverSetup
        {
            Arrange = game =>
            {
                var options = game.Outside.Options.Hue.FixedLights;
                (options.UpdateLights, options.IpAddress, options.Lights) = (true, $"{LoopbackBridge.Ip}:{bridge.HttpPort}", [5]);
            },
        });
        room.Pair();
        bridge.Refuses = "lights/5";

        // Raised only around the call, which is made as if a song were in progress.
        room.Game.Hub.inGame = true;
        room.Game.Do(() => room.Game.Hub.lightManager!.SetLightsColor(141, 0, 254));
        room.Game.Hub.inGame = false;
        room.WaitUntil(() => room.Game.LogLines.Any(line => line.Contains("error 901")));
        // The refusal is lifted only after it has been logged, and nothing sends the colour again
        // from here, so the command that arrives is the game's own repeat.
        bridge.Refuses = null;
        room.WaitUntil(() => bridge.ColorOf("5") is not null);

        // The arguments 141, 0 and 254 come out as hue, saturation and brightness. The last two
        // pass unchanged, while 141 of 360 degrees on a scale of 65535 is 25667.875, cut to 25667.
        Assert.Equal(
            """{"on":true,"transitiontime":10, "sat":0, "bri":254,"hue":25667}""",
            bridge.Commands.First(sent => sent.Light == "5").Body);
        Assert.DoesNotContain(room.Game.LogLines, line => line.Contains(LoopbackBridge.AppKey));
    }

    /// <summary>
    /// A V1 bridge lists only the colours sent to this light. A V2 stream repeats every light in
    /// each message, so the same colour can appear many times in a row.
    /// </summary>
    private static IEnumerable<string> Shown(HueRoom room, BridgeType type, int light) =>
        type == BridgeType.V1 ? room.Bridge.ColorsOf($"{light}") : room.Bridge.Stream.Messages.Select(all => all[light]);

    /// <summary>How often a light has gone back to white.</summary>
    private static int Changes(HueRoom room, BridgeType type, int light)
    {
        var colors = Shown(room, type, light).ToList();
        // Compares each colour with the next and counts only steps from another colour to white,
        // so repeats add nothing: white, blue, white, white, green, white gives 2. Fewer than two
        // colours give 0.
        return colors.Zip(colors.Skip(1)).Count(pair => pair is (not "FFFFFF", "FFFFFF"));
    }
}
