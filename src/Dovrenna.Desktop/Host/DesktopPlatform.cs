namespace Dovrenna.Desktop;

/// <summary>Puts the real services together, and closes them when the game has ended.</summary>
public sealed class DesktopPlatform : IDisposable
{
    private readonly Stack<IDisposable> owned = new();

    public DesktopPlatform(World world, LaunchOptions launch, GameOptions options)
    {
        Services = new PlatformServices
        {
            Options = options,
            DataFolder = launch.DataFolder,
            DeveloperMode = launch.Developer,
        };
    }

    public PlatformServices Services { get; }

    public void Dispose()
    {
        while (owned.TryPop(out var service))
            service.Dispose();
    }

    private T Own<T>(T service)
        where T : IDisposable
    {
        owned.Push(service);
        return service;
    }
}
