namespace Dovrenna.Game.Foundation;

/// <summary>The save file on disk.</summary>
public sealed class SaveFile(string path) : SafeFile<List<SaveDataUnit>>(path, SaveReader.Read, SaveWriter.Write, () => [])
{
    public const string Name = "savedGames_01.save";

    /// <summary>Copies the records now, and returns their write.</summary>
    public Func<string?> PrepareWrite(IEnumerable<SaveDataUnit> records) => base.PrepareWrite([.. records]);
}
