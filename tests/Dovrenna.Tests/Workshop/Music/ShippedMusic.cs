/*
 * Gives the music tests both sides of their comparisons: the scores, composed once and shared, and
 * the documents and sounds read from the shipped folder on each call.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using Dovrenna.Workshop.Music;
using NVorbis;

namespace Dovrenna.Tests;

/// <summary>Reads the sounds and song documents that the game ships.</summary>
internal static class ShippedMusic
{
    public static IReadOnlyList<DanceSong> Scores { get; } = DanceSong.ComposeAll();

    public static DanceSong ScoreOf(string song) => Scores.Single(score => score.Form.Name == song);

    public static XElement Document(string fileName) => XElement.Load(Path.Combine(AssetStore.ShippedFolder, "Songs Events", fileName));

    public static double[] Events(string song, string list) =>
        [.. Document($"{song}_Events.xml").Element(list)!.Elements("float").Select(time => (double)time)];

    public static Stereo Decode(string name)
    {
        using var reader = new VorbisReader(Path.Combine(AssetStore.ShippedFolder, name + ".ogg"));
        Assert.Equal((Stereo.Rate, 2), (reader.SampleRate, reader.Channels));
        var sound = new Stereo((int)reader.TotalSamples);
        // A Vector2 is two floats, left and right, just as the reader interleaves them. The cast
        // is a view, so reading fills the frames of the sound directly, and a short read fails the
        // next assertion.
        var samples = MemoryMarshal.Cast<Vector2, float>(sound.Frames.AsSpan());
        Assert.Equal(samples.Length, reader.ReadSamples(samples));
        return sound;
    }
}
