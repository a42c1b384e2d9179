using Microsoft.Identity.Client.Extensions.Msal;

namespace Dovrenna.Desktop;

/// <summary>The Secret Service on Linux, the Keychain on macOS, and a file encrypted for the user on Windows.</summary>
/// <param name="dataFolder">Each data folder has its own item, as it has its own save file.</param>
public sealed class SystemKeyring(string dataFolder) : IKeyring
{
    private const string Service = "Dovrenna";

    public byte[] Read() => Verified().ReadData();

    public void Write(byte[] content)
    {
        if (content.Length == 0)
            Verified().Clear(ignoreExceptions: false);
        else
            Verified().WriteData(content);
    }

    // A locked keyring reads as empty, so it is first made to prove that it can keep something.
    private Storage Verified()
    {
        var storage = Storage.Create(new StorageCreationPropertiesBuilder("credentials.protected", dataFolder)
            .WithLinuxKeyring(
                "games.morvesk.dovrenna",
                MsalCacheHelper.LinuxKeyRingDefaultCollection,
                "Dovrenna: Philips Hue pairing",
                new KeyValuePair<string, string>("application", Service),
                new KeyValuePair<string, string>("folder", dataFolder))
            .WithMacKeyChain(Service, dataFolder)
            .Build());
        storage.VerifyPersistence();
        return storage;
    }
}
