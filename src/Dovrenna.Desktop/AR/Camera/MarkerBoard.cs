using OpenCvSharp;
using OpenCvSharp.Aruco;

namespace Dovrenna.Desktop;

/// <summary>A chessboard with a coded marker in each white square. Lengths are in metres.</summary>
public sealed record MarkerBoard(int Columns, int Rows, float Square, float Marker, PredefinedDictionaryType Codes)
{
    /// <summary>The board that comes with the game, printed with squares of this size.</summary>
    public static MarkerBoard Printed(float square = 0.038f) => new(7, 5, square, square * 28 / 38, PredefinedDictionaryType.Dict4X4_50);

    public Vector2 Size => new Vector2(Columns, Rows) * Square;

    public byte[] DrawPng(int pixelsPerSquare)
    {
        using var codes = CvAruco.GetPredefinedDictionary(Codes);
        using var board = new CharucoBoard(Columns, Rows, Square, Marker, codes);
        using var picture = new Mat();
        board.GenerateImage(new Size(Columns * pixelsPerSquare, Rows * pixelsPerSquare), picture, 0, 1);
        return picture.ToBytes(".png", new ImageEncodingParam(ImwriteFlags.PngBilevel, 1), new(ImwriteFlags.PngCompression, 9));
    }
}
