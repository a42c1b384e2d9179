/*
 * Fills the title and rows of the leaderboard page and keeps its state: the ranking, the range and
 * whether data is ready. RefreshLeadboardData puts up placeholders, and UpdateLeaderboardMenu
 * replaces them with names and values. For developers, TestRefreshLeaderBoardData draws the
 * starting numbers and signals that data is ready; the TestReturn methods then build rows from
 * those numbers, so it has to run first.
 */
namespace Dovrenna.Game.Services;

// The leaderboard page of the 3D menu. Only the developers' generator has anything to put on it.
public sealed partial class SocialManager
{
    private const int LeaderboardAtlas = 2;
    private const int LongestGamertag = 15;

    /// <summary>18 points, in the atlas's units.</summary>
    private const float GamertagSize = 27;

    public required AtlasLabel leaderboardTitle;
    public required AtlasLabel[] leaderboardGamertags;
    public required AtlasLabel[] leaderboardData;

    public bool leaderboardDataReady;
    public LeaderboardType currentLeaderboardType;
    public bool skiptoMyRank;
    public int randomTopScores, randomTimePlayed, randomGamertags01, randomGamertags02;

    public void RefreshLeadboardData()
    {
        leaderboardDataReady = false;
        leaderboardTitle.Text = Texts[Text.LeaderboardLoading];
        FillRows([.. leaderboardGamertags.Select(_ => "...")], [.. leaderboardData.Select(_ => "")]);
    }

    /// <summary>
    /// Only records the choice; no data is requested here.
    /// </summary>
    public void GetLeaderboardData(LeaderboardType leaderboardType, bool skipToMe, bool forceRefresh) =>
        (currentLeaderboardType, skiptoMyRank) = (leaderboardType, skipToMe);

    public void UpdateLeaderboardMenu(string leaderboardName, string[] names, string[] values)
    {
        Overlay.ShowWaitingForDataMessage(false);
        leaderboardTitle.Text = leaderboardName.ToUpperInvariant();
        FillRows(names, values);
    }

    public void ChangeLeaderboardRange()
    {
        // The button is given the range as it was before the switch on the next line, so the order
        // of the two matters. With skiptoMyRank false, the button gets false and the field then
        // becomes true.
        Overlay.ShowSkipToMyRankButton(true, skiptoMyRank);
        skiptoMyRank = !skiptoMyRank;
        Menu.AddTextureToUpdate(LeaderboardAtlas);
        Menu.UpdateTextures();
    }

    public void TestRefreshLeaderBoardData()
    {
        randomGamertags01 = World.Random.Range(1, 5);
        randomGamertags02 = World.Random.Range(10, 15);
        randomTimePlayed = World.Random.Range(100, 200);
        randomTopScores = World.Random.Range(1000, 2000);
        LeaderboardDataRefreshDone();
    }

    public void LeaderboardDataRefreshDone()
    {
        // Raised before the texture update, so that whatever the update runs finds the data marked
        // as ready.
        leaderboardDataReady = true;
        Menu.UpdateLeaderboardTexture(true);
    }

    public string TestReturnLeaderboardNameTopScores() => "Top scores";

    public string TestReturnLeaderboardNameTimePlayed() => "Time played";

    public string[] TestReturnLeaderboardGamertagsTopScores() => NumberedRows("Name_Top_Score_", randomGamertags01);

    public string[] TestReturnLeaderboardGamertagsTimePlayed() => NumberedRows("NameTimePl_", randomGamertags02);

    public string[] TestReturnLeaderboardDataTopScores() => NumberedRows("", randomTopScores);

    public string[] TestReturnLeaderboardDataTimePlayed() => NumberedRows("", randomTimePlayed);

    /// <summary>
    /// Makes one text for each gamertag label, counting up from the first number. Longer texts are
    /// cut to 15 characters plus a star: "NameTimePl_12" has 13 and stays whole, while
    /// "Name_Top_Score_3" has 16 and becomes "Name_Top_Score_*".
    /// </summary>
    private string[] NumberedRows(string prefix, int first) =>
    [
        .. Enumerable.Range(first, leaderboardGamertags.Length)
            .Select(number => prefix + number)
            .Select(text => text.Length > LongestGamertag ? text[..LongestGamertag] + "*" : text),
    ];

    /// <summary>
    /// Zip stops at the shorter list, so labels beyond the given texts keep what they had. The
    /// gamertag size is set again with each fill.
    /// </summary>
    private void FillRows(string[] names, string[] values)
    {
        foreach (var (label, name) in leaderboardGamertags.Zip(names))
            (label.Text, label.Style) = (name, label.Style with { Size = GamertagSize });
        foreach (var (label, value) in leaderboardData.Zip(values))
            label.Text = value;
    }
}
