namespace Dovrenna.Game.Platform;

/// <summary>Protected storage for secrets. Where there is none, they last until the game ends.</summary>
public interface ICredentialStore
{
    /// <summary>The storage has been opened and could be read. While this is false, an empty value does not mean "never stored".</summary>
    bool IsAvailable { get; }

    /// <summary>Fetches what earlier runs stored. Answers on a later frame, whether or not that worked.</summary>
    void Open(Action opened);

    /// <summary>The secret, or the empty text.</summary>
    string Read(string key);

    /// <param name="key">The secret's name.</param>
    /// <param name="value">Can be read back at once. The empty text removes the secret.</param>
    /// <param name="kept">Runs on a later frame: true if the value will outlive this run.</param>
    void Write(string key, string value, Action<bool>? kept = null);
}
