using System.Formats.Nrbf;

namespace Dovrenna.Game.Foundation;

/// <summary>Reads the records of a save file (MS-NRBF). It matches members by name and loads no types.</summary>
public static class SaveReader
{
    // Far above any real save. A damaged length must not make the decoder reserve gigabytes.
    private const int MostPlaces = 1 << 16;

    /// <exception cref="InvalidDataException">The bytes are not a save file.</exception>
    public static List<SaveDataUnit> Read(byte[] bytes)
    {
        try
        {
            return ReadList(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).GetClassRecord("saveData")!);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder throws many kinds of exception at damaged input.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static List<SaveDataUnit> ReadList(ClassRecord list)
    {
        var items = (SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!;
        int size = list.GetInt32("_size");
        if (items.Length > MostPlaces || size < 0 || size > items.Length)
            throw new InvalidDataException($"A list of {items.Length} places cannot hold {size} records.");

        return [.. items.GetArray().Take(size).Select(item => ReadRecord((ClassRecord)item!))];
    }

    private static SaveDataUnit ReadRecord(ClassRecord record) => new(
        (DataType)record.GetClassRecord("dataType")!.GetInt32("value__"),
        record.GetString("key"),
        record.GetInt32("integerValue"),
        record.GetSingle("floatValue"),
        record.GetString("stringValue"));
}
