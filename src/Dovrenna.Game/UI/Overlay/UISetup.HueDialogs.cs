/*
 * Queues the dialogs that lead a player through the Hue set-up, from pressing the bridge's button
 * to choosing an entertainment area and lights. The methods hold no state of their own: they
 * choose a text by platform, input device or open menu, and give many dialogs a kind by which they
 * can be recognized. Some also report an event. The set-up code has to call them in a sensible
 * order, as none of them checks which step came before.
 */
using Kind = Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Game.UI;

public sealed partial class UISetup
{
    public void ShowNotificationConfigureHueLightsFirst() => Queue(Text.ConfigureHueFirst);

    /// <summary>
    /// The question is queued on every call. Only the bookkeeping below is limited to the first
    /// time, so a caller that wants to ask just once must check the setting itself.
    /// </summary>
    public void ShowNotificationProposeToConfigurePhilipsHueSupport()
    {
        Queue(Text.ConfigureHueQuestion, Kind.ProposeToConfigurePhilipsHueSupport);
        if (Settings.hueLightsSupportConfigurationProposed)
            return;

        Settings.hueLightsSupportConfigurationProposed = true;
        Store(SaveKeyBool.HueLightsSupportConfigurationProposed);
    }

    public void ShowNotificationPressCenterButtonOnBridge() => Queue(Text.PressBridgeButton, Kind.PressCentralButtonNotification);

    /// <summary>
    /// Shares its kind with the first request, so DeactivatePressCentralButtonNotification covers
    /// both wordings.
    /// </summary>
    public void ShowNotificationPressCenterButtonOnBridgeAgain() => Queue(Text.PressBridgeButtonAgain, Kind.PressCentralButtonNotification);

    public void ShowWaitingFor30SecondsForUserToPressBridgeButtonNotification() =>
        Queue(Text.WaitingForBridgeButton, Kind.WaitingFor30SecondsForUserToPressBridgeButton);

    /// <summary>
    /// Covers the request to press the button and the waiting message, so the caller need not know
    /// which of them is up.
    /// </summary>
    public void DeactivatePressCentralButtonNotification()
    {
        notification2D.DeactivateSepecificNotification(Kind.PressCentralButtonNotification);
        notification2D.DeactivateSepecificNotification(Kind.WaitingFor30SecondsForUserToPressBridgeButton);
    }

    public void ShowNotificationGetCloseToHueBridge() =>
        Queue(ForControls(Text.GetCloseToBridge, Text.GetCloseToBridgeGamepad, Text.GetCloseToBridgeKeyboard), Kind.GetCloseToHueBridge);

    public void ShowNotificationLinkingSucessful()
    {
        Queue(Text.BridgeLinked, Kind.LinkingSuccessful);
        Report("HueSystem_ButtonPressed");
        // A second event with the bridge type at its end, next to the plain one, so that successes
        // can be counted in total and by type.
        Report($"HueSystem_ButtonPressed_{gameController.lightingManagerH.lightsManagerH_Hue.bridgeType}");
    }

    public void ShowNotificationCentralButtonNotPressed()
    {
        // The longer route is needed only outside the settings menu, so the text depends on
        // whether that menu is active at the time of the call.
        Queue(Menu.IsSettingsMenuActive() ? Text.BridgeButtonNotPressed : Text.BridgeButtonNotPressedSeeSettings);
        Report("HueSystem_ButtonPressed_Timeout");
    }

    public void ShowNotificationNoHueBridgesFound() => Queue(Text.NoBridgeFound, Kind.NoBridgesFound);

    public void ShowNotificationHueBridgeIPInvalid() => Queue(Text.BridgeAddressInvalid);

    public void ShowNotificationBestHueConfigurationAdvice() => Queue(Text.HueAdvice);

    public void ShowNotificationHowToConfigureEntertainementArea() =>
        Queue(Text.HowToConfigureEntertainmentArea, Kind.HowToConfigureEntertainementArea);

    /// <summary>
    /// This advice carries the kind NoEntertainmentAreaFound02; the method below, which has that
    /// name, queues its text without a kind.
    /// </summary>
    public void ShowNotificationNoEntertainmentAreaFound02_Advice() => Queue(Text.EntertainmentAreaAdvice, Kind.NoEntertainmentAreaFound02);

    public void ShowNotificationNoEntertainmentAreaFound02()
    {
        Queue(Text.NoEntertainmentArea);
        Report("HueNoEntertainmentAreaFound_02");
    }

    /// <summary>
    /// Differs from the 02 variant in asking a question, which is why it has a kind, and in the
    /// number at the end of its event.
    /// </summary>
    public void ShowNotificationNoEntertainmentAreaFound()
    {
        Queue(Text.NoEntertainmentAreaQuestion, Kind.NoEntertainmentAreaFound);
        Report("HueNoEntertainmentAreaFound_01");
    }

    public void ShowNotificationRequiredNameForEntertainmentArea() =>
        Queue(Text.EntertainmentAreaNeedsName, Kind.RequiredNameForEntertainmentArea);

    public void ShowNotificationChooseEntertainementArea() => Queue(
        ForControls(Text.ChooseEntertainmentArea, Text.ChooseEntertainmentAreaGamepad, Text.ChooseEntertainmentAreaKeyboard),
        Kind.ChooseAnEntertainementArea);

    /// <summary>
    /// The mobile version gets a question with a kind of its own; elsewhere the player gets a plain
    /// statement without one.
    /// </summary>
    public void ShowNotificationNoHueLightsFound()
    {
        if (gameController.mobileVersion)
            Queue(Text.NoHueLightsQuestion, Kind.NoHueLightsFound);
        else
            Queue(Text.NoHueLights);
    }

    public void ShowNotificationChooseYourLights() =>
        Queue(ForControls(Text.ChooseLights, Text.ChooseLightsGamepad, Text.ChooseLightsKeyboard), Kind.ChooseLightsToUse);

    public void ShowNotificationChooseBassLight() => Queue(Text.ChooseBassLight, Kind.ChooseBassLight);

    public void ShowNotificationAnimationsBetterWithAtLeast4HueLights() => Queue(Text.BetterWithFourLights);

    public void ShowNotificationHueConfigurationSuccessful() => Queue(Text.HueConfigured);

    public void ShowNotificationHueConfigurationAvailableInSettingsMenu() => Queue(Text.HueSetupInSettings);

    /// <summary>
    /// The mobile version comes first, so a phone with a pad connected still gets the mobile text.
    /// Otherwise a pad in use selects the second text, and the third is left for keyboard play.
    /// </summary>
    private Text ForControls(Text mobile, Text gamepad, Text keyboard) =>
        gameController.mobileVersion ? mobile : UsesGamepad ? gamepad : keyboard;
}
