namespace Dovrenna.Game.UI;

/// <summary>The root of the 3D menus: the timings that pages share, the touch lock, the menu's size and its sounds.</summary>
public sealed partial class CanvasScript : GameComponent
{
    // Seconds before a page's elements come in, go out, and come in again for another leaf of the same page.
    public float activationDelay, deactivationDelay, activationPageDelay;

    public float timeToSlide;
    public float touchHiglightedDelay;
    public float maxBoxAlpha = 1;
    public float alphaAnimationCoefficient = 1;

    // How fast and how far a selected element comes towards the viewer, in metres.
    public float selectedObjectSpeed, selectedObjectMaxDepth;

    // Seconds for which taps are ignored after a press, and after a change of page.
    public float lockedTouchBaseDelay, lockedTouchMenuDelay;

    public SceneObject selector = null!;
    public SceneObject stageRectangleSelector = null!;
    public SelectorScript selectorWithPointingFinger = null!;
    public SelectorScript? selectorScript;

    public readonly List<PanelScript> allMenus = [];
    public GameController gameController = null!;
    public Settings? set;

    public Vector3 scale;
    public float oldScale = 1;
    public float menuDelai;
    public float lockedTouchDelay;
    public float lockedTouchCounter;
    public float transitionTimer;
    public bool transitioning;
    public bool setup;

    private PanelScript? readyPage;

    /// <summary>The page has come to rest and takes clicks.</summary>
    public bool IsReady(PanelScript page) => lockedTouchCounter <= 0 && !transitioning && page.activate
        && page.panels.TrueForAll(static element => element is { isPlaneInFinalPosition: true, activeTransition: false, activedelay: false });

    public void DefineGameController() => gameController ??= Find<GameController>(Tags.GameController);

    public void LockInput() => lockedTouchCounter = lockedTouchDelay;

    public void UseLockedTouchBaseDelay() => lockedTouchDelay = lockedTouchBaseDelay;

    public void UseLockedTouchMenuDelay() => lockedTouchDelay = lockedTouchMenuDelay;

    public void LockWhileActivating() => transitionTimer = activationDelay;

    public void LockWhileDeactivating() => transitionTimer = deactivationDelay;

    public bool IsTransitioning() => transitioning;

    protected override void Awake() => DefineGameController();

    protected override void Start()
    {
        set = FindOptional<Settings>(Tags.Settings);
        oldScale = set?.menuScale ?? 1;
        scale = Transform.LocalScale * oldScale;
        if (set is { loadCameraTexturesFromDisk: true })
            SetSavedTexturesAsMaterialTextures();
        selectorScript = selector.Get<SelectorScript>();
    }

    protected override void Update()
    {
        if (!setup)
            HideClosedPages();

        if (transitionTimer > 0)
            transitionTimer -= Time.Delta;
        transitioning = transitionTimer > 0;

        if (set is { scaleChanged1: true })
            Resize(set.menuScale);
        Countdown.RunOut(ref lockedTouchCounter, Time.Delta);
        LogPageOnceReady();
        if (stopApplause)
            FadeApplause();
    }

    private void LogPageOnceReady()
    {
        var ready = gameController.menuManager.currentPanelScript is { } page && IsReady(page) ? page : null;
        if (ready is not null && ready != readyPage)
            Log.Info($"Menu ready: {ready.Owner.Name}");
        readyPage = ready;
    }

    // Every page is active while the scene loads, so that its parts register.
    private void HideClosedPages()
    {
        foreach (var page in allMenus.Where(page => !page.activate))
            page.Owner.SetActive(false);
        setup = true;
    }

    /// <summary>A smaller menu also stands lower.</summary>
    private void Resize(float menuScale)
    {
        Transform.LocalScale = new Vector3(scale.X * menuScale, scale.Y * menuScale, scale.Z);
        float height = (0.68f - scale.Y * menuScale) * -6 + 4.3f;
        Transform.LocalPosition = Transform.LocalPosition with { Y = Math.Clamp(height, 1, 4.3f) };
    }
}
