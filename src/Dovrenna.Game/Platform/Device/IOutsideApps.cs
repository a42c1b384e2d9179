namespace Dovrenna.Game.Platform;

/// <summary>Other apps of the device, by package name.</summary>
public interface IOutsideApps
{
    bool IsInstalled(string package);

    /// <summary>False when the app is not installed.</summary>
    /// <exception cref="InvalidOperationException">The app is there but cannot be started.</exception>
    bool Launch(string package);
}
