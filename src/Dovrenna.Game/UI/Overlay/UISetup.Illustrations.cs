namespace Dovrenna.Game.UI;

// The pictures and clips that go with some dialogs.
public sealed partial class UISetup
{
    /// <summary>Its parent object is the panel.</summary>
    public required ConfigureRawImageVideo howToScanTutorialVideo;

    public required Label howToScanText;
    public required SceneObject tableModeImage;
    public required SceneObject hueBridgesImage;
    public required SceneObject entertainementAreaExample;

    public void ShowTableModeImage(bool show) => tableModeImage.SetActive(show);

    public void ShowHueBridgesImage(bool show) => hueBridgesImage.SetActive(show);

    public void ShowEntertainementAreaExample(bool show) => entertainementAreaExample.SetActive(show);

    public void ShowARPreview(bool show) => ShowClip("ARPreview", show);

    public void Show360ARPreview(bool show) => ShowClip("360ARPreview", show);

    public void ShowXMASClothesPreview(bool show) => ShowClip(
        Configuration.xMAClothesPreviewShort ? "XMASClothesPreviewShort" : "XMASClothesPreview", show, Text.ChristmasClothesCaption);

    public void ShowHueBridgesPreview(bool show) => ShowClip("HueBridges03", show, Text.HueBridgesCaption);

    public void ShowHowToScanTutorialVideo(bool show)
    {
        var (clip, mastered) = AR.aRMode switch
        {
            ARMode.Table => ("SmallCharactersScanningTutorial02", Settings.arScanningMasteredTable),
            ARMode.FullSize when OnAndroid => ("CalibrationFullSizeAndroid_moreColor", Settings.arScanningMastered),
            _ => ("BigCharactersScanningTutorial", AR.aRMode == ARMode.FullSize && Settings.arScanningMastered),
        };
        if (!(show && mastered))
            ShowClip(clip, show);
    }

    private void ShowClip(string clip, bool show, Text caption = Text.HowToScanCaption)
    {
        howToScanText.Text = Texts[show ? caption : Text.HowToScanCaption];
        howToScanTutorialVideo.Transform.Parent!.Owner.SetActive(show);
        if (show)
        {
            howToScanTutorialVideo.LocalStart(clip);
            return;
        }

        howToScanTutorialVideo.StopVideo();
        Configuration.RemoveUnusedTextures();
    }
}
