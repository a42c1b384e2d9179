/*
 * Ties a menu plane to the action that it triggers and, where it has one, to the setting that it
 * displays. Awake finds the controllers and registers the button; LocalStart relies on them to
 * draw the first state and to join a shared list. ShowState asks BoxValue, then GaugeValue, and
 * last looks at the action itself to choose what to draw. Nothing here watches the settings, so
 * whoever changes one must have the button redrawn, as Change does.
 */
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.UI;

/// <summary>A pressable plane of the 3D menus. It can also show a setting, as a checkbox, a gauge or a choice.</summary>
public sealed partial class ButtonAction : GameComponent
{
    public GameController gameController = null!;
    public MenuManager menuManager = null!;
    public PanelScript? subMenu;
    public ElementPosition? elePos;

    public ButtonActionEnum buttonAction;

    /// <summary>The button shows a state, which it takes from the settings.</summary>
    public bool isBox;

    /// <summary>The button lies on the customizable page, whose entries change, and stays out of the controller's lists.</summary>
    public bool customizable;

    public SceneObject? boxChecked;
    public SceneObject? boxUncheked;
    public SceneObject? boxLocked;
    public SceneObject? boxNew;

    /// <summary>The segments of a gauge, lowest first.</summary>
    public SceneObject[] gaugeBox = [];

    public SceneObject[] choices = [];
    /// <summary>
    /// Pressed in this button's place when the action is CallChildFunction; with none set, such a
    /// press runs no command.
    /// </summary>
    public ButtonAction? child;

    /// <summary>
    /// The argument of the action, so its meaning depends on buttonAction: a language for
    /// SwitchLanguage, a page argument for SwitchPagesTrack, the mark of an ad card for
    /// LaunchDifficultyMenu. ChangeClothes reads valueInt2 as well.
    /// </summary>
    public int valueInt;
    public int valueInt2;

    /// <summary>The outfits that one outfit button stands for.</summary>
    public List<int> valueIntList = [];

    public Songs song = Songs.None;
    public Animations choreography;
    public CharacterGender characterGender;
    public EffectsAndObjects effect;

    /// <summary>
    /// Reads the face on display, not the setting behind it; false when the button has no checked
    /// face.
    /// </summary>
    public bool IsChecked => boxChecked is { ActiveSelf: true };

    protected override void Awake()
    {
        gameController = Find<GameController>(Tags.GameController);
        menuManager = Find<MenuManager>(Tags.MenuManager);
        menuManager.allButtons.Add(this);
        // Boxes and buttons without an action are already in allButtons, but stay out of their
        // panel's buttonActions.
        if (buttonAction == Nothing || isBox)
            return;

        subMenu = PanelScript.Holding(Owner);
        subMenu?.buttonActions.Add(this);
    }

    /// <summary>Shows the current state and joins the controller's list of buttons of this kind.</summary>
    public void LocalStart()
    {
        elePos ??= Owner.Get<ElementPosition>();
        if (!isBox)
        {
            // Among the buttons that are not boxes, only these two draw their gauge at the start.
            if (buttonAction is IncreaseMusicVolume or IncreaseSoundVolume)
                ShowState();
            return;
        }

        ShowState();
        // The Contains test lets LocalStart run again without listing the button twice.
        if (SharedList() is { } list && !list.Contains(this))
            list.Add(this);

        if (buttonAction == SetAskForMusicStartPosition)
            menuManager.setAskForMusicStartPosition = this;
        else if (buttonAction == CloseEngagementScreen)
            menuManager.CloseEngagementScreen();
    }

    /// <summary>
    /// Shows one face and hides the others, skipping faces that the button lacks. A value that is
    /// no BoxState, such as 2, leaves the faces as they are.
    /// </summary>
    public void SetBoxCheck(short value)
    {
        if (value is not (BoxState.Off or BoxState.On or BoxState.Locked or BoxState.New))
            return;

        boxChecked?.SetActive(value == BoxState.On);
        boxUncheked?.SetActive(value == BoxState.Off);
        boxLocked?.SetActive(value == BoxState.Locked);
        boxNew?.SetActive(value == BoxState.New);
    }

    public void SetBoxCheck(bool on) => SetBoxCheck(BoolToShort(on));

