/*
 * Turns a held mouse button or a moving finger into a drag in pixels. FingerMovementInsideSafeZone
 * is the way in: the mouse goes straight to EvaluateFingerMovement, while a finger passes through
 * MovementOf, first as a candidate and then, once it has moved far enough, as the camera's finger.
 * Each result is the difference from the last position kept in oldFingerPosition.
 * ResetFingerMovement clears this state when nothing is down or the camera's finger lifts.
 */
namespace Dovrenna.Game.UI;

// The finger, or the held mouse button, that turns the camera.
public sealed partial class MenuEventSystem
{
    private const int StillFrames = 3;
    private const float ReferenceDpi = 160;

    /// <summary>The squared distance, in pixels, from which a movement is a drag.</summary>
    public float minFingerMovementForCamera;

    /// <summary>This frame's drag, in pixels.</summary>
    public Vector2 fingerMovement;

    public int movingCameraTouchID = NoFinger;
    public int movingCameraTouchIDCandidate = NoFinger;
    public Vector2 movingCameraTouchIDCandidateInitialPosition;

    // Zero stands for no position yet.
    public Vector2 oldFingerPosition, firstTouchPosition;

    public int noMouvementCoutner = StillFrames;

    /// <summary>The finger has turned the camera.</summary>
    public bool fingerMovementLock;

    private int? baseDragThreshold;

    public Vector2 FingerMovementInsideSafeZone(bool allTouchInputPhases)
    {
        if (!IsAnythingDown || HasCameraFingerLifted())
        {
            ResetFingerMovement();
            return Vector2.Zero;
        }

        FollowScreenSize();
        if (Input.Touches.IsEmpty)
            return touchSafeZone.Contains(Input.MousePosition) && !Input.PointerClaimed
                ? EvaluateFingerMovement(Input.MousePosition)
                : Vector2.Zero;

        foreach (var touch in Input.Touches)
        {
            // The first touch that moved decides the result; later ones are not looked at in this
            // call.
            if (touch.Phase == TouchPhase.Moved)
                return touchSafeZone.Contains(touch.Position) ? MovementOf(touch) : Vector2.Zero;
        }

        return Vector2.Zero;
    }

    public Vector2 EvaluateFingerMovement(Vector2 position)
    {
        // Without an earlier position the difference counts from zero, so a first press at (300,
        // 200) would look like a movement of (300, 200). It is dropped below.
        bool justDown = oldFingerPosition == Vector2.Zero;
        var movement = position - oldFingerPosition;
        oldFingerPosition = position;
        if (firstTouchPosition == Vector2.Zero)
            firstTouchPosition = position;

        if (movement == Vector2.Zero)
            noMouvementCoutner = Math.Min(noMouvementCoutner + 1, StillFrames);
        else if (fingerMovementLock)
            noMouvementCoutner = 0;

        // With a squared limit of 100, a move of 8 pixels from the first position gives 64 and is
        // held back, while 12 gives 144 and sets the lock. Once locked, a movement sets the count
        // to zero, so small moves pass even near the first position.
        if (justDown || (!IsDrag(firstTouchPosition, position) && noMouvementCoutner >= StillFrames))
            return Vector2.Zero;

        fingerMovementLock = true;
        return movement;
    }

    public void ResetFingerMovement()
    {
        oldFingerPosition = firstTouchPosition = Vector2.Zero;
        fingerMovementLock = false;
        noMouvementCoutner = StillFrames;
        movingCameraTouchID = movingCameraTouchIDCandidate = NoFinger;
    }

    private bool IsDrag(Vector2 from, Vector2 to) => Vector2.DistanceSquared(from, to) > minFingerMovementForCamera;

    private bool HasCameraFingerLifted()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId == movingCameraTouchID && touch.IsLifted)
                return true;
        }

        return false;
    }

    private Vector2 MovementOf(Touch touch)
    {
        if (touch.FingerId == movingCameraTouchID)
            return EvaluateFingerMovement(touch.Position);

        // A finger that is not yet the camera's gives no movement, not even in the call that hands
        // it over.
        if (touch.FingerId != movingCameraTouchIDCandidate)
        {
            movingCameraTouchIDCandidate = touch.FingerId;
            movingCameraTouchIDCandidateInitialPosition = touch.Position;
        }
        else if (IsDrag(movingCameraTouchIDCandidateInitialPosition, touch.Position))
        {
            GiveToCamera(touch);
        }

        return Vector2.Zero;
    }

    private void GiveToCamera(Touch touch)
    {
        movingCameraTouchID = touch.FingerId;
        // A finger that was selecting gives up that role here, so that it does not do both.
        if (selectingTouchID == touch.FingerId)
            selectingTouchID = TakenByCamera;

        // The next difference starts here, so the distance covered as a candidate does not make
        // the camera jump.
        oldFingerPosition = touch.Position;
        firstTouchPosition = movingCameraTouchIDCandidateInitialPosition;
        fingerMovementLock = true;
    }

    /// <summary>Always from the toolkit's own value, so that changes of size do not compound.</summary>
    private void ScaleDragThreshold()
    {
        var toolkit = World.Shared<CanvasSystem>();
        int threshold = baseDragThreshold ??= toolkit.DragThreshold;
        // At 320 dots per inch a toolkit value of 10 becomes 20; at 96 it works out at 6, so 10
        // stays.
        toolkit.DragThreshold = Math.Max(threshold, (int)(Screen.Window.Dpi * threshold / ReferenceDpi));
    }
}
