using System.Collections.Concurrent;

namespace Dovrenna.Engine;

/// <summary>The files that the game ships, by names such as "Music/Halvorine.ogg". Any thread may read.</summary>
/// <param name="folders">Searched in order, so an earlier folder can replace a file of a later one.</param>
public sealed class AssetStore(params string[] folders)
{
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> cache = new();

    /// <summary>The "assets" folder beside the program or, in a source tree, above it.</summary>
    public static string ShippedFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                string candidate = Path.Combine(folder.FullName, "assets");
                if (Directory.Exists(candidate))
                    return candidate;
            }

            return Path.Combine(AppContext.BaseDirectory, "assets");
        }
    }

    public static AssetStore Shipped() => new(ShippedFolder);

    /// <summary>Where the file is, or would be.</summary>
    public string PathOf(string name) =>
        folders.Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists) ?? Path.Combine(folders[^1], name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <exception cref="MissingAssetException">There is no such file.</exception>
    public byte[] ReadBytes(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : throw new MissingAssetException(name);

    /// <summary>Makes something of a file's bytes.</summary>
    /// <exception cref="MissingAssetException">There is no such file, or it cannot be read or understood.</exception>
    public T Read<T>(string name, Func<byte[], T> understand)
    {
        try
        {
            return understand(ReadBytes(name));
        }
        catch (Exception fault) when (fault is not MissingAssetException)
        {
            throw new MissingAssetException(name, fault);
        }
    }

    /// <summary>The text of a file, or null when there is none.</summary>
    public string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Makes something once and keeps it under a name.</summary>
    public T Cached<T>(string name, Func<T> load)
        where T : class => (T)cache.GetOrAdd((typeof(T), name), static (_, load) => new Lazy<object>(load), load).Value;

    /// <summary>What has been made and is kept so far, of one kind.</summary>
    public IEnumerable<T> Kept<T>()
        where T : class =>
        cache.Where(entry => entry.Key.Item1 == typeof(T) && entry.Value.IsValueCreated).Select(entry => (T)entry.Value.Value);

    /// <summary>Stops keeping what was cached under a name. Whoever still holds it can go on using it.</summary>
    public void Release<T>(string name) => cache.TryRemove((typeof(T), name), out _);
}
