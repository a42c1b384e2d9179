namespace Dovrenna.Game.Performance;

/// <summary>One timed arrow of a chart.</summary>
/// <param name="type">The direction to give.</param>
/// <param name="timeStamp">When the arrow ends its run, in milliseconds of music.</param>
/// <param name="duration">Held length; always 0.</param>
public readonly record struct SongInput(InputTypes type, float timeStamp, float duration = 0);
