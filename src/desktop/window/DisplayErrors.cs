using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zephyrun.Desktop;

/// <summary>
/// An error from the X display server, such as a request on a window that another program destroyed, would end the
/// process at once with nothing saved. Caught, it only tells the game loop that the window is lost.
/// </summary>
static unsafe partial class DisplayErrors
{
    static volatile bool hasFailed;

    public static bool HasFailed => hasFailed;

    /// <summary>
    /// Done when the connection to the display server breaks, because the server ended or another program cut the
    /// window off: then the X library ends the process, whatever the handler does.
    /// </summary>
    public static Action? LastWords { get; set; }

    public static void Catch()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
        }
        catch (DllNotFoundException)
        {
            // Without the X library there is no X server to fail.
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnConnectionLost(nint display)
    {
        Console.Error.WriteLine("The connection to the display is lost; the game ends.");
        try
        {
            LastWords?.Invoke();
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
        }
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, XErrorEvent* error)
    {
        if (!hasFailed) Console.Error.WriteLine($"The display refused a request (error {error->ErrorCode}); the window is lost.");
        hasFailed = true;
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
