namespace Zephyrun.Playtest;

/// <summary>
/// An enemy as the bot has it in mind: noticed a moment after it came on the screen, followed as late as it was noticed,
/// and remembered for a while where it was last seen. Places are measured from the room's origin.
/// </summary>
sealed class Foe(enemy body, int lag)
{
    /// <summary>How long an enemy that has left the screen is remembered where it was, in frames.</summary>
    const int Remembrance = 4 * Time.FramesPerSecond;

    readonly Queue<Vector2> sights = [];
    long vanished;

    public enemy Body => body;

    /// <summary>Where the gun would aim at it, as far as the bot knows.</summary>
    public Vector2 Target
    {
        get;
        private set => (field, IsNoticed) = (value, true);
    }

    /// <summary>Half its width.</summary>
    public float Bulk { get; private set; }

    /// <summary>Hidden, or only the young of another.</summary>
    public bool IsLesser { get; private set; }

    public bool IsBoss { get; } = body.isBoss;

    public bool IsNoticed { get; private set; }

    public long LastSeen { get; private set; }

    public void See(long frame, Vector2 target, float bulk, bool isLesser)
    {
        (LastSeen, Bulk, IsLesser) = (frame, bulk, isLesser);
        sights.Enqueue(target);
        if (sights.Count > lag) Target = sights.Dequeue();
    }

    /// <summary>It is not on the screen, or is seen to be gone, in this frame.</summary>
    public void Miss(long frame, bool isSeenGone)
    {
        if (sights.TryDequeue(out var target)) Target = target;
        if (isSeenGone && vanished == 0) vanished = frame;
    }

    public bool IsForgotten(long frame) => frame - LastSeen > Remembrance || vanished > 0 && frame - vanished > lag;
}
