namespace Dovrenna.Engine;

/// <summary>A named set of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; }

    /// <summary>False while the scene is being built, when none of its components has woken.</summary>
    public bool IsLoaded { get; internal set; }

    public SceneEnvironment Environment { get; } = new();

    internal List<Transform> RootList { get; } = [];

    /// <summary>Makes a root object.</summary>
    public SceneObject Add(string name, string? tag = null)
    {
        var root = new SceneObject(this, name) { Tag = tag };
        RootList.Add(root.Transform);
        return root;
    }

    /// <summary>Every object, depth first, inactive ones included.</summary>
    public IEnumerable<SceneObject> Objects() => RootList.SelectMany(root => root.Owner.SelfAndDescendants());
}
