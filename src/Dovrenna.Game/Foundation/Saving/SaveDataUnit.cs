namespace Dovrenna.Game.Foundation;

/// <summary>One typed value under a key: a record of the save file, or of the remote configuration.</summary>
public readonly record struct SaveDataUnit(DataType dataType, string? key, int integerValue, float floatValue, string? stringValue)
{
    public static SaveDataUnit Of(string key, int value) => new(DataType.Int, key, value, 0, null);

    public static SaveDataUnit Of(string key, float value) => new(DataType.Float, key, 0, value, null);

    public static SaveDataUnit Of(string key, string value) => new(DataType.String, key, 0, 0, value);
}
