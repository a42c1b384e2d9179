namespace Dovrenna.Game.UI;

// The 3D notices of new content. They stand over the current page, one at a time.
public sealed partial class MenuManager
{
    public enum NotificationType
    {
        NewOutfit = 1,
        NewEffect = 2,
        UnlockedSong = 3,
    }

    public required SceneObject menuNewOutfitNotification;
    public required SceneObject menuNewEffectNotification;
    public required SceneObject menuUnlockedSongNotification;

    /// <summary>Seconds of waiting before each notice.</summary>
    public float delayBetweenNotification;

    public bool showInternetNotification;

    public SceneObject? currentNotification;

    /// <summary>A notice is up, so only its close button works.</summary>
    public bool notificationOn;

    public bool launchNewOutfitNotification;
    public bool launchNewEffectNotification;
    public bool launchUnlockedSongNotification;
    public NotificationType notificationToShow;
    public bool showNotification;
    public float notificationDelayCounter;

    /// <summary>A notice cannot be closed during a song, so it waits for the end of one that has started meanwhile.</summary>
    private bool CanShowNotice => !hideMenu && !gameController.inGame && !Gameplay.launchMusic;

    /// <summary>Closes the notice that is up and schedules the next one.</summary>
    public void LaunchNotifications()
    {
        // A notice that is already scheduled keeps its turn: scheduling another would lose it.
        if (gameController.howToManager.internetNotificationActive || gameController.inGame || showNotification)
            return;

        Close(currentNotification);
        if (TrySchedule(ref launchNewOutfitNotification, NotificationType.NewOutfit)
            || TrySchedule(ref launchNewEffectNotification, NotificationType.NewEffect)
            || TrySchedule(ref launchUnlockedSongNotification, NotificationType.UnlockedSong))
            return;

        notificationOn = false;
        currentNotification = null;
        TutorialPointAtResultsNextButton();
    }

    public void LaunchMenuNewOutfitNotification() => ShowNotice(menuNewOutfitNotification);

    public void LaunchMenuNewEffectNotification() => ShowNotice(menuNewEffectNotification);

    public void LaunchMenuUnlockedSongNotification() => ShowNotice(menuUnlockedSongNotification);

    public void CloseMenuNewOutfitNotification() => CloseNotice(menuNewOutfitNotification);

    public void CloseMenuNewEffectNotification() => CloseNotice(menuNewEffectNotification);

    public void LaunchInternetNotifications()
    {
        var tutorial = gameController.howToManager;
        if (!showInternetNotification || gameController.inGame || IsDifficultyMenuCurrentMenu())
            return;
        if (gameController.howTo3D.active || tutorial.active)
            return;

        tutorial.ShowInternetNotification();
        showInternetNotification = false;
    }

    private bool TrySchedule(ref bool pending, NotificationType type)
    {
        if (!pending)
            return false;

        pending = false;
        notificationToShow = type;
        showNotification = true;
        notificationDelayCounter = delayBetweenNotification;
        return true;
    }

    private void ShowScheduledNotification()
    {
        showNotification = false;
        if (notificationToShow == NotificationType.NewOutfit)
            LaunchMenuNewOutfitNotification();
        else if (notificationToShow == NotificationType.NewEffect)
            LaunchMenuNewEffectNotification();
        else
            LaunchMenuUnlockedSongNotification();
    }

    private void ShowNotice(SceneObject page)
    {
        currentNotification = page;
        Open(page);
        MenuRoot.Play(MenuRoot.audioClip03);
        notificationOn = true;
    }

    private void CloseNotice(SceneObject page)
    {
        Close(page);
        notificationOn = false;
    }
}
