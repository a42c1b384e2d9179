/*
 * Names the kinds of song section; Charter picks figures by their numeric values, so reordering
 * them changes the charts.
 */
namespace Dovrenna.Workshop.Music;

public enum SectionKind
{
    Intro,
    Verse,
    Build,
    Chorus,
    Break,
    Outro,
}
