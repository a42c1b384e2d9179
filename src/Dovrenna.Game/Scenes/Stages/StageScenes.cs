/*
 * Registers a builder for each stage scene from one table, which keeps a scene's name, id, model
 * and dressing together. When a scene is built, its model is instantiated below a scenery root,
 * switched on or off, dressed, and handed to a SceneIdentifier.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The six scenes that make up the three stages.</summary>
public static class StageScenes
{
    private static readonly (string Name, SceneId Id, string Model, Action<StagePart> Dress)[] All =
    [
        (SceneNames.DanceStudio, SceneId.DanceStudioScene, "DanceStudio", DanceStudioScenes.DressRoom),
        (SceneNames.DanceStudioPart02, SceneId.DanceStudioScenePart02, "DanceStudioDressing", DanceStudioScenes.DressFurniture),
        (SceneNames.UndergroundParking, SceneId.UndergoundParkingScene, "UndergroundParking", ParkingScene.Dress),
        (SceneNames.BeachObjects, SceneId.BeachScene_Part_01, "BeachObjects", BeachScenes.DressObjects),
        (SceneNames.BeachCloseObjects, SceneId.BeachScene_Part_02, "BeachCloseObjects", BeachScenes.DressDeck),
        (SceneNames.BeachGround, SceneId.BeachScene_Part_03, "BeachGround", BeachScenes.DressGround),
    ];

    public static int Count => All.Length;

    public static void Register(SceneList scenes)
    {
        foreach (var (name, id, model, dress) in All)
        {
            scenes.Register(name, scene =>
            {
                var root = scene.Add(name).OnLayer(Layers.Scenery);
                var part = new StagePart(root, model);
                // The two dance studio scenes start visible. The parking and beach content is
                // dressed while inactive, and the SceneIdentifier below keeps the reference
                // through which it can be switched on.
                part.Content.SetActive(id is SceneId.DanceStudioScene or SceneId.DanceStudioScenePart02);
                dress(part);
                root.Add(new SceneIdentifier { sceneId = id, scene = part.Content, danceStudioSpotlights = part.Spotlights });
            });
        }
    }
}
