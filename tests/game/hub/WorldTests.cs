/*
 * Checks the milestone chest, the opening of new worlds and the world selection. Tests seed the
 * reached world, room and reward index through Rested, then compare the hub's labels with the
 * saves. Worlds run from 1 to 5, and rooms up to 30 with a milestone at each fifth.
 */
namespace Zephyrun.Tests;

public class WorldTests : HubTest
{
    /// <summary>
    /// Each world has six milestones and the index counts from 1, with 0 read as 1. Index 12 gives
    /// (12 - 1) / 6 = 1, so world 2, and the remainder 5 gives its sixth milestone, room 30. Index
    /// 13 begins world 3, and 37 lies past the end.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4, "Reach 1-5")]
    [InlineData(0, 1, 5, "Get reward 1-5")]
    [InlineData(12, 3, 0, "Get reward 2-30")]
    [InlineData(13, 3, 0, "Reach 3-5")]
    [InlineData(31, 5, 30, "Reach 6-5")]
    [InlineData(36, 7, 0, "Get reward 6-30")]
    [InlineData(37, 7, 30, "All claimed")]
    public void TheChestPaysOnlyAMilestoneThatHasBeenReached(int index, int world, int room, string text)
    {
        var driver = Rested((SavedKeys.WorldReward, index), (SavedKeys.CurrentWorld, world), (SavedKeys.Stage, room));
        AssertShows(driver, text);

        Hub.WorldReward2();

        var pays = text.StartsWith("Get", StringComparison.Ordinal);
        // A paid milestone moves the index on by one, so 0 becomes 2 because it counted as 1.
        Assert.Equal(pays ? (20, Math.Max(index, 1) + 1) : (0, index), (Saved(SavedKeys.Gem), Saved(SavedKeys.WorldReward)));
    }

    [Fact]
    public void MilestonesAlternateAndShowOnTheCountersAtOnce()
    {
        // Room 10 has reached two milestones, 1-5 and 1-10, so a third click must change nothing.
        var driver = Rested((SavedKeys.Stage, 10));

        ClickTwiceAtOnce(driver, "MilestoneChest");
        Assert.Equal((20, 1), (Saved(SavedKeys.Gem), Saved(SavedKeys.KeyEpic)));

        driver.Click("Collect").Click("MilestoneChest").Click("Collect");
        Assert.Equal((40, 1), (Scene.Get<GemBar>().Amount, Scene.Get<TalentBar>().Amount));
        // The reward may lift the energy above its maximum.
        AssertShows(driver, $"{HubTuning.MaxEnergy + 10}/{HubTuning.MaxEnergy}");
        AssertSavesNothing(driver, () => driver.Click("MilestoneChest"));
    }

    /// <summary>
    /// World 3 opens at room 0. World 5 has no successor and keeps its 30 rooms, but the unlock
    /// flag is cleared in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, "Foundry")]
    [InlineData(5, 5, 30, "Stages Cleared")]
    public void ACompletedWorldOpensTheNextIfThereIsOne(int world, int opened, int room, string text)
    {
        var driver = Rested((SavedKeys.CurrentWorld, world), (SavedKeys.Stage, 30), (SavedKeys.UnlockedNewWorld, 1));

        Assert.Equal((opened, room), (Saved(SavedKeys.CurrentWorld), Saved(SavedKeys.Stage)));
        Assert.Equal(0, Saved(SavedKeys.UnlockedNewWorld));
        Assert.Equal(opened > world, driver.CanClick("Continue"));
        AssertShows(driver, text);
        AssertShows(driver, $"EPISODE {opened}: STARSHIP");
    }

    [Fact]
    public void TheSelectionShowsTheBestRoomAndChoosesAmongOpenWorlds()
    {
        var driver = Rested((SavedKeys.CurrentWorld, 3), (SavedKeys.Stage, 17)).Click("Worlds");
        AssertShows(driver, "top result 17 / 30");
        AssertShows(driver, "EPISODE 2: STARSHIP");
        Assert.False(driver.CanClick("World4"));

        AssertShows(driver.Click("World2"), "Stage Cleared");
        driver.Click("Play").RunUntil(() => Hub.isGameStarted);

        // portalIndex counts from 0, so world 2 is 1.
        Assert.Equal(1, TimelessTransponder.Current.portalIndex);
    }

    [Fact]
    public void TheSelectionOpensAtTheHighestWorld() =>
        Assert.True(Rested((SavedKeys.CurrentWorld, 5)).Click("Worlds").CanClick("World5"));

    [Theory]
    [InlineData(9, 5)]
    [InlineData(-2, 1)]
    public void ASavedWorldThatDoesNotExistPlaysTheNearest(int saved, int played)
    {
        Rested((SavedKeys.CurrentWorld, saved)).Click("Worlds").Click("Close");

        Assert.Equal(played, Hub.currentWorldNumber);
    }
}
