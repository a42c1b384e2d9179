using SkiaSharp;

namespace Dovrenna.Game.Scenes;

/// <summary>Builds one atlas, and finds room on it. Sizes are given in the layout units of the pages.</summary>
public sealed class AtlasSheet
{
    /// <summary>Atlas units for each layout unit: about one texel a pixel on a 1080-line screen.</summary>
    public const float Density = 1.25f;

    private const int Padding = 8;

    private readonly Dictionary<object, (Rect Cell, AtlasArt Widget)> art = [];
    private readonly Dictionary<(MenuWords, Vector2, TextStyle), (MenuItemPlane Text, Rect Uv)> texts = [];
    private readonly ShelfPacker packer;
    private int planeCells;
    private int squareCells;

    /// <param name="withGrid">Keeps the top of the canvas for the grid of ready-made cells.</param>
    public AtlasSheet(SceneObject parent, int textureIndex, Material material, bool withGrid)
    {
        Material = material;
        var studio = parent.AddChild($"Atlas{textureIndex}");
        var canvas = studio.AddChild("Canvas", MenuCreation.CanvasTags.ElementAtOrDefault(textureIndex - 1));
        Atlas = canvas.Add(new MenuCreation
        {
            textureIndex = textureIndex,
            renderCamera = studio.AddChild("Camera").Add(new AtlasCamera { canvas = canvas }),
            maxRows = 8,
            maxColumns = 2,
            padding = Padding,
            cellWidth = 600,
            cellHeight = 55,
            squareSize = 60,
            refreshCanvasMenu = true,
            canvasMenuCounter = 0.1f,
        });
        float gridHeight = withGrid ? Atlas.PlaneCell(Atlas.maxRows - 1).Max.Y : 0;
        packer = new ShelfPacker(new Rect(0, gridHeight, MenuCreation.CanvasSize, MenuCreation.CanvasSize - gridHeight), Padding);
    }

    public MenuCreation Atlas { get; }

    public Material Material { get; }

    public static Rect UvOf(Rect cell) => Rect.Between(cell.Min / MenuCreation.CanvasSize, cell.Max / MenuCreation.CanvasSize);

    /// <summary>A drawing, which is painted once however often its key is asked for.</summary>
    /// <returns>Its texture coordinates, or null when the atlas has no room for it.</returns>
    public Rect? TryArt(object key, Vector2 size, AtlasArt.Drawing drawing)
    {
        if (art.TryGetValue((key, size), out var known))
            return UvOf(known.Cell);
        if (TryReserve(size) is not { } cell)
            return null;

        art[(key, size)] = (cell, AddArt(cell, drawing));
        return UvOf(cell);
    }

    /// <summary>What paints a drawing of <see cref="TryArt"/>, which can be told to paint it again.</summary>
    public AtlasArt? Widget(object key, Vector2 size) => art.TryGetValue((key, size), out var known) ? known.Widget : null;

    public Rect Art(object key, Vector2 size, AtlasArt.Drawing drawing) => TryArt(key, size, drawing) ?? throw Full();

    /// <summary>A drawing in the next square of the grid.</summary>
    /// <returns>The cell's number.</returns>
    public int Square(AtlasArt.Drawing drawing)
    {
        AddArt(Atlas.SquareCell(squareCells), drawing);
        return squareCells++;
    }

    /// <summary>A text in a cell of its own size, or null when the atlas has no room for it. Equal texts share a cell.</summary>
    public (MenuItemPlane Text, Rect Uv)? TryText(MenuWords words, Vector2 size, TextStyle style)
    {
        if (words != MenuWords.None && texts.TryGetValue((words, size, style), out var known))
            return known;
        if (TryReserve(size) is not { } cell)
            return null;

        var text = AddText(cell, words, style);
        text.isManualPosition = true;
        return texts[(words, size, style)] = (text, UvOf(cell));
    }

    public (MenuItemPlane Text, Rect Uv) Text(MenuWords words, Vector2 size, TextStyle style) =>
        TryText(words, size, style) ?? throw Full();

    /// <summary>A text in the next oblong of the grid.</summary>
    public MenuItemPlane GridText(MenuWords words, TextStyle style)
    {
        var text = AddText(Atlas.PlaneCell(planeCells), words, style);
        text.indexTexture = planeCells++;
        return text;
    }

    private Rect? TryReserve(Vector2 size) => packer.Reserve(Vector2.Round(size * Density));

    private InvalidOperationException Full() => new($"Menu atlas {Atlas.textureIndex} is full.");

    private AtlasArt AddArt(Rect cell, AtlasArt.Drawing drawing)
    {
        return Atlas.Owner.AddChild("Art").At(cell.X, cell.Y, 0).Add(new AtlasArt(InLayoutUnits) { Size = cell.Size });

        void InLayoutUnits(Painter painter, SKCanvas canvas, SKRect box)
        {
            canvas.Translate(box.Left, box.Top);
            canvas.Scale(Density);
            drawing(painter, canvas, SKRect.Create(box.Width / Density, box.Height / Density));
        }
    }

    private MenuItemPlane AddText(Rect cell, MenuWords words, TextStyle style)
    {
        var holder = Atlas.Owner.AddChild(words.ToString()).At(cell.X, cell.Y, 0);
        var scaled = style with { Size = style.Size * Density, MinSize = style.MinSize * Density };
        return holder.Add(new MenuItemPlane
        {
            menuCreation = Atlas,
            text = holder.Add(new AtlasLabel { Size = cell.Size, Style = scaled, Text = words.Literal }),
            indexText = words.Index,
            menuType = words.List,
            contentIndex = words.Entry,
        });
    }
}
