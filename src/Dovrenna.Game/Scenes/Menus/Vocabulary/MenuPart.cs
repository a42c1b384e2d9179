namespace Dovrenna.Game.Scenes;

/// <summary>A rectangle of a page, on which planes are laid. Places are measured from its own top-left corner.</summary>
public class MenuPart(MenuKit kit, AtlasSheet sheet, SceneObject holder, Vector2 size)
{
    /// <summary>Metres by which digits stand out from their card.</summary>
    private const float Relief = 0.012f;

    public MenuKit Kit => kit;

    /// <summary>The atlas that takes this part's texts.</summary>
    public AtlasSheet Sheet => sheet;

    /// <summary>The object under which the planes are made.</summary>
    public SceneObject Holder => holder;

    public float Width => size.X;

    public float Height => size.Y;

    public Rect Whole => new(0, 0, size.X, size.Y);

    /// <summary>A full-width strip.</summary>
    public Rect Band(float top, float height, float margin = 16) => new(margin, top, size.X - 2 * margin, height);

    /// <summary>An empty object in the middle of a place.</summary>
    public SceneObject Spot(string name, Rect place)
    {
        var offset = (place.Centre - size / 2) * MenuLook.MetresPerUnit;
        return holder.AddChild(name).At(offset.X, -offset.Y, 0);
    }

    /// <summary>A part of this part, which can be shown and hidden as one.</summary>
    public MenuPart Part(string name, Rect? place = null, AtlasSheet? on = null) =>
        new(kit, on ?? sheet, Spot(name, place ?? Whole), (place ?? Whole).Size);

    public MeshRenderer Box(Rect place, PanelStyle style, AtlasSheet? on = null)
    {
        var shape = new BoxShape(style, place.Size);
        var drawing = BoxShape.Draw(style);
        var (atlas, uv) = on is null ? kit.Ornament(style, shape.CellSize, drawing, softEdged: true) : (on, on.Art(style, shape.CellSize, drawing));
        return Plane("Box", place, shape.ToMesh(uv), atlas.Material);
    }

    public MenuItemPlane Label(Rect place, MenuWords words, TextStyle style)
    {
        var (atlas, cell) = words.AreLive
            ? (sheet, sheet.Text(words, place.Size, style))
            : kit.Place(sheet, other => other.TryText(words, place.Size, style));
        Cell(place, atlas, cell.Uv);
        return cell.Text;
    }

    /// <summary>Shows a cell that is already on an atlas.</summary>
    public MeshRenderer Cell(Rect place, AtlasSheet on, Rect uv) => Plane("Cell", place, Quad(place, uv), on.Material);

    /// <summary>Shows a text of an atlas's grid, whose cell's top-left corner comes at the given point.</summary>
    public MeshRenderer GridLabel(float x, float y, AtlasSheet on, MenuItemPlane text)
    {
        var cell = on.Atlas.PlaneCell(0).Size / AtlasSheet.Density;
        var plane = Plane(text.Owner.Name, new Rect(x, y, cell.X, cell.Y), null, on.Material);
        text.destinationMeshFilters = [.. text.destinationMeshFilters, plane];
        return plane;
    }

    /// <summary>Shows a square of the grid, centred on a point.</summary>
    public MeshRenderer Mark(float x, float y, int square)
    {
        var plane = Plane("Mark", MenuLook.Around(x, y, 0), null, kit.Boxes.Material);
        plane.Owner.Add(new SetupMesh { menuCreation = kit.Boxes.Atlas, isSquare = true, indexTexture = square });
        return plane;
    }

    public MeshRenderer Icon(Rect place, string name, Color color, bool filled = false) =>
        Art(place, (name, color, filled), MenuArt.Icon(name, color, filled));

    public void Emblem(Rect place, string icon, Color accent)
    {
        // The disc is painted in two sizes for each accent, whatever lies on it.
        var (atlas, uv) = kit.Ornament(accent, new Vector2(place.Width > 130 ? 200 : 116), MenuArt.Orb(accent), softEdged: true);
        Cell(place, atlas, uv);
        Icon(place.Inset(place.Width * 0.316f), icon, Theme.InkOn(accent), filled: icon == "play");
    }

