namespace Dovrenna.Workshop.Music;

public abstract class Instrument
{
    /// <summary>Plays notes dry, at any level.</summary>
    public abstract Stereo Perform(Score score, IReadOnlyList<Note> notes, int frames);
}
