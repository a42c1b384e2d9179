/*
 * Measures the busiest four seconds of the song on each of three stages, and reports each median
 * frame time after the slowest of them. Every stage gets a new game, so nothing switched on for
 * one carries over to the next.
 */
namespace Dovrenna.Bench;

/// <summary>A song on each stage with every effect switched on.</summary>
internal static class StageFigures
{
    private const double Length = 4;

    private static readonly EffectsAndObjects[] Stages =
        [EffectsAndObjects.DanceStudio, EffectsAndObjects.BeachStage, EffectsAndObjects.UndergroundParkingStage];

    public static IEnumerable<Figure> Measure()
    {
        // Made into a list because it is read twice, by Max and by the spread; a lazy query would
        // play all the songs again.
        List<Figure> stages = [.. Stages.Select(stage => new Figure($"stage_frame_ms_{stage}", MedianFrame(stage)))];
        return [new("worst_stage_frame_ms", stages.Max(figure => figure.Value)), .. stages];
    }

    private static double MedianFrame(EffectsAndObjects stage)
    {
        using var game = BenchPlayer.Start(drawing: true);
        game.Do(() =>
        {
            // Switches all the stages off first, so that only the measured one is on. The loop
            // over the effects leaves the stages out for the same reason.
            foreach (var other in Stages)
                game.Hub.SwitchEffect(other, on: false);
            game.Hub.SwitchEffect(stage, on: true);
            foreach (var effect in Enum.GetValues<EffectsAndObjects>().Except([.. Stages, EffectsAndObjects.None, EffectsAndObjects.HueLights]))
                game.Hub.SwitchEffect(effect, on: true);
        });

        game.StartSong();
        double busy = game.BusiestStart(Length);
        var (unlogged, drawn) = (new FrameLog(), new FrameLog());
        game.PlayUntil(busy - 1, unlogged, drawing: false);
        // One drawn second outside the result, so that the first drawn frames do not weigh on the
        // median.
        game.PlayUntil(busy, unlogged, drawing: true);
        game.PlayUntil(busy + Length, drawn, drawing: true);
        return drawn.MedianMilliseconds;
    }
}
