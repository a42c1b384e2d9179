/*
 * Steps the lane anchor through its states. ActivateGameplayInfoAnchor only sets a delay and the
 * Activating state. Each localUpdate call then counts the delay down, hands over to uiSetup for
 * the glide into position, and from the next call on lets Follow trail characterTransform. Removal
 * skips all of this and hides the anchor in the same call.
 */
namespace Dovrenna.Game.Performance;

/// <summary>Brings the lane in after a delay and takes it away again. While the lane is up, it trails the lead dancer's hip.</summary>
public sealed class FollowCharacterLerp : GameComponent
{
    /// <summary>
    /// Furthest distance from the parent's origin, in the parent's local units.
    /// </summary>
    private const float MaxOffset = 3;

    public Transform? characterTransform;
    public float speed;
    public Transform localTransform = null!;
    public float heightFromHip;
    public required SceneObject gameplayInfoAnchor;
    public float activationDelay;
    public float counter;
    public GameplayInfoAnchorState gameplayInfoAnchorState;
    public GameController gameController = null!;

    /// <param name="activate">False removes the lane at once.</param>
    /// <param name="fast">Halves the delay.</param>
    public void ActivateGameplayInfoAnchor(bool activate, bool fast)
    {
        if (activate)
        {
            counter = fast ? activationDelay / 2 : activationDelay;
            gameplayInfoAnchorState = GameplayInfoAnchorState.Activating;
            return;
        }

        gameController.uiSetup.gameplayInfoAnchorIsReady = false;

        // A glide left running would report the hidden lane as ready.
        gameController.uiSetup.getGameplayInfoAnchorIntoPosition = false;
        Hide();
    }

    public void localUpdate()
    {
        if (gameplayInfoAnchorState == GameplayInfoAnchorState.Activating && Countdown.RunOut(ref counter, Time.Delta))
        {
            gameController.uiSetup.GetGameplayInfoAnchorIntoPosition();
            gameplayInfoAnchorState = GameplayInfoAnchorState.Activated;
            // Starts the trailing from the parent's origin, not from where the last run left off.
            localTransform.LocalPosition = Vector3.Zero;
        }
        else if (gameplayInfoAnchorState == GameplayInfoAnchorState.Activated && characterTransform is not null)
            Follow(characterTransform.Position + heightFromHip * Vector3.UnitY);
    }

    protected override void Awake()
    {
        gameController = Find<GameController>(Tags.GameController);
        localTransform = Transform;
    }

    protected override void Start() => Hide();

    private void Hide()
    {
        gameplayInfoAnchor.SetActive(false);
        gameplayInfoAnchorState = GameplayInfoAnchorState.Deactivated;
    }

    private void Follow(Vector3 target)
    {
        // Covers a share of the remaining distance: speed 5 and a frame of 0.02 s give 10 percent.
        // The clamp keeps a long frame from overshooting the target.
        localTransform.Position = Vector3.Lerp(localTransform.Position, target, Maths.Clamp01(Time.Delta * speed));
        // Past the limit the direction is kept and only the length is cut, so an offset of (0, 4,
        // 0) becomes (0, 3, 0).
        if (localTransform.LocalPosition.Length() > MaxOffset)
            localTransform.LocalPosition = MaxOffset * Vector3.Normalize(localTransform.LocalPosition);
    }
}
