namespace Zephyrun;

/// <summary>The two clocks that energy grows back by.</summary>
/// <param name="Next">When the next point is due.</param>
/// <param name="Last">When a point was last granted.</param>
public readonly record struct Regeneration(DateTime Next, DateTime Last)
{
    /// <summary>The points owed by <paramref name="now"/>, at most <paramref name="room"/>, and the clocks after them.</summary>
    public (long Points, Regeneration Clocks) CatchUp(DateTime now, TimeSpan period, long room)
    {
        // After the wall clock has been set back, the wait is still never longer than one period.
        var next = Earlier(Next, now + period);
        var last = Earlier(Last, now);
        if (now <= next || room <= 0) return (0, new Regeneration(next, last));

        // One point is due already; the others count from the later of the two clocks.
        var start = last > next ? last : next;
        var further = Math.Max((now - start).Ticks - 1, 0) / period.Ticks;
        var points = Math.Min(1 + further, room);
        return (points, new Regeneration(start.AddTicks(points * period.Ticks), now));
    }

    /// <summary>A wait as minutes and seconds, such as 04:05.</summary>
    public static string Countdown(TimeSpan left) => left < TimeSpan.Zero ? "00:00" : $"{left.Minutes:D2}:{left.Seconds:D2}";

    static DateTime Earlier(DateTime first, DateTime second) => first < second ? first : second;
}
