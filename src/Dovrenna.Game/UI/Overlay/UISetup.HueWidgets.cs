/*
 * Manages two lists of buttons, one for Hue lights and one for entertainment areas, with the frame
 * that marks the pad's place in them, and reads a bridge address typed by hand. The Setup methods
 * number the buttons and hide them; callers then show single buttons and finally the panel around
 * them. HueManager.lightChoice tells which list is open, and SetCurrentHueLightSystemList must be
 * called after it changes to move the frame there. A typed address goes through PlainAddress
 * before the manager gets it.
 */
using System.Globalization;

namespace Dovrenna.Game.UI;

// The lists of the Hue set-up, and the field for a bridge's address.
public sealed partial class UISetup
{
    public List<HueLightSelector> hueLightButtons = [];
    public List<HueLightSelector> hueEntertainementAreaButtons = [];
    public Color selectedHueLightColor;
    public Color bassHueLightColor;

    // Where the gamepad is, and the frames that show it.
    public List<HueLightSelector>? currentHueSystemList;
    /// <summary>
    /// The button that HightCurrentHueLightButton puts the frame on; it keeps its value when the
    /// newly opened list is null or empty.
    /// </summary>
    public HueLightSelector? currentHueLightButton;
    public RectTransform? hueLightSelector;
    public RectTransform hueLightSelectorLight = null!;
    public RectTransform hueLightSelectorEntertainmentArea = null!;

    private LightingManagerH_Hue HueManager => gameController.lightingManagerH.lightsManagerH_Hue;

    /// <summary>
    /// Choosing lights and choosing the bass light use the same list and frame. Null means that
    /// neither list is open.
    /// </summary>
    private RectTransform? FrameOfOpenList => HueManager.lightChoice switch
    {
        LightChoice.SelectedLights or LightChoice.BassLight => hueLightSelectorLight,
        LightChoice.EntertainmentArea => hueLightSelectorEntertainmentArea,
        _ => null,
    };

    public static bool CheckIPValid(string strIP) => PlainAddress(strIP) is not null;

    public void SetupHueLightButtons() => SetUpHueList(hueLightButtons);

    public void SetupHueEntertainementAreaButtons() => SetUpHueList(hueEntertainementAreaButtons);

    public void HideAllHueLightsButton() => HideHueList(hueLightButtons);

    public void HideAllEntertainmentAreaButtons() => HideHueList(hueEntertainementAreaButtons);

    /// <summary>
    /// An index outside the list is ignored, so more lights than buttons do no harm; the surplus is
    /// not shown.
    /// </summary>
    public void ShowHueLightButton(int index) => hueLightButtons.ElementAtOrDefault(index)?.Owner.SetActive(true);

    public void ShowEntertainementAreaButton(int index, string text)
    {
        // Ignores an index outside the list, and also the confirm button, whose caption must not
        // be replaced by an area's name.
        if (hueEntertainementAreaButtons.ElementAtOrDefault(index) is not { isConfirmButton: false } button)
            return;

        button.Owner.SetActive(true);
        button.text.Text = text;
    }

    public void ShowHueLightsButtons() => PanelOf(hueLightButtons)?.SetActive(true);

    public void ShowEntertainementAreasButtons() => PanelOf(hueEntertainementAreaButtons)?.SetActive(true);

    public void SetCurrentHueLightSystemList()
    {
        if (gameController.mobileVersion)
            return;

        HideHueFrames();
        currentHueSystemList = FrameOfOpenList is null ? null
            : HueManager.lightChoice == LightChoice.EntertainmentArea ? hueEntertainementAreaButtons : hueLightButtons;
        // Null and an empty list both end here, with the frames already hidden.
        if (currentHueSystemList is not [var first, ..])
            return;

        currentHueLightButton = first;
        HightCurrentHueLightButton();
    }

    public void HightCurrentHueLightButton()
    {
        HideHueFrames();
        if (currentHueLightButton is null)
            return;

        // The confirm button takes the light frame even in the list of areas. Other buttons take
        // the frame of the open list, or the last one used when no list is open.
        hueLightSelector = currentHueLightButton.isConfirmButton ? hueLightSelectorLight : FrameOfOpenList ?? hueLightSelector;
        // Without the world pose the frame keeps its local placement, and so moves along to the
        // new button.
        hueLightSelector?.Owner.SetActive(true).Transform.SetParent(currentHueLightButton.Transform, keepWorldPose: false);
    }

    public void GetHueBridgeIPManually()
    {
        inputField.Owner.SetActive(true);
        inputField.Text = "";
        inputField.Focus();
    }

    public void SetHueBridgeIPManually()
    {
        string typed = inputField.Text;
        inputField.Owner.SetActive(false);
        // The manager gets the cleaned address, not the typed text, which appears only in the log.
        if (PlainAddress(typed) is { } address)
        {
            Log.Info($"Bridge manual IP is:{typed}");
            HueManager.DetectHueBridgeWithManualIP_Setup(address);
        }
        else
        {
            Log.Info($"The provided bridge IP,{typed},is not valid");
            ShowNotificationHueBridgeIPInvalid();
        }
    }

    /// <summary>The address without blanks, signs or leading zeros, which the system would read as octal; null when it is none.</summary>
    private static string? PlainAddress(string typed)
    {
        // A part that is no number from 0 to 255, or is longer than three characters, becomes -1
        // and fails the pattern below. For example, "256" overflows a byte and gives -1, while
        // "010" gives 10.
        int[] numbers = [.. typed.Split('.').Select(part =>
            part.Length <= 3 && byte.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out byte number) ? number : -1)];
        return numbers is [> 0, >= 0, >= 0, >= 0] ? string.Join('.', numbers) : null;
    }

    /// <summary>
    /// Takes the parent of the first button as the panel, so the buttons of a list must share one
    /// parent. An empty list has no panel and gives null.
    /// </summary>
    private static SceneObject? PanelOf(List<HueLightSelector> list) => list.FirstOrDefault()?.Transform.Parent?.Owner;

    private static void SetUpHueList(List<HueLightSelector> list)
    {
        foreach (var (index, button) in list.Index())
        {
            // The index is the position in the list, counted from zero, so the third button gets
            // 2.
            button.index = index;
            button.LocalStart();
            button.active = false;
        }

        HideHueList(list);
    }

    private static void HideHueList(List<HueLightSelector> list)
    {
        // The confirm button is not switched off itself; it disappears with the panel. It is
        // therefore back as soon as the panel is shown, without a call of its own.
        foreach (var button in list.Where(button => !button.isConfirmButton))
        {
            button.ResetColor();
            button.Owner.SetActive(false);
        }

        PanelOf(list)?.SetActive(false);
    }

    private void HideHueFrames()
    {
        hueLightSelectorLight.Owner.SetActive(false);
        hueLightSelectorEntertainmentArea.Owner.SetActive(false);
    }
}
