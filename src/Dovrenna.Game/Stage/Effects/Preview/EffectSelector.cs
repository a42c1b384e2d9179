/*
 * Shows one effect of a list at a time and swaps it for a neighbour when a button is clicked.
 * Start and Update call Bring, which picks the index, clones that effect at an off-screen point
 * and starts Slide; Slide then moves the clone in and the effect before it out, frame by frame.
 * While isAnimating is set, Update starts no further slide, as both would work on the same
 * currentEffect and nextEffect.
 */
namespace Dovrenna.Game.Stage;

/// <summary>A carousel that slides a copy of one effect after another to its own position.</summary>
public sealed class EffectSelector : GameComponent
{
    private const float ArrivalDistance = 0.05f;

    public List<SceneObject> effectList = [];
    public int currentIndex;
    public required Transform offscreenLeft;
    public required Transform offscreenRight;

    /// <summary>The part of the remaining way that is covered in a second.</summary>
    public required float animationSpeed;

    public required OtherButton previous;
    public required OtherButton next;
    public bool isAnimating;
    public SceneObject? currentEffect;
    public SceneObject? nextEffect;

    /// <summary>Shows which effect is on.</summary>
    public Label? caption;

    protected override void Start() => Bring(step: 0, from: offscreenRight, away: offscreenLeft);

    // A click during a slide stays set, and is served after it.
    protected override void Update()
    {
        if (next.clicked && !isAnimating)
        {
            next.SetUnclicked();
            Bring(step: 1, from: offscreenRight, away: offscreenLeft);
        }

        if (previous.clicked && !isAnimating)
        {
            previous.SetUnclicked();
            Bring(step: -1, from: offscreenLeft, away: offscreenRight);
        }
    }

    private void Bring(int step, Transform from, Transform away)
    {
        if (effectList.Count == 0)
            return;

        // Adding the count keeps the sum from going negative: with four effects, a step back from
        // 0 gives (0 - 1 + 4) % 4 = 3, and a step on from 3 gives 8 % 4 = 0.
        currentIndex = (currentIndex + step + effectList.Count) % effectList.Count;
        nextEffect = effectList[currentIndex].Clone().At(from.Position).Turned(0, 0, 0);
        caption?.Text = $"{effectList[currentIndex].Name}  ·  {currentIndex + 1} / {effectList.Count}";
        StartRoutine(Slide(nextEffect.Transform, away));
    }

    private IEnumerable<Wait> Slide(Transform arriving, Transform away)
    {
        isAnimating = true;
        // Each frame covers a share of what is left, so the steps keep shrinking; the loop ends
        // within ArrivalDistance and the last bit is made up in one jump.
        while (Vector3.Distance(arriving.Position, Transform.Position) > ArrivalDistance)
        {
            float share = animationSpeed * Time.Delta;
            currentEffect?.Transform.Position = Maths.Lerp(currentEffect.Transform.Position, away.Position, share);
            arriving.Position = Maths.Lerp(arriving.Position, Transform.Position, share);
            yield return Wait.Frame;
        }

        arriving.Position = Transform.Position;
        currentEffect?.Destroy();
        (currentEffect, nextEffect, isAnimating) = (nextEffect, null, false);
    }
}
