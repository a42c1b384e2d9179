namespace Dovrenna.Workshop.Music;

/// <summary>A run of bars in a song. Bars and beats count from 0.</summary>
public sealed record Section(SectionKind Kind, int FirstBar, int Bars)
{
    public int FirstBeat => FirstBar * SongForm.BeatsPerBar;

    public int Beats => Bars * SongForm.BeatsPerBar;
}
