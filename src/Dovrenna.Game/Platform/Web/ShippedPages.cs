namespace Dovrenna.Game.Platform;

/// <summary>The pages that come with the game. Their addresses begin with "/HTML/", the name of their folder among the assets.</summary>
public static class ShippedPages
{
    public const string Root = "/HTML";

    public static bool IsAddress(string address) => address.StartsWith(Root + "/", StringComparison.Ordinal);

    /// <summary>The file behind an address, or null when that is not one of the shipped pages.</summary>
    public static string? FileOf(string address, AssetStore assets)
    {
        string name = address.EndsWith('/') ? address + "index.html" : address;
        bool plain = name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '/' or '.' or '-' or '_') && !name.Contains("..");
        return IsAddress(name) && plain && name.EndsWith(".html", StringComparison.Ordinal) && assets.Exists(name[1..])
            ? Path.GetFullPath(assets.PathOf(name[1..]))
            : null;
    }

    public static HttpAnswer Read(string address, AssetStore assets) =>
        FileOf(address, assets) is { } file ? new HttpAnswer(File.ReadAllText(file)) : HttpAnswer.Failed($"No such page: {address}");
}
