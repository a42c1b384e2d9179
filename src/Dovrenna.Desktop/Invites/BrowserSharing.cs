namespace Dovrenna.Desktop;

/// <summary>Shares through the mail program and the networks' own share pages. None of them tells whether anything was sent.</summary>
public sealed class BrowserSharing(IBrowser browser, GameOptions options) : ISharing
{
    private static readonly InviteChannel[] All =
    [
        new(InviteChannel.Email, "E-mail"),
        new(InviteChannel.WhatsApp, "WhatsApp"),
        new(InviteChannel.Telegram, "Telegram"),
        new(InviteChannel.Twitter, "Twitter"),
        new(InviteChannel.Facebook, "Facebook"),
    ];

    /// <summary>Facebook shares nothing but links, so it needs one.</summary>
    public IReadOnlyList<InviteChannel> Channels => [.. All.Where(channel => channel.Id != InviteChannel.Facebook || Link != "")];

    /// <summary>Where a friend gets the game; empty when that is not set.</summary>
    public string Link => WebAddress.IsWeb(options.Invites.Link) ? options.Invites.Link : "";

    public static string FacebookSharePage(LinkOptions links, string link) =>
        WebAddress.With(links.FacebookSite + "sharer/sharer.php", ("u", link));

    public bool Share(string channelId, SharedItem item) => Open(channelId, item.Subject, $"{item.Text} {Link}".Trim(), Link);

    public bool ShowFolder(string file) => browser.Open(Path.GetDirectoryName(file) ?? "");

    /// <summary>The link, if there is one, is part of the message too.</summary>
    public bool Open(string channelId, string subject, string message, string link)
    {
        string? address = channelId switch
        {
            InviteChannel.Email => WebAddress.With("mailto:", ("subject", subject), ("body", message.ReplaceLineEndings("\r\n"))),
            InviteChannel.WhatsApp => WebAddress.With("https://wa.me/", ("text", message)),
            InviteChannel.Twitter => WebAddress.With("https://twitter.com/intent/tweet", ("text", message)),

            // Telegram insists on "url", and posts whatever stands there.
            InviteChannel.Telegram => WebAddress.With("https://t.me/share/url", ("url", message)),
            InviteChannel.Facebook when link != "" => FacebookSharePage(options.Links, link),
            _ => null,
        };
        return address is not null && browser.Open(address);
    }
}
