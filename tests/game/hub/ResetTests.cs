/*
 * Checks when the daily and weekly resets fall and what they do to quests, claims and countdowns.
 * Tests seed the saves through Rested, work the quest desk by clicks, then read the saved states
 * back through QuestStates. Return moves the clock and restarts the game, so a reset is seen as a
 * returning player meets it. Restarting yields the driver to go on with, which is why tests
 * reassign it.
 */
namespace Zephyrun.Tests;

public class ResetTests : HubTest
{
    /// <summary>
    /// The order fixes the positions in every expected array below: login, stage, shop, chest, then
    /// the counter of claims.
    /// </summary>
    static readonly string[] QuestKeys =
        [SavedKeys.DayQLogin, SavedKeys.DayQStage, SavedKeys.DayQShop, SavedKeys.DayQChest, SavedKeys.DayQAllQuest];

    static int[] QuestStates => [.. QuestKeys.Select(Saved)];

    /// <summary>
    /// A reset lies strictly after the given time, so 08:00:00 exactly gives the next day. The
    /// weekly one skips a Monday that has already begun: 06:00 on Monday the 14th gives the 21st,
    /// though the daily reset still falls that same morning.
    /// </summary>
    [Theory]
    [InlineData("2030-01-09 10:15:00", "2030-01-10 08:00:00", "2030-01-14 08:00:00")] // Wednesday
    [InlineData("2030-01-13 07:59:59", "2030-01-13 08:00:00", "2030-01-14 08:00:00")] // Sunday
    [InlineData("2030-01-14 06:00:00", "2030-01-14 08:00:00", "2030-01-21 08:00:00")] // Monday
    [InlineData("2030-12-31 08:00:00", "2031-01-01 08:00:00", "2031-01-06 08:00:00")]
    public void ResetsFallOnTheNextMorningAndTheNextMonday(string now, string daily, string weekly)
    {
        var time = Clock.Parse(now)!.Value;

        Assert.Equal((daily, weekly), (Clock.Format(ResetTimer.NextMorning(time)), Clock.Format(ResetTimer.NextMonday(time))));
    }

    [Fact]
    public void AllQuestsCanBeClaimedOnceAndComeBackByTheDayAndByTheWeek()
    {
        var driver = Rested();
        driver.Click("Quests").Click("Go", index: 1).Click("BuyGold").Click("FreeNormalChest");
        driver.StepSeconds(2).Click("Continue").Click("Close");
        driver.Click("Play").RunUntil(() => Scene.Name == SceneNames.Stage);
        driver.Clock.Advance(TimeSpan.FromMinutes(15));
        driver.ReloadHub().StepSeconds(1);
        Assert.Equal([1, 1, 1, 1, 0], QuestStates);

        var gold = Saved(SavedKeys.Gold);
        driver.Click("Quests");
        while (driver.CanClick("Claim")) ClickTwiceAtOnce(driver, "Claim");
        // The last number counts claims: four ordinary quests bring it to 4, and claiming the
        // fifth quest adds itself, giving 5. A double click that paid twice would show here and in
        // the totals below.
        Assert.Equal([2, 2, 2, 2, 5], QuestStates);
        Assert.Equal(Total(QuestSlot.questReward.Gem), Saved(SavedKeys.Gem));
        Assert.Equal(gold + Total(QuestSlot.questReward.Gold), Saved(SavedKeys.Gold));
        driver.Click("Close").Click("AddEnergy").Click("FreeEnergy");

        // One minute before the hour nothing may change; at 08:00:00 exactly the reset is due.
        driver = Return(driver, "2030-01-10 07:59:00");
        Assert.Equal([2, 2, 2, 2, 5], QuestStates);

        driver = Return(driver, "2030-01-10 08:00:00");
        // The login quest is back at 1 rather than 0 because the visit itself fulfils it. The
        // chest quest keeps its 2, since it waits for the weekly reset on Monday the 14th.
        Assert.Equal([1, 0, 0, 2, 0], QuestStates);
        Assert.Equal(0, Saved(SavedKeys.DayRefillEnergyAd));

        Return(driver, "2030-01-14 08:00:05");
        Assert.Equal([1, 0, 0, 0, 0], QuestStates);
        Assert.Equal("2030-01-21 08:00:00", Prefs.GetString(SavedKeys.WeeklyQuestResetTime));

        static int Total(QuestSlot.questReward reward) =>
            HubTuning.Quests.Where(quest => quest.Reward == reward).Sum(quest => quest.Amount);
    }

    [Fact]
    public void ADoubleClickOnClaimPaysOnceAndLeavesTheDeskOpen()
    {
        var driver = Rested().Click("Quests");
        // The point is taken before the first click, so that the second click lands on the same
        // spot whatever the desk shows there by then.
        var (point, login) = (HitTest.Reach(driver.FindButton("Claim")!)!.Value, HubTuning.Quests[0]);
        var before = Saved(login.Reward == QuestSlot.questReward.Gold ? SavedKeys.Gold : SavedKeys.Gem);

        driver.Click(point).Step(4).Click(point).StepSeconds(1);

        Assert.Equal(before + login.Amount, Saved(login.Reward == QuestSlot.questReward.Gold ? SavedKeys.Gold : SavedKeys.Gem));
        Assert.Equal([2, 0, 0, 0, 1], QuestStates);
        Assert.NotNull(Scene.Find<QuestPanel>());
    }

