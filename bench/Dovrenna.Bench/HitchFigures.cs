namespace Dovrenna.Bench;

/// <summary>
/// The longest frame, step and drawing together, while a stage loads, each effect first shows, the save file is written and a song
/// ends into its results from its last seconds; beside it the longest of a steady stretch in the menu. Slow work runs on other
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
        var (steady, stages, effects, save, end) = (new FrameLog(), new FrameLog(), new FrameLog(), new FrameLog(), new FrameLog());
        Play(game, steady, Settle * 2);

        foreach (var stage in Stages)
        {
            game.Hub.contentManager.EntryOf(stage).status = ContentStatus.Unlocked;
            game.Do(() => game.Hub.uiSetup.ActivateBlackoutPanelChangeStage(stage));
            Play(game, stages, until: () => game.Hub.currentStage == stage && !game.Hub.uiSetup.activateBlackoutPanelChangeStage);
            Play(game, stages, Settle);
        }

        game.StartSong();
        var shown = Enum.GetValues<EffectsAndObjects>().Except([.. Stages, EffectsAndObjects.None, EffectsAndObjects.HueLights]).ToList();
        var onByDefault = shown.Where(effect => game.Hub.menuManager.IsEffectActive(effect) == 1).ToList();
        foreach (var effect in shown)
        {
            game.ShowEffect(effect);
            Play(game, effects, Settle);
        }

        game.Do(() => game.Hub.saveManager.saveBaseSystem.SaveToDisk());
        Play(game, save, Settle);

        // The end in the default look, as far into the song as a player gets before it can come: the renderer lets go of
        // what the song leaves idle.
        shown.ForEach(effect => game.ShowEffect(effect, on: onByDefault.Contains(effect)));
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
            new("first_effect_longest_frame_ms", effects.MillisecondsAt(1)),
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
