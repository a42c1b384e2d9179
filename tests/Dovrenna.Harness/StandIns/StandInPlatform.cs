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
