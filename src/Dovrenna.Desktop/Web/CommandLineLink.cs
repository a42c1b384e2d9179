/*
 * Parses the optional start-up link and posts a single answer: the link with its query parameters,
 * an error text, or three nulls when no link was given.
 */
using System.Web;

namespace Dovrenna.Desktop;

/// <summary>The "dovrenna:" link that was given on the command line, if any.</summary>
public sealed class CommandLineLink(World world, string? link) : IDeepLinks
{
    public string Version => "Command-line links 1.0";

    public void StartSession(Action<DeepLink?, LinkProperties?, string?> received) => world.Post(() =>
    {
        if (link is null)
            received(null, null, null);
        else if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == "dovrenna")
            received(new DeepLink(uri.AbsoluteUri, uri.Host + uri.AbsolutePath), new LinkProperties(ParametersOf(uri)), null);
        else
            received(null, null, "The link is not a valid dovrenna: address.");
    });

    private static Dictionary<string, string> ParametersOf(Uri uri)
    {
        var query = HttpUtility.ParseQueryString(uri.Query);
        // Repeated names are already joined ("a=1&a=2" gives "1,2"), so no key occurs twice.
        // OfType drops the null key that a parameter without "=" gets.
        return query.AllKeys.OfType<string>().ToDictionary(name => name, name => query[name] ?? "");
    }
}
