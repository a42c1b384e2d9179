namespace Dovrenna.Game.Foundation;

/// <summary>The loading scene: a progress bar that stays up until the next scene replaces it.</summary>
public sealed class Loading : GameComponent
{
    public const int LoadingSceneIndex = SceneNames.LoadingIndex;

    public required Slider progressSlider;
    public bool doneLoadingScene;

    private Task? load;

    public int NextSceneIndex => World.Shared<Destination>().Index;

    /// <summary>Goes through the loading scene to another scene. A negative index keeps the last destination.</summary>
    public static void LoadLevel(World world, int index)
    {
        if (index >= 0)
            world.Shared<Destination>().Index = index;
        _ = world.Scenes.LoadAsync(SceneNames.ByIndex[LoadingSceneIndex], additive: false);
    }

    protected override void Start()
    {
        (progressSlider.Min, progressSlider.Max, progressSlider.Value) = (0, 100, 0);
        Log.Info("start");
        load = World.Scenes.LoadAsync(SceneNames.ByIndex[NextSceneIndex], additive: false);
        Log.Info("Loading");
    }

    // A scene is built in one piece, so there is no progress to show between nothing and all.
    protected override void Update()
    {
        doneLoadingScene = load is { IsCompleted: true };
        progressSlider.Value = doneLoadingScene ? progressSlider.Max : 0;
    }

    private sealed class Destination
    {
        public int Index { get; set; } = LoadingSceneIndex;
    }
}
