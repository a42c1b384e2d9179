/*
 * Lists events in the order sent, with an empty dictionary for missing parameters, and answers the
 * dependency check with null through world.Post.
 */
namespace Dovrenna.Harness;

public sealed class StandInAnalytics(World world) : IAnalytics
{
    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = [];

    public List<string> Names => [.. Events.Select(sent => sent.Name)];

    public void Send(string name, Dictionary<string, object>? parameters = null) => Events.Add((name, parameters ?? []));

    public void CheckDependencies(Action<string?> problem) => world.Post(() => problem(null));
}
