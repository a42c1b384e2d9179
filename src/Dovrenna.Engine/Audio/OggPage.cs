using System.Buffers.Binary;

namespace Dovrenna.Engine;

/// <summary>A page of an Ogg file.</summary>
/// <param name="Offset">Where it begins in the file.</param>
/// <param name="EndFrame">How many frames are complete at its end; 0 for the pages of the header.</param>
/// <param name="BeginsWithPacket">False when it goes on with a packet of the page before.</param>
internal readonly record struct OggPage(int Offset, long EndFrame, bool BeginsWithPacket)
{
    private const int FlagsAt = 5;
    private const int EndFrameAt = 6;
    private const int HeaderBytes = 27;

    public static IEnumerable<OggPage> All(byte[] ogg)
    {
        for (int at = 0; at + HeaderBytes <= ogg.Length;)
        {
            yield return new OggPage(at, BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(at + EndFrameAt)), (ogg[at + FlagsAt] & 1) == 0);

            // The header ends with the number of segments, and their lengths follow it.
            int segments = ogg[at + HeaderBytes - 1];
            at += HeaderBytes;
            at += segments + ogg.Skip(at).Take(segments).Sum(length => length);
        }
    }
}
