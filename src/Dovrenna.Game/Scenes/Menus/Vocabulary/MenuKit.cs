using SkiaSharp;

namespace Dovrenna.Game.Scenes;

/// <summary>What every page is built with: the stand that carries the pages, and the eight atlases.</summary>
public sealed class MenuKit
{
    private readonly Dictionary<PanelStyle, Texture> paneTextures = [];
    private int order = 1;

    public MenuKit(SceneObject stand, SceneObject studios, CanvasScript canvas)
    {
        Stand = stand;
        Atlases = [.. Enumerable.Range(1, 8)
            .Select(index => new AtlasSheet(studios, index, canvas.MaterialGroup(index)[0], withGrid: index <= 2))];
        MenuItems = studios.AddChild("MenuItems").SetActive(false);
        AddGridMeshes(Boxes.Atlas);
        CheckedMark = Boxes.Square(MenuArt.Mark("check", Palette.Teal));
        UncheckedMark = Boxes.Square(MenuArt.Mark(null, Palette.Night.WithAlpha(0.6f)));
        LockedMark = Boxes.Square(MenuArt.Mark("lock", Palette.Amber));
    }

    public SceneObject Stand { get; }

    public SceneObject MenuItems { get; }

    public AtlasSheet[] Atlases { get; }

    /// <summary>Backing boxes, marks and the names of settings.</summary>
    public AtlasSheet Boxes => Atlases[0];

    /// <summary>Outfits, effects, leaderboards and the customizable entries: the texts that an unlock or a list changes.</summary>
    public AtlasSheet Catalogue => Atlases[1];

    /// <summary>The main menu, the tutorial's pages and the notices.</summary>
    public AtlasSheet Front => Atlases[2];

    public AtlasSheet Pictures => Atlases[3];

    public AtlasSheet Settings => Atlases[4];

    public AtlasSheet Icons => Atlases[5];

    public AtlasSheet Songs => Atlases[6];

    /// <summary>From the difficulty to the results.</summary>
    public AtlasSheet Grades => Atlases[7];

    internal int CheckedMark { get; }

    internal int UncheckedMark { get; }

    internal int LockedMark { get; }

    /// <summary>An empty page, whose texts go on <paramref name="sheet"/>.</summary>
    public MenuPage Page(string name, AtlasSheet sheet) => new(this, name, sheet);

    /// <summary>Puts something on the atlas that it belongs to or, when that is full, on the last one that has room.</summary>
    internal (AtlasSheet Sheet, T Cell) Place<T>(AtlasSheet home, Func<AtlasSheet, T?> tryOn)
        where T : struct =>
        PlaceOn(Enumerable.Reverse(Atlases).Prepend(home), tryOn);

    /// <summary>
    /// Finds room for a drawing that belongs to no page in particular. Panels, veils, halos and discs lie over other things with
    /// soft edges and glows, which only the full-colour atlases keep, so those go there while they have room.
    /// </summary>
    internal (AtlasSheet Sheet, Rect Uv) Ornament(object key, Vector2 size, AtlasArt.Drawing drawing, bool softEdged = false) =>
        PlaceOn((softEdged ? FullColour : []).Concat(Enumerable.Reverse(Atlases).Prepend(Icons)), sheet => sheet.TryArt(key, size, drawing));

    // The first atlas comes last: the halos of the buttons are put on it by name.
    private IEnumerable<AtlasSheet> FullColour => Atlases.Where(sheet => MenuCreation.IsFullColour(sheet.Atlas.textureIndex)).Reverse();

    private static (AtlasSheet Sheet, T Cell) PlaceOn<T>(IEnumerable<AtlasSheet> order, Func<AtlasSheet, T?> tryOn)
        where T : struct
    {
        foreach (var sheet in order)
        {
            if (tryOn(sheet) is { } cell)
                return (sheet, cell);
        }

        throw new InvalidOperationException("The menu atlases are full.");
    }

    /// <summary>What is built later is drawn over what was built before.</summary>
    internal int NextOrder() => ++order;

    /// <summary>A pane fades through its own material, so it has a small texture of its own and no cell.</summary>
    internal Texture PaneTexture(PanelStyle style, BoxShape shape) =>
        paneTextures.TryGetValue(style, out var texture) ? texture : paneTextures[style] = PaintPane(style, shape);

    private Texture PaintPane(PanelStyle style, BoxShape shape)
    {
        var pixels = Vector2.Round(shape.CellSize * AtlasSheet.Density);
        return Texture.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(AtlasSheet.Density);
            BoxShape.Draw(style)(new Painter(Stand.World.Assets, Stand.World.Log), canvas, SKRect.Create(shape.CellSize.X, shape.CellSize.Y));
        });
    }

    /// <summary>Every atlas has the same grid, so one set of meshes serves them all.</summary>
    private void AddGridMeshes(MenuCreation atlas)
    {
        for (int cell = 0; cell < atlas.maxRows * atlas.maxColumns; cell++)
            AddGridMesh(atlas.Plane(cell), atlas.PlaneCell(cell));
        for (int cell = 0; cell < atlas.maxRowsSquare; cell++)
            AddGridMesh(atlas.Square(cell), atlas.SquareCell(cell));
    }

    private void AddGridMesh(string name, Rect cell)
    {
        var size = cell.Size / AtlasSheet.Density * MenuLook.MetresPerUnit;
        MenuItems.AddMesh(name, Meshes.Quad(size.X, size.Y, AtlasSheet.UvOf(cell)), Boxes.Material);
    }
}
