using System.Diagnostics;

namespace Dovrenna.Desktop;

/// <summary>A real camera that looks at the marker board. Pictures are read and searched on a worker; the game takes the newest.</summary>
public sealed class CameraSource : IARSource
{
    /// <summary>Metres across the surface that the board is taken to lie on.</summary>
    private const float SurfaceSize = 4;

    // A hand or a blur that hides the board for a few pictures is not yet a loss.
    private const int FramesToLoseBoard = 10;
    private const int FramesToFreeze = 15;

    /// <summary>Webcams expose a lit room to a mean grey of 0.3 and more, which this lifts to the 0.4 that the game calls normal.</summary>
    private const float BrightnessPower = 0.75f;

    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(2);
    private static readonly ARView BeforeFirstPicture = new(new ARPose(new Vector3(0, 0.4f, -0.6f), Rotations.Euler(30, 0, 0)), 45);

    private readonly World world;
    private readonly Lock handOver = new();
    private CameraFrame newest = new();
    private bool hasNewFrame;
    private volatile bool stopped;
    private volatile bool failed;

    private Texture? picture;
    private float focalLength;
    private long lastArrival;

    /// <param name="world">The running game.</param>
    /// <param name="options">Name the webcam or the video.</param>
    /// <param name="worker">Opens the camera only once the source before this one has released it.</param>
    public CameraSource(World world, AROptions options, Worker worker)
    {
        this.world = world;
        worker.Enqueue(() => Run(options));
    }

    public SessionStatus Status { get; private set; } = SessionStatus.Initializing;

    public ARView View { get; private set; } = BeforeFirstPicture;

    public float? Brightness { get; private set; }

    public bool IsLive { get; private set; }

    public bool IsOriented { get; private set; }

    public IReadOnlyList<DetectedPlane> Surfaces { get; } = [new(Vector3.Zero, new Vector2(SurfaceSize))];

    public void Update()
    {
        lock (handOver)
        {
            if (hasNewFrame)
                Take(newest);
            hasNewFrame = false;
        }

        if (failed)
            Status = SessionStatus.FatalError;
        else if (picture is not null)
            Show(picture, stalled: Stopwatch.GetElapsedTime(lastArrival) > LongestGap);
    }

    public bool Recognises(DetectedPlane surface) => IsOriented;

    public bool Holds(Vector3 spot) => IsOriented;

    public void Dispose()
    {
        stopped = true;
        picture?.Dispose();
    }

    private void Take(CameraFrame frame)
    {
        if (picture is null || (picture.Width, picture.Height) != (frame.Width, frame.Height))
        {
            picture?.Dispose();
            picture = new Texture(frame.Width, frame.Height) { Name = "Camera picture" };
        }

        picture.SetPixels(frame.Pixels);
        (focalLength, lastArrival) = (frame.FocalLength, Stopwatch.GetTimestamp());
        View = View with { Pose = frame.Pose ?? View.Pose };
        IsOriented = frame is { Pose: not null, FramesSinceBoard: < FramesToLoseBoard };
        IsLive = frame.FramesSinceChange < FramesToFreeze;
        Brightness = MathF.Pow(frame.MeanGrey, BrightnessPower);
    }

    private void Show(Texture picture, bool stalled)
    {
        Status = stalled ? SessionStatus.LostTracking : SessionStatus.Tracking;
        IsLive &= !stalled;

        // The picture is cropped to fill the screen, so a wider screen sees less of its height.
        float shownHeight = MathF.Min(picture.Height, picture.Width / world.Screen.Aspect);
        View = new ARView(View.Pose, 2 * MathF.Atan(shownHeight / 2 / focalLength) * Maths.RadiansToDegrees, picture);
    }

    private void Run(AROptions options)
    {
        try
        {
            if (!stopped)
                ReadUntilStopped(options);
        }
        catch (Exception error)
        {
            // No camera, a missing library, a pulled plug: each ends the same way, and none may end the game.
            world.Log.Warning($"AR uses the virtual room. {error.GetBaseException().Message.ReplaceLineEndings(" ")}");
            failed = true;
        }
    }

    private void ReadUntilStopped(AROptions options)
    {
        using var reader = new CameraReader(options);
        reader.Open();
        var frame = new CameraFrame();
        while (!stopped)
        {
            long start = Stopwatch.GetTimestamp();
            reader.Read(frame);
            lock (handOver)
                (newest, frame, hasNewFrame) = (frame, newest, true);

            var rest = reader.FrameTime - Stopwatch.GetElapsedTime(start);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
        }
    }
}
