/*
 * Holds the overlay's builder and its setup; BuildOverlay must run before anything reads either.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private OverlayBuilder overlay = null!;

    private UISetup Overlay => overlay.Setup;

    private void BuildOverlay() => overlay = new OverlayBuilder(scene.Add("Overlay", Tags.UISetup));
}
