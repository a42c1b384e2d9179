/*
 * Animates the dialog in and out and pulses its OK button while it stands. StepFade advances a
 * fade by one frame: Activating brings in the background, logo, message and buttons in turn and
 * ends in StandBy, and any other state fades them out until Finish frees the queue. Both fades
 * share timer, which must be 0 when a fade begins. PulseOkButton also runs the countdown that
 * reveals a delayed OK.
 */
namespace Dovrenna.Game.UI;

public sealed partial class Notification2D
{
    /// <summary>
    /// StepFade clamps the background between these two heights, a travel of 105.8 canvas units.
    /// </summary>
    public const float HiddenY = -47;
    public const float ShownY = 58.8f;

    /// <summary>
    /// The pulse swings between this and 1, so at a speed of 0.5 each half of it takes a second.
    /// </summary>
    private const float DimmestOk = 0.5f;

    // Seconds into a fade at which each part begins to appear.
    public float logoActivationTime;
    public float messageActivationTime;
    public float buttonActivationTime;

    /// <summary>Alpha per second.</summary>
    public float alphaSpeed;

    /// <summary>Canvas units per second.</summary>
    public float backgroundMoveSpeed;

    /// <summary>Alpha per second.</summary>
    public float okButtonPulsationSpeed;

    /// <summary>Seconds into the current fade.</summary>
    public float timer;

    public float positionY;

    /// <summary>The OK button is dimming rather than brightening.</summary>
    public bool okButtonLighton;

    /// <summary>
    /// Set from the dialog's look when it is shown, and cleared when the countdown reveals the
    /// button.
    /// </summary>
    public bool showOkButtonAfterCountdown;
    public float showOkButtonCountdown;

    /// <summary>The button that answers OK, and the one beside it.</summary>
    private (CanvasGroup Leading, CanvasGroup? Partner) ShownButtons => Look.Buttons switch
    {
        DialogButtons.YesNo => (buttonYesCanvasGroup, buttonNoCanvasGroup),
        DialogButtons.YesRead => (buttonYesCanvasGroup, buttonReadCanvasGroup),
        DialogButtons.StoreDownload => (buttonGooglePlayCanvasGroup, buttonDownloadCanvasGroup),
        DialogButtons.Crowdfunding => (buttonKickstarterCanvasGroup, buttonOkCloseKickstarterCanvasGroup),
        _ => (buttonCanvasGroup, null),
    };

    /// <summary>
    /// Call it only during a fade: in StandBy it would start to fade the dialog out.
    /// </summary>
    private void StepFade()
    {
        timer += Time.Delta;
        // Read before the fade runs, because FadeIn may change the state to StandBy within this
        // frame.
        notification2Don = notificationState == NotificationState.Activating;
        if (notification2Don)
            FadeIn(alphaSpeed * Time.Delta);
        else
            FadeOut(alphaSpeed * Time.Delta);

        positionY = Math.Clamp(positionY, HiddenY, ShownY);
        backgroundRectTransform.SetY(positionY);
        UpdateXboxButton();
    }

    private void FadeIn(float step)
    {
        backgroungCanvasGroup.Alpha += step;
        // Starts from where the background really is, while FadeOut carries on from positionY.
        positionY = backgroundRectTransform.AnchoredPosition.Y + backgroundMoveSpeed * Time.Delta;
        if (timer > logoActivationTime)
            logoCanvasGroup.Alpha += step;
        if (timer > messageActivationTime)
            messageCanvasGroup.Alpha += step;
        if (timer > buttonActivationTime)
            FadeButtonsIn(step);
    }

    private void FadeButtonsIn(float step)
    {
        notificationCanvasGroup.SetUsable(true);
        var (leading, partner) = ShownButtons;
        // Nothing here raises the logo or the message after StandBy, so the activation times and
        // alphaSpeed must let them finish first. This matters most for dialogs without buttons,
        // which stop at the first frame past buttonActivationTime.
        if (Look.Buttons == DialogButtons.None || leading.Alpha >= 1)
        {
            notificationState = NotificationState.StandBy;
            timer = 0;
            return;
        }

        leading.SetUsable(true);
        leading.Alpha += step;
        partner?.SetUsable(true);
        partner?.Alpha = leading.Alpha;
    }

    /// <summary>
    /// The buttons go at once. The three times then serve other parts than in FadeIn: the first
    /// starts the message, the second the logo, and the third the background.
    /// </summary>
    private void FadeOut(float step)
    {
        var (leading, partner) = ShownButtons;
        leading.Alpha -= step;
        partner?.Alpha = leading.Alpha;
        if (timer > logoActivationTime)
            messageCanvasGroup.Alpha -= step;
        if (timer > messageActivationTime)
            logoCanvasGroup.Alpha -= step;
        if (timer <= buttonActivationTime)
            return;

        positionY -= backgroundMoveSpeed * Time.Delta;
        if (backgroungCanvasGroup.Alpha > 0)
            backgroungCanvasGroup.Alpha -= step;
        else
            Finish();
    }

    /// <summary>
    /// Clearing the type first means that a late answer finds no entry in the table.
    /// </summary>
    private void Finish()
    {
        notificationType = NotificationType2D.None;
        inputBlocker?.SetActive(false);
        LeaveQueue(pause: delayBetweenNotifications);
    }

    private void PulseOkButton()
    {
        float target = okButtonLighton ? DimmestOk : 1;
        buttonCanvasGroup.Alpha = Maths.MoveTowards(buttonCanvasGroup.Alpha, target, okButtonPulsationSpeed * Time.Delta);
        // The turn relies on MoveTowards landing exactly on the target.
        if (buttonCanvasGroup.Alpha == target)
            okButtonLighton = !okButtonLighton;

        if (showOkButtonAfterCountdown && Countdown.RunOut(ref showOkButtonCountdown, Time.Delta))
        {
            showOkButtonAfterCountdown = false;
            ShowOkButton(true);
        }

        UpdateXboxButton();
    }

    /// <summary>
    /// Switches the objects rather than their alpha, so a delayed OK keeps fading and pulsing
    /// unseen until it is revealed.
    /// </summary>
    private void ShowOkButton(bool show)
    {
        buttonCanvasGroup.Owner.SetActive(show);
        xBoxButtonCanvasGroup?.Owner.SetActive(show);
    }

    /// <summary>
    /// Runs after the alphas have changed, so that the Xbox buttons match in the same frame; those
    /// that are not assigned are skipped.
    /// </summary>
    private void UpdateXboxButton()
    {
        xBoxButtonYesCanvasGroup?.Alpha = buttonYesCanvasGroup.Alpha;
        xBoxButtonNoCanvasGroup?.Alpha = buttonNoCanvasGroup.Alpha;
        xBoxButtonCanvasGroup?.Alpha = buttonCanvasGroup.Alpha;
        xBoxButtonOkCloseKickstarterCanvasGroup?.Alpha = buttonOkCloseKickstarterCanvasGroup.Alpha;
        xBoxButtonKickstarterCanvasGroup?.Alpha = buttonKickstarterCanvasGroup.Alpha;
        xBoxButtonReadCanvasGroup?.Alpha = buttonReadCanvasGroup.Alpha;
    }
}
