namespace Dovrenna.Game.Foundation;

/// <summary>
/// Reads and writes the save store by named keys. Saving a key copies the present value of the field behind it, and
/// <see cref="Save"/> then asks for the write. A key that was never saved reads as -1, or as the empty text.
/// </summary>
public sealed partial class SaveManager : GameComponent
{
    public const int NeverSaved = SaveBaseSystem.NeverSaved;

    // A damaged file can still decode. These numbers index tables or scale the sound, so a value out of range counts as never saved.
    private static readonly Dictionary<SaveKeyInt, int> Highest = new()
    {
        [SaveKeyInt.CurrentLanguageID] = LanguageSlots.Count - 1,
        [SaveKeyInt.SoundVolume] = Settings.FullVolume,
        [SaveKeyInt.MusicVolume] = Settings.FullVolume,
        [SaveKeyInt.Delay] = Settings.LongestDelay,
        [SaveKeyInt.ClothesIndexDumaro] = BuiltInCatalogue.DumaroOutfits().Length - 1,
        [SaveKeyInt.ClothesIndexSeravin] = BuiltInCatalogue.SeravinOutfits().Length - 1,
    };

    /// <summary>Absent in the start-up scene, which uses only the dedicated savers.</summary>
    public GameController? gameController;

    public required SaveBaseSystem saveBaseSystem;

    private GameController Hub => gameController ?? throw new InvalidOperationException("This key's value lives in the main scene.");

    public static string SaveKeyIntToString(SaveKeyInt key) => SaveKeys.Of(key);

    public static string SaveKeyBoolToString(SaveKeyBool key) => SaveKeys.Of(key);

    public static string SaveKeyStringToString(SaveKeyString key) => SaveKeys.Of(key);

    public void LocalAwake()
    {
        gameController = FindOptional<GameController>(Tags.GameController);
        saveBaseSystem.LocalAwake();
        saveBaseSystem.FirstLoad(create: true);
    }

    public void LocalUpdate() => saveBaseSystem.LocalUpdate();

    public void ActivateSaving(bool activate) => saveBaseSystem.ActivateSaving(activate);

    public void Save() => saveBaseSystem.Save(force: false);

    public int LoadSettingBool(SaveKeyBool key) => LoadBool(SaveKeys.Of(key));

    /// <summary>Whether the flag is stored as 1.</summary>
    public bool IsSet(SaveKeyBool key) => LoadSettingBool(key) == 1;

    /// <summary>Whether the flag is stored, whatever its value.</summary>
    public bool IsStored(SaveKeyBool key) => LoadSettingBool(key) != NeverSaved;

    public int LoadSettingInt(SaveKeyInt key)
    {
        int value = LoadInt(SaveKeys.Of(key));
        return Highest.TryGetValue(key, out int highest) && (value < 0 || value > highest) ? NeverSaved : value;
    }

    public string LoadSettingString(SaveKeyString key) => IsCredential(key) ? LoadCredential(key) : LoadString(SaveKeys.Of(key));

    public int LoadLanguageSetting() => LoadSettingInt(SaveKeyInt.CurrentLanguageID);

    public void SaveSettingBool(SaveKeyBool key)
    {
        if (SaveSources.Flags.TryGetValue(key, out var source))
            SaveBool(SaveKeys.Of(key), source(Hub));
    }

    public void SaveSettingInt(SaveKeyInt key)
    {
        if (SaveSources.Numbers.TryGetValue(key, out var source))
            SaveInt(SaveKeys.Of(key), source(Hub));
        else
            LogUnknownKey();
    }

    public void SaveSettingString(SaveKeyString key)
    {
        if (SaveSources.Pairing.TryGetValue(key, out var source))
            StorePairing(key, source(Hub.lightingManagerH.lightsManagerH_Hue));
        else
            LogUnknownKey();
    }

    public int LoadBool(string key) => saveBaseSystem.GetInt(key);

    public int LoadInt(string key) => saveBaseSystem.GetInt(key);

    public float LoadFloat(string key) => saveBaseSystem.GetFloat(key);

    public string LoadString(string key) => saveBaseSystem.GetString(key);

    public void SaveBool(string key, bool value) => SaveInt(key, value ? 1 : 0);

    public void SaveInt(string key, int value) => LogRefusal(saveBaseSystem.SaveInt(key, value));

    public void SaveFloat(string key, float value) => LogRefusal(saveBaseSystem.SaveFloat(key, value));

    public void SaveString(string key, string value) => LogRefusal(saveBaseSystem.SaveString(key, value));

    /// <summary>Forgets everything: every record, and the keys of the Hue bridge.</summary>
    public void ClearSavedSettings()
    {
        saveBaseSystem.DeleteAll();
        foreach (var key in CredentialKeys)
            Platform.Credentials.Write(SaveKeys.Of(key), "");
    }

    private void LogUnknownKey() => Log.Info("Saving value: key not found");

    private void LogRefusal(int outcome)
    {
        if (outcome != 0)
            Log.Info("Error Saving");
    }
}
