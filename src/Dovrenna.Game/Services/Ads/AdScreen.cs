/*
 * Plays one ad at a time: Open reads the picture and starts the countdown, Update runs it down,
 * and Close ends it. A caller awaits Open, and if that gives true, awaits WhenClosed for the
 * outcome. For a clip, the still picture stands in until the player knows its length.
 */
namespace Dovrenna.Game.Services;

/// <summary>Shows one ad over the whole window until its countdown ends or the player closes it.</summary>
public sealed class AdScreen : GameComponent, IAdDisplay
{
    private const string ClipExtension = ".webp";

    private TaskCompletionSource<bool> closed = new();
    private Texture? still;
    private float duration;
    private float secondsLeft;
    private int secondsShown;

    public required ModalScreen Frame { get; init; }

    public required Image Picture { get; init; }

    public required ClipPlayer Player { get; init; }

    public required Label Seconds { get; init; }

    /// <summary>Scaled across by the share of the ad that has been shown.</summary>
    public required RectTransform Progress { get; init; }

    public bool Paused { get; set; }

    public async Task<bool> Open(string file, float pictureSeconds)
    {
        // A file that can't be read gives null, and Open then returns false with the frame still
        // shut.
        still = await World.RunInBackground(() => Read(file));
        if (still is null)
            return false;

        if (file.EndsWith(ClipExtension, StringComparison.Ordinal))
        {
            Player.Clip = file[..^ClipExtension.Length];
            Player.Prepare();
        }

        // A completion source can finish only once, so each ad needs a new one, made before the
        // frame opens.
        closed = new();
        Picture.Texture = still;
        // At least one second, which keeps the division in ShowCountdown away from zero.
        secondsLeft = duration = Math.Max(pictureSeconds, 1);
        ShowCountdown();
        Frame.Open();
        return true;
    }

    public Task<bool> WhenClosed() => World.Deliver(closed.Task);

    public void Close()
    {
        Frame.Close();
        Player.Stop();
        still?.Dispose();
        Picture.Texture = still = null;
        // True if the countdown ran out, false if the ad was closed early. A second call to Close
        // changes nothing in the result.
        closed.TrySetResult(secondsLeft <= 0);
    }

    protected override void Update()
    {
        if (!Frame.IsOpen)
            return;

        // The picture equals the still only until PlayClip swaps in the clip's texture, so the
        // clip is started once.
        if (Player.Length > 0 && Picture.Texture == still)
            PlayClip();
        if (!Paused)
            secondsLeft -= Time.UnscaledDelta;
        ShowCountdown();
        if (secondsLeft <= 0)
            Close();
    }

    private static Texture? Read(string file)
    {
        try
        {
            return Texture.Load(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    private void PlayClip()
    {
        Player.Play();
        Picture.Texture = Player.Texture;
        // The countdown starts again with the clip's own length in place of the picture's seconds.
        secondsLeft = duration = Player.Length;
    }

    private void ShowCountdown()
    {
        Progress.Scale = new Vector2(Maths.Clamp01(1 - secondsLeft / duration), 1);
        // Rounded up, so 4.2 seconds left reads 5, and 0 appears only at the end. The label is
        // rewritten only when the number changes.
        int whole = (int)MathF.Ceiling(Math.Max(secondsLeft, 0));
        if (whole != secondsShown)
            Seconds.Text = $"{secondsShown = whole}";
    }
}
