namespace Dovrenna.Game.Foundation;

/// <summary>An ordered list of records: the content of the save file, or of the remote configuration.</summary>
public sealed class SavedGame(IEnumerable<SaveDataUnit> records)
{
    public readonly List<SaveDataUnit> saveData = [.. records];

    /// <summary>The first record with this key and type.</summary>
    public SaveDataUnit? Find(string key, DataType type)
    {
        foreach (var record in saveData)
        {
            if (record.dataType == type && record.key == key)
                return record;
        }

        return null;
    }

    /// <summary>Replaces the first record with the same key, whatever its type, or appends.</summary>
    public void Put(SaveDataUnit record)
    {
        int index = saveData.FindIndex(other => other.key == record.key);
        if (index < 0)
            saveData.Add(record);
        else
            saveData[index] = record;
    }
}
