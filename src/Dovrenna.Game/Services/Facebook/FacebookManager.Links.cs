/*
 * Shares links in two ways: through the Facebook service, which reports back to a callback, and by
 * opening the promotional post in an app or browser, which reports nothing. The callbacks sort a
 * result into unconfirmed, cancelled, failed or shared, and only a confirmed share of the ad
 * unlocks the clothes. ThankForSharing is the common end of both ways: it stores that the player
 * shared and moves the tutorial on if sharing was its goal.
 */
namespace Dovrenna.Game.Services;

// Sharing the promotional video, its post, and invite links.
public sealed partial class FacebookManager
{
    private const string FacebookPackage = "com.facebook.katana";
    private const string InstagramPackage = "com.instagram.android";

    private FacebookOptions Options => Platform.Options.Facebook;

    /// <summary>
    /// True for the three tutorial types that sharing counts towards, and read both before thanking
    /// and while doing so.
    /// </summary>
    private bool SharingIsTutorialGoal => Hub.configurator.completedTutorialType is CompletedTutorialType.SharedFacebookPost
        or CompletedTutorialType.SharedFacebookPostOneTrackCompleted or CompletedTutorialType.SharedFacebookPostTwoTracksCompleted;

    public void ShareAdOnFacebookNatively()
    {
        // The order of the arms matters for Creole. With shareFrenchADonFBForCreoleSpeakers off,
        // the first arm gives the Creole link; with it on, the guard fails and the second arm
        // gives the French one.
        string link = Texts.currentLanguageID switch
        {
            LanguagesEnum.Creole when !Hub.configurator.shareFrenchADonFBForCreoleSpeakers => Options.CreoleFDAdURL,
            LanguagesEnum.Creole or LanguagesEnum.French => Options.FrenchFBAdURL,
            LanguagesEnum.BrazilianPortuguese => Options.PortugueseFBAdURL,
            _ => Options.EnglishFBAdURL,
        };
        Log.Info($"FacebookAdURL:{link}");
        Facebook.ShareLink(link, ShareAdCallback);
    }

    public void ShareAdCallback(FacebookResult result)
    {
        // Tested first, because an unconfirmed result may carry neither a cancellation nor an
        // error and would otherwise pass for a success. The invitation is closed, but nothing is
        // unlocked.
        if (result.Unconfirmed)
        {
            Log.Info("ShareLink: the page was opened, and no post was confirmed");
            Hub.socialManager.CloseInviteFriendsHandling();
        }
        else if (result.Cancelled || result.Error != "")
        {
            Report(result.Cancelled ? "UserCancelledAdSharingOnFacebook" : "ErrorSharingAdOnFacebook");
            Log.Info($"ShareLink Error: {ReasonOf(result)}");
            // A cancelled or failed share offers another try and leaves the invitation handling
            // open, unlike the other two outcomes.
            Overlay.ShowRetrySharingLinkOnFacebookNotification();
        }
        else
        {
            Report("UserSharedAdOnFacebook");
            Log.Info("ShareLink success!");
            Hub.contentManager.UnlockSeravinClothes01();
            ThankForSharing();
            Hub.socialManager.CloseInviteFriendsHandling();
        }
    }

    /// <summary>Opens the promotional post in its network's app, or else in the browser.</summary>
    public void ShareAdOnFacebook()
    {
        var configuration = Hub.configurator;
        bool onFacebook = configuration.adType == AdType.Facebook;
        string facebookPost = Platform.Options.Links.FacebookSite + configuration.facebookAdUrl;
        if (IsInstalled(configuration.adType == AdType.Instagram ? InstagramPackage : FacebookPackage))
        {
            // The app takes over from here, so this way returns without reporting or thanking.
            Platform.Browser.Open(onFacebook ? Options.FacebookAppView + facebookPost : Options.InstagramAppView + configuration.instagramAdUrl);
            return;
        }

        Report("UserSharedAdOnFacebookThroughNavigator");
        Log.Info("Shared Ad on Facebook through Navigator.");
        // The browser gives no result, so opening the post counts as sharing when the tutorial
        // asks for it. The thanks come before the browser is opened.
        if (SharingIsTutorialGoal)
        {
            ThankForSharing();
            Overlay.PointAtAdBasedSong();
        }

        Platform.Browser.Open(onFacebook ? facebookPost : Options.InstagramPost + configuration.instagramAdUrl);
    }

    public void InviteOnFacebookNatively(string referralURL)
    {
        Log.Info($"InviteService FB ReferralURL:{referralURL}");
        Facebook.ShareLink(referralURL, FBInviteCallback);
    }

    public void FBInviteCallback(FacebookResult result)
    {
        // An unconfirmed invite is neither reported nor logged, since its outcome isn't known.
        if (result.Unconfirmed)
            return;

        // Shared means neither cancelled nor failed. If a result is both, cancellation wins here
        // and in ReasonOf.
        bool shared = result is { Cancelled: false, Error: "" };
        Report(shared ? "InviteService_Shared_On_Facebook"
            : result.Cancelled ? "InviteService_Cancel_Sharing_On_Facebook"
            : "InviteService_Error_Sharing_On_Facebook");
        Log.Info(shared ? "InviteService ShareLink success!" : $"InviteService ShareLink Error: {ReasonOf(result)}");
    }

    private static string ReasonOf(FacebookResult result) => result.Cancelled ? "User Cancelled " : result.Error;

    private bool IsInstalled(string package)
    {
        // A failed lookup counts as not installed, which sends the caller to the browser.
        try
        {
            return Platform.Apps.IsInstalled(package);
        }
        catch (InvalidOperationException)
        {
            Log.Info($"Exception: Could not launch {package}");
            return false;
        }
    }

    private void ThankForSharing()
    {
        // The setting is made and stored before the tutorial is evaluated, so that the evaluation
        // can find the share already accepted.
        Hub.settings.acceptedToShareFacebookPost = true;
        Overlay.Store(SaveKeyBool.AcceptedToShareFacebookPost);
        if (SharingIsTutorialGoal)
            Hub.settings.EvaluateCompletedTutorial();
        Overlay.ShowThanksForYourHelpNotification();
    }
}
