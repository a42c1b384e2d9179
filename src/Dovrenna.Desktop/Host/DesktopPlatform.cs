/*
 * Builds every desktop service once and hands them to the game as one PlatformServices. A service
 * that needs closing passes through Own, which pushes it on a stack; Dispose empties that stack
 * from the top, so services close in the reverse of the order in which they were made. GameHost
 * creates this after the sound device and disposes it once the world has ended.
 */
namespace Dovrenna.Desktop;

/// <summary>Puts the real services together, and closes them when the game has ended.</summary>
public sealed class DesktopPlatform : IDisposable
{
    private readonly Stack<IDisposable> owned = new();

    public DesktopPlatform(World world, LaunchOptions launch, GameOptions options, bool canPlaySound)
    {
        // The services made ahead of the initializer are shared by several others below. The
        // fetcher and the keyring lie at the bottom of the stack, so they outlive the services
        // that were given them: Facebook, for one, closes before its credentials do.
        var http = Own(new HttpFetcher(world, TimeSpan.FromSeconds(10)));
        var browser = new SystemBrowser(world, Path.Combine(launch.DataFolder, "Pictures"));
        var credentials = Own(new KeyringCredentials(world, new SystemKeyring(launch.DataFolder)));
        var sharing = new BrowserSharing(browser, options);
        // An initializer runs from top to bottom, so moving an owned service here also moves its
        // place in the closing order.
        Services = new PlatformServices
        {
            Options = options,
            DataFolder = launch.DataFolder,
            DeveloperMode = launch.Developer,
            Analytics = Own(new EventFile(world, launch.DataFolder)),
            Http = http,
            Hue = Own(new HueBridges(world, options.Hue)),
            Recorder = Own(new FfmpegRecorder(world, options.Recording, Path.Combine(launch.DataFolder, "Recordings"))),
            Gallery = Own(new VideoFolder(world, options.Recording)),
            Speech = Own(new SphinxRecognizer(world, options.Speech, new SdlMicrophone(options.Speech, world.Log))),
            AudioStreams = new MixerStreams(world.Audio),
            Notifications = Own(SystemdNotifications.For(launch, world.Log)),
            GameServices = new LocalGameServices(world, launch.DataFolder, options.GameServices),
            Invites = new DesktopInvites(world, launch.DataFolder, options.Invites, sharing, http),
            Sharing = sharing,
            Facebook = Own(new WebFacebook(world, options, browser, credentials)),
            Ads = new FolderAds(world, launch.DataFolder, options.Ads),
            Browser = browser,
            DeepLinks = new CommandLineLink(world, launch.Link),
            Credentials = credentials,
            Device = new DesktopDevice(canPlaySound),
            Apps = new NoStore(world),
            Review = new NoStore(world),
            Permissions = new DesktopPermissions(world),
            Memory = Own(new MemoryWatch(world, TimeSpan.FromSeconds(5))),
            Location = new ConfiguredLocation(world, options.Location),
            ARServices = Own(new DesktopARServices(world, options.AR, launch.Developer)),
        };
    }

    public PlatformServices Services { get; }

    public void Dispose()
    {
        // Each service is popped before it is disposed, so a second call finds the stack empty and
        // does nothing.
        while (owned.TryPop(out var service))
            service.Dispose();
    }

    /// <summary>
    /// Returns what it was given, with its own type, so that it can wrap a constructor call in
    /// place. A new disposable service that skips it is not closed here.
    /// </summary>
    private T Own<T>(T service)
        where T : IDisposable
    {
        owned.Push(service);
        return service;
    }
}
