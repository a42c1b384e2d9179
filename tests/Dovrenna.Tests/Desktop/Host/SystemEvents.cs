namespace Dovrenna.Tests;

/// <summary>Tests that read SDL's one event queue or play in real time, and so run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SystemEvents
{
    public const string Name = nameof(SystemEvents);
}
