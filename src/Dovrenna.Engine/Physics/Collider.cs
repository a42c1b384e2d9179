namespace Dovrenna.Engine;

/// <summary>A box that rays can hit and that can act as a trigger. It turns and scales with its object.</summary>
public sealed class Collider : Component
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Tells the components of its object when another collider enters or leaves.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 WorldCentre => Transform.TransformPoint(Centre);

    /// <summary>How far along a ray the box begins. A ray that starts inside does not hit it.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        // The direction keeps its scaled length in the box's space, so distances stay those of the world.
        var toLocal = Transform.WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        float leave = float.PositiveInfinity;
        distance = float.NegativeInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            float a = (-half[axis] - origin[axis]) / direction[axis];
            float b = (half[axis] - origin[axis]) / direction[axis];
            distance = MathF.Max(distance, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return distance >= 0 && distance <= leave;
    }

    /// <summary>Compares the upright boxes around the two.</summary>
    internal bool Overlaps(Collider other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(WorldCentre - other.WorldCentre), WorldReach() + other.WorldReach());

    private Vector3 WorldReach()
    {
        var toWorld = Transform.LocalToWorld;
        var half = Size / 2;
        return Vector3.Abs(toWorld.X.AsVector3() * half.X) + Vector3.Abs(toWorld.Y.AsVector3() * half.Y) + Vector3.Abs(toWorld.Z.AsVector3() * half.Z);
    }
}
