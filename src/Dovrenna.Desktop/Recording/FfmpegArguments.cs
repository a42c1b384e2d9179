namespace Dovrenna.Desktop;

internal static class FfmpegArguments
{
    // Raw input needs no probing, which would hold the first seconds back.
    private const string RawInput = "-probesize 32 -analyzeduration 0 -thread_queue_size 16";

    /// <summary>Pictures from the standard input and sound from a pipe, into a file that stays playable however the writing ends.</summary>
    public static string[] Encode(RecordingFormat format, string soundPipe, string file) =>
    [
        .. Words("-v error -xerror -y"),
        .. Words($"{RawInput} -f rawvideo -pix_fmt bgra -s {format.Width}x{format.Height} -framerate {format.FrameRate} -i pipe:0"),
        .. Words($"{RawInput} -f f32le -ar {format.SampleRate} -ac {format.Channels} -i"),
        soundPipe,
        .. Words("-vf scale=out_color_matrix=bt709,format=yuv420p -colorspace bt709 -color_primaries bt709 -color_trc bt709"),
        .. Words($"-c:v libx264 -preset veryfast -tune zerolatency -b:v {format.Bitrate} -g {format.KeyframeInterval * format.FrameRate}"),
        .. Words("-c:a aac -b:a 192k"),
        .. Words("-movflags +frag_keyframe+empty_moov+default_base_moof -frag_duration 1000000 -flush_packets 1 -f mp4"),
        "file:" + file,
    ];

    /// <summary>Rewrites a fragmented file as the plain kind that every player and site takes.</summary>
    public static string[] Tidy(string fragmented, string plain) =>
    [
        .. Words("-v error -xerror -nostdin -y -i"),
        "file:" + fragmented,
        .. Words("-c copy -movflags +faststart -f mp4"),
        "file:" + plain,
    ];

    private static string[] Words(string line) => line.Split(' ');
}
