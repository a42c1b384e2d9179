using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Dovrenna.Engine;

/// <summary>
/// Keeps long clips decoded in files, as 16-bit stereo, so that they stream from the disk instead of filling memory. A file is
/// named for its clip and for a digest of the clip's bytes, so a clip that changes is decoded again.
/// </summary>
internal static class PcmCache
{
    private const string Extension = ".pcm";

    // Part of the digest: a change in how clips are decoded or stored makes every file again.
    private static readonly byte[] Format = "16-bit stereo 48 kHz, 1"u8.ToArray();

    // A clip that is loaded twice finds the other's file whole instead of writing it too. Other clips are decoded side by side.
    private static readonly ConcurrentDictionary<string, Lock> Writing = new();

    /// <summary>Opens the clip's file, decoding it first where there is none. Null when the folder cannot hold it.</summary>
    public static PcmStream? Open(AudioClip clip, string folder)
    {
        try
        {
            string path = PathOf(clip, folder);
            lock (Writing.GetOrAdd(path, _ => new Lock()))
            {
                if (!IsWhole(path, clip))
                    Write(clip, folder, path);
            }

            return new PcmStream(File.OpenHandle(path), clip.Frames);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Where the clip's file is, or would be.</summary>
    private static string PathOf(AudioClip clip, string folder)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        digest.AppendData(Format);
        digest.AppendData(clip.Ogg);
        return Path.Combine(folder, $"{Stem(clip)}.{Convert.ToHexStringLower(digest.GetHashAndReset(), 0, 8)}{Extension}");
    }

    private static string Stem(AudioClip clip) => string.Join('-', clip.Name.Split([.. Path.GetInvalidFileNameChars(), '.']));

    private static bool IsWhole(string path, AudioClip clip) => new FileInfo(path) is { Exists: true } file && file.Length == Bytes(clip);

    private static long Bytes(AudioClip clip) => clip.Frames * Mixer.Channels * sizeof(short);

    private static void Write(AudioClip clip, string folder, string path)
    {
        Directory.CreateDirectory(folder);
        string partial = path + ".partial";
        try
        {
            // Taking the whole size at once fails at the start on a full disk, not a minute into the decoding.
            using (var file = new FileStream(partial, new FileStreamOptions
            {
                Mode = FileMode.Create,
                Access = FileAccess.Write,
                PreallocationSize = Bytes(clip),
                BufferSize = 0,
            }))
            {
                clip.Decode(piece => file.Write(MemoryMarshal.AsBytes(piece)));
                file.Flush(flushToDisk: true);
            }

            File.Move(partial, path, overwrite: true);
        }
        catch
        {
            TryDelete(partial);
            throw;
        }

        // The files of the clip's earlier versions.
        foreach (string earlier in Directory.EnumerateFiles(folder, Stem(clip) + ".*" + Extension))
        {
            if (earlier != path)
                TryDelete(earlier);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What is left is written over, or removed, the next time.
        }
    }
}
