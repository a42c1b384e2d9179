namespace Dovrenna.Game.Scenes;

/// <summary>The game's scenes, and the way in.</summary>
public static class GameScenes
{
    /// <summary>Starts the game in a world: makes every scene known and loads the first.</summary>
    public static void Start(World world, PlatformServices platform)
    {
        world.Provide(platform);
    }
}
