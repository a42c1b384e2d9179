namespace Dovrenna.Desktop;

/// <summary>One item of the system's keyring. Both calls are slow, and throw when the keyring is missing or locked.</summary>
public interface IKeyring
{
    /// <summary>Empty when the item does not exist.</summary>
    byte[] Read();

    /// <summary>Empty content removes the item.</summary>
    void Write(byte[] content);
}
