/*
 * Checks how earned experience becomes account levels, on the result window's bar, on the hub's
 * bar and over a whole course of runs. The first two swap in a short Table, where the entry at a
 * level's index is the experience needed to leave it. Saved levels are read back from Prefs and
 * compared with what the bars show.
 */
namespace Zephyrun.Tests;

public sealed class AccountLevelTests
{
    static readonly int[] Table = [0, 10, 50, 100, 150, 200, 300];

    [Theory]
    [InlineData(3, 40, 200, 4, 140, 1)]
    [InlineData(3, 0, 100, 4, 0, 1)]
    [InlineData(3, 40, 0, 3, 40, 0)]
    [InlineData(3, 0, 260, 5, 10, 2)]
    [InlineData(5, 0, 900, 6, 700, 1)]
    [InlineData(6, 5, 900, 6, 5, 0)]
    [InlineData(99, 5, 900, 99, 5, 0)]
    public void TheResultBarSavesAtOnceAndPaysForEachLevelInTurn(
        int level, int exp, int earned, int newLevel, int newExp, int windows)
    {
        // Level 3 with 40 and 200 earned has 240; leaving 3 costs 100, so 140 remain at level 4,
        // short of its 150. Experience equal to the need is enough to rise. At the last level, 6,
        // or beyond it, nothing is added.
        var driver = Rehearsal.Run(save: Account(level, exp)).Lose(room: 0);
        Scene.Get<WinLoseWindow>().rewardExp = earned;
        Scene.Get<StageBallPanel>().levelBar =
            AccountBars.ResultBar.Variant("Bar", root => root.Get<LevelBarNew>().experiencePerLevelList = Table);
        // The reward and the table must be in place before the bar appears. The result is already
        // saved then, before a level window has been awaited.
        driver.RunUntil(() => Scene.Find<LevelBarNew>() is not null);
        Assert.Equal((newLevel, newExp), (Prefs.GetInt("accountLevel"), Prefs.GetInt("accountExperience")));

        Assert.Equal(windows, driver.AwaitRewards());
        driver.StepSeconds(1);
        var bar = Scene.Get<LevelBarNew>();
        // Level 99 lies outside the table, so the last entry stands in. The bar is capped: 700
        // saved shows as 300 of 300.
        var need = Table[Math.Min(newLevel, 6)];
        Assert.Equal(($"{newLevel}", Math.Min(newExp, need), need), (bar.levelText.Text, bar.expBar.Value, bar.expBar.MaxValue));
        Assert.Equal(windows * AccountBars.LevelUpWindow.Dormant().Get<AccountLevelUpWindow>().rewardGem, Prefs.GetInt("gem"));
        Assert.Single(Scene.Get<WinLoseWindow>().rewardsHolder.Children);
    }

    [Fact]
    public void TheHubBarCountsUpThroughItsLevelsAndStopsAtTheLast()
    {
        var driver = Driver.Empty(save: Account(4, 100));
        var bar = Kit.CreateCanvas().AccountLevelBar();
        bar.experiencePerLevelList = Table;
        driver.Step();
        bar.AddExp(400);
        driver.Step(60);
        // The bar counts one point a step: 50 steps finish level 4 and ten more count towards
        // level 5.
        Assert.Equal(("5", 10), (bar.levelText.Text, bar.expBar.Value));

        driver.Step(600);
        Assert.Equal(("MAX", 6), (bar.levelText.Text, Prefs.GetInt("accountLevel")));
        // Two levels are gained, but one window stands, the one for level 5.
        Assert.Equal(5, Assert.Single(Scene.All<AccountLevelUpWindow>()).newLevel);
    }

    [Fact]
    public void TheFiveWorldsInSevenRunsEachLeadToTheEarlyTwenties()
    {
        Driver.Empty();
        var result = ResultWindow.Template.Dormant().Get<WinLoseWindow>();
        var total = 0;
        for (var world = 1; world <= 5; world++)
        {
            foreach (var room in new[] { 8, 10, 14, 19, 20, 26, 30 })
            {
                result.stage = room;
                total += result.CalculateExp(world);
            }
        }

        // The condition pays each level's need out of total as it goes, so the count is the number
        // of levels the 35 runs can afford.
        Assert.InRange(AccountBars.ExperiencePerLevel.TakeWhile(need => (total -= need) >= 0).Count(), 21, 26);
    }

    static Action<Preferences> Account(int level, int exp) => saved =>
    {
        saved.SetInt("accountLevel", level);
        saved.SetInt("accountExperience", exp);
    };
}
