namespace Dovrenna.Bench;

/// <summary>Plays for the benchmark, with the sound really decoded and mixed.</summary>
internal static class BenchPlayer
{
    /// <param name="repeatable">False does the slow work on other threads, as the real game does.</param>
    public static GameDriver Start(bool drawing, SavedPlayer? player = null, bool repeatable = true)
    {
        var setup = new DriverSetup { Drawing = drawing, Repeatable = repeatable, Arrange = game => game.World.Audio.MixesUnheard = true };
        var game = GameDriver.ReturningPlayer(setup, player);
        if (drawing)
            game.WarmUp();
        return game;
    }

    /// <summary>Starts Halvorine on Hard, after the moment that a player spends on the pages before it.</summary>
    public static void StartSong(this GameDriver game)
    {
        var ready = game.Music.Expect(Songs.Halvorine);
        game.WaitForOutside(() => ready.IsCompleted);
        game.StartSong(Songs.Halvorine, Difficulty.Hard);
    }

    /// <summary>Hits every arrow up to a second of the song, and logs each frame.</summary>
    public static void PlayUntil(this GameDriver game, double second, FrameLog log, bool drawing)
    {
        var music = game.Music;
        bool first = true;
        game.TapOnEveryBeatUntil(() =>
        {
            if (!first && drawing)
                game.Draw();
            if (!first)
                log.End();
            first = false;
            log.Begin();
            return music.playSong == 0 || music.audio.PlayTime >= second;
        });
    }

    /// <summary>Where the stretch with the most arrows begins, in seconds.</summary>
    public static double BusiestStart(this GameDriver game, double length)
    {
        var seconds = game.Gameplay.songInputs!.inputs.Select(arrow => arrow.timeStamp / 1000.0).ToList();
        return seconds.MaxBy(start => seconds.Count(other => other >= start && other < start + length));
    }
}
