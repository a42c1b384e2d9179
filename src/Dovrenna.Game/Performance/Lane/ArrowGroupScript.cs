namespace Dovrenna.Game.Performance;

/// <summary>Holds one arrow for each direction.</summary>
public sealed class ArrowGroupScript : Component
{
    public required SceneObject rightArrow, leftArrow, downArrow, upArrow;
}
