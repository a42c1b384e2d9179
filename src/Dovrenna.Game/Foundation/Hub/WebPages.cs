namespace Dovrenna.Game.Foundation;

/// <summary>Opens the maker's pages after checking that the site answers. Each of the two scenes has one.</summary>
/// <param name="world">The running game.</param>
/// <param name="logsErrorText">Whether a failed request is logged with its reason.</param>
public sealed class WebPages(World world, bool logsErrorText)
{
    public const string ConnectionErrorPage = "/HTML/Connection_Error.html";

    // A captive portal answers too, so the home page is recognised by the maker's name near its start.
    private const string Maker = "Morvesk";
    private const int OpeningLength = 700;
    private const int Margin = 10;

    /// <summary>A launch waits for its probe; others are refused meanwhile.</summary>
    public bool Waiting { get; set; }

    private PlatformServices Platform => world.Service<PlatformServices>();

    public void Launch(string url, string title)
    {
        if (Waiting)
        {
            world.Log.Info("Waiting for web browser");
            return;
        }

        Waiting = true;
        Probe(connected =>
        {
            Waiting = false;
            world.Log.Info(connected ? "Connected" : "Not Connected");
            if (connected)
                Open(url, title);
            else
                Show(ConnectionErrorPage, "Connection Error");
        });
    }

    public void Open(string url, string title)
    {
        if (!Platform.Browser.IsPageOpen)
            Show(url, title);
    }

    public void Probe(Action<bool> connected) => Platform.Http.Get(Platform.Options.Links.Home, answer => connected(IsHomePage(answer)));

    private bool IsHomePage(HttpAnswer answer)
    {
        if (answer.Error is not null)
        {
            world.Log.Info(logsErrorText ? $"Error WWW:{answer.Error}" : "Error WWW");
            return false;
        }

        bool recognised = answer.Text.Length > OpeningLength && answer.Text[..OpeningLength].Contains(Maker, StringComparison.Ordinal);
        if (!recognised)
            world.Log.Info($"Error Content.Size:{answer.Text.Length}");
        return recognised;
    }

    private void Show(string url, string title) =>
        Platform.Browser.OpenPage(url, new PageOptions(title, world.Shared<Translations>()[Text.BrowserBack], Margin));
}
