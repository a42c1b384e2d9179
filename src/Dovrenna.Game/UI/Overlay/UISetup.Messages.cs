/*
 * Shows short-lived lines and takes them away again by countdown. The public methods switch an
 * object or arm a counter and flag; the Step methods, called from LocalUpdate, spend Time.Delta
 * and act when the time is up. All system messages share one label, so a new one replaces the
 * last, and hideSystemMessage tells whether the current one is to vanish by itself.
 */
namespace Dovrenna.Game.UI;

// The lines that come and go by themselves: the system message, the hints and the credits.
public sealed partial class UISetup
{
    private const float ReadHintSeconds = 5;
    private const float StageHintSeconds = 10;

    public required Label systemMessage;

    /// <summary>Seconds that a passing system message stays.</summary>
    public float systemMessageDelay;

    /// <summary>
    /// Has meaning only while hideSystemMessage is true.
    /// </summary>
    public float systemMessageCounter;
    public bool hideSystemMessage;

    public required SceneObject readNotificationMessageGameObject;
    public float readNotificationMessageCounter;

    public bool startStageSelectionCounter;
    public float stageSelectionCounter;

    public required SceneObject credits;
    public bool activateShowCreditsCounter;
    public bool showCreditsShowValue;
    public float showCreditsCounter;

    public void ShowLoadingDataMessage(bool show) => ShowLastingMessage(Text.LoadingData, show);

    public void ShowWaitingForDataMessage(bool show) => ShowLastingMessage(Text.WaitingForData, show);

    public void ShowConsoleOfflineMessage(bool show) => ShowLastingMessage(Text.ConsoleOffline, show);

    public void ShowFakeLoadingMessage() => ShowPassingMessage(Text.LoadingData);

    public void ShowNoUserMessage() => ShowPassingMessage(Text.NoUser);

    public void ShowNoAccessToLeaderboardsMessage() => ShowPassingMessage(Text.NoAccessToLeaderboards);

    public void ShowNoAccessToAchievementsMessage() => ShowPassingMessage(Text.NoAccessToAchievements);

    public void ShowSavingMessage() => ShowPassingMessage(Text.Saving);

    /// <summary>The hint for a player who clicks elsewhere while a dialog is up.</summary>
    public void ShowReadNotificationMessage(bool show)
    {
        readNotificationMessageGameObject.SetActive(show);
        // Each further call with show set restarts the five seconds.
        if (show)
            readNotificationMessageCounter = ReadHintSeconds;
    }

    /// <summary>Tells a player who lingers on the stage page that a second click confirms.</summary>
    public void StartStageSelectionCoutner()
    {
        startStageSelectionCounter = true;
        stageSelectionCounter = StageHintSeconds;
    }

    /// <summary>The credits come and go in step with their 3D page.</summary>
    public void ShowCredits(bool show)
    {
        // Nothing is switched yet: StepCredits does that after the delay, and a newer call
        // overwrites a pending one.
        activateShowCreditsCounter = true;
        showCreditsShowValue = show;
        showCreditsCounter = show ? MenuRoot.activationDelay : MenuRoot.deactivationDelay;
    }

    private void ShowLastingMessage(Text text, bool show)
    {
        systemMessage.Text = Texts[text];
        systemMessage.Owner.SetActive(show);
        // Stops the countdown of an earlier passing message, which would otherwise hide this one.
        hideSystemMessage = false;
    }

    private void ShowPassingMessage(Text text)
    {
        // Must come first, since it clears the flag that is set below.
        ShowLastingMessage(text, show: true);
        systemMessageCounter = systemMessageDelay;
        hideSystemMessage = true;
    }

    private void StepSystemMessage()
    {
        if (!hideSystemMessage)
            return;

        // With a delay of 2 and frames of 0.5 seconds, the counter reads 1.5, 1, 0.5 and 0; at 0
        // the flag and the label go off together.
        systemMessageCounter -= Time.Delta;
        hideSystemMessage = systemMessageCounter > 0;
        systemMessage.Owner.SetActive(hideSystemMessage);
    }

    private void StepReadHint()
    {
        if (readNotificationMessageGameObject.ActiveSelf && Countdown.RunOut(ref readNotificationMessageCounter, Time.Delta))
            ShowReadNotificationMessage(false);
    }

    private void StepStageSelectionHint()
    {
        // Because of the order of these conditions, time runs only while the stage page is active;
        // elsewhere the countdown pauses.
        if (startStageSelectionCounter && Menu.IsStageSelectionMenuActive() && Countdown.RunOut(ref stageSelectionCounter, Time.Delta))
        {
            ShowNotificationStageSelectionSecondTap();
            startStageSelectionCounter = false;
        }
    }

    private void StepCredits()
    {
        if (activateShowCreditsCounter && Countdown.RunOut(ref showCreditsCounter, Time.Delta))
        {
            activateShowCreditsCounter = false;
            credits.SetActive(showCreditsShowValue);
        }
    }
}
