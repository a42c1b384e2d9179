namespace Dovrenna.Bench;

/// <summary>
/// The longest frame, step and drawing together, while a stage loads, a song starts, each effect first shows, the save file is
/// written and a song ends into its results from its last seconds; beside it the longest of a steady stretch in the menu. As
/// effects are added one by one, the longest of their stretch is a frame with nearly all of them on; what an effect's first
/// frames add shows in the worst ratio of the longest of them to the median of its later frames. Slow work runs on other
/// threads, as in the game.
/// </summary>
internal static class HitchFigures
{
    private const double Settle = 0.5;

    /// <summary>Seconds of song played before it is skipped to its end: longer than the renderer keeps an idle atlas.</summary>
    private const double SongBeforeEnd = 12;

    /// <summary>Seconds of song left after the jump to its end: more than it takes the menus' pictures to come back.</summary>
    private const double LastSeconds = 6.5;

    private static readonly EffectsAndObjects[] Stages =
        [EffectsAndObjects.BeachStage, EffectsAndObjects.UndergroundParkingStage, EffectsAndObjects.DanceStudio];

    public static IEnumerable<Figure> Measure()
    {
        using var game = BenchPlayer.Start(drawing: true, repeatable: false);
        var (steady, stages, start, effects, save, end) = (new FrameLog(), new FrameLog(), new FrameLog(), new FrameLog(), new FrameLog(), new FrameLog());
        Play(game, steady, Settle * 2);

        foreach (var stage in Stages)
        {
            game.Hub.contentManager.EntryOf(stage).status = ContentStatus.Unlocked;
            game.Do(() => game.Hub.uiSetup.ActivateBlackoutPanelChangeStage(stage));
            Play(game, stages, until: () => game.Hub.currentStage == stage && !game.Hub.uiSetup.activateBlackoutPanelChangeStage);
            Play(game, stages, Settle);
        }

        // The song's first seconds, in which the camera first turns to the dancers.
        game.StartSong();
        Play(game, start, Settle * 4);
        var shown = Enum.GetValues<EffectsAndObjects>().Except([.. Stages, EffectsAndObjects.None, EffectsAndObjects.HueLights]).ToList();
        var onByDefault = shown.Where(effect => game.Hub.menuManager.IsEffectActive(effect) == 1).ToList();
        double worstRatio = 0;
        foreach (var effect in shown)
        {
            game.ShowEffect(effect);
            var (first, settled) = (new FrameLog(capacity: 256), new FrameLog(capacity: 256));
            Play(game, first, Settle / 2);
            Play(game, settled, Settle / 2);
            effects.Add(first);
            effects.Add(settled);
            worstRatio = Math.Max(worstRatio, first.MillisecondsAt(1) / settled.MedianMilliseconds);
        }

        // The save and the end in the default look; the end as far into the song as a player gets before it can come, as the
        // renderer lets go of what the song leaves idle.
        shown.ForEach(effect => game.ShowEffect(effect, on: onByDefault.Contains(effect)));
        Play(game, new FrameLog(), Settle);
        game.Do(() => game.Hub.saveManager.saveBaseSystem.SaveToDisk());
        Play(game, save, Settle);
        Play(game, new FrameLog(), until: () => game.Music.audio.PlayTime >= SongBeforeEnd);

        // The song's last seconds, in which the menus' pictures go back to the renderer. The jump there is the bench's own.
        game.Music.audio.PlayTime = game.Music.audio.Clip!.Length - LastSeconds;
        Play(game, new FrameLog(), Settle);
        Play(game, end, until: () => game.Music.playSong == 0);
        Play(game, end, Settle * 2);

        return
        [
            new("steady_longest_frame_ms", steady.MillisecondsAt(1)),
            new("stage_load_longest_frame_ms", stages.MillisecondsAt(1)),
            new("song_start_longest_frame_ms", start.MillisecondsAt(1)),
            new("first_effect_longest_frame_ms", effects.MillisecondsAt(1)),
            new("first_effect_worst_ratio", worstRatio),
            new("save_longest_frame_ms", save.MillisecondsAt(1)),
            new("song_end_longest_frame_ms", end.MillisecondsAt(1)),
        ];
    }

    private static void Play(GameDriver game, FrameLog log, double seconds)
    {
        double until = game.World.Time.UnscaledElapsed + seconds;
        Play(game, log, () => game.World.Time.UnscaledElapsed >= until);
    }

    private static void Play(GameDriver game, FrameLog log, Func<bool> until)
    {
        while (!until())
        {
            log.Begin();
            game.Step();
            game.Draw();
            log.End();
        }
    }
}
