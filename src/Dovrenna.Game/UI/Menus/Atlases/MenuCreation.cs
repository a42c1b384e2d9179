namespace Dovrenna.Game.UI;

/// <summary>
/// One atlas of the 3D menus: a canvas of texts and pictures, filmed into a texture for a short while after each refresh.
/// The menu's planes show its cells, so a page costs no text drawing.
/// </summary>
public sealed partial class MenuCreation : GameComponent
{
    /// <summary>The edge of the canvas in its own units, whatever the size of the texture.</summary>
    public const int CanvasSize = 2048;

    private const int SmallTextureSize = 1024;
    private const int SmallMemory = 800;
    private const float ExportDelay = 0.5f;
    private const int LastFullColourAtlas = 3;

    /// <summary>The tag of the canvas for each <c>textureID</c>.</summary>
    public static IReadOnlyList<string> CanvasTags { get; } =
        ["CanvasMenu", "CanvasMenu02", "CanvasMenu03_Triangle", "CanvasMenu04_BigRectangles", "CanvasMenu05_Plane2X", "CanvasMenu06_Bloom"];

    /// <summary>The group of materials that shows this atlas, from 1 to 8.</summary>
    public int textureIndex;

    public required AtlasCamera renderCamera;
    public int textureSize = CanvasSize;
    public bool halfResolution;
    public bool destroyAfterLoading;

    public FontWeight titleFont = FontWeight.Display;
    public FontWeight textFont01 = FontWeight.Bold;
    public FontWeight textFont02 = FontWeight.Regular;

    /// <summary>An optional marker that is shown or hidden in turn after every refresh.</summary>
    public SceneObject? Colort;

    public MenuManager menuManager = null!;
    public GameController gameController = null!;
    public Settings settings = null!;
    public CanvasScript realMenuScript = null!;

    public Texture? cameraTexture;

    /// <summary>When given, the atlas is copied into this picture and not handed to the menu.</summary>
    public Texture? menuTexture;

    /// <summary>The device's memory in MB.</summary>
    public int memorySize;

    public bool refreshCanvasMenu;
    public float canvasMenuCounter;
    public bool saveTextureToDisk;
    public float saveTextureToDiskCounter;

    /// <summary>The object that holds the canvas and its camera. It is active only while the atlas is filmed.</summary>
    public SceneObject Studio => renderCamera.Transform.Parent!.Owner;

    public static string PictureName(int textureIndex, LanguagesEnum language) => $"texture_{textureIndex}_{language}";

    public void LocalAwake()
    {
        menuManager = Find<MenuManager>(Tags.MenuManager);
        gameController = Find<GameController>(Tags.GameController);
        settings = Find<Settings>(Tags.Settings);
        realMenuScript = Find<CanvasScript>(Tags.CanvasMenuReal);
        memorySize = Platform.Memory.TotalMegabytes;
        if (memorySize <= SmallMemory || halfResolution)
            textureSize = SmallTextureSize;

        bool drawnLive = !settings.loadCameraTexturesFromDisk || textureIndex is 1 or 2
            || (textureIndex == 3 && !gameController.mobileVersion);
        renderCamera.Enabled = drawnLive;
        if (drawnLive)
            CreateTexture(textureSize);
        menuTexture = null;
    }

    /// <summary>Films the canvas for so many seconds from now.</summary>
    public void Refresh(float seconds)
    {
        Studio.SetActive(true);
        canvasMenuCounter = seconds;
        refreshCanvasMenu = true;
    }

    /// <summary>The first three atlases, and any that a developer exports, keep soft transparency; the others take half the memory.</summary>
    public TextureFormat Format =>
        IsFullColour(textureIndex) || menuManager is { saveTextureToDisk: true } ? TextureFormat.Argb32 : TextureFormat.Argb1555;

    /// <summary>Whether the atlas of this material group is kept in 32 bits even when nobody exports it.</summary>
    public static bool IsFullColour(int textureIndex) => textureIndex is >= 1 and <= LastFullColourAtlas;

    public void CreateTexture(int size)
    {
        cameraTexture?.Dispose();
        cameraTexture = new Texture(size, size) { Mipmaps = true, Format = Format };
        renderCamera.ScaleFactor = (float)size / CanvasSize;
        renderCamera.TargetTexture = cameraTexture;
        SetTextureOnMaterial();
    }

    public void SetTextureOnMaterial()
    {
        if (menuTexture is null && cameraTexture is not null)
            realMenuScript.SetMaterialTexture(textureIndex, cameraTexture);
    }

    /// <summary>Nothing paints the atlas now or soon.</summary>
    public bool IsIdle => !refreshCanvasMenu && !saveTextureToDisk;

    /// <summary>Hands back all the memory of an atlas that was packed and has not been filmed since.</summary>
    public void SetAside()
    {
        if (IsIdle && cameraTexture is { } atlas)
            atlas.SetAside(Platform.Memory.Release);
    }

    /// <summary>Copies as much of the atlas as <see cref="menuTexture"/> holds.</summary>
    public void CopyPixelFromCamera()
    {
        if (menuTexture is null || cameraTexture is null)
            return;

        renderCamera.Film();
        int width = Math.Min(menuTexture.Width, cameraTexture.Width);
        int height = Math.Min(menuTexture.Height, cameraTexture.Height);
        menuTexture.SetPixels(0, 0, width, height, cameraTexture.Pixels, cameraTexture.Width * 4);
    }

    /// <summary>For developers: writes the atlas as a picture, which can be shipped as an atlas drawn ahead of time.</summary>
    public void SaveTextureToDisk()
    {
        if (cameraTexture is null)
            return;

        renderCamera.Film();
        string folder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, Platform.Options.Menus.AtlasExportFolder)).FullName;
        string path = Path.Combine(folder, PictureName(textureIndex, Texts.currentLanguageID) + ".png");
        File.WriteAllBytes(path, cameraTexture.EncodePng());
        Log.Info("Saved texture:" + path);
    }

    protected override void Update()
    {
        if (saveTextureToDisk && Countdown.RunOut(ref saveTextureToDiskCounter, Time.Delta))
        {
            saveTextureToDisk = false;
            SaveTextureToDisk();
            Studio.SetActive(false);
        }

        if (refreshCanvasMenu && Countdown.RunOut(ref canvasMenuCounter, Time.Delta))
            FinishRefresh();
    }

    private void FinishRefresh()
    {
        refreshCanvasMenu = false;
        Colort?.SetActive(!Colort.ActiveSelf);
        if (!menuManager.saveTextureToDisk)
        {
            Studio.SetActive(false);
        }
        else if (!saveTextureToDisk)
        {
            CreateTexture(menuManager.savedTextureSize);
            saveTextureToDisk = true;
            saveTextureToDiskCounter = ExportDelay;
        }

        if (destroyAfterLoading)
        {
            renderCamera.Owner.SetActive(false);
            Owner.Destroy();
        }
    }
}
