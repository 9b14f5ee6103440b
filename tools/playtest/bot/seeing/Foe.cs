namespace Zephyrun.Playtest;

/// <summary>
/// An enemy as the bot has it in mind: noticed a moment after it came on the screen, followed as late as it was noticed,
/// and remembered for a while where it was last seen. Places are measured from the room's origin.
/// </summary>
sealed class Foe(enemy body, int lag)
{
    /// <summary>How long an enemy that has left the screen is remembered where it was, in frames.</summary>
    const int Remembrance = 4 * Time.FramesPerSecond;

    readonly Queue<Look> sights = [];
    Look noticed;
    long vanished;

    public enemy Body => body;

    /// <summary>Where the gun would aim at it, as far as the bot knows.</summary>
    public Vector2 Target => noticed.Target;

    /// <summary>Half its width.</summary>
    public float Bulk => noticed.Bulk;

    /// <summary>Hidden, still arriving, or only the young of another.</summary>
    public bool IsLesser => noticed.IsLesser;

    public bool IsBoss => noticed.IsBoss;

    public bool IsNoticed { get; private set; }

    public long LastSeen { get; private set; }

    public void See(long frame, Look look)
    {
        LastSeen = frame;
        sights.Enqueue(look);
        if (sights.Count > lag) Notice(sights.Dequeue());
    }

    /// <summary>It is not on the screen, or is seen to be gone, in this frame.</summary>
    public void Miss(long frame, bool isSeenGone)
    {
        if (sights.TryDequeue(out var look)) Notice(look);
        if (isSeenGone && vanished == 0) vanished = frame;
    }

    public bool IsForgotten(long frame) => frame - LastSeen > Remembrance || vanished > 0 && frame - vanished > lag;

    void Notice(Look look) => (noticed, IsNoticed) = (look, true);

    /// <summary>What the screen showed of it in one frame.</summary>
    public readonly record struct Look(Vector2 Target, float Bulk, bool IsLesser, bool IsBoss);
}
