namespace Dovrenna.Engine;

/// <summary>The scenes that a world knows by name, and those that it has loaded.</summary>
public sealed class SceneList(World world)
{
    private readonly Dictionary<string, Action<Scene>> builders = [];
    private readonly List<Scene> loaded = [];
    private readonly Dictionary<string, Task<Scene>> prepared = [];

    // What a search by tag found, until an object of a loaded scene changes its tag, activity or place, or a scene comes or goes.
    private readonly Dictionary<string, SceneObject?> tagged = [];

    /// <summary>Raised when a scene is built and about to wake.</summary>
    public event Action<Scene>? Loading;

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene whose sky and ambient light apply: the first one loaded, until another is chosen.</summary>
    public Scene? Active { get; set; }

    /// <param name="name">The name to load it by.</param>
    /// <param name="build">Fills the scene. It may run on another thread, so it touches only its own scene and the assets.</param>
    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene beside the others, now.</summary>
    public Scene Load(string name) => Load(name, BuilderOf(name));

    /// <inheritdoc cref="Load(string)"/>
    public Scene Load(string name, Action<Scene> build) => Wake(Build(name, build));

    /// <summary>
    /// Starts building a scene in the background now, for a later <see cref="LoadAsync"/> to wake. A repeatable world waits for that
    /// call, so that the scene wakes on the same frame on every run.
    /// </summary>
    /// <param name="name">A registered scene.</param>
    public void Prepare(string name)
    {
        var build = BuilderOf(name);
        if (!world.IsRepeatable)
            prepared[name] = Task.Run(() => Build(name, build));
    }

    /// <summary>Builds a scene in the background, or takes the one that it prepared. It wakes between two later frames.</summary>
    /// <param name="name">A registered scene.</param>
    /// <param name="additive">False unloads every other scene first.</param>
    public Task<Scene> LoadAsync(string name, bool additive = true)
    {
        var build = BuilderOf(name);
        var done = new TaskCompletionSource<Scene>();
        world.Launch(async () =>
        {
            try
            {
                var scene = await (prepared.Remove(name, out var early) ? world.Deliver(early) : world.RunInBackground(() => Build(name, build)));
                if (!additive)
                    MakeWayFor(scene);
                done.SetResult(Wake(scene));
            }
            catch (Exception fault)
            {
                done.SetException(fault);
                throw;
            }
        });
        return done.Task;
    }

    public void Unload(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
            root.Owner.Destroy();
        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded.FirstOrDefault();
    }

    internal void UnloadAll()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
    }

    internal SceneObject? FindTagged(string tag)
    {
        if (!tagged.TryGetValue(tag, out var found))
            tagged[tag] = found = FindActive(tag, static (candidate, tag) => candidate.Tag == tag);
        return found;
    }

    internal void NoteChange() => tagged.Clear();

    internal SceneObject? FindActive(string key, Func<SceneObject, string, bool> matches)
    {
        foreach (var scene in loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (FindActive(root, key, matches) is { } found)
                    return found;
            }
        }

        return null;
    }

    private static SceneObject? FindActive(Transform branch, string key, Func<SceneObject, string, bool> matches)
    {
        if (!branch.Owner.ActiveSelf)
            return null;

        var found = matches(branch.Owner, key) ? branch.Owner : null;
        for (int i = 0; found is null && i < branch.ChildCount; i++)
            found = FindActive(branch.Children[i], key, matches);
        return found;
    }

    private void MakeWayFor(Scene next)
    {
        foreach (var root in loaded.SelectMany(scene => scene.RootList).Where(root => root.Owner.SurvivesSceneChange).ToArray())
        {
            root.Owner.Scene.RootList.Remove(root);
            next.RootList.Add(root);
            root.Owner.MoveTo(next);
        }

        UnloadAll();
    }

    private Action<Scene> BuilderOf(string name) =>
        builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    private Scene Build(string name, Action<Scene> build)
    {
        var scene = new Scene(world, name);
        build(scene);
        return scene;
    }

    private Scene Wake(Scene scene)
    {
        Loading?.Invoke(scene);
        loaded.Add(scene);
        scene.IsLoaded = true;
        Active ??= scene;
        world.Run(() =>
        {
            foreach (var root in scene.RootList.ToArray())
                root.Owner.RefreshComponents();
        });
        return scene;
    }
}
