namespace Dovrenna.Harness;

public sealed partial class GameDriver
{
    /// <summary>The dialog engine that the player sees: the main scene's once that is up, and until then the start-up scene's.</summary>
    public Notification2D Dialogs => World.Running<UISetup>() is [var overlay, ..] ? overlay.notification2D : Find<Notification2D>();

    /// <summary>The kind of dialog that waits for an answer; None when there is none.</summary>
    public NotificationType2D Dialog => Dialogs.AwaitsAnswer ? Dialogs.notificationType : NotificationType2D.None;

    public string DialogText => Dialogs.message.Text;

    /// <summary>Runs until a dialog is fully shown. With no kind given, any will do.</summary>
    public void WaitForDialog(NotificationType2D? kind = null) => WaitUntil(
        () => Dialogs.notificationState == NotificationState.StandBy && (kind is null || Dialog == kind),
        what: $"the dialog {kind}");

    /// <summary>Clicks the next dialog's OK or Yes, and waits for it to go.</summary>
    public void AnswerOk() => Answer(buttons => buttons switch
    {
        DialogButtons.Ok => "OK",
        DialogButtons.StoreDownload => "Store",
        DialogButtons.Crowdfunding => "Support",
        _ => "Yes",
    });

    /// <summary>Clicks the next dialog's No, and waits for it to go.</summary>
    public void AnswerNo() => Answer(buttons => buttons == DialogButtons.Crowdfunding ? "Close" : "No");

    /// <summary>Answers dialogs until none is left: No where that is offered, otherwise OK.</summary>
    /// <returns>The kinds that were shown, in order.</returns>
    public List<NotificationType2D> DismissDialogs()
    {
        List<NotificationType2D> shown = [];
        while (true)
        {
            WaitUntil(() => Dialogs.notifications.Count == 0 || Dialogs.notificationState == NotificationState.StandBy);
            if (Dialogs.notifications.Count == 0)
                return shown;

            shown.Add(Dialog);
            if (DialogLook.Of(Dialog).Buttons is DialogButtons.YesNo or DialogButtons.Crowdfunding)
                AnswerNo();
            else
                AnswerOk();
        }
    }

    private void Answer(Func<DialogButtons, string> button)
    {
        WaitForDialog();
        var engine = Dialogs;
        ClickButton(button(DialogLook.Of(Dialog).Buttons));

        // The start-up scene's engine stops for good once the main scene is up.
        WaitUntil(() => engine != Dialogs || engine.notificationState != NotificationState.Deactivating || World.Time.Scale == 0);
    }
}
