/*
 * Reads the session's light estimate in each AR frame, warns the player when it is low or the
 * picture seems to be missing, and scales the lights and the fur's colour by it. CheckLowLight has
 * to run before UpdateLight: it compares the new intensity with oldBaseLightIntensity, which
 * UpdateLight overwrites at its end. In the other order the two would be equal and the picture
 * would seem to stand still.
 */
namespace Dovrenna.Game.Stage;

// The room's light: the dancers are lit to match it, and the player is told when there is too little.
public sealed partial class ARCoreController
{
    private const float DarkestPicture = 0.1f;
    private const float NormalLight = 0.4f;
    private const float SmallestLiveChange = 0.001f;
    /// <summary>
    /// Keeps the fill light from going out altogether in a dark room.
    /// </summary>
    private const float DimmestFill = 0.01f;
    private const int MostLowLightWarnings = 5;

    /// <summary>For developers: shows the light's values.</summary>
    public Label? lightInfoText;

    public float baseLightIntensity;
    public float oldBaseLightIntensity;
    public float noImageCounter;
    public bool noImageCounterStarted;
    public bool noImageNotificationShown;

    private bool pictureStandsStill;

    /// <summary>The light did not change in this frame, as it does in any live picture.</summary>
    public bool NoImage() => pictureStandsStill;

    public void CheckLowLight()
    {
        baseLightIntensity = Session.LightEstimate.PixelIntensity;
        pictureStandsStill = MathF.Abs(oldBaseLightIntensity - baseLightIntensity) < SmallestLiveChange;
        // The measurements above are taken even before the game controller is known; the warnings
        // need it.
        if (gameController is not { settings: var settings })
            return;

        // Only dim light between 0.1 and 0.4 counts here. Anything darker is treated as a missing
        // picture below.
        if (baseLightIntensity is > DarkestPicture and < NormalLight && aRManager is { firstActivationDone: true }
            && settings is { lowLightWarningShown: < MostLowLightWarnings, lowLightWarningShownForThisSession: false }
            && settings.importantToReadMessageShown)
        {
            gameController.uiSetup.LowLightWarningNotification();
            settings.UpdateNumberOfLowLightMessagesShown();
        }

        WatchForMissingImage(gameController);
    }

    public void UpdateLight()
    {
        if (Session.LightEstimate is not { IsValid: true } estimate || gameController is null)
            return;

        // An intensity of 0.2 gives a share of 0.5 and so half the base intensity. From 0.4
        // upwards the share stays at 1, so a bright room does not overlight the dancers.
        float share = Maths.Clamp01(estimate.PixelIntensity / NormalLight);
        var (key, fill) = (gameController.settings.mobileKeyLight, gameController.settings.mobileFillLight);
        key.light.Intensity = share * key.baseIntensity;
        fill.light.Intensity = MathF.Max(share * fill.baseIntensity, DimmestFill);
        if (gameController is { arModeOn: true, furTransMaterial: { } fur })
            fur.Color = new Color(share, share, share, fur.Color.A);
        if (ShowsDebugInfo)
            lightInfoText?.Text = $"baseLightIntensity:{estimate.PixelIntensity} effectiveKeyLightInsity:{key.light.Intensity}";
        oldBaseLightIntensity = baseLightIntensity;
    }

    private void WatchForMissingImage(GameController hub)
    {
        bool missing = !noImageNotificationShown && (baseLightIntensity < DarkestPicture || NoImage());
        // The delay is filled only when a run of missing frames begins. One good frame ends the
        // run, and the next run waits the full delay again.
        if (missing && !noImageCounterStarted)
            noImageCounter = hub.settings.noImageDelay;
        noImageCounterStarted = missing;
        if (missing && Countdown.RunOut(ref noImageCounter, Time.Delta))
        {
            hub.uiSetup.ShowNoImagetNotification();
            // Makes missing false from the next frame on, so the notification is not repeated
            // while this stays set.
            noImageNotificationShown = true;
        }
    }
}
