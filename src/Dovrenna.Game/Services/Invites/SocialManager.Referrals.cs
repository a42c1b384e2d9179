/*
 * Rewards the player for referred friends by polling the invites service. StartInvites closes the
 * panel and, during the seasonal offer, starts a routine that asks every five seconds. Each answer
 * goes to CountReferredUsers, which unlocks the song and raises a flag that holds the dialog back
 * during a song. The routine ends once it sees the song unlocked or that flag raised.
 */
namespace Dovrenna.Game.Services;

// While the seasonal offer is on, enough referred friends unlock the third song.
public sealed partial class SocialManager
{
    private const float PollSeconds = 5;

    public Routine? checkInvitedFriendsCoroutine;

    /// <summary>The reward's dialog waits for the end of the song.</summary>
    public bool tellUserAboutUnlockedXMASClothesWhenReady;

    public IEnumerable<Wait> CheckInvitedFriendsCoroutine()
    {
        while (true)
        {
            Log.Info("Checking for invites results");
            // A failed request is ignored, because the next round asks again. An answer that
            // arrives after the test below is noticed one round later.
            Invites.GetReferredUsers(CountReferredUsers, _ => { });
            bool rewarded = gameController.contentManager.Song02Unlocked() || tellUserAboutUnlockedXMASClothesWhenReady;
            if (rewarded && checkInvitedFriendsCoroutine is not null)
                break;
            yield return Wait.Seconds(PollSeconds);
        }

        Settings.invitedFriends = true;
        Settings.EvaluateCompletedTutorial();
        Log.Info("Stopped checking for invited friends");
    }

    private void StartInvites()
    {
        CloseInviteFriendsPanel();
        if (SeasonalOfferIsOn)
            checkInvitedFriendsCoroutine = StartRoutine(CheckInvitedFriendsCoroutine());
    }

    private void CountReferredUsers(IReadOnlyList<string>? users)
    {
        Log.Info(users is null ? "No referred users" : $"Referred users:{users.Count}");
        // A null list makes the comparison false. Reaching the number exactly is enough: with 3
        // required, 3 users unlock the song.
        bool enough = users?.Count >= gameController.configurator.numberOfFriendsToInviteToUnlockChristmasClothes;
        // Keeps a later answer from unlocking and reporting the reward again.
        if (!enough || gameController.contentManager.Song02Unlocked())
            return;

        gameController.contentManager.UnlockSong02();
        Report("Social_UserInvitedEnoughFriends_S02");
        tellUserAboutUnlockedXMASClothesWhenReady = true;
        TellAboutRewardWhenDue();
    }

    private void TellAboutRewardWhenDue()
    {
        if (!tellUserAboutUnlockedXMASClothesWhenReady || gameController.inGame)
            return;

        // Lowered before the dialog, so that one reward is announced once.
        tellUserAboutUnlockedXMASClothesWhenReady = false;
        Overlay.ShowNotification_XMASSpecialOffer_MavrelotSongUnlocked();
    }
}
