/*
 * Sends invites by two routes. The channel methods go through the invites service: most pass a
 * channel id to SendInvites, while Twitter adds its own text and reports the outcome, and Facebook
 * first asks for a link and hands it to the Facebook manager. InviteFriendsToPlay instead starts
 * the ShareToPlay routine, which copies a picture in the background, works out the score, records
 * the invitation and opens the share sheet.
 */
namespace Dovrenna.Game.Services;

// Sending invites, and sharing the player's total.
public sealed partial class SocialManager
{
    public const string SharePicture = "ImagesForShares/Image_Clothes.jpg";

    public required ShareSheet shareSheet;

    /// <summary>For developers: invites go without a content.</summary>
    public bool inviteContentNull;

    /// <summary>
    /// The outcome is dropped here. The developer switch acts on the channels sent this way, while
    /// Twitter and Facebook do not look at it.
    /// </summary>
    public void SendInvites(string channelId) => Invites.SendInvite(channelId, inviteContentNull ? null : new InviteContent(), _ => { });

    public void SendInviteMessenger() => SendInvites(InviteChannel.Messenger);

    public void SendInviteSMS() => SendInvites(InviteChannel.Sms);

    public void SendInviteHangouts() => SendInvites(InviteChannel.Hangouts);

    public void SendInviteWhatsApp() => SendInvites(InviteChannel.WhatsApp);

    public void SendInviteEmail() => SendInvites(InviteChannel.Email);

    public void SendInviteTelegram() => SendInvites(InviteChannel.Telegram);

    public void SendInviteInstagramDirect() => SendInvites(InviteChannel.Instagram);

    public void SendInviteTwitter()
    {
        smartInvitesPanelManager.ShowPointingFinder(false);
        var options = Platform.Options.Invites;
        // Creole shares the French text, and a language without a case of its own gets the English
        // one.
        var (words, post) = Texts.currentLanguageID switch
        {
            LanguagesEnum.BrazilianPortuguese => ("Este jogo é incrível!! Vocês podem baixá-lo aqui: ", options.PortugueseTwitterPost),
            LanguagesEnum.French or LanguagesEnum.Creole =>
                ("Ce jeu est incroyable!! Vous pouvez le télécharger ici: ", options.FrenchTwitterPost),
            _ => ("This game is incredible!! You can download it here: ", options.EnglishTwitterPost),
        };
        // The link token directly follows the words, whose final space separates the two, and the
        // post stands on a line of its own.
        Invites.SendInvite(InviteChannel.Twitter, new InviteContent($"{words}{InviteContent.LinkToken}\n{post}"), outcome =>
        {
            string? name = outcome switch
            {
                InviteOutcome.Sent => "InviteService_Shared_On_Twitter",
                InviteOutcome.Cancelled => "InviteService_Sharing_Cancelled_On_Twitter",
                InviteOutcome.Failed => "InviteService_Error_Sharing_On_Twitter",
                _ => null,
            };
            // An outcome without a name above goes unreported.
            if (name is not null)
                Report(name);
        });
    }

    public void SendInviteFacebook()
    {
        Invites.CreateInviteLink(
            new Dictionary<string, string> { ["$channel"] = InviteChannel.Facebook },
            link =>
            {
                Log.Info($"Created invite link: {link}");
                // Runs only when a link was made. After an error there is just the log entry, and
                // no Facebook dialog is asked for.
                gameController.facebookManager.InviteOnFacebookNatively(link);
            },
            error => Log.Info($"Failed to create invite url, error:{error.Message}"));
        // The finger goes as soon as the link has been requested, whatever comes of it.
        smartInvitesPanelManager.ShowPointingFinder(false);
    }

    /// <summary>Opens the share sheet with a picture and the player's total.</summary>
    /// <param name="button">The player asked for it, rather than agreed to it after a song.</param>
    public void InviteFriendsToPlay(bool button)
    {
        // The flag changes nothing but the name of the report. Both cases share in the same way.
        Report(button ? "InviteFriendsButton" : "InviteFriendsOneTrackCompleted");
        StartRoutine(ShareToPlay());
    }

    /// <summary>On a desktop, the share sheet is the service's own screen.</summary>
    public void ShowInviteServiceUI() => OpenShareSheet(null, Texts[Text.ShareWithoutScore]);

    public void SetInviteContentNull()
    {
        inviteContentNull = !inviteContentNull;
        Log.Info($"inviteContentNull:{inviteContentNull}");
    }

    public InviteChannel InviteChannelTest(string id) => new(id, id);

    /// <returns>The copy's path, or null when it could not be made.</returns>
    private static string? CopyInto(string folder, string picture)
    {
        try
        {
            // An existing folder is simply returned. The fixed file name means that each share
            // overwrites the copy before it, so copies do not pile up.
            string copy = Path.Combine(Directory.CreateDirectory(folder).FullName, "img.jpg");
            File.WriteAllBytes(copy, File.ReadAllBytes(picture));
            return copy;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A missing picture, a full disk or a refused access ends here, and the sharing goes
            // on without a file. Other exceptions pass through.
            return null;
        }
    }

    private IEnumerable<Wait> ShareToPlay()
    {
        Log.Info("Inviting friends to play");

        // Other programs get a copy, outside the game's own files.
        string picture = Assets.PathOf(SharePicture);
        string folder = Path.Combine(Platform.DataFolder, "Pictures");
        string? filePath = null;
        // An iterator cannot await, so the result is carried out through filePath, which may be
        // read only after the yield below.
        async Task Copy() => filePath = await World.RunInBackground(() => CopyInto(folder, picture));
        yield return Wait.For(Copy());
        Log.Info($"filePath={filePath}");

        var gameplay = gameController.gameplayManager;
        // Must run before lastScore is read, or the message could carry an outdated total.
        gameplay.CalculateLastScore();
        // A total of 1200 puts "1200" in place of [SCORE]. Zero or less chooses the text that
        // mentions no score.
        string message = gameplay.lastScore > 0
            ? Texts[Text.ShareWithScore].Replace("[SCORE]", $"{gameplay.lastScore}")
            : Texts[Text.ShareWithoutScore];
        // Recorded before the sheet opens, so it counts even if the player then shares nothing.
        NoteFriendsInvited();
        OpenShareSheet(filePath, message);
    }

    private void NoteFriendsInvited()
    {
        // Two completed tracks are the first to qualify, and every later share reports it again.
        if (Settings.numberOfTracksCompleted > 1)
            Report("TwoTrackCompletedInvitedFriends");
        // Saved the first time only, whereas FriendsInvited below is reported for each share.
        if (!Settings.InvitedFriendsToTestGame())
        {
            gameController.saveManager.SaveInvitedFriendsToTestGame();
            Log.Info("Saving InvitedFriendsToTestGame");
        }

        Report("FriendsInvited");
        Settings.EvaluateCompletedTutorial();
    }

    private void OpenShareSheet(string? file, string message) =>
        shareSheet.Open(new SharedItem(file, Texts[Text.ShareTitle], Texts[Text.ShareTitle], message));
}
