namespace Dovrenna.Desktop;

/// <summary>A desktop asks nobody, so a permission is granted on the frame after it is requested.</summary>
public sealed class DesktopPermissions(World world) : IPermissions
{
    private readonly HashSet<string> granted = [];

    public bool IsGranted(string permission) => granted.Contains(permission);

    public void Request(string permission, Action<bool>? answered = null) => world.Post(() =>
    {
        granted.Add(permission);
        answered?.Invoke(true);
    });
}
