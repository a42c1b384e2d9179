using System.Collections.Specialized;
using System.Net.Sockets;
using System.Text.Json;
using Dovrenna.Game.Foundation;

namespace Dovrenna.Desktop;

/// <summary>Facebook through the system's browser and the Graph API. With no app id, only the public share page can be opened.</summary>
public sealed partial class WebFacebook(World world, GameOptions options, IBrowser browser, ICredentialStore credentials)
    : IFacebook, IDisposable
{
    private const string DialogCancelledCode = "4201";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly FacebookResult NoAppId = FacebookResult.Failed("No Facebook app id is set.");
    private static readonly FacebookResult NoBrowser = FacebookResult.Failed("Facebook's page could not be opened.");

    private readonly GraphClient graph = new(world, options.Facebook);
    private Action<bool>? gameShown;
    private BrowserReturn? openDialog;

    public string AppId => options.Facebook.AppId;

    public void ShareLink(string link, Action<FacebookResult> done) => Run(done, () => Share(link));

    public void FeedShare(string link, string linkName, string videoFile, Action<FacebookResult> done) => Run(done, async () =>
    {
        if (AppId == "")
        {
            // The share page can take the link, but not the video.
            await Share(link);
            return NoAppId;
        }

        var login = Permissions.Contains(FacebookPermission.Publish) ? new() : await Authorize([FacebookPermission.Publish]);
        if (login.Cancelled || login.Error != "")
            return login;
        if (!Permissions.Contains(FacebookPermission.Publish))
            return FacebookResult.Failed("Publishing was not allowed.");

        var fields = new Dictionary<string, string> { ["title"] = linkName, ["description"] = WebAddress.IsWeb(link) ? link : "" };
        return await Publish("me/videos", new GraphForm(fields, new(videoFile, Path.GetFileName(videoFile))));
    });

    public void Post(string path, GraphForm form, Action<FacebookResult> done) => Run(done, () => Publish(path, form));

    public void ActivateApp() => LogAppEvent("fb_mobile_activate_app", []);

    /// <summary>Sent only for a player who has logged in.</summary>
    public void LogAppEvent(string name, Dictionary<string, object> parameters)
    {
        if (session is null)
            return;

        string events = JsonSerializer.Serialize(new[] { new Dictionary<string, object>(parameters) { ["_eventName"] = name } });
        var form = new GraphForm(new()
        {
            ["event"] = "CUSTOM_APP_EVENTS",
            ["custom_events"] = events,
            ["advertiser_tracking_enabled"] = "0",
            ["application_tracking_enabled"] = "0",
        });
        world.Launch(async () =>
        {
            if (await graph.Send($"{Uri.EscapeDataString(AppId)}/activities", session.Token, form) is { Error: not "" } answer)
                world.Log.Warning($"Facebook did not take the event {name}: {answer.Error}");
        });
    }

    public void Dispose()
    {
        openDialog?.Dispose();
        graph.Dispose();
    }

    private void Run(Action<FacebookResult> done, Func<Task<FacebookResult>> work) => world.Launch(async () =>
    {
        await world.NextFrame();
        var result = await work();
        if (result.Error != "")
            world.Log.Warning($"Facebook: {result.Error}");
        done(result);
    });

    private async Task<FacebookResult> Share(string link)
    {
        var unconfirmed = new FacebookResult { Unconfirmed = true };
        if (!WebAddress.IsWeb(link))
            return FacebookResult.Failed("There is no web address to share.");
        if (AppId == "")
            return browser.Open(BrowserSharing.FacebookSharePage(options.Links, link)) ? unconfirmed : NoBrowser;

        var (failure, query) = await ShowDialog(
            "dialog/share", back => [("app_id", AppId), ("href", link), ("redirect_uri", WebAddress.With(back.Address, ("state", back.State)))]);
        return failure ?? (query is null ? unconfirmed : new FacebookResult("Shared", PostId: query["post_id"] ?? ""));
    }

    private async Task<FacebookResult> Publish(string path, GraphForm form)
    {
        if (session is null)
            return FacebookResult.Failed("Nobody is logged in.");

        var answer = await graph.Send(path, session.Token, form);
        if (answer.RejectsToken)
            LogOut();
        return answer.Error != "" ? FacebookResult.Failed(answer.Error)
            : answer.Text("id") == "" ? FacebookResult.Failed("Facebook did not confirm the post.")
            : new FacebookResult(answer.Body.GetRawText(), PostId: answer.Text("id"));
    }

    /// <summary>Opens one of Facebook's dialogs, in place of any other. Neither result is set if the browser never comes back.</summary>
    private async Task<(FacebookResult? Failure, NameValueCollection? Query)> ShowDialog(
        string path, Func<BrowserReturn, (string, string)[]> parameters)
    {
        openDialog?.Dispose();
        try
        {
            using var back = new BrowserReturn(options.Facebook.ReturnPort, Patience, world.Shared<Translations>()[Text.ReturnToGame]);
            openDialog = back;
            if (!browser.Open(WebAddress.With(options.Links.FacebookSite + path, parameters(back))))
                return (NoBrowser, null);

            gameShown?.Invoke(false);
            var query = await world.Deliver(back.Query);
            gameShown?.Invoke(true);
            return (query is null ? null : FailureIn(query), query);
        }
        catch (Exception error) when (error is SocketException or ArgumentOutOfRangeException)
        {
            return (FacebookResult.Failed($"The return port cannot be used: {error.Message}"), null);
        }
    }

    private static FacebookResult? FailureIn(NameValueCollection query)
    {
        if (query["error_reason"] == "user_denied" || query["error_code"] == DialogCancelledCode)
            return new FacebookResult(Cancelled: true);

        return (query["error"] ?? query["error_code"]) is { } error ? FacebookResult.Failed($"Refused: {error.ReplaceLineEndings(" ")}") : null;
    }
}
