/*
 * Turns touches into pushes on flat physics bodies. The Create methods register the recognisers
 * with the gesture host, whose callbacks pass screen positions on to HandleSwipe, BeginDrag,
 * DragTo and EndDrag. These convert the positions through the current player camera and drop the
 * depth. A drag lives in draggingAsteroid, which is set on pick-up and emptied on the throw.
 */
namespace Dovrenna.Game.Foundation;

// A swipe flings the flat bodies along it; a long press picks up an asteroid, drags it and throws it.
public sealed partial class GameController
{
    private const float GestureReach = 10;
    private const float FlingForce = 500;
    private const int RememberedLinePoints = 4;

    public required GestureHost gestureHost;
    public ScaleGesture scaleGesture = null!;
    public SwipeGesture swipeGesture = null!;
    public LongPressGesture longPressGesture = null!;
    public SceneObject? draggingAsteroid;

    /// <summary>The ends of the last two swipes, in the world.</summary>
    public readonly List<Vector3> lines = [];

    public void HandleSwipe(float endX, float endY)
    {
        // The start comes from the recogniser and only the end from the caller, so the swipe
        // gesture must have been created first.
        var start = InWorld(swipeGesture.StartPosition);
        var end = InWorld(new Vector2(endX, endY));
        float distance = Vector3.Distance(start, end);
        lines.AddRange(start with { Z = 0 }, end with { Z = 0 });
        // Drops the oldest points beyond four. After the first swipe the count is 2, and the lower
        // bound turns -2 into 0, which removes nothing.
        lines.RemoveRange(0, Math.Max(lines.Count - RememberedLinePoints, 0));

        // Sweeps a circle of radius 10 from start to end, so bodies slightly beside the swipe are
        // caught too.
        var hits = World.Physics.CircleCast(Flat(start), GestureReach, Flat(end - start).Normalised(), distance);
        if (hits.Count == 0)
            return;

        Log.Info(FormattableString.Invariant($"Raycast hits: {hits.Count}, start: {start}, end: {end}, distance: {distance}"));
        foreach (var hit in hits)
            hit.Body.AddForceAt(WorldVelocity(swipeGesture.Velocity) * FlingForce, hit.Point);
    }

    public void BeginDrag(float screenX, float screenY)
    {
        // Only the first hit counts: an asteroid behind another body is not picked up.
        if (World.Physics.CircleCast(Flat(InWorld(new Vector2(screenX, screenY))), GestureReach) is [{ Body: var body }, ..]
            && body.Owner.Name.StartsWith("asteroid", StringComparison.OrdinalIgnoreCase))
        {
            draggingAsteroid = body.Owner;
            // Stops the motion it had, which would otherwise carry it on between the drag's
            // updates.
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }
        else
        {
            // Nothing was picked up, so the press is given up instead of going on as a drag.
            longPressGesture.Reset();
        }
    }

    public void DragTo(float screenX, float screenY) =>
        draggingAsteroid?.Require<Body2D>().Position = Flat(InWorld(new Vector2(screenX, screenY)));

    public void EndDrag(float velocityXScreen, float velocityYScreen)
    {
        // Covers a press that picked up nothing, and an asteroid that no longer has a body.
        if (draggingAsteroid?.Get<Body2D>() is not { } body)
            return;

        body.Velocity = WorldVelocity(new Vector2(velocityXScreen, velocityYScreen));
        // A random spin makes each throw turn differently.
        body.AngularVelocity = Random.Range(5f, 45f);
        draggingAsteroid = null;
    }

    private void CreateScaleGesture() => scaleGesture = gestureHost.Register(new ScaleGesture { Updated = ScaleGestureCallback });

    private void CreateSwipeGesture() => swipeGesture = gestureHost.Register(
        new SwipeGesture { Direction = SwipeDirection.Any, DirectionThreshold = 1, Updated = SwipeGestureCallback });

    private void CreateLongPressGesture() =>
        longPressGesture = gestureHost.Register(new LongPressGesture { Updated = LongPressGestureCallback });

    // A pinch is recognised, but nothing is scaled by it.
    private static void ScaleGestureCallback(Gesture gesture, ReadOnlySpan<GestureTouch> touches)
    {
    }

    private void SwipeGestureCallback(Gesture gesture, ReadOnlySpan<GestureTouch> touches)
    {
        if (gesture.State == GestureState.Ended && FirstTouch(touches) is { Id: not -1 } touch)
            HandleSwipe(touch.Position.X, touch.Position.Y);
    }

    private void LongPressGestureCallback(Gesture gesture, ReadOnlySpan<GestureTouch> touches)
    {
        var point = FirstTouch(touches).Position;
        if (gesture.State == GestureState.Began)
            BeginDrag(point.X, point.Y);
        else if (gesture.State == GestureState.Executing)
            DragTo(point.X, point.Y);
        else if (gesture.State == GestureState.Ended)
            EndDrag(gesture.Velocity.X, gesture.Velocity.Y);
    }

    /// <summary>
    /// An empty span gives a default touch, where indexing would throw.
    /// </summary>
    private static GestureTouch FirstTouch(ReadOnlySpan<GestureTouch> touches) => touches.IsEmpty ? default : touches[0];

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private Vector3 InWorld(Vector2 screenPoint) => playerCamera.ScreenToWorldPoint(new Vector3(screenPoint, 0));

    /// <summary>
    /// Subtracting the converted origin cancels the camera's position and leaves only the scale. If
    /// the origin maps to (-100, -50) and the velocity to (-70, -50), the result is (30, 0).
    /// </summary>
    private Vector2 WorldVelocity(Vector2 screenVelocity) => Flat(InWorld(screenVelocity) - InWorld(Vector2.Zero));
}
