using System.Runtime.InteropServices;

namespace Zephyrun.Desktop;

/// <summary>
/// Tells a plain file from a pipe, a device or a folder before it is opened: opening a pipe waits for a writer that may
/// never come, and a device may never end.
/// </summary>
static partial class FileKind
{
    const int CurrentFolder = -100, AskType = 1, TypeBits = 0xF000, Plain = 0x8000;

    /// <summary>Follows links. A path that cannot be asked about counts as plain, so that opening it tells why.</summary>
    public static bool IsPlainFile(string path)
    {
        if (!OperatingSystem.IsLinux()) return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.Device)) == 0;

        // The layout of this answer is the same on every processor, unlike that of the older call.
        Span<byte> answer = stackalloc byte[256];
        if (Status(CurrentFolder, path, 0, AskType, ref MemoryMarshal.GetReference(answer)) != 0) return true;
        return (BitConverter.ToUInt16(answer[28..]) & TypeBits) == Plain;
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, ref byte answer);
}
