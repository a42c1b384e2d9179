/*
 * Each frame this finds the button that a press would reach and keeps its element marked as
 * selected, at most one at a time. Target asks the menu's event system for the button under the
 * mouse first and falls back to the pad's current button.
 */
namespace Dovrenna.Game.UI;

/// <summary>Selects the element that a press would reach: the one under the pointer, or the pad's highlighted one.</summary>
public sealed class MenuHover : GameComponent
{
    private GameController gameController = null!;
    private ElementPosition? hovered;

    protected override void Awake() => gameController = Find<GameController>(Tags.GameController);

    protected override void Update()
    {
        var reached = Target() is { AcceptsPress: true } button ? button.elePos : null;
        // An element that is still gliding in or out counts as nothing, so the selection drops
        // when its page starts to leave.
        var element = reached is { isPlaneInFinalPosition: true, activeTransition: false } ? reached : null;
        if (element != hovered)
        {
            // The old element is released before the field is overwritten; otherwise it would stay
            // lifted.
            hovered?.selected = false;
            hovered = element;
            // A change without mouse movement, such as one made with the pad, stays silent.
            if (element is not null && Input.MouseDelta != Vector2.Zero)
                gameController.realMenu.PlayNewSelectionClip();
        }

        hovered?.selected = true;
    }

    private ButtonAction? Target()
    {
        var router = gameController.menuEventSystem;
        if (gameController.inGame || router.fingerMovementLock || gameController.menuManager.showingFirstChoreographyAutomatically)
            return null;

        bool pointing = router.touchSafeZone.Contains(Input.MousePosition)
            && !World.Shared<CanvasSystem>().HasControlAt(Input.MousePosition);
        if (pointing && router.ButtonAt(Input.MousePosition) is { } button)
            return button;

        bool padNavigates = gameController is { inputManager.useGamepad: true, playerEngaged: true, playerSignedIn: true };
        return padNavigates ? gameController.menuManager.currentPanelScript?.currentButtonAction : null;
    }
}
