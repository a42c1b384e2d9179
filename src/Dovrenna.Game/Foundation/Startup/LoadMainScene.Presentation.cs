/*
 * Chooses the language, sizes the screen and opens web pages for the start-up scene.
 * SetAutoLanguage turns the component's language settings into a slot for SwitchLanguage, which
 * stores it and then has the listed labels rewritten. The web methods share one WebPages object,
 * built on first use, and waitingForWebBrowser reports its state.
 */
namespace Dovrenna.Game.Foundation;

// The language, the screen size and the web pages of the start-up scene.
public sealed partial class LoadMainScene
{
    private static readonly (int Width, int Height) WideSize = (1385, 640);

    public bool setLanguage;

    /// <summary>Takes the saved language, else the device's, instead of <see cref="defaultLanguage"/>.</summary>
    public bool autoLanguage;

    public LanguagesEnum defaultLanguage;
    public List<UpdateText> buttonsTexts = [];

    /// <summary>The policy was opened before it was accepted.</summary>
    public bool privacyPolicyWasReadOnFirstTimeUse;

    public Languages languages => Owner.Require<Languages>();

    public bool waitingForWebBrowser => Pages.Waiting;

    private WebPages Pages => field ??= new WebPages(World, logsErrorText: false);

    public void SetAutoLanguage() =>
        SwitchLanguage(autoLanguage ? LanguageSlots.Automatic(saveManager, Platform.Device) : LanguageSlots.Of(defaultLanguage));

    public void SwitchLanguage(int index)
    {
        // An index without a slot leaves the current language and the labels as they were.
        if (!Texts.HasSlot(index))
            return;

        // Neither call below is given the index, so the slot has to be stored before them.
        Texts.chosenSlot = index;
        languages.SwitchLanguage();
        UpdateAllButtonsText();
    }

    public void UpdateAllButtonsText()
    {
        foreach (var label in buttonsTexts)
            label.UpdateLocalText();
    }

    public void Force1080p(bool value)
    {
        // Passing false picks a smaller size: 1385 x 640 on a wide screen, else the 640p size of
        // the format.
        var format = ScreenSizes.FormatOf(Screen.Aspect);
        if (value)
            Screen.SetSize(ScreenSizes.FullHD(format));
        else
            Screen.SetSize(format == ScreenFormat.Wide ? WideSize : ScreenSizes.Of(format, GameResolution.Resolution_640p));
    }

    public void OpenPrivacyPolicyURL()
    {
        Launch_Web_Browser(
            Platform.Options.Links.PrivacyPolicy(Texts.currentLanguageID), Texts[Text.PrivacyPolicyTitle].ToUpperInvariant());
        // SetPrivacyPolicyAccepted reads this later to send a second event.
        privacyPolicyWasReadOnFirstTimeUse = true;
    }

    public void OpenSupportedDevicesList()
    {
        loadingText.SetActive(false);
        Launch_Web_Browser(Platform.Options.Links.SitePage("/supported-android-devices/"), "BROWSER");
    }

    public void Launch_Web_Browser(string url, string title) => Pages.Launch(url, title);

    public void OpenWebPageWithInAppWebBrowser(string url, string title) => Pages.Open(url, title);

    public void checkInternetConnection(Action<bool> connected) => Pages.Probe(connected);
}
