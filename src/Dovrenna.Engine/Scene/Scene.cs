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
    public bool IsLoaded
    {
        get;
        internal set
        {
            field = value;
            World.Scenes.NoteChange();
        }
    }

    public SceneEnvironment Environment { get; } = new();

    internal List<Transform> RootList { get; } = [];

    /// <summary>Makes a root object.</summary>
    public SceneObject Add(string name, string? tag = null)
    {
        var root = new SceneObject(this, name) { Tag = tag };
        RootList.Add(root.Transform);
        NoteChange();
        return root;
    }

    /// <summary>Tells the world that what a lookup finds may have changed. A scene that is still being built is nobody's to search.</summary>
    internal void NoteChange()
    {
        if (IsLoaded)
            World.Scenes.NoteChange();
    }

    /// <summary>Every object, depth first, inactive ones included.</summary>
    public IEnumerable<SceneObject> Objects() => RootList.SelectMany(root => root.Owner.SelfAndDescendants());
}
