namespace Dovrenna.Game.Platform;

public sealed record LocalNotification(int Id, string Title, string Text)
{
    /// <summary>The key in <see cref="UserData"/> of "file://" and the picture's path, which is empty without a picture.</summary>
    public const string ImageUrl = "image_url";

    public const string FileScheme = "file://";

    public IReadOnlyDictionary<string, string> UserData { get; init; } = new Dictionary<string, string>();

    public string Profile { get; init; } = "";

    public int BadgeNumber { get; init; }
}
