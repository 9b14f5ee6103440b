/*
 * Ends staged runs by death or victory and checks what the result window saves, offers and pays.
 * Each test starts a run through Rehearsal, puts gold, drops or saved values in place, ends the
 * run with Lose, Win or a direct strike, and then reads the outcome from Prefs and the scene. The
 * setup comes before the ending, because the window reckons with what the run has gathered by
 * then.
 */
namespace Zephyrun.Tests;

public sealed class ResultWindowTests
{
    static WinLoseWindow Window => Scene.Get<WinLoseWindow>();

    [Theory]
    [InlineData(1, 12, 17, 17, 0, "end of game")]
    [InlineData(1, 20, 17, 20, 0, "end of game")]
    [InlineData(1, null, 3, 3, 0, "new best")]
    [InlineData(2, 12, 17, 12, 0, "end of game")]
    [InlineData(1, 12, 30, 30, 1, "Congratulations")]
    [InlineData(2, 12, 30, 12, 0, "Congratulations")]
    public void OnlyTheHighestWorldKeepsARecordAndOpensTheNext(
        int open, int? best, int room, int record, int unlock, string caption)
    {
        // The world played is 1 in each row, so open = 2 makes it a replay: room 17 then leaves a
        // saved best of 12 alone, while with open = 1 it becomes 17. A null best leaves "stage"
        // unwritten.
        var driver = Rehearsal.Run(world: 1, save: saved =>
        {
            saved.SetInt("currentWorld", open);
            if (best is not null) saved.SetInt("stage", best.Value);
        });
        if (room == 30) driver.Win();
        else driver.Lose(room);

        Assert.Equal((record, unlock), (Prefs.GetInt("stage"), Prefs.GetInt("unlockedNewWorld")));
        Assert.Equal(caption, Window.captionText.Text);
    }

    [Theory]
    [InlineData(0, "No gold, so no bonus", false)]
    [InlineData(1000, "Free bonus +500", true)]
    public void ABonusIsOfferedOnlyOnGoldThatWasWon(int gold, string caption, bool isOffered)
    {
        var driver = Rehearsal.Run();
        Scene.Get<GoldVault>().currentGold = gold;
        driver.Lose(room: 0).AwaitRewards();

        Assert.Contains(caption, driver.Texts());
        Assert.Equal(isOffered, driver.CanClick("Bonus"));
    }

    [Fact]
    public void EverythingIsPaidOnceHoweverFastOneClicks()
    {
        var driver = Rehearsal.Run();
        var state = TimelessTransponder.Current;
        // An odd sum shows the rounding: both glove perks raise 1001 to 1101, and the bonus is
        // 1101 / 2 = 550.
        Scene.Get<GoldVault>().currentGold = 1001;
        test.Hero.ItemPerks.isMidasGlovesCoin1 = test.Hero.ItemPerks.isMidasGlovesCoin2 = true;
        Item[] drops = [Item.GetMaterial(2), Item.GetMaterial(2), new(ItemId.Blaster, 1, 1)];
        foreach (var drop in drops) state.AddStageDrop(drop);
        driver.Lose(room: 0);
        var window = Window;

        // Whatever can be reached is clicked at once, disabled or not, and the bonus twice.
        for (var frames = 0; Scene.Name == SceneNames.Stage; frames++)
        {
            Assert.True(frames < 1000);
            foreach (var name in new[] { "Collect", "Bonus", "Bonus" })
            {
                if (driver.FindButton(name) is not null) driver.Click(name);
            }

            // Closing is tried while exit is still barred and again once the rewards are paid, the
            // two moments at which a further call must not pay anything extra.
            if (window.isRewarded || !window.canExit) CloseTwice();
            driver.Step();
        }

        // The level-up's own rewards are read from its window, so the expected sums follow a
        // change of them.
        var levelUp = AccountBars.LevelUpWindow.Dormant().Get<AccountLevelUpWindow>();
        Assert.Equal((1101 + 550 + levelUp.rewardGold, levelUp.rewardGem), (Prefs.GetInt("gold"), Prefs.GetInt("gem")));
        Assert.Equal((2, 2, "1.1.1.0;"), (Prefs.GetInt("accountLevel"), Prefs.GetInt("scheme2"), Prefs.GetString("items")));
        Assert.Empty(state.stageDropItemsList);

        void CloseTwice()
        {
            window.CloseWindow();
            window.CloseWindow();
        }
    }

    [Theory]
    [InlineData("as the hero falls")]
    [InlineData("under the revive offer")]
    [InlineData("under the result window")]
    [InlineData("before the hero falls")]
    [InlineData("during a pause")]
    public void TheLastBossGivesOneResultWindowThatCanBeFinished(string moment)
    {
        var driver = Rehearsal.Run();
        // "before the hero falls" has no case here, because its strike must come after the victory
        // below.
        switch (moment)
        {
            case "as the hero falls": RunEndings.StrikeHeroDown(); break;
            case "under the revive offer": driver.Die(); break;
            case "under the result window": driver.Lose(room: 30); break;
            case "during a pause": driver.Click("Pause").Click("Leave"); break;
        }

        driver.Win();
        if (moment == "before the hero falls") RunEndings.StrikeHeroDown();
        driver.AwaitRewards();
        // Gives a late second window time to appear before the count.
        driver.StepSeconds(3);

        Assert.Single(Scene.All<WinLoseWindow>());
        Assert.Null(Scene.Find<ResurectWindow>());
        Assert.Equal(1, Prefs.GetInt("unlockedNewWorld"));
        Assert.Equal(SceneNames.Hub, driver.Click("Continue").World.Scenes.CurrentName);
    }

    [Fact]
    public void CoinsStillInTheAirAtTheVictoryCount()
    {
        var driver = Rehearsal.Run();
        var vault = Scene.Get<GoldVault>();
        var drop = vault.coin.Spawn(test.Hero.Position + new Vector2(25, 3)).Get<coin>();
        // The coin has worked out its own value by the end of this frame, so the 70 goes in
        // afterwards.
        driver.Step();
        drop.value = 70;
        driver.Win();

        Assert.Equal(70, Window.rewardGold);
    }
}
