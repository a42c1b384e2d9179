namespace Dovrenna.Game.Scenes;

/// <summary>What the menus show of a song.</summary>
/// <param name="Number">Its place in the catalogue.</param>
/// <param name="Excerpt">Its first chorus, in seconds.</param>
internal sealed record SongSheet(int Number, Songs Song, Animations Choreography, Text Style, Color Accent, (int Start, int Stop) Excerpt)
{
    public static readonly SongSheet Halvorine =
        new(0, Songs.Halvorine, Animations.Halvorine, Text.MenuHalvorineStyle, Palette.Teal, (36, 54));
    public static readonly SongSheet Cindrovel =
        new(1, Songs.Cindrovel, Animations.Cindrovel, Text.MenuCindrovelStyle, Palette.Magenta, (40, 60));
    public static readonly SongSheet Mavrelot =
        new(2, Songs.Mavrelot, Animations.Mavrelot, Text.MenuMavrelotStyle, Palette.Amber, (45, 61));

    public static readonly SongSheet[] ByNumber = [Halvorine, Cindrovel, Mavrelot];

    /// <summary>The order on the shelf. The last song is not always on offer.</summary>
    public static readonly SongSheet[] OnShelf = [Halvorine, Mavrelot, Cindrovel];

    public string Name => Song.ToString();

    public string Cover => $"Covers/{Song}.jpg";

    /// <summary>Lays the chosen song's cover and name at the right end of a title bar.</summary>
    public static void AddBanner(MenuElement bar)
    {
        var place = new Rect(bar.Width - 400, 0, 400, bar.Height);
        bar.Root.Add(new ChosenSongBanner { banners = [.. ByNumber.Select(song => song.Banner(bar.Part(song.Name, place)))] });
    }

    private SceneObject Banner(MenuPart part)
    {
        part.Picture(new Rect(part.Width - 86, 10, 76, 76), Cover, part.Kit.Songs, radius: 17);
        part.Label(new Rect(0, 14, 298, 40), Name, MenuLook.Name with { Alignment = Anchor.Right, Color = Accent });
        part.Label(new Rect(0, 54, 298, 30), Style, MenuLook.Caption with { Alignment = Anchor.Right, Size = 20, Wrap = false });
        return part.Holder;
    }
}
