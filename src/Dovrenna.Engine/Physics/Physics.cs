/*
 * Moves the free bodies of a world, tells triggers what entered or left them, and answers ray and
 * circle queries. Step moves the bodies first, so the trigger pairs are found at their new places,
 * and then compares those pairs with the ones of the step before. The queries keep no state: they
 * go through the running components at each call.
 */
namespace Dovrenna.Engine;

/// <summary>Casts, triggers and free bodies.</summary>
public sealed class Physics(World world)
{
    public const int AllLayers = ~0;

    /// <summary>
    /// Pairs found by the latest step; the list below holds those of the step before.
    /// </summary>
    private List<(Collider Trigger, Collider Other)> touching = [];
    private List<(Collider Trigger, Collider Other)> wereTouching = [];

    /// <summary>The nearest solid collider along a ray.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        foreach (var collider in world.Running<Collider>())
        {
            // The shift binds before the mask: layer 3 tests bit 8.
            if (collider.IsTrigger || (layerMask & 1 << collider.Owner.Layer) == 0)
                continue;

            if (collider.Raycast(ray, out float distance) && distance <= maxDistance)
            {
                hit = new RayHit(collider, ray.At(distance), distance);
                // Shortening the reach leaves only hits at least as near, so no sorting is needed.
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Every disc that a circle touches on its way, nearest to the start first.</summary>
    public List<CircleHit> CircleCast(Vector2 start, float radius, Vector2 direction = default, float distance = 0)
    {
        direction = direction.Normalised();
        var hits = new List<CircleHit>();
        foreach (var body in world.Running<Body2D>())
        {
            // The point of the path closest to the disc's centre. From (0, 0) along (1, 0) for 5,
            // a disc at (7, 1) gives 7, clamped to 5, so (5, 0) is tested.
            var nearest = start + direction * Math.Clamp(Vector2.Dot(body.Position - start, direction), 0, distance);
            if (Vector2.Distance(nearest, body.Position) <= radius + body.Radius)
                hits.Add(new CircleHit(body, body.Position + (nearest - body.Position).Normalised() * body.Radius));
        }

        return [.. hits.OrderBy(hit => Vector2.Distance(start, hit.Point))];
    }

    internal void Step(float seconds)
    {
        // Without time, forces keep adding up and the pairs stay as they were.
        if (seconds <= 0)
            return;

        foreach (var body in world.Running<Body>())
            body.Move(seconds);
        foreach (var body in world.Running<Body2D>())
            body.Move(seconds);

        FindTouching();
        // Leaving is announced before entering.
        Announce(wereTouching, touching, entered: false);
        Announce(touching, wereTouching, entered: true);
    }

    private static void Announce(List<(Collider, Collider)> pairs, List<(Collider, Collider)> except, bool entered)
    {
        foreach (var (trigger, other) in pairs)
        {
            if (except.Contains((trigger, other)))
                continue;

            // By index, since a listener may add or remove components.
            for (int i = 0; i < trigger.Owner.Components.Length; i++)
                trigger.Owner.Components[i].NotifyTrigger(other, entered);
        }
    }

    private void FindTouching()
    {
        (touching, wereTouching) = (wereTouching, touching);
        // After the swap this list holds pairs from two steps back.
        touching.Clear();
        var colliders = world.Running<Collider>();
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger)
                continue;

            // Triggers pair only with solid colliders, not with each other.
            foreach (var other in colliders)
            {
                if (!other.IsTrigger && trigger.Overlaps(other))
                    touching.Add((trigger, other));
            }
        }
    }
}
