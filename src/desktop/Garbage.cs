using System.Runtime;

namespace Zephyrun.Desktop;

/// <summary>
/// When the garbage collector may stop the game. A fight allocates little, so the young generations fill slowly; they are
/// emptied whenever a room or a scene has been put up, while most of what they hold is the room before, which is dead, and
/// in the time that the frame would otherwise wait for its turn. The native heap gives back its free pages then too.
/// </summary>
public static class Garbage
{
    /// <summary>Leaves the oldest generation to the collector's background thread whenever it can.</summary>
    public static void KeepOutOfFrames() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    public static void Collect()
    {
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
        NativeHeap.GiveBackFree();
    }
}
