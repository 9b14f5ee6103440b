/*
 * Checks how energy grows back with time, is spent on runs and is refilled from the panel. The
 * first tests call Regeneration directly with made-up times. The others start the hub from saved
 * keys, move the driver's clock or press buttons, and then compare Energy.currentEnergy, the saved
 * values and the text on screen.
 */
namespace Zephyrun.Tests;

public class EnergyTests : HubTest
{
    const int Max = HubTuning.MaxEnergy;

    /// <summary>
    /// All times are seconds from the driver's start, and a period is 600. In the fourth row one
    /// point is due at 0; the next counts from 500, falls due at 1100, and leaves 1700 as the next
    /// time. In the last row the stored time is far more than a period ahead, so the wait restarts
    /// at now + 600.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1500, 15, 3, 1800)] // Points fall due at 0, 600 and 1200.
    [InlineData(0, -900, 1800, 1, 1, 600)] // There is room for only one.
    [InlineData(0, 0, 600, 15, 1, 600)] // A point is due once its time has passed, not when it is reached.
    [InlineData(0, 500, 1200, 15, 2, 1700)] // Further points count from the last grant when that is later.
    [InlineData(100, 0, 50, 15, 0, 100)]
    [InlineData(9_000_000, 9_000_000, 0, 15, 0, 600)] // The wall clock was set back.
    public void TimeAwayGrowsEnergyBack(int next, int last, int now, int room, int points, int nextAfter)
    {
        static DateTime At(int seconds) => Driver.StartTime.DateTime.AddSeconds(seconds);

        var (granted, clocks) = new Regeneration(At(next), At(last)).CatchUp(At(now), TimeSpan.FromSeconds(600), room);

        Assert.Equal((points, At(nextAfter)), (granted, clocks.Next));
    }

