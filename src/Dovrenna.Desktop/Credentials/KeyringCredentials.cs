using System.Text.Json;

namespace Dovrenna.Desktop;

/// <summary>
/// Secrets in the system's keyring. The keyring is not touched until a secret is needed, so most players never see its prompt.
/// </summary>
public sealed class KeyringCredentials(World world, IKeyring keyring) : ICredentialStore, IDisposable
{
    private readonly Worker worker = new("Keyring");
    private readonly Dictionary<string, string> known = [];

    public bool IsAvailable { get; private set; }

    public void Open(Action opened) => worker.Enqueue(() =>
    {
        var stored = Attempt(ReadAll);
        world.Post(() =>
        {
            IsAvailable = stored is not null;

            // What this run has written meanwhile is newer.
            foreach (var (key, value) in stored ?? [])
                known.TryAdd(key, value);
            opened();
        });
    });

    public string Read(string key) => known.GetValueOrDefault(key, "");

    public void Write(string key, string value, Action<bool>? kept = null)
    {
        known[key] = value;
        worker.Enqueue(() =>
        {
            bool stays = Attempt(() => Change(key, value)) is not null;
            if (kept is not null)
                world.Post(() => kept(stays));
        });
    }

    public void Dispose() => worker.Dispose();

    private Dictionary<string, string> ReadAll() =>
        keyring.Read() is { Length: > 0 } content ? JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? [] : [];

    // Reading comes first, so a keyring that cannot be read is never written.
    private Dictionary<string, string> Change(string key, string value)
    {
        var stored = ReadAll();
        if (value == "")
            stored.Remove(key);
        else
            stored[key] = value;
        keyring.Write(stored.Count == 0 ? [] : JsonSerializer.SerializeToUtf8Bytes(stored));
        return stored;
    }

    private Dictionary<string, string>? Attempt(Func<Dictionary<string, string>> access)
    {
        try
        {
            return access();
        }
        catch (Exception error)
        {
            // Only the kind of failure is logged: a message might quote what was being stored.
            world.Log.Warning($"The system keyring is missing or locked ({error.GetType().Name}), so new keys last for this run only.");
            return null;
        }
    }
}
