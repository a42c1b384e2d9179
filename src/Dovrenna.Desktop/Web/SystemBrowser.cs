using System.ComponentModel;
using System.Diagnostics;

namespace Dovrenna.Desktop;

/// <summary>
/// Opens pages with the system's opener. That can start programs too, so it is given only web and mail addresses, the shipped
/// pages and the game's own picture folder, as one argument and without a shell.
/// </summary>
/// <param name="world">The running game.</param>
/// <param name="pictureFolder">The one folder that may be shown.</param>
/// <param name="opener">Replaces the system's own opener.</param>
public sealed class SystemBrowser(World world, string pictureFolder, string? opener = null) : IBrowser
{
    public bool IsPageOpen => false;

    public event Action<string>? NothingOpened;

    private static string SystemOpener => OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool OpenPage(string address, PageOptions options) => Open(address);

    // The system's browser is the player's to close.
    public void ClosePage() { }

    public bool Open(string address)
    {
        if (Allowed(address) is not { } target)
        {
            world.Log.Warning(address == "" ? "No address is set for this page." : $"Refused to open {address.ReplaceLineEndings(" ")}");
            return false;
        }

        Process? process;
        try
        {
            process = Process.Start(new ProcessStartInfo(opener ?? SystemOpener, [target]) { UseShellExecute = false });
        }
        catch (Win32Exception error)
        {
            world.Log.Warning($"No browser could be started for {target}: {error.Message}");
            world.Post(() => NothingOpened?.Invoke(target));
            return false;
        }

        if (process is not null)
            _ = WatchOpener(process, target);
        return true;
    }

    // The opener starts and then finds no program for the address (xdg-open does so on a system without a browser):
    // that is only known when it ends, so it is logged and told then.
    private async Task WatchOpener(Process process, string target)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode != 0)
            {
                int code = process.ExitCode;
                world.Post(() =>
                {
                    world.Log.Warning($"No browser opened {target}: the opener ended with code {code}.");
                    NothingOpened?.Invoke(target);
                });
            }
        }
    }

    private string? Allowed(string address)
    {
        if (ShippedPages.FileOf(address, world.Assets) is { } page)
            return new Uri(page).AbsoluteUri;
        if (Path.TrimEndingDirectorySeparator(address) == pictureFolder && Directory.Exists(pictureFolder))
            return pictureFolder;
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            ? uri.AbsoluteUri
            : null;
    }
}
