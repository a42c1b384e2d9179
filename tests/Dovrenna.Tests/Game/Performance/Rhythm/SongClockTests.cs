/*
 * Checks that the song clock, the sound, the arrows, the choreography and the light show keep the
 * same time through uneven frames, stalls, pauses and later starting positions. The clock
 * musicPlayPosition counts milliseconds while the audio's PlayTime counts seconds, hence the
 * factors of 1000. Most tests compare two of these after the disturbance; the one on phrases reads
 * the points instead.
 */
using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Tests;

public sealed class SongClockTests
{
    [Fact]
    public void The_clock_stays_with_the_sound_and_never_steps_back_through_uneven_frames_and_stalls()
    {
        using var game = GameDriver.ReturningPlayer();
        game.StartSong(Songs.Halvorine, Difficulty.Hard);
        var random = new Random(3);
        float before = 0;

        while (game.Music.audio.PlayTime < 175)
        {
            // One frame in 200 is a stall of 0.3 s and the others last 4 to 44 ms. That makes
            // roughly 7,000 frames with about 35 stalls, and the fixed seed repeats them exactly.
            game.StepFor(random.Next(200) == 0 ? 0.3 : 0.004 + 0.04 * random.NextDouble());
            float clock = game.Music.musicPlayPosition;
            Assert.InRange(clock - 1000 * game.Music.audio.PlayTime, -10, 10);
            Assert.True(clock >= before);
            before = clock;
        }
    }

    [Fact]
    public void Pausing_mid_arrow_again_and_again_leaves_the_arrow_on_its_note()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { FramesPerSecond = 20 });
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.WaitUntil(() => game.Arrows.Count > 0);
        ArrowScript arrow = game.Arrows[0];
        float stamp = game.Gameplay.songInputs!.inputs[0].timeStamp;

        for (int pause = 0; pause < 5; pause++)
        {
            game.Press(Key.Escape);
            var frozen = (game.Music.musicPlayPosition, arrow.Transform.LocalPosition);
            // A key pressed during the pause must neither resume the game nor touch the arrow.
            game.Press(Key.Left);
            game.Wait(2);
            Assert.True(game.Hub.pauseGame);
            Assert.Equal(frozen, (game.Music.musicPlayPosition, arrow.Transform.LocalPosition));
            game.Press(Key.Escape);
        }

        // The time the arrow has left must equal the time to its stamp by the sound. The tolerance
        // of 2 ms is far below the 50 ms frame, so even one frame lost over the five pauses would
        // show.
        Assert.Equal(stamp / 1000 - game.Music.audio.PlayTime, arrow.timeToDeactive, 0.002);
        game.TapOnEveryBeatUntil(() => arrow.IsFree);
        Assert.Equal(1, game.Gameplay.numberOfHits);
    }

    [Fact]
    public void Pausing_in_the_rest_between_two_phrases_does_not_join_them_into_one_sequence()
    {
        using var game = ShortChart.Game((InputTypes.Up, 4000), (InputTypes.Up, 6200));
        game.FrameSeconds = 1 / 20.0;
        game.StartSong(Songs.Halvorine, Difficulty.Normal);
        game.RunTo(2600);
        // Twelve presses make six pauses, each resumed, so the game is running again afterwards.
        // The first arrow is out by 2600, and the second is not due until 4700.
        for (int press = 0; press < 12; press++)
            game.Press(Key.Escape);

        game.TapOnEveryBeatUntil(() => game.Music.musicPlayPosition > 8000);

        // A fully hit phrase is worth 488 here, so the double sum requires two sequences graded
        // separately.
        Assert.Equal(2 * 488, game.Results.points);
    }

    /// <summary>
    /// The song is shorter than 300 s, so that choice falls back to 0 and is written back to
    /// startPosition.
    /// </summary>
    [Theory, InlineData(60, 60), InlineData(300, 0)]
    public void A_watched_song_starts_at_the_chosen_position_when_it_is_that_long(float chosen, float expected)
    {
        using var game = GameDriver.ReturningPlayer();
        game.Hub.settings.askForMusicStartPosition = true;
        game.Music.startPosition = chosen;

        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.Wait(2);

        Assert.Equal(expected, game.Music.startPosition);
        Assert.Equal(expected + 2, game.Music.musicPlayPosition / 1000, 0.05);
        Assert.False(game.Gameplay.choreographyEnded);
        // Normalized time multiplied by the length gives seconds of choreography, which must have
        // skipped ahead together with the music.
        Assert.Equal(expected + 2, game.Gameplay.animationNormalizedTime * game.Gameplay.animationLength, 0.2);
    }

    [Fact]
    public void After_watching_from_a_later_position_a_played_song_has_its_show_from_the_start()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Hub.settings.askForMusicStartPosition = true;
        // The position and the setting are both in force, yet a song played on Easy must begin at
        // 0.
        game.Music.startPosition = 60;

        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.Wait(20);

        SongsVFXManager show = game.Hub.songsVFXManager;
        Assert.Equal(20, game.Music.audio.PlayTime, 0.05);
        // The next kick waiting must lie just after second 20; a show that had skipped ahead to 60
        // would be waiting for a far later one.
        Assert.InRange(show.currentSongEvents!.kicks[show.nextKickPosition], 20, 22);
    }
}
