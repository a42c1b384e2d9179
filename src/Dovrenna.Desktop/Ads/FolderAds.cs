/*
 * Offers local picture files as ads. Loading lists the folder in the background and then reports
 * Ready or Unavailable; showing opens the next file on the display given to Init and reports each
 * stage through the event of its kind. A show fails with ShowFailed until Init has supplied a
 * display and a search has found files.
 */
namespace Dovrenna.Desktop;

/// <summary>Shows the pictures and clips of one folder, each in its turn. It tracks nobody, and has no caps and no banners.</summary>
public sealed class FolderAds(World world, string dataFolder, AdOptions options) : IAds
{
    private static readonly string[] Extensions = [".png", ".jpg", ".jpeg", ".webp"];

    private IAdDisplay? display;
    private string[] files = [];
    /// <summary>
    /// Counts shows of both kinds and is not reset by a new search, so they share one rotation:
    /// with three files, a turn of 4 picks index 1.
    /// </summary>
    private int turn;

    public event Action<AdEvent, AdPlacement?>? RewardedVideo;

    public event Action<AdEvent>? Interstitial;

    private AdEvent Availability => files.Length > 0 ? AdEvent.Ready : AdEvent.Unavailable;

    public void Init(string appKey, IAdDisplay display, params AdUnit[] units)
    {
        this.display = display;
        if (units.Contains(AdUnit.RewardedVideo))
            Search(() => RewardedVideo?.Invoke(Availability, null));
    }

    public void LoadInterstitial() => Search(() => Interstitial?.Invoke(Availability));

    public void ShowInterstitial(string placement) => Show(happened => Interstitial?.Invoke(happened), rewarded: false);

    public void ShowRewardedVideo(string placement) => Show(
        happened => RewardedVideo?.Invoke(happened, happened == AdEvent.Rewarded ? new AdPlacement(placement, "Song", 1) : null),
        rewarded: true);

    public void ApplicationPaused(bool paused) => display?.Paused = paused;

    public bool IsCapped(AdUnit unit, string placement) => false;

    public void LoadBanner(string placement) => world.Log.Info("There are no banner ads on a desktop.");

    public void ShowBanner(bool show) { }

    public void DestroyBanner() { }

    public void ValidateIntegration() => Search(() => world.Log.Info(options.Folder == ""
        ? "Ads integration: no folder of ads is set."
        : $"Ads integration: {files.Length} ads in \"{options.Folder}\", {(display is null ? "not started" : "started")}."));

    // Nothing about the player goes anywhere, so there is nothing for these to govern.
    public void SetConsent(bool consent) { }

    public void SetMetaData(string key, string value) { }

    public void TrackNetworkState(bool track) { }

    private void Search(Action done) => world.Launch(async () =>
    {
        // The list is replaced before done runs, because Availability judges by it.
        files = await world.RunInBackground(ListFiles);
        done();
    });

    private string[] ListFiles()
    {
        if (options.Folder == "")
            return [];

        try
        {
            // A relative folder is taken from the data folder; an absolute one stands as it is.
            var all = Directory.EnumerateFiles(Path.GetFullPath(options.Folder, Path.GetFullPath(dataFolder)));
            // The file system promises no order, so sorting keeps the rotation steady between
            // searches.
            return [.. all.Where(file => Extensions.Contains(Path.GetExtension(file).ToLowerInvariant())).Order(StringComparer.Ordinal)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            world.Log.Warning($"The folder of ads cannot be read: {error.Message}");
            return [];
        }
    }

    private void Show(Action<AdEvent> raise, bool rewarded) => world.Launch(async () =>
    {
        await world.NextFrame();
        // The turn is spent before the file is opened, so after a failure the next show moves on
        // instead of retrying.
        string? file = files.Length > 0 ? files[turn++ % files.Length] : null;
        if (file is null || display is null || !await display.Open(file, options.PictureSeconds))
        {
            world.Log.Warning($"The ad {Path.GetFileName(file)} cannot be shown.");
            raise(AdEvent.ShowFailed);
            return;
        }

        raise(AdEvent.Opened);
        raise(AdEvent.Started);
        // Both kinds wait here for the closing, but only a rewarded ad for which WhenClosed gives
        // true raises Ended and Rewarded, and it does so before Closed.
        if (await display.WhenClosed() && rewarded)
        {
            raise(AdEvent.Ended);
            raise(AdEvent.Rewarded);
        }

        raise(AdEvent.Closed);
    });
}
