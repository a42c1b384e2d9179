/*
 * Runs Facebook login, video upload and sharing against LoopbackSocial, a local server that stands
 * in for Facebook. Player points the game's Graph address at that server and gives it an app id,
 * then a test starts an action, picks up the login page with DialogOpened and has the server
 * return the browser's answer. Outcomes are read from the dialogs, the keyring, the log, the
 * locked rewards and the requests the server received. The server's refusals and permissions are
 * set before the browser's answer is returned.
 */
using System.Net;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed class FacebookTests : IDisposable
{
    private readonly LoopbackSocial server = new();

    public enum Login { Granted, Cancelled, Refused }

    public void Dispose() => server.Dispose();

    [Theory, InlineData(Login.Granted), InlineData(Login.Cancelled), InlineData(Login.Refused)]
    public async Task Only_a_login_that_the_browser_brings_back_with_its_state_and_Facebook_grants_unlocks_the_rewards(Login login)
    {
        server.RefusesCodes = login == Login.Refused;
        using var game = Player();
        var content = game.Hub.contentManager;
        // A local function, so each call reads the current status of the two rewards; a stored
        // array would keep showing them as locked.
        ContentStatus[] Rewards() => [content.fxList[1].status, content.clothesListS[1].status];
        Assert.Equal([ContentStatus.Locked, ContentStatus.Locked], Rewards());

        game.Do(game.Hub.facebookManager.CallFBLogin);
        string dialog = DialogOpened(game, "dialog/oauth");
        // An answer with the wrong state is turned away, yet the login stays open: the next answer
        // to the same dialog is still accepted.
        Assert.Equal(HttpStatusCode.BadRequest, await server.Return(dialog, "code=stolen", state: "guessed"));
        Assert.Equal(HttpStatusCode.OK, await server.Return(dialog, login == Login.Cancelled ? "error_reason=user_denied" : "code=fresh"));
        // Each outcome has its own sign: a log line for a cancelled or refused login, an unlocked
        // reward for a granted one. The extra second afterwards gives the remaining effects time
        // to appear before they are checked.
        game.WaitForOutside(() => game.LogLines.Any(line => line is "FACEBOOK cancelled" or "FACEBOOK error") || Rewards()[0] != ContentStatus.Locked);
        game.Wait(1);

        bool granted = login == Login.Granted;
        Assert.Equal(granted, Rewards().All(status => status != ContentStatus.Locked));
        Assert.Equal(granted, game.Outside.Facebook!.IsLoggedIn);
        // Only a refusal raises a dialog; a player who cancelled isn't told so, and a granted
        // login passes without one.
        Assert.Equal(login == Login.Refused ? NotificationType2D.Normal : NotificationType2D.None, game.Dialog);
        Assert.Equal(granted ? LoopbackSocial.Token : null, game.Keyring.GetValueOrDefault(WebFacebook.TokenKey));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(LoopbackSocial.Token));
        // The code is exchanged for a token both when Facebook grants and when it refuses. A
        // cancelled login brings back no code, so there is nothing to exchange.
        Assert.Equal(login != Login.Cancelled, server.Requests.Any(request => request.Request == "POST oauth/access_token"));
    }

    [Theory, InlineData(false), InlineData(true)]
    public async Task A_video_counts_as_sent_only_once_Facebook_has_it(bool uploadFails)
    {
        server.RefusesUploads = uploadFails;
        using var game = Player();
        server.Permissions = [FacebookPermission.Publish];
        game.Data.Write("dance.mp4", "a recorded dance");
        game.Do(() => game.Hub.facebookManager.UploadVideoToFacebook(game.Data["dance.mp4"]));
        // Nobody is logged in yet, so the upload opens the login page first and carries on by
        // itself once the code has come back.
        await server.Return(DialogOpened(game, "dialog/oauth"), "code=fresh");
        game.WaitForOutside(() => game.Dialog != NotificationType2D.None);

        Assert.Equal(uploadFails ? "Your video couldn't be sent to Facebook!" : "Your video was sucessfully sent to Facebook!", game.DialogText);
        // The request is expected in both cases, token included, so the failing case fails at the
        // server and not before sending.
        Assert.Contains(("POST me/videos", LoopbackSocial.Token), server.Requests);
        Assert.Equal(!uploadFails, game.Hub.facebookManager.buttonFinished!.Alpha == 1);
        // A login made for the sake of an upload doesn't hand out the clothing reward that
        // CallFBLogin gives.
        Assert.Equal(ContentStatus.Locked, game.Hub.contentManager.clothesListS[1].status);
    }

    [Fact]
    public void Without_an_app_id_logging_in_and_uploading_fail_with_their_dialogs_and_only_the_share_page_opens()
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 30);
        var facebook = game.Hub.facebookManager;
        game.Do(facebook.CallFBLogin);
        game.WaitForOutside(() => game.Dialog != NotificationType2D.None);
        Assert.Equal(game.World.Shared<Translations>()[Text.NetworkError], game.DialogText);
        // The first dialog has to go, or the next wait would end at once and the old text would be
        // read as the upload's answer.
        game.AnswerOk();

        game.Data.Write("dance.mp4", "a recorded dance");
        game.Do(() => facebook.UploadVideoToFacebook(game.Data["dance.mp4"]));
        game.WaitForOutside(() => game.Dialog != NotificationType2D.None);

        Assert.Equal("Your video couldn't be sent to Facebook!", game.DialogText);
        Assert.Equal(ContentStatus.Locked, game.Hub.contentManager.fxList[1].status);
        Assert.All(game.Outside.Web.Opened, address => Assert.StartsWith("https://www.facebook.com/sharer/sharer.php?u=https", address));
    }

    [Fact]
    public void Sharing_without_a_video_calls_nothing_and_says_so()
    {
        using var game = Player();
        // An empty path is refused before any login starts, so neither the server nor the browser
        // sees anything.
        game.Do(() => game.Hub.facebookManager.UploadVideoToFacebook(""));
        game.WaitForDialog();

        Assert.Equal("Your video couldn't be sent to Facebook!", game.DialogText);
        Assert.Empty(server.Requests);
        Assert.DoesNotContain(game.Outside.Web.Opened, address => address.Contains("facebook"));
    }

    /// <summary>
    /// Waits until the browser has been sent to an address containing the path and returns the
    /// latest such address. A match opened earlier ends the wait immediately.
    /// </summary>
    private static string DialogOpened(GameDriver game, string path)
    {
        game.WaitForOutside(() => game.Outside.Web.Opened.Any(address => address.Contains(path)));
        return game.Outside.Web.Opened.Last(address => address.Contains(path));
    }

    private GameDriver Player(SavedPlayer? player = null) => GameDriver.ReturningPlayer(
        new DriverSetup
        {
            FramesPerSecond = 30,
            Arrange = game =>
            {
                var facebook = game.Outside.Options.Facebook;
                (facebook.AppId, facebook.GraphAddress) = ("1357924680", server.Address);
            },
        },
        player);
}
