/*
 * Shows still pictures and short clips next to dialogs. The pictures are plain switches, but the
 * clips all go through ShowClip and share one player, one caption and one panel. Showing a clip
 * therefore replaces the one before, and hiding any clip closes the panel whichever is playing.
 */
namespace Dovrenna.Game.UI;

// The pictures and clips that go with some dialogs.
public sealed partial class UISetup
{
    private const float ClipAsideScale = 0.515f;

    private static readonly Vector2 ClipAside = new(10, -66);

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
        // Picks the clip by AR mode, along with whether the player has mastered that scan. Full
        // size has its own clip on Android. The last case also serves modes other than full size,
        // and for those mastered is false, so the clip is shown.
        var (clip, mastered) = AR.aRMode switch
        {
            ARMode.Table => ("SmallCharactersScanningTutorial02", Settings.arScanningMasteredTable),
            ARMode.FullSize when OnAndroid => ("CalibrationFullSizeAndroid_moreColor", Settings.arScanningMastered),
            _ => ("BigCharactersScanningTutorial", AR.aRMode == ARMode.FullSize && Settings.arScanningMastered),
        };
        // Mastery only blocks showing. A request to hide goes through, so a clip that began before
        // the scan was mastered can still be closed.
        if (!(show && mastered))
            ShowClip(clip, show, aside: true);
    }

    /// <summary>A clip that plays during a scan stands aside, small, so that it hides nothing that the player aims at.</summary>
    private void ShowClip(string clip, bool show, Text caption = Text.HowToScanCaption, bool aside = false)
    {
        var card = howToScanTutorialVideo.Owner.Require<RectTransform>();
        // Anchors and pivot change together, since the position set next is measured from them.
        // They are set on every call because the card is shared and may still stand where the last
        // clip left it.
        card.AnchorMin = card.AnchorMax = card.Pivot = aside ? Vector2.Zero : new Vector2(0.5f);
        card.AnchoredPosition = aside ? ClipAside : Vector2.Zero;
        card.Scale = new(aside ? ClipAsideScale : 1);
        // Hiding puts the default caption back, so a special one does not linger.
        howToScanText.Text = Texts[show ? caption : Text.HowToScanCaption];
        // The panel is activated before the clip starts, and on hiding it is closed before the
        // video is stopped and unused textures are removed.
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
