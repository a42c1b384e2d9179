namespace Dovrenna.Game.Foundation;

/// <summary>
/// The save file on disk. A write replaces it in one step, so a process killed at any moment leaves the old content or the new;
/// the file that was replaced stays beside it as the backup.
/// </summary>
public sealed class SaveFile(string path)
{
    public const string Name = "savedGames_01.save";

    private readonly Lock writing = new();
    private long lastTicket;
    private long lastWritten;
    private long firstCleanTicket;

    // Set when an unreadable file could not be moved out of the way: it must not be overwritten.
    private bool blocked;

    public string BackupPath => path + ".backup";

    private string TemporaryPath => path + ".new";

    /// <summary>The saved records, or null when there is no file. An unreadable file is set aside and its backup is used.</summary>
    public List<SaveDataUnit>? Read(Action<string> warn)
    {
        if (File.Exists(path))
        {
            if (TryRead(path, warn) is { } records)
                return records;
            SetAside(warn);
        }
        else if (!File.Exists(TemporaryPath) || !File.Exists(BackupPath))
        {
            // Only both together mean a kill between the two renames by which Windows replaces a file.
            return null;
        }

        var backup = File.Exists(BackupPath) ? TryRead(BackupPath, warn) : null;
        warn(backup is null ? "There is no usable backup: starting with an empty save." : "Using the backup of the save file.");

        // Put it back at once: a missing file would mean a new player at the next start.
        if (backup is not null && PrepareWrite(backup)() is { } failure)
            warn($"The backup could not be put in place: {failure}");
        return backup ?? [];
    }

    /// <summary>
    /// Copies the records now and returns the write, which may run on any thread and gives null or the reason why it failed.
    /// A write that has been overtaken by a later one does nothing.
    /// </summary>
    public Func<string?> PrepareWrite(IEnumerable<SaveDataUnit> records)
    {
        SaveDataUnit[] snapshot = [.. records];
        long ticket = ++lastTicket;
        return () => Write(snapshot, ticket);
    }

    /// <summary>What the file holds now must not live on in the backup: the next write replaces both.</summary>
    public void ForgetPresentContent() => Volatile.Write(ref firstCleanTicket, lastTicket + 1);

    private string? Write(SaveDataUnit[] records, long ticket)
    {
        lock (writing)
        {
            if (blocked)
                return $"{Name} is unreadable and still in the way.";
            try
            {
                if (ticket <= lastWritten)
                    return null;

                byte[] content = SaveWriter.Write(records);
                Replace(content);
                if (lastWritten < Volatile.Read(ref firstCleanTicket))
                    Replace(content);
                lastWritten = ticket;
                return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return error.Message;
            }
        }
    }

    private void Replace(byte[] content)
    {
        using (var stream = File.Create(TemporaryPath))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(TemporaryPath, path, BackupPath);
        else
            File.Move(TemporaryPath, path);
    }

    private static List<SaveDataUnit>? TryRead(string file, Action<string> warn)
    {
        try
        {
            return SaveReader.Read(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            warn($"{Path.GetFileName(file)} cannot be read: {error.Message}");
            return null;
        }
    }

    private void SetAside(Action<string> warn)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            warn($"It was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            blocked = true;
            warn($"It could not be set aside, so nothing is saved in this run: {error.Message}");
        }
    }
}
