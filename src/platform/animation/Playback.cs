namespace Zephyrun.Platform;

/// <summary>One playing of a motion.</summary>
public sealed class Playback
{
    internal Playback(BoundMotion bound, bool loops, float delay = 0) => (Bound, Loops, Delay) = (bound, loops, delay);

    public string Name => Bound.Motion.Name;
    public float Duration => Bound.Motion.Duration;
    public bool Loops { get; }

    /// <summary>Seconds since it began. It runs on past the end.</summary>
    public float Time { get; private set; }

    /// <summary>Has been played through at least once.</summary>
    public bool IsDone => Time >= Duration;

    /// <summary>The moment of the motion that is shown.</summary>
    public float Moment => Loops ? Time % Duration : Math.Min(Time, Duration);

    internal BoundMotion Bound { get; }

    /// <summary>In a queue: how long the playback before it lasts, or 0 to let that one finish.</summary>
    internal float Delay { get; }

    // Events are counted off rather than found by their time, so that rounding can neither skip nor repeat one.
    int lap;
    int nextEvent;

    internal void Advance(float delta) => Time += delta;

    /// <summary>The next thing that has come due: an event's name, or null for the end of a lap.</summary>
    internal bool TryTakeDue(out string? eventName)
    {
        var events = Bound.Motion.Events;
        var isLapEnd = nextEvent == events.Count;
        eventName = isLapEnd ? null : events[nextEvent].Name;
        if ((lap > 0 && !Loops) || Time < lap * Duration + (isLapEnd ? Duration : events[nextEvent].Time)) return false;
        (lap, nextEvent) = isLapEnd ? (lap + 1, 0) : (lap, nextEvent + 1);
        return true;
    }
}
