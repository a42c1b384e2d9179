/*
 * Sends HTTP requests on the thread pool and reports their expected failures as HueException. Put
 * goes through Json, and Json through Text, so the time limit and the translation of transport
 * errors stand in one place. Json then parses the body, looks for an error entry and only then
 * lets the caller's reader at it. One HttpClient serves all the requests of an instance and ends
 * with it.
 */
using System.Text;
using System.Text.Json;

namespace Dovrenna.Desktop;

/// <summary>Requests to a bridge. An address can hold the user name, so no failure repeats the address or the bridge's own words.</summary>
internal sealed class HueHttp(HttpMessageHandler handler) : IDisposable
{
    private const int LargestAnswer = 4 << 20;

    /// <summary>
    /// The client's own limit is off because each request brings its own; an answer above 4 MiB
    /// fails instead of filling the memory.
    /// </summary>
    private readonly HttpClient client = new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestAnswer };

    public static TimeSpan UsualTimeout { get; } = TimeSpan.FromSeconds(5);

    public void Dispose() => client.Dispose();

    public Task<string> Text(
        HttpMethod method, string address, string? json, TimeSpan timeout, string? accept = null) => Task.Run(async () =>
    {
        try
        {
            // One limit covers the whole exchange, from connecting to the last byte of the body.
            using var giveUp = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, address);
            request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, "application/json");
            // Added without validation because HueBridges passes "Accept=application/json", which
            // a checked header would refuse as no media type.
            if (accept is not null)
                request.Headers.TryAddWithoutValidation("Accept", accept);
            using var response = await client.SendAsync(request, giveUp.Token);
            return response.IsSuccessStatusCode
                ? Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(giveUp.Token))
                : throw new HueException($"The bridge answered HTTP {(int)response.StatusCode}.", answered: true);
        }
        catch (HttpRequestException fault)
        {
            // Only the kind of error is told, since the exception's own message can name the host.
            throw new HueException($"The bridge cannot be reached ({fault.HttpRequestError}).");
        }
        catch (Exception fault) when (fault is OperationCanceledException or ObjectDisposedException)
        {
            // ObjectDisposedException is an InvalidOperationException, so it must be caught here,
            // or a request cut off by Dispose would be reported as a bad address.
            throw new HueException("The bridge did not answer in time.");
        }
        catch (Exception fault) when (fault is UriFormatException or InvalidOperationException or NotSupportedException)
        {
            throw new HueException("The bridge's address is not valid.");
        }
    });

    /// <summary>Reads a JSON answer. An error in the body of a 200, or a body of another shape, is a failure.</summary>
    public Task<T> Json<T>(
        HttpMethod method, string address, string? json, Func<JsonElement, T> read, TimeSpan? timeout = null, string? accept = null) =>
        Task.Run(async () =>
        {
            // Stands outside the try, as Text has already put its failures into words.
            string text = await Text(method, address, json, timeout ?? UsualTimeout, accept);
            try
            {
                using var answer = JsonDocument.Parse(text);
                // Comes before the reader, which would find an error's shape unreadable and hide
                // the error number.
                ThrowOnError(answer.RootElement);
                // The document is disposed on return, so the result must not hold on to any
                // JsonElement.
                return read(answer.RootElement);
            }
            catch (Exception fault) when (fault is not HueException)
            {
                throw new HueException("The bridge's answer cannot be read.");
            }
        });

    public Task<string> Put(string address, string json, string? accept = null) =>
        Json(HttpMethod.Put, address, json, answer => answer.GetRawText(), accept: accept);

    private static void ThrowOnError(JsonElement answer)
    {
        // Errors come in an array; an object, such as the list of lights, goes straight to its
        // reader.
        if (answer.ValueKind != JsonValueKind.Array)
            return;

        foreach (var entry in answer.EnumerateArray())
        {
            // A single error fails the whole request, even among entries that succeeded.
            if (entry.TryGetProperty("error", out var error))
                throw new HueException($"The bridge refused with error {error.GetProperty("type").GetInt32()}.");
        }
    }
}
