namespace Dovrenna.Game.Foundation;

/// <summary>The catalogue of songs, outfits, effects and stages, with the status of each.</summary>
public sealed partial class ContentManager : GameComponent
{
    public const int SecondSong = 1;
    public const int ThirdSong = 2;

    private const int HoodieOutfit = 1;
    private const int TShirtOutfit = 2;
    private const int ChristmasOutfit = 3;

    public List<Content> fxList = [];
    public List<Content> clothesListS = [];
    public List<Content> clothesListD = [];
    public List<Content> songsList = [];
    public GameController gameController = null!;

    /// <summary>Counts changes, so that the menus know when to redraw.</summary>
    public int updateID;

    /// <summary>The female outfits that are unlocked together.</summary>
    public required int[] femaleTShirtsIndexes;

    /// <summary>The outfit that brings the whole family with it.</summary>
    public required int femaleTShirtsMainIndex;

    private MenuManager Menus => gameController.menuManager;

    public void LocalAwake() => gameController = Find<GameController>(Tags.GameController);

    public void LocalStart()
    {
        ConfigurepSong01();
        Menus.AddTextureToUpdate(SongsAtlas);
        Menus.UpdateTextures();
    }

    /// <param name="instantiate">Makes new lists; otherwise the present ones are refilled.</param>
    public void ContentListCreation(bool instantiate)
    {
        Refill(ref clothesListS, BuiltInCatalogue.SeravinOutfits());
        Refill(ref clothesListD, BuiltInCatalogue.DumaroOutfits());
        Refill(ref fxList, BuiltInCatalogue.EffectsAndStages());
        Refill(ref songsList, BuiltInCatalogue.SongEntries());

        void Refill(ref List<Content> list, Content[] entries)
        {
            if (instantiate)
                list = [];
            list.Clear();
            list.AddRange(entries);
        }
    }

    public List<Content>? ContentList(MenuType contentType) => contentType switch
    {
        MenuType.Songs => songsList,
        MenuType.Seravin_Clothes => clothesListS,
        MenuType.Dumaro_Clothes => clothesListD,
        MenuType.FX => fxList,
        _ => null,
    };

    public int GetSongID(Songs lSong) => lSong switch
    {
        Songs.Mavrelot => ThirdSong,
        Songs.Cindrovel => SecondSong,
        _ => 0,
    };

    public int GetEffectsAndObjectsIndex(EffectsAndObjects effect) => BuiltInCatalogue.IndexOf(effect);

    public Content EntryOf(EffectsAndObjects effect) => fxList[GetEffectsAndObjectsIndex(effect)];

    /// <summary>Whether the third song can be played without an ad.</summary>
    public bool Song02Unlocked() => songsList[ThirdSong].status != ContentStatus.AdBased;

    public bool XMASClothesUnlocked() => clothesListS[ChristmasOutfit].Owned;

    /// <summary>Sets and stores one status. The caller asks for the write and tells the menus.</summary>
    public void ChangeContentStatus(MenuType contentType, int index, ContentStatus contentStatus)
    {
        ContentList(contentType)![index].status = contentStatus;
        gameController.saveManager.SaveContentStatus(contentType, index);
    }

    /// <summary>A chosen song is no longer new.</summary>
    public void UpdateSongStatus(Songs song)
    {
        int index = GetSongID(song);
        if (EntryAt(MenuType.Songs, index)?.status == ContentStatus.New)
            ChangeContentStatus(MenuType.Songs, index, ContentStatus.Unlocked);
    }

    /// <summary>Sets the condition of the second song while the player does not own it.</summary>
    public void ConfigurepSong01()
    {
        var song = songsList[SecondSong];
        if (song.Owned)
            return;

        bool withheld = gameController.testRecordingAvailable && song.status != ContentStatus.Locked;
        song.indexTextLocked = (int)(withheld ? Text.SecondSongUnavailable : Text.SecondSongLocked);
        song.numberSongsCondtion = withheld ? 100 : 1;
        if (withheld)
            song.status = ContentStatus.Locked;
        if (gameController.testRecordingAvailable)
            Log.Info(withheld ? "Setting Locked" : "Setting Unlocked");
        updateID++;
    }

    public void RemoveSong(int index)
    {
        EntryAt(MenuType.Songs, index)?.status = ContentStatus.Unavailable;
        updateID++;
    }

    /// <summary>Returns to the built-in catalogue and forgets everything that was saved.</summary>
    public void RemoveAllSongs()
    {
        ContentListCreation(false);
        Menus.RefreshAllMenus();
        gameController.saveManager.ClearSavedSettings();
        updateID++;
    }

    public void ResetForFirstTimeUse()
    {
        RemoveAllSongs();
        ConfigurepSong01();
    }

    private Content? EntryAt(MenuType contentType, int index) => ContentList(contentType)?.ElementAtOrDefault(index);
}
