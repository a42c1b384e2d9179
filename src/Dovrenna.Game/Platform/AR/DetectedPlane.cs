namespace Dovrenna.Game.Platform;

/// <summary>A horizontal rectangle along the world's axes.</summary>
/// <param name="centre">Its middle.</param>
/// <param name="size">Metres along x and along z.</param>
public sealed class DetectedPlane(Vector3 centre, Vector2 size)
{
    public Vector3 Centre => centre;

    public Vector2 Size => size;

    public TrackingState TrackingState { get; set; }

    /// <summary>How far along a ray from above the plane is met, if that is inside its outline.</summary>
    public bool Raycast(Ray ray, out float distance)
    {
        distance = (centre.Y - ray.Origin.Y) / ray.Direction.Y;
        var offset = ray.At(distance) - centre;
        return ray.Direction.Y < 0 && distance > 0 && MathF.Abs(offset.X) <= size.X / 2 && MathF.Abs(offset.Z) <= size.Y / 2;
    }
}
