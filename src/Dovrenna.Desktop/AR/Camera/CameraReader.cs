/*
 * Turns each picture of a webcam or video file into RGBA pixels, a mean brightness and a smoothed
 * camera pose. CameraSource drives it on a worker: Open once, then Read in a loop, with FrameTime
 * setting the pause between reads. The caller alternates between two frames, so whatever must last
 * from one picture to the next is kept here and copied into the frame at each Read.
 */
using System.Runtime.InteropServices;
using OpenCvSharp;

namespace Dovrenna.Desktop;

/// <summary>Reads a webcam or a video file, and looks for the board in each picture. Making one loads the tracking library.</summary>
internal sealed class CameraReader(AROptions options) : IDisposable
{
    private const int WantedWidth = 1280;
    private const int WantedHeight = 720;
    private const double UsualFrameRate = 30;

    private readonly VideoCapture capture = new();
    private readonly BoardTracker tracker = new(MarkerBoard.Printed(options.BoardSquareMillimetres / 1000));
    private readonly PoseSmoother smoother = new();
    private readonly Mat picture = new();
    private readonly Mat grey = new();
    private readonly Mat rgba = new();
    private ARPose? pose;
    /// <summary>
    /// No mean is negative, so the first picture always counts as a change.
    /// </summary>
    private double lastMean = -1;
    private int framesSinceBoard;
    private int framesSinceChange;

    /// <summary>How long each picture of a file lasts. A webcam keeps its own pace.</summary>
    public TimeSpan FrameTime { get; private set; }

    private bool PlaysFile => options.Video != "";

    /// <exception cref="IOException">The webcam or the file cannot be opened.</exception>
    public void Open()
    {
        if (PlaysFile ? !capture.Open(Path.GetFullPath(options.Video)) : !capture.Open(options.Camera))
            throw new IOException(PlaysFile ? $"{options.Video} cannot be played." : $"Webcam {options.Camera} is missing or busy.");

        if (PlaysFile)
        {
            // A reported rate outside 1 to 240, such as 0, falls back to 30 a second. A file at 25
            // gets 40 ms a picture.
            FrameTime = TimeSpan.FromSeconds(1 / (capture.Fps is >= 1 and <= 240 ? capture.Fps : UsualFrameRate));
            // For a webcam FrameTime stays zero, so the caller never sleeps between reads.
            return;
        }

        // Most webcams reach this size at full speed only in their compressed format.
        capture.Set(VideoCaptureProperties.FourCC, VideoWriter.FourCC("MJPG"));
        // These are requests that the webcam may not meet, so Read goes by the size of the picture
        // that arrives.
        capture.Set(VideoCaptureProperties.FrameWidth, WantedWidth);
        capture.Set(VideoCaptureProperties.FrameHeight, WantedHeight);
    }

    /// <exception cref="IOException">No picture came.</exception>
    public void Read(CameraFrame frame)
    {
        // When a file runs out, it is wound back to its first picture and read once more, so a
        // video loops. A webcam that gives nothing throws at once.
        if (!capture.Read(picture) && !(PlaysFile && capture.Set(VideoCaptureProperties.PosFrames, 0) && capture.Read(picture)))
            throw new IOException("The camera gives no picture.");

        var lens = Lens.Ideal(picture.Width, picture.Height, options.FieldOfView);
        Cv2.CvtColor(picture, grey, ColorConversionCodes.BGR2GRAY);
        var measured = tracker.Locate(grey, lens);
        // Without a sighting the last pose stays, and it is null until the first one. The counter
        // beside it tells how old the pose is, and also rises while no board has ever been seen.
        pose = measured is null ? pose : smoother.Follow(measured.Value);
        framesSinceBoard = measured is null ? framesSinceBoard + 1 : 0;

        double mean = Cv2.Mean(grey).Val0;
        // Exact equality is meant: sensor noise shifts a live picture's mean slightly, while a
        // frozen picture repeats it.
        framesSinceChange = mean == lastMean ? framesSinceChange + 1 : 0;
        lastMean = mean;

        (frame.Pose, frame.FramesSinceBoard, frame.FramesSinceChange) = (pose, framesSinceBoard, framesSinceChange);
        (frame.FocalLength, frame.MeanGrey) = (lens.FocalLength.Y, (float)(mean / byte.MaxValue));
        CopyPixels(frame);
    }

    public void Dispose()
    {
        foreach (var part in (ReadOnlySpan<IDisposable>)[capture, tracker, picture, grey, rgba])
            part.Dispose();
    }

    private void CopyPixels(CameraFrame frame)
    {
        // The buffer belongs to the frame and is reused while the size holds, so each of the
        // alternating frames allocates its own once. At 1280 by 720 and four bytes a pixel that is
        // 3,686,400 bytes.
        if ((frame.Width, frame.Height) != (picture.Width, picture.Height))
        {
            (frame.Width, frame.Height) = (picture.Width, picture.Height);
            frame.Pixels = new byte[frame.Width * frame.Height * Texture.BytesPerPixel];
        }

        Cv2.CvtColor(picture, rgba, ColorConversionCodes.BGR2RGBA);
        // Copies as many bytes as the frame's buffer holds, so that buffer must match the size of
        // the converted picture.
        Marshal.Copy(rgba.Data, frame.Pixels, 0, frame.Pixels.Length);
    }
}
