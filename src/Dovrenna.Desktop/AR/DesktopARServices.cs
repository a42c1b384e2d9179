namespace Dovrenna.Desktop;

/// <summary>AR needs no installation on a desktop: where there is no camera, the virtual room takes its place.</summary>
public sealed class DesktopARServices(World world, AROptions options, bool developerMode) : IARServices
{
    public string Version => "Desktop AR 1.0";

    public void CheckAvailability(Action<ApkAvailabilityStatus> answered) =>
        world.Post(() => answered(developerMode ? options.Availability : ApkAvailabilityStatus.SupportedInstalled));
}
