using SkiaSharp;

namespace Dovrenna.Game.Services;

/// <summary>Puts a shipped picture where other programs can read it, even after the game has closed.</summary>
public static class PictureCache
{
    /// <summary>Slow: for a background thread.</summary>
    /// <returns>The path of the copy, or null when the picture cannot be read or copied.</returns>
    public static string? Copy(AssetStore assets, string picture, string dataFolder, string fileName)
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(assets.PathOf(picture));
            if (SKBitmap.DecodeBounds(bytes).IsEmpty)
                return null;

            string path = Path.Combine(Directory.CreateDirectory(Path.Combine(dataFolder, "Cache")).FullName, fileName);
            File.WriteAllBytes(path, bytes);
            return path;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
