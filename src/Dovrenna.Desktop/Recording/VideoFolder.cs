/*
 * Copies recordings into the gallery folder on a worker, so that Save returns without waiting for
 * the disk. The result comes through the world's Deliver: true once the video is in place, false
 * after a file or path error, which is logged.
 */
namespace Dovrenna.Desktop;

/// <summary>The gallery: a folder among the user's videos. A video appears there whole or not at all, and replaces none.</summary>
public sealed class VideoFolder(World world, RecordingOptions options) : IGallery, IDisposable
{
    private readonly Worker worker = new("Gallery");

    public Task<bool> Save(string path)
    {
        var saved = new TaskCompletionSource<bool>();
        worker.Enqueue(() => saved.SetResult(TryCopy(path)));
        return world.Deliver(saved.Task);
    }

    public void Dispose() => worker.Dispose();

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist; TryCopy then creates it.
    /// </summary>
    private static string UsersVideos() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyVideos, Environment.SpecialFolderOption.DoNotVerify);

    private static void Copy(string source, string target)
    {
        // The temporary name lies in the target's own folder, so the move is only a rename.
        // Without overwrite it throws if the target has appeared meanwhile.
        string unfinished = target + FfmpegRecorder.Unfinished;
        try
        {
            File.Copy(source, unfinished, overwrite: true);
            File.Move(unfinished, target);
        }
        finally
        {
            // After a successful move there is nothing left here, and File.Delete accepts that.
            File.Delete(unfinished);
        }
    }

    private bool TryCopy(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(options.Gallery == "" ? Path.Combine(UsersVideos(), "Dovrenna") : options.Gallery);
            string target = FileNames.Unused(folder.FullName, Path.GetFileName(path));
            Copy(path, target);
            world.Log.Info($"The video is now at {target}");
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            world.Log.Warning($"The video cannot be copied to the gallery: {fault.Message}");
            return false;
        }
    }
}
