/*
 * Lets a developer try ads, vibration, recording, tutorial pointers, unlocking and song endings
 * from buttons. A handler typically changes one value on a manager or in a field here, then passes
 * it to Show, which writes it on a label if the panel gave one. The managers are reached through
 * gameController, which LocalStart fills on first use; the handlers that do not call it, such as
 * those for ads and recording, need it set beforehand. The fields adType and pointingFingerTest
 * carry a choice from one press to a later one.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>The handlers of the developer's test panel. This file has those that try a feature of another manager.</summary>
public sealed partial class TestBenchmark : GameComponent
{
    private const string ConnectionTestPage = "https://example.com/";
    private const int EffectsToUnlock = 9;
    private const int OutfitsToUnlock = 3;
    private const int LargestRecordingBuffer = 12;

    public GameController gameController = null!;
    public required Material recordingCorrectionMaterial;

    // The panel gives each handler the label on which it shows its value.
    public Label? recordingBrightnessText;
    public Label? adTypeText;
    public Label? vibrationAmplitude;
    public Label? vibrationDuration;

    /// <summary>The button that <see cref="SelectObject"/> points at.</summary>
    public int pointingFingerTest;

    /// <summary>From 0 to 1.</summary>
    public float recordingCorrectionBrightness;

    /// <summary>0 is a rewarded video, 1 an interstitial and 2 a banner.</summary>
    public int adType;

    private AdsManager Ads => gameController.adsManager;

    /// <summary>
    /// Looks the hub up only while the field is null, so any handler may call it first at little
    /// cost.
    /// </summary>
    public void LocalStart() => gameController ??= Find<GameController>(Tags.GameController);

    public void LocalFixedUpdate()
    {
    }

    public void IncreaseVibrationDuration(bool increase)
    {
        LocalStart();
        // The compound assignment also yields the new value, so the label shows what was just
        // assigned.
        long duration = gameController.vibrationManager.customDuration += increase ? 100 : -100;
        Show(vibrationDuration, $"vibrationDuration +, value:{duration}");
    }

    public void IncreaseVibrationAmplitude(bool increase)
    {
        LocalStart();
        int amplitude = gameController.vibrationManager.customAmplitude += increase ? 10 : -10;
        Show(vibrationAmplitude, $"vibrationAmplitude +, value:{amplitude}");
    }

    /// <summary>
    /// Points the tutorial finger at the button chosen by pointingFingerTest. The value 3 does
    /// nothing, and any number not listed, negative ones included, falls to the stage button.
    /// </summary>
    public void SelectObject()
    {
        LocalStart();
        var menus = gameController.menuManager;
        Action? point = pointingFingerTest switch
        {
            0 => menus.TutorialPointAtPlayButton,
            1 => () => menus.TutorialPointAtDemoButton(gameController.uiSetup.mavrelotPlayWithAdsButton),
            2 => menus.TutorialPointAtDifficultyButton,
            3 => null,
            4 => menus.TutorialPointAtResultsNextButton,
            _ => menus.TutorialPointAtStageButton,
        };
        point?.Invoke();
    }

    public void ChangeAdType()
    {
        adType = (adType + 1) % 3;
        Show(adTypeText, $"adType:{adType}");
    }

    /// <summary>
    /// Only banners and interstitials are loaded here; with adType 0 neither branch runs.
    /// </summary>
    public void LoadAd()
    {
        if (adType == 2)
            Ads.LoadBanner();
        else if (adType == 1)
            Ads.LoadInterstitial();
    }

    /// <summary>
    /// The full-screen type matters only when adType is not 2, because a banner takes the other
    /// branch. A full-screen ad is set up to open the difficulty menu when it ends.
    /// </summary>
    public void ShowAd()
    {
        var fullScreenAd = adType == 0 ? AdsManager.TypeOfAd.RewardedVideo : AdsManager.TypeOfAd.Interstitial;
        if (adType == 2)
            Ads.ShowBanner(true);
        else
            Ads.ShowAdSetup(fullScreenAd, AdsManager.EndOfAdFunction.LaunchDifficultyMenu);
    }

    public void HideAd() => Ads.ShowBanner(false);

    public void DestroyAd() => Ads.DestroyBanner();

    public void TestAdsIntegration() => Platform.Ads.ValidateIntegration();

    public void TestConnection()
    {
        LocalStart();
        gameController.Launch_Web_Browser(ConnectionTestPage, "TESTBROWSER");
    }

    public void ChangeRecordingBuffer(bool up)
    {
        var recorder = gameController.playvaultRecorder;
        // Stays between 1 and 12 frames: a press up at 12 leaves 12, and a press down at 1 leaves
        // 1.
        recorder.videoBufferSizeInFrames = Math.Clamp(recorder.videoBufferSizeInFrames + (up ? 1 : -1), 1, LargestRecordingBuffer);
        Show(recordingBrightnessText, $"NumberOfFrames+ :{recorder.videoBufferSizeInFrames}");
    }

    public void ChangeRecordingBrightness(bool up)
    {
        // Steps from the field, not from the material, so the first press replaces whatever
        // brightness the material had. Clamping comes after rounding: 0.99 goes to 1, and a
        // further step to 1.01 is cut back to 1.
        recordingCorrectionBrightness = Maths.Clamp01(Nudged(recordingCorrectionBrightness, up ? 0.01f : -0.01f));
        Show(recordingBrightnessText, $"Rec_Brightness+ :{recordingCorrectionBrightness}");
        recordingCorrectionMaterial.SetFloat("_brightness", recordingCorrectionBrightness);
    }

    /// <summary>Ends the running song at once. With none there is no result to count, so nothing happens.</summary>
    public void CommandTest()
    {
        if (gameController.musicManager.playSong != 1)
            return;

        // A paused song is resumed before it is ended, so that the ending does not start from a
        // pause.
        if (gameController.pauseGame)
            gameController.ResumeGame(false);
        gameController.gameplayManager.SongEndManagement();
        gameController.musicManager.audio.Stop();
    }

    /// <summary>
    /// Unlocks a fixed set: songs 1 and 2, effects 0 to 8, and outfits 0 to 2 in each of the two
    /// clothes menus. The constants are counts, so the last index is one less.
    /// </summary>
    public void UnlockAllTracks()
    {
        var catalogue = gameController.contentManager;
        catalogue.UnlockSongNoNotification(1);
        catalogue.UnlockSongNoNotification(2);
        for (int effect = 0; effect < EffectsToUnlock; effect++)
            catalogue.UnlockEffect(effect);
        for (int outfit = 0; outfit < OutfitsToUnlock; outfit++)
        {
            catalogue.UnlockCloth(MenuType.Seravin_Clothes, outfit);
            catalogue.UnlockCloth(MenuType.Dumaro_Clothes, outfit);
        }
    }

    /// <summary>
    /// Taking a FormattableString leaves the formatting to this method, so numbers keep a decimal
    /// point whatever the system's culture. A string parameter would arrive already formatted.
    /// Without a label nothing is written.
    /// </summary>
    private static void Show(Label? label, FormattableString text) => label?.Text = FormattableString.Invariant(text);

    // Rounded, so that the errors of many small steps do not add up on the label.
    private static float Nudged(float value, float step) => MathF.Round(value + step, 4);
}
