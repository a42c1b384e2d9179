/*
 * Builds the round buttons of both top corners on a small grid of slots and hands out the objects
 * whose visibility other code controls. A function that can be on or off has a plain button and a
 * lit twin in the same slot; the clicks only call the controller, and nothing here swaps the
 * twins. Some slots start inactive, while the song and calibration buttons start active under a
 * clear, unusable group. Slots are shared between functions that are not shown together, so a
 * change of column must be checked against the others.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The round buttons in the two top corners, which leave the middle free for the arrow lane.</summary>
public sealed class CornerButtons
{
    private const float Size = 34;
    /// <summary>
    /// Measured from one button's edge to the same edge of the next, so with a Size of 34 it leaves
    /// 6 units between neighbours.
    /// </summary>
    private const float Pitch = 40;
    private const float Margin = 9;

    /// <param name="hub">Asked only when a button is clicked.</param>
    public CornerButtons(SceneObject screen, Func<GameController> hub)
    {
        All = screen.AddChild("MainButtons");

        Tools = All.AddChild("Tools");
        Record = Slot(Tools, "RecordButtons", Anchor.TopLeft, 0).SetActive(false);
        Record.AddGroup();
        StartRecording = Round(Record, "Record", "video", Text.TipRecord, () => hub().playvaultRecorder.StartRecording());
        StopRecording = Lit(Record, "StopRecording", "square", Palette.Coral, Text.TipStop, () => hub().playvaultRecorder.StopRecording());
        Lights = Slot(Tools, "LightsButton", Anchor.TopLeft, 1).SetActive(false);
        // One action serves all three looks of the button, so a click toggles the lights whichever
        // of them is on top.
        Action toggleLights = () => hub().lightingManagerH.ToggleHueLights();
        Round(Lights, "Lights", "lightbulb", Text.TipLights, toggleLights);
        LightsOn = Lit(Lights, "LightsOn", "lightbulb", Palette.Amber, Text.TipLights, toggleLights).Owner;
        // This look and LightsOn both start inactive, so the plain button made before them is what
        // shows first when the slot is turned on. They lie in the same slot as it does.
        LightsOff = Round(Lights, "LightsOff", "lightbulb-off", Text.TipLights, toggleLights).Owner.SetActive(false);
        VoiceSlot = Slot(Tools, "VoiceButton", Anchor.TopLeft, 2).SetActive(false);
        // A second box inside the slot lets the looks be hidden apart from the slot itself. It is
        // anchored top left like the slot, because Round reads the pivot to decide which way the
        // tip runs.
        Voice = VoiceSlot.AddBox("VoiceLooks", Place.At(Anchor.TopLeft, 0, 0, Size, Size));
        Action toggleVoice = () => hub().speechReecognizerManager.OnStartRecordingPressed();
        VoiceOff = Round(Voice, "Voice", "mic", Text.TipVoice, toggleVoice).Owner;
        VoiceOn = Lit(Voice, "StopListening", "mic", Palette.Magenta, Text.TipStopListening, toggleVoice).Owner;

        // Voice commands are off during a song, so the two never show together.
        Dancers = Slot(All, "DancersButton", Anchor.TopLeft, 2).SetActive(false);
        Round(Dancers, "Dancers", "users", Text.TipDancers, () => hub().clothesManager.ToggleShowDancers());

        Song = All.AddChild("SongButtons");
        // Starts clear but active, so that it can be faded in. It is made unusable as well, so
        // that buttons nobody can see are not pressed.
        Song.AddGroup(alpha: 0).SetUsable(false);
        Round(Slot(Song, "ExitButton", Anchor.TopRight, 2), "Exit", "log-out", Text.TipExit, () => hub().gameplayManager.QuitSong());
        Round(Slot(Song, "PauseButton", Anchor.TopRight, 1), "Pause", "pause", Text.TipPause, () => hub().PauseGame(true));

        // It shows only between songs, so it can share the pause button's place.
        Invite = Slot(Tools, "InviteButton", Anchor.TopRight, 1).SetActive(false);
        Round(Invite, "Invite", "user-plus", Text.InviteFriends, () => hub().socialManager.ShowHideInviteFrendsUI());

        // Row 1 puts it straight below the AR button, 49 units from the top. The button shows only
        // when this group is visible and StartScanning's object is active too, and both start off.
        Calibrate = Slot(All, "CalibrateButton", Anchor.TopRight, 0, row: 1);
        Calibrate.AddGroup(alpha: 0).SetUsable(false);
        StartScanning = Round(Calibrate, "Calibrate", "target", Text.TipCalibrate, () => hub().aRManager.StartScanning());
        StartScanning.Owner.SetActive(false);

        AR = Slot(All, "ARButtons", Anchor.TopRight, 0).SetActive(false);
        ARAvailable = AR.AddChild("ARAvailable");
        ActivateAR = Lettered(Round(ARAvailable, "AR", "scan", Text.TipAROn, () => hub().uiSetup.ActivateARMode()));
        // Lit has to run inside Lettered, not round it: Lettered copies the icon's colour for its
        // letters, and Lit is what sets that colour to suit the accent.
        DeactivateAR = Lettered(Lit(ARAvailable, "LeaveAR", "scan", Palette.Teal, Text.TipAROff, () => hub().ActivateARMode(false)));
        // Made under AR and not under ARAvailable, so that it can show while the activate and
        // deactivate pair is hidden. It is dimmed but keeps its click, which starts the
        // compatibility check.
        ARNotAvailable = Lettered(Round(AR, "ARNotAvailable", "scan", Text.TipAROn, () => hub().uiSetup.CheckForARCoreCompatibility()));
        ARNotAvailable.Alpha = 0.55f;
        ARNotAvailable.Owner.SetActive(false);
    }

    public SceneObject All { get; }

    /// <summary>Recording, lights and voice: hidden on the start screen.</summary>
    public SceneObject Tools { get; }

    public SceneObject Record { get; }
    /// <summary>
    /// The two recording buttons share one slot. StopRecording's object starts inactive, so whoever
    /// shows one should hide the other.
    /// </summary>
    public CanvasGroup StartRecording { get; }
    public CanvasGroup StopRecording { get; }
    public SceneObject Lights { get; }
    public SceneObject LightsOn { get; }
    public SceneObject LightsOff { get; }
    public SceneObject VoiceSlot { get; }
    public SceneObject Voice { get; }
    public SceneObject VoiceOff { get; }
    public SceneObject VoiceOn { get; }
    public SceneObject Dancers { get; }
    public SceneObject Invite { get; }

    /// <summary>Pause and exit, which fade in together as a song starts.</summary>
    public SceneObject Song { get; }

    public SceneObject Calibrate { get; }
    public CanvasGroup StartScanning { get; }
    public SceneObject AR { get; }
    public SceneObject ARAvailable { get; }
    public CanvasGroup ActivateAR { get; }
    public CanvasGroup DeactivateAR { get; }
    public CanvasGroup ARNotAvailable { get; }

    private static SceneObject Slot(SceneObject parent, string name, Anchor corner, int column, int row = 0)
    {
        // Offsets grow rightwards and upwards, so a slot in the right corner needs a negative x to
        // move inwards. Column 2 comes to 9 + 2 * 40 = 89 from the left corner and -89 from the
        // right one.
        float inwards = corner == Anchor.TopLeft ? 1 : -1;
        return parent.AddBox(name, Place.At(corner, inwards * (Margin + column * Pitch), -Margin - row * Pitch, Size, Size));
    }

    private static CanvasGroup Round(SceneObject slot, string name, string icon, Text tip, Action onClick)
    {
        var button = slot.AddIconButton(name, Place.Fill(), icon, onClick);
        // The slot's pivot follows its corner, 0 at the left and 1 at the right, so each tip runs
        // towards the middle of the screen.
        AddTip(button, tip, slot.GetInParent<RectTransform>()!.Pivot.X);
        return button.Owner.AddGroup();
    }

    /// <summary>The hidden twin of a button, for while its function is on.</summary>
    private static CanvasGroup Lit(SceneObject slot, string name, string icon, Color accent, Text tip, Action onClick)
    {
        // Made as a plain button first and then repainted, panel and icon both, since the plain
        // icon colour is not chosen for the accent.
        var button = Round(slot, name, icon, tip, onClick);
        button.Owner.SetActive(false).Require<Panel>().Style = Theme.Filled(accent);
        button.Owner.GetInChildren<Icon>()!.Color = Theme.InkOn(accent);
        return button;
    }

    /// <summary>Widens the icon into a frame around the letters for augmented reality.</summary>
    private static CanvasGroup Lettered(CanvasGroup button)
    {
        var frame = button.Owner.GetInChildren<Icon>()!;
        frame.Owner.Require<RectTransform>().SizeDelta = new Vector2(7);
        button.Owner.AddLabel(Place.Fill(), Text.TipAR, Theme.Title with { Size = 10, Color = frame.Color });
        return button;
    }

    /// <param name="side">0 for a tip that runs to the right of its button, 1 for one that runs to the left.</param>
    internal static void AddTip(Button button, Text text, float side)
    {
        // A tip 19 high placed at -24 ends 5 units below its button. Only a side of exactly 0 runs
        // to the right; any other value runs to the left.
        var place = Place.At(side == 0 ? Anchor.BottomLeft : Anchor.BottomRight, 0, -24, 0, 19);
        var tip = button.Owner.AddPanel(place, Theme.Chip).Owner;
        var label = tip.AddLabel(Place.Fill(), text, Theme.Caption with { Size = 10, Color = Palette.White, Wrap = false });
        tip.Add(new HoverTip { Control = button, Label = label, Group = tip.AddGroup(alpha: 0) });
    }
}
