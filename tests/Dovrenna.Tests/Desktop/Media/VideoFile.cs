using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Dovrenna.Tests;

/// <summary>A video as ffprobe and ffmpeg read it.</summary>
internal sealed class VideoFile(string path)
{
    private const int SamplesPerFrame = 48000 / 30;

    private readonly JsonArray streams =
        JsonNode.Parse(Tool.Text("ffprobe", "-v", "error", "-count_frames", "-show_streams", "-of", "json", path))!["streams"]!.AsArray();

    public string Picture => Describe(0, "codec_name", "width", "height", "r_frame_rate");

    public string Sound => Describe(1, "codec_name", "sample_rate", "channels");

    public int Frames => int.Parse(Describe(0, "nb_read_frames"), CultureInfo.InvariantCulture);

    /// <summary>The frame at which a measure jumps the most.</summary>
    public static int SharpestRise(double[] values) => Enumerable.Range(1, values.Length - 1).MaxBy(i => values[i] - values[i - 1]);

    /// <summary>The mean brightness of every frame, from 0 to 255.</summary>
    public double[] Brightness() =>
    [
        .. Decode("-vf", "scale=32:18:flags=area", "-pix_fmt", "gray", "-vsync", "passthrough", "-f", "rawvideo")
            .Chunk(32 * 18).Select(frame => frame.Average(pixel => pixel)),
    ];

    /// <summary>The sound's root mean square during every frame.</summary>
    /// <param name="filter">Applied first.</param>
    public double[] Loudness(string filter = "anull")
    {
        float[] samples = [.. MemoryMarshal.Cast<byte, float>(Decode("-af", $"aresample=first_pts=0,{filter}", "-ac", "1", "-f", "f32le"))];
        return [.. samples.Chunk(SamplesPerFrame).Select(frame => Math.Sqrt(frame.Average(sample => sample * sample)))];
    }

    private string Describe(int stream, params string[] keys) => string.Join(' ', keys.Select(key => streams[stream]![key]));

    private byte[] Decode(params string[] how) => Tool.Bytes("ffmpeg", ["-v", "error", "-nostdin", "-i", path, .. how, "-"]);
}
