/*
 * Turns finger distance or wheel notches into a factor for this frame, which ScaleBy stores before
 * it picks the state.
 */
namespace Dovrenna.Engine;

/// <summary>Two fingers that move apart or together, or the mouse wheel.</summary>
public sealed class ScaleGesture : Gesture
{
    private const float FactorPerNotch = 1.1f;

    /// <summary>The change of size in this frame.</summary>
    public float ScaleMultiplier { get; private set; } = 1;

    protected override GestureState Recognise(ReadOnlySpan<GestureTouch> touches)
    {
        // Without exactly two fingers down, a running gesture ends; otherwise it stays open for a
        // second finger.
        if (touches is not [{ Lifted: false } first, { Lifted: false } second])
            return base.RecogniseWheel(0);

        float before = Vector2.Distance(first.Previous, second.Previous);
        return ScaleBy(before > 0 ? Vector2.Distance(first.Position, second.Position) / before : 1);
    }

    /// <summary>
    /// Two notches give 1.1 squared, 1.21; minus one gives about 0.91. A frame without notches ends
    /// the gesture.
    /// </summary>
    protected override GestureState RecogniseWheel(float notches) =>
        notches == 0 ? base.RecogniseWheel(notches) : ScaleBy(MathF.Pow(FactorPerNotch, notches));

    private GestureState ScaleBy(float factor)
    {
        ScaleMultiplier = factor;
        if (IsUnderWay)
            return GestureState.Executing;
        return factor == 1 ? GestureState.Possible : GestureState.Began;
    }
}
