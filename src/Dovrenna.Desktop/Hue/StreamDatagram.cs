/*
 * Builds each message in one buffer that is used again and again: the constructor writes the fixed
 * start of the header, and Next changes the sequence number and the lights. The span that Next
 * returns is a view of that buffer, so it must be sent before Next is called again.
 */
using System.Buffers.Binary;

namespace Dovrenna.Desktop;

/// <summary>Writes the stream's messages: a header, then each light's id, red, green and blue as big-endian 16-bit numbers.</summary>
internal sealed class StreamDatagram
{
    private const int HeaderBytes = 16;
    private const int SequenceByte = 11;
    private const int LightBytes = 9;

    // A bridge drops a message with more.
    private const int MostLights = 10;

    private readonly byte[] bytes = new byte[HeaderBytes + MostLights * LightBytes];

    public StreamDatagram() => "HueStream\x01"u8.CopyTo(bytes);

    public ReadOnlySpan<byte> Next(StreamingGroup group, double now)
    {
        // Lights beyond the tenth are left out rather than overrunning the buffer.
        Span<Vector3> colors = stackalloc Vector3[Math.Min(group.Locations.Count, MostLights)];
        group.Read(now, colors);
        // Wraps from 255 to 0, as byte arithmetic is unchecked by default.
        bytes[SequenceByte]++;
        for (int i = 0; i < colors.Length; i++)
        {
            // The entry's first byte is left at zero. The second light starts at byte 25, with its
            // id at 26 and its red, green and blue at 28, 30 and 32.
            var light = bytes.AsSpan(HeaderBytes + i * LightBytes, LightBytes);
            BinaryPrimitives.WriteUInt16BigEndian(light[1..], group.Locations[i].Id);
            for (int channel = 0; channel < 3; channel++)
                BinaryPrimitives.WriteUInt16BigEndian(light[(3 + 2 * channel)..], Level(colors[i][channel]));
        }

        // Only the part in use goes out: two lights make 16 + 2 * 9 = 34 bytes.
        return bytes.AsSpan(0, HeaderBytes + colors.Length * LightBytes);
    }

    private static ushort Level(float part) => (ushort)MathF.Round(Maths.Clamp01(part) * ushort.MaxValue);
}
