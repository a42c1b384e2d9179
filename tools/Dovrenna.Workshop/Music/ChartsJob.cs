namespace Dovrenna.Workshop.Music;

/// <summary>The charts and beat events. They come from the scores alone, so this job needs no audio tools.</summary>
public sealed class ChartsJob : AssetJob
{
    public override string Name => "charts";

    public override void Build(string assets, Action<double> progress)
    {
        string folder = Directory.CreateDirectory(Path.Combine(assets, "Songs Events")).FullName;
        foreach (var (fileName, root) in DanceSong.ComposeAll().SelectMany(SongDocuments.Of))
        {
            string text = $"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n{root}\n";
            File.WriteAllText(Path.Combine(folder, fileName), text.ReplaceLineEndings("\n"));
        }
    }
}
