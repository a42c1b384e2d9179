/*
 * Chooses one song that ads can open and lets the menu point at its button. PointAtAdBasedSong
 * filters two candidates by status, uses up its one chance through a saved flag, and then decides
 * by the player's progress and the configuration whether to point. IsPlayerBeingGuided holds it
 * back during the automatic demo or while certain dialogs are in the list.
 */
namespace Dovrenna.Game.UI;

public sealed partial class UISetup
{
    private const string SongPointerKey = "adBasedSongPointerShown";

    /// <summary>Once in the game's life, on the track list with nothing else going on, points at a song that ads can open.</summary>
    public void PointAtAdBasedSong()
    {
        var saves = gameController.saveManager;
        if (!Menu.IsTracklistMenuActive() || saves.LoadBool(SongPointerKey) == 1 || IsPlayerBeingGuided())
            return;

        var songs = gameController.contentManager.songsList;
        (Content Song, bool WasPlayed, Transform Button)[] candidates =
        [
            (songs[0], Settings.halvorineWasPlayed, halvorinePlayWithAdsButton),
            (songs[2], Settings.mavrelotWasPlayed, mavrelotPlayWithAdsButton),
        ];
        candidates = [.. candidates.Where(candidate => candidate.Song.status == ContentStatus.AdBased)];
        if (candidates.Length == 0)
            return;

        // Saved before the decision below, so the chance is spent even if nothing is pointed at;
        // with no candidate it stays open for a later call.
        saves.SaveBool(SongPointerKey, true);
        saves.Save();

        bool beginner = Settings.numberOfTracksCompleted == 0;
        if (beginner && Configuration.setMavrelotAsFirstTrack)
            Array.Reverse(candidates);
        // When all candidates were played, FirstOrDefault yields a default tuple whose Button is
        // null, and the pattern fails.
        if (Menu.currentTracksPage == 0 && (beginner || Configuration.proposeToTestSecondMusic)
            && candidates.FirstOrDefault(candidate => !candidate.WasPlayed).Button is { } button)
        {
            Menu.TutorialPointAtDemoButton(button);
        }

        Menu.ProposeToConfigureHueSystemIfAvailableTrackCompleted();
    }

    private bool IsPlayerBeingGuided() => Menu.showingFirstChoreographyAutomatically || notification2D.notifications.Any(dialog =>
        dialog.notificationType is NotificationType2D.ShowFirstChorographyAutomaticallyOptional
            or NotificationType2D.ShowFirstChorographyAutomaticallyForce or NotificationType2D.AreYouEnjoyingQuillantra);
}
