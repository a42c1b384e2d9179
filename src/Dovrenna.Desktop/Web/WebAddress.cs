/*
 * Recognises absolute http and https addresses, and extends an address's query while keeping its
 * fragment last.
 */
namespace Dovrenna.Desktop;

public static class WebAddress
{
    public static bool IsWeb(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Adds escaped parameters to an address's query, leaving out those that are empty.</summary>
    public static string With(string address, params IEnumerable<(string Name, string Value)> parameters)
    {
        string query = string.Join('&', parameters
            .Where(parameter => parameter.Value != "")
            .Select(parameter => $"{Uri.EscapeDataString(parameter.Name)}={Uri.EscapeDataString(parameter.Value)}"));
        // Parameters go in ahead of the fragment: "p?x=1#top" with y=2 becomes "p?x=1&y=2#top". A
        // "?" after the "#" does not count as a query.
        int end = address.IndexOf('#') is >= 0 and var fragment ? fragment : address.Length;
        return query == "" ? address : address.Insert(end, (address[..end].Contains('?') ? "&" : "?") + query);
    }
}
