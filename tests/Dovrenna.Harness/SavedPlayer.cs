namespace Dovrenna.Harness;

/// <summary>Builds a save file to start from. It begins as that of a player who has been through the first launch.</summary>
public sealed class SavedPlayer
{
    /// <summary>Settings with which the real executable asks nothing of the internet.</summary>
    public const string OfflineSettings = """{ "hue": { "discoveryAddress": "" } }""";

    private readonly SavedGame save = new([]);

    public SavedPlayer() =>
        With(SaveKeyBool.PrivacyPolicyAccepted)
            .With(SaveKeyBool.PlayerUnder13, false)
            .With(SaveKeyBool.ImportantToReadMessageShown)
            .With(SaveKeyBool.PermissionWarningShown)
            .With(SaveKeyBool.HowToUseUIMessageShown)
            .With(SaveKeyBool.AttributionWasActivated)
            .With(SaveKeyInt.PrivacyPolicyVersion, 1)
            .With(SaveKeyInt.Sessions, 1);

    /// <summary>Has also passed the tutorial, started a song and seen the menus' hints, so that nothing stands in the way.</summary>
    public static SavedPlayer Experienced() => new SavedPlayer()
        .With(SaveKeyBool.DontShowHowTo3D)
        .With(SaveKeyBool.MusicWasPlayedOnce)
        .With(SaveKeyBool.EnteredTrackListMenuOnce)
        .With(SaveKeyBool.DifficultyMessageShown)
        .With(SaveKeyBool.StageSelectionNotificationShown)
        .With(SaveKeyBool.NotificationChooseCharacterWasShown)
        .With(SaveKeyBool.NotificationTapASecondTimeToConfirmCharacterWasShown)
        .With(SaveKeyBool.NotificationHowToUseClothesMenuShown)
        .With(SaveKeyBool.SystemNotificationsAccepted, false)
        .With(SaveKeyInt.GameplayMode, 1);

    public SavedPlayer With(SaveKeyBool key, bool value = true) => With(SaveDataUnit.Of(SaveKeys.Of(key), value ? 1 : 0));

    public SavedPlayer With(SaveKeyInt key, int value) => With(SaveDataUnit.Of(SaveKeys.Of(key), value));

    public SavedPlayer With(SaveKeyString key, string value) => With(SaveDataUnit.Of(SaveKeys.Of(key), value));

    public SavedPlayer With(MenuType list, int index, ContentStatus status) =>
        With(SaveDataUnit.Of(SaveKeys.Status(list, index), (int)status));

    public SavedPlayer WithBest(int songID, Difficulty difficulty, float score, int points = 1000) =>
        With(SaveDataUnit.Of(SaveKeys.BestScore(songID, difficulty), score))
            .With(SaveDataUnit.Of(SaveKeys.BestPoints(songID, difficulty), points));

    public SavedPlayer Speaking(LanguagesEnum language) => With(SaveKeyInt.CurrentLanguageID, LanguageSlots.Of(language));

    public SavedPlayer With(SaveDataUnit record)
    {
        save.Put(record);
        return this;
    }

    public SavedPlayer Without(SaveKeyBool key)
    {
        save.saveData.RemoveAll(record => record.key == SaveKeys.Of(key));
        return this;
    }

    /// <summary>Fills a data folder for the real executable.</summary>
    public void SetUpOfflineIn(TemporaryFolder data)
    {
        File.WriteAllBytes(data[SaveFile.Name], ToBytes());
        data.Write("settings.json", OfflineSettings);
    }

    public byte[] ToBytes() => SaveWriter.Write(save.saveData);
}
