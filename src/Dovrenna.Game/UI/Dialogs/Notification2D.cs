namespace Dovrenna.Game.UI;

/// <summary>Shows the queued dialogs one at a time, and carries out what follows from each answer.</summary>
public sealed partial class Notification2D : GameComponent
{
    public required RectTransform backgroundRectTransform;

    /// <summary>Covers the controls behind the dialog while it is up.</summary>
    public SceneObject? inputBlocker;

    public required CanvasGroup notificationCanvasGroup;
    public required CanvasGroup backgroungCanvasGroup;
    public required CanvasGroup logoCanvasGroup;
    public required CanvasGroup messageCanvasGroup;
    public required CanvasGroup buttonCanvasGroup;
    public required CanvasGroup buttonNoCanvasGroup;
    public required CanvasGroup buttonReadCanvasGroup;
    public required CanvasGroup buttonYesCanvasGroup;
    public required CanvasGroup buttonGooglePlayCanvasGroup;
    public required CanvasGroup buttonDownloadCanvasGroup;
    public required CanvasGroup buttonOkCloseKickstarterCanvasGroup;
    public required CanvasGroup buttonKickstarterCanvasGroup;

    // Each names the pad's button for one of the buttons above, and fades with it.
    public CanvasGroup? xBoxButtonCanvasGroup;
    public CanvasGroup? xBoxButtonNoCanvasGroup;
    public CanvasGroup? xBoxButtonReadCanvasGroup;
    public CanvasGroup? xBoxButtonYesCanvasGroup;
    public CanvasGroup? xBoxButtonOkCloseKickstarterCanvasGroup;
    public CanvasGroup? xBoxButtonKickstarterCanvasGroup;

    public required Label message;
    public required Graphic backgroundImage;
    public Color backbroungdNormalColor;
    public Color backgroundVeryImportantColor;

    /// <summary>Seconds between the end of one dialog and the start of the next.</summary>
    public float delayBetweenNotifications;

    /// <summary>Absent in the start-up scene.</summary>
    public GameController? gameController;

    /// <summary>Present in the start-up scene only.</summary>
    public LoadMainScene? loadMainScene;

    /// <summary>The dialog on screen stays at the head until it has faded out.</summary>
    public readonly List<Notification> notifications = [];

    public NotificationState notificationState;

    /// <summary>The kind on screen; None between dialogs.</summary>
    public NotificationType2D notificationType;

    /// <summary>A dialog is up, so the menus and the arrows refuse input.</summary>
    public bool notification2Don;

    public float counterToNextNotification;

    /// <summary>For debugging: fades the dialog out when it is shown, and in when it is not.</summary>
    public bool toggle;

    /// <summary>A dialog is on screen and has not been answered.</summary>
    public bool AwaitsAnswer => notificationState is NotificationState.Activating or NotificationState.StandBy;

    private DialogLook Look => DialogLook.Of(notificationType);

    // Only the main scene raises the kinds that need these.
    private GameController Hub => gameController ?? throw new InvalidOperationException("This dialog belongs to the main scene.");

    private UISetup Overlay => Hub.uiSetup;

    private MenuManager Menu => Hub.menuManager;

    private Settings Settings => Hub.settings;

    public void LocalStart()
    {
        gameController = FindOptional<GameController>(Tags.GameController);
        positionY = HiddenY;
        backgroundRectTransform.SetY(positionY);
        backgroungCanvasGroup.Alpha = logoCanvasGroup.Alpha = messageCanvasGroup.Alpha = 0;
        foreach (var button in Buttons())
            button.Alpha = 0;
        UpdateXboxButton();
        MakeAllButtonsNonInteractable();
        notifications.Clear();
    }

    public void LocalUpdate()
    {
        if (notificationState == NotificationState.Waiting && Countdown.RunOut(ref counterToNextNotification, Time.Delta))
            notificationState = NotificationState.None;
        if (notificationState == NotificationState.None && notifications.Count > 0)
            ShowNotification();
        if (notificationState == NotificationState.StandBy && Look.Pulses)
            PulseOkButton();

        if (toggle)
            notificationState = backgroungCanvasGroup.Alpha >= 1 ? NotificationState.Deactivating : NotificationState.Activating;
        toggle = false;

        if (notificationState is NotificationState.Activating or NotificationState.Deactivating)
            StepFade();
    }

    /// <summary>Queues a dialog. Nothing is shown before the next step.</summary>
    public void ActivateNotification(string textLocal, NotificationType2D notificationTypeLocal) =>
        notifications.Add(new Notification(textLocal, notificationTypeLocal));

    /// <param name="remove">Also takes the first such dialog out of the queue, unless one of its kind is on screen.</param>
    public bool IsNotificationScheduled(NotificationType2D notificationTypeLocal, bool remove)
    {
        if (FirstQueued(notificationTypeLocal) is not { } queued)
            return false;

        Log.Info("Notification already scheduled!");
        if (remove && notificationTypeLocal != notificationType)
            notifications.Remove(queued);
        return true;
    }

    /// <summary>Gives the first queued dialog of a kind its text in the current language.</summary>
    public void ReplaceProposeToConfigureHueTextIfNecessary(int TextToReplaceID, NotificationType2D notificationType2D) =>
        FirstQueued(notificationType2D)?.text = Texts.Lines(TextToReplaceID);

    /// <summary>The answer OK or Yes.</summary>
    public void DeactivateNotification()
    {
        if (!AwaitsAnswer || AbsorbsPress())
            return;

        FollowUpOk();
        DeactivateNotificationElements();
    }

    /// <summary>The answer No.</summary>
    public void DeactivateNotificationAnswerNo()
    {
        if (!AwaitsAnswer || !IsQuestion() || (notificationType == NotificationType2D.PrivacyPolicy && IsPadBDown()))
            return;

        FollowUpNo();
        DeactivateNotificationElements();
    }

    /// <summary>Answers OK if a dialog of that kind is on screen: its purpose was met elsewhere.</summary>
    public void DeactivateSepecificNotification(NotificationType2D type)
    {
        if (type == notificationType)
            DeactivateNotification();
    }

    /// <summary>Closes the dialog with no follow-up.</summary>
    public void DeactivateNotificationElements()
    {
        notificationState = NotificationState.Deactivating;
        MakeAllButtonsNonInteractable();
        gameController?.uiSetup.ShowReadNotificationMessage(false);
    }

    public void MakeAllButtonsNonInteractable()
    {
        notificationCanvasGroup.SetUsable(false);
        foreach (var button in Buttons())
            button.SetUsable(false);
    }

    public bool IsQuestion() => !buttonCanvasGroup.Interactable;

    private Notification? FirstQueued(NotificationType2D kind)
    {
        foreach (var queued in notifications)
        {
            if (queued.notificationType == kind)
                return queued;
        }

        return null;
    }

    private bool IsPadBDown()
    {
        foreach (var pad in Input.Pads)
        {
            if (pad[PadButton.B].IsHeld)
                return true;
        }

        return false;
    }

    private CanvasGroup[] Buttons() =>
    [
        buttonCanvasGroup, buttonNoCanvasGroup, buttonReadCanvasGroup, buttonYesCanvasGroup, buttonGooglePlayCanvasGroup,
        buttonDownloadCanvasGroup, buttonOkCloseKickstarterCanvasGroup, buttonKickstarterCanvasGroup,
    ];
}
