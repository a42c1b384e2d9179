namespace Dovrenna.Workshop.Dancers;

/// <summary>A capsule, given at rest, that moves with a bone and roughly fills the dressed body there.</summary>
public sealed record BodyVolume(string Bone, Vector3 From, Vector3 To, float Radius)
{
    /// <summary>The point of the capsule's axis that is nearest to a point.</summary>
    public Vector3 Nearest(Vector3 point) =>
        Vector3.Lerp(From, To, Math.Clamp(Vector3.Dot(point - From, To - From) / Vector3.DistanceSquared(From, To), 0, 1));
}
