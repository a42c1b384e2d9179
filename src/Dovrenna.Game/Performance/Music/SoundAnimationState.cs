namespace Dovrenna.Game.Performance;

/// <summary>Where the menu music stands in its ducking for an ad.</summary>
public enum SoundAnimationState { None, Increasing, Decreasing, Waiting }
