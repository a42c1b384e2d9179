namespace Dovrenna.Desktop;

/// <summary>Takes the tremble out of a camera's measured pose, but follows real movement at once, or the stage would slide.</summary>
public sealed class PoseSmoother
{
    /// <summary>A shift of the stage by this share of its distance is taken as movement, and followed whole.</summary>
    private const float Movement = 0.008f;

    private const float LeastShare = 0.08f;
    private const float StageRadius = 0.3f;

    private ARPose? smoothed;

    public ARPose Follow(ARPose measured)
    {
        var last = smoothed ?? measured;
        float ShiftOf(Vector3 spot) => Vector3.Distance(last.ToLocal(spot), measured.ToLocal(spot));
        float shift = MathF.Max(ShiftOf(Vector3.UnitX * StageRadius), ShiftOf(Vector3.UnitZ * StageRadius));
        float share = Math.Clamp(shift / (Movement * measured.Position.Length()), LeastShare, 1);

        // What is blended is the board as the camera sees it, which is measured far better than the camera's own place.
        var rotation = Rotations.Slerp(last.Rotation, measured.Rotation, share);
        var board = Vector3.Lerp(last.ToLocal(Vector3.Zero), measured.ToLocal(Vector3.Zero), share);
        smoothed = new ARPose(rotation.Rotate(-board), rotation);
        return smoothed.Value;
    }
}
