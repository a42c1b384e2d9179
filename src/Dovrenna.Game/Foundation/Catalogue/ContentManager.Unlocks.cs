/*
 * Turns catalogue entries New and lets the menus know. UnlockContent takes the earned path: it
 * tests the entries of four lists against the best scores, and raises its notifications once all
 * four are done. The reward methods skip the score test and work on given indexes. Both paths go
 * through ChangeContentStatus, which hands the status to the save manager. Announce, which the
 * song rewards do not use, then raises updateID, sets the menu flag and calls Save.
 */
namespace Dovrenna.Game.Foundation;

// How entries become the player's: by good scores, or as rewards.
public sealed partial class ContentManager
{
    private const int SongsAtlas = 7;
    private static readonly int[] WardrobeAndEffectsAtlases = [1, 2];

    /// <summary>Unlocks everything that the best scores have earned. The menus announce it later.</summary>
    public void UnlockContent()
    {
        // Each result goes into a local, so that all four lists are tested whatever the others
        // gave and their new statuses are set before the Announce calls below reach Save.
        bool seravinOutfit = UnlockEarned(MenuType.Seravin_Clothes);
        bool dumaroOutfit = UnlockEarned(MenuType.Dumaro_Clothes);
        bool effect = UnlockEarned(MenuType.FX);
        bool song = UnlockEarned(MenuType.Songs);
        // Has to follow the Seravin pass: a T-shirt outfit that has just become New already counts
        // as owned and brings the family with it.
        UnlockAllFemaleTShirtsIfNecessary();

        if (seravinOutfit)
            Announce(ref Menus.launchNewOutfitNotification, WardrobeAndEffectsAtlases);
        if (dumaroOutfit)
            Announce(ref Menus.launchNewOutfitNotification, WardrobeAndEffectsAtlases);
        if (effect)
        {
            gameController.usageReportManager.ReportToVantorAnalytics("SpecialEffectsUnlocked");
            Announce(ref Menus.launchNewEffectNotification, WardrobeAndEffectsAtlases);
        }

        if (song)
            Announce(ref Menus.launchUnlockedSongNotification, [SongsAtlas]);
    }

    /// <summary>Makes one locked entry new when enough songs have a good enough best score at its difficulty.</summary>
    public bool UnlockContent(MenuType menuType, int index)
    {
        // A missing entry fails the pattern like one that is not Locked. With numberSongsCondtion
        // 3, pourcentCondition 0.5 and best scores of 0.7, 0.5 and 0.4, two songs count, so the
        // entry stays locked; a condition of 0 is met at once.
        if (EntryAt(menuType, index) is not { status: ContentStatus.Locked } entry || SongsCountingFor(entry) < entry.numberSongsCondtion)
            return false;

        ChangeContentStatus(menuType, index, ContentStatus.New);
        return true;
    }

    public bool UnlockCloth(MenuType menuType, int index)
    {
        if (menuType is not (MenuType.Seravin_Clothes or MenuType.Dumaro_Clothes) || !MakeNewIfLocked(menuType, index))
            return false;

        // UnlockAllFemaleTShirts calls back into this method. The recursion ends because the main
        // outfit is already New here, so MakeNewIfLocked refuses it if the list names it too.
        if (menuType == MenuType.Seravin_Clothes && index == femaleTShirtsMainIndex)
            UnlockAllFemaleTShirts();
        Announce(ref Menus.launchNewOutfitNotification, WardrobeAndEffectsAtlases);
        Menus.UpdateClothesStatus();
        RefreshCurrentPage();
        return true;
    }

    public bool UnlockEffect(int index)
    {
        if (!MakeNewIfLocked(MenuType.FX, index))
            return false;

        // The flag is read before Announce sets it, so while an effect notification is still
        // pending the atlases are not queued again.
        Announce(ref Menus.launchNewEffectNotification, Menus.launchNewEffectNotification ? [] : WardrobeAndEffectsAtlases);
        Menus.UpdateFxStatus();
        RefreshCurrentPage();
        Menus.LaunchNotifications();
        return true;
    }

    public bool UnlockSong(int index, bool notification3D)
    {
        Log.Info($"Unlock Song:{index}");
        bool unlocked = UnlockSongNoNotification(index);
        if (unlocked && notification3D)
            Menus.launchUnlockedSongNotification = true;
        return unlocked;
    }

    public bool UnlockSongNoNotification(int index)
    {
        // Wider than the Locked test for outfits and effects: an AdBased or Unavailable song is
        // also made New. An index outside the list gives null and is refused.
        if (EntryAt(MenuType.Songs, index) is not { Owned: false })
            return false;

        ChangeContentStatus(MenuType.Songs, index, ContentStatus.New);
        Menus.UpdateCurrentMenuExclAndShowContent();
        updateID++;
        return true;
    }

    /// <summary>The reward for inviting enough friends.</summary>
    public void UnlockSong02() => UnlockSong(ThirdSong, true);

    /// <summary>The reward for sharing the promotional post.</summary>
    public void UnlockSeravinClothes01()
    {
        UnlockCloth(MenuType.Seravin_Clothes, HoodieOutfit);
        Menus.UpdateTextures();
        Menus.LaunchNotifications();
    }

    public void UnlockXMASClothes() => UnlockCloth(MenuType.Seravin_Clothes, ChristmasOutfit);

    public void UnlockStages()
    {
        UnlockEffect(GetEffectsAndObjectsIndex(EffectsAndObjects.BeachStage));
        UnlockEffect(GetEffectsAndObjectsIndex(EffectsAndObjects.UndergroundParkingStage));
    }

    public void UnlockAllFemaleTShirtsIfNecessary()
    {
        if (clothesListS[TShirtOutfit].Owned)
            UnlockAllFemaleTShirts();
    }

    public void UnlockAllFemaleTShirts()
    {
        foreach (int index in femaleTShirtsIndexes)
            UnlockCloth(MenuType.Seravin_Clothes, index);
    }

    private bool UnlockEarned(MenuType menuType)
    {
        // The |= below does not short-circuit, so a first success does not keep later entries from
        // being tested.
        bool any = false;
        for (int index = 0; index < ContentList(menuType)!.Count; index++)
            any |= UnlockContent(menuType, index);
        return any;
    }

    // A loop, since a query over songs would be compiled when a song ends.
    private int SongsCountingFor(Content entry)
    {
        int count = 0;
        // No score counts at Watch difficulty, so such an entry passes the score test only if it
        // asks for no songs.
        if (entry.difficulty == Difficulty.Watch)
            return count;

        foreach (var song in gameController.gameplayManager.songs)
        {
            if (song.results[entry.difficulty].bestScore >= entry.pourcentCondition)
                count++;
        }

        return count;
    }

    private bool MakeNewIfLocked(MenuType menuType, int index)
    {
        if (EntryAt(menuType, index)?.status != ContentStatus.Locked)
            return false;

        ChangeContentStatus(menuType, index, ContentStatus.New);
        return true;
    }

    /// <summary>
    /// Callers change the status first, because Save comes last here. An empty atlas list leaves
    /// updateTexture as it was.
    /// </summary>
    private void Announce(ref bool notification, int[] atlasesToRedraw)
    {
        updateID++;
        notification = true;
        foreach (int atlas in atlasesToRedraw)
        {
            Menus.AddTextureToUpdate(atlas);
            Menus.updateTexture = true;
        }

        gameController.saveManager.Save();
    }

    private void RefreshCurrentPage()
    {
        var page = Menus.menuCurrent?.Get<PanelScript>();
        page?.UpdateShowContent();
        page?.UpdateExclamationPoints();
    }
}
