/*
 * Checks the effects on the stage and the stages themselves: pools, calibration flash, scaling,
 * light pattern, speaker waves, mirrors and the parking door. Each test starts a returning
 * player's game, triggers an effect or changes the stage, and compares what is visible after a set
 * time. Pools hold a fixed number of entries that are busy until their time is up, so several
 * tests check just before and just after that moment.
 */
namespace Dovrenna.Tests;

public sealed class StageEffectTests
{
    [Fact]
    public void A_request_to_a_busy_pool_is_dropped_until_an_entry_has_run_its_time()
    {
        using var game = GameDriver.ReturningPlayer();
        var pools = game.Hub.vfxManager;
        var bursts = pools.arrowExplosionEffects;

        // The loop asks for one burst more than the pool holds. The light follows accepted
        // requests only, so it stays at the x of the last one that found an entry, Length - 1.
        for (int hit = 0; hit <= bursts.Length; hit++)
            pools.ArrowExplosionEffect(new Vector3(hit, 0, 0));
        Assert.Equal(bursts.Length - 1, pools.explosionLight!.Transform.Position.X, precision: 3);

        // After 3.9 seconds the entries are still taken, so the request at height 1 is dropped and
        // entry 0 keeps height 0. The light has gone out earlier than the bursts.
        game.Wait(3.9);
        pools.ArrowExplosionEffect(Vector3.UnitY);
        Assert.Equal(0, bursts[0].gameObject.Transform.Position.Y, precision: 3);
        Assert.False(pools.explosionLight.Owner.ActiveSelf);

        // At 4.1 seconds the entries have run their time, and the same request now lands in entry
        // 0.
        game.Wait(0.2);
        pools.ArrowExplosionEffect(Vector3.UnitY);
        Assert.Equal(1, bursts[0].gameObject.Transform.Position.Y, precision: 3);
    }

    /// <summary>
    /// One step of the delay setting is 0.2 seconds, so a setting of 5 puts the flash one second
    /// after the click.
    /// </summary>
    [Theory, InlineData(0), InlineData(5)]
    public void The_calibration_flash_follows_each_click_by_the_audio_delay(int delay)
    {
        using var game = GameDriver.ReturningPlayer();
        var pools = game.Hub.vfxManager;
        float clicked = 0;
        // Each click overwrites the time, so the flash is measured against the latest one.
        game.World.Audio.OneShotPlayed += _ => clicked = game.World.Time.Elapsed;
        game.Hub.settings.delay = delay;
        game.Do(pools.StartCalibration);

        for (int click = 0; click < 2; click++)
        {
            game.WaitUntil(() => pools.calibrationInstance.effect.ParticleCount > 0);
            Assert.Equal(delay * 0.2f, game.World.Time.Elapsed - clicked, tolerance: 0.02f);
            // The particles have to be gone before the next round, or its wait would end at once
            // on the old flash.
            game.Wait(0.5);
        }
    }

    [Fact]
    public void Effects_keep_in_proportion_to_the_stage_and_air_effects_to_their_settings()
    {
        using var game = GameDriver.ReturningPlayer();
        var pools = game.Hub.vfxManager;
        // The rows of effects begin with the huge ones, so the index effectHugeExp.Length is the
        // first air effect, the copy of effectAirExp[0].
        var air = game.Hub.effects[pools.effectHugeExp.Length][0];

        // The stage is scaled before the effect is asked for, as its size is compared with the
        // prefab's size times 0.3.
        game.Hub.scene.Scaled(0.3f);
        pools.FocusEffect(Vector3.Zero);
        (pools.scaleAir, pools.lifetimeAir, pools.effectAirColor1) = (2, 0.5f, Palette.Coral);
        game.Step(3);

        var focus = pools.focusEffects.First(entry => !entry.IsIdle).effect;
        Assert.Equal(pools.focus.StartSize * 0.3f, focus.StartSize, precision: 4);
        Assert.Equal((pools.effectAirExp[0].StartSize * 2, pools.effectAirExp[0].StartLifetime / 2), (air.StartSize, air.StartLifetime));
        Assert.Equal(Palette.Coral, air.StartColor);
    }

