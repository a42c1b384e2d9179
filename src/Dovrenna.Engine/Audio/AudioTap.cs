namespace Dovrenna.Engine;

/// <summary>Receives the mixer's output on the mixing thread, and must not block.</summary>
/// <param name="stereo">Left and right interleaved, at <see cref="Mixer.SampleRate"/>.</param>
/// <param name="firstFrame">Where the samples begin, on the count of <see cref="Mixer.FramesHeard"/>.</param>
public delegate void AudioTap(ReadOnlySpan<float> stereo, long firstFrame);
