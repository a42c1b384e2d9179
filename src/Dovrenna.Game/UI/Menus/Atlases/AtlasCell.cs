namespace Dovrenna.Game.UI;

/// <summary>Something that stands for one cell of an atlas's grid.</summary>
public abstract class AtlasCell : GameComponent
{
    /// <summary>Which atlas, when <see cref="menuCreation"/> is not given.</summary>
    public int textureID;

    public MenuCreation menuCreation = null!;

    /// <summary>The cell's number in the grid.</summary>
    public int indexTexture;

    // The kind of cell. With none set, it is a plain oblong.
    public bool isBigSquare, isSquare, isTriangle, isBigRectangle, isPlane2X;

    public GameController gameController = null!;
    public MenuManager menuManager = null!;

    /// <summary>The name of the ready-made mesh that shows the cell.</summary>
    public string planeName = "";

    /// <summary>The cell has started. Clearing it makes the cell start again.</summary>
    public bool setup;

    protected override void Start() => StartCell();

    protected override void Update()
    {
        if (!setup)
            StartCell();
    }

    protected virtual void StartCell()
    {
        menuCreation ??= Find<MenuCreation>(MenuCreation.CanvasTags[textureID]);
        gameController = Find<GameController>(Tags.GameController);
        menuManager = Find<MenuManager>(Tags.MenuManager);
        setup = true;
    }

    protected string CellName() => this switch
    {
        { isBigSquare: true } => menuCreation.BigSquare(indexTexture),
        { isSquare: true } => menuCreation.Square(indexTexture),
        { isTriangle: true } => menuCreation.Triangle(indexTexture),
        { isBigRectangle: true } => menuCreation.BigRectangle(indexTexture),
        { isPlane2X: true } => menuCreation.Plane2X(indexTexture),
        _ => menuCreation.Plane(indexTexture),
    };

    /// <summary>Moves the object to its cell on the canvas.</summary>
    protected void TakePlace()
    {
        var cell = isSquare && !isBigSquare ? menuCreation.SquareCell(indexTexture) : menuCreation.PlaneCell(indexTexture);
        Transform.LocalPosition = new Vector3(cell.Min, 0);
        planeName = CellName();
    }

    /// <summary>1 and 2 are the atlas's text fonts, and any other number its title font.</summary>
    protected FontWeight Font(int fontIndex) => fontIndex switch
    {
        1 => menuCreation.textFont01,
        2 => menuCreation.textFont02,
        _ => menuCreation.titleFont,
    };

    /// <summary>The ready-made mesh named <see cref="planeName"/>; null, and a line in the log, when there is none.</summary>
    protected Mesh? FindCellMesh()
    {
        if (menuManager.menuItems is not { } items)
        {
            Log.Info("No menuItems defined in menuManager!");
            return null;
        }

        var mesh = items.Transform.Find(planeName)?.Owner.Get<MeshRenderer>()?.Mesh;
        if (mesh is null)
            Log.Info($"Warning:Mesh{planeName} not found!");
        return mesh;
    }
}
