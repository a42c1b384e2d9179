namespace Dovrenna.Game.Stage;

// The AR buttons of the overlay.
public sealed partial class ARManager
{
    public required CanvasGroup activateARModeButton;
    public required CanvasGroup deactivateARModeButton;
    public required CanvasGroup startScanningButton;
    public required CanvasGroup defineTargetbuttonOn;
    public required CanvasGroup defineTargetbuttonOff;
    public required CanvasGroup flashLigthButtonOn;
    public required CanvasGroup flashLigthButtonOff;

    /// <summary>Only the buttons follow this; no torch is driven.</summary>
    public bool flashLightOn;

    private HowToManager.elementToActivate RecalibrateButton => gameController.howToManager.mainBtn[1];

    public void PrepareUINoAR() => Show(false, defineTargetbuttonOn, defineTargetbuttonOff, startScanningButton);

    public void PrepareUINoARAtAll() => Show(false, activateARModeButton, deactivateARModeButton);

    public void ShowDefineTargetButton(bool on)
    {
        Show(on, defineTargetbuttonOn);
        Show(!on, defineTargetbuttonOff);
    }

    public void TooglelightOnOff()
    {
        flashLightOn = !flashLightOn;
        ShowFlashLightButton();
    }

    public void ShowFlashLightButton()
    {
        Show(flashLightOn, flashLigthButtonOn);
        Show(!flashLightOn, flashLigthButtonOff);
    }

    private static void Show(bool show, params ReadOnlySpan<CanvasGroup> buttons)
    {
        foreach (var button in buttons)
            button.Owner.SetActive(show);
    }
}
