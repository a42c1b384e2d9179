using System.Runtime.InteropServices;

namespace Dovrenna.Workshop.Music;

/// <summary>Two channels of sound.</summary>
public sealed class Stereo(int frames)
{
    public const int Rate = 48000;

    /// <summary>X is the left channel and Y the right.</summary>
    public Vector2[] Frames { get; } = new Vector2[frames];

    public int Length => Frames.Length;

    public static int FrameAt(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>Draws a sound from a function that is called once a frame, in order, with the time in seconds.</summary>
    public static Stereo Draw(double seconds, Func<double, Vector2> frameAt)
    {
        var sound = new Stereo(FrameAt(seconds));
        for (int i = 0; i < sound.Length; i++)
            sound.Frames[i] = frameAt((double)i / Rate);
        sound.FadeOut(seconds - 0.005, seconds);
        return sound;
    }

    public static Stereo DrawMono(double seconds, Func<double, double> sampleAt) =>
        Draw(seconds, time => new Vector2((float)sampleAt(time)));

    public Span<byte> AsBytes() => MemoryMarshal.AsBytes(Frames.AsSpan());

    /// <summary>Mixes in another sound from a frame on. What falls outside is dropped.</summary>
    public void Add(Stereo other, int at, Vector2 gain)
    {
        int end = Math.Min(other.Length, Length - at);
        for (int i = Math.Max(0, -at); i < end; i++)
            Frames[at + i] += other.Frames[i] * gain;
    }

    public void Scale(float gain)
    {
        foreach (ref var frame in Frames.AsSpan())
            frame *= gain;
    }

    /// <summary>Fades between two times in seconds, and is silent after.</summary>
    public void FadeOut(double from, double to)
    {
        for (int i = Math.Max(0, FrameAt(from)); i < Length; i++)
        {
            float left = (float)Math.Clamp((to - (double)i / Rate) / (to - from), 0, 1);
            Frames[i] *= left * left;
        }
    }

    /// <summary>Cuts the sound to a loop, with whatever rings on past its end laid over its start.</summary>
    public Stereo Wrap(int frames)
    {
        var loop = new Stereo(frames);
        for (int i = 0; i < Length; i++)
            loop.Frames[i % frames] += Frames[i];
        return loop;
    }
}
