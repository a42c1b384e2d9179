/*
 * Feeds the recogniser synthetic speech in place of a sound card. Say queues a phrase as samples,
 * Open takes the next one from the queue, and Read mixes it with noise block by block.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

/// <summary>A microphone in a hissing room. Each opening hears the next thing that was said, as fast as it is read.</summary>
internal sealed class TestMicrophone : IMicrophone
{
    private const int Hiss = 60;

    private readonly ConcurrentQueue<short[]> said = new();
    /// <summary>
    /// A fixed seed gives the same hiss on every run.
    /// </summary>
    private readonly Random noise = new(1);
    private short[] sound = [];
    private int position;

    public bool IsPresent { get; set; } = true;

    public bool Works { get; set; } = true;

    public bool IsOpen { get; private set; }

    public int Openings { get; private set; }

    /// <param name="voice">One of flite's voices, or one of espeak-ng's after "espeak:".</param>
    public static short[] Speech(string voice, string words)
    {
        using var folder = new TemporaryFolder();
        if (voice.Split(':') is ["espeak", var name])
            Tool.Text("espeak-ng", "-v", name, "-s", "140", "-w", folder["said.wav"], words);
        else
            Tool.Text("flite", "-voice", voice, "-t", words, "-o", folder["said.wav"]);
        // Halving the volume leaves room for the hiss: at most 16384 + 60, which a short can hold.
        byte[] raw = Tool.Bytes("ffmpeg", "-nostdin", "-i", folder["said.wav"], "-af", "volume=0.5", "-ar", "16000", "-f", "s16le", "-");
        return [.. MemoryMarshal.Cast<byte, short>(raw)];
    }

    public void Say(string voice, string words) => said.Enqueue(Speech(voice, words));

    /// <summary>
    /// Starts half a second before the phrase, at a negative position that reads as hiss. With
    /// nothing queued there is only hiss. A failed opening counts too.
    /// </summary>
    public bool Open()
    {
        (sound, position) = (said.TryDequeue(out short[]? next) ? next : [], -IMicrophone.SampleRate / 2);
        Openings++;
        return IsOpen = Works;
    }

    /// <summary>
    /// Fills the whole block, and goes on with hiss after the phrase ends.
    /// </summary>
    public bool Read(Span<short> block)
    {
        for (int i = 0; i < block.Length; i++, position++)
            block[i] = (short)((position >= 0 && position < sound.Length ? sound[position] : 0) + noise.Next(-Hiss, Hiss));
        return true;
    }

    public void Close() => IsOpen = false;
}
