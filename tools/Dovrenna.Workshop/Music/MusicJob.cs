/*
 * Renders each song and menu loop to an Ogg file in the Music folder. Build composes the pieces
 * one after another and keeps them as deferred renders, then mixes, masters and encodes them in
 * parallel. Both Render overloads pass through Mixdown and Mastering and differ in how they treat
 * the end of the piece.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>The three songs and the four menu loops.</summary>
public sealed class MusicJob : AssetJob
{
    private const double SongLoudness = -14;
    private const double MenuLoudness = -15;

    /// <summary>Seconds at the end of a song, which leave the encoder a margin before the silent last one.</summary>
    private const double Silence = 1.15;
    private const double RingOut = 4;

    public override string Name => "music";

    public override void Build(string assets, Action<double> progress)
    {
        (string Name, Func<Stereo> Render)[] pieces =
        [
            .. DanceSong.ComposeAll().Select(song => (song.Form.Name, (Func<Stereo>)(() => Render(song)))),
            .. MenuLoop.ComposeAll().Select((loop, index) => ($"Menu{index + 1}", (Func<Stereo>)(() => Render(loop)))),
        ];
        int done = 0;
        Parallel.ForEach(pieces, piece =>
        {
            AudioTools.Encode(piece.Render(), Path.Combine(assets, "Music", piece.Name + ".ogg"), quality: 5);
            // This runs on worker threads, so the count needs Interlocked, and reports can reach
            // the callback out of order.
            progress((double)Interlocked.Increment(ref done) / pieces.Length);
        });
    }

    private static Stereo Render(DanceSong song)
    {
        double length = song.Form.Length;
        var mix = Mixdown.Render(song, length);
        mix.FadeOut(length - Silence - 1.5, length - Silence);
        Mastering.Master(mix, SongLoudness);
        return mix;
    }

    private static Stereo Render(MenuLoop loop)
    {
        // The mix runs four seconds past the loop point, so that notes still ringing there are
        // rendered before Wrap is given that point as a frame.
        var mix = Mixdown.Render(loop, loop.Seconds + RingOut).Wrap(Stereo.FrameAt(loop.Seconds));
        Mastering.Master(mix, MenuLoudness);
        return mix;
    }
}
