namespace Dovrenna.Game.Foundation;

// Web pages and other programs.
public sealed partial class GameController
{
    private const string HueAppV1 = "com.philips.lighting.huebridgev1";
    private const string HueAppV2 = "com.philips.lighting.hue2";

    public bool waitingForWebBrowser => Pages.Waiting;

    private WebPages Pages => field ??= new WebPages(World, logsErrorText: true);

    public void Launch_Web_Browser(string url, string title) => Pages.Launch(url, title);

    public void OpenWebPageWithInAppWebBrowser(string url, string title) => Pages.Open(url, title);

    public void checkInternetConnection(Action<bool> connected) => Pages.Probe(connected);

    /// <param name="url">The page's path on Facebook's site.</param>
    public void OpenFacebookURL(string url) => Platform.Browser.Open(Platform.Options.Links.FacebookSite + url);

    public void OpenFacebookURLTest(string url) => Platform.Browser.Open(url);

    /// <summary>Starts the light maker's own app, or opens its store page when that cannot be done.</summary>
    public void OpenOfficialHueApp(BridgeType bridgeType)
    {
        string package = bridgeType == BridgeType.V1 ? HueAppV1 : HueAppV2;
        try
        {
            if (Platform.Apps.Launch(package))
                return;
        }
        catch (InvalidOperationException)
        {
            Log.Info($"Exception: Could not launch {package}");
        }

        Platform.Browser.Open(Platform.Options.Links.StoreDetails(package));
    }
}
