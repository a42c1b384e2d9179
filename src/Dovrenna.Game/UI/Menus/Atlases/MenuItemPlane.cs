namespace Dovrenna.Game.UI;

/// <summary>One text of an atlas. It follows the language and the catalogue, and hands its cell to the planes that show it.</summary>
public sealed class MenuItemPlane : AtlasCell
{
    /// <summary>The <see cref="fontIndex"/> that keeps the label's own font.</summary>
    public const int OwnFont = -1;

    private const int SongsPerPage = 3;
    private const int ItemsPerPage = 6;

    public AtlasLabel? text;

    /// <summary>The number of the translated text; negative for a label that is written from elsewhere.</summary>
    public int indexText = -1;

    /// <summary>With a list named, the text is that of entry <see cref="contentIndex"/>: its name, or what unlocks it.</summary>
    public MenuType menuType;

    public int contentIndex;

    /// <summary>Adds "page/pages" to the text: 1 of the songs, 2 of the effects, 3 of her outfits, 4 of his.</summary>
    public int pageIndicationType;

    public int fontIndex = OwnFont;
    public bool allCaps;

    /// <summary>The cell lies where the scene put it, outside the grid.</summary>
    public bool isManualPosition;

    public MeshRenderer[] destinationMeshFilters = [];

    public List<Content>? contentList;
    public bool planeNameSetup;
    public int oldIndexTexture = -1;
    public int localCurrentLanguageID;
    public int currentContentManagerUpdateID;

    private ContentManager Catalogue => gameController.contentManager;

    public void UpdateText()
    {
        if (text is null || indexText < 0 || Texts.currentLanguage.Count == 0)
            return;

        string words = menuType == MenuType.Normal ? Texts[indexText] + PageIndication() : CatalogueText();
        text.Text = (allCaps ? words.ToUpperInvariant() : words).Replace('@', '\n');
    }

    public void SetContentList() => contentList = Catalogue.ContentList(menuType) ?? contentList;

    public void SetMeshOnPlanes()
    {
        if (!planeNameSetup || FindCellMesh() is not { } mesh)
            return;

        foreach (var plane in destinationMeshFilters)
            plane.Mesh = mesh;
        Log.Info($"Found:{planeName},Gameobject:{Owner.Name}");
    }

    protected override void StartCell()
    {
        base.StartCell();
        Rewrite();
        FollowIndex();
        if (destinationMeshFilters.Length > 0)
            SetMeshOnPlanes();
    }

    protected override void Update()
    {
        base.Update();
        if (fontIndex != OwnFont)
            text?.UseFont(Font(fontIndex));
        if (localCurrentLanguageID != Texts.localCurrentLanguageID || currentContentManagerUpdateID != Catalogue.updateID)
            Rewrite();
        FollowIndex();
    }

    private void Rewrite()
    {
        localCurrentLanguageID = Texts.localCurrentLanguageID;
        currentContentManagerUpdateID = Catalogue.updateID;
        UpdateText();
    }

    private void FollowIndex()
    {
        if (isManualPosition || indexTexture == oldIndexTexture)
            return;

        TakePlace();
        planeNameSetup = true;
        oldIndexTexture = indexTexture;
    }

    private string CatalogueText()
    {
        SetContentList();
        if (contentList?.ElementAtOrDefault(contentIndex) is not { } entry)
            return "";
        return Texts[entry.status == ContentStatus.Locked ? entry.indexTextLocked : entry.indexTextUnlocked];
    }

    private string PageIndication()
    {
        var settings = gameController.settings;
        return pageIndicationType switch
        {
            1 => PageOf(World.Shared<SongID>().CurrentSongPage, Catalogue.songsList, SongsPerPage),
            2 => PageOf(settings.currentFxPage, Catalogue.fxList, ItemsPerPage),
            3 => PageOf(settings.CurrentClothesPageS, Catalogue.clothesListS, ItemsPerPage),
            4 => PageOf(settings.CurrentClothesPageD, Catalogue.clothesListD, ItemsPerPage),
            _ => "",
        };
    }

    private static string PageOf(int page, List<Content> items, int perPage) => $" {page + 1}/{(items.Count + perPage - 1) / perPage}";
}
