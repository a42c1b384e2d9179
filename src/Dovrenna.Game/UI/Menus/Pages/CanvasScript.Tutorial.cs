/*
 * Gives each element of the tutorial's overlay its own pair of timings as plain public data; no
 * code here counts them down.
 */
namespace Dovrenna.Game.UI;

// For each element of the tutorial's overlay: the seconds before it fades in, and the seconds that the fade takes.
public sealed partial class CanvasScript
{
    /// <summary>
    /// Only the starting value: each field gets its own copy, so changing one element's fade leaves
    /// the others as they are.
    /// </summary>
    private const float TutorialFade = 0.25f;

    /// <summary>
    /// In each declaration the initializer belongs to the second name alone, so every delay starts
    /// at 0 and every fade at 0.25.
    /// </summary>
    public float howto_anchorDelay, howto_anchorAlphaSpeed = TutorialFade;
    public float howto_textDelay, howto_textAlphaSpeed = TutorialFade;
    public float howto_ImageDelay, howto_ImageAlphaSpeed = TutorialFade;
    public float howto_MsgDelay, howto_MsgAlphaSpeed = TutorialFade;
    public float howto_Msg1Delay, howto_Msg1AlphaSpeed = TutorialFade;
    public float howto_Msg2Delay, howto_Msg2AlphaSpeed = TutorialFade;
    public float howto_Msg3Delay, howto_Msg3AlphaSpeed = TutorialFade;
    public float howto_Msg4Delay, howto_Msg4AlphaSpeed = TutorialFade;
    public float howto_Msg5Delay, howto_Msg5AlphaSpeed = TutorialFade;
    public float howto_btnPlayDelay, howto_btnPlayAlphaSpeed = TutorialFade;
    public float howto_btnNextDelay, howto_btnNextAlphaSpeed = TutorialFade;
    public float howto_btnExitDelay, howto_btnExitAlphaSpeed = TutorialFade;
    public float howto_arrowCtrlDelay, howto_arrowCtrlAlphaSpeed = TutorialFade;
    public float trckingLostMsgDelay, trckingLostMsgAlphaSpeed = TutorialFade;
    public float startRecordDelay, startRecordAlphaSpeed = TutorialFade;
    public float calibrateDelay, calibrateAlphaSpeed = TutorialFade;
}
