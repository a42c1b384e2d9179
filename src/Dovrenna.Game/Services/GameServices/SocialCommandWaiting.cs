/*
 * Marks the kind of command that waits in SocialManager for a sign-in.
 */
namespace Dovrenna.Game.Services;

public enum SocialCommandWaiting
{
    None,
    ShowAllAchievements,
    ShowLeaderboard,
    ReportAchievement,
    ReportScore,
    ResetAchievements,
}
