namespace Dovrenna.Engine;

/// <summary>One thing that a clip changes over time.</summary>
/// <param name="path">Names from the animator's object down to the target, joined by "/"; steps in between may be left out.</param>
internal abstract class AnimationTrack(string path)
{
    public string Path => path;

    public abstract float Length { get; }

    /// <summary>What the track drives beneath an animator, or null when that is missing.</summary>
    public object? FindTarget(Transform root)
    {
        var node = root;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?.Find(name);
        return node is null ? null : TargetOn(node);
    }

    public abstract void Apply(object target, float time);

    protected virtual object? TargetOn(Transform node) => node;
}
