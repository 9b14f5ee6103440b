namespace Zephyrun.Desktop;

/// <summary>
/// Keeps the save file up to date. The keys are copied between frames, so a purchase is never half saved, and written on
/// another thread, so the game never waits for the disk. A write that fails is tried again until one succeeds.
/// </summary>
public sealed class Autosave : IDisposable
{
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.25);

    readonly Preferences preferences;
    readonly SaveFile file;
    readonly ITimer timer;
    readonly Lock writing = new();
    volatile SortedDictionary<string, object>? latest;
    volatile string? failure;
    SortedDictionary<string, object>? written;
    long copiedVersion;

    public Autosave(Preferences preferences, SaveFile file, TimeProvider clock)
    {
        this.preferences = preferences;
        this.file = file;
        // A damaged save is mended at once, even if nothing changes.
        copiedVersion = file.Warning is null ? preferences.Version : -1;
        timer = clock.CreateTimer(_ => Flush(), null, Interval, Interval);
    }

    /// <summary>Why the last write failed; null while saving works.</summary>
    public string? Failure => failure;

    /// <summary>Takes note of any change. To be called on the game's thread, between frames.</summary>
    public void Capture()
    {
        if (preferences.Version == copiedVersion) return;
        copiedVersion = preferences.Version;
        latest = preferences.Snapshot();
    }

    /// <summary>Writes what was last captured, unless it is on the disk already. Safe on any thread.</summary>
    public void Flush()
    {
        lock (writing)
        {
            if (latest is not { } snapshot || snapshot == written) return;
            try
            {
                file.Write(snapshot);
                (written, failure) = (snapshot, null);
            }
            // Whatever stops a write, from a full disk to a value too long to write, must not stop the game.
            catch (Exception fault)
            {
                failure = fault.Message;
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Flush();
    }
}
