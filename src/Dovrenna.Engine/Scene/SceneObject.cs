using System.Runtime.InteropServices;

namespace Dovrenna.Engine;

/// <summary>A named node of a scene, with a transform and any number of components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public Scene Scene { get; private set; }

    public World World => Scene.World;

    public Transform Transform { get; }

    public string Name { get; set; }

    public string? Tag
    {
        get;
        set
        {
            field = value;
            Scene.NoteChange();
        }
    }

    /// <summary>From 0 to 31. Cameras, lights and ray casts choose layers by mask.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active, and so is every ancestor.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this set moves into a scene that replaces its own.</summary>
    public bool SurvivesSceneChange { get; set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    internal bool IsLive => ActiveInHierarchy && Scene.IsLoaded;

    public SceneObject SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Scene.NoteChange();
            RefreshActivity();
        }

        return this;
    }

    /// <summary>Makes a child at this object's origin, on the same layer.</summary>
    public SceneObject AddChild(string name, string? tag = null)
    {
        var child = new SceneObject(Scene, name) { Tag = tag, Layer = Layer };
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Sets the local position.</summary>
    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public SceneObject At(Vector3 position)
    {
        Transform.LocalPosition = position;
        return this;
    }

    /// <summary>Sets the local rotation, in degrees.</summary>
    public SceneObject Turned(float x, float y, float z)
    {
        Transform.LocalRotation = Rotations.Euler(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    public SceneObject Scaled(float x, float y, float z)
    {
        Transform.LocalScale = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Puts this object and all beneath it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Owner.OnLayer(layer);
        return this;
    }

    /// <summary>Adds a component. On an active object of a loaded scene it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParent<T>();

    /// <summary>Looks on this object, then depth first beneath it, inactive objects included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.Children[i].Owner.GetInChildren<T>();
        return found;
    }

    /// <summary>Every such component on this object and beneath it, depth first, inactive objects included.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class => [.. SelfAndDescendants().SelectMany(node => node.components.OfType<T>())];

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node.Transform.ChildCount - 1; i >= 0; i--)
                waiting.Push(node.Transform.Children[i].Owner);
        }
    }

    /// <summary>Copies this object with all beneath it, keeping its local pose. References within the copy point at the copy.</summary>
    /// <param name="parent">Where the copy goes; with none, it is a root of this object's scene.</param>
    public SceneObject Clone(Transform? parent = null) => new Cloner().Clone(this, parent);

    /// <summary>Removes this object and all beneath it, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        IsDestroyed = true;
        foreach (var child in Transform.Children.ToArray())
            child.Owner.Destroy();
        foreach (var component in components.ToArray())
            component.Destroy();
        Transform.Detach();
    }

    public override string ToString() => Name;

    internal void Forget(Component component)
    {
        components.Remove(component);
        if (component.IsAwake)
            World.Components.NoteDestruction();
    }

    internal void MoveTo(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
            child.Owner.MoveTo(scene);
    }

    internal void RefreshActivity()
    {
        // Every flag is settled before any component hears of it, so that a wake step can find its neighbours.
        // An object that is switched off by its parent's disable step has its flag already, but its components have not heard.
        if (SettleFlags() || !ActiveSelf)
            RefreshComponents();
    }

    internal void RefreshComponents()
    {
        if (!Scene.IsLoaded)
            return;

        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        int next = 0;
        while (next < Transform.ChildCount)
        {
            var child = Transform.Children[next];
            if (child.Owner.ActiveSelf)
                child.Owner.RefreshComponents();

            // A wake step may move its object elsewhere, which brings the next child to this place.
            if (next < Transform.ChildCount && Transform.Children[next] == child)
                next++;
        }
    }

    private bool SettleFlags()
    {
        bool active = ActiveSelf && !IsDestroyed && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in Transform.Children)
            child.Owner.SettleFlags();
        return true;
    }
}
