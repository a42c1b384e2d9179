/*
 * Sends the start, completion and quitting of a level through IAnalytics, each with the level's
 * name added to the caller's parameters.
 */
namespace Dovrenna.Game.Platform;

/// <summary>The three standard events of a level, which here is a song.</summary>
public static class LevelEvents
{
    public static void LevelStart(this IAnalytics analytics, string level, Dictionary<string, object>? parameters = null) =>
        analytics.Send("level_start", WithLevel(level, parameters));

    public static void LevelComplete(this IAnalytics analytics, string level, Dictionary<string, object>? parameters = null) =>
        analytics.Send("level_complete", WithLevel(level, parameters));

    public static void LevelQuit(this IAnalytics analytics, string level, Dictionary<string, object>? parameters = null) =>
        analytics.Send("level_quit", WithLevel(level, parameters));

    /// <summary>
    /// Works on a copy, so the caller's dictionary stays unchanged, and null counts as empty. A
    /// level_name already among the parameters is overwritten by level.
    /// </summary>
    private static Dictionary<string, object> WithLevel(string level, Dictionary<string, object>? parameters) =>
        new(parameters ?? []) { ["level_name"] = level };
}
