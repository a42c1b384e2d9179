namespace Dovrenna.Game.Scenes;

/// <summary>The game's scenes, and the way in.</summary>
public static class GameScenes
{
    /// <summary>Starts the game in a world: makes every scene known and loads the first.</summary>
    public static void Start(World world, PlatformServices platform, string firstScene = SceneNames.Startup)
    {
        world.Provide(platform);
        world.Audio.CacheFolder = Path.Combine(platform.DataFolder, "Cache", "Sound");
        world.Scenes.Register(SceneNames.Startup, scene => new StartupScene(scene, platform).Build());
        world.Scenes.Register(SceneNames.Main, scene => new MainScene(scene, platform).Build());
        world.Scenes.Register(SceneNames.Loading, BuildLoadingScene);
        world.Scenes.Register(SceneNames.EffectPreview, scene => new EffectPreviewScene(scene).Build());
        StageScenes.Register(world.Scenes);

        // The start-up scene loads the main one once it has asked its questions, and that one takes the longest to build.
        if (firstScene == SceneNames.Startup)
            world.Scenes.Prepare(SceneNames.Main);
        world.Scenes.Load(firstScene);
    }

    private static void BuildLoadingScene(Scene scene)
    {
        var screen = scene.Add("Loading").AddScreen("Loading screen", ScreenOrder.Backdrop);
        screen.AddFill(Palette.Night);
        var bar = screen.AddSlider("Progress", Place.Centred(360, 24));
        bar.Interactable = false;
        screen.Add(new Loading { progressSlider = bar });
    }
}
