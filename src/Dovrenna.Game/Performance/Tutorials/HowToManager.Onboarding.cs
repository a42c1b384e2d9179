/*
 * Walks the player through the onboarding messages in a fixed order. Other code raises
 * firstMessage or nextMessage; UpdateOnboarding carries the request out in the next frame, and
 * brings in the next or play button once its own timer has run out. currentMessageID serves both
 * as the index into msg and as the value looked up in MessageOrder. Moving on from LastMessage
 * ends the run.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class HowToManager
{
    private const int DancerMessage = 5;
    private const int LastMessage = 6;
    private const float TouchLockAtEnd = 0.25f;

    /// <summary>
    /// Holds indexes into msg in the order of showing: after 1 comes 7, then 2. LastMessage must
    /// stay at the end, because ShowNextMessage reads the entry after any other one.
    /// </summary>
    private static readonly int[] MessageOrder = [0, 1, 7, 2, 3, 4, DancerMessage, LastMessage];

    public required SceneObject[] messages;
    public required SceneObject nextButton, playButton;
    public SceneObject? recButton;
    public SceneObject? welcomeMessage;
    public CanvasGroup? welcomeCanvasGroup;

    /// <summary>The onboarding runs.</summary>
    public bool active;
    public int currentMessageID;

    /// <summary>Requests that the next frame carries out.</summary>
    public bool firstMessage, nextMessage;

    /// <summary>Seconds from a message to its button.</summary>
    public float delayToShowNextButton;
    public float timerToShowNextButton;
    public bool showNextButton;

    /// <summary>The button to come is the play button, which ends the onboarding.</summary>
    public bool showPlayButton;

    public void ShowFirstMessage()
    {
        // Must come before ShowMessage, which turns message 0 on again by replacing this request.
        msg.ForEach(message => message.Deactivate());
        ShowMessage(0, true);
        Menus.notificationOn = active = true;
        welcomeCanvasGroup = welcomeMessage?.Require<CanvasGroup>();
        welcomeCanvasGroup?.Alpha = 0;
    }

    public void ShowNextMessage()
    {
        recButton?.SetActive(true);
        msg.ElementAtOrDefault(currentMessageID)?.Deactivate();
        if (currentMessageID == 0)
            ShowFirstHowTo(false);
        DeactiveButtons();

        // Judged by the message being left, before the ID moves on: leaving 4 keeps the onboarding
        // active, leaving 6 ends it.
        Menus.notificationOn = active = currentMessageID != LastMessage;
        if (active)
        {
            ShowNextButton();
            int position = Array.IndexOf(MessageOrder, currentMessageID);
            // An ID that is not in the order stays as it is.
            currentMessageID = position < 0 ? currentMessageID : MessageOrder[position + 1];
            showPlayButton |= currentMessageID == LastMessage;
        }
        else
        {
            currentMessageID = 0;
            MenuRoot.lockedTouchCounter = TouchLockAtEnd;
        }

        msg.ElementAtOrDefault(currentMessageID)?.Activate();
        // Message 5 brings the dancer on in place of the 3D menu, and message 6 undoes both.
        if (currentMessageID is DancerMessage or LastMessage)
            PresentDancer(currentMessageID == DancerMessage);
    }

    public void ShowNextButton() => (showNextButton, timerToShowNextButton) = (true, delayToShowNextButton);

    /// <summary>
    /// Deactivate alone would leave a button usable until its fade-out ends, so both are also made
    /// unusable at once.
    /// </summary>
    public void DeactiveButtons()
    {
        playBtn.Deactivate();
        nextBtn.Deactivate();
        playBtn.canvas.SetUsable(false);
        nextBtn.canvas.SetUsable(false);
    }

    private void UpdateOnboarding()
    {
        if (firstMessage)
            ShowFirstMessage();
        if (nextMessage)
            ShowNextMessage();
        firstMessage = nextMessage = false;

        // The welcome message gains 1 of alpha per second for as long as it is the current one.
        if (welcomeCanvasGroup is not null && currentMessageID < messages.Length && messages[currentMessageID] == welcomeMessage)
            welcomeCanvasGroup.Alpha += Time.Delta;

        // While the overlay is hidden RunOut is not reached, so the timer stands still and goes on
        // afterwards from where it was.
        if (showNextButton && !hidden && Countdown.RunOut(ref timerToShowNextButton, Time.Delta))
        {
            (showPlayButton ? playBtn : nextBtn).Activate();
            showNextButton = showPlayButton = false;
        }
    }

    private void ShowCurrentMessage(bool show)
    {
        // Message 0 is left out, so hiding the overlay does not touch it.
        if (active && currentMessageID != 0)
            msg.ElementAtOrDefault(currentMessageID)?.Show(show);
    }

    private void PresentDancer(bool show)
    {
        if (show)
            Menus.Hide3DMenu();
        gameController.clothesManager.ShowCharacter(show, false, ClothesManager.Seravin, show ? 0.75f : 0, showbackgroundDancers: false);
        if (!show)
            Menus.Show3DMenu();
    }
}
