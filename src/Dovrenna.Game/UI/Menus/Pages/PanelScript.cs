namespace Dovrenna.Game.UI;

/// <summary>A page of the 3D menus. It moves nothing itself: its elements watch <see cref="activate"/> and slide in or out.</summary>
public sealed class PanelScript : GameComponent
{
#pragma warning disable CS8981 // The name is all lower case.
    public enum states
    {
        Activate,
        On,
        Desactivate,
        Off,
    }
#pragma warning restore CS8981

    /// <summary>The value of <see cref="animChoice"/> with which each element waits for its turn before it moves.</summary>
    public const int Staggered = 1;

    public int animChoice = Staggered;

    /// <summary>The elements do not slide.</summary>
    public bool threeD;

    /// <summary>An optional frame that blinks and leaves together with the pressed element.</summary>
    public Transform? borderSelectTransform;

    public float blinkDuration;
    public float blinkPeriod;

    /// <summary>Metres a second at which closing elements move in depth.</summary>
    public float transitionMoveSpeed;

    /// <summary>Degrees a frame by which the elements' borders turn.</summary>
    public float borderSpeed;

    public bool forceActivateTime;
    public float forcedActivateTime;

    /// <summary>Closing this page never starts an atlas refresh.</summary>
    public bool noUpdateTexture;

    /// <summary>Opening this page never waits for an atlas refresh.</summary>
    public bool noUpdateDelay;

    public ButtonAction? firstButtonAction;

    public readonly List<ElementPosition> panels = [];
    public readonly List<ButtonAction> buttonActions = [];
    public readonly List<ExclamationPointScript> exclamationPointScripts = [];
    public readonly List<ShowContent> showContentScripts = [];

    public GameController gameController = null!;
    public CanvasScript canvasScript = null!;

    /// <summary>The page is open.</summary>
    public bool activate;

    public states state = states.Off;
    public bool desActv;
    public bool backTransition;
    public bool selectorReady;

    /// <summary>Seconds that an element with a delay factor of 1 waits before it moves.</summary>
    public float delayMenu;

    /// <summary>The highest and the lowest row that have begun to appear.</summary>
    public float numberElement, numberElement1;

    public ButtonAction? currentButtonAction;
    public ElementPosition? lastTouchedElement;

    /// <summary>The page that an object lies on.</summary>
    public static PanelScript? Holding(SceneObject part) => part.GetInParent<PanelScript>();

    protected override void Awake()
    {
        gameController = Find<GameController>(Tags.GameController);
        canvasScript = Find<CanvasScript>(Tags.CanvasMenuReal);
    }

    protected override void Start()
    {
        currentButtonAction = firstButtonAction;
        canvasScript.allMenus.Add(this);
        if (activate)
            UpdateIndicators();
    }

    public void Activate()
    {
        Owner.SetActive(true);
        delayMenu = forceActivateTime ? forcedActivateTime : canvasScript.activationDelay;
        gameController.menuManager.currentPanelScript = this;
        numberElement = 0;
        desActv = false;
        backTransition = false;
        activate = true;
        if (borderSelectTransform?.Owner.Get<Renderer>() is { } border)
            border.Enabled = false;

        UpdateIndicators();
        gameController.menuManager.EvaluateNeedForTutorialSetup();
        lastTouchedElement = null;
        PlaceSelector();
        canvasScript.LockWhileActivating();
    }

    public void Desactivate()
    {
        desActv = false;
        selectorReady = false;
        delayMenu = canvasScript.deactivationDelay;
        canvasScript.LockWhileDeactivating();
        activate = false;
        lastTouchedElement?.touchTransition = true;
        currentButtonAction = null;
        DeselectAllButons();
    }

    /// <summary>Brings the elements in again, keeping the selection.</summary>
    public void ActivateNewPage()
    {
        numberElement = 0;
        desActv = false;
        delayMenu = canvasScript.activationPageDelay;
        activate = true;
    }

    public void DesaActv()
    {
        desActv = true;
        activate = false;
    }

    public void UpdateExclamationPoints() => exclamationPointScripts.ForEach(badge => badge.LocalUpdate());

    public void UpdateShowContent() => showContentScripts.ForEach(overlay => overlay.LocalUpdate());

    public void SetExclamationPointsMenuType(MenuType menuType) => exclamationPointScripts.ForEach(badge => badge.menuType = menuType);

    public void UpdatePanelsAlpha() => panels.ForEach(element => element.UpdateAlpha());

    public void DeselectAllButons() => panels.ForEach(element => element.selected = false);

    public void DeselectAllButtonsAndHideSelector()
    {
        DeselectAllButons();
        gameController.uiSetup.ShowSelector(false);
        selectorReady = false;
    }

    public void HighlightFirstButton()
    {
        if (selectorReady || !gameController.playerEngaged || firstButtonAction is null)
            return;

        gameController.uiSetup.ShowSelector(true);
        selectorReady = true;
    }

    /// <summary>An element has reached its place.</summary>
    public void HighlightFirstButton(ButtonAction? buttonAction)
    {
        if (buttonAction is not null && buttonAction == firstButtonAction
            && gameController is { playerEngaged: true, inputManager.useGamepad: true })
            selectorReady = true;
    }

    /// <summary>Has no effect: the pad's highlight stays on the page's first button.</summary>
    public void HighlightNewButtonAction(ButtonAction buttonAction)
    {
    }

    public void PressButton()
    {
        Log.Info("Press Button");
        currentButtonAction?.ButtonFunction();
    }

    private void UpdateIndicators()
    {
        UpdateExclamationPoints();
        UpdateShowContent();
    }

    private void PlaceSelector()
    {
        firstButtonAction ??= buttonActions.FirstOrDefault();
        if (firstButtonAction is { buttonAction: ButtonActionEnum.LaunchDifficultyMenu, Owner.ActiveSelf: false } hiddenCard)
            firstButtonAction = hiddenCard.Owner.GetInParent<SongStatusManager>()?.unavailableSong?.Get<ButtonAction>() ?? hiddenCard;

        // Closing forgets the current button; the pad presses the first one again, where the selector stands.
        currentButtonAction = firstButtonAction;

        if (firstButtonAction is { buttonAction: not (ButtonActionEnum.CloseNotification or ButtonActionEnum.CloseHowToMenu) } first)
            canvasScript.selector.Transform.Position = first.Transform.Position;
    }
}
