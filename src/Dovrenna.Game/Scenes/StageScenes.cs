/*
 * Ties each stage scene's name to its id and registers a builder for it. The builder makes a root
 * with a SceneIdentifier, which points at a separate Content child.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The six scenes that make up the three stages.</summary>
public static class StageScenes
{
    /// <summary>
    /// Shown decides only whether Content starts active; the root stays active either way, so its
    /// identifier is there even for a hidden stage.
    /// </summary>
    private static readonly (string Name, SceneId Id, bool Shown)[] All =
    [
        (SceneNames.DanceStudio, SceneId.DanceStudioScene, true),
        (SceneNames.DanceStudioPart02, SceneId.DanceStudioScenePart02, true),
        (SceneNames.UndergroundParking, SceneId.UndergoundParkingScene, false),
        (SceneNames.BeachObjects, SceneId.BeachScene_Part_01, false),
        (SceneNames.BeachCloseObjects, SceneId.BeachScene_Part_02, false),
        (SceneNames.BeachGround, SceneId.BeachScene_Part_03, false),
    ];

    public static int Count => All.Length;

    public static void Register(SceneList scenes)
    {
        foreach (var (name, id, shown) in All)
        {
            scenes.Register(name, scene =>
            {
                var root = scene.Add(name);
                root.Add(new SceneIdentifier { sceneId = id, scene = root.AddChild("Content").SetActive(shown) });
            });
        }
    }
}
