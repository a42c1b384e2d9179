namespace Dovrenna.Game.UI;

/// <summary>A mark on a page that is shown while any catalogue item of up to three ranges has a certain status.</summary>
public abstract class ContentIndicator : GameComponent
{
    public MenuType menuType;

    /// <summary>The first range is the one item that the button below stands for.</summary>
    public bool getIndexFromPlane;

    // Inclusive ranges, one for each list.
    public int lowIndex, highIndex;
    public int lowIndex02, highIndex02 = -1;
    public int lowIndex03, highIndex03 = -1;

    public PanelScript? panel;
    public GameController gameController = null!;
    public Renderer meshRender = null!;
    public ButtonAction? buttonAction;
    public List<Content>? contentList, contentList02, contentList03;

    /// <summary>Takes the lists anew, since the catalogue is rebuilt at the start.</summary>
    public virtual void SetList()
    {
        if (gameController.contentManager is not { } catalogue)
            return;

        bool bothWardrobes = menuType is MenuType.Clothes or MenuType.ClothesFX;
        contentList = catalogue.ContentList(bothWardrobes ? MenuType.Dumaro_Clothes : menuType);
        contentList02 = bothWardrobes ? catalogue.clothesListS : null;
        contentList03 = menuType == MenuType.ClothesFX ? catalogue.fxList : null;
    }

    public void UpdateConfiguration()
    {
        if (buttonAction is not null)
            lowIndex = highIndex = buttonAction.valueInt;
    }

    protected override void Awake()
    {
        gameController = Find<GameController>(Tags.GameController);
        meshRender = Owner.Require<Renderer>();
        panel = PanelScript.Holding(Owner);
        if (!getIndexFromPlane)
            return;

        buttonAction = Owner.GetInParent<ButtonAction>();
        UpdateConfiguration();
    }

    /// <summary>Looks through the ranges of the first <paramref name="lists"/> lists.</summary>
    protected bool AnyHas(ContentStatus status, int lists) =>
        AnyHas(status, contentList, lowIndex, highIndex)
        || (lists > 1 && AnyHas(status, contentList02, lowIndex02, highIndex02))
        || (lists > 2 && AnyHas(status, contentList03, lowIndex03, highIndex03));

    /// <summary>A range that ends past its list is not examined at all.</summary>
    protected static IEnumerable<int> Examined(List<Content> list, int low, int high) =>
        high >= low && high < list.Count ? Enumerable.Range(low, high - low + 1) : [];

    private static bool AnyHas(ContentStatus status, List<Content>? list, int low, int high) =>
        list is not null && Examined(list, low, high).Any(index => list[index].status == status);
}
