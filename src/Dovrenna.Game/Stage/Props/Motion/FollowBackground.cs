namespace Dovrenna.Game.Stage;

/// <summary>Keeps its object on another, after that one has moved.</summary>
public sealed class FollowBackground : GameComponent
{
    public required Transform background;

    protected override void LateUpdate() => (Transform.Position, Transform.Rotation) = (background.Position, background.Rotation);
}
