namespace Zephyrun;

/// <summary>An offer of the shop that is free once a day.</summary>
public sealed class FreeClaim(string flagKey, string resetTimeKey)
{
    const int Available = 0, Used = 1;

    public static FreeClaim NormalChest { get; } = new(SavedKeys.DailyAdNormal, SavedKeys.AdNormalResetTime);
    public static FreeClaim EpicChest { get; } = new(SavedKeys.DailyAdEpic, SavedKeys.AdEpicResetTime);
    public static FreeClaim Gold { get; } = new(SavedKeys.DailyAdGold, SavedKeys.AdGoldResetTime);

    /// <summary>Also true before the very first claim.</summary>
    public bool IsAvailable => Prefs.GetInt(flagKey) == Available;

    /// <summary>Has been claimed before and has come back since.</summary>
    public bool HasReturned => Prefs.Has(flagKey) && IsAvailable;

    public bool IsUsed => Prefs.GetInt(flagKey) == Used;

    public void Use(int resetHour)
    {
        Prefs.SetInt(flagKey, Used);
        ReturnTomorrow(resetHour);
    }

    /// <summary>Brings the claim back if its time has come.</summary>
    public void Check(int resetHour)
    {
        if (!IsUsed) return;

        var returns = Clock.Parse(Prefs.GetString(resetTimeKey));
        if (returns is null || returns <= Clock.Now) Prefs.SetInt(flagKey, Available);
        else if (returns > Tomorrow(resetHour)) ReturnTomorrow(resetHour); // The wall clock has been set back.
    }

    static DateTime Tomorrow(int hour) => Clock.Today.AddDays(1).AddHours(hour);

    void ReturnTomorrow(int hour) => Prefs.SetString(resetTimeKey, Clock.Format(Tomorrow(hour)));
}
