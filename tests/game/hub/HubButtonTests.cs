namespace Zephyrun.Tests;

/// <summary>Every button on the hub's screen, pressed as a player does: what it opens, and what closes it again.</summary>
public class HubButtonTests : HubTest
{
    /// <summary>Each of them has a window of its own, which is the only one open after the press.</summary>
    public static TheoryData<string, Type, float?> Openers => new()
    {
        { "Worlds", typeof(LevelSelectPanel), null },
        { "Shop", typeof(Shop), 0 },
        { "Quests", typeof(QuestPanel), null },
        { "Talents", typeof(TalentsPanel), null },
        { "Inventory", typeof(InventoryPanel), null },
        { "AddGold", typeof(Shop), 1 },
        { "AddGems", typeof(Shop), 1 },
        { "AddEnergy", typeof(EnergyBuyPanel), null },
    };

    static readonly (Type Type, Func<bool> IsOpen)[] Windows =
    [
        Window<LevelSelectPanel>(), Window<Shop>(), Window<QuestPanel>(), Window<TalentsPanel>(), Window<InventoryPanel>(),
        Window<EnergyBuyPanel>(), Window<rewardsPanel>(), Window<UnlockNewWoldWindow>(),
    ];

    [Fact]
    public void TheHubHasTheseButtonsAndNoOthers()
    {
        var driver = Rested();
        string[] expected = [.. Openers.Select(row => (string)row[0]), "Play", "MilestoneChest"];
        Assert.Equal(expected.Order(), driver.ReachableButtons().Select(button => button.Object.Name).Order());
    }

    [Theory]
    [MemberData(nameof(Openers))]
    public void EachButtonOpensItsWindowAndItsCrossClosesIt(string button, Type window, float? scrolled)
    {
        var driver = Rested().Click(button).Step();

        Assert.Equal([window], OpenWindows());
        if (scrolled is { } progress) Assert.Equal(progress, Scene.Get<Shop>().scrollRect.Progress, 0.01f);

        driver.Click("Close").Step();
        Assert.Empty(OpenWindows());
        Assert.True(driver.CanClick(button));
    }

    // A lesson keeps its window open until it is followed, and the two before the inventory hide its button.
    [Theory]
    [InlineData(TutorialStep.LearnTalent, "Talents", false, false)]
    [InlineData(TutorialStep.ShopChest, "Talents", false, true)]
    [InlineData(TutorialStep.EquipItem, "Inventory", true, false)]
    [InlineData(TutorialStep.SchemeGift, "Inventory", true, true)]
    [InlineData(TutorialStep.UpgradeItem, "Inventory", true, false)]
    [InlineData(TutorialStep.Done, "Inventory", true, true)]
    public void ALessonsWindowStaysUntilItIsFollowed(TutorialStep step, string button, bool hasInventory, bool closes)
    {
        var driver = Rested((SavedKeys.Tutorial, step), (SavedKeys.AccountLevel, 3), (SavedKeys.Gold, 3000),
            (SavedKeys.Items, "1.1.2.0;"));
        Assert.Equal(hasInventory, driver.FindButton("Inventory") is not null);

        driver.Click(button).Step().Click("Close").Step();
        Assert.Equal(closes, OpenWindows().Count == 0);
    }

    // The chests are hidden from a newcomer who has not yet reached the shop's lesson.
    [Theory]
    [InlineData(TutorialStep.LearnTalent, 3, false)]
    [InlineData(TutorialStep.LearnTalent, 9, true)]
    [InlineData(TutorialStep.ShopChest, 3, false)]
    [InlineData(TutorialStep.ShopChest, 4, true)]
    [InlineData(TutorialStep.EquipItem, 1, true)]
    [InlineData(TutorialStep.Done, 1, true)]
    public void TheShopShowsItsChestsFromTheShopLessonOn(TutorialStep step, int level, bool hasChests)
    {
        var driver = Rested((SavedKeys.Tutorial, step), (SavedKeys.AccountLevel, level), (SavedKeys.Gold, 3000));
        Hub.isPlayLocked = false;
        driver.Click("Shop").Step();
        Assert.Equal(hasChests, Scene.Get<Shop>().chestPanel.IsActiveInScene);
    }

