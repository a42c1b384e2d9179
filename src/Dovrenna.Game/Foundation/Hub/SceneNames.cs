/*
 * Holds the names under which scenes are loaded, and a short list that turns a number into one of
 * them; the stage scenes are not in that list and go by name alone.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Startup = "StartupScene";
    public const string Loading = "LoadingScene";
    public const string Main = "MainScene";
    public const string EffectPreview = "EffectPreviewScene";
    public const string DanceStudio = "DanceStudioScene";
    public const string DanceStudioPart02 = "DanceStudioScenePart02";
    public const string UndergroundParking = "UndergroundParkingScene";
    public const string BeachObjects = "BeachScene_Objects";
    public const string BeachCloseObjects = "BeachScene_Close_Objects";
    public const string BeachGround = "BeachScene_Ground";

    /// <summary>
    /// Each index is a position in ByIndex, so the two must change together: MainIndex is 2, and
    /// ByIndex[2] is Main.
    /// </summary>
    public const int StartupIndex = 0;
    public const int LoadingIndex = 1;
    public const int MainIndex = 2;
    public const int EffectPreviewIndex = 3;

    /// <summary>The scenes that can be asked for by number.</summary>
    public static IReadOnlyList<string> ByIndex { get; } = [Startup, Loading, Main, EffectPreview];
}
