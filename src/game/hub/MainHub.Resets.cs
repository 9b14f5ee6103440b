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

    public void CheckDailyQuestReset()
    {
        // A very first visit before the reset hour counts down whole hours.
        var now = Clock.Now;
        var hoursLeft = ResetTimer.ResetHour - now.Hour;
        var wholeSecond = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        dailyTimer.Check(firstCountdown: hoursLeft > 0 ? wholeSecond.AddHours(hoursLeft) : null);
    }

    public void CheckWeeklyQuestReset() => weeklyTimer.Check(firstCountdown: ResetTimer.NextMonday(Clock.Now));

    void CountDownToResets()
    {
        dailyTimer.Tick(Time.Step);
        weeklyTimer.Tick(Time.Step);
    }
}
