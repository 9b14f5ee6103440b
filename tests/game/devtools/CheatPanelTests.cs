namespace Zephyrun.Tests;

public sealed class CheatPanelTests
{
    [Fact]
    public void OnlyADebugBuildHasThePanels()
    {
#if DEBUG
        const bool expected = true;
#else
        const bool expected = false;
#endif
        foreach (var start in new Func<Driver>[] { () => HubDriver.Start(), () => Rehearsal.Run().Step(30) })
        {
            Assert.Equal(expected, start().CanClick(DeveloperPanels.OpenerName));
            Assert.Equal(expected, CanvasUI.Root.Tree().SelectMany(thing => thing.Components)
                .Any(part => part is MainhubTestMenu or TestMenu));
        }
    }

    [Theory]
    [InlineData("+100 gems", "gem=100")]
    [InlineData("+10 keys", "keyEpic=10 keyNormal=10")]
    [InlineData("+1 talent point", "talent=1")]
    [InlineData("+1 account level", "accountLevel=2")]
    [InlineData("+1 world", "currentWorld=2")]
    [InlineData("+1 stage", "stage=8")]
    [InlineData("Reset stage", "stage=0")]
    [InlineData("+10 schemes", "scheme1=10 scheme2=13 scheme3=10 scheme4=10 scheme5=10 scheme6=10")]
    [InlineData("Reset schemes", "scheme1=0 scheme2=0 scheme3=0 scheme4=0 scheme5=0 scheme6=0")]
    [InlineData("+1 stone each", "upgradeGrade4Slot1=1 upgradeGrade4Slot2=1 upgradeGrade4Slot3=1 upgradeGrade4Slot4=1 "
        + "upgradeGrade4Slot5=1 upgradeGrade4Slot6=1")]
    [InlineData("Test chest", "items=1.1.2.0;")]
    [InlineData("Merge mix", "items=1.1.4.0;1.1.4.0;1.1.4.0;100.1.4.0;101.1.4.0;1.1.6.0;1.1.6.0;")]
    public void ACheatChangesItsKeysAndNoOthers(string button, string changes)
    {
        var driver = HubDriver.Start((SavedKeys.Stage, 7), (SavedKeys.Scheme(2), 3)).OpenDeveloperPanel();
        var before = driver.Preferences.Snapshot();
        var changed = driver.Click(button).Preferences.Snapshot().Except(before);
        Assert.Equal(changes, string.Join(' ', changed.Select(entry => $"{entry.Key}={entry.Value}")));
    }

    [Theory]
    [InlineData("Low items", 54, "1.1.1.0;1.1.1.0;1.1.1.0;100.1.1.0;", "601.1.1.0;")]
    [InlineData("High items", 18, "1.1.6.0;100.1.6.0;101.1.6.0;2.1.6.0;", "601.1.6.0;")]
    [InlineData("Merge ladder", 13, "1.1.1.0;1.1.1.0;1.1.1.0;1.1.2.0;", "1.1.9.0;")]
    public void ItemsArriveInOrder(string button, int count, string first, string last)
    {
        var items = HubDriver.Start().OpenDeveloperPanel().Click(button).Preferences.GetString(SavedKeys.Items);
        Assert.Equal(count, ItemString.ParseList(items).Count);
        Assert.StartsWith(first, items);
        Assert.EndsWith(last, items);
    }

    [Fact]
    public void GemsAndTheChestShowAtOnce()
    {
        var driver = HubDriver.Start((SavedKeys.Gem, 23)).OpenDeveloperPanel().Click("+100 gems").Click("Close");
        Assert.Contains("123", driver.Texts());
        driver.OpenDeveloperPanel().Click("Test chest");
        Assert.Equal("1.1.2.0;", Scene.Get<rewardsPanel>().reward);
    }

    [Fact]
    public void AWipeLeadsBackToTheTutorial()
    {
        var driver = HubDriver.Start((SavedKeys.Gold, 500)).OpenDeveloperPanel().Click("Wipe the save").Click("Close");
        VisitEveryWindow(driver).Restart().RunUntil(() => Scene.Find<Portal>() is { isTutorial: true });
    }

    [Fact]
    public void TheGameGoesOnPastTheEndsOfItsTables()
    {
        var driver = HubDriver.Start().OpenDeveloperPanel();
        for (var i = 0; i < 150; i++) driver.Click("+1 world").Click("+1 stage").Click("+1 account level");
        VisitEveryWindow(driver.ReloadHub().Step(60)).Click("Play").RunUntil(() => Scene.Find<test>() is not null);
        driver.Step(30).Lose(room: 12).AwaitRewards();
        driver.Click("Continue").AwaitHub();
    }

    static Driver VisitEveryWindow(Driver driver)
    {
        foreach (var tile in new[] { "Worlds", "Shop", "Quests", "Talents", "Inventory" })
        {
            driver.Click(tile).Step(20).Press(Key.Escape).Step(20).Draw();
        }

        return driver;
    }
}
