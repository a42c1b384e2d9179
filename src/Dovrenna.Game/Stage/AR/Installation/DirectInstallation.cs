using System.Security.Cryptography;

namespace Dovrenna.Game.Stage;

/// <summary>Downloads the AR services' package, checks it and hands it to the installer. Both scenes install this way.</summary>
public sealed class DirectInstallation(World world)
{
    public const string UserAgent =
        "Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/55.0.2883.87 Safari/537.36";

    private const string Package = "com.google.ar.core";

    private PlatformServices Platform => world.Service<PlatformServices>();

    private Log Log => world.Log;

    public static void OpenStorePage(PlatformServices platform) => platform.Browser.Open(platform.Options.Links.StoreDetails(Package));

    /// <param name="report">Sends a usage event.</param>
    /// <param name="ended">Given true when the installer has the package.</param>
    public IEnumerable<Wait> downLoadFromServer(Action<string> report, Action<bool> ended)
    {
        string path = Path.Combine(Platform.DataFolder, "data", "ARCoreDL.apk");
        var options = Platform.Options.AR;
        report("Downloading ARCore directly");

        byte[]? received = null;
        Platform.ARServices.Download(options.PackageAddress, UserAgent, bytes => received = bytes);
        Log.Info($"Starting download of:{options.PackageAddress}");
        yield return Wait.Until(() => received is not null);

        Log.Info($"Done downloading. Size: {received!.Length}");
        bool genuine = false;
        yield return Wait.For(world.RunInBackground(() => genuine = StoreAndCheck(path, received, options.PackageDigest)));

        ended(genuine && installApp(path));
    }

    public bool installApp(string apkPath)
    {
        Log.Info("Installing App");
        try
        {
            Platform.ARServices.Install(apkPath);
            Log.Info("Success installing ARCORE");
            return true;
        }
        catch (NotSupportedException error)
        {
            Log.Info($"Error: {error.Message}");
            return false;
        }
    }

    /// <summary>True when the file on disk is the expected package.</summary>
    private bool StoreAndCheck(string path, byte[] content, string expectedDigest)
    {
        string shownPath = path.Replace('/', '\\');
        try
        {
            string folder = Path.GetDirectoryName(path)!;
            if (!Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
                Log.Info("Created Dir");
            }

            File.WriteAllBytes(path, content);
            Log.Info($"Saved Data to: {shownPath}");
            Log.Info("Saved Data");
            using var stored = File.OpenRead(path);
            return Convert.ToHexString(SHA256.HashData(stored)).Equals(expectedDigest.Trim(), StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Failed To Save Data to: {shownPath}");
            Log.Warning($"Error: {error.Message}");
            Log.Info("Error Saving Data");
            return false;
        }
    }
}
