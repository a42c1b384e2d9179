using Dovrenna.Workshop.Music;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Moves in a row, set to a tempo: everything that one clip holds.</summary>
/// <param name="FirstBeatTime">Seconds from the start of the clip to beat 0.</param>
/// <param name="Length">Seconds.</param>
public sealed record Dance(string Name, Move Moves, double Tempo, double FirstBeatTime, double Length)
{
    /// <summary>The song that it is danced to, if any.</summary>
    public SongForm? Song { get; private init; }

    /// <summary>The moves of a song's dance, one by one.</summary>
    public IReadOnlyList<Move> Phrases { get; private init; } = [];

    /// <summary>Sets one list of moves to each section of a song, and an ending to its closing hit.</summary>
    public static Dance To(SongForm song, Move ending, params Move[][] sections)
    {
        if (!sections.Select(section => section.Sum(move => move.Beats)).SequenceEqual(song.Sections.Select(section => section.Beats)))
        {
            string counts = string.Join(", ", sections.Select(section => section.Sum(move => move.Beats)));
            throw new ArgumentException($"Sections of {counts} beats do not fill {song.Name}.", nameof(sections));
        }

        Move[] phrases = [.. sections.SelectMany(section => section), ending];
        var moves = phrases.Aggregate((danced, next) => danced.Then(next));
        return new(song.Name, moves, song.Tempo, SongForm.FirstBeatTime, song.Length) { Song = song, Phrases = phrases };
    }

    /// <summary>The middle one of three rounds, so that the clip ends exactly as it begins.</summary>
    public static Dance Loop(string name, Move move, double tempo)
    {
        double length = move.Beats * 60 / tempo;
        return new(name, move.Twice.Then(move), tempo, -length, length);
    }

    /// <summary>The beat on which a move first begins.</summary>
    public int FirstBeatOf(Move move) => Phrases.TakeWhile(phrase => phrase.Name != move.Name).Sum(phrase => phrase.Beats);

    public float BeatAt(double seconds) => (float)((seconds - FirstBeatTime) * Tempo / 60);

    public float TimeOf(double beat) => (float)(FirstBeatTime + beat * 60 / Tempo);

    public IEnumerable<T> Cues<T>() where T : Cue => Moves.Cues.OfType<T>().OrderBy(cue => cue.Beat);
}
