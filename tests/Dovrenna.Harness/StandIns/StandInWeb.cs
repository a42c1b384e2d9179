namespace Dovrenna.Harness;

/// <summary>A web that holds the shipped pages and whatever a test puts on it, and a browser that notes what it is given.</summary>
public sealed class StandInWeb(World world) : IHttp, IBrowser
{
    public Dictionary<string, string> Documents { get; } = [];

    public List<string> Requested { get; } = [];

    public List<string> Opened { get; } = [];

    /// <summary>The frame of the last page that was opened inside the game.</summary>
    public PageOptions? LastPage { get; private set; }

    public bool IsPageOpen { get; set; }

    /// <summary>Takes every address as a system's opener does, and then finds no program to show it.</summary>
    public bool NoProgram { get; set; }

    public event Action<string>? NothingOpened;

    public void Get(string url, Action<HttpAnswer> answered)
    {
        Requested.Add(url);
        world.Post(
            () => answered(Documents.TryGetValue(url, out string? text) ? new HttpAnswer(text) : ShippedPages.Read(url, world.Assets)));
    }

    public bool Open(string address)
    {
        if (address == "")
            return false;

        Opened.Add(address);
        if (NoProgram)
            world.Post(() => NothingOpened?.Invoke(address));
        return true;
    }

    public bool OpenPage(string address, PageOptions options)
    {
        LastPage = options;
        return Open(address);
    }

    public void ClosePage() => IsPageOpen = false;
}
