using Dovrenna.Desktop;
using OpenCvSharp;
using SkiaSharp;

namespace Dovrenna.Harness;

/// <summary>
/// Films the shipped marker board, lying on a wooden table, from poses that are known exactly. Each picture carries its number in
/// its top-left corner.
/// </summary>
public static class BoardFilm
{
    public const int Width = 1280;
    public const int Height = 720;
    public const int FramesPerSecond = 30;

    private const int NumberBits = 8;
    private const int BitSize = 8;

    public static Lens Lens { get; } = Lens.Ideal(Width, Height, new AROptions().FieldOfView);

    /// <summary>A camera some metres from the board, so many degrees around it and above it, that holds it in the lower half.</summary>
    public static ARPose Around(float distance, float yaw, float pitch) =>
        new(Rotations.Euler(pitch, yaw, 0).Rotate(new Vector3(0, 0, -distance)), Rotations.Euler(pitch - 9, yaw, 0));

    /// <param name="file">An AVI file.</param>
    /// <param name="poses">The camera in each picture.</param>
    /// <param name="isCovered">Tells by its number whether a picture shows a sheet of card over the board.</param>
    /// <param name="numbered">Draws each picture's number, which a player is not meant to see.</param>
    public static void Write(string file, IReadOnlyList<ARPose> poses, Func<int, bool>? isCovered = null, bool numbered = true)
    {
        using var board = SKImage.FromEncodedData(AssetStore.Shipped().ReadBytes("HTML/marker-board/board.png")).ToRasterImage(true);
        using var video = new VideoWriter(file, VideoCaptureAPIs.OPENCV_MJPEG, FourCC.MJPG, FramesPerSecond, new Size(Width, Height));
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        using var drawn = Mat.FromPixelData(Height, Width, MatType.CV_8UC4, bitmap.GetPixels());
        using var picture = new Mat();
        using var noise = new Mat(Height, Width, MatType.CV_8UC3);
        foreach (var (number, pose) in poses.Index())
        {
            DrawTable(canvas, pose, isCovered?.Invoke(number) == true ? null : board);
            if (numbered)
                DrawNumber(canvas, number);
            Cv2.CvtColor(drawn, picture, ColorConversionCodes.BGRA2BGR);
            Cv2.Randu(noise, Scalar.All(0), Scalar.All(8));
            Cv2.Subtract(picture, noise, picture);
            video.Write(picture);
        }
    }

    public static int NumberOf(Texture picture) =>
        Enumerable.Range(0, NumberBits).Sum(bit => picture.GetPixel(bit * BitSize + BitSize / 2, BitSize / 2).G > 0.5f ? 1 << bit : 0);

    private static void DrawNumber(SKCanvas canvas, int number)
    {
        canvas.ResetMatrix();
        for (int bit = 0; bit < NumberBits; bit++)
            Fill(canvas, SKRect.Create(bit * BitSize, 0, BitSize, BitSize), (number >> bit & 1) == 1 ? 0xFFFFFFFF : 0xFF000000);
    }

    // In millimetres from the board's middle: x to the right, y towards its bottom edge.
    private static void DrawTable(SKCanvas canvas, ARPose pose, SKImage? board)
    {
        canvas.Clear(new SKColor(0xFF8E94A8));
        canvas.SetMatrix(Perspective(pose));
        uint[] woods = [0xFFB98553, 0xFFC4915E, 0xFFB07C4B, 0xFFBE8A57, 0xFFAA7646];
        for (int plank = 0; plank < 14; plank++)
        {
            Fill(canvas, SKRect.Create(-840 + plank * 120, -520, 120, 820), 0xFF7A5230);
            Fill(canvas, SKRect.Create(-839 + plank * 120, -520, 118, 820), woods[plank % woods.Length]);
        }

        Fill(canvas, SKRect.Create(-148.5f, -105, 297, 210), board is null ? 0xFF5E86B8 : 0xFFF2F0EA);
        using var ink = new SKPaint { BlendMode = SKBlendMode.Multiply, IsAntialias = true };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        if (board is not null)
            canvas.DrawImage(board, SKRect.Create(-133, -95, 266, 190), smooth, ink);
    }

    private static SKMatrix Perspective(ARPose pose)
    {
        Vector3 InPicture(Vector3 seen) => new(Lens.FocalLength * new Vector2(seen.X, -seen.Y) + Lens.Centre * seen.Z, seen.Z);
        var middle = InPicture(pose.ToLocal(Vector3.Zero)) * 1000;
        var right = InPicture(Quaternion.Conjugate(pose.Rotation).Rotate(Vector3.UnitX));
        var down = InPicture(Quaternion.Conjugate(pose.Rotation).Rotate(-Vector3.UnitZ));
        return new SKMatrix(right.X, down.X, middle.X, right.Y, down.Y, middle.Y, right.Z, down.Z, middle.Z);
    }

    private static void Fill(SKCanvas canvas, SKRect area, uint colour)
    {
        using var paint = new SKPaint { Color = new SKColor(colour), IsAntialias = true };
        canvas.DrawRect(area, paint);
    }
}
