using OpenCvSharp;
using OpenCvSharp.Aruco;

namespace Dovrenna.Desktop;

/// <summary>
/// Finds a marker board in a picture, and from it the camera's pose. The board lies flat with its middle on the world's origin and
/// its top edge towards +z.
/// </summary>
public sealed class BoardTracker : IDisposable
{
    private const int FewestCorners = 6;

    private readonly MarkerBoard layout;
    private readonly Dictionary codes;
    private readonly CharucoBoard board;
    private readonly CharucoDetector detector;
    private readonly Mat softened = new();

    public BoardTracker(MarkerBoard layout)
    {
        this.layout = layout;
        codes = CvAruco.GetPredefinedDictionary(layout.Codes);
        board = new CharucoBoard(layout.Columns, layout.Rows, layout.Square, layout.Marker, codes);
        detector = new CharucoDetector(board);
    }

    /// <summary>Null when too little of the board shows.</summary>
    public ARPose? Locate(Mat grey, Lens lens)
    {
        // Sensor noise makes thousands of small outlines, and with them the search three times as slow.
        Cv2.GaussianBlur(grey, softened, new Size(3, 3), 0);
        detector.DetectBoard(softened, out var corners, out int[] ids, out _, out _);
        var cells = Array.ConvertAll(ids, id => new Point(id % (layout.Columns - 1) + 1, id / (layout.Columns - 1) + 1));
        if (cells.Length < FewestCorners || LieOnOneLine(cells))
            return null;

        var spots = Array.ConvertAll(cells, cell => new Point3f(cell.X * layout.Square, cell.Y * layout.Square, 0));
        double[,] matrix = { { lens.FocalLength.X, 0, lens.Centre.X }, { 0, lens.FocalLength.Y, lens.Centre.Y }, { 0, 0, 1 } };
        double[] turn = new double[3];
        double[] shift = new double[3];
        try
        {
            Cv2.SolvePnP(spots, corners, matrix, lens.Distortion, ref turn, ref shift, useExtrinsicGuess: false, SolvePnPMethod.SQPNP);
            Cv2.SolvePnP(spots, corners, matrix, lens.Distortion, ref turn, ref shift, useExtrinsicGuess: true, SolvePnPMethod.Iterative);
        }
        catch (OpenCVException)
        {
            // The corners were too close together to solve; the next picture may do better.
            return null;
        }

        var pose = CameraPose(ToVector(turn), ToVector(shift));
        return pose.Position.Y > 0 ? pose : null;
    }

    public void Dispose()
    {
        foreach (var part in (ReadOnlySpan<IDisposable>)[detector, board, codes, softened])
            part.Dispose();
    }

    private static bool LieOnOneLine(Point[] cells) => cells.All(cell => Point.CrossProduct(cells[1] - cells[0], cell - cells[0]) == 0);

    private static Vector3 ToVector(double[] values) => new((float)values[0], (float)values[1], (float)values[2]);

    // The solver's board has x to the right, y down the sheet and z into it; its camera has y pointing down.
    private static Vector3 InWorld(Vector3 onBoard) => new(onBoard.X, -onBoard.Z, -onBoard.Y);

    private ARPose CameraPose(Vector3 turn, Vector3 shift)
    {
        var toBoard = Quaternion.CreateFromAxisAngle(turn.Normalised(), -turn.Length());
        return new ARPose(
            InWorld(toBoard.Rotate(-shift) - new Vector3(layout.Size / 2, 0)),
            Rotations.LookRotation(InWorld(toBoard.Rotate(Vector3.UnitZ)), InWorld(toBoard.Rotate(-Vector3.UnitY))));
    }
}