    // Play leaves for the chosen world with ten energy or more and no lesson waiting; else it does nothing at all.
    [Theory]
    [InlineData(10, TutorialStep.Done, true)]
    [InlineData(9, TutorialStep.Done, false)]
    [InlineData(25, TutorialStep.UpgradeItem, false)]
    [InlineData(25, TutorialStep.EquipItem, true)]
    public void PlayLeavesOnlyWithTheEnergyAndNoLessonWaiting(int energy, TutorialStep step, bool leaves)
    {
        var driver = HubDriver.Start((SavedKeys.CurrentEnergy, energy), (SavedKeys.NextEnergyTime, In(TimeSpan.FromHours(1))),
            (SavedKeys.Tutorial, step), (SavedKeys.AccountLevel, 6));
        Hub.SelectLevel(1);
        var before = driver.Preferences.Snapshot();
        driver.Click(driver.FindButton("Play") ?? throw new InvalidOperationException("no Play")).StepSeconds(3);

        Assert.Equal(leaves, Scene.Name == SceneNames.Stage);
        Assert.Empty(OpenWindows());
        if (leaves) Assert.Equal(energy - 10, Saved(SavedKeys.CurrentEnergy));
        else Assert.Equal(before, driver.Preferences.Snapshot());
    }

    // The chest pays once a milestone is reached, and shows what it gave; before that a press changes nothing.
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheMilestoneChestPaysOnlyOnceItsRoomIsReached(int best, bool pays)
    {
        var driver = Rested((SavedKeys.Stage, best));
        if (!pays)
        {
            AssertSavesNothing(driver, () => driver.Click(driver.FindButton("MilestoneChest")!).Step());
            Assert.Empty(OpenWindows());
            return;
        }

        driver.Click("MilestoneChest").Step();
        Assert.Equal([typeof(rewardsPanel)], OpenWindows());
        Assert.Equal((20, 1, 2), (Saved(SavedKeys.Gem), Saved(SavedKeys.KeyEpic), Saved(SavedKeys.WorldReward)));
        driver.Click("Collect").Step();
        Assert.Empty(OpenWindows());
    }

    // An open world's card plays it and closes the window; a locked one cannot be pressed.
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, true)]
    [InlineData(3, 2, false)]
    public void AWorldCardChoosesItsWorldAndClosesTheWindow(int world, int open, bool isOpen)
    {
        var driver = Rested((SavedKeys.CurrentWorld, open)).Click("Worlds").Step();
        Assert.Equal(isOpen, driver.CanClick($"World{world}"));
        if (!isOpen) return;

        driver.Click($"World{world}").Step();
        Assert.Equal((world, 0), (Hub.currentWorldNumber, OpenWindows().Count));
    }

    // A quest not yet done sends the player where it is done: the shop, or back to Play.
    [Theory]
    [InlineData("QuestChest", typeof(Shop))]
    [InlineData("QuestShop", typeof(Shop))]
    [InlineData("QuestStage", null)]
    public void AnOpenQuestLeadsToWhereItIsDone(string quest, Type? window)
    {
        var driver = Rested().Click("Quests").Step();
        var card = Scene.All<QuestSlot>().Single(slot => slot.Object.Name == quest);
        driver.Click(Scene.All<Button>().Single(button => button.Object.Name == "Go" && button.Object.InParents<QuestSlot>() == card))
            .Step();

        Assert.Equal(window is null ? [] : [window], OpenWindows());
    }

    static List<Type> OpenWindows() => [.. Windows.Where(window => window.IsOpen()).Select(window => window.Type)];

    static (Type, Func<bool>) Window<T>() where T : Component => (typeof(T), () => Scene.Find<T>() is { Object.IsDoomed: false });
}
