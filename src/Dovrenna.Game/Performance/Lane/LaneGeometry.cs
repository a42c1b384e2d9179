namespace Dovrenna.Game.Performance;

/// <summary>Positions along the lane, as local x inside the lane anchor. Arrows run from right to left.</summary>
public static class LaneGeometry
{
    public const float End = 0.7f;
    public const float Length = 1.62f;
    public const float Start = End + Length;
    public const float WindowEntry = 1.05f;
    public const float WindowCentre = (End + WindowEntry) / 2;

    // A right arrow flies tail first, so its window is a little wider.
    private const float RightWindowEntry = 1.09f;
    private const float RightWindowExit = 0.675f;

    public static float PositionAt(float remainingTime, float travelTime) => End + Length * remainingTime / travelTime;

    public static bool IsInWindow(InputTypes direction, float x) =>
        !IsPastWindow(direction, x) && x < (direction == InputTypes.Right ? RightWindowEntry : WindowEntry);

    public static bool IsPastWindow(InputTypes direction, float x) => x <= (direction == InputTypes.Right ? RightWindowExit : End);
}
