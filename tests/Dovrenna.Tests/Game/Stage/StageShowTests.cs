/*
 * Checks the show that runs with a song: impacts, speaker booms, camera steps, colours, spectrum
 * bars and the framing of the dancers. The events come from a list of kick and snare times in
 * seconds, and SongsVFXManager keeps the position of the next one of each kind. Some tests play
 * the real list, while Watching replaces it with one made by Events or with a damaged document.
 * The tests step or wait through the song and compare the stage with the music's play position, so
 * most of them hold at different frame rates.
 */
namespace Dovrenna.Tests;

public sealed class StageShowTests
{
    private const string EventsFile = "Songs Events/Halvorine_Events.xml";

    /// <summary>
    /// The last case starts the song at second 40, where the events before that point must not be
    /// fired late.
    /// </summary>
    [Theory, InlineData(30, 0), InlineData(144, 0), InlineData(60, 40)]
    public void Impacts_booms_and_camera_steps_start_in_the_frame_of_their_event_also_after_a_pause(int framesPerSecond, float start)
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond);
        game.ShowEffect(EffectsAndObjects.Speakersx4);
        (game.Hub.settings.askForMusicStartPosition, game.Music.startPosition) = (start > 0, start);
        // The song is launched by hand in one go, after the start position has been set.
        game.Do(() =>
        {
            game.Gameplay.currentSongDifficulty = Difficulty.Watch;
            game.Gameplay.SetGameSong(Songs.Halvorine, Animations.Halvorine);
            game.Menu.LaunchMusic();
        });
        game.WaitForSongStart();
        var events = game.Hub.songsVFXManager.currentSongEvents!;
        var membrane = game.Hub.songsVFXManager.bassBoomers[0];
        var (kicks, snares) = (0, 0);

        for (int frame = 0; frame < 20 * framesPerSecond; frame++)
        {
            // The pause falls in the middle of the 20 seconds, so the frames after it show whether
            // events and music are still in step.
            if (frame == 12 * framesPerSecond)
                PauseAWhile(game);

            // Both values must be read before the step, as they are what the state after the frame
            // is compared with.
            var (before, distance) = (game.Music.musicPlayPosition / 1000, game.Hub.cameraManager.cameraCharacterMinDistance);
            game.Step();
            // The window runs from the old position up to, but not including, the new one, so an
            // event belongs to one frame only. Play positions are in milliseconds and event times
            // in seconds. Max keeps events before the start position out of the first frame.
            bool Passed(float[] times) => times.Any(time => time >= Math.Max(before, start) && time < game.Music.musicPlayPosition / 1000);

            // An impact whose removeDelay is still the full lifetime was started in this very
            // frame. A kick starts three of them.
            var fresh = game.Hub.vfxManager.groundImpactInstances.Where(impact => impact.removeDelay == game.Hub.vfxManager.lifetimeGround);
            Assert.Equal(Passed(events.kicks) ? 3 : 0, fresh.Count(impact => impact.effect.ParticleCount > 0));
            // A boom puts the membrane at its maximum, from where it sinks by bassSpeed. Within
            // one and a half steps of the top means that the boom is from this frame.
            Assert.Equal(Passed(events.kicks), membrane.Transform.LocalPosition.Z > membrane.bassMaxIntensity - 1.5f * membrane.bassSpeed);
            Assert.Equal(Passed(events.snares), distance != game.Hub.cameraManager.cameraCharacterMinDistance);
            (kicks, snares) = (kicks + (Passed(events.kicks) ? 1 : 0), snares + (Passed(events.snares) ? 1 : 0));
        }

        // Without events the comparisons above would hold trivially, so enough of both kinds must
        // have been met.
        Assert.True(kicks > 10 && snares > 5, $"Only {kicks} kicks and {snares} snares were seen.");
    }

    [Fact]
    public void The_camera_walks_there_and_back_and_close_events_take_a_frame_each()
    {
        // The two kicks are 1 ms apart, less than a frame, so both are due at once. The snares
        // leave room for six camera steps.
        using var game = Watching(Events(kicks: [2, 2.001], snares: [3, 3.2, 3.4, 3.6, 3.8, 4]));
        var show = game.Hub.songsVFXManager;

        game.WaitForKick();
        // Only one kick is taken per frame: the position goes to 1 first, and to Finished in the
        // next frame.
        Assert.Equal(1, show.nextKickPosition);
        game.Step();
        Assert.Equal(SongsVFXManager.Finished, show.nextKickPosition);

        var places = Enumerable.Range(0, 6).Select(_ => AfterSnare(game, () => show.cameraPositionIndex));
        // The index turns round at 2 and at 0 instead of starting over, so from 0 it goes 1, 2, 1,
        // 0, 1, 2.
        Assert.Equal([1, 2, 1, 0, 1, 2], places);
    }

    [Fact]
    public void Snare_colours_go_round_even_when_the_only_room_light_is_the_bass_light()
    {
        // Eight snares from 2.0 to 2.7 seconds, and no kicks that could also change the colours.
        using var game = Watching(Events(kicks: [], snares: [.. Enumerable.Range(0, 8).Select(snare => 2 + snare * 0.1)]));
        var show = game.Hub.songsVFXManager;
        // The light control is switched on by its fields alone, with no bridge behind it. The
        // empty snare list leaves the bass light as the only one.
        game.Hub.lightingManagerH.hardwareLightsControlOn = true;
        game.Hub.lightingManagerH.lightsManagerH_Hue.bridgeType = BridgeType.V1;
        (show.snareAnimation, show.snaresLightsChannelToControlv1) = (SongsVFXManager.SnareAnimation.OneAtATime, []);
        (show.numberOfSnaresColorShiftPoint, show.numberOfChannel_1_eventsColorShiftPoint) = (2, 3);

        var colors = Enumerable.Range(0, 8).Select(_ => AfterSnare(game, () => show.snaresLightsChannelAlternateColor)).ToList();

        // With a shift point of 2, the snares at 0, 2, 4 and 6 each show the next of four colours.
        Assert.Equal([LightColor.Purple, LightColor.Blue, LightColor.Red, LightColor.Green], colors.Where((_, snare) => snare % 2 == 0));
        Assert.Equal(LightColor.Red, show.bassLightsChannelAlternateColor);
    }

    /// <summary>
    /// Three kinds of damage: a document that breaks off, a wrong root element, and a number with a
    /// decimal comma.
    /// </summary>
    [Theory, InlineData("<SongEvents><kicks>"), InlineData("<Other/>")]
    [InlineData("<SongEvents><kicks><float>1,5</float></kicks></SongEvents>")]
    public void A_song_with_a_damaged_list_plays_without_a_show(string document)
    {
        using var game = Watching(document);

        game.Wait(12);

        Assert.Contains("Could not load xml", game.LogLines);
        // After waiting 12 seconds the song is about 12,000 ms in, so the failed list has not held
        // it up.
        Assert.InRange(game.Music.musicPlayPosition, 11_000, 13_000);
        Assert.All(game.Hub.vfxManager.groundImpactInstances, impact => Assert.True(impact.IsIdle));
    }

    [Theory, InlineData(60), InlineData(240)]
    public void The_studio_and_the_impacts_take_the_drifting_colour_and_give_it_back(int framesPerSecond)
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond);
        var (hub, show) = (game.Hub, game.Hub.songsVFXManager);
        // Reads the colours anew at each call, so the same places can be compared before, during
        // and after the song.
        Color[] Colors() =>
        [
            hub.wallMaterial!.Color, hub.danceStudioFloorMaterial!.Color, hub.vfxManager.danceStudioSpotlights[0].Color,
            hub.mainLight!.Color, show.waveMaterial.GetColor("_CoreColor"),
            hub.vfxManager.groundImpactInstances[0].effect.StartColor,
        ];
        var resting = Colors();

        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.Wait(3);
        Assert.All(Colors(), color => Assert.Equal(show.waveMaterialHue, color.ToHsv().Hue, tolerance: 0.01f));
        // The same range after three seconds at 60 and at 240 frames per second shows that the hue
        // drifts by time and not by frame.
        Assert.InRange(show.waveMaterialHue, 0.2f, 0.4f);

        game.Do(game.Gameplay.QuitSong);
        game.Step(2);
        Assert.Equal(resting, Colors());
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Every_pool_is_idle_again_after_a_song(bool quit)
    {
        using var game = GameDriver.ReturningPlayer();
        var pools = game.Hub.vfxManager;
        game.Hub.settings.fireworks = true;
        game.StartSong(Songs.Halvorine, Difficulty.Hard);
        game.TapOnEveryBeatUntil(() => game.Gameplay.numberOfHits == 8);
        // Bursts and lights are in use at this point, so finding them idle later means that they
        // were released.
        Assert.Contains(pools.arrowExplosionEffects, burst => !burst.IsIdle);
        Assert.True(pools.VFXLights.ActiveSelf);

        if (quit)
            game.Do(game.Gameplay.QuitSong);
        else
            game.SkipToEndOfSong();
        // Fireworks belong to a song played to its end, so they are idle after quitting and
        // running otherwise.
        Assert.Equal(quit, pools.fireworksInstance.IsIdle);
        game.Wait(10);

        Assert.DoesNotContain(pools.EffectsAnchor.Owner.GetAllInChildren<ParticleSystem>(), system => system.IsRunning);
        Assert.False(pools.VFXLights.ActiveSelf);
    }

    [Fact]
    public void A_frame_of_the_show_with_every_effect_allocates_nothing()
    {
        using var game = GameDriver.ReturningPlayer();
        game.ChangeStage(EffectsAndObjects.UndergroundParkingStage);
        foreach (var info in game.Hub.effectList)
            game.ShowEffect(info.effect);
        game.StartSong(Songs.Mavrelot, Difficulty.Watch);

        // The song packs the menus' atlases away on workers, and each wakes the game's thread when it is done, however late.
        game.Settled(game.Menu.AtlasesPacked);
        // Half a minute of the show gets allocations that happen only on first use out of the way
        // before the measurement.
        game.Wait(30);
        int firstKick = game.Hub.songsVFXManager.nextKickPosition;

        // Counts the current thread only, so work on other threads does not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(6);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // More than four kicks must have passed in the measured six seconds, or a quiet stretch
        // would pass as free of allocations.
        Assert.True(game.Hub.songsVFXManager.nextKickPosition > firstKick + 4);
    }

    [Fact]
    public void The_spectrum_bars_rise_with_the_song_behind_the_dancers_and_sink_after_it()
    {
        using var game = GameDriver.ReturningPlayer();
        game.World.Audio.MixesUnheard = true;
        var bars = game.Find<Vizualizer>().bars;
        game.StartSong(Songs.Mavrelot, Difficulty.Watch);
        game.Wait(46);
        var (behind, inFront) = (0f, 0f);
        // Gives the highest top edge among the bars whose place meets the condition.
        float Tallest(Func<Vector3, bool> where) =>
            bars.Where(bar => where(bar.Transform.Position)).Max(bar => bar.Require<Renderer>().Bounds.Max.Y);

        // Single frames vary with the music, so the peak over 300 frames is kept for the bars
        // behind the dancers and for those in front.
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            (behind, inFront) = (Math.Max(behind, Tallest(place => place.Z > 0)), Math.Max(inFront, Tallest(place => place.Z < -2.2f)));
        }

        game.Do(game.Gameplay.QuitSong);
        game.Wait(2);

        Assert.InRange(behind, 0.5f, 0.8f);
        // The bars in front have to stay low, so that they do not hide the dancers.
        Assert.InRange(inFront, 0, 0.3f);
        Assert.InRange(Tallest(_ => true), 0, 0.01f);
    }

    [Theory, InlineData(Songs.Halvorine), InlineData(Songs.Cindrovel), InlineData(Songs.Mavrelot)]
    public void The_dancers_heads_and_feet_stay_in_the_picture_through_a_whole_song(Songs song)
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 30);
        game.StartSong(song, Difficulty.Easy);
        game.Wait(3);
        // This query is lazy, but the array below walks it once, so the bones are looked up a
        // single time and not in each round.
        var dancers = game.Hub.clothesManager.backgroundDancerscontrols.Append(game.Hub.clothesManager.controlCharacter);
        (Transform Bone, float Above)[] points =
        [
            .. from dancer in dancers
               from part in new[] { (Name: "Head", Above: 0.25f), (Name: "Left Toe", Above: -0.03f), (Name: "Right Toe", Above: -0.03f) }
               select (dancer.character.Find(part.Name)!, part.Above),
        ];

        while (!game.Gameplay.choreographyEnded)
        {
            foreach (var (bone, above) in points)
            {
                var seen = game.Hub.workCamera.WorldToViewportPoint(bone.Position + Vector3.UnitY * above);
                Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1 }, $"{bone} is at {seen} after {game.Music.musicPlayPosition} ms.");
            }

            // Looks at every fifth frame, six times a second at 30 frames, which keeps a whole
            // song affordable.
            game.Step(5);
        }
    }

    private static string Events(double[] kicks, double[] snares)
    {
        // The invariant culture writes 2.5 with a point. On a machine that uses commas the list
        // would otherwise turn into the damaged kind tested above.
        static string List(double[] times) => string.Concat(times.Select(time => FormattableString.Invariant($"<float>{time}</float>")));
        return $"<SongEvents><kicks>{List(kicks)}</kicks><snares>{List(snares)}</snares></SongEvents>";
    }

    /// <summary>
    /// Starts the song with the given text in place of its event file. The caller owns the returned
    /// game and has to dispose of it.
    /// </summary>
    private static GameDriver Watching(string events)
    {
        var files = new Dictionary<string, string> { [EventsFile] = events };
        var game = GameDriver.ReturningPlayer(new DriverSetup { AssetOverrides = files });
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        return game;
    }

    /// <summary>
    /// Waits until the position of the next snare changes, then reads the value. One call uses up
    /// one snare, so a test may call it only as often as its list has snares left.
    /// </summary>
    private static T AfterSnare<T>(GameDriver game, Func<T> read)
    {
        int snare = game.Hub.songsVFXManager.nextSnarePosition;
        game.WaitUntil(() => game.Hub.songsVFXManager.nextSnarePosition != snare);
        return read();
    }

    /// <summary>
    /// Two seconds go by while the game is paused, and PauseGame and ResumeGame run through Do like
    /// other calls into the game.
    /// </summary>
    private static void PauseAWhile(GameDriver game)
    {
        game.Do(() => game.Hub.PauseGame(true));
        game.Wait(2);
        game.Do(() => game.Hub.ResumeGame(true));
    }
}
