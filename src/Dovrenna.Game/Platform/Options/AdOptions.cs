namespace Dovrenna.Game.Platform;

public sealed class AdOptions
{
    /// <summary>Holds the ads: PNG, JPEG and WebP pictures, and animated WebP clips. Empty: there are no ads.</summary>
    public string Folder { get; set; } = "";

    public float PictureSeconds { get; set; } = 5;

    public string AppKey { get; set; } = "";

    public string RewardedVideoPlacement { get; set; } = "SongChoice";

    public string InterstitialPlacement { get; set; } = "BetweenSongs";

    public string BannerPlacement { get; set; } = "Top";
}
