namespace Dovrenna.Game.Scenes;

/// <summary>The game's scenes, and the way in.</summary>
public static class GameScenes
{
    /// <summary>Starts the game in a world: makes every scene known and loads the first.</summary>
    public static void Start(World world, PlatformServices platform, string firstScene = SceneNames.Startup)
    {
        world.Provide(platform);
        world.Scenes.Register(SceneNames.Startup, scene => new StartupScene(scene, platform).Build());
        world.Scenes.Register(SceneNames.Main, scene => new MainScene(scene, platform).Build());
        StageScenes.Register(world.Scenes);
        world.Scenes.Load(firstScene);
    }
}
