namespace Dovrenna.Game.Foundation;

// The two keys of the Hue bridge live in the credential store. They never go into the save file or the log.
public sealed partial class SaveManager
{
    private static readonly SaveKeyString[] CredentialKeys =
        [SaveKeyString.PhilipsHueBridgeAppkey, SaveKeyString.PhilipsHueBridgeEntertainmentKey];

    private bool keysLostShown;

    public void ClearPhilipsHueSettings()
    {
        StorePairing(SaveKeyString.PhilipsHueBridgeIP, "");
        foreach (var key in CredentialKeys)
            StorePairing(key, "");
        Save();
    }

    private static bool IsCredential(SaveKeyString key) => CredentialKeys.Contains(key);

    private void StorePairing(SaveKeyString key, string? value)
    {
        string name = SaveKeys.Of(key);
        if (!IsCredential(key))
        {
            SaveString(name, value ?? "");
            return;
        }

        Platform.Credentials.Write(name, value ?? "", kept: stays => WarnIfLost(stays, value));
        if (LoadString(name) != "")
            BlankRecord(name);
    }

    // Both keys of a pairing come here; the player hears once a run that the next start will not have them.
    private void WarnIfLost(bool stays, string? value)
    {
        if (stays || string.IsNullOrEmpty(value) || keysLostShown || FindOptional<UISetup>(Tags.UISetup) is not { } dialogs)
            return;

        keysLostShown = true;
        dialogs.ShowNotificationHueKeysForThisRun();
    }

    // Earlier versions kept the keys in the save file. Such a record is blanked only once the store really holds the key.
    private string LoadCredential(SaveKeyString key)
    {
        string name = SaveKeys.Of(key);
        string inFile = LoadString(name);
        if (inFile != "")
        {
            string inStore = Platform.Credentials.Read(name);
            Platform.Credentials.Write(name, inStore == "" ? inFile : inStore, kept: stays =>
            {
                if (stays)
                    BlankRecord(name);
            });
        }

        return Platform.Credentials.Read(name);
    }

    private void BlankRecord(string name)
    {
        SaveString(name, "");
        saveBaseSystem.ForgetFileContent();
        Save();
    }
}
