using Dovrenna.Engine;
using Dovrenna.Harness;

namespace Dovrenna.Workshop;

/// <summary>
/// How the jobs that photograph the game start it. The game shows some of those photographs itself, and cannot start without
/// them: until a job has made one, a plain draft stands in for it, from a folder that is searched after the assets.
/// </summary>
public static class Photography
{
    /// <summary>Where the games started from now on find the drafts.</summary>
    public static IReadOnlyList<string> Drafts { get; set; } = [];

    public static DriverSetup Setup => new() { Drawing = true, FallbackAssets = Drafts };

    /// <summary>Drafts each picture that the assets lack into a folder.</summary>
    /// <param name="pictures">Asset names with their endings.</param>
    public static void Draft(string assets, string folder, IEnumerable<string> pictures)
    {
        using var plain = Texture.Paint(4, 4, canvas => canvas.Clear(new SkiaSharp.SKColor(0xFF1B1035)));
        byte[] png = plain.EncodePng();
        foreach (string picture in pictures.Where(picture => !File.Exists(Path.Combine(assets, picture))))
        {
            string path = Path.Combine(folder, picture);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png);
        }
    }
}