    [Fact]
    public void The_pattern_of_lights_shows_at_once_and_ends_its_round_before_it_goes()
    {
        using var game = GameDriver.ReturningPlayer();
        var player = game.Find<TurbulenceEffectPlayer>();
        // The player may still be running from the start of the game, so the test begins only once
        // it has come to rest.
        game.WaitUntil(() => !player.IsRunning);

        game.ShowEffect(EffectsAndObjects.PatternOfLights);
        // No frame is stepped in between, so the emitter must be filled by the call that shows the
        // effect.
        Assert.False(player.Owner.Require<TurbulenceEmitter>().IsEmpty);
        game.Wait(6);

        game.ShowEffect(EffectsAndObjects.PatternOfLights, on: false);
        game.Wait(2);
        // Switching off lets the current round finish: two seconds later it still runs, and after
        // five it has stopped.
        Assert.True(player.IsRunning && !player.Owner.Require<TurbulenceEmitter>().IsEmpty);

        game.Wait(3);
        Assert.False(player.IsRunning);
    }

    [Fact]
    public void A_speaker_sends_out_waves_only_while_it_has_a_free_group()
    {
        using var game = GameDriver.ReturningPlayer();
        game.ShowEffect(EffectsAndObjects.Speakersx2);
        game.Wait(2);
        var membrane = game.Hub.songsVFXManager.bassBoomers.First(each => each.soundWaveMasters.Length > 0);
        // A group counts as showing when the renderer of its first wave is enabled.
        int Showing() => membrane.soundWaveMasters.Count(group => group.soundWaves[0].waveSkinnedMeshRenderer.Enabled);
        int AfterBoom()
        {
            game.Do(membrane.MakeBoom);
            game.Step();
            return Showing();
        }

        // The elements are evaluated from left to right, so this is one sequence of three booms.
        // This speaker has two groups, and the third boom finds neither free and adds nothing.
        Assert.Equal([0, 1, 2, 2], [Showing(), AfterBoom(), AfterBoom(), AfterBoom()]);
        game.Wait(1);
        Assert.Equal(0, Showing());
    }

    [Fact]
    public void Only_the_chosen_stage_shows_and_only_the_parking_has_the_wet_floor()
    {
        using var game = GameDriver.ReturningPlayer();
        // Sorted by name, so the order in which the scenes were loaded does not matter.
        string[] Shown() =>
            [.. game.Hub.sceneIdentifiersList!.Where(part => part.scene.ActiveSelf).Select(part => part.Owner.Scene.Name).Order()];

        game.ChangeStage(EffectsAndObjects.UndergroundParkingStage);
        Assert.Equal([SceneNames.UndergroundParking], Shown());
        var reflection = game.World.FindWithTag(Tags.DanceStudioFloorReflection)!;
        Assert.Equal("Floor", Assert.Single(reflection.Require<MirrorScript>().Surfaces).Owner.Name);

        game.ChangeStage(EffectsAndObjects.BeachStage);
        Assert.Equal([SceneNames.BeachCloseObjects, SceneNames.BeachGround, SceneNames.BeachObjects], Shown());
        Assert.NotNull(game.World.Graphics.Environment.Sky);
        // The floor reflection outlives the change of stage, so its surfaces must be emptied, or
        // the parking's floor would still be listed.
        Assert.Empty(reflection.Require<MirrorScript>().Surfaces);

        game.ChangeStage(EffectsAndObjects.DanceStudio);
        Assert.Equal([SceneNames.DanceStudio, SceneNames.DanceStudioPart02], Shown());
        // In the studio just one mirror script may be running, the wall mirror's, which also shows
        // that the floor reflection is at rest.
        Assert.Equal(Tags.DanceStudioMirror, Assert.Single(game.World.Running<MirrorScript>().ToArray()).Owner.Tag);
    }

    [Fact]
    public void The_parking_door_opens_for_the_camera_and_closes_from_where_it_is()
    {
        using var game = GameDriver.ReturningPlayer();
        game.ChangeStage(EffectsAndObjects.UndergroundParkingStage);
        var door = game.Find<Parking_Door>().Transform.Find("Door")!;
        // Holds the camera at an angle for a time and returns the door's height. At 25 degrees the
        // camera opens the door, at 0 it lets it close.
        float HeightAfter(float degrees, double seconds)
        {
            game.HoldCamera(degrees);
            game.Wait(seconds);
            return door.LocalPosition.Y;
        }

        Assert.Equal(0, HeightAfter(0, 4));
        float halfOpen = HeightAfter(25, 1.2);
        Assert.InRange(halfOpen, 0.5f, 2);
        // A short wait finds the door on its way down from halfOpen. Neither a jump to the closed
        // place nor one to the full 2.5 would fall in this range.
        Assert.InRange(HeightAfter(0, 0.3), 0.2f, halfOpen);
        Assert.Equal(2.5f, HeightAfter(25, 20));
        Assert.Equal(0, HeightAfter(0, 3));
    }
}
