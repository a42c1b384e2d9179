namespace Dovrenna.Game.Platform;

/// <summary>The ground plan of the virtual room, which its model is built on. Metres; a rectangle's y is the world's z.</summary>
public static class RoomPlan
{
    public const string Model = "Stages/VirtualRoom";
    public const float Height = 3;
    public const float TableHeight = 0.74f;

    public static readonly Rect Walls = new(-4, -4.2f, 8, 7.4f);

    /// <summary>The floor between the furniture along the walls, where the player may walk.</summary>
    public static readonly Rect OpenFloor = new(-2.6f, -3.6f, 5.4f, 5.4f);

    public static readonly Rect Table = new(1.8f, -0.6f, 1.3f, 1.8f);

    /// <summary>Where the player comes in, facing the rug in the middle.</summary>
    public static readonly Vector2 Entrance = new(0, -3.6f);
}
