/*
 * Writes texts and values into ready-made menu rows and moves the main menu's entries, tracks and
 * stages between stored positions. SetFemaleTshirtsPage and SetResolutionEntries first call
 * ResetCustomizableEntries and then one of the CustomizeEntries overloads; the one with values
 * sets up the buttons and hands the texts to the other, which writes the labels and refreshes the
 * menu texture. The position methods read public fields, so those must be filled before a call.
 * The rest choose the start message and set colours and alphas.
 */
using System.Globalization;

namespace Dovrenna.Game.UI;

// Fills and arranges entries of the 3D menu. The menus hand these objects in as they are built.
public sealed partial class UISetup
{
    private const int CustomizableAtlas = 1;
    private const string EmissionColor = "_EmissionColor";

    public MenuItemPlane? consoleStartMessageEnglish;
    public MenuItemPlane? consoleStartMessageFrench;
    public MenuItemPlane? consoleStartMessagePT_BR;
    public MenuItemPlane? pCStartMessageEnglish;
    public MenuItemPlane? pCStartMessageFrench;
    public MenuItemPlane? pCStartMessagePT_BR;
    public MenuItemPlane? mobileStartMessageEnglish;
    public MenuItemPlane? mobileStartMessageFrench;
    public MenuItemPlane? mobileStartMessagePT_BR;
    public MenuItemPlane? ambientOcclusionText;

    public SceneObject[] mainMenuEntries = [];
    public SceneObject? mainMenuHowToEntry;

    /// <summary>The x of each main-menu entry, with the tutorial's entry and without it.</summary>
    public Vector3 mainMenuPositionNormal, mainMenuPositionNoHowTo;

    public ElementPosition halvorineElementPosition = null!;
    public ElementPosition mavrelotElementPosition = null!;
    public Transform halvorinePlayWithAdsButton = null!;
    public Transform mavrelotPlayWithAdsButton = null!;
    public float track0_x_position, track1_x_position;

    public ElementPosition danceStudioElementPosition = null!;
    public ElementPosition beachElementPosition = null!;
    public float stage0_x_position, stage1_x_position;

    /// <summary>
    /// Paired by index with customizableMenuEntries: label 2 and button 2 serve the same entry, so
    /// both arrays must keep one order.
    /// </summary>
    public AtlasLabel[] menuCreatorsCustomizableEntries = [];

    /// <summary>The parent of each button is its entry.</summary>
    public ButtonAction[] customizableMenuEntries = [];

    public SceneObject? previousButton;
    public SceneObject? nextButon;

    public ElementPosition? howToPlayElementPosition;
    public ElementPosition[] notificationsElementPositionsToConfigure = [];
    public Material? howToPlayIntroductionMaterial;
    public Color howToPlayIntroductionColor;
    public Color resultMaterial_04BigRectanglesColor;

    public void CustomizeEntries(IReadOnlyList<string> entries, IReadOnlyList<int> values, MenuPosition menuPosition)
    {
        // None leaves both page buttons as they are; OnlyOne matches neither pattern and hides
        // both.
        if (menuPosition != MenuPosition.None)
        {
            previousButton?.SetActive(menuPosition is MenuPosition.Middle or MenuPosition.End);
            nextButon?.SetActive(menuPosition is MenuPosition.Start or MenuPosition.Middle);
        }

        // With five buttons and three entries, buttons 0 to 2 are shown and take their values,
        // while the parents of 3 and 4 are hidden and their old valueInt stays.
        foreach (var (index, button) in customizableMenuEntries.Index())
        {
            button.Transform.Parent!.Owner.SetActive(index < entries.Count);
            if (index < entries.Count)
                button.valueInt = values[index];
        }

        CustomizeEntries(entries, Anchor.Left);
    }

    /// <summary>Entries beyond the page's labels are left out.</summary>
    public void CustomizeEntries(IReadOnlyList<string> entries, Anchor alignment)
    {
        foreach (var (label, entry) in menuCreatorsCustomizableEntries.Zip(entries))
            (label.Text, label.Alignment) = (entry, alignment);
        Menu.RefreshMenuTexture(CustomizableAtlas);
    }

    /// <summary>
    /// Empties only the lists; valueInt, the texts and the rows' visibility stay until
    /// CustomizeEntries writes them.
    /// </summary>
    public void ResetCustomizableEntries()
    {
        foreach (var button in customizableMenuEntries)
            button.valueIntList.Clear();
    }

