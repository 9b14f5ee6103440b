using System.Runtime.InteropServices;

namespace Zephyrun.Desktop;

/// <summary>The C library's heap, on which rasters, textures and the compiler's scratch work live.</summary>
public static partial class NativeHeap
{
    const int MapThresholdOption = -3, MapThreshold = 256 << 10;

    /// <summary>A software renderer takes and frees megabytes in every frame, and must find them still there.</summary>
    const int TrimThresholdOption = -1, TrimThreshold = 16 << 20;

    /// <summary>Has large blocks go back to the system when they are freed. Left alone, glibc learns to keep them.</summary>
    public static void KeepSmall()
    {
        var isGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);
        if (!isGlibc) return;
        SetOption(MapThresholdOption, MapThreshold);
        SetOption(TrimThresholdOption, TrimThreshold);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
