namespace Dovrenna.Game.Stage;

// How far away the camera stands, and what it looks at.
public sealed partial class CameraConsoleControl
{
    /// <summary>At this yaw the camera may come as near as <see cref="forwardDistance"/>; further left, less near.</summary>
    private const float NearestYaw = 275;

    private const float Arrived = 0.01f;

    /// <summary>The distance outside songs.</summary>
    public float baseDistance;

    public float forwardDistance;

    /// <summary>With <see cref="xAngleMin"/>, the span of yaw over which the near limit grows to <see cref="backwardDistance"/>.</summary>
    public float xAngleMinEq;

    /// <summary>During a song the camera walks to and fro by itself.</summary>
    public bool backAndForth;

    // Set with the screen's format.
    public float distanceCoeff = 1;
    public float backwardDistance = 4.5f;

    /// <summary>The lead dancer's hip.</summary>
    public Transform? characterTransform;

    /// <summary>The distance that the song's show asks for.</summary>
    public float cameraCharacterMinDistance;

    public float cameraCharacterDistance;

    // The distance aimed at, the one reached so far, and that one with the allowance for a high view.
    public float distance, tempDistance, effectiveDistance;

    public bool goingForward;

    /// <summary>Half a metre below the point that the camera looks at.</summary>
    public Vector3 center;

    public float targetCenterHeight;

    private bool IsWatching => gameController.gameplayManager.currentSongDifficulty == Difficulty.Watch;

    public void SetCharacterTransform(Transform chTransform) => characterTransform = chTransform;

    public void BackAndForth()
    {
        if (!backAndForth || !gameController.inGame || Math.Abs(tempDistance - distance) >= Arrived)
            return;

        cameraCharacterMinDistance = goingForward ? backwardDistance : forwardDistance + (IsWatching ? 0 : 0.5f);
        goingForward = !goingForward;
    }

    private void FollowDistance()
    {
        float dancerDepth = characterTransform?.Position.Z ?? 0;
        if (characterTransform is not null)
            cameraCharacterDistance = cameraCharacterMinDistance * distanceCoeff - dancerDepth;

        // A dancer who is parked out of sight is not followed.
        if (!gameController.inGame)
            distance = baseDistance;
        else if (characterTransform is not null && Math.Abs(cameraCharacterDistance) < 10)
            distance = DistanceInSong(dancerDepth);

        if (Math.Abs(distance - tempDistance) > Arrived)
            tempDistance = Glide(tempDistance, distance);
    }

    private float DistanceInSong(float dancerDepth)
    {
        if (xAngle > NearestYaw || IsWatching)
            return cameraCharacterDistance;

        float turnedAway = (NearestYaw - xAngle) / (xAngleMinEq - xAngleMin);
        float nearest = distanceCoeff * (forwardDistance + (backwardDistance - forwardDistance) * turnedAway);
        float furthest = backwardDistance * distanceCoeff - dancerDepth;
        return cameraCharacterDistance < nearest ? nearest : Math.Min(cameraCharacterDistance, furthest);
    }

    private void FollowCentre()
    {
        var target = gameController.inGame ? characterTransform?.Position ?? Vector3.Zero : Vector3.Zero;
        if (Math.Abs(target.X) >= 100)
            return;

        var left = Vector3.Abs(target with { Y = targetCenterHeight } - center);
        if (gameController.inGame || left.Y > Arrived || left.X > 0.001f || left.Z > 0.001f)
            center = Maths.Lerp(center, target with { Y = targetCenterHeight }, Time.Delta * recenteringSpeed);
    }

    private void Place()
    {
        effectiveDistance = tempDistance + (80 - yAngle) / 80 * 2;
        var (sinYaw, cosYaw) = MathF.SinCos(xAngle * Maths.DegreesToRadians);
        var (sinPitch, cosPitch) = MathF.SinCos(yAngle * Maths.DegreesToRadians);
        Transform.Position = new Vector3(cosYaw * sinPitch, cosPitch, sinYaw * sinPitch) * effectiveDistance;
        Transform.LookAt(center + new Vector3(0, 0.5f, 0));
    }
}
