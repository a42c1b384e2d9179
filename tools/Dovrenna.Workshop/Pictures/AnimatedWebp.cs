using System.Buffers.Binary;
using SkiaSharp;

namespace Dovrenna.Workshop.Pictures;

/// <summary>Writes the short looping clips that dialogs show.</summary>
public static class AnimatedWebp
{
    private const byte HasAnimation = 2;
    private const byte DoNotBlend = 2;

    /// <param name="path">The file to write.</param>
    /// <param name="frames">Opaque pictures of one size. Each is disposed once it has been encoded.</param>
    /// <param name="framesPerSecond">How fast they follow each other.</param>
    /// <param name="quality">From 0 to 100.</param>
    public static void Write(string path, IEnumerable<SKImage> frames, int framesPerSecond, int quality = 82)
    {
        var chunks = new List<byte>();
        byte[] size = [];
        foreach (var frame in frames)
        {
            using (frame)
            {
                size = [.. ThreeBytes(frame.Width - 1), .. ThreeBytes(frame.Height - 1)];
                using var still = frame.Encode(SKEncodedImageFormat.Webp, quality);
                byte[] place = [.. new byte[6], .. size, .. ThreeBytes(1000 / framesPerSecond), DoNotBlend];
                chunks.AddRange(Chunk("ANMF"u8, [.. place, .. PictureChunk(still.AsSpan())]));
            }
        }

        byte[] header = [.. Chunk("VP8X"u8, [HasAnimation, 0, 0, 0, .. size]), .. Chunk("ANIM"u8, new byte[6])];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Chunk("RIFF"u8, [.. "WEBP"u8, .. header, .. chunks]));
    }

    private static byte[] ThreeBytes(int value) => [(byte)value, (byte)(value >> 8), (byte)(value >> 16)];

    private static byte[] Chunk(ReadOnlySpan<byte> name, byte[] content) =>
        [.. name, .. ThreeBytes(content.Length), (byte)(content.Length >> 24), .. content, .. new byte[content.Length % 2]];

    /// <summary>The chunk of a still WebP file that holds its pixels.</summary>
    private static byte[] PictureChunk(ReadOnlySpan<byte> file)
    {
        var rest = file["RIFF....WEBP".Length..];
        while (true)
        {
            int length = 8 + (BinaryPrimitives.ReadInt32LittleEndian(rest[4..]) + 1 & ~1);
            if (rest.StartsWith("VP8 "u8))
                return rest[..length].ToArray();
            rest = rest[length..];
        }
    }
}
