/*
 * Turns a list of records into the bytes that SaveReader reads back, in one forward pass. Write
 * makes a private writer and calls the steps in the order the format needs: header and library,
 * root object, list, array of records, end mark. The root points to the list, and the list to the
 * array, by fixed ids before either is written. Later ids come from one counter that units and
 * texts share, so the order of writes decides the numbers.
 */
using System.Formats.Nrbf;

namespace Dovrenna.Game.Foundation;

/// <summary>
/// Writes a save file in MS-NRBF, byte for byte as the standard binary formatter would. Files of every version of the game
/// share these class names and member orders, so none of them may change.
/// </summary>
public sealed class SaveWriter
{
    private const string Library = "Assembly-Orvaline, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string RootClass = "SaveBaseSystem+SavedGame";
    private const string UnitClass = "SaveBaseSystem+SaveDataUnit";
    private const string TypeClass = "SaveBaseSystem+DataType";
    private const string ListClass = $"System.Collections.Generic.List`1[[{UnitClass}, {Library}]]";

    /// <summary>
    /// Fixed ids let a MemberReference name an object ahead of its record. lastId starts at the
    /// highest of them, so the first id it gives is 5.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int ListId = 3;
    private const int ArrayId = 4;

    // How a member is typed, and which primitive it is.
    private const byte Primitive = 0;
    private const byte StringMember = 1;
    private const byte SystemClass = 3;
    private const byte LibraryClass = 4;
    private const byte Int32 = 8;
    private const byte Single = 11;

    private readonly BinaryWriter output;
    private readonly Dictionary<string, int> stringIds = [];
    private int lastId = ArrayId;
    private int firstUnitId;
    private int firstTypeId;

    private SaveWriter(BinaryWriter output) => this.output = output;

    /// <summary>
    /// Each call gets its own writer, because the id counter and the table of texts must start
    /// afresh for every file.
    /// </summary>
    public static byte[] Write(IReadOnlyList<SaveDataUnit> records)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        var writer = new SaveWriter(output);
        writer.WriteHeader();
        writer.WriteRoot();
        writer.WriteList(records.Count);
        writer.WriteArray(records);
        writer.Put(SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    private void WriteHeader()
    {
        Put(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Put(SerializationRecordType.BinaryLibrary, LibraryId, Library);
    }

    private void WriteRoot()
    {
        Put(SerializationRecordType.ClassWithMembersAndTypes, RootId, RootClass, 1, "saveData", SystemClass, ListClass, LibraryId);
        Put(SerializationRecordType.MemberReference, ListId);
    }

    private void WriteList(int count)
    {
        Put(SerializationRecordType.SystemClassWithMembersAndTypes, ListId, ListClass, 3, "_items", "_size", "_version");
        Put(LibraryClass, Primitive, Primitive, UnitClass + "[]", LibraryId, Int32, Int32);
        // The values follow in member order: _items as a reference to the array written next, then
        // the count as both _size and _version.
        Put(SerializationRecordType.MemberReference, ArrayId, count, count);
    }

    private void WriteArray(IReadOnlyList<SaveDataUnit> records)
    {
        const byte OneDimension = 0;
        // Room grows in powers of two from 4: no records take 0 places, 3 take 4 and 5 take 8.
        // Places past the count are filled with default units, which SaveReader drops by taking
        // only _size items.
        int places = records.Count == 0 ? 0 : (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(4, records.Count));
        Put(SerializationRecordType.BinaryArray, ArrayId, OneDimension, 1, places, LibraryClass, UnitClass, LibraryId);
        for (int place = 0; place < places; place++)
            WriteUnit(place < records.Count ? records[place] : default, first: place == 0);
    }

    // Only the first record describes its classes; the others point back at it. Values written in place have negative ids.
    private void WriteUnit(SaveDataUnit unit, bool first)
    {
        // With lastId at 4, the first unit gets -5 and its type -6. Its two texts, if not null,
        // take 7 and 8, and the next unit starts at -9.
        int unitId = -++lastId;
        int typeId = -++lastId;
        if (first)
        {
            (firstUnitId, firstTypeId) = (unitId, typeId);
            Put(SerializationRecordType.ClassWithMembersAndTypes, unitId, UnitClass);
            Put(5, "dataType", "key", "integerValue", "floatValue", "stringValue");
            Put(LibraryClass, StringMember, Primitive, Primitive, StringMember, TypeClass, LibraryId, Int32, Single, LibraryId);
            Put(SerializationRecordType.ClassWithMembersAndTypes, typeId, TypeClass, 1, "value__", Primitive, Int32, LibraryId);
        }
        else
        {
            Put(SerializationRecordType.ClassWithId, unitId, firstUnitId);
            Put(SerializationRecordType.ClassWithId, typeId, firstTypeId);
        }

        // This number is the value__ of the type record just written. The other values must keep
        // the order of the member names above, as they carry no names themselves.
        output.Write((int)unit.dataType);
        WriteString(unit.key);
        output.Write(unit.integerValue);
        output.Write(unit.floatValue);
        WriteString(unit.stringValue);
    }

    private void WriteString(string? text)
    {
        if (text is null)
        {
            // A null text, as in the filler units, uses up no id.
            Put(SerializationRecordType.ObjectNull);
            return;
        }

        // A repeated text uses up an id too.
        if (stringIds.TryAdd(text, ++lastId))
            Put(SerializationRecordType.BinaryObjectString, lastId, text);
        else
            Put(SerializationRecordType.MemberReference, stringIds[text]);
    }

    /// <summary>
    /// The runtime type of a field chooses its form: a byte constant takes one byte, an int such as
    /// a member count takes four, and a text gets its length in front. Anything else fails the cast
    /// to string, so WriteUnit sends its float straight to the output.
    /// </summary>
    private void Put(params ReadOnlySpan<object> fields)
    {
        foreach (object field in fields)
        {
            switch (field)
            {
                case SerializationRecordType record:
                    output.Write((byte)record);
                    break;
                case byte code:
                    output.Write(code);
                    break;
                case int number:
                    output.Write(number);
                    break;
                default:
                    output.Write((string)field);
                    break;
            }
        }
    }
}
