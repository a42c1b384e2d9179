/*
 * Sends one GET or POST to the Graph API for each call and turns every outcome into a GraphAnswer.
 * Send moves the work to the thread pool and returns the result through world.Deliver; Exchange
 * checks the address, builds the request and reads the JSON. Failures there come back as the
 * answer's Error instead of being thrown, so callers must look at it.
 */
using System.Net.Http.Headers;
using System.Text.Json;

namespace Dovrenna.Desktop;

/// <summary>Requests to the Graph API, off the game's thread. The token travels in a header, and is kept out of every result.</summary>
public sealed class GraphClient(World world, FacebookOptions options) : IDisposable
{
    private const int LargestAnswer = 1 << 20;

    private static readonly TimeSpan RequestLimit = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan UploadLimit = TimeSpan.FromMinutes(20);

    /// <summary>
    /// Made on the first request. Its own time-out is off because Exchange sets a limit for each
    /// request, longer for uploads, and redirects are not followed, so a request stays with the
    /// address that was checked.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswer,
    });

    /// <summary>Posts the form, or with none fetches the path.</summary>
    public Task<GraphAnswer> Send(string path, string token, GraphForm? form = null) =>
        world.Deliver(Task.Run(() => Exchange(path, token, form)));

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static HttpContent ContentOf(GraphForm form)
    {
        if (form.File is not { } file)
            return new FormUrlEncodedContent(form.Fields);

        var parts = new MultipartFormDataContent();
        foreach (var (name, value) in form.Fields)
            parts.Add(new StringContent(value), name);
        // The open file belongs to the content, and is closed when Exchange disposes of the
        // request.
        var bytes = new StreamContent(File.OpenRead(file.Path)) { Headers = { ContentType = new MediaTypeHeaderValue(file.Type) } };
        parts.Add(bytes, file.Field, file.FileName);
        return parts;
    }

    private async Task<GraphAnswer> Exchange(string path, string token, GraphForm? form)
    {
        // Replace throws on an empty search text, so a request without a token leaves the text as
        // it is.
        string WithoutToken(string text) => token == "" ? text : text.Replace(token, "…");

        try
        {
            var address = new Uri($"{options.GraphAddress.TrimEnd('/')}/{path.TrimStart('/')}");
            // Plain HTTP is accepted only for this computer itself.
            if (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
                return new GraphAnswer(Error: "The Graph API's address must be an HTTPS one.");

            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = form is null ? null : ContentOf(form);
            request.Headers.Authorization = token == "" ? null : new AuthenticationHeaderValue("Bearer", token);
            using var limit = new CancellationTokenSource(form?.File is null ? RequestLimit : UploadLimit);
            using var response = await client.Value.SendAsync(request, limit.Token);
            // The token is cut out before parsing, so neither the body nor an error quoted from it
            // repeats it.
            var answer = new GraphAnswer(JsonElement.Parse(WithoutToken(await response.Content.ReadAsStringAsync(limit.Token))));
            // An "error" member counts as failure even with status 200. The body is kept beside
            // the error, because RejectsToken reads the code from it.
            return response.IsSuccessStatusCode && answer.Member("error") is null
                ? answer
                : answer with { Error = $"HTTP {(int)response.StatusCode}: {answer.Member("error")}" };
        }
        catch (Exception error)
        {
            // A bad address, a missing file, a time-out, an answer that is not JSON: the caller is waiting, whatever it was.
            return new GraphAnswer(Error: WithoutToken(error.Message));
        }
    }
}
