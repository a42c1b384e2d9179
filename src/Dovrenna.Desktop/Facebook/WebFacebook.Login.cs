/*
 * Logs the player in through the browser and keeps the login between runs. Init reads a stored
 * token once the keyring has opened; LogIn has Authorize show the dialog, and Redeem trades the
 * returned code for a token and asks which permissions were granted. Keep is the one place that
 * stores a new login or clears an old one, so the session field and the two keyring entries change
 * together. Publishing and app events read that same session.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Dovrenna.Desktop;

// The browser brings back a code, which is worthless without the secret verifier; the token itself never passes through it.
public sealed partial class WebFacebook
{
    public const string TokenKey = "facebookAccessToken";

    private const string PermissionsKey = "facebookPermissions";

    private Session? session;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => session is not null;

    public IReadOnlyCollection<string> Permissions => session?.Permissions ?? [];

    public void Init(Action complete, Action<bool> gameShown)
    {
        this.gameShown = gameShown;

        // Without an app id there can be no login, so the keyring is left alone.
        if (AppId == "")
            world.Post(Finish);
        else
            credentials.Open(Finish);

        // Runs on both paths, so the caller hears of completion with or without an app id. The
        // session is restored before IsInitialized is set and complete runs, so the callback can
        // already rely on IsLoggedIn.
        void Finish()
        {
            // Keep writes an empty token on logout, so an empty entry counts as nobody logged in.
            if (AppId != "" && credentials.Read(TokenKey) is { Length: > 0 } token)
                session = new Session(token, credentials.Read(PermissionsKey).Split(','));
            IsInitialized = true;
            complete();
        }
    }

    public void LogIn(string[] permissions, Action<FacebookResult?> done) => Run(done, () => Authorize(permissions));

    public void LogOut()
    {
        if (session is not null)
            Keep(null);
    }

    private async Task<FacebookResult> Authorize(string[] permissions)
    {
        if (AppId == "")
            return NoAppId;

        // Made afresh for each login: 64 hexadecimal characters. Only its SHA-256 hash goes into
        // the dialog's address; the verifier itself is sent later, with the code.
        string verifier = RandomNumberGenerator.GetHexString(64);
        // Filled in while the dialog's parameters are built, because the address comes from the
        // listener that ShowDialog creates. The exchange below must name the same redirect_uri as
        // the dialog did.
        string returnAddress = "";
        var (failure, query) = await ShowDialog("dialog/oauth", back =>
        [
            ("client_id", AppId),
            ("redirect_uri", returnAddress = back.Address),
            ("state", back.State),
            ("scope", string.Join(',', permissions)),
            ("response_type", "code"),
            ("code_challenge", Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)))),
            ("code_challenge_method", "S256"),
        ]);
        // Both are null when the browser never came back, which counts as a cancelled login.
        if (failure is not null || query is null)
            return failure ?? new FacebookResult(Cancelled: true);

        return await Redeem(new GraphForm(new()
        {
            ["client_id"] = AppId,
            ["redirect_uri"] = returnAddress,
            ["code"] = query["code"] ?? "",
            ["code_verifier"] = verifier,
        }));
    }

    private async Task<FacebookResult> Redeem(GraphForm code)
    {
        var grant = await graph.Send("oauth/access_token", "", code);
        string token = grant.Text("access_token");
        if (grant.Error != "" || token == "")
            return FacebookResult.Failed($"The login was refused. {grant.Error}");

        var listed = await graph.Send("me/permissions", token);
        if (listed.Error != "")
            return FacebookResult.Failed(listed.Error);

        // Only permissions with the status "granted" are kept, since a player may refuse some of
        // those asked for and still be logged in.
        Keep(new Session(token, [.. listed.Data.Where(each => each.Text("status") == "granted").Select(each => each.Text("permission"))]));
        return new FacebookResult(listed.Body.GetRawText());
    }

    private void Keep(Session? current)
    {
        // Must come first: Permissions, joined below, reads from the session. With null it is
        // empty, so both entries are blanked.
        session = current;
        credentials.Write(TokenKey, current?.Token ?? "");
        credentials.Write(PermissionsKey, string.Join(',', Permissions));
    }

    private sealed record Session(string Token, string[] Permissions);
}
