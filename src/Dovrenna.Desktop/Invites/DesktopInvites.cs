/*
 * Gives each player a lasting random code, puts it into the invite links as "ref", and asks the
 * referrals address which users came with it. Initialize must finish first: it reads or creates
 * the code in the background, and until then the requests that go through Answer fail as not
 * initialised. Messages are handed to BrowserSharing, which opens them in another program. Results
 * come through callbacks, never as return values.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Dovrenna.Game.Foundation;

namespace Dovrenna.Desktop;

/// <summary>Invites with a link that carries the player's code, and asks the maker's server who came by it.</summary>
public sealed partial class DesktopInvites(World world, string dataFolder, InviteOptions options, BrowserSharing sharing, IHttp http)
    : IInvites
{
    public const string CodeFileName = "invite-code.txt";

    private const int CodeLength = 16;

    private static readonly ServiceError NotInitialized = new(1, "The invites service is not initialised.");
    private static readonly ServiceError NoNotifications = new(2, "A desktop gets no push notifications.");
    private static readonly ServiceError NoLink = new(3, "No invite link is set.");
    private static readonly ServiceError NoReferrals = new(4, "The referrals could not be read.");
    private static readonly ServiceError NoCode = new(5, "The invite code could not be stored.");

    /// <summary>Null until the service is initialised.</summary>
    private string? code;

    public void Initialize(Action<ServiceError?> done) => world.Launch(async () =>
    {
        // With neither a link nor a referrals address nothing would carry the code, so no file is
        // made; the code becomes empty, which still counts as initialised.
        bool needsCode = sharing.Link != "" || options.ReferralsAddress != "";
        code = await world.RunInBackground(() => needsCode ? StoredCode() : "");
        // Null means that a new code could not be stored; the service then stays uninitialised.
        done(code is null ? NoCode : null);
    });

    public void RegisterDevice(Action<ServiceError?> done) => world.Post(() => done(NoNotifications));

    public void GetAvailableChannels(Action<IReadOnlyList<InviteChannel>?> found, Action<ServiceError> failed) =>
        Answer(failed, () => found(sharing.Channels));

    /// <summary>
    /// This caller takes an outcome rather than an error, so a missing initialisation is simply
    /// Failed.
    /// </summary>
    public void SendInvite(string channelId, InviteContent? content, Action<InviteOutcome> done) =>
        Answer(_ => done(InviteOutcome.Failed), () =>
        {
            var texts = world.Shared<Translations>();
            string words = content is { Text: not "" } ? content.Text : texts[Text.InviteMessage];
            string link = LinkWith([]);
            // Without a link, the sentence that would introduce it goes too: "Come and play! Get
            // it here: [APP_INVITE_URL]" becomes "Come and play!".
            string message = link == "" ? SentenceOfLink().Replace(words, "") : words.Replace(InviteContent.LinkToken, link);
            // HandedOver says only that the address was opened, not that the player sent anything.
            done(sharing.Open(channelId, texts[Text.ShareTitle], message.Trim(), link) ? InviteOutcome.HandedOver : InviteOutcome.Failed);
        });

    public void CreateInviteLink(IReadOnlyDictionary<string, string> parameters, Action<string> created, Action<ServiceError> failed) =>
        Answer(failed, () =>
        {
            if (sharing.Link == "")
                failed(NoLink);
            else
                created(LinkWith(parameters.Select(parameter => (parameter.Key, parameter.Value))));
        });

    /// <summary>
    /// Null tells that there is nowhere to ask; an empty list, that nobody has come yet.
    /// </summary>
    public void GetReferredUsers(Action<IReadOnlyList<string>?> found, Action<ServiceError> failed) => Answer(failed, () =>
    {
        if (options.ReferralsAddress == "")
        {
            found(null);
            return;
        }

        // The code is not null here, because Answer has checked it.
        http.Get(WebAddress.With(options.ReferralsAddress, ("ref", code!)), answer =>
        {
            if (UsersIn(answer.Text) is { } users)
                found(users);
            else
                failed(NoReferrals);
        });
    });

    /// <summary>
    /// Matches from just after the last full stop, exclamation mark, question mark or line break up
    /// to and including the token; text after the token stays.
    /// </summary>
    [GeneratedRegex(@"[^.!?\n]*\[APP_INVITE_URL\]")]
    private static partial Regex SentenceOfLink();

    /// <summary>
    /// The length counts hex digits, so 16 of them carry 64 random bits.
    /// </summary>
    private static string NewCode() => RandomNumberGenerator.GetHexString(CodeLength, lowercase: true);

    /// <summary>
    /// Space around the code is forgiven, but any other length or character is refused, so that a
    /// damaged file never ends up in a link.
    /// </summary>
    private static string ParseCode(byte[] content) =>
        Encoding.ASCII.GetString(content).Trim() is { Length: CodeLength } text && text.All(char.IsAsciiHexDigit)
            ? text
            : throw new InvalidDataException("It holds no code.");

    private static List<string>? UsersIn(string json)
    {
        try
        {
            // Nulls and repeats are dropped, so that a friend counts once: ["a", null, "a", "b"]
            // gives a and b. A bare JSON null gives null, like text that cannot be parsed.
            return JsonSerializer.Deserialize<string?[]>(json)?.OfType<string>().Distinct().ToList();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A code that would be forgotten is not used: the friends who came by it would never count.</summary>
    private string? StoredCode()
    {
        var file = new SafeFile<string>(Path.Combine(dataFolder, CodeFileName), ParseCode, Encoding.ASCII.GetBytes, () => "");
        // An empty string is the fallback given to the file above and means that there is no code
        // yet.
        if (file.Read(world.Log.Warning) is { Length: > 0 } stored)
            return stored;

        string fresh = NewCode();
        // PrepareWrite returns the write as a function, which is called at once; a null result is
        // taken as success.
        return file.PrepareWrite(fresh)() is null ? fresh : null;
    }

    /// <summary>
    /// Empty without a link, which SendInvite relies on to choose its wording. The code goes before
    /// the caller's own parameters.
    /// </summary>
    private string LinkWith(IEnumerable<(string, string)> parameters) =>
        sharing.Link == "" ? "" : WebAddress.With(sharing.Link, parameters.Prepend(("ref", code!)));

    /// <summary>
    /// The code is checked when the posted action runs, not when the request is made, and the
    /// answer's callbacks start from there too.
    /// </summary>
    private void Answer(Action<ServiceError> failed, Action answer) => world.Post(() =>
    {
        if (code is null)
            failed(NotInitialized);
        else
            answer();
    });
}
