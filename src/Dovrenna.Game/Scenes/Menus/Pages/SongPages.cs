/*
 * Builds the track list and the excerpts page, which share one kind of shelf. AddShelf makes a
 * card for each song on the shelf and calls back for its buttons: AddPlayButtons for the track
 * list, AddListenButton for the excerpts. AddPlayButtons also records each card and its main
 * button in tracks. FirstSong and HandTo look songs up there, so they depend on the constructor
 * having filled it.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The track list and the excerpts: a shelf of song cards each.</summary>
internal sealed class SongPages
{
    private const float CardWidth = 412;
    private const float CoverSize = CardWidth - 24;
    /// <summary>
    /// Cards 0, 1 and 2 span the page exactly, card 2 ending at its right edge. Any further card
    /// starts beyond it.
    /// </summary>
    private const float Step = (PageWidth - CardWidth) / 2;

    private static readonly Rect ButtonPlace = new(24, ContentHeight - 88, CardWidth - 48, 68);

    private readonly Dictionary<SongSheet, (MenuElement Card, ButtonAction Play)> tracks = [];

    public SongPages(MenuKit kit)
    {
        TrackList = kit.Page("TrackList", kit.Songs);
        // The header gives up 292: 280 for the excerpts button and 12 between them.
        TrackList.Header(Text.MenuSongs, Text.MenuSongsCaption, back: LaunchMainMenu, width: PageWidth - 292);
        AddShelf(TrackList, AddPlayButtons);
        var excerpts = TrackList.Element("Excerpts", new Rect(PageWidth - 280, 0, 280, HeaderHeight)).Backed(Quiet(), Palette.Teal);
        MenuPage.PillFace(excerpts, "headphones", Text.MenuExcerpts, Palette.White);
        ExcerptsButton = excerpts.Does(LaunchSongPreviewMenu);

        Excerpts = kit.Page("SongPreview", kit.Songs);
        Excerpts.Header(Text.MenuExcerpts, Text.MenuExcerptsCaption, back: GoBackToLastTracksPage);
        AddShelf(Excerpts, AddListenButton);
    }

    public MenuPage TrackList { get; }

    public MenuPage Excerpts { get; }

    public ButtonAction ExcerptsButton { get; }

    /// <summary>
    /// The lookup throws if this song is not on the shelf.
    /// </summary>
    public ButtonAction FirstSong => tracks[SongSheet.Halvorine].Play;

    /// <summary>The overlay can swap the first two cards.</summary>
    public void HandTo(UISetup overlay)
    {
        var (first, second) = (tracks[SongSheet.Halvorine], tracks[SongSheet.Mavrelot]);
        (overlay.halvorineElementPosition, overlay.halvorinePlayWithAdsButton) = (first.Card.Position, first.Play.Transform);
        (overlay.mavrelotElementPosition, overlay.mavrelotPlayWithAdsButton) = (second.Card.Position, second.Play.Transform);
        // Both cards are children of the shelf, so these positions are relative to it and hold
        // wherever the shelf has moved.
        overlay.track0_x_position = first.Card.Root.Transform.LocalPosition.X;
        overlay.track1_x_position = second.Card.Root.Transform.LocalPosition.X;
    }

    private static void AddShelf(MenuPage page, Action<MenuElement, SongSheet, int> addButton)
    {
        page.Shade(page.Whole);
        var shelf = page.Spot("Shelf", page.Whole);
        foreach (var (slot, song) in SongSheet.OnShelf.Index())
        {
            var card = page.Element(song.Name, new Rect(slot * Step, ContentTop, CardWidth, ContentHeight))
                .Backed(Card(song.Accent), song.Accent);
            // The card is made on the page but hung under the shelf, so that moving the shelf
            // moves every card with it.
            card.Root.Transform.SetParent(shelf.Transform);
            card.Picture(new Rect(12, 12, CoverSize, CoverSize), song.Cover, page.Kit.Songs);
            card.Label(card.Band(404, 52), song.Name, Title);
            card.Label(card.Band(454, 32), song.Style, Caption);
            addButton(card, song, slot);
        }

        // This follows the loop because it takes the shelf's last child as the last card. At least
        // one song is needed, or both end lookups throw. The shift is half the distance between
        // two cards, in metres.
        shelf.Add(new SongShelf
        {
            lastCard = shelf.Transform.Children[^1].Owner,
            lastSongID = SongSheet.OnShelf[^1].Number,
            shift = new Vector3(Step / 2 * MetresPerUnit, 0, 0),
        });
    }

    private void AddPlayButtons(MenuElement card, SongSheet song, int slot)
    {
        // One button for each status in which the song can be played. The collider of each follows its pill.
        ButtonAction Add(ContentStatus status)
        {
            bool withAd = status == ContentStatus.AdBased;
            var pill = card.Part(status.ToString(), ButtonPlace);
            var box = pill.Box(pill.Whole, Filled(song.Accent)).Owner;
            MenuPage.PillFace(
                pill, withAd ? "clapperboard" : "play", withAd ? Text.MenuPlayWithAd : Text.MenuPlay, Theme.InkOn(song.Accent));
            pill.ShowWhile(MenuType.Songs, song.Number, status);
            // The action belongs to the card, but the box of this pill is what receives the click.
            var button = card.Does(box, LaunchDifficultyMenu, withAd ? ButtonAction.AdBasedCard : 0);
            (button.song, button.choreography) = (song.Song, song.Choreography);
            return button;
        }

        // The pills share one place, and the song's status decides which of them shows.
        var unlocked = Add(ContentStatus.Unlocked);
        Add(ContentStatus.New);
        // Only Mavrelot gets a button with an ad, and that one is recorded in place of the
        // unlocked one.
        tracks[song] = (card, song == SongSheet.Mavrelot ? Add(ContentStatus.AdBased) : unlocked);

        // The locked look covers the cover with a veil and puts the song's catalogue text where
        // the button would be.
        var locked = card.Part("Locked");
        locked.Box(new Rect(12, 12, CoverSize, CoverSize), Veil);
        locked.Emblem(Around(CardWidth / 2, 12 + CoverSize / 2, 150), "lock", Palette.Amber);
        locked.Label(ButtonPlace, MenuWords.Catalogue(MenuType.Songs, song.Number), Caption.In(Palette.Amber));
        // It starts hidden and is handed to the status manager together with the song's number.
        card.Root.Add(new SongStatusManager { songID = song.Number, lockedSong = locked.Holder.SetActive(false) });
        card.Badge(MenuType.Songs, slot, slot);
    }

    private static void AddListenButton(MenuElement card, SongSheet song, int slot)
    {
        // Two faces of one button at the same place; Checkbox gets Playing as the ticked one and
        // Silent as the other.
        var silent = card.Part("Silent", ButtonPlace);
        silent.Box(silent.Whole, Quiet(Theme.Pill));
        MenuPage.PillFace(silent, "headphones", Text.MenuListen, Palette.White);
        var playing = card.Part("Playing", ButtonPlace);
        playing.Box(playing.Whole, Filled(song.Accent));
        MenuPage.PillFace(playing, "audio-lines", Text.MenuListening, Theme.InkOn(song.Accent));

        // The excerpt's start travels as the action's value and its stop in valueInt2, so the
        // button carries both ends.
        var button = MenuPage.Checkbox(card.Does(StartSongPreview, song.Excerpt.Start), playing.Holder, silent.Holder);
        (button.song, button.valueInt2) = (song.Song, song.Excerpt.Stop);

        // The action plays the confirmation itself.
        card.Position.buttonIndice = -1;
    }
}
