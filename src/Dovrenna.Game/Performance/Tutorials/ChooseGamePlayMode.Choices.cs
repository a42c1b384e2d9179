/*
 * Offers the gameplay modes and shows which one is picked. Activate starts with nothing picked; a
 * button then goes through the numbered ChooseMode to the one that takes a mode, which lights the
 * button, swaps the info panel, sets the mode on the gameplay manager and restarts the arrows. The
 * current panel, currentGamdeMode, doubles as the record that a mode was picked: ConfirmGameMode
 * does nothing while it is null. When forceMode is set, lock icons and a pointing finger lead the
 * player to relaxation.
 */
using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Game.Performance;

public sealed partial class ChooseGamePlayMode
{
    /// <summary>
    /// The animators of the mode panels must have both states, the invitation's the first.
    /// </summary>
    public const string PanelIn = "Choose_Game_Mode_Info_Panel_Anim_In";
    public const string PanelOut = "Choose_Game_Mode_Info_Panel_Anim_Out";

    /// <summary>The info panel of the mode now shown.</summary>
    public Animator? currentGamdeMode;
    public required Animator standardRhythmGame, advancedRhythmGame, simpleMusicalGame;

    /// <summary>The panel that invites the player to try the confirmed mode.</summary>
    public required Animator makeATest;
    public required CanvasGroup[] infoPanels;
    public required Label tryGameModeText;

    /// <summary>The three mode buttons and the confirm button.</summary>
    public required SceneObject choices;
    public required Button standardRhythmGameButton, advancedRhythmGameButton, simpleMusicalGameButton;

    /// <summary>Shown once there is a mode to confirm.</summary>
    public required SceneObject confirmButton;
    public Button? currentSelectedButton;
    public Color selectedColor, normalColor;

    /// <summary>Only relaxation may be picked.</summary>
    public bool forceMode;
    public required SceneObject[] lockIcons;
    public required SceneObject pointingFingerSimpleMusicalGameButton;
    public required SceneObject pointingFingerConfirmButton;

    /// <summary>Shows the choices with nothing picked.</summary>
    public void Activate(bool activate)
    {
        choices.SetActive(true);
        currentGamdeMode = null;
        currentSelectedButton = null;
        confirmButton.SetActive(false);
        // No arrows are placed until a mode is picked, and closing the tutorial clears the stage
        // again.
        activateArrowList = testEnded = false;
        if (forceMode)
        {
            PointAt(pointingFingerSimpleMusicalGameButton);
            ShowLockIcons(true);
        }
    }

    /// <summary>A mode button: 0 standard, 1 advanced, 2 relaxation.</summary>
    public void ChooseMode(int choice)
    {
        // With forceMode on, 0 and 1 are ignored and 2 moves the finger from the relaxation button
        // to the confirm button. Other numbers do nothing.
        if (choice == 2)
        {
            ChooseMode(GameplayMode.Relaxation);
            PointAt(forceMode ? pointingFingerConfirmButton : null);
        }
        else if (choice is 0 or 1 && !forceMode)
            ChooseMode(choice == 0 ? GameplayMode.RhythmStandard : GameplayMode.RhythmAdvanced);
    }

    /// <summary>Describes a mode and starts its demonstration.</summary>
    public void ChooseMode(GameplayMode gameplayMode)
    {
        if (!Gameplay.arrowAnchor.ActiveSelf)
            ShowLane(true);

        CloseInvitation();
        (Animator panel, Button button, Text tryOut) = gameplayMode switch
        {
            GameplayMode.RhythmAdvanced => (advancedRhythmGame, advancedRhythmGameButton, Text.TryAdvancedMode),
            GameplayMode.Relaxation => (simpleMusicalGame, simpleMusicalGameButton, Text.TryRelaxationMode),
            _ => (standardRhythmGame, standardRhythmGameButton, Text.TryStandardMode),
        };
        tryGameModeText.Text = Texts.Lines(tryOut);
        SelectButton(button);

        // Set before UsesDirections and IsRhythmMode are read, so that the arrow input and the bar
        // match the new mode.
        Gameplay.gameplayMode = gameplayMode;
        gameController.inputManager.ShowArrowsInput(Gameplay.UsesDirections);
        Gameplay.UIBar.SetActive(Gameplay.IsRhythmMode);
        Gameplay.DeactivateAllArrowsOnly();
        ActivateArrowList();

        // Picking the same mode twice restarts its arrows but not its panel. On the first pick
        // there is no old panel to play out.
        if (panel != currentGamdeMode)
        {
            currentGamdeMode?.Play(PanelOut, 0);
            currentGamdeMode = panel;
            panel.Play(PanelIn, 0);
        }
    }

    public void ShowLockIcons(bool show) => Array.ForEach(lockIcons, icon => icon.SetActive(show));

    public void HideInfoPanels()
    {
        foreach (CanvasGroup panel in infoPanels)
        {
            // Stopped first, so that a running clip does not write over the zero alpha.
            panel.Owner.Require<Animator>().Stop();
            panel.Alpha = 0;
        }
    }

    public void HideForceUI()
    {
        PointAt(null);
        ShowLockIcons(false);
    }

    public void ResetButtons()
    {
        ResetButtonColor(standardRhythmGameButton);
        ResetButtonColor(advancedRhythmGameButton);
        ResetButtonColor(simpleMusicalGameButton);
    }

    public void SelectButton(Button button)
    {
        ResetButtons();
        currentSelectedButton = button;
        confirmButton.SetActive(true);
        Highlight(button).Color = selectedColor;
    }

    public void ResetButtonColor(Button button) => Highlight(button).Color = normalColor;

    /// <summary>
    /// The method's name is also the name of the child object looked up under the button, so
    /// renaming one means renaming the other. A button without that child fails here.
    /// </summary>
    private static Graphic Highlight(Button button) => button.Transform.Find(nameof(Highlight))!.Owner.Require<Graphic>();

    private void ShowTryOutPanel()
    {
        PointAt(null);
        choices.SetActive(false);
        currentGamdeMode?.Play(PanelOut, 0);
        makeATest.Play(PanelIn, 0);
    }

    private void PointAt(SceneObject? finger)
    {
        // At most one finger shows. Null matches neither, which hides both.
        pointingFingerSimpleMusicalGameButton.SetActive(finger == pointingFingerSimpleMusicalGameButton);
        pointingFingerConfirmButton.SetActive(finger == pointingFingerConfirmButton);
    }
}
