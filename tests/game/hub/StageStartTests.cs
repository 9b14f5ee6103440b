/*
 * Checks what starting a run costs and what it brings back to the hub. One test plays the whole
 * round: start, loss in room 7, rewards, claims and a restart that must show the same values from
 * the saves. The others start with chosen energy and tutorial steps and look at the energy left
 * and the scene reached.
 */
namespace Zephyrun.Tests;

public class StageStartTests : HubTest
{
    [Fact]
    public void ARunFromTheHubComesBackWithItsRewardsSaved()
    {
        var driver = Rested((SavedKeys.Slot(EquipSlot.Weapon), "100.1.1.0;"));
        driver.Click("Play").RunUntil(() => Scene.Find<test>() is not null);
        var state = TimelessTransponder.Current;
        Assert.Equal((state.playerBaseAttack + 30, WeaponKind.Machinegun), (state.playerAttack, state.Weapons.weaponId));
        Assert.Contains(driver.Log, line => line.Contains($"Start game; Player atk when start={state.playerAttack};"));

        // The boots are put among the stage's drops by hand, so the test does not depend on luck.
        state.stageDropItemsList.Add(new Item(ItemId.RushBoots, level: 1, grade: 1));
        Assert.True(driver.StepSeconds(4).Lose(room: 7).AwaitRewards() > 0);
        driver.Click("Continue").AwaitHub().Click("MilestoneChest").Click("Collect").Click("Quests");
        driver.Click("Claim").Click("Claim");
        var (gold, gems) = (Scene.Get<GoldBar>().Amount, Scene.Get<GemBar>().Amount);

        driver = driver.Restart().AwaitHub();
        // Room 7 has passed the milestone 1-5, which was collected above, so 1-10 is next.
        AssertShows(driver, "Max Level: 7/30");
        AssertShows(driver, "Reach 1-10");
        Assert.Equal((gold, gems, 2), (Saved(SavedKeys.Gold), Saved(SavedKeys.Gem), Saved(SavedKeys.DayQAllQuest)));
        Assert.Equal(ItemId.RushBoots, Assert.Single(Inventory).id);
        // The run cost ten energy; the upper bound allows for one point regained meanwhile.
        Assert.InRange(Energy.currentEnergy, HubTuning.MaxEnergy - 10, HubTuning.MaxEnergy - 9);
        Assert.True(Hub is { accountLevel: > 1, talentNotifyIcon.Active: true, shopNotifyIcon.Active: true });
    }

    /// <summary>
    /// Nine is one short, and a negative value is raised to 0 without a start. Ten is enough, but a
    /// waiting talent lesson keeps the player in the hub with the energy unspent.
    /// </summary>
    [Theory]
    [InlineData(9, TutorialStep.Done, 9)]
    [InlineData(-500, TutorialStep.Done, 0)]
    [InlineData(10, TutorialStep.LearnTalent, 10)]
    [InlineData(10, TutorialStep.Done, 0)]
    public void PlayNeedsTenEnergyAndNoLessonWaiting(int energy, TutorialStep step, int left)
    {
        var driver = HubDriver.Start(
            (SavedKeys.CurrentEnergy, energy), (SavedKeys.NextEnergyTime, In(TimeSpan.FromHours(1))),
            (SavedKeys.Tutorial, step), (SavedKeys.Gold, 3000));

        Scene.Get<LoadScreen>().StartFadeInMainHub();
        driver.StepSeconds(2);

        Assert.Equal((left, left < energy), (Saved(SavedKeys.CurrentEnergy), Scene.Name == SceneNames.Stage));
    }

    [Fact]
    public void AStartBelowTenEnergyCostsNothingAndOffersARefill()
    {
        HubDriver.Start((SavedKeys.CurrentEnergy, 9), (SavedKeys.NextEnergyTime, In(TimeSpan.FromHours(1))));

        Hub.StartGame();

        Assert.Equal(9, Saved(SavedKeys.CurrentEnergy));
        Assert.NotNull(Scene.Find<EnergyBuyPanel>());
    }

    [Fact]
    public void ASecondStartCostsNothingAndOffersARefill()
    {
        Rested();

        // No step lies between the calls, so the second one meets a start already under way and
        // must not charge another ten.
        Hub.StartGame();
        Hub.StartGame();

        Assert.Equal(HubTuning.MaxEnergy - 10, Saved(SavedKeys.CurrentEnergy));
        Assert.NotNull(Scene.Find<EnergyBuyPanel>());
    }
}
