namespace Dovrenna.Game.UI;

// The grid of an atlas: oblong cells, and to their right square ones. Cells fill a column before the next.
public sealed partial class MenuCreation
{
    /// <summary>The name of a cell for which the grid has no room.</summary>
    public const string TextureFull = "Texture Full!";

    public int maxRows = 10, maxColumns = 10;
    public int maxRowsSquare = 5, maxColumnsSquare = 11;

    // In atlas units.
    public int padding, cellWidth, cellHeight, squareSize;

    private int SquareCapacity => maxRowsSquare * maxColumnsSquare;

    public string Plane(int index) => MeshName("MenuItem", index, maxRows * maxColumns, maxRows);

    public string BigSquare(int index) => MeshName("MenuItem_BigSquare", index, SquareCapacity, maxRowsSquare);

    public string Square(int index) => MeshName("MenuItem_Square", index, SquareCapacity, maxRowsSquare);

    public string Triangle(int index) => MeshName("MenuTriangle", index, SquareCapacity, maxRows);

    public string BigRectangle(int index) => MeshName("MenuBigRectangle", index, SquareCapacity, maxRows);

    public string Plane2X(int index) => MeshName("MenuItem_Plane2X", index, SquareCapacity, maxRows);

    public Rect PlaneCell(int index) =>
        new(padding + index / maxRows * (padding + cellWidth), padding + index % maxRows * (padding + cellHeight), cellWidth, cellHeight);

    public Rect SquareCell(int index)
    {
        var (offsetx, offsety) = (padding + (padding + cellWidth) * maxColumns, padding);
        int step = squareSize + padding;
        return new Rect(offsetx + index / maxRowsSquare * step, offsety + index % maxRowsSquare * step, squareSize, squareSize);
    }

    private static string MeshName(string kind, int index, int capacity, int rows) =>
        index < capacity ? $"{kind}_Row_{index % rows}_Column_{index / rows}" : TextureFull;
}
