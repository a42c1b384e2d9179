namespace Dovrenna.Game.Stage;

// What is counted, remembered and reported of the use of AR.
public sealed partial class ARManager
{
    // In the order of TimeInAR.
    private static readonly (float Seconds, string Name)[] Milestones =
        [(15, "MoreThan15s"), (30, "MoreThan30s"), (60, "MoreThan1Min"), (120, "MoreThan2Min")];

    public TimeInAR timeInARState;

    /// <summary>Seconds watched since the stage was last placed.</summary>
    public float timeInAR;

    // Each is reported once in a song.
    public bool arDeactivatedDuringChoreography;
    public bool arReactivatedDuringChoreography;

    // The last scan in that mode ended with no stage placed.
    public bool notConfiguredFullSizeMode;
    public bool notConfiguredTableMode;

    private void ReportSwitchedOn()
    {
        Report("AR_Used");
        Report($"AR_Used_{gameController.gameplayManager.gameplayMode}");
        if (gameController.inGame && arDeactivatedDuringChoreography && !arReactivatedDuringChoreography)
        {
            arReactivatedDuringChoreography = true;
            Report("ARReactivatedDuringChoreography");
        }
    }

    private void ReportSwitchedOff()
    {
        if (gameController.inGame && !arDeactivatedDuringChoreography)
        {
            arDeactivatedDuringChoreography = true;
            Report("ARDeactivatedDuringChoreography");
        }
    }

    private void CountSession()
    {
        if (Settings.aRWasUsedThisSession)
            return;

        Settings.aRWasUsedThisSession = true;
        Settings.aRSessions++;
        Overlay.Store(SaveKeyInt.ARSessions);
    }

    private void ReportChoreographySeenOnStage()
    {
        if (Settings.choreographySeenInARThisSession || !gameController.inGame || aRMode == ARMode.None || !stageConfiguredInAR)
            return;

        Report($"ChoreographySeenIn_ARMode_{aRMode}");
        ReportChoreographySeen();
    }

    private void ReportChoreographySeen()
    {
        Report("ChoreographySeenInAR");
        Settings.choreographySeenInARThisSession = true;
        if (!Saves.IsSet(SaveKeyBool.ChoregraphyWasSeenInAR))
            Saves.SaveChoregraphyWasSeenInAR();
    }

    private void ReportScanOutcome()
    {
        if (aRMode == ARMode.FullSize)
            notConfiguredFullSizeMode = !stageConfiguredInAR;
        else if (aRMode == ARMode.Table)
            notConfiguredTableMode = !stageConfiguredInAR;

        string outcome = stageConfiguredInAR ? "ARStopScanningConfigured" : "ARStopScanningNotConfigured";
        Report(aRMode == ARMode.None ? $"{outcome}NoMode" : $"{outcome}{aRMode}Mode");
        if (!stageConfiguredInAR && notConfiguredFullSizeMode && notConfiguredTableMode)
            Report("UserUnableToUseAR_At_All");
        Report(outcome);

        if (stageConfiguredInAR && !Settings.aRWasConfiguredOnce)
        {
            Overlay.ShowNotificationARConfigurationSuccessful();
            Remember(out Settings.aRWasConfiguredOnce, SaveKeyBool.ARWasConfiguredOnce);
            Settings.EvaluateCompletedTutorial();
        }
    }

    private void CountTimeInAR()
    {
        if (!gameController.arModeOn || scanState != ScanState.None || !stageConfiguredInAR)
            return;

        timeInAR += Time.Delta;
        if (timeInARState == TimeInAR.MoreThan2MinInAR || timeInAR <= Milestones[(int)timeInARState].Seconds)
            return;

        string name = Milestones[(int)timeInARState++].Name;
        Report($"{name}In_ARMode_{aRMode}");
        Report($"{name}InAR");
        if (timeInARState != TimeInAR.MoreThan2MinInAR)
            return;

        // Who has watched this long needs the scan tutorial of this mode no more.
        if (aRMode == ARMode.FullSize && !Settings.arScanningMastered)
            Remember(out Settings.arScanningMastered, SaveKeyBool.ARScanningMastered);
        else if (aRMode == ARMode.Table && !Settings.arScanningMasteredTable)
            Remember(out Settings.arScanningMasteredTable, SaveKeyBool.ARScanningMasteredTable);
    }
}
