/*
 * Opens the track list and the song preview pages, and plays excerpts of songs. Both ways into the
 * list, LaunchMenuTrackList for the first page and LaunchLastTracksPage for the one last seen, end
 * in SwitchPagesTrack, which opens the page and refreshes the song cards. Each of the three first
 * asks DivertToLeadChoice and stops if the player was sent to choose a lead. Excerpts go through
 * PressExcerpt and stopSongPreview, which keep the play buttons in step with the music.
 */
namespace Dovrenna.Game.UI;

// The track list, the questions asked on entering it, and the song excerpts.
public sealed partial class MenuManager
{
    public required SceneObject[] menuTracklist;
    public required SceneObject[] menuSongPreview;

    /// <summary>The catalogue index of the song at each place of the track list.</summary>
    public int[] songsOrder = [];

    public readonly List<SongStatusManager> songStatusManagers = [];
    public readonly List<ButtonAction> listButtonPlay = [];

    /// <summary>
    /// Changes only after a page has really opened, so LaunchLastTracksPage can return to it.
    /// </summary>
    public int currentTracksPage;
    public int currentSongPreviewPage;

    public bool IsTracklistMenuActive() => IsCurrentAmong(menuTracklist);

    public bool IsTracklistMenuCurrentMenu() => IsTracklistMenuActive();

    public void LaunchMenuTrackList()
    {
        // Asked before anything else, so a diverted visit is neither recorded nor reported and
        // brings up no notice.
        if (DivertToLeadChoice())
            return;

        RecordTrackListVisit();
        LaunchNotifications();
        EnteringMusicMenuOperations();
        SwitchPagesTrack(0);
        ResumeMenuMusic();
        ReportOpened("Music");
    }

    public void LaunchLastTracksPage()
    {
        if (DivertToLeadChoice())
            return;

        Orbit?.SetMobileNonARCameraValues();
        ResumeMenuMusic();
        EnteringMusicMenuOperations();
        // Returns to the page last opened, where LaunchMenuTrackList begins again at page 0.
        SwitchPagesTrack(currentTracksPage);
        LaunchNotifications();
        MenuRoot.selector.SetActive(true);
        ReportOpened("Music");
    }

    public void SwitchPagesTrack(int page)
    {
        if (DivertToLeadChoice())
            return;

        if (!gameController.mobileVersion)
            Overlay.SetHowToIntroductionColor(false);
        // A page number that does not exist ends the call here, with the cards and the remembered
        // page untouched.
        if (!TryLaunch(menuTracklist, page))
            return;

        // Refreshes all the cards in the list, not just those of the page that opened.
        foreach (var card in songStatusManagers)
            card.UpdateSongStatus();
        currentTracksPage = page;
        // After TryLaunch, because closing the old page sets the usual camera distance again.
        MoveCameraCloser();
    }

    /// <summary>Asks at most one of the questions that a returning player is due.</summary>
    public void EnteringMusicMenuOperations()
    {
        // Rating comes before newsletter, and newsletter before contact. With five tracks
        // completed all three are due, yet one visit asks only the first that is still open.
        int completed = settings.numberOfTracksCompleted;
        int wellDone = settings.numberOfTracksCompletedWithMoreThanFifty;
        bool ratingDue = completed > 1 || wellDone > Configuration.askForReviewTracksCompletedWithMoreThanFifty;
        bool newsletterDue = completed > 2 || wellDone > Configuration.newsletterTracksCompletedWithMoreThanFifty;

        // Offline, the rating is passed over without being marked as shown. It stays due, and the
        // next question gets its chance.
        if (!settings.ratingUIShown && ratingDue && Platform.Device.IsOnline)
        {
            // Marked before the question appears, so it is not asked again on a later visit,
            // whatever the answer.
            settings.UpdateRatingUIMessageShown();
            Log.Info("Asking for review");
            Overlay.ShowAreYouEnjoyingTheGameNotification();
        }
        else if (!settings.newsletterSubscriptionAsked && newsletterDue)
        {
            Log.Info("Newsletter subscription asked");
            Overlay.AskNewsletterSubscriptionNotification();
        }
        else if (!settings.contactUsAsked && (completed > 4 || wellDone > 4))
        {
            settings.UpdateContactUsAsked();
            Log.Info("Contact us asked");
            Overlay.ContactUsNotification();
        }
    }

    public void LaunchMenuSongPreview() => TryLaunch(menuSongPreview, 0);

    public void SwitchSongPreviewPages(int page)
    {
        if (TryLaunch(menuSongPreview, page))
            currentSongPreviewPage = page;
    }

    /// <summary>Plays a song between two positions, in seconds.</summary>
    public void startSongPreview(Songs song, int startPosition, int stopPosition)
    {
        Log.Info($"Start Song Preview:{song}");
        Music.PlaySongPreview(song, startPosition, stopPosition);
        Music.gameMusicBeenPlayed = false;
    }

    public void stopSongPreview()
    {
        Music.gameMusicBeenPlayed = false;
        Music.StopGameMusic();
        // Null matches no button, so every play button is unchecked.
        ShowExcerptPlaying(null);
    }

    internal void PressExcerpt(ButtonAction button)
    {
        MenuRoot.PlayConfirmationSound();
        // On a play button, valueInt is the start of the excerpt and valueInt2 its end, both in
        // seconds.
        startSongPreview(button.song, button.valueInt, button.valueInt2);
        ShowExcerptPlaying(button);
    }

    private void ShowExcerptPlaying(ButtonAction? playing)
    {
        // Goes through all the buttons, so starting one excerpt also unchecks the button of the
        // one before.
        foreach (var button in listButtonPlay)
            button.SetBoxCheck(button == playing);
    }

    /// <summary>Before the first song, the way back from the difficulty page passes through the choice of the lead.</summary>
    private bool DivertToLeadChoice()
    {
        // Opening the lead page makes it the current one, so a call from there is not diverted a
        // second time.
        bool divert = IsDifficultyMenuCurrentMenu() && IsLeadChoiceDue;
        if (divert)
            LaunchMenuChooseDefaultCharacter();
        return divert;
    }

    private void RecordTrackListVisit()
    {
        if (!settings.enteredTrackListMenuOnce)
        {
            // Set before the save, which is given only the key. This mark is stored for good,
            // while the one at the end counts for the session.
            settings.enteredTrackListMenuOnce = true;
            Store.SaveSettingBool(SaveKeyBool.EnteredTrackListMenuOnce);
            Store.Save();
        }

        if (settings.MayReport && !settings.enteredTrackListMenuOnceThisSession)
            Report("Entered Tracklist Menu Once This Session");
        // Set even when nothing may be reported, so permission given later in the session does not
        // bring a late report.
        settings.enteredTrackListMenuOnceThisSession = true;
    }

    private void ResumeMenuMusic()
    {
        Music.PlayMenuMusic(false);
        MenuRoot.StopApplause();
    }

    /// <summary>
    /// Nearer than the 2.2 and 3 that DeactivateCurrentMenu sets, so it must be called after the
    /// page change.
    /// </summary>
    private void MoveCameraCloser() => SetOrbitDistance(phone: 1.8f, tablet: 2.2f);
}
