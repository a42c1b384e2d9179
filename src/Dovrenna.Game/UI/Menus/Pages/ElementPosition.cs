namespace Dovrenna.Game.UI;

/// <summary>
/// One button or box of a page. It follows its page in and out of view, and answers a press with a click and a flash.
/// The hub steps it even while its page is hidden.
/// </summary>
public sealed partial class ElementPosition : GameComponent
{
    /// <summary>The row of an element that stays where the scene put it.</summary>
    public const short FreeRow = -1;

    /// <summary>The <see cref="textureId"/> of an element that keeps the material it was given.</summary>
    public const int OwnMaterial = -2;

    public short positionInMenu = FreeRow;
    public short positionInMenux;

    /// <summary>How many of the page's delays this element waits before it moves.</summary>
    public float delay = 1;

    /// <summary>Which atlas the element shows, counted from 0, and which layer of it.</summary>
    public int textureId, depth;

    public int isBorder;

    /// <summary>The click: 0 the first sound, 1 the second, anything else none.</summary>
    public int buttonIndice;

    public bool isBackButton;

    /// <summary>The element fades through the colour of its materials.</summary>
    public bool changer;

    public float localAlpha = 1;
    public Renderer? meshRenderer;

    /// <summary>The backing boxes, which take the plain material once the element is in place.</summary>
    public Renderer[] renderers = [];

    public Material? materialRef;
    public Material? materialRefCopy;
    public Material? materialRefNext;
    public Material? additionalMaterialToControl;

    /// <summary>Optional ornaments: a ring that turns, and a frame whose texture scrolls.</summary>
    public Transform? border;

    public Material? squareBorder;
    public float squareBorderOffset;

    public PanelScript panel = null!;
    public CanvasScript canvasScript = null!;
    public GameController gameController = null!;
    public MenuManager menuManager = null!;
    public PlaneGroup? lCanvas;
    public ElementMotion? animator;
    public ButtonAction? buttonAction;

    public Vector3 startPosition;
    public Color colorMat = Color.White;

    /// <summary>The pointer rests on the element, which lifts it towards the viewer.</summary>
    public bool selected;

    public bool touched;
    public bool refreshButton;
    public float touchCounter;
    public bool useRegularMaterial;

    private bool HasFlash => textureId is not (OwnMaterial or 5 or 52);

    protected override void Awake()
    {
        panel = PanelScript.Holding(Owner) ?? throw new InvalidOperationException($"The menu element {Owner.Name} lies on no page.");
        canvasScript = Find<CanvasScript>(Tags.CanvasMenuReal);
        gameController = Find<GameController>(Tags.GameController);
        menuManager = Find<MenuManager>(Tags.MenuManager);
        lCanvas = Owner.Get<PlaneGroup>();
        animator = Owner.Get<ElementMotion>();
        buttonAction = Owner.Get<ButtonAction>();
    }

    protected override void Start()
    {
        startPosition = positionInMenu == FreeRow ? Transform.LocalPosition : Transform.LocalPosition with { Z = 0 };
        panel.panels.Add(this);
        ChooseMaterials();
        delayed = panel.animChoice == PanelScript.Staggered;
        threeD = panel.threeD;
        numberElement = panel.numberElement;
        PrepareTransition();
        activedelay = false;
        lCanvas?.Alpha = 1;

        Transform.Position = Parked;
        colorMat = colorMat.WithAlpha(0);
        if (changer)
            materialRef?.Color = colorMat;

        gameController.buttonsScripts.Add(this);
        border?.Rotate(new Vector3(0, 0, Random.Range(0f, 170f)));
        if (squareBorder is not null)
            ScrollSquareBorder(Random.Range(0f, 0.9f));
    }

    public void WasTouched()
    {
        touched = true;
        panel.lastTouchedElement = this;
    }

    public void UpdateXSetStartPosition() => startPosition.X = Transform.LocalPosition.X;

    public void LocalLateUpdate()
    {
        AnswerPress();
        FollowPage();
        if (active)
        {
            FollowSelection();
            if (activeTransition)
                StepTransition();
            else if (!useRegularMaterial)
                UseRegularMaterial();
        }

        border?.Rotate(new Vector3(0, 0, panel.borderSpeed));
        if (squareBorder is not null)
            ScrollSquareBorder(Math.Clamp(panel.borderSpeed, -1, 1));
    }

    private void ChooseMaterials()
    {
        if (canvasScript.MaterialsFor(textureId, depth, isBorder) is { } atlas)
            (materialRef, materialRefCopy, materialRefNext) = atlas;
        if (materialRef is null)
            return;

        if (textureId != OwnMaterial)
            Wear(materialRef);
        if (materialRef.Shader != Shader.Transparent)
            colorMat = materialRef.Color;
    }

    private void AnswerPress()
    {
        if (touched)
        {
            Click();
            panel.backTransition = isBackButton;
            if (HasFlash)
                Wear(materialRefCopy);

            animator?.Press();
            touched = false;
            refreshButton = true;
            startBlinking = true;
            touchCounter = canvasScript.touchHiglightedDelay;
        }

        if (!refreshButton)
            return;

        touchCounter -= Time.Delta;
        if (touchCounter <= 0)
        {
            Wear(materialRef);
            refreshButton = false;
        }
    }

    private void Click()
    {
        if (canvasScript.audioSource is null || canvasScript.audioClip01 is null)
            return;

        if (buttonIndice is 0 or 1)
            canvasScript.Play(buttonIndice == 0 ? canvasScript.audioClip01 : canvasScript.audioClip02);
        canvasScript.LockInput();
    }

    private void FollowSelection()
    {
        var position = Transform.LocalPosition;
        float step = canvasScript.selectedObjectSpeed * Time.Delta;
        float lifted = startPosition.Z - canvasScript.selectedObjectMaxDepth;
        if (selected && position.Z > lifted)
            Transform.LocalPosition = position with { Z = Math.Max(lifted, position.Z - step) };
        else if (!selected && position.Z < startPosition.Z)
            Transform.LocalPosition = position with { Z = Math.Min(startPosition.Z, position.Z + step) };
    }

    private void UseRegularMaterial()
    {
        foreach (var box in renderers)
            box.SharedMaterial = canvasScript.regularMaterial;
        useRegularMaterial = true;
    }

    private void Wear(Material? material)
    {
        if (material is not null)
            meshRenderer?.SharedMaterial = material;
    }

    private void ScrollSquareBorder(float by)
    {
        squareBorderOffset += by;
        if (squareBorderOffset >= 1)
            squareBorderOffset -= 1;
        squareBorder?.MainTextureOffset = new Vector2(0, squareBorderOffset);
    }
}
