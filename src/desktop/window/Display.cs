using System.Runtime.InteropServices;

namespace Zephyrun.Desktop;

/// <summary>Asks whether a window can be opened, since the window library crashes when it cannot.</summary>
public static class Display
{
    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            // The connection stays open: an X server that loses its last client resets, and would refuse the window.
            return XOpenDisplay(0) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);
}
