namespace Dovrenna.Game.UI;

/// <summary>Finds the nearest button that lies in a direction. Of two that are equally near, the first one wins.</summary>
/// <param name="direction">A unit step along x or y; with zero, nothing is found.</param>
/// <param name="reach">How far along x, and along y, a button must lie to count.</param>
public struct NeighbourSearch<T>(Vector3 from, Vector2 direction, Vector2 reach)
    where T : class
{
    private float nearestDistance = float.PositiveInfinity;

    public T? Nearest { get; private set; }

    public void Consider(T candidate, Vector3 position)
    {
        var offset = position - from;
        bool liesThatWay = Vector2.Dot(new Vector2(offset.X, offset.Y), direction) > Vector2.Dot(reach, Vector2.Abs(direction));
        if (liesThatWay && offset.Length() < nearestDistance)
        {
            Nearest = candidate;
            nearestDistance = offset.Length();
        }
    }
}
