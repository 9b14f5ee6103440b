namespace Zephyrun.Platform;

/// <summary>What a timed sequence yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool IsUnscaled)
{
    /// <summary>Keeps a wait of a whole number of frames from losing one to rounding.</summary>
    internal const double Tolerance = 1e-5;

    public static Wait Frame => new(0, IsUnscaled: true);

    public static Wait Seconds(float seconds) => new(seconds, IsUnscaled: false);

    public static Wait RealSeconds(float seconds) => new(seconds, IsUnscaled: true);
}

/// <summary>A running timed sequence; see <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    bool hasEnded;
    long lastFrame;
    double wakeTime;

    internal Sequence(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning => !hasEnded && !Owner.IsDestroyed;

    internal Component Owner { get; }

    internal bool IsDue => IsRunning && Timeline.Frame > lastFrame && Now + Wait.Tolerance >= wakeTime;

    Timeline Timeline => Owner.Object.World.Time;

    double Now => steps.Current.IsUnscaled ? Timeline.RealNow : Timeline.Now;

    public void Stop() => hasEnded = true;

    internal void Resume()
    {
        try
        {
            if (!steps.MoveNext()) Stop();
            lastFrame = Timeline.Frame;
            wakeTime = Now + steps.Current.Duration;
        }
        catch (Exception fault) when (Owner.Object.World.Survives(fault, Owner))
        {
            Stop();
        }
    }
}
