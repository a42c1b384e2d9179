namespace Dovrenna.Game.Services;

/// <summary>Draws the player's view into a recording whenever the video's next frame is due, until it is disposed.</summary>
public sealed class CameraInput : IDisposable
{
    private readonly IRecording recording;
    private readonly RecordingFormat format;
    private readonly RecordingClock clock;
    private readonly GameController hub;
    private readonly World world;
    private long lastFrame = -1;

    public CameraInput(IRecording recording, RecordingFormat format, RecordingClock clock, GameController hub)
    {
        (this.recording, this.format, this.clock, this.hub) = (recording, format, clock, hub);
        Camera = hub.playerCamera;
        world = hub.World;
        world.FrameEnded += Film;
    }

    /// <summary>The player's camera. In AR the second camera is drawn over it.</summary>
    public Camera Camera { get; set; }

    public void Dispose() => world.FrameEnded -= Film;

    private void Film()
    {
        long frame = (long)Math.Round(clock.Seconds * format.FrameRate);
        if (frame == lastFrame || world.Graphics.Device is not { } device || recording.RentFrame() is not { } picture)
            return;

        // A camera is drawn with those beneath it, so the second one brings the AR camera's image along.
        device.Capture(world, format.Width, format.Height, hub.aRSecondCamera.Enabled ? hub.aRSecondCamera : Camera, picture);
        recording.CommitFrame(picture, frame);
        lastFrame = frame;
    }
}
