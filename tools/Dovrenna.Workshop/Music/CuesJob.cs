/*
 * Renders each cue, sets its peak level and encodes it as an Ogg file in the Sounds folder of the
 * assets.
 */
namespace Dovrenna.Workshop.Music;

public sealed class CuesJob : AssetJob
{
    public override string Name => "cues";

    public override void Build(string assets, Action<double> progress)
    {
        foreach (var (index, (name, peak, render)) in Cues.All.Index())
        {
            var sound = render();
            Mastering.SetPeak(sound, peak);
            AudioTools.Encode(sound, Path.Combine(assets, "Sounds", name + ".ogg"), quality: 6);
            // The index counts from 0, so the last report is exactly 1.
            progress((index + 1.0) / Cues.All.Count);
        }
    }
}
