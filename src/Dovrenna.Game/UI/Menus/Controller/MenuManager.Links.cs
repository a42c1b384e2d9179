/*
 * Opens the maker's pages, the store and the rating prompt. Addresses come from the platform's
 * link options, some of them by language. OpenInApp shows a page inside the game on phones and in
 * the platform's browser elsewhere, while the other links go straight to the browser or to the
 * Facebook code.
 */
namespace Dovrenna.Game.UI;

// The maker's pages and the store.
public sealed partial class MenuManager
{
    private LinkOptions Links => Platform.Options.Links;

    private bool IsOnPhone => gameController.currentPlatform is CurrentPlatform.Android or CurrentPlatform.IOS;

    public void OpenPrivacyPolicyURL()
    {
        OpenInApp(Links.PrivacyPolicy(Texts.currentLanguageID), Text.PrivacyPolicyTitle);
        // Reading the policy is recorded only while the player's age question is still unanswered.
        if (!settings.playerUnder13Set)
            settings.privacyPolicyWasReadOnFirstTimeUse = true;
    }

    public void ClosePrivacyPolicyURL()
    {
        // Only phones show the page inside the game, so there is nothing to close on other
        // platforms.
        if (IsOnPhone && Platform.Browser.IsPageOpen)
            Platform.Browser.ClosePage();
    }

    public void OpenForumsURL()
    {
        OpenInApp(Links.Forums, Text.SupportTitle);
        Report("ForumsURLOpened");
    }

    public void SubscribeToOurNewsletter() => OpenInApp(Links.Newsletter(Texts.currentLanguageID), Text.NewsletterTitle);

    public void OpenWebsiteURL() => Platform.Browser.Open(Links.Home);

    public void OpenFacebookURL() => gameController.OpenFacebookURL(Links.FacebookPage);

    public void OpenTwitterURL() => Platform.Browser.Open(Links.Twitter);

    public void OpenKickstarterUrl()
    {
        Platform.Browser.Open(Links.Kickstarter);
        Report("KickstarterURLOpened");
    }

    public void ShowRatingModal()
    {
        Report("UpdateRatingUIMessageShown");
        Platform.Browser.Open(Links.StorePage);
    }

    /// <summary>
    /// The callback learns whether the prompt was shown. If it was not, the store page opens, so
    /// the player can still leave a rating.
    /// </summary>
    public void GooglePlayRatingModal() => Platform.Review.Request(shown =>
    {
        if (shown)
            return;

        Log.Info("There was an error with the Google Play rating modal. Launching Google Play.");
        Platform.Browser.Open(Links.StorePage);
    });

    public void SharePostOnFacebook() => gameController.facebookManager.ShareAdOnFacebookNatively();

    private void OpenInApp(string address, Text title)
    {
        if (IsOnPhone)
            gameController.Launch_Web_Browser(address, Texts[title].ToUpperInvariant());
        else
            Platform.Browser.Open(address);
    }
}
