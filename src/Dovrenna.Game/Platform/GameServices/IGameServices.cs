namespace Dovrenna.Game.Platform;

/// <summary>Keeps a player's achievements and best totals. Every answer comes on a later frame.</summary>
public interface IGameServices
{
    /// <summary>Raised with an achievement's id, the first time that it is reported complete.</summary>
    event Action<string>? AchievementEarned;

    /// <summary>Null until a sign-in has succeeded.</summary>
    LocalUser? User { get; }

    void Activate(bool debugLog);

    void Authenticate(Action<bool> succeeded);

    void ReportProgress(string achievementId, double percentage, Action<bool> succeeded);

    void ReportScore(long score, string leaderboardId, Action<bool> succeeded);

    /// <summary>Null for an achievement that is still to be earned.</summary>
    DateTimeOffset? EarnedOn(string achievementId);

    /// <summary>The best first.</summary>
    IReadOnlyList<ScoreEntry> TopScores(string leaderboardId);

    /// <summary>Stores what is still on its way, at once: the game is ending.</summary>
    void Flush();
}
