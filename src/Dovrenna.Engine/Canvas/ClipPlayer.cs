using SkiaSharp;

namespace Dovrenna.Engine;

/// <summary>Plays an animated WebP file into a texture, on unscaled time. Frames are decoded only when the canvases are drawn.</summary>
public sealed class ClipPlayer : Component
{
    private SKCodec? codec;
    private float[] frameEnds = [];
    private int decodedFrame = -1;
    private int request;

    /// <summary>The asset's name without its extension, such as "Videos/ARPreview", or a full path. Changing it stops the player.</summary>
    public string? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; set; } = true;

    public bool IsPrepared => codec is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from the start of the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Seconds; zero until the clip is prepared.</summary>
    public float Length => frameEnds.Length > 0 ? frameEnds[^1] : 0;

    /// <summary>There from the moment the clip is prepared until the player is stopped.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Opens the clip in the background. One that is missing or damaged never becomes prepared.</summary>
    public void Prepare()
    {
        if (IsPrepared || Clip is null)
            return;

        int thisRequest = ++request;
        string file = Assets.PathOf(Clip + ".webp");
        World.Launch(async () =>
        {
            var opened = await World.RunInBackground(() => Open(file));
            if (thisRequest == request && opened is not null)
                Adopt(opened);
            else
                opened?.Dispose();
        });
    }

    public void Play() => IsPlaying = IsPrepared;

    /// <summary>Ends the playing or the preparation, and frees the clip.</summary>
    public void Stop()
    {
        request++;
        codec?.Dispose();
        Texture?.Dispose();
        (codec, Texture, frameEnds) = (null, null, []);
        (IsPlaying, Position, decodedFrame) = (false, 0, -1);
    }

    internal unsafe void DecodeCurrentFrame()
    {
        if (codec is null || Texture is null)
            return;

        int frame = 0;
        while (frame < frameEnds.Length - 1 && frameEnds[frame] <= Position)
            frame++;
        if (frame == decodedFrame)
            return;

        // A frame holds only what changed since the one before, so those that were skipped are decoded too.
        var format = new SKImageInfo(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = Texture.Pixels)
        {
            for (int next = frame > decodedFrame ? decodedFrame + 1 : 0; next <= frame; next++)
                codec.GetPixels(format, (nint)pixels, new SKCodecOptions(next, next - 1));
        }

        decodedFrame = frame;
        Texture.MarkChanged();
    }

    protected override void Animate()
    {
        if (!IsPlaying || Length <= 0)
            return;

        float position = Position + Time.UnscaledDelta;
        IsPlaying = Loop || position < Length;
        Position = Loop ? position % Length : Math.Min(position, Length);
    }

    protected override void OnDestroy() => Stop();

    private static SKCodec? Open(string file)
    {
        using var data = File.Exists(file) ? SKData.Create(file) : null;
        return data is null ? null : SKCodec.Create(data);
    }

    private void Adopt(SKCodec opened)
    {
        codec = opened;
        float end = 0;
        frameEnds = [.. opened.FrameInfo.Select(frame => end += frame.Duration / 1000f)];
        Texture = new Texture(opened.Info.Width, opened.Info.Height) { Name = Clip! };
    }
}