    [Fact]
    public void EveryClaimCountsTowardsTheFifthQuestWhichStaysTakenPastItsGoal()
    {
        // Both resets are put an hour ahead, otherwise the start could clear the seeded quest
        // states.
        var later = In(TimeSpan.FromHours(1));
        var driver = Rested(
            (SavedKeys.DailyQuestResetTime, later), (SavedKeys.WeeklyQuestResetTime, later), (SavedKeys.DayQLogin, 2),
            (SavedKeys.DayQChest, 2), (SavedKeys.DayQStage, 2), (SavedKeys.DayQShop, 1), (SavedKeys.DayQAllQuest, 5));

        // Only the shop quest is left to claim, which lifts the counter from 5 to 6. Reopening the
        // desk builds the slots from the saves again.
        driver.Click("Quests").Click("Claim").Click("Close").Click("Quests");

        var count = Scene.All<QuestSlot>().Single(slot => slot.questCond == QuestSlot.questCondition.AllQuest);
        Assert.Equal((6, "1/1", true), (Saved(SavedKeys.DayQAllQuest), count.conditionNumberText.Text, count.claimImage.Active));
        Assert.False(driver.CanClick("Claim"));
    }

    [Fact]
    public void AResetThatFallsDueOverTheOpenDeskHappensOnce()
    {
        var driver = Return(Rested().Click("Quests").Click("Claim"), "2030-01-10 07:59:55").Click("Quests");
        Assert.False(driver.CanClick("Claim"));

        // Frames alone run the countdown out, so the wall clock is still short of the hour.
        for (var frame = 0; frame < 5 * Time.FramesPerSecond; frame++) driver.World.Step();
        // The claim works again because the countdown reset the quest. A second reset in the
        // following seconds would turn Claimed back into Done.
        driver.Click("Claim").StepSeconds(10);

        Assert.Equal((int)questState.Claimed, Saved(SavedKeys.DayQLogin));
        Assert.Equal("2030-01-11 08:00:00", Prefs.GetString(SavedKeys.DailyQuestResetTime));
    }

    [Fact]
    public void AVeryFirstVisitBeforeTheHourCountsDownToTheResetThatItSaved()
    {
        var driver = Rested();
        Prefs.SetString(SavedKeys.DailyQuestResetTime, "");
        driver = Return(driver, "2030-01-10 06:20:30");

        var saved = Clock.Parse(Prefs.GetString(SavedKeys.DailyQuestResetTime))!.Value;
        Assert.Equal("2030-01-10 08:00:00", Clock.Format(saved));
        // From 06:20:30 to 08:00:00 is 5970 seconds, and the timer must agree with the time that
        // was saved.
        Assert.Equal((saved - Clock.Now).TotalSeconds, Hub.dailyTimer.SecondsLeft!.Value, precision: 1);
    }

    [Fact]
    public void TheWeeklyCountdownMovesWhileItIsStillDaysLong()
    {
        var driver = Rested();
        var before = Hub.weeklyTimer.SecondsLeft!.Value;

        driver.StepSeconds(2);

        Assert.Equal(before - 2, Hub.weeklyTimer.SecondsLeft!.Value, precision: 2);
    }

    /// <summary>
    /// A time too far ahead is replaced without a reset, so the login stays claimed. A past or
    /// unreadable time counts as due, so the login quest is reset and at once fulfilled by the
    /// visit.
    /// </summary>
    [Theory]
    [InlineData("2044-05-05 08:00:00", questState.Claimed)]
    [InlineData("2011-05-05 08:00:00", questState.Done)]
    [InlineData("13/45/2030", questState.Done)]
    public void AStrangeStoredTimeGivesWayToTheNextReset(string stored, questState login)
    {
        Rested((SavedKeys.DailyQuestResetTime, stored), (SavedKeys.WeeklyQuestResetTime, stored),
            (SavedKeys.DayQLogin, questState.Claimed));

        Assert.Equal((int)login, Saved(SavedKeys.DayQLogin));
        Assert.Equal("2030-01-10 08:00:00", Prefs.GetString(SavedKeys.DailyQuestResetTime));
        Assert.Equal("2030-01-14 08:00:00", Prefs.GetString(SavedKeys.WeeklyQuestResetTime));
    }

    /// <summary>
    /// Times must go forward from call to call, since a fake clock refuses to be set back.
    /// </summary>
    static Driver Return(Driver driver, string time)
    {
        driver.Clock.SetUtcNow(new DateTimeOffset(Clock.Parse(time)!.Value, TimeSpan.Zero));
        return driver.Restart().AwaitHub();
    }
}