    /// <summary>
    /// Only page 0 is filled in here; for another page the lists are cleared and the rows keep
    /// their former texts.
    /// </summary>
    public void SetFemaleTshirtsPage(int page)
    {
        ResetCustomizableEntries();
        Menu.UpdateCustomizableMenuExclamationPointsMenuTypes(MenuType.Seravin_Clothes);
        if (page != 0)
            return;

        // The values are places in the catalogue. The first print also stands for the T-shirt's main entry, 2.
        string[] prints = [Texts[Text.TShirtPrintHeartbeat], Texts[Text.TShirtPrintHibiscus], Texts[Text.TShirtPrintHummingbird]];
        CustomizeEntries(prints, [8, 7, 9], MenuPosition.OnlyOne);
        // Set after the reset, which would empty it: button 0 ends with valueInt 8 and this list,
        // buttons 1 and 2 with 7 and 9 and empty lists.
        customizableMenuEntries[0].valueIntList = [2, 8];
    }

    public void SetResolutionEntries()
    {
        ResetCustomizableEntries();
        var manager = Settings.resolutionManager;
        // An exact match with NativeSize adds the mark, as in "1920x1080 (native)"; the invariant
        // culture keeps the number format the same everywhere.
        string[] labels = [.. manager.CurrentList.Select(size => Describe(size) + (size == manager.NativeSize ? " (native)" : ""))];
        foreach (var (index, label) in labels.Index())
            Log.Info($"Labels:{index + 1}[{label}]");
        // This overload writes labels only, so the buttons' valueInt and visibility are not
        // touched.
        CustomizeEntries(labels, Anchor.Right);

        static string Describe(Vector2 size) => string.Create(CultureInfo.InvariantCulture, $"{size.X}x{size.Y}");
    }

    public void SetMainMenuEntries(bool howTo)
    {
        // The vector serves as a list of three: entry 0 takes X, entry 1 Y and entry 2 Z, so a
        // fourth entry would be out of range.
        var positions = howTo ? mainMenuPositionNormal : mainMenuPositionNoHowTo;
        mainMenuHowToEntry?.SetActive(howTo);
        foreach (var (index, entry) in mainMenuEntries.Index())
        {
            entry.Transform.LocalPosition = entry.Transform.LocalPosition with { X = positions[index] };
            entry.Require<ElementPosition>().UpdateXSetStartPosition();
        }
    }

    /// <summary>
    /// Exchanges the two tracks' start x and keeps the tutorial in step: its button and action 1
    /// follow whichever track comes first. That button's object must carry a ButtonAction, and slot
    /// 1 must already exist.
    /// </summary>
    public void SetMavrelotAsFirstTrack(bool set)
    {
        mavrelotElementPosition.startPosition.X = set ? track0_x_position : track1_x_position;
        halvorineElementPosition.startPosition.X = set ? track1_x_position : track0_x_position;
        Menu.tutorialDemoButton = set ? mavrelotPlayWithAdsButton : halvorinePlayWithAdsButton;
        Menu.showingFirstChoreographyAutomaticallyActions[1] = Menu.tutorialDemoButton.Owner.Require<ButtonAction>();
    }

    public void SetBeachtAsFirstStage(bool set)
    {
        beachElementPosition.startPosition.X = set ? stage0_x_position : stage1_x_position;
        danceStudioElementPosition.startPosition.X = set ? stage1_x_position : stage0_x_position;
    }

    public void SetEngagementScreenLanguage()
    {
        MenuItemPlane?[] messages =
        [
            consoleStartMessageEnglish, consoleStartMessageFrench, consoleStartMessagePT_BR,
            pCStartMessageEnglish, pCStartMessageFrench, pCStartMessagePT_BR,
            mobileStartMessageEnglish, mobileStartMessageFrench, mobileStartMessagePT_BR,
        ];
        // The choice is made among the mobile messages, and a language other than French or
        // Brazilian Portuguese gets the English one.
        var shown = Texts.languageIndex switch
        {
            LanguageSlots.French => mobileStartMessageFrench,
            LanguageSlots.BrazilianPortuguese => mobileStartMessagePT_BR,
            _ => mobileStartMessageEnglish,
        };
        foreach (var message in messages)
            message?.Owner.SetActive(message == shown);
    }

    /// <summary>
    /// Init calls this without asking for the platform. The values are absolute, so repeating the
    /// call does not add up.
    /// </summary>
    public void SETUIValuesAndroid()
    {
        eternalArrowsColor = 0.68f;
        gameplayArrowMaxIntensity = gameplayArrowMaxIntensityAndroid;
        howToPlayElementPosition?.localAlpha = 0.54f;
        foreach (var notice in notificationsElementPositionsToConfigure)
            notice.localAlpha = 1.2f;
    }

    /// <summary>
    /// Switching off restores only the colour; the keyword, once enabled, stays on. Without a
    /// material nothing happens.
    /// </summary>
    public void SetHowToIntroductionColor(bool set)
    {
        if (set)
            howToPlayIntroductionMaterial?.EnableKeyword("_EMISSION");
        howToPlayIntroductionMaterial?.SetColor(EmissionColor, set ? howToPlayIntroductionColor : resultMaterial_04BigRectanglesColor);
    }
}
