namespace Dovrenna.Desktop;

/// <summary>AR needs no installation on a desktop: where there is no camera, the virtual room takes its place.</summary>
public sealed class DesktopARServices(World world, AROptions options, bool developerMode) : IARServices, IDisposable
{
    private const int LargestPackage = 256 << 20;

    private static readonly TimeSpan LongestDownload = TimeSpan.FromMinutes(10);

    private readonly Lazy<Worker> cameraWorker = new(() => new Worker("AR camera"));

    public string Version => "Desktop AR 1.0";

    public IARSession Session => field ??= new ARSession(world, OpenSource);

    // Where the system can tell that there is no webcam, the tracking library is not even loaded.
    private bool MayHaveCamera => options.Camera >= 0 && (!OperatingSystem.IsLinux() || File.Exists($"/dev/video{options.Camera}"));

    public IARSource OpenSource() =>
        options.Video != "" || MayHaveCamera ? new CameraSource(world, options, cameraWorker.Value) : new VirtualRoom(world);

    public void CheckAvailability(Action<ApkAvailabilityStatus> answered) =>
        world.Post(() => answered(developerMode ? options.Availability : ApkAvailabilityStatus.SupportedInstalled));

    public void Download(string url, string userAgent, Action<byte[]> done) =>
        world.Launch(async () => done(await world.Deliver(Task.Run(() => Fetch(url, userAgent)))));

    public void Install(string packageFile) => throw new NotSupportedException("A desktop has no installer for this package.");

    public void Dispose()
    {
        Session.Disable();
        if (cameraWorker.IsValueCreated)
            cameraWorker.Value.Dispose();
    }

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
