namespace Dovrenna.Workshop.Music;

/// <summary>The charts and beat events. They come from the scores alone, so this job needs no audio tools.</summary>
public sealed class ChartsJob : AssetJob
{
    public override string Name => "charts";

    public override void Build(string assets, Action<double> progress)
    {
        foreach (var song in DanceSong.ComposeAll())
            SongDocuments.Write(song, assets);
    }
}
