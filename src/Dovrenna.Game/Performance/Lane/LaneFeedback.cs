namespace Dovrenna.Game.Performance;

/// <summary>Answers each judged input on the lane itself: a burst where an arrow was hit, a cross where one was thrown away.</summary>
public sealed class LaneFeedback : GameComponent
{
    /// <summary>The state that the bursts, the cross and the square play.</summary>
    public const string Clip = "Feedback";

    /// <summary>Used in turn, so that quick hits overlap.</summary>
    public required Animator[] bursts;
    public required ParticleSystem sparks;
    public required Animator cross;
    public required Animator square;

    private int nextBurst;

    public void Watch(ArrowScript arrow) => arrow.Judged += Answer;

    private void Answer(ArrowScript arrow, bool hit)
    {
        Animator effect = hit ? bursts[nextBurst++ % bursts.Length] : cross;
        effect.Owner.At(arrow.Transform.LocalPosition).SetActive(true);
        effect.Play(Clip);
        if (!hit)
            return;

        square.Play(Clip);
        sparks.Transform.LocalPosition = arrow.Transform.LocalPosition;
        sparks.Play();
    }
}
