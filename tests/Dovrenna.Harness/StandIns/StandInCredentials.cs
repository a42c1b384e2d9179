/*
 * Holds credentials in two layers: known serves reads in this run, and keyring, owned by the
 * caller, carries values to the next. Open copies the keyring into known unless Locked.
 */
namespace Dovrenna.Harness;

/// <param name="world">The running game.</param>
/// <param name="keyring">What outlives a restart.</param>
public sealed class StandInCredentials(World world, Dictionary<string, string> keyring) : ICredentialStore
{
    private readonly Dictionary<string, string> known = [];

    public bool Locked { get; set; }

    public bool IsAvailable { get; private set; }

    public void Open(Action opened) => world.Post(() =>
    {
        IsAvailable = !Locked;
        // TryAdd lets a value written before opening win over the kept one.
        foreach (var (key, value) in Locked ? [] : keyring)
            known.TryAdd(key, value);
        opened();
    });

    public string Read(string key) => known.GetValueOrDefault(key, "");

    public void Write(string key, string value, Action<bool>? kept = null)
    {
        known[key] = value;
        // While Locked, a value can be read back in this run, but kept hears false.
        bool stays = !Locked;
        if (stays && value == "")
            keyring.Remove(key);
        else if (stays)
            keyring[key] = value;
        world.Post(() => kept?.Invoke(stays));
    }
}
