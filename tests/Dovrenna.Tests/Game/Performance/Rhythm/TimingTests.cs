/*
 * Plays complete songs on the beat and checks that score, misses and points don't depend on the
 * frame rate. The test methods sit in an abstract class, which the test runner doesn't
 * instantiate; the sealed classes nested in it pass their song to its constructor and inherit the
 * tests. Play runs one song in a given mode and returns its results.
 */
using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Tests;

/// <summary>Whole songs, played by ear at different frame rates.</summary>
public abstract class TimingTests(Songs song)
{
    [Theory, InlineData(Difficulty.Easy), InlineData(Difficulty.Normal), InlineData(Difficulty.Hard)]
    public void Taps_on_the_beat_hit_every_arrow_and_earn_the_same_at_any_frame_rate(Difficulty difficulty)
    {
        using var game = GameDriver.ReturningPlayer();
        // The fixed seed makes the uneven frame lengths repeat from run to run; they range from 4
        // ms to just under 60 ms, a draw of 0.5 giving 32 ms.
        var random = new Random(7);
        Func<double>[] frameLengths =
            [() => 1 / 20.0, () => 1 / 30.0, () => 1 / 60.0, () => 1 / 144.0, () => 0.004 + 0.056 * random.NextDouble()];

        List<Results> plays = [.. frameLengths.Select(frames => Play(game, difficulty, GameplayMode.RhythmAdvanced, frames))];

        Assert.All(plays, play => Assert.Equal((1f, 0), (play.score, play.missed)));
        Assert.Single(plays.Select(play => play.points).Distinct());
        // The total has to be a whole multiple of 488, so 1464, or three flawless sequences,
        // passes.
        Assert.True(plays[0].points > 0 && plays[0].points % 488 == 0, "Every sequence is graded as flawless.");
    }

    [Theory]
    [InlineData(GameplayMode.RhythmStandard, Difficulty.Hard, 466)]
    [InlineData(GameplayMode.Relaxation, Difficulty.Easy, 444)]
    [InlineData(GameplayMode.Relaxation, Difficulty.Normal, 444)]
    [InlineData(GameplayMode.Relaxation, Difficulty.Hard, 444)]
    public void The_other_modes_can_be_played_without_a_miss(GameplayMode mode, Difficulty difficulty, int pointsForFlawless)
    {
        using var game = GameDriver.ReturningPlayer();

        Results play = Play(game, difficulty, mode, () => 1 / 30.0);

        Assert.Equal((1f, 0, 0), (play.score, play.missed, play.points % pointsForFlawless));
    }

    private Results Play(GameDriver game, Difficulty difficulty, GameplayMode mode, Func<double> frames)
    {
        game.StartSong(song, difficulty, mode);
        game.TapOnEveryBeatUntilResults(frames);
        game.DismissDialogs();
        return game.Results;
    }

    // A class for each song, so that they run side by side.
    public sealed class Halvorine() : TimingTests(Songs.Halvorine);

    public sealed class Cindrovel() : TimingTests(Songs.Cindrovel);

    public sealed class Mavrelot() : TimingTests(Songs.Mavrelot);
}
