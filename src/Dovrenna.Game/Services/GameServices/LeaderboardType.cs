/*
 * Tells which ranking SocialManager has current for the menu page.
 */
namespace Dovrenna.Game.Services;

public enum LeaderboardType
{
    None,
    TopScores,
    TimePlayed,
}
