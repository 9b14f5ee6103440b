namespace Zephyrun;

// The daily and the weekly reset.
public sealed partial class MainHub
{
    public readonly ResetTimer dailyTimer = new(SavedKeys.DailyQuestResetTime, ResetTimer.NextMorning, ResetDailyParameters);
    public readonly ResetTimer weeklyTimer = new(SavedKeys.WeeklyQuestResetTime, ResetTimer.NextMonday, ResetWeeklyParameters);

    public static void ResetDailyParameters()
    {
        Quests.ResetDaily();
        QuestSlot.RefreshAll();
        Scene.Find<EnergyBuyPanel>()?.Check();
    }

    public static void ResetWeeklyParameters()
    {
        Quests.ResetWeekly();
        QuestSlot.RefreshAll();
    }

    /// <summary>A very first visit before the reset hour counts down to that hour of the same morning.</summary>
    public void CheckDailyQuestReset() => dailyTimer.Check(countsDownFirst: Clock.Now.Hour < ResetTimer.ResetHour);

    public void CheckWeeklyQuestReset() => weeklyTimer.Check(countsDownFirst: true);

    void CountDownToResets()
    {
        dailyTimer.Tick(Time.Step);
        weeklyTimer.Tick(Time.Step);
    }
}
