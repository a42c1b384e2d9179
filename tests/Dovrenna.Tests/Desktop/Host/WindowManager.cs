using System.Globalization;
using System.Runtime.InteropServices;

namespace Dovrenna.Tests;

/// <summary>Does what a window manager does for the player, on a virtual screen that has none.</summary>
internal static unsafe partial class WindowManager
{
    private const int ClientMessage = 33;

    /// <summary>Sends WM_DELETE_WINDOW, the request that a window's close button makes.</summary>
    /// <param name="display">Such as ":3".</param>
    /// <param name="window">The window's number, as xdotool gives it.</param>
    public static void Close(string display, string window)
    {
        nint connection = OpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var request = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = ulong.Parse(window, CultureInfo.InvariantCulture),
                MessageType = InternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = 32,
            };
            request.Data[0] = (long)InternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0);
            Assert.NotEqual(0, SendEvent(connection, request.Window, propagate: 0, eventMask: 0, &request));
            _ = Flush(connection);
        }
        finally
        {
            _ = CloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6", EntryPoint = "XSendEvent")]
    private static partial int SendEvent(nint display, ulong window, int propagate, long eventMask, ClientMessageEvent* sent);

    [LibraryImport("libX11.so.6", EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    // XClientMessageEvent, padded to the size of an XEvent.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessageEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong MessageType;
        public int Format;
        public fixed long Data[5];
    }
}
