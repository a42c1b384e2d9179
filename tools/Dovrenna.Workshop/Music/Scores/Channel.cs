namespace Dovrenna.Workshop.Music;

/// <summary>A track's strip on the mixing desk.</summary>
/// <param name="Level">Loudness in LUFS while the track plays, before mastering.</param>
/// <param name="Pan">-1 is left, 1 is right.</param>
/// <param name="Duck">The part of the level that gives way to each kick.</param>
/// <param name="Reverb">Send, 0 to 1.</param>
/// <param name="Echo">Send, 0 to 1.</param>
public sealed record Channel(double Level, double Pan = 0, double Duck = 0, double Reverb = 0, double Echo = 0);
