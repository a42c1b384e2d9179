namespace Dovrenna.Game.Foundation;

/// <summary>
/// A file that must not be lost. A write replaces it in one step, so a process killed at any moment leaves the old content or the new;
/// the file that was replaced stays beside it as the backup.
/// </summary>
/// <param name="path">The file.</param>
/// <param name="parse">Throws <see cref="InvalidDataException"/> for a damaged content.</param>
/// <param name="format">May run on any thread.</param>
/// <param name="empty">What takes the place of a damaged file that has no backup.</param>
public class SafeFile<T>(string path, Func<byte[], T> parse, Func<T, byte[]> format, Func<T> empty)
    where T : class
{
    private readonly Lock writing = new();
    private long lastTicket;
    private long lastWritten;
    private long firstCleanTicket;

    // Set when an unreadable file could not be moved out of the way: it must not be overwritten.
    private bool blocked;

    public string BackupPath => path + ".backup";

    private string TemporaryPath => path + ".new";

    /// <summary>The content, or null when there is no file. An unreadable file is set aside and its backup is used.</summary>
    public T? Read(Action<string> warn)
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
        warn(backup is null ? "There is no usable backup: starting afresh." : $"Using the backup of {Path.GetFileName(path)}.");

        // Put it back at once: a missing file would mean a new player at the next start.
        if (backup is not null && PrepareWrite(backup)() is { } failure)
            warn($"The backup could not be put in place: {failure}");
        return backup ?? empty();
    }

    /// <summary>
    /// Returns the write of a value that no longer changes. It may run on any thread and gives null or the reason why it failed.
    /// A write that has been overtaken by a later one does nothing.
    /// </summary>
    public Func<string?> PrepareWrite(T snapshot)
    {
        long ticket = ++lastTicket;
        return () => Write(snapshot, ticket);
    }

    /// <summary>What the file holds now must not live on in the backup: the next write replaces both.</summary>
    public void ForgetPresentContent() => Volatile.Write(ref firstCleanTicket, lastTicket + 1);

    private string? Write(T snapshot, long ticket)
    {
        lock (writing)
        {
            if (blocked)
                return $"{Path.GetFileName(path)} is unreadable and still in the way.";
            try
            {
                if (ticket <= lastWritten)
                    return null;

                byte[] content = format(snapshot);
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

    private T? TryRead(string file, Action<string> warn)
    {
        try
        {
            return parse(File.ReadAllBytes(file));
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
            warn($"It could not be set aside, so it is not written in this run: {error.Message}");
        }
    }
}
