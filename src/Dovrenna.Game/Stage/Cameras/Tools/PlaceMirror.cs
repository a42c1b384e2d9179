namespace Dovrenna.Game.Stage;

/// <summary>Stretches its object, an upright unit square, between two places where the camera has been.</summary>
public sealed class PlaceMirror : GameComponent
{
    // Markers for two opposite corners.
    public required Transform position1;
    public required Transform position2;

    public SceneObject center = null!;
    public float angle;

    private GameController gameController = null!;
    private int presses;

    // Asked for each time, because a switch to AR changes the player's camera.
    public Transform camera => gameController.playerCamera.Transform;

    /// <summary>The first press marks a corner, the second the other, and the third takes the mirror away.</summary>
    public void Place()
    {
        presses = (presses + 1) % 3;
        center.SetActive(presses == 2);
        if (presses == 0)
            return;

        (presses == 1 ? position1 : position2).Position = camera.Position;
        if (presses == 2)
            Stretch();
        gameController.realMenu.PlayConfirmationSound();
    }

    protected override void Start()
    {
        gameController = Find<GameController>(Tags.GameController);
        center = Owner.SetActive(false);
    }

    private void Stretch()
    {
        var span = position2.LocalPosition - position1.LocalPosition;
        angle = MathF.Atan2(-span.Z, span.X) * Maths.RadiansToDegrees;
        center.Transform.Position = (position1.Position + position2.Position) / 2;
        center.Scaled(new Vector2(span.X, span.Z).Length(), MathF.Abs(span.Y), 0).Turned(0, angle, 0);
    }
}
