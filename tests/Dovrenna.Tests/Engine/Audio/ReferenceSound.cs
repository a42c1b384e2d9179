using NVorbis;

namespace Dovrenna.Tests;

/// <summary>A sound decoded whole and straight by the decoder, to hold what the mixer puts out against.</summary>
internal static class ReferenceSound
{
    public static string PathOf(string name) => Path.Combine(AssetStore.ShippedFolder, name + ".ogg");

    /// <summary>A shipped sound, by its name without ".ogg".</summary>
    public static float[] Shipped(string name) => Decode(File.ReadAllBytes(PathOf(name)));

    /// <summary>Left and right interleaved.</summary>
    public static float[] Decode(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg), closeOnDispose: true);
        Assert.Equal(2, reader.Channels);
        var samples = new float[reader.TotalSamples * 2];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return samples;
    }
}
