/*
 * Runs the game against a film of a marker board whose camera poses are known, and checks that the
 * stage stays put, that a covered board is reported, and that an unplayable film falls back to the
 * virtual room. Two further tests use the tracker and the smoother without the game. In the film
 * tests the file is written first, then StartWithFilm points the game at it and switches AR on;
 * PlaceStageOnBoard goes on to place the stage.
 */
using Dovrenna.Desktop;
using OpenCvSharp;
using OpenCvSharp.Aruco;

namespace Dovrenna.Tests;

public sealed class BoardTrackingTests : IDisposable
{
    private const string Photograph = "/usr/share/doc/opencv-doc/opencv4/html/choriginal.jpg";

    private readonly TemporaryFolder folder = new();

    private string Film => folder["board.avi"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_stage_keeps_its_spot_while_the_camera_moves()
    {
        // Once round a loop, so that the film runs on from its end without a jump.
        static ARPose PoseAt(float turn) =>
            BoardFilm.Around(0.6f + 0.15f * MathF.Cos(turn), 35 * MathF.Sin(turn), 48 + 8 * MathF.Sin(2 * turn));
        // Each frame turns the loop by 6 degrees, so frame 59 leads back to frame 0.
        ARPose[] poses = [.. Enumerable.Range(0, 60).Select(frame => PoseAt(frame / 60f * MathF.Tau))];
        BoardFilm.Write(Film, poses);
        using var game = PlaceStageOnBoard();
        var hub = game.Hub;
        var spot = hub.stageTransform.Position;
        // Largest distance seen so far for each film frame, in metres.
        Dictionary<int, float> drift = [];

        game.WaitForOutside(
            () =>
            {
                // Where the stage is drawn on screen, and what lies there on the real table.
                int frame = BoardFilm.NumberOf(hub.arCamera.Background!);
                // Measured from the middle of the picture, as the viewport runs from 0 to 1.
                var onScreen = hub.playerCamera.WorldToViewportPoint(spot).AsVector2() - new Vector2(0.5f);
                // Pixels divided by the focal length give the slope of the line of sight, which is
                // then turned by the pose that this frame was filmed from, not by the game's own
                // estimate.
                var slope = onScreen * new Vector2(BoardFilm.Width, BoardFilm.Height) / BoardFilm.Lens.FocalLength;
                var sight = new Ray(poses[frame].Position, poses[frame].Rotation.Rotate(new Vector3(slope, 1)));
                // The table is the plane Y = 0: from a height of 0.4 with a direction of -0.5 in
                // Y, the sight meets it at 0.8.
                var onTable = sight.At(-sight.Origin.Y / sight.Direction.Y);
                drift[frame] = MathF.Max(drift.GetValueOrDefault(frame), Vector3.Distance(spot, onTable));
                // 50 different frames of the 60 are enough, since the game may never be seen
                // showing some of them.
                return drift.Count >= poses.Length - 10;
            },
            seconds: 150);

        TestContext.Current.TestOutputHelper!.WriteLine($"Largest drift: {drift.Values.Max() * 1000} mm");
        Assert.All(drift, frame => Assert.InRange(frame.Value, 0, 0.005f));
        Assert.InRange(game.ARController.baseLightIntensity, 0.4f, 1);
        Assert.False(game.ARController.NoImage());
    }

    [Fact]
    public void Covering_the_board_raises_the_message_and_uncovering_it_clears_it()
    {
        BoardFilm.Write(Film, [.. Enumerable.Repeat(BoardFilm.Around(0.6f, 10, 45), 60)], isCovered: frame => frame >= 30);
        using var game = PlaceStageOnBoard();
        var message = game.Hub.uiSetup.trackigLostMessage;
        int FrameShown() => BoardFilm.NumberOf(game.Hub.arCamera.Background!);
        // Placing the stage can end on any frame, so the test first waits for one where the board
        // is in view.
        game.WaitForOutside(() => FrameShown() < 30);

        game.WaitForOutside(() => message.ActiveSelf);
        Assert.InRange(FrameShown(), 30, 59);
        // A covered board raises the message without ending the session's tracking status.
        Assert.Equal(SessionStatus.Tracking, game.Outside.AR.Session.Status);
        game.WaitForOutside(() => !message.ActiveSelf);
        // The film has started over with the board in view, and the message has until frame 38 to
        // go.
        Assert.InRange(FrameShown(), 0, 38);

        // On Linux each open file of the process is a link in this folder, which shows whether the
        // film is still held open after AR is left.
        bool IsOpen() => Directory.GetFiles("/proc/self/fd").Any(handle => new FileInfo(handle).LinkTarget == Film);
        Assert.True(IsOpen());
        game.DismissDialogs();
        game.ClickButton("LeaveAR");
        game.WaitForOutside(() => !IsOpen());
    }

    [Fact]
    public void A_video_that_cannot_be_played_gives_way_to_the_virtual_room()
    {
        File.WriteAllText(Film, "Not a film");
        using var game = StartWithFilm();
        game.WaitForOutside(() => game.Outside.AR.Session.View.IsVirtual);
        game.ChooseARMode(ARMode.FullSize);
        game.PlaceStage();

        Assert.Contains(game.LogLines, line => line.EndsWith("cannot be played.", StringComparison.Ordinal));
        Assert.False(game.World.QuitRequested);
    }

    [Fact]
    public void The_tracker_finds_a_board_in_a_real_photograph()
    {
        Assert.SkipUnless(File.Exists(Photograph), "The package opencv-doc is not installed.");
        var board = new MarkerBoard(5, 7, 0.04f, 0.02f, PredefinedDictionaryType.Dict6X6_250);
        var lens = new Lens(new(452.51f, 456.77f), new(317.7f, 277.75f), [0.12137, -1.08547, 0.00012, -0.00046, 2.95426]);
        using var tracker = new BoardTracker(board);
        using var photograph = Cv2.ImRead(Photograph, ImreadModes.Grayscale);

        // The board's origin is its centre, so half its size to the left and up is a corner;
        // ToLocal brings that into the camera's space, to compare within 3 mm.
        var topLeft = tracker.Locate(photograph, lens)!.Value.ToLocal(new Vector3(-board.Size.X / 2, 0, board.Size.Y / 2));

        Assert.InRange(Vector3.Distance(new Vector3(-0.0907f, 0.1887f, 0.3989f), topLeft), 0, 0.003f);
    }

    [Fact]
    public void Smoothing_calms_a_trembling_pose()
    {
        var (smoother, dice, still) = (new PoseSmoother(), new RandomSource(3), BoardFilm.Around(0.6f, 0, 45));
        float Error(ARPose pose) => Vector3.Distance(pose.ToLocal(Vector3.Zero), still.ToLocal(Vector3.Zero));
        // Trembles by up to 1 mm either way, along X only.
        ARPose Measure(int frame) => still with { Position = still.Position + Vector3.UnitX * dice.Range(-0.001f, 0.001f) };
        // Kept in a list because Measure draws a new number on each call, and both averages below
        // must be over the same poses.
        List<ARPose> measured = [.. Enumerable.Range(0, 200).Select(Measure)];

        // Follow carries state from pose to pose, so the order matters. The smoothed error may be
        // at most half the measured one.
        Assert.InRange(measured.Select(smoother.Follow).Average(Error), 0, measured.Average(Error) / 2);
    }

    private GameDriver StartWithFilm()
    {
        var game = GameDriver.ReturningPlayer(new DriverSetup { Arrange = game => game.Outside.Options.AR.Video = Film });

        // The driver's clock outruns the camera, which must not count as a missing picture.
        game.Hub.settings.noImageDelay = float.MaxValue;
        game.SwitchAROn();
        return game;
    }

    private GameDriver PlaceStageOnBoard()
    {
        var game = StartWithFilm();
        game.ChooseARMode(ARMode.Table);
        // The stage can be placed only once scanning has got as far as choosing a position.
        game.WaitForOutside(() => game.AR.scanState == ScanState.ChoosePosition);
        game.PlaceStage();
        return game;
    }
}
