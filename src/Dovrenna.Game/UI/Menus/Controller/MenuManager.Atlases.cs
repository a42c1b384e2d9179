namespace Dovrenna.Game.UI;

// The queue that decides which atlases are drawn again, and when.
public sealed partial class MenuManager
{
    private const int QueueSlots = 20;
    private const int EmptySlot = -1;
    private const int LeaderboardAtlas = 2;
    private const int MainMenuAtlas = 3;
    private const int LeaderboardRenderer = 1;

    /// <summary>Seconds for which an atlas is filmed when it is refreshed outside the queue.</summary>
    private const float DirectRefreshTime = 0.75f;

    public required List<MenuCreation> menuTexturesList;

    /// <summary>The hidden container of the ready-made cell meshes.</summary>
    public SceneObject? menuItems;

    /// <summary>Seconds for which a queued atlas is filmed.</summary>
    public float canvasMenuCounter = 5;

    /// <summary>For developers: write each refreshed atlas as a picture of <see cref="savedTextureSize"/> pixels.</summary>
    public bool saveTextureToDisk;

    public int savedTextureSize = MenuCreation.CanvasSize;

    // The lines that list cells show (see UpdateTextMessage).
    public List<string> songList = [];
    public List<string> statsList = [];
    public List<string> fxList = [];
    public List<string> clothesListS = [];
    public List<string> clothesListD = [];

    // The first two atlas canvases, and their renderers.
    public SceneObject? menuCreation, menuCreation2;
    public MenuCreation? menuCreationScript, menuCreationScript2;

    public readonly int[] textureIDsToUpdate = new int[QueueSlots];
    public int currentPositionTextureToUpdate;

    // Between the start of a song and its last seconds, or its end, the atlases may give their memory back.
    private bool atlasesAside;

    /// <summary>Done once the last song's idle atlases have all been packed on workers, and those that could, set aside.</summary>
    public Task AtlasesPacked { get; private set; } = Task.CompletedTask;

    /// <summary>A refresh is wanted at the next change of page.</summary>
    public bool updateTexture;

    public bool updateLeaderboardTexture;
    public bool updateAchievementTexture;
    public bool updateTextureGo;
    public float counterUpdateTexture;
    public bool dontUpdateWhenTransitionToMainMenu;

    public void AddTextureToUpdate(int textureIndex)
    {
        if (currentPositionTextureToUpdate < QueueSlots)
            textureIDsToUpdate[currentPositionTextureToUpdate] = textureIndex;
        currentPositionTextureToUpdate++;
    }

    public void ClearTextureIDsToUpdate()
    {
        Array.Fill(textureIDsToUpdate, EmptySlot);
        currentPositionTextureToUpdate = 0;
    }

    /// <summary>A page has left the view, so the queue can run unseen.</summary>
    public void UpdateTexturesInit()
    {
        if (dontUpdateWhenTransitionToMainMenu && (IsMainMenuActive() || IsEngagementScreenActive()))
            return;

        dontUpdateWhenTransitionToMainMenu = false;
        updateTexture = false;
        updateTextureGo = true;
        counterUpdateTexture = 0.1f;
        Log.Info("Init texture update");
    }

    public void UpdateTextures()
    {
        foreach (int queued in textureIDsToUpdate.TakeWhile(id => id != EmptySlot))
        {
            foreach (var atlas in menuTexturesList.Where(atlas => atlas.textureIndex == queued))
                atlas.Refresh(canvasMenuCounter);
        }

        ClearTextureIDsToUpdate();
        updateTexture = false;
    }

    /// <summary>
    /// The menus are not seen during a song, and the device keeps its copy of the atlas that is. Each idle atlas is packed on a
    /// worker, mostly blank as it is, and then hands back all its memory on the game's thread, unless a refresh has begun.
    /// </summary>
    public void SetAtlasesAside()
    {
        atlasesAside = true;
        var idle = menuTexturesList.Where(atlas => atlas.IsIdle && atlas.cameraTexture is not null).ToArray();
        var packed = new TaskCompletionSource();
        AtlasesPacked = packed.Task;
        World.Launch(async () =>
        {
            try
            {
                foreach (var atlas in idle)
                {
                    await Task.Run(atlas.cameraTexture!.Pack);
                    if (atlasesAside)
                        atlas.SetAside();
                }
            }
            finally
            {
                packed.SetResult();
            }
        });
    }

    /// <summary>
    /// The graphics device lets go of the atlases a song leaves idle. In the song's last seconds, or when it is paused or
    /// left, each is unpacked on a worker and then goes back to it a little each frame: sent all in the frame that shows the
    /// menus, they would make that frame several times as long.
    /// </summary>
    public void BringAtlasesBack()
    {
        atlasesAside = false;
        foreach (var atlas in menuTexturesList)
        {
            if (atlas.cameraTexture is not { } texture)
                continue;

            World.Launch(async () =>
            {
                if (texture.IsSetAside)
                    await Task.Run(texture.BringBack);
                World.Graphics.SendAhead(texture);
            });
        }
    }

    public void RefreshAllMenus()
    {
        foreach (var atlas in menuTexturesList)
            atlas.Refresh(DirectRefreshTime);
        if (settings.loadCameraTexturesFromDisk)
            MenuRoot.SetSavedTexturesAsMaterialTextures();
    }

    /// <param name="index">A position in <see cref="menuTexturesList"/>.</param>
    public void RefreshMenuTexture(int index) => menuTexturesList.ElementAtOrDefault(index)?.Refresh(DirectRefreshTime);

    public void UpdateLeaderboardTexture(bool now) => QueueLeaderboardAtlas(now, ref updateLeaderboardTexture);

    public void UpdateAchievementTexture(bool now) => QueueLeaderboardAtlas(now, ref updateAchievementTexture);

    public void UpdateTexturesAfterControlTypeChange()
    {
        AddTextureToUpdate(1);
        AddTextureToUpdate(2);
        UpdateTextures();
    }

    public void ActivateMenuCreatorForLeaderboard(bool activate)
    {
        // The same atlas holds the outfit texts and the resolution list: a refresh that has begun is left to finish.
        var atlas = menuTexturesList[LeaderboardRenderer];
        atlas.Studio.SetActive(activate || atlas.refreshCanvasMenu);
    }

    public void UpdateAllTexturesExceptMainMenu()
    {
        for (int position = 0; position < menuTexturesList.Count; position++)
        {
            if (menuTexturesList[position].textureIndex != MainMenuAtlas)
                AddTextureToUpdate(position);
        }

        dontUpdateWhenTransitionToMainMenu = true;
        updateTexture = true;
    }

    public void CloseAllMenuCreationMainMenu()
    {
        foreach (var atlas in menuTexturesList.Where(atlas => atlas.textureIndex != MainMenuAtlas))
            atlas.Studio.SetActive(false);
    }

    private void QueueLeaderboardAtlas(bool now, ref bool requested)
    {
        AddTextureToUpdate(LeaderboardAtlas);
        if (now)
        {
            UpdateTextures();
            return;
        }

        updateTexture = true;
        requested = true;
    }

    private void WakeAtlases()
    {
        menuCreation = World.FindWithTag(MenuCreation.CanvasTags[0]);
        menuCreation2 = World.FindWithTag(MenuCreation.CanvasTags[1]);
        menuCreationScript = menuCreation?.Get<MenuCreation>();
        menuCreationScript2 = menuCreation2?.Get<MenuCreation>();
        saveTextureToDisk &= !IsOnPhone;
        ClearTextureIDsToUpdate();
        foreach (var atlas in menuTexturesList)
            atlas.LocalAwake();
    }
}
