namespace Dovrenna.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder, where the two would overwrite each other's progress.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? file;

    /// <exception cref="HostFailure">Another copy has the folder.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(Path.Combine(folder, "dovrenna.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException fault) when (IsTaken(fault))
        {
            throw new HostFailure($"Dovrenna is already running on the data folder {folder}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Nothing can be written here, so there is nothing to guard.
        }
    }

    public bool IsWritable => file is not null;

    public void Dispose() => file?.Dispose();

    // "Would block" on Linux and macOS, and a sharing violation on Windows.
    private static bool IsTaken(IOException fault) => fault.HResult is 11 or 35 or unchecked((int)0x80070020);
}
