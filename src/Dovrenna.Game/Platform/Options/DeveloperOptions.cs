namespace Dovrenna.Game.Platform;

public sealed class DeveloperOptions
{
    /// <summary>Where the picture saver writes. A relative path lies within the data folder.</summary>
    public string PictureFolder { get; set; } = "SavedTextures";
}
