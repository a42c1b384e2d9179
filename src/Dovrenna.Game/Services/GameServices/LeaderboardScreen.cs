namespace Dovrenna.Game.Services;

/// <summary>The best totals reached on this computer, beside the points that make up the present one.</summary>
public sealed class LeaderboardScreen : GameComponent
{
    public required ModalScreen Frame { get; init; }

    public required Row[] Rows { get; init; }

    /// <summary>Takes the place of the rows while there is no total.</summary>
    public required SceneObject Empty { get; init; }

    /// <summary>What puts a first total on the board.</summary>
    public required UpdateMessage Hint { get; init; }

    public required Label Best { get; init; }

    /// <summary>The points of all songs, by difficulty.</summary>
    public required Label[] Points { get; init; }

    public void Open(IReadOnlyList<ScoreEntry> entries, Song[] songs)
    {
        Empty.SetActive(entries.Count == 0);
        long total = 0;
        foreach (var (difficulty, label) in Points.Index())
        {
            long points = songs.Sum(song => (long)song.results[(Difficulty)difficulty].points);
            label.Text = Texts.Number(points);
            total += points;
        }

        // Points saved before any total was posted, by an earlier version, count towards the record all the same.
        Best.Text = Texts.Number(Math.Max(entries.Count > 0 ? entries[0].Score : 0, total));

        // Such a record reaches the board with the total posted at the end of the next song.
        Hint.indexText = (int)(total > 0 ? Text.LeaderboardRecordPending : Text.LeaderboardEmptyHint);
        Hint.UpdateText();

        foreach (var (rank, row) in Rows.Index())
        {
            row.Vacant.SetActive(entries.Count > 0 && rank >= entries.Count);
            row.Taken.SetActive(rank < entries.Count);
            if (rank >= entries.Count)
                continue;

            row.Score.Text = Texts.Number(entries[rank].Score);
            row.Date.Text = Texts.Date(entries[rank].Date);
            row.Bar.Value = (float)entries[rank].Score / entries[0].Score;
        }

        Frame.Open();
    }

    public sealed record Row(SceneObject Taken, SceneObject Vacant, Label Score, Label Date, Slider Bar);
}
