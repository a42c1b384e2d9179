/*
 * Tests invitations and what they lead to: referred friends unlocking a song, requests withheld
 * from young players, and the links handed to each channel. Player wires the game to a local
 * LoopbackSocial server, a configuration document with the offer switched on, and a DesktopInvites
 * built on a real HttpFetcher. Real requests take their own time, so tests wait on the server's
 * request list or on log lines before asserting. Server and fetcher belong to the test object and
 * are disposed with it.
 */
using System.Xml.Linq;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed class InviteTests : IDisposable
{
    /// <summary>
    /// Must equal the configuration address set in Player followed by the file name, since the
    /// prepared document is looked up under this whole address.
    /// </summary>
    private const string ConfigurationUrl = "https://config.test/configuration.xml";

    private readonly LoopbackSocial server = new();
    /// <summary>
    /// Stays null until Arrange runs inside Player, hence the null check in Dispose.
    /// </summary>
    private HttpFetcher? http;

    public void Dispose()
    {
        server.Dispose();
        http?.Dispose();
    }

    [Theory, InlineData(2, false), InlineData(3, true)]
    public void Enough_referred_friends_unlock_the_third_song_while_the_offer_is_on(int friends, bool unlocked)
    {
        // Repeats friend-1 to show that a friend counts once. With friends = 2 the list has three
        // entries but two different names, so the log says 2 and the song stays locked, as OfferOn
        // asks for three.
        server.Referred = [.. Enumerable.Range(1, friends).Select(friend => $"friend-{friend}"), "friend-1"];
        using var game = Player(SavedPlayer.Experienced());
        game.WaitForOutside(() => server.Requests.Any(request => request.Request == "GET referrals"));
        // The request reaching the server doesn't mean its answer has been handled; the log line
        // shows that the game has counted the friends.
        game.WaitForOutside(() => game.LogLines.Any(line => line.StartsWith("Referred users:")));
        game.Wait(1);

        Assert.Contains($"Referred users:{friends}", game.LogLines);
        Assert.Equal(unlocked, game.Hub.contentManager.Song02Unlocked());
        Assert.Equal(unlocked ? game.World.Shared<Translations>()[Text.MavrelotUnlockedByFriends] : null, game.Dialog == NotificationType2D.None ? null : game.DialogText);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Nothing_is_sent_for_a_player_who_is_not_recorded_as_13_or_over(bool underThirteen)
    {
        // Three friends are enough to unlock the song, so finding it locked for the younger player
        // also shows that the referrals had no effect.
        server.Referred = ["friend-1", "friend-2", "friend-3"];
        using var game = Player(SavedPlayer.Experienced().With(SaveKeyBool.PlayerUnder13, underThirteen), game =>
        {
            // A login from an earlier player of this computer.
            game.Keyring[WebFacebook.TokenKey] = LoopbackSocial.Token;
            game.Outside.Options.Facebook.AppId = "1357924680";
        });
        game.Wait(6);
        var facebook = game.Hub.facebookManager;
        // From here each kind of Facebook call is tried in turn: an event, the language, a login
        // and an upload. An app id and a stored token are in place, so the player's age is what
        // holds them back.
        game.Do(() => facebook.LogCompleteTutorialEvent("TrackCompleted", "03", true));
        game.Do(facebook.SendLanguageID);
        game.Do(facebook.CallFBLogin);
        game.Data.Write("dance.mp4", "a recorded dance");
        game.Do(() => facebook.UploadVideoToFacebook(game.Data["dance.mp4"]));
        game.Wait(2);

        if (underThirteen)
        {
            Assert.Empty(server.Requests);
            Assert.DoesNotContain(game.Outside.Web.Opened, address => address.Contains("facebook"));
            Assert.False(game.Hub.contentManager.Song02Unlocked());
            Assert.Equal(game.World.Shared<Translations>()[Text.TooYoungForFacebook], game.DialogText);
        }
        else
        {
            // The requests travel over real sockets, so they are awaited rather than given a fixed time.
            game.WaitForOutside(() => server.Requests.Count(request => request == ("POST 1357924680/activities", LoopbackSocial.Token)) >= 3
                && server.Requests.Contains(("GET referrals", "")));
            Assert.Equal(3, server.Requests.Count(request => request == ("POST 1357924680/activities", LoopbackSocial.Token)));
            Assert.Contains(("GET referrals", ""), server.Requests);
        }
    }

    [Fact]
    public void Each_channel_opens_with_the_invite_words_and_the_players_link_escaped_whole()
    {
        using var game = Player(SavedPlayer.Experienced().Speaking(LanguagesEnum.French), game =>
        {
            // The link holds a space, &, =, + and #, each of which has a meaning of its own in an
            // address. Left unescaped, the & would end the message after "a b", and the + would be
            // read back as a space.
            game.Outside.Options.Invites.Link = "https://dovrenna.test/get?from=a b&c=d+e#top";
            game.Outside.Options.Invites.FrenchTwitterPost = "https://twitter.test/dovrenna/status/42";
        });
        game.DismissDialogs();
        game.Do(game.Hub.socialManager.ShowInviteFriendsUI);
        game.Wait(0.5);
        foreach (string channel in new[] { "InviteE-mail", "InviteWhatsApp", "InviteTelegram", "InviteTwitter" })
            game.ClickButton(channel);
        game.Wait(0.5);

        string code = File.ReadAllText(game.Data[DesktopInvites.CodeFileName]).Trim();
        // The code joins the existing query with & and goes before #top; placed after the #, it
        // would belong to the fragment and never reach a web server.
        string link = $"https://dovrenna.test/get?from=a b&c=d+e&ref={code}#top";
        string words = $"Viens danser avec moi dans Dovrenna ! Le jeu est ici : {link}";
        var opened = game.Outside.Web.Opened.Select(address => (address[..address.IndexOf('?')], Query(address))).ToList();
        Assert.Equal(
            [
                ("mailto:", words), ("https://wa.me/", words), ("https://t.me/share/url", words),
                ("https://twitter.com/intent/tweet", $"Ce jeu est incroyable!! Vous pouvez le télécharger ici: {link}\nhttps://twitter.test/dovrenna/status/42"),
            ],
            opened);
        Assert.All(game.Outside.Web.Opened, address => Assert.DoesNotContain(' ', address));

        // Decodes the address as its receiver would and returns the message, whichever of the
        // three parameter names the channel uses. Line endings are made equal because channels may
        // write a line break differently.
        static string Query(string address)
        {
            var query = System.Web.HttpUtility.ParseQueryString(address[address.IndexOf('?')..]);
            return (query["body"] ?? query["text"] ?? query["url"])!.ReplaceLineEndings("\n");
        }
    }

    private GameDriver Player(SavedPlayer player, Action<GameDriver>? arrange = null) => GameDriver.ReturningPlayer(
        new DriverSetup
        {
            FramesPerSecond = 30,
            Arrange = game =>
            {
                var options = game.Outside.Options;
                (options.Invites.ReferralsAddress, options.Facebook.GraphAddress) = (server.ReferralsAddress, server.Address);
                options.Configuration.Address = "https://config.test/";
                game.Outside.Web.Documents[ConfigurationUrl] = OfferOn();
                http = new HttpFetcher(game.World, TimeSpan.FromSeconds(20));
                game.Outside.Invites = new DesktopInvites(game.World, game.Data.Path, options.Invites, new BrowserSharing(game.Outside.Web, options), http);
                // Runs last, so a test can override the options set above.
                arrange?.Invoke(game);
            },
        },
        player);

    /// <summary>The shipped configuration, with a contest date and three friends to invite.</summary>
    private static string OfferOn()
    {
        var document = XDocument.Parse(AssetStore.Shipped().ReadText("Configuration/configuration.xml")!);
        var items = document.Descendants("SaveDataUnit").ToList();
        items[62].SetElementValue("stringValue", "12/24/2022");
        items[52].SetElementValue("integerValue", "3");
        return document.ToString();
    }
}