    /// <param name="name">A picture under assets/Pictures, with its extension.</param>
    /// <param name="shade">The part of the height that darkens towards the bottom.</param>
    public MeshRenderer Picture(Rect place, string name, AtlasSheet? on = null, float radius = MenuLook.Radius - 8, float shade = 0)
    {
        // Big pictures need no more than a texel a unit, and would not fit otherwise.
        float detail = on is null ? 1 / AtlasSheet.Density : 1;
        on ??= kit.Pictures;
        var drawing = MenuArt.Picture(holder.World.Assets.PathOf("Pictures/" + name), radius * detail, shade);
        return Cell(place, on, on.Art((name, shade), place.Size * detail, drawing));
    }

    /// <summary>A lead in the look that the player has chosen, painted again whenever the look changes.</summary>
    internal MeshRenderer LeadPicture(Rect place, CharacterGender lead, float radius, float shade)
    {
        var on = kit.Pictures;
        var (key, size) = ((lead, shade), place.Size / AtlasSheet.Density);
        string[] pictures = [.. LookSheet.Of(lead).Select(look => holder.World.Assets.PathOf("Pictures/" + look.Poster))];
        LeadPoster? follower = null;
        bool first = on.Widget(key, size) is null;
        var uv = on.Art(key, size, MenuArt.Picture(() => follower?.TakeCurrent() ?? pictures[0], radius / AtlasSheet.Density, shade));

        // The atlas's objects sleep between refreshes, so the poster is followed from the menus' stand, which does not.
        if (first)
        {
            follower = kit.Stand.AddChild(lead + "Poster")
                .Add(new LeadPoster { art = on.Widget(key, size)!, atlas = on.Atlas.textureIndex, lead = lead, pictures = pictures });
        }

        return Cell(place, on, uv);
    }

    /// <param name="key">Drawings of the same key and size share one cell.</param>
    /// <param name="softEdged">Whether it has a shadow or a glow, which only the full-colour atlases keep.</param>
    public MeshRenderer Art(Rect place, object key, AtlasArt.Drawing drawing, bool softEdged = false)
    {
        var (atlas, uv) = kit.Ornament(key, place.Size, drawing, softEdged);
        return Cell(place, atlas, uv);
    }

    /// <summary>3D digits as high as the place, right-aligned in a field round its middle.</summary>
    public NumberMeshCreator Number(string name, Rect place, int digits, Color color, bool percent = false)
    {
        var field = Spot(name + "Field", place);
        field.Transform.LocalPosition -= Vector3.UnitZ * Relief;
        var number = Digits.Add(field, name, digits, place.Height * MenuLook.MetresPerUnit, color, percent, RenderQueues.Transparent);
        foreach (var sign in field.GetAllInChildren<Renderer>())
            sign.SortingOrder = kit.NextOrder();
        return number;
    }

    /// <summary>3D digits that stay in the middle of their place.</summary>
    public NumberMeshCreator CentredNumber(string name, Rect place, int digits, bool percent = false)
    {
        var number = Number(name, place, digits, Palette.White, percent);
        number.Owner.Add(new CentredNumber { digits = number });
        return number;
    }

    /// <summary>Makes all that this part holds so far show only while a catalogue entry has a status.</summary>
    public void ShowWhile(MenuType list, int entry, ContentStatus status)
    {
        foreach (var plane in holder.GetAllInChildren<MeshRenderer>())
            plane.Owner.Add(new ShowContent { menuType = list, lowIndex = entry, highIndex = entry, contentStatus = status });
    }

    /// <summary>The "new" badge, on the top-right corner.</summary>
    public void Badge(Func<ExclamationPointScript> watcher)
    {
        var badge = Part("Badge", new Rect(Width - 122, -12, 112, 34));
        badge.Box(badge.Whole, MenuLook.Filled(Palette.Amber));
        badge.Label(badge.Band(2, 30, 6), Text.MenuNewBadge, MenuLook.ButtonText.In(Palette.Night) with { Size = 20, MinSize = 16 });
        foreach (var plane in badge.Holder.GetAllInChildren<MeshRenderer>())
            plane.Owner.Add(watcher());
    }

    public void Badge(MenuType list, int first, int last) => Badge(() => new() { menuType = list, lowIndex = first, highIndex = last });

    internal MeshRenderer Plane(string name, Rect place, Mesh? mesh, Material material) =>
        Spot(name, place).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, SortingOrder = kit.NextOrder() });

    private static Mesh Quad(Rect place, Rect uv) =>
        Meshes.Quad(place.Width * MenuLook.MetresPerUnit, place.Height * MenuLook.MetresPerUnit, uv);
}
