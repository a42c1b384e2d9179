/*
 * Sends earned achievements and score totals to the game services, on phone platforms only.
 * UnlockAchievements checks each achievement against the songs and passes those that are met to
 * ReportAchievement. With a signed-in player a report goes out at once; otherwise one achievement
 * and one score can be held, and the replay in SocialManager sends them after the sign-in. The
 * notice on screen does not come from the report itself but from the services' AchievementEarned
 * event, which Announce handles.
 */
namespace Dovrenna.Game.Services;

// Reporting achievements and totals.
public sealed partial class SocialManager
{
    /// <summary>
    /// Progress goes to the services as a percentage, whereas Achievement.Progress runs from 0 to
    /// 1.
    /// </summary>
    private const double Complete = 100;
    private const string AchievementNeedsSignIn = "Can't report the achievement because the user is not authenticated";
    private const string ScoreNeedsSignIn = "Can't report the score because the user is not authenticated";

    public required Achievement[] achievements;
    public required AchievementNotice achievementNotice;

    /// <summary>0 for none.</summary>
    public long waitingScore;

    public Achievement? waitingAchievement;

    private string TopScoresId => Platform.Options.GameServices.TopScoresLeaderboard;

    /// <summary>Reports everything that the best scores have earned, whether or not it was reported before.</summary>
    public void UnlockAchievements()
    {
        foreach (var achievement in achievements)
            UnlockAchievement(achievement);
    }

    public void UnlockAchievement(Achievement achievement)
    {
        if (achievement.IsMetBy(gameController.gameplayManager.songs))
            ReportAchievement(achievement);
    }

    public void ReportAchievement(Achievement achievement)
    {
        if (!OnPhone(NotOnPhone))
            return;

        if (SignedIn)
        {
            ReportComplete(achievement.IdOn(gameController.currentPlatform), $"{achievement.achievement}");
            return;
        }

        // There is a single slot, and the first achievement keeps it: while one waits, another is
        // logged but not stored. UnlockAchievements takes up the others again when it next runs,
        // since it goes by the best scores.
        if (WaitForSignInOnce(SocialCommandWaiting.ReportAchievement))
            waitingAchievement = achievement;
        Log.Info(AchievementNeedsSignIn);
    }

    public void ReportScore(long score)
    {
        if (!OnPhone(NotOnPhone))
            return;

        if (SignedIn)
        {
            ReportScore(score, TopScoresId);
            return;
        }

        // The first score to wait keeps the slot. A score of 0 cannot be told from an empty one,
        // and the replay sends nothing for it.
        if (WaitForSignInOnce(SocialCommandWaiting.ReportScore))
            waitingScore = score;
        Log.Info(ScoreNeedsSignIn);
    }

    /// <summary>
    /// Sends at once and leaves the sign-in check to the caller. The outcome arrives in the
    /// callback and is only logged, with no second try.
    /// </summary>
    public void ReportScore(long score, string leaderboardID)
    {
        if (!OnPhone(NotOnPhone))
            return;

        Log.Info($"Reporting score {score} on leaderboard {leaderboardID}");
        Games.ReportScore(score, leaderboardID, succeeded => Log.Info(succeeded ? "Reported score successfully" : "Failed to report score"));
    }

    /// <summary>For developers: reports the test achievement.</summary>
    public void ReportAchievement()
    {
        if (!OnPhone(NotOnPhoneNorAndroid))
            return;

        string id = Platform.Options.GameServices.TestAchievement;
        // Signed out, the test is only logged; unlike the game's own reports it neither waits nor
        // starts a sign-in.
        if (SignedIn)
            ReportComplete(id, id);
        else
            Log.Info(AchievementNeedsSignIn);
    }

    /// <summary>For developers: reports a random total.</summary>
    public void ReportScoreTest()
    {
        if (!OnPhone(NotOnPhone))
            return;

        if (SignedIn)
            ReportScore(World.Random.Range(100, 2000), TopScoresId);
        else
            Log.Info(ScoreNeedsSignIn);
    }

    /// <summary>Has no effect: what is earned stays earned.</summary>
    public void ResetAchievements()
    {
    }

    private void ReportComplete(string id, string name) => Games.ReportProgress(
        id, Complete, succeeded => Log.Info(succeeded ? $"{name} reported successfully" : $"Failed to report the achievement:{name}"));

    /// <summary>
    /// The services give an id, so the achievement is found by its id on the current platform. An
    /// id that matches none is ignored.
    /// </summary>
    private void Announce(string id)
    {
        if (Array.Find(achievements, achievement => achievement.IdOn(gameController.currentPlatform) == id) is { } earned)
            achievementNotice.Announce(earned);
    }
}
