/*
 * Checks which outfits, effects and songs a player is given, how their status moves from new to
 * unlocked, and what of it outlives a restart or a reset. Each test acts on the content manager of
 * a running game inside game.Do. Entries then turns the four content lists into one short text, so
 * that a whole catalogue can be compared at once.
 */
namespace Dovrenna.Tests;

public class CatalogueTests
{
    /// <summary>
    /// The two scores are the best ones for the songs at index 0 and 2. On Normal, 0.8 on the first
    /// is enough and 0.79 is not, while the third adds F15 with a score of 1. On Hard, 0.9 on the
    /// third adds S1, and on Easy even full scores earn nothing.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Normal, 0.79f, 0f, "")]
    [InlineData(Difficulty.Normal, 0.8f, 0.79f, "S2 S6 S7 S9 F3 F14")]
    [InlineData(Difficulty.Normal, 0.8f, 1f, "S2 S6 S7 S9 F3 F14 F15")]
    [InlineData(Difficulty.Hard, 0.9f, 0f, "F1 F6")]
    [InlineData(Difficulty.Hard, 0.9f, 0.9f, "S1 F1 F6")]
    [InlineData(Difficulty.Easy, 1f, 1f, "")]
    public void Best_scores_unlock_what_they_have_earned_and_it_stays_unlocked(
        Difficulty difficulty, float first, float third, string earned)
    {
        using var game = GameDriver.ReturningPlayer(
            SavedPlayer.Experienced().WithBest(0, difficulty, first).WithBest(2, difficulty, third));
        int changes = game.Hub.contentManager.updateID;
        game.Do(game.Hub.contentManager.UnlockContent);

        Assert.Equal(earned, NewEntries(game));
        Assert.Equal(earned.Contains('S'), game.Hub.menuManager.launchNewOutfitNotification);
        Assert.Equal(earned.Contains('F'), game.Hub.menuManager.launchNewEffectNotification);
        Assert.Equal(earned != "", game.Hub.contentManager.updateID > changes);

        string owned = Entries(game, entry => entry.Owned);
        game.RestartToMainMenu();
        Assert.Equal(owned, Entries(game, entry => entry.Owned));
    }

    [Fact]
    public void A_reward_is_given_once_and_is_new_until_it_is_used()
    {
        using var game = GameDriver.ReturningPlayer();
        var catalogue = game.Hub.contentManager;
        Assert.False(catalogue.Song02Unlocked());

        game.Do(() =>
        {
            // Effect 1 is given on the first call and refused on the second because it is already
            // owned; 18 and -1 are refused too.
            Assert.Equal([true, false, false, false], new[] { 1, 1, 18, -1 }.Select(catalogue.UnlockEffect));
            Assert.False(catalogue.UnlockCloth(MenuType.FX, 3));
            catalogue.UnlockCloth(MenuType.Seravin_Clothes, 2);
            catalogue.UnlockSong02();
            Assert.False(catalogue.UnlockSong(2, true));
        });
        // The single request for outfit 2 brings outfits 6, 7 and 9 with it. UnlockSong02 gives
        // the song at index 2, which is why asking for that index again returned false.
        Assert.Equal("S2 S6 S7 S9 F1 M2", NewEntries(game));

        game.Do(() => catalogue.UpdateSongStatus(Songs.Mavrelot));
        game.RestartToMainMenu();
        // The list is read through game.Hub again, because the catalogue variable was taken before
        // the restart.
        Assert.Equal(ContentStatus.Unlocked, game.Hub.contentManager.songsList[2].status);
    }

    [Fact]
    public void The_second_song_is_withdrawn_at_every_start_and_a_reset_forgets_everything()
    {
        using var game = GameDriver.ReturningPlayer(
            SavedPlayer.Experienced().With(MenuType.Songs, 1, ContentStatus.Unlocked).With(MenuType.Seravin_Clothes, 3, ContentStatus.New));
        var catalogue = game.Hub.contentManager;
        // The save holds this song as unlocked, yet the start has to turn it into unavailable.
        // Index 1 is the second song.
        Assert.Equal(ContentStatus.Unavailable, catalogue.songsList[1].status);
        Assert.True(catalogue.XMASClothesUnlocked());

        game.Do(catalogue.ResetForFirstTimeUse);
        game.Wait(1);
        Assert.False(catalogue.XMASClothesUnlocked());
        // Null means that the saved entry is gone, not that it was set to a zero status.
        Assert.Null(game.SavedNumber("ClothesSeravinStatus_3"));
    }

    private static string NewEntries(GameDriver game) => Entries(game, entry => entry.status == ContentStatus.New);

    // S and D are her and his outfits, F the effects and M the songs.
    private static string Entries(GameDriver game, Func<Content, bool> wanted)
    {
        var catalogue = game.Hub.contentManager;
        (char Letter, List<Content> Entries)[] lists =
            [('S', catalogue.clothesListS), ('D', catalogue.clothesListD), ('F', catalogue.fxList), ('M', catalogue.songsList)];
        // Index pairs each entry with its position from 0, so the third and seventh of her outfits
        // and the fourth effect give "S2 S6 F3". If nothing matches, the text is empty.
        return string.Join(' ', lists.SelectMany(list =>
            list.Entries.Index().Where(entry => wanted(entry.Item)).Select(entry => $"{list.Letter}{entry.Index}")));
    }
}
