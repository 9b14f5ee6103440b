using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zephyrun.Playtest;

/// <summary>The benchmark's stopwatch and its sums. Times are milliseconds.</summary>
static class Watch
{
    const int ThreadClock = 3;

    /// <summary>Leaves out the time in which this thread waits, be it for other programs or for the game's own threads.</summary>
    public static bool CountsCpuTime { get; set; }

    public static double Now
    {
        get
        {
            if (!CountsCpuTime) return Stopwatch.GetElapsedTime(0).TotalMilliseconds;
            clock_gettime(ThreadClock, out var time);
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    public static double Time(Action work)
    {
        var start = Now;
        work();
        return Now - start;
    }

    public static double Median(this List<double> samples) => samples.Percentile(50);

    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public static double Rounded(this double figure) => Math.Round(figure, figure < 10 ? 2 : 1);

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out Timespec time);

    readonly record struct Timespec(long Seconds, long Nanoseconds);
}
