using Dovrenna.Desktop;

namespace Dovrenna.Harness;

/// <summary>
/// The real session and download, on a machine with no webcam: AR takes place in the virtual room, unless a test sets a video or a
/// source of its own. Unlike a desktop, it can be given an installer.
/// </summary>
public sealed class StandInAR : IARServices
{
    private readonly StandInDevice device;
    private readonly DesktopARServices real;

    public StandInAR(World world, AROptions options, StandInDevice device)
    {
        this.device = device;
        real = new DesktopARServices(world, options, developerMode: false);
        Session = new ARSession(world, () => Source ?? real.OpenSource());
    }

    public string Version => "Test AR";

    public IARSession Session { get; }

    public IARSource? Source { get; set; }

    public bool HasInstaller { get; set; }

    public List<string> Installed { get; } = [];

    public void CheckAvailability(Action<ApkAvailabilityStatus> answered) => real.CheckAvailability(_ => answered(device.ARAvailability));

    public void Download(string url, string userAgent, Action<byte[]> done) => real.Download(url, userAgent, done);

    public void Install(string packageFile)
    {
        if (!HasInstaller)
            real.Install(packageFile);
        Installed.Add(packageFile);
    }
}
