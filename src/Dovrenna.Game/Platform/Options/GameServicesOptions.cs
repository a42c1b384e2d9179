namespace Dovrenna.Game.Platform;

public sealed class GameServicesOptions
{
    public string PlayerName { get; set; } = "Local player";

    public string TopScoresLeaderboard { get; set; } = "top_scores";

    /// <summary>What the developers' test reports. No screen lists it.</summary>
    public string TestAchievement { get; set; } = "test";
}
