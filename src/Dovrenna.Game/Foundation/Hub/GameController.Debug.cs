/*
 * Flips the debug display, if the settings allow it, and steps the blinking of button borders
 * through a fixed table of styles.
 */
namespace Dovrenna.Game.Foundation;

// Two switches for developers.
public sealed partial class GameController
{
    private static readonly (float Duration, float Period)[] BlinkStyles = [(0, 0), (1, 0.3f), (1, 0.05f)];

    public bool showDebugInfo;

    /// <summary>Shown while the debug display is on.</summary>
    public SceneObject[] debugObjects = [];

    /// <summary>How the border of a selected button blinks.</summary>
    public int blinkType;

    public PanelScript[] panelScripts = [];

    public void ShowDebugInfo()
    {
        if (!settings.allowDebug)
            return;

        showDebugInfo = !showDebugInfo;
        foreach (var shown in debugObjects)
            shown.SetActive(showDebugInfo);
        // The controller can be absent, and then only the debug objects switch.
        aRManager.aRCoreController?.ShowPlanes(showDebugInfo);
        if (!showDebugInfo)
            aRManager.aRCoreController?.ForceShowPlanesFalse();
    }

    public void SwitchBlinkType()
    {
        // The remainder keeps the index inside the table: 0, 1, 2, then 0 again. Pages hold
        // copies, so each must be written.
        blinkType = (blinkType + 1) % BlinkStyles.Length;
        foreach (var page in panelScripts)
            (page.blinkDuration, page.blinkPeriod) = BlinkStyles[blinkType];
    }
}
