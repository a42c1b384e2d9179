/*
 * Keeps one song's results for three difficulties and hands out a reference to the one asked for,
 * so that a caller can change the stored result in place.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dovrenna.Game.Performance;

/// <summary>The best results of one song.</summary>
public struct SongsDiffultyResults
{
    public SongResults easy;
    public SongResults normal;
    public SongResults hard;

    /// <summary>
    /// Without this, C# forbids returning a reference to the struct's own fields.
    /// </summary>
    [UnscopedRef]
    public ref SongResults this[Difficulty difficulty]
    {
        get
        {
            switch (difficulty)
            {
                case Difficulty.Easy: return ref easy;
                case Difficulty.Normal: return ref normal;
                case Difficulty.Hard: return ref hard;
                default: throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, "A watched song has no results.");
            }
        }
    }
}
