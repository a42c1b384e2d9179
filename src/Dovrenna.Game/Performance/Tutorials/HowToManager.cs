/*
 * Builds the elements of the overlay, turns them on and off, and steps their fades. CreateList
 * wraps each scene object in an element and puts it in listToActivate, which Update steps every
 * frame. The other methods only set requests on those elements, so LocalAwake and then CreateList
 * must have run before them. HideHowTo2D notes what is visible and ShowHowTo2D brings that back.
 * Notices also set the menu's notificationOn for as long as they are up.
 */
namespace Dovrenna.Game.Performance;

/// <summary>Owns the fading parts of the overlay, and walks a new player through the onboarding messages.</summary>
public sealed partial class HowToManager : GameComponent
{
    /// <summary>
    /// Only ShowMessage reads 5 this way; in msg, index 5 is an onboarding message, which the
    /// onboarding reaches directly.
    /// </summary>
    private const int TrackingLostIndex = 5;

    public GameController gameController = null!;
    public required SceneObject calibrateButton, startRecordButton, trackingLostMessage;
    public required SceneObject[] howto_Anchor;
    public required SceneObject howto_text, howto_image;
    public required SceneObject internetNotificationObject, recordingErrorMessageObject;

    public List<elementToActivate> listToActivate = [];

    /// <summary>The onboarding messages.</summary>
    public List<elementToActivate> msg = [];

    /// <summary>The record button, then the calibrate button.</summary>
    public List<elementToActivate> mainBtn = [];

    /// <summary>What comes with the first message: the four anchors, the text and the image.</summary>
    public List<elementToActivate> firstHowTo = [];
    public elementToActivate playBtn = null!, nextBtn = null!, trkingMsg = null!, arrowCtrl = null!, exitBtn = null!;
    public elementToActivate internetNotification = null!, recordingErrorMessage = null!;

    /// <summary>Asks for the elements to be rebuilt in the next frame.</summary>
    public bool updateList;

    /// <summary>For tuning: every element reads its timing again in each frame.</summary>
    public bool tests;

    /// <summary>The overlay is hidden behind a menu.</summary>
    public bool hidden;
    /// <summary>
    /// Filled anew by each HideHowTo2D: the recording error message if it was visible, otherwise
    /// nothing.
    /// </summary>
    public List<elementToActivate> hiddenMessages = [];

    /// <summary>What was visible when the overlay was hidden. The last is also true while the internet notice is up.</summary>
    public bool playButtonActive, nextButtonActive, internetNotificationActive;

    private MenuManager Menus => gameController.menuManager;
    private CanvasScript MenuRoot => gameController.realMenu;

    /// <summary>
    /// Has to run before CreateList, whose elements read their timing through gameController as
    /// they are made.
    /// </summary>
    public void LocalAwake() => gameController = Find<GameController>(Tags.GameController);

    /// <summary>
    /// Replaces every element. Requests and running delays of the old ones are lost, but the alpha
    /// lives in the scene's CanvasGroup, so what is visible stays so.
    /// </summary>
    public void CreateList()
    {
        listToActivate = [];
        firstHowTo =
        [
            .. howto_Anchor.Select(anchor => Add(anchor, menu => (menu.howto_anchorDelay, menu.howto_anchorAlphaSpeed))),
            Add(howto_text, menu => (menu.howto_textDelay, menu.howto_textAlphaSpeed)),
            Add(howto_image, menu => (menu.howto_ImageDelay, menu.howto_ImageAlphaSpeed)),
        ];
        trkingMsg = Add(trackingLostMessage, menu => (menu.trckingLostMsgDelay, menu.trckingLostMsgAlphaSpeed));
        // The index picks the timing, so the order of messages in the scene matters.
        msg = [.. messages.Select((message, index) => Add(message, menu => MessageTiming(menu, index)))];

        InputManager input = gameController.inputManager;
        playBtn = AddButton(playButton, menu => (menu.howto_btnPlayDelay, menu.howto_btnPlayAlphaSpeed));
        nextBtn = AddButton(nextButton, menu => (menu.howto_btnNextDelay, menu.howto_btnNextAlphaSpeed));
        exitBtn = AddButton(input.playButton, menu => (menu.howto_btnExitDelay, menu.howto_btnExitAlphaSpeed));
        arrowCtrl = AddButton(input.arrowsControls, menu => (menu.howto_arrowCtrlDelay, menu.howto_arrowCtrlAlphaSpeed));
        mainBtn =
        [
            AddButton(startRecordButton, menu => (menu.startRecordDelay, menu.startRecordAlphaSpeed)),
            AddButton(calibrateButton, CalibrateTiming),
        ];
        // Made as a button, so that it can be used only once fully shown; it shares the calibrate
        // button's timing.
        internetNotification = AddButton(internetNotificationObject, CalibrateTiming);
        recordingErrorMessage = AddButton(recordingErrorMessageObject, CalibrateTiming);
    }

