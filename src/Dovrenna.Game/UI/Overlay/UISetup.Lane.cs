namespace Dovrenna.Game.UI;

// The anchor of the score and the arrow lane, and the brightness of the arrows.
public sealed partial class UISetup
{
    private const float AnchorHeight = 0.222f;
    private const float AnchorLoweredHeight = -0.5f;

    // The glide aims a little past its end, or it would never arrive.
    private const float AnchorGlideTarget = 0.224f;
    private const float AnchorGlideShare = 0.1f;

    public Transform gamePlay_Info_Anchor = null!;
    public bool getGameplayInfoAnchorIntoPosition;
    public bool gameplayInfoAnchorIsReady;

    public float eternalArrowsColor = 0.8f;
    public float gameplayArrowMaxIntensity;
    public float gameplayArrowMaxIntensityAndroid;

    public void SetGameplayInfoAnchorPosition()
    {
        float distance = gameController.arModeOn ? 0.86f : chooseGamePlayMode.active ? 0.5f : 0.606f;
        gamePlay_Info_Anchor.LocalPosition = new Vector3(-0.201f, AnchorHeight, distance);
    }

    /// <summary>Shows the anchor and lets it glide up into place.</summary>
    public void GetGameplayInfoAnchorIntoPosition()
    {
        gameplayInfoAnchorIsReady = false;
        SetAnchorHeight(AnchorLoweredHeight);
        gamePlay_Info_Anchor.Owner.SetActive(true);
        getGameplayInfoAnchorIntoPosition = true;
    }

    private void SetAnchorHeight(float y) => gamePlay_Info_Anchor.LocalPosition = gamePlay_Info_Anchor.LocalPosition with { Y = y };

    private void StepGameplayInfoAnchor()
    {
        if (!getGameplayInfoAnchorIntoPosition)
            return;

        float height = gamePlay_Info_Anchor.LocalPosition.Y;
        if (height < AnchorHeight)
        {
            SetAnchorHeight(Maths.Lerp(height, AnchorGlideTarget, AnchorGlideShare));
            return;
        }

        getGameplayInfoAnchorIntoPosition = false;
        gameplayInfoAnchorIsReady = true;
    }
}
