/*
 * Turns the state of a performance into usage events. The song start, quit and end go to the
 * platform's analytics as level events when the settings allow it, while the finer events go
 * through Report as plain names with the song, mode or device built in. The methods only read
 * state, so each result depends on when it is called: several must run before the counters they
 * test are raised.
 */
using System.Globalization;

namespace Dovrenna.Game.Performance;

// The usage events of a performance.
public sealed partial class GameplayManager
{
    private void ReportSongStart()
    {
        if (Settings.MayReport)
            Platform.Analytics.LevelStart(song.ToString(), LevelParameters());

        Report($"TrackStarted_{song}");
    }

    private void ReportSongQuit()
    {
        if (Settings.MayReport)
            Platform.Analytics.LevelQuit(song.ToString(), new() { ["Difficulty"] = currentSongDifficulty.ToString() });
    }

    /// <summary>
    /// Numbers are written in the invariant culture, so the decimal sign does not follow the
    /// device's language. A score of 0.5 is sent as "50".
    /// </summary>
    private void ReportSongEnd()
    {
        if (Settings.MayReport)
        {
            Dictionary<string, object> parameters = LevelParameters();
            parameters["Score"] = (results.score * 100).ToString(CultureInfo.InvariantCulture);
            parameters["Language"] = Texts.currentLanguageID.ToString();
            Platform.Analytics.LevelComplete(song.ToString(), parameters);
        }

        Report($"TrackCompleted_{song}");
    }

    /// <summary>
    /// Builds a new dictionary on each call, so ReportSongEnd can add its own entries without
    /// touching another event.
    /// </summary>
    private Dictionary<string, object> LevelParameters() => new()
    {
        ["Difficulty Level"] = currentSongDifficulty.ToString(),
        ["Music Start Position"] = Music.startPosition.ToString(CultureInfo.InvariantCulture),
        ["DeviceModel"] = Platform.Device.Model,
    };

    private void ReportFirstChoices()
    {
        Report($"FirstChosenMainCharacter_{Dancers.mainFemaleCharacterType}");
        Report($"FirstChosenStage_{Overlay.currentStage}");
        Report($"FirstChosenGameplay_{gameplayMode}");
    }

    /// <summary>
    /// Has to run before the finished song is counted. A score of exactly 0.5 falls in the "Sup"
    /// group.
    /// </summary>
    private void ReportFirstScore()
    {
        if (Settings.numberOfTracksCompleted == 0)
            Report(results.score < SuccessScore ? $"FirstScore_Inf_50{song}" : $"FirstScore_Sup_50{song}");
    }

    private void ReportHueUse()
    {
        LightingManagerH lights = gameController.lightingManagerH;
        if (lights.hardwareLightsControlOn)
        {
            Report("HueLightsUsedDuringChoreography");
            Report($"HueLightsUsedDuringChoreography_{lights.lightsManagerH_Hue.bridgeType}");
        }
        else if (lights.initialized)
            Report("HueLightsConfiguredNotUsed");
        else if (lights.bridgeFoundOnNetwork)
            Report("HueLightsPresentNotConfigured");
    }

    /// <summary>
    /// Expects the AR count from before this song: 0 reports the first track, 1 the second, and
    /// higher counts neither.
    /// </summary>
    private void ReportFinishInAR()
    {
        ARMode mode = gameController.aRManager.aRMode;
        Report($"ChoreographyFinishedIn_ARMode_{mode}");
        Report($"ChoreographyFinishedIn_ARMode_{mode}_{gameplayMode}");
        Report("ChoreographyFinishedInAR");
        Report($"ChoreographyFinishedInAR_{gameplayMode}");
        if (Settings.numberOfTracksCompletedInAR is 0 or 1)
            Report(Settings.numberOfTracksCompletedInAR == 0 ? "OneTrackCompletedInAR" : "TwoTrackCompletedInAR");
    }
}