    /// <summary>Index 5 is the tracking-lost message; any other is the first message with all that comes with it.</summary>
    public void ShowMessage(int index, bool show)
    {
        if (index == TrackingLostIndex)
        {
            trkingMsg.Show(show);
            return;
        }

        msg[0].Show(show);
        ShowFirstHowTo(show);
    }

    /// <summary>
    /// Visible means an alpha above 0: a button halfway through a fade is noted, one still waiting
    /// for its delay is not. Call it once per hiding, since a second call after the fade-out would
    /// note the buttons as not visible.
    /// </summary>
    public void HideHowTo2D()
    {
        // Only sets a request; the alpha falls in later steps.
        ShowCurrentMessage(false);
        hidden = true;
        playButtonActive = playBtn.IsVisible;
        nextButtonActive = nextBtn.IsVisible;
        internetNotificationActive = internetNotification.IsVisible;
        hiddenMessages = recordingErrorMessage.IsVisible ? [recordingErrorMessage] : [];
        DeactiveButtons();
        internetNotification.Deactivate();
        recordingErrorMessage.Deactivate();
    }

    /// <summary>
    /// What was noted fades in again after its usual delay, and the buttons become usable only at
    /// the end of that fade.
    /// </summary>
    public void ShowHowTo2D()
    {
        ShowCurrentMessage(true);
        hidden = false;
        if (nextButtonActive)
            nextBtn.Activate();
        if (playButtonActive)
            playBtn.Activate();
        if (internetNotificationActive)
            internetNotification.Activate();
        hiddenMessages.ForEach(message => message.Activate());
    }

    public void ShowInternetNotification()
    {
        // Setting internetNotificationActive here lets ShowHowTo2D bring the notice up even if it
        // was raised while the overlay was hidden.
        Menus.notificationOn = internetNotificationActive = true;
        internetNotification.Activate();
        MenuRoot.audioSource?.PlayOneShot(MenuRoot.audioClip03);
    }

    public void CloseInternetNotification()
    {
        // Cleared before LaunchNotifications, so that call finds no notification on. It also keeps
        // a later ShowHowTo2D from bringing the closed notice back.
        Menus.notificationOn = internetNotificationActive = false;
        Menus.LaunchNotifications();
        internetNotification.Deactivate();
        MenuRoot.PlayConfirmationSound();
    }

    /// <summary>
    /// Sets no flag of its own; HideHowTo2D finds this message by its alpha.
    /// </summary>
    public void ShowRecordingErrorMessage()
    {
        Menus.notificationOn = true;
        recordingErrorMessage.Activate();
    }

    public void CloseRecordingErrorMessage()
    {
        Menus.notificationOn = false;
        recordingErrorMessage.Deactivate();
    }

    protected override void Update()
    {
        // Comes first, so that the onboarding and the fades of this frame work on the new
        // elements.
        if (updateList)
        {
            CreateList();
            updateList = false;
        }

        // Runs before the steps, so a request made here starts its delay or fade in the same
        // frame.
        UpdateOnboarding();
        foreach (elementToActivate element in listToActivate)
        {
            // New speeds count at once, but a delay already running keeps its timer; the new delay
            // is taken up when a fade ends.
            if (tests)
                element.ReadTiming();
            element.Step(Time.Delta);
        }
    }

    private static (float, float) CalibrateTiming(CanvasScript menu) => (menu.calibrateDelay, menu.calibrateAlphaSpeed);

    /// <summary>
    /// Messages 5, 6 and 7 share the last timing.
    /// </summary>
    private static (float, float) MessageTiming(CanvasScript menu, int index) => index switch
    {
        0 => (menu.howto_MsgDelay, menu.howto_MsgAlphaSpeed),
        1 => (menu.howto_Msg1Delay, menu.howto_Msg1AlphaSpeed),
        2 => (menu.howto_Msg2Delay, menu.howto_Msg2AlphaSpeed),
        3 => (menu.howto_Msg3Delay, menu.howto_Msg3AlphaSpeed),
        4 => (menu.howto_Msg4Delay, menu.howto_Msg4AlphaSpeed),
        _ => (menu.howto_Msg5Delay, menu.howto_Msg5AlphaSpeed),
    };

    private elementToActivate AddButton(SceneObject button, Func<CanvasScript, (float, float)> timing) =>
        Add(button, timing, isButton: true);

    /// <summary>
    /// The one place where elements are made: an element missing from listToActivate would take
    /// requests but never fade.
    /// </summary>
    private elementToActivate Add(SceneObject part, Func<CanvasScript, (float, float)> timing, bool isButton = false)
    {
        // MenuRoot is looked up at each reading, not stored, so a reading uses the menu of that
        // moment. The constructor already makes the first one.
        var element = new elementToActivate(part, () => timing(MenuRoot), isButton);
        listToActivate.Add(element);
        return element;
    }

    private void ShowFirstHowTo(bool show) => firstHowTo.ForEach(element => element.Show(show));
}
