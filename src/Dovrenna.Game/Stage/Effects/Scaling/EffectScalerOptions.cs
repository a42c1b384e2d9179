namespace Dovrenna.Game.Stage;

/// <summary>The parts of a system that a caller wants scaled. The present routines scale the same parts whatever these say.</summary>
public sealed record EffectScalerOptions(bool shape = true, bool velocity = true, bool clampVelocity = true, bool force = true);
