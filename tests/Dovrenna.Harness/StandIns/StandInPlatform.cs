using Dovrenna.Desktop;

namespace Dovrenna.Harness;

/// <summary>The outside world of a driven game. A test arranges the stand-ins before the start, and reads them afterwards.</summary>
public sealed class StandInPlatform(World world, string dataFolder, Dictionary<string, string> keyring)
{
    public World World => world;

    public GameOptions Options { get; } = new() { AR = { Camera = -1 } };

    /// <summary>The "dovrenna:" link that the game is started with.</summary>
    public string? Link { get; set; }

    public StandInAnalytics Analytics { get; } = new(world);

    public StandInWeb Web { get; } = new(world);

    public IHueBridges Hue { get; set; } = new NoHueBridges(world);

    public IVideoRecorder Recorder { get; set; } = new StandInRecorder(world, dataFolder);

    public IGallery Gallery { get; set; } = new StandInGallery(world);

    public ISpeechRecognizer Speech { get; set; } = new StandInSpeech(world);

    public ILocalNotifications Notifications { get; set; } = new StandInNotifications(world);

    // Unless a test puts a stand-in here, these four are the desktop's own, on the stand-in web and the test's data folder.
    public IGameServices? GameServices { get; set; }

    public IInvites? Invites { get; set; }

    public IFacebook? Facebook { get; set; }

    public IAds? Ads { get; set; }

    public StandInDevice Device { get; } = new(world);

    public StandInCredentials Credentials { get; } = new(world, keyring);

    public StandInLocation Location { get; } = new();

    public StandInAR AR => field ??= new(world, Options.AR, Device);

    public PlatformServices Connect(bool developerMode) => new()
    {
        Options = Options,
        DataFolder = dataFolder,
        DeveloperMode = developerMode,
        Analytics = Analytics,
        Http = Web,
        Hue = Hue,
        Recorder = Recorder,
        Gallery = Gallery,
        Speech = Speech,
        AudioStreams = new MixerStreams(world.Audio),
        Notifications = Notifications,
        GameServices = GameServices ??= new LocalGameServices(world, dataFolder, Options.GameServices),
        Invites = Invites ??= new DesktopInvites(world, dataFolder, Options.Invites, new BrowserSharing(Web, Options), Web),
        Sharing = new BrowserSharing(Web, Options),
        Facebook = Facebook ??= new WebFacebook(world, Options, Web, Credentials),
        Ads = Ads ??= new FolderAds(world, dataFolder, Options.Ads),
        Browser = Web,
        DeepLinks = new CommandLineLink(world, Link),
        Credentials = Credentials,
        Device = Device,
        Apps = Device,
        Review = Device,
        Permissions = Device,
        Memory = Device,
        Location = Location,
        ARServices = AR,
    };
}
