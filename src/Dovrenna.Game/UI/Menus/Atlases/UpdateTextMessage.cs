/*
 * Fills one label from the translated texts or from the menu manager's lists, and keeps it in step
 * with the language and the pages on show. StartCell writes the label once and UpdateText stores a
 * snapshot of what it was written for. Update compares that snapshot with a fresh one, so the text
 * is rebuilt only when the language or a page number differs. A change to the lists or to the
 * index fields is not in the snapshot and shows only at the next UpdateText.
 */
namespace Dovrenna.Game.UI;

/// <summary>An atlas cell that shows a translated text, or lines of the controller's lists for the page that is shown.</summary>
public sealed class UpdateTextMessage : AtlasCell
{
    private const int SongsPerPage = 5;
    private const int LinesPerSong = 4;
    private const int StatsPerSong = 3;
    private const int ItemsPerPage = 6;

    public required AtlasLabel text;
    public int indexText = -1;
    public int fontIndex;

    /// <summary>Shows the song at <see cref="songIndex"/>: its first two lines (0), its next two (1) or its statistics (2).</summary>
    public bool songId;

    public int songIndex, songInfoIndex;

    public bool Fx;
    public int fxIndex;

    /// <summary>Shows an outfit of the female lead (<see cref="characterIndex"/> 0) or of the male lead (1).</summary>
    public bool clothes;

    public int clothesIndex, characterIndex;

    private Shown written;
    /// <summary>
    /// Starts at -1 so that the first Update places the cell for any other indexTexture.
    /// </summary>
    private int placedIndex = -1;

    private Shown Now => new(
        Texts.localCurrentLanguageID,
        World.Shared<SongID>().CurrentSongPage,
        gameController.settings.currentFxPage,
        gameController.settings.CurrentClothesPageS,
        gameController.settings.CurrentClothesPageD);

    public void UpdateText()
    {
        // Taken first: the page numbers below come from this snapshot, and Update then finds no
        // difference until something changes again. The sources are tried in turn, and a later one
        // that applies overwrites an earlier one.
        written = Now;
        if (indexText >= 0)
            text.Text = Texts[indexText];
        if (songId && songIndex >= 0 && menuManager.songList.Count > 0)
            text.Text = SongLines(written.CurrentSongPage * SongsPerPage + songIndex);
        if (Fx && fxIndex >= 0)
            text.Text = Lines(menuManager.fxList, fxIndex + written.CurrentFxPage * ItemsPerPage);
        if (clothes && clothesIndex >= 0 && characterIndex == 0)
            text.Text = Lines(menuManager.clothesListS, clothesIndex + written.CurrentClothesPageS * ItemsPerPage);
        if (clothes && clothesIndex >= 0 && characterIndex == 1)
            text.Text = Lines(menuManager.clothesListD, clothesIndex + written.CurrentClothesPageD * ItemsPerPage);
    }

    protected override void StartCell()
    {
        base.StartCell();
        UpdateText();
    }

    protected override void Update()
    {
        base.Update();
        text.UseFont(Font(fontIndex));
        if (written != Now)
            UpdateText();
        if (placedIndex != indexTexture)
            TakePlace();
        placedIndex = indexTexture;
    }

    private string SongLines(int song) => songInfoIndex switch
    {
        0 or 1 => Lines(menuManager.songList, song * LinesPerSong + songInfoIndex * 2, 2),
        2 => Lines(menuManager.statsList, song * StatsPerSong, StatsPerSong),
        _ => text.Text,
    };

    /// <summary>
    /// A start past the end of the list gives an empty text instead of an exception, so the slots
    /// left over on a last page go blank.
    /// </summary>
    private static string Lines(List<string> list, int first, int count = 1) => string.Join('\n', list.Skip(first).Take(count));

    /// <summary>
    /// Being a record struct, it compares by value, which the test in Update relies on. A text that
    /// depends on a further setting needs that setting here and in Now.
    /// </summary>
    private readonly record struct Shown(
        int localCurrentLanguageID, int CurrentSongPage, int CurrentFxPage, int CurrentClothesPageS, int CurrentClothesPageD);
}
