namespace Zephyrun.Desktop;

/// <summary>Keeps a second copy of the game off a save folder. The system lets go of it however the game ends.</summary>
public sealed class SaveLock : IDisposable
{
    // What Linux, macOS and Windows answer when another process holds a file.
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? file;

    SaveLock(FileStream? file) => this.file = file;

    /// <summary>Null when another copy holds the folder. A folder that cannot be written needs no guarding.</summary>
    public static SaveLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new SaveLock(File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception fault) when (SaveFile.IsDiskFault(fault))
        {
            return HeldByAnother.Contains(fault.HResult) ? null : new SaveLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