    [Theory]
    [InlineData(245, "04:05")]
    [InlineData(3, "00:03")]
    [InlineData(-2, "00:00")]
    public void TheCountdownHasTwoDigitsOnEachSide(int seconds, string text) =>
        Assert.Equal(text, Regeneration.Countdown(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The earliest date fills the bar to Max, even from two billion below zero, but leaves a count
    /// above Max alone. The latest date, to which DateTime cannot add a period, gives one point
    /// after a normal wait. An unreadable time such as "soon" gives one point more than that.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01 00:00:00", 10, Max)]
    [InlineData("0001-01-01 00:00:00", -2_000_000_000, Max)]
    [InlineData("0001-01-01 00:00:00", Max + 40, Max + 40)]
    [InlineData("9999-12-31 23:59:59", 10, 11)]
    [InlineData("soon", 10, 12)]
    [InlineData("", 10, 12)]
    public void NoStoredTimeHangsTheHubOrTakesEnergyAway(string time, int energy, int onePeriodLater)
    {
        var driver = HubDriver.Start(
            (SavedKeys.CurrentEnergy, energy), (SavedKeys.NextEnergyTime, time), (SavedKeys.LastEnergyTime, time));

        // The extra second is needed because a point is granted once its time has passed, not when
        // it is reached.
        driver.StepSeconds(HubTuning.SecondsPerEnergy + 1);

        Assert.Equal(onePeriodLater, Saved(SavedKeys.CurrentEnergy));
        AssertShows(driver, $"{onePeriodLater}/{Max}");
    }

    [Theory]
    [InlineData(Max)]
    [InlineData(Max + 4)]
    public void EnergySpentFromAFullBarDoesNotComeStraightBack(int energy)
    {
        // A full bar leaves old dates behind. If they still counted after the spending, three
        // days' worth of points would fill the bar again at once.
        var longAgo = In(TimeSpan.FromDays(-3));
        var driver = HubDriver.Start(
            (SavedKeys.CurrentEnergy, energy), (SavedKeys.NextEnergyTime, longAgo), (SavedKeys.LastEnergyTime, longAgo));

        driver.Click("Play").RunUntil(() => Scene.Name == SceneNames.Stage);
        driver.ReloadHub();
        Assert.Equal(energy - 10, Energy.currentEnergy);

        driver.StepSeconds(HubTuning.SecondsPerEnergy);
        Assert.Equal(energy - 9, Energy.currentEnergy);
    }

    [Fact]
    public void AMissingCountStartsAtTwentyFiveAndAStartTakesTen()
    {
        // The next point is a minute off, so none joins the count while the scenes load.
        var driver = HubDriver.Start((SavedKeys.NextEnergyTime, In(TimeSpan.FromMinutes(1))), (SavedKeys.LastEnergyTime, In(TimeSpan.Zero)));
        Assert.Equal(25, Saved(SavedKeys.CurrentEnergy));

        driver.Click("Play").RunUntil(() => Scene.Name == SceneNames.Stage);
        driver.ReloadHub();
        Assert.Equal(15, Energy.currentEnergy);
    }

    [Fact]
    public void EnergySpentBelowAFullBarKeepsTheTimeOfTheNextPoint()
    {
        var soon = In(TimeSpan.FromSeconds(20));
        var driver = HubDriver.Start(
            (SavedKeys.CurrentEnergy, 30), (SavedKeys.NextEnergyTime, soon), (SavedKeys.LastEnergyTime, In(TimeSpan.Zero)));

        // The run costs 10, taking 30 to 20, and the stored time must stay the same to the letter,
        // or spending would restart the wait.
        Energy.Spend(EnergyBar.RunCost);
        driver.Step();
        Assert.Equal((20, soon), (Energy.currentEnergy, Prefs.GetString(SavedKeys.NextEnergyTime)));
    }

    [Fact]
    public void RefillsGoAboveTheMaximumAndRunOutForTheDay()
    {
        // The gems are exactly the price of one refill, so buying it leaves 0.
        var driver = Rested((SavedKeys.Gem, HubTuning.GemRefillPrice)).Click("AddEnergy");
        for (var i = 0; i < HubTuning.FreeRefillsADay; i++) driver.Click("FreeEnergy");
        driver.Click("BuyEnergy");

        Assert.Equal((Max + 10 * HubTuning.FreeRefillsADay + 30, 0), (Saved(SavedKeys.CurrentEnergy), Saved(SavedKeys.Gem)));
        AssertShows(driver, "Remaining attempts: 0");
        var panel = Scene.Get<EnergyBuyPanel>();
        AssertSavesNothing(driver, panel.BuyEnergyByAd);
        AssertSavesNothing(driver, panel.BuyEnergyByGem);

        // The refusal above could come from having no gems. With 1000 in hand and the day's count
        // at its limit, it must come from the limit.
        Prefs.SetInt(SavedKeys.Gem, 1000);
        Prefs.SetInt(SavedKeys.DayRefillEnergyGem, HubTuning.GemRefillsADay);
        AssertSavesNothing(driver, panel.BuyEnergyByGem);
    }

    [Fact]
    public void ANewPlayerCanPlayShortRunsForAnHour()
    {
        const int RunMinutes = 4;
        var driver = HubDriver.Start();
        // Sixty minutes in steps of four make 15 runs, or 150 energy, more than the 25 a new
        // player starts with. The free refills and the time that passes have to cover the rest.
        for (var minutes = 0; minutes < 60; minutes += RunMinutes)
        {
            if (!driver.CanClick("Play")) driver.Click("AddEnergy").Click("FreeEnergy").Click("Close").Step();
            Assert.True(driver.CanClick("Play"), $"out of energy after {minutes} minutes");
            Energy.Spend(EnergyBar.RunCost);
            // The clock moves on before the hub is loaded again, so the hub opens at the later
            // time and can credit the minutes spent away.
            driver.Clock.Advance(TimeSpan.FromMinutes(RunMinutes));
            driver.ReloadHub();
        }
    }
}
