namespace Dovrenna.Desktop;

/// <summary>AR needs no installation on a desktop: where there is no camera, the virtual room takes its place.</summary>
public sealed class DesktopARServices(World world, AROptions options, bool developerMode) : IARServices
{
    private const int LargestPackage = 256 << 20;

    private static readonly TimeSpan LongestDownload = TimeSpan.FromMinutes(10);

    public string Version => "Desktop AR 1.0";

    public IARSession Session { get; } = new ARSession(world, () => OpenSource(world, options));

    public static IARSource OpenSource(World world, AROptions options) => new VirtualRoom(world);

    public void CheckAvailability(Action<ApkAvailabilityStatus> answered) =>
        world.Post(() => answered(developerMode ? options.Availability : ApkAvailabilityStatus.SupportedInstalled));

    public void Download(string url, string userAgent, Action<byte[]> done) =>
        world.Launch(async () => done(await world.Deliver(Task.Run(() => Fetch(url, userAgent)))));

    public void Install(string packageFile) => throw new NotSupportedException("A desktop has no installer for this package.");

    private async Task<byte[]> Fetch(string url, string userAgent)
    {
        try
        {
            using var client = new HttpClient { Timeout = LongestDownload, MaxResponseContentBufferSize = LargestPackage };
            client.DefaultRequestHeaders.TryAddWithoutValidation("User-Agent", userAgent);
            using var answer = await client.GetAsync(url);
            return await answer.Content.ReadAsByteArrayAsync();
        }
        catch (Exception error)
        {
            // Whatever went wrong, the caller is waiting for its answer.
            world.Log.Warning($"The download failed: {error.Message}");
            return [];
        }
    }
}
