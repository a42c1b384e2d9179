namespace Dovrenna.Engine;

/// <summary>Turns a sound device's requests, which come a buffer at a time and a little unevenly, into a smooth count of frames heard.</summary>
/// <param name="bufferFrames">How much the device holds ahead of the speaker.</param>
public sealed class PlaybackClock(int bufferFrames)
{
    // The count closes its gap to the device with this time constant, which hides jitter and follows drift.
    private const double SettlingSeconds = 0.15;
    private const double JumpFrames = 0.06 * Mixer.SampleRate;

    private readonly Lock gate = new();
    private long framesBeforeRequest;
    private long framesDelivered;
    private double requestedAt;
    private double heard;
    private double readAt;

    /// <summary>From the device's thread: it asked for more frames at this moment, in seconds.</summary>
    public void NoteRequest(double now, int frames)
    {
        lock (gate)
        {
            framesBeforeRequest = framesDelivered;
            framesDelivered += frames;
            requestedAt = now;
        }
    }

    /// <summary>Never less than at the last reading, nor more than the device was given.</summary>
    public double FramesHeard(double now)
    {
        lock (gate)
        {
            double measured = framesBeforeRequest - bufferFrames + (now - requestedAt) * Mixer.SampleRate;
            double expected = heard + (now - readAt) * Mixer.SampleRate;
            double gap = measured - expected;
            double closed = heard == 0 || Math.Abs(gap) > JumpFrames ? gap : gap * Math.Min((now - readAt) / SettlingSeconds, 1);
            readAt = now;
            return heard = Math.Clamp(expected + closed, heard, framesDelivered);
        }
    }
}
