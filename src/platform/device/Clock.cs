using System.Globalization;

namespace Zephyrun.Platform;

/// <summary>The current world's wall clock, in local time, and the text form in which times are saved.</summary>
public static class Clock
{
    const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static DateTime Now => World.Current.Device.Clock.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>The time that a text holds, or null when it is empty or cannot be read.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
