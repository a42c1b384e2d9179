namespace Dovrenna.Engine;

/// <summary>A sound device. It calls <see cref="Mixer.Mix"/> from a thread of its own.</summary>
public interface IAudioOutput
{
    /// <summary>How many of the mixed frames have been heard by now. Smooth between buffers.</summary>
    double FramesHeard { get; }
}
