namespace Dovrenna.Desktop;

/// <summary>Fetches documents over HTTP, and the shipped pages from disk.</summary>
public sealed class HttpFetcher(World world, TimeSpan timeLimit) : IHttp, IDisposable
{
    private const int LargestDocument = 4 << 20;

    private readonly Lazy<HttpClient> client = new(() => new() { Timeout = timeLimit, MaxResponseContentBufferSize = LargestDocument });

    public void Get(string url, Action<HttpAnswer> answered) =>
        world.Launch(async () => answered(await world.Deliver(Task.Run(() => Fetch(url)))));

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<HttpAnswer> Fetch(string url)
    {
        try
        {
            return ShippedPages.IsAddress(url)
                ? ShippedPages.Read(url, world.Assets)
                : new HttpAnswer(await client.Value.GetStringAsync(url));
        }
        catch (Exception error)
        {
            // A bad address, a time-out, an unknown encoding: whatever went wrong, the caller is waiting for its answer.
            return HttpAnswer.Failed(error.Message);
        }
    }
}
