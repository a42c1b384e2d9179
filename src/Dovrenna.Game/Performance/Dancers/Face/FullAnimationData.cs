namespace Dovrenna.Game.Performance;

/// <summary>An animator state, and the facial track that goes with it.</summary>
public sealed record FullAnimationData(string animationName, AnimationData facialAnimation, int facialAnimationFramerate);
