/*
 * Builds games with a known chart and drives them by the song clock. Game writes its entries as
 * XML and lays them over the song's chart assets; RunTo and PressAt then bring a started song to a
 * given millisecond. Both also work on games that use their own charts.
 */
namespace Dovrenna.Tests;

/// <summary>Games in which every difficulty of Halvorine has a small hand-written chart.</summary>
internal static class ShortChart
{
    /// <summary>
    /// Stamps are in milliseconds, and the frames of 10 ms keep a press close to the time asked
    /// for.
    /// </summary>
    public static GameDriver Game(params (InputTypes Type, int Stamp)[] entries)
    {
        var inputs = entries.Select(entry => $"<SongInput><type>{entry.Type}</type><timeStamp>{entry.Stamp}</timeStamp></SongInput>");
        string chart = $"<inputs>{string.Concat(inputs)}</inputs>";
        // The rhythm asset holds all three levels in one document, while the relaxation asset is
        // for Normal, so a relaxation game has to start on that difficulty to get this chart.
        return GameDriver.ReturningPlayer(new DriverSetup
        {
            FramesPerSecond = 100,
            AssetOverrides = new Dictionary<string, string>
            {
                ["Songs Events/Halvorine_Rhythm.xml"] =
                    $"<SongInputsAllLevels><easy>{chart}</easy><normal>{chart}</normal><hard>{chart}</hard></SongInputsAllLevels>",
                ["Songs Events/Halvorine_Relaxation_Normal.xml"] = $"<SongInputs>{chart}</SongInputs>",
            },
        });
    }

    /// <summary>Up arrows from 4 s on.</summary>
    public static GameDriver Game(int arrows, int millisecondsApart) =>
        Game([.. Enumerable.Range(0, arrows).Select(index => (InputTypes.Up, 4000 + index * millisecondsApart))]);

    /// <summary>
    /// Stops on the first frame at or past the time, so the clock may be up to a frame late. The
    /// song must be started first.
    /// </summary>
    public static void RunTo(this GameDriver game, int milliseconds) => game.WaitUntil(() => game.Music.musicPlayPosition >= milliseconds);

    public static void PressAt(this GameDriver game, int milliseconds, Key key)
    {
        game.RunTo(milliseconds);
        game.Press(key);
    }
}
