namespace Dovrenna.Game.Stage;

/// <summary>Scales the trails beneath its object.</summary>
public sealed class TrailScaling : GameComponent
{
    /// <summary>The start and end width of the trail last scaled.</summary>
    public Vector2 trailWidth;

    public void ScaleTrail(float scale, bool includeChildren)
    {
        if (!includeChildren)
            return;

        foreach (var trail in Owner.GetAllInChildren<TrailRenderer>())
            ScaleSystem(trail, scale);
    }

    public void ScaleSystem(TrailRenderer trail, float scale)
    {
        trailWidth = new Vector2(trail.StartWidth, trail.EndWidth) * scale;
        (trail.StartWidth, trail.EndWidth) = (trailWidth.X, trailWidth.Y);
    }
}
