namespace Dovrenna.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool Unscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
