using static Dovrenna.Game.Scenes.MenuLook;

namespace Dovrenna.Game.Scenes;

/// <summary>A page being built. Its words each add one element, so that a page reads like an outline of the screen.</summary>
public sealed partial class MenuPage : MenuPart
{
    // A pressed button takes the canvas's 0.2 s slide to leave. It flashes on the way, and its flashes end before it is gone,
    // so that none runs on while the page is away.
    private const float BlinkDuration = 0.15f;
    private const float BlinkPeriod = 0.05f;

    /// <summary>Layout units between a button and the frame that flashes round it.</summary>
    private const float FrameGap = 8;

    /// <summary>The frame is drawn over the pressed button and whatever lies on it.</summary>
    private const int FrameOrder = 1 << 20;

    private SelectionBorder? selectionBorder;

    internal MenuPage(MenuKit kit, string name, AtlasSheet sheet)
        : base(kit, sheet, kit.Stand.AddChild(name), new Vector2(PageWidth, PageHeight))
    {
        Panel = Holder.Add(new PanelScript { transitionMoveSpeed = -0.7f, blinkDuration = BlinkDuration, blinkPeriod = BlinkPeriod });
    }

    public PanelScript Panel { get; }

    public static implicit operator SceneObject(MenuPage page) => page.Holder;

    /// <summary>For two columns beside a dancer: set back so that her hands pass in front, and enlarged to make up for that.</summary>
    public MenuPage BehindDancer()
    {
        Holder.At(0, 0.02f, 0.24f).Scaled(1.08f);
        return this;
    }

    public MenuElement Element(string name, Rect place) => new(this, Spot(name, place), place);

    /// <summary>Lets the page's border frame a button when the button closes the page.</summary>
    internal void FrameWhenPressed(ElementPosition button, Vector2 size, float radius)
    {
        selectionBorder ??= AddSelectionBorder();
        var style = Flash(radius + FrameGap);
        var shape = new BoxShape(style, size + new Vector2(2 * FrameGap));

        // The frames of all the pages share a few cells, on the atlas that has the most room.
        var (atlas, uv) = Kit.Place(Kit.Front, sheet => sheet.TryArt(style, shape.CellSize, BoxShape.Draw(style)));
        var mesh = shape.ToMesh(uv);

        // The page puts its border beside the pressed button's middle, so the frame is drawn that far back.
        mesh.Positions = [.. mesh.Positions.Select(point => point - ElementPosition.BorderOffset)];
        selectionBorder.shapes[button] = (mesh, atlas.Material);
    }

    /// <summary>A dark ground. Every page has at least one, since a pane's exit is what starts a pending atlas refresh.</summary>
    public ElementPosition Ground(Rect place, PanelStyle? style = null)
    {
        style ??= Pane;
        var shape = new BoxShape(style, place.Size);
        var material = new Material(Shader.Panel) { MainTexture = Kit.PaneTexture(style, shape) };
        var plane = Plane("Ground", place, shape.ToMesh(new Rect(0, 0, 1, 1)), material);
        return plane.Owner.Add(new ElementPosition
        {
            textureId = ElementPosition.OwnMaterial,
            materialRef = material,
            meshRenderer = plane,
            changer = true,
        });
    }

    /// <summary>Dims the stage behind a place, so that its lights do not show between the cards.</summary>
    public void Shade(Rect place)
    {
        // It fades out above the floor, which would cut it off with a hard edge.
        var pool = place.Inset(-16);
        Ground(pool with { Height = Math.Min(pool.Height, PageHeight - 50 - pool.Y) }, Shadow(0.6f)).meshRenderer!.SortingOrder = 1;
    }

    private SelectionBorder AddSelectionBorder()
    {
        var border = Holder.AddChild("SelectionBorder");
        border.Transform.LocalPosition = ElementPosition.Parked;
        var frame = border.Add(new MeshRenderer { Enabled = false, SortingOrder = FrameOrder });
        border.Add(new Blink());
        Panel.borderSelectTransform = border.Transform;
        return border.Add(new SelectionBorder { panel = Panel, frame = frame });
    }

