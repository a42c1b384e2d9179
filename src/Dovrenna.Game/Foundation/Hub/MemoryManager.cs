namespace Dovrenna.Game.Foundation;

/// <summary>Frees memory when several low-memory warnings arrive close together.</summary>
public sealed class MemoryManager : GameComponent, IThreadPoolWorkItem
{
    /// <summary>Seconds for which a warning keeps its burst going.</summary>
    public required float memoryWarningDelay;

    public required int maxMemoryWarningBeforeFreeing;

    /// <summary>Seconds of a song between two hand-backs of the native memory that lies free or idle, the first at its start.</summary>
    public required float nativeReleasePeriod;

    public GameController? gameController;
    public int memoryWarnings;
    public float memoryWarningTimer;

    /// <summary>A warning arrived and no collection has followed yet.</summary>
    public bool gotMemoryWarning;

    // The decoded pictures that this song gave back, to be decoded again for the menus.
    private readonly List<Texture> picturesAside = [];
    private float nativeReleaseCounter;

    // Taken on the game's thread, for the worker that hands memory back.
    private IMemory? memory;

    public void ReceivedMemoryWarning()
    {
        bool inBurst = memoryWarningTimer > 0;
        gotMemoryWarning = true;
        memoryWarnings = inBurst ? memoryWarnings + 1 : 1;
        if (inBurst && memoryWarnings >= maxMemoryWarningBeforeFreeing)
        {
            Log.Info("Freeing Memory!");
            Platform.Memory.Collect();
            memoryWarnings = 0;
            gotMemoryWarning = false;
        }

        Log.Info($"Memory warning received! Memory warnings:{memoryWarnings}");
        memoryWarningTimer = memoryWarningDelay;
    }

    /// <summary>
    /// At the start of a song the menus' atlases, and every decoded picture that still holds its pixels, give back their memory:
    /// the pictures of the other stages and of pages that a song does not show. The stage on show keeps its own, which the
    /// device may need again should it let go of a large copy that lay idle.
    /// </summary>
    public void SetAsideForSong()
    {
        gameController?.menuManager.SetAtlasesAside();
        var shown = (gameController?.sceneIdentifiersList ?? []).Where(part => part.scene.ActiveInHierarchy)
            .SelectMany(part => part.scene.SelfAndDescendants()).Select(node => node.Get<Renderer>()).OfType<Renderer>()
            .SelectMany(renderer => renderer.SharedMaterials).Select(material => material?.MainTexture).ToHashSet();
        foreach (var picture in Assets.Pictures())
        {
            if (!shown.Contains(picture) && picture.SetAside(Platform.Memory.Release))
                picturesAside.Add(picture);
        }
    }

    /// <summary>
    /// In a song's last seconds, or when it is left, what the song gave back is made again on workers, ahead of the menus. A stage
    /// that is chosen then finds its pictures ready, as it would have before the song.
    /// </summary>
    public void BringBackForMenus()
    {
        gameController?.menuManager.BringAtlasesBack();
        if (picturesAside.Count == 0)
            return;

        Texture[] pictures = [.. picturesAside];
        picturesAside.Clear();
        World.Launch(() => Task.Run(() => Array.ForEach(pictures, picture => picture.BringBack())));
    }

    public void RemoveUnusedTextures() => Unload(World, Platform);

    internal static void Unload(World world, PlatformServices platform)
    {
        // A resource that nothing refers to any more goes with the collection.
        platform.Memory.Collect();
        world.Log.Info("Unloading unused assets");
    }

    protected override void Start()
    {
        gameController = FindOptional<GameController>(Tags.GameController);
        memory = Platform.Memory;
        Platform.Memory.RunningLow += ReceivedMemoryWarning;
    }

    protected override void OnDestroy() => Platform.Memory.RunningLow -= ReceivedMemoryWarning;

    // A song allocates nothing and its workers are idle, so the C heap's locks are free then. The workers that painted the menus
    // keep their peak in arenas of their own, the device frees the copies of idle pictures, and the shader compiler's code lies
    // idle once what the song first shows is compiled: all of it goes back, off this thread.
    private void ReleaseNativeDuringSongs()
    {
        if (gameController is not { inGame: true })
        {
            nativeReleaseCounter = 0;
            return;
        }

        if (!Countdown.RunOut(ref nativeReleaseCounter, Time.Delta))
            return;
        nativeReleaseCounter = nativeReleasePeriod;

        // Queued as it is, so that the song's frames allocate nothing for it.
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        memory!.ReleaseFreedNative();
        memory.ReleaseIdleCode();
    }

    protected override void Update()
    {
        ReleaseNativeDuringSongs();

        if (memoryWarningTimer > 0)
            memoryWarningTimer -= Time.Delta;
        else
            memoryWarnings = 0;
    }
}
