namespace Dovrenna.Desktop;

/// <summary>A desktop has no app store: no phone app is installed, and there is no rating dialog.</summary>
public sealed class NoStore(World world) : IOutsideApps, IReview
{
    public bool IsInstalled(string package) => false;

    public bool Launch(string package)
    {
        world.Log.Info($"The app {package} is not installed on this computer.");
        return false;
    }

    public void Request(Action<bool> shown) => world.Post(() => shown(false));
}
