/*
 * Sends a window the WM_DELETE_WINDOW client message through libX11, over a connection of its own
 * that is opened and closed within Send.
 */
using System.Runtime.InteropServices;

namespace Zephyrun.Tests;

/// <summary>Asks a window to close, as the close button of a desktop's window manager does.</summary>
static class CloseRequest
{
    const int ClientMessage = 33;

    public static void Send(string display, string window)
    {
        // Xlib returns a null pointer when the display cannot be opened, and the other calls must
        // not be given one.
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            // The window's id is parsed as a decimal number; text such as 0x1f would throw.
            var request = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = nuint.Parse(window),
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            // With an empty event mask, X delivers the event to the client that created the
            // window. A result of 0 means that sending failed.
            Assert.NotEqual(0, XSendEvent(connection, request.Window, false, 0, ref request));
            // Xlib buffers requests, and this pushes them out.
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    // The library's event is a union of 24 longs; a client message fills the start of it.
    [StructLayout(LayoutKind.Explicit, Size = 24 * 8)]
    struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        /// <summary>
        /// The offsets are those of a 64-bit system: the type is padded to 8 bytes, and the serial,
        /// the sent flag and the display, left at zero, take up 8 to 31.
        /// </summary>
        [FieldOffset(32)] public nuint Window;
        [FieldOffset(40)] public nuint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nuint Protocol;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nuint window, bool propagate, long mask, ref ClientMessageEvent sent);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
