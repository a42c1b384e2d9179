using System.Runtime.InteropServices;

namespace Dovrenna.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Stops glibc from handing memory back after every frame, which halves the speed of a software renderer.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;

        _ = SetOption(TrimThreshold, 256 << 20);

        // Blocks the size of a menu atlas still go back to the system when they are freed.
        _ = SetOption(MapThreshold, 16 << 20);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
