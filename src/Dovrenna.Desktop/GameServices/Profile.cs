/*
 * Holds the local player's progress as an immutable record and turns it to and from JSON.
 * LocalGameServices asks WithAchievement or WithScore for a changed copy and writes it only when
 * it gets a different object back, so both return the same instance when there is nothing to add.
 * Parse and ToBytes share one format and must stay each other's reverse, or stored profiles stop
 * loading.
 */
using System.Collections.Immutable;
using System.Text.Json;

namespace Dovrenna.Desktop;

/// <summary>What the local player has earned: achievements with their dates, and each leaderboard's best totals.</summary>
public sealed record Profile(
    string Id, ImmutableDictionary<string, DateTimeOffset> Achievements, ImmutableDictionary<string, ScoreEntry[]> Leaderboards)
{
    public const int Ranks = 10;

    /// <summary>
    /// A property that is absent, or null where the record does not allow it, makes parsing fail
    /// instead of leaving a null collection behind.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Profile New() => new($"{Guid.NewGuid():N}", [], []);

    /// <exception cref="InvalidDataException">The content is damaged.</exception>
    public static Profile Parse(byte[] content)
    {
        try
        {
            var profile = JsonSerializer.Deserialize<Profile>(content, Format);
            // The exception thrown here is caught just below, so every JSON fault leaves as
            // InvalidDataException.
            return profile is not null && profile.Leaderboards.Values.All(IsRanking) ? profile : throw new JsonException("It is not a profile.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    /// <summary>
    /// Hands out the stored array itself, not a copy, so callers must not change it.
    /// </summary>
    public ScoreEntry[] TopScores(string leaderboard) => Leaderboards.GetValueOrDefault(leaderboard, []);

    public Profile WithAchievement(string id, DateTimeOffset now) =>
        Achievements.ContainsKey(id) ? this : this with { Achievements = Achievements.Add(id, now) };

    /// <summary>A total is listed once, under the date on which it was first reached. Nothing is not a total.</summary>
    public Profile WithScore(string leaderboard, ScoreEntry entry)
    {
        var listed = TopScores(leaderboard);
        if (entry.Score <= 0 || listed.Any(other => other.Score == entry.Score))
            return this;

        // With 900 and 700 listed, 800 gives 900, 800, 700. Once ten are listed, an eleventh
        // pushes out the lowest.
        ScoreEntry[] best = [.. listed.Append(entry).OrderByDescending(each => each.Score).Take(Ranks)];
        return this with { Leaderboards = Leaderboards.SetItem(leaderboard, best) };
    }

    /// <summary>
    /// The parameter is nullable because the serializer's null checks do not reach values inside a
    /// dictionary or elements of an array.
    /// </summary>
    private static bool IsRanking(ScoreEntry[]? entries) => entries?.All(entry => entry is { Score: > 0 }) == true;
}