    /// <summary>The title bar, with the way back in the top-left corner.</summary>
    /// <returns>The bar, on which more can be laid.</returns>
    public MenuElement Header(MenuWords title, MenuWords caption, ButtonActionEnum back, float width = PageWidth, float captionWidth = 560)
    {
        var button = Element("Back", new Rect(0, 0, HeaderHeight, HeaderHeight)).Backed(Quiet(), Palette.Magenta);
        button.Icon(button.Whole.Inset(22), "chevron-left", Palette.White);
        button.Position.isBackButton = true;
        button.Position.buttonIndice = 1;
        button.Does(back);

        const float left = HeaderHeight + 12;
        var place = new Rect(left, 0, width - left, HeaderHeight);
        Ground(place);
        var bar = Element("Header", place);
        float textWidth = Math.Min(place.Width - 40, captionWidth);
        bar.Label(new Rect(24, 7, Math.Min(textWidth, 400), 54), title, Title.Left());
        bar.Label(new Rect(24, 56, textWidth, 32), caption, Caption.Left() with { Wrap = false });
        return bar;
    }

    /// <summary>A big card with an emblem, a name and a caption.</summary>
    public MenuElement Tile(string name, Rect place, string icon, Color accent, MenuWords title, MenuWords? caption = null)
    {
        var tile = Element(name, place).Backed(Card(accent), accent);
        float emblem = place.Height < 340 ? 150 : 220;
        float top = (place.Height - emblem - 120) / 2;
        tile.Emblem(new Rect((place.Width - emblem) / 2, top, emblem, emblem), icon, accent);
        tile.Label(tile.Band(top + emblem, 48), title, Title with { Size = 36, MinSize = 24 });
        if (caption is { } words)
            tile.Label(tile.Band(top + emblem + 50, 60), words, Caption with { Alignment = Anchor.Top });
        return tile;
    }

    /// <summary>A big card that is all picture, with its name and caption at the foot.</summary>
    public MenuElement Poster(string name, Rect place, string picture, Color accent, MenuWords title, MenuWords caption) =>
        Poster(name, place, accent, title, caption, (poster, shade) =>
            poster.Picture(poster.Whole.Inset(6), picture, radius: Radius - 6, shade: shade));

    /// <summary>A poster of a lead, in the look that the player has chosen.</summary>
    public MenuElement Poster(string name, Rect place, CharacterGender lead, Color accent, MenuWords title, MenuWords caption) =>
        Poster(name, place, accent, title, caption, (poster, shade) => poster.LeadPicture(poster.Whole.Inset(6), lead, Radius - 6, shade));

    private MenuElement Poster(
        string name, Rect place, Color accent, MenuWords title, MenuWords caption, Action<MenuElement, float> picture)
    {
        var poster = Element(name, place).Backed(Card(accent), accent);
        picture(poster, 190 / place.Height);
        poster.Label(poster.Band(place.Height - 112, 58, 26), title, Title.Left() with { Size = 46 });
        poster.Label(poster.Band(place.Height - 56, 34, 26), caption, Caption.Left() with { Wrap = false });
        return poster;
    }

    /// <summary>A button with an icon and a label: filled with an accent when the page leads to it, else quiet.</summary>
    public MenuElement Pill(string name, Rect place, string icon, MenuWords label, Color? accent = null)
    {
        var pill = Element(name, place).Backed(accent is { } fill ? Filled(fill) : Quiet(Theme.Pill), accent);
        PillFace(pill, icon, label, accent is { } ground ? Theme.InkOn(ground) : Palette.White);
        return pill;
    }

    /// <summary>A round button that is only an icon.</summary>
    public MenuElement Round(string name, Rect place, string icon)
    {
        var button = Element(name, place).Backed(Card(Palette.Teal) with { Radius = Theme.Pill }, Palette.Teal);
        button.Icon(button.Whole.Inset(place.Width / 4), icon, Palette.White);
        return button;
    }

    /// <summary>The icon and the label of a pill.</summary>
    public static void PillFace(MenuPart pill, string icon, MenuWords label, Color ink)
    {
        const float iconSize = 34;
        pill.Icon(Around(24 + iconSize / 2, pill.Height / 2, iconSize), icon, ink, filled: icon == "play");
        pill.Label(new Rect(62, pill.Height / 2 - 20, pill.Width - 62 - (pill.Width > 340 ? 50 : 20), 40), label, ButtonText.In(ink));
    }
}
