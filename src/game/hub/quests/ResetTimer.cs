namespace Zephyrun;

/// <summary>A reset that comes round by the calendar, whether the player is in the hub at that moment or arrives later.</summary>
/// <param name="key">Where the time of the next reset is saved.</param>
/// <param name="nextAfter">The time of the reset that follows a given moment.</param>
public sealed class ResetTimer(string key, Func<DateTime, DateTime> nextAfter, Action reset)
{
    public const int ResetHour = 8;

    const int DaysInWeek = 7;

    /// <summary>Null while no countdown runs. A week in single precision would be too coarse to lose a frame from.</summary>
    public double? SecondsLeft { get; private set; }

    DateTime? Stored => Clock.Parse(Prefs.GetString(key));

    public static DateTime NextMorning(DateTime time) => time.Date.AddDays(time.Hour < ResetHour ? 0 : 1).AddHours(ResetHour);

    /// <summary>On a Monday this is a full week ahead, whatever the hour.</summary>
    public static DateTime NextMonday(DateTime time) =>
        time.Date.AddDays(DaysInWeek - (time.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek).AddHours(ResetHour);

    /// <summary>Resets if that is due, and otherwise starts the countdown.</summary>
    /// <param name="countsDownFirst">Whether the very first reset goes on to count down to the next, which it has saved.</param>
    public void Check(bool countsDownFirst)
    {
        var now = Clock.Now;
        var stored = Stored;
        if (stored > now)
        {
            // A time beyond the next reset was saved before the wall clock was set back, and must not be waited for.
            var next = nextAfter(now);
            CountDownTo(Store(stored < next ? stored.Value : next));
            return;
        }

        reset();
        var due = Store(nextAfter(now));
        if (stored is null && countsDownFirst) CountDownTo(due);
    }

    public void Tick(float seconds)
    {
        SecondsLeft -= seconds;
        if (SecondsLeft is not <= 0) return;

        // Frames may run a little ahead of the wall clock, which must not bring the same reset round twice.
        var now = Clock.Now;
        reset();
        CountDownTo(Store(nextAfter(Stored is { } due && due > now ? due : now)));
    }

    void CountDownTo(DateTime time) => SecondsLeft = (time - Clock.Now).TotalSeconds;

    DateTime Store(DateTime time)
    {
        Prefs.SetString(key, Clock.Format(time));
        return time;
    }
}
