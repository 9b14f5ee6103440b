using System.Runtime.InteropServices;

namespace Zephyrun.Desktop;

/// <summary>The C library's heap, on which rasters, textures and the compiler's scratch work live.</summary>
public static partial class NativeHeap
{
    const int MapThresholdOption = -3, MapThreshold = 256 << 10;

    /// <summary>A software renderer takes and frees megabytes in every frame, and must find them still there.</summary>
    const int TrimThresholdOption = -1, TrimThreshold = 16 << 20;

    static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Has large blocks go back to the system when they are freed. Left alone, glibc learns to keep them.</summary>
    public static void KeepSmall()
    {
        if (!IsGlibc) return;
        SetOption(MapThresholdOption, MapThreshold);
        SetOption(TrimThresholdOption, TrimThreshold);
    }

    /// <summary>
    /// Gives back the pages that lie free between the blocks in use, which no threshold returns: the threads that parse and
    /// paint pictures leave some 10 MB of them by the end of a run. It takes a millisecond or two.
    /// </summary>
    public static void GiveBackFree()
    {
        if (IsGlibc) _ = Trim(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