    /// <summary>Shows the first <paramref name="index"/> segments.</summary>
    public void SetGauge(int index)
    {
        // A level equal to the number of segments is valid and lights them all. With five
        // segments, 3 lights the first three, 0 lights none, and 6 changes nothing.
        if (index > gaugeBox.Length)
            return;

        for (int segment = 0; segment < gaugeBox.Length; segment++)
            gaugeBox[segment].SetActive(segment < index);
    }

    public void SetChoice(int index)
    {
        // Here the index is a position, so the length itself is already out of range. With three
        // choices, 1 shows only the middle one, -1 hides all three, and 3 changes nothing.
        if (index >= choices.Length)
            return;

        for (int choice = 0; choice < choices.Length; choice++)
            choices[choice].SetActive(choice == index);
    }

    public static short BoolToShort(bool value) => value ? BoxState.On : BoxState.Off;

    /// <summary>
    /// A null from BoxValue or GaugeValue means that the action has no such display, and the next
    /// kind is tried.
    /// </summary>
    private void ShowState()
    {
        if (BoxValue() is { } box)
            SetBoxCheck(box);
        else if (GaugeValue() is { } level)
            SetGauge(level);
        else if (buttonAction == LaunchLanguageMenu)
            menuManager.SetLanguageChoice();
        else if (buttonAction == ChooseNextResolution)
            menuManager.SetResolutionChoice();
    }

    /// <summary>
    /// The first three come as numbers, so they can select the Locked or New face; an on/off
    /// setting yields only 0 or 1.
    /// </summary>
    private short? BoxValue() => buttonAction switch
    {
        ActivateEffect => menuManager.IsEffectActive(effect),
        ChangeClothes => menuManager.IsClothesActive(valueInt, valueInt2),
        Switch3DModel => (short)menuManager.Get3DModelQuality(),
        _ => IsSwitchedOn() is { } on ? BoolToShort(on) : null,
    };

    /// <summary>
    /// Null means that the action is no on/off setting, which differs from false: false draws the
    /// unchecked face. StartSongPreview therefore always draws as unchecked here.
    /// </summary>
    private bool? IsSwitchedOn() => buttonAction switch
    {
        SwitchLanguage => menuManager.IsLanguageActive(valueInt),
        SetRecordAlwaysOnOff => menuManager.GetAlwaysRecordOnOff(),
        SetSound => menuManager.GetSound(),
        SetAA => menuManager.GetAA(),
        SetPost => menuManager.GetPost(),
        Set60fps => menuManager.Get60fps(),
        LogPlayer => menuManager.GetLoggedIn(),
        Force1080p => menuManager.GetForce1080p(),
        SetHighBitrateRecording => menuManager.GetHighBitrateRecording(),
        SetRecordOnPhone => menuManager.GetRecordOnPhone(),
        SwitchNoficationRate => menuManager.IsNotificationActive(valueInt),
        StartSongPreview => false,
        SetAskForMusicStartPosition => menuManager.GetAskForMusicStartPositionValue(),
        SwitchAmbiantOcclusion => menuManager.GetAmbientOcclusionValue(),
        ActivateVibrations => menuManager.GetActivateVibrationsValue(),
        ToggleFullscreen => Screen.Window.IsFullScreen,
        ToggleHueLights => gameController.lightingManagerH.hardwareLightsControlOn,
        _ => null,
    };

    /// <summary>
    /// Both directions of a pair read the same level, so either button can redraw its gauge after a
    /// press.
    /// </summary>
    private int? GaugeValue() => buttonAction switch
    {
        IncreaseMusicVolume or DecreaseMusicVolume => menuManager.GetMusicVolume(),
        IncreaseSoundVolume or DecreaseSoundVolume => menuManager.GetSoundVolume(),
        IncreaseDelay or DecreaseDelay => menuManager.GetDelay(),
        _ => null,
    };

    /// <summary>
    /// The order of the arms matters: language buttons are listed even when customizable, while
    /// that flag keeps the kinds below it out of their lists.
    /// </summary>
    private List<ButtonAction>? SharedList() => buttonAction switch
    {
        SwitchLanguage => menuManager.listButtonLanguages,
        _ when customizable => null,
        SwitchPagesClothesS or SwitchPagesClothesD => menuManager.listButtonPages,
        ActivateEffect => menuManager.listButtonFx,
        ChangeClothes => menuManager.listButtonClothes,
        SwitchNoficationRate => menuManager.listButtonNotification,
        StartSongPreview => menuManager.listButtonPlay,
        _ => null,
    };
}
