/*
 * Chooses which welcome, AR invitation or posture advice the player sees, from the restored
 * progress and the configuration. OpenSession calls SessionStart, which sends players who have not
 * yet played music to WelcomeNewcomer. The scan methods either show advice or set readyForAR, and
 * they do nothing while AR mode is off. The counters compared with MostRepeats are only read here,
 * not raised.
 */
namespace Dovrenna.Game.Foundation;

// What the player is offered when a run begins, and before an AR scan.
public sealed partial class Settings
{
    // Each invitation and each piece of advice is given at most this often.
    private const int MostRepeats = 3;

    /// <summary>
    /// With 0, 1 or 2 invitations so far another one is possible, with 3 no more, and never a
    /// second one in the same session.
    /// </summary>
    private bool MayInviteToAR =>
        Configuration.proposeToTestAugmentedRealityIfAvailable
        && !Saves.IsSet(SaveKeyBool.ChoregraphyWasSeenInAR)
        && arInvitations < MostRepeats
        && !arInvitationWasShownThisSession
        && gameController.ARAvailable;

    public void SessionStart()
    {
        if (!musicWasPlayedOnce)
        {
            WelcomeNewcomer();
            return;
        }

        if (numberOfTracksCompleted == 0 && Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeIP) != "")
            ProposeToTestAugmentedRealityIfAvailable();
        Overlay.showARButton = true;
    }

    public void ProposeToTestAugmentedRealityIfAvailable()
    {
        if (MayInviteToAR)
            Overlay.ShowARInvitation();
    }

    public void ForceToTestAugmentedRealityIfAvailable()
    {
        // Read once, so that hiding the buttons and showing the notification follow the same
        // answer.
        bool invite = MayInviteToAR;
        Overlay.ShowNonEssentialButtons(!invite);
        if (invite)
            Overlay.ShowNotificationForcePlayersToUseAR();
    }

    public void StartScanningFromBeginning()
    {
        if (!gameController.arModeOn)
            return;

        // Advice is shown while aRSessions is 0 to 2; from 3 on, readyForAR is set at once. AR
        // mode is activated in both cases.
        if (aRSessions < MostRepeats && Configuration.tellPeopleToStandUp)
            Overlay.ShowMustBeStandingNotification();
        else
            readyForAR = true;
        gameController.aRManager.ActivateARMode(true, false);
    }

    /// <summary>An AR mode was chosen: gives its advice, whose answer starts the scan, or scans at once.</summary>
    public void StartScanningFromBeginning02()
    {
        if (!gameController.arModeOn)
            return;

        bool fullSize = gameController.aRManager.aRMode == ARMode.FullSize;
        // Each mode has its own count, and a mode other than FullSize uses the table's.
        int timesAdvised = fullSize ? numberOfMessagesShownForFullSizeMode : numberOfMessagesShownForTableMode;
        if (!Configuration.tellPeopleToStandUp || timesAdvised >= MostRepeats)
        {
            readyForAR = true;
            gameController.aRManager.StartScanning();
        }
        else if (fullSize)
        {
            Overlay.ShowMustBeStandingNotification();
        }
        else
        {
            Overlay.ShowOptimalTableNotification();
        }
    }

    private void WelcomeNewcomer()
    {
        switch (Configuration.askToShowFirstChoreographyAutomatically)
        {
            case AutomaticDemoMode.Force:
                if (Configuration.forcePlayersToUseAR)
                    Overlay.ShowNonEssentialButtons(false);
                Overlay.ShowNotificationShowFirstChoreographyForce();
                break;
            case AutomaticDemoMode.Optional:
                Overlay.ShowNotificationShowFirstChoreographyOptional();
                break;
            // Reached only when the mode is neither Force nor Optional, since cases are tried in
            // order. Players with a completed track fall through to the default.
            case var _ when numberOfTracksCompleted == 0 && Configuration.forcePlayersToUseAR:
                ForceToTestAugmentedRealityIfAvailable();
                // Raises the button when AR is ruled out, and otherwise leaves it as it was.
                Overlay.showARButton |= gameController.ARRuledOut;
                break;
            default:
                Overlay.showARButton = true;
                ProposeToTestAugmentedRealityIfAvailable();
                break;
        }
    }
}
