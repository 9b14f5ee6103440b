/*
 * Checks that a quick second click on a paying button costs and gives nothing beyond the first.
 * Each row of the theory names a way and a button; Ways starts a new game and leads it to the
 * window that has the button. Clicked plays that way once with one click and once with two, and
 * returns the save and the open windows from before and after. The scene and the hero are static,
 * so the two games run one after the other, and each state is kept as text.
 */
namespace Zephyrun.Tests;

/// <summary>Every button that pays or charges, clicked twice as fast as a hurried player does.</summary>
public sealed class PaymentButtonTests
{
    /// <summary>The frames between the two clicks of a slow double click, each of which takes two frames.</summary>
    static readonly int DoubleClickGap = (int)(Button.DoubleClickSeconds * Time.FramesPerSecond) - 4;

    /// <summary>
    /// Has to cover two payments. With money for just one, a second click could fail for want of
    /// it, and the test would pass without having shown anything.
    /// </summary>
    const int Plenty = 100_000;

    /// <summary>
    /// Holds functions, not drivers, so that each call starts a game of its own and both runs set
    /// out from the same state. The keys are the first argument of the rows below; one that is
    /// missing here throws at the lookup.
    /// </summary>
    static readonly Dictionary<string, Func<Driver>> Ways = new()
    {
        ["hub"] = () => Hub(),
        ["energy"] = () => Hub((SavedKeys.Gem, Plenty)).Click("AddEnergy"),
        ["shop"] = () => Hub((SavedKeys.Gem, Plenty), (SavedKeys.AccountLevel, MainHub.ShopLessonLevel)).Click("Shop"),
        ["shop, free claims used"] = () => Hub(
                (SavedKeys.Gem, Plenty), (SavedKeys.AccountLevel, MainHub.ShopLessonLevel), (SavedKeys.DailyAdNormal, 1),
                (SavedKeys.AdNormalResetTime, Tomorrow), (SavedKeys.DailyAdGold, 1), (SavedKeys.AdGoldResetTime, Tomorrow))
            .Click("Shop"),
        ["quests"] = () => Hub().Click("Quests"),
        ["talent"] = () => Hub((SavedKeys.Gold, Plenty)).Click("Talents").Click("Talent1"),
        ["milestone"] = () => Hub((SavedKeys.Stage, 10)),
        ["item"] = () => Hub(("items", "1.1.1.0;"), (SavedKeys.Gold, Plenty), ("scheme1", Plenty))
            .Click("Inventory").ClickItem(1, grade: 1),
        ["recycling"] = () => Hub(("items", "1.5.1.0;")).Click("Inventory").ClickItem(1, grade: 1).Click("Recycle"),
        ["merge"] = () => Hub(("items", "1.1.1.0;1.1.1.0;1.1.1.0;")).Click("Inventory").Click("Merge")
            .ClickItem(1, grade: 1).ClickItem(1, grade: 1).ClickItem(1, grade: 1),
        ["perk choice"] = () =>
        {
            var driver = Run();
            test.Hero.Perks.ShowPerkChoiceUIPredicted(0, 0, 0);
            return driver.Step(20);
        },
        ["revive"] = () => Run().Die().Step(20),
        ["result"] = () =>
        {
            var driver = Run();
            Scene.Get<GoldVault>().currentGold = 1000;
            driver.Lose(room: 3).AwaitRewards();
            return driver;
        },
    };

    static string Tomorrow => Clock.Format(Driver.StartTime.DateTime.AddHours(20));

    [Theory]
    [InlineData("hub", "Play")]
    [InlineData("energy", "FreeEnergy")]
    [InlineData("energy", "BuyEnergy")]
    [InlineData("shop", "FreeNormalChest")]
    [InlineData("shop", "BuyNormalChest")]
    [InlineData("shop", "FreeEpicChest")]
    [InlineData("shop", "BuyEpicChest")]
    [InlineData("shop", "BuyTenChests")]
    [InlineData("shop", "BuyGold")]
    [InlineData("shop, free claims used", "BuyNormalChest")]
    [InlineData("shop, free claims used", "BuyGold")]
    [InlineData("quests", "Claim")]
    [InlineData("talent", "Learn")]
    [InlineData("milestone", "MilestoneChest")]
    [InlineData("item", "Upgrade")]
    [InlineData("item", "Max upgrade")]
    [InlineData("recycling", "Recycle")]
    [InlineData("merge", "Merge")]
    [InlineData("merge", "Merge all")]
    [InlineData("perk choice", "Reroll")]
    [InlineData("revive", "Gem revive")]
    [InlineData("result", "Bonus")]
    [InlineData("result", "Continue")]
    public void ADoubleClickPaysAsOneClickDoes(string way, string button)
    {
        // The state before a click must differ from the one after it: a button that did nothing
        // would otherwise pass, since two clicks on it equal one.
        var (before, once) = Clicked(way, button, twice: false);
        var (_, twice) = Clicked(way, button, twice: true);

        Assert.NotEqual(before, once);
        Assert.Equal(once, twice);
    }

    static (string Before, string After) Clicked(string way, string name, bool twice)
    {
        var driver = Ways[way]();
        var button = driver.FindButton(name) ?? throw new InvalidOperationException($"No {name} by the way of the {way}");
        Assert.True(button.IsPayment);
        driver.RunUntil(() => !button.IsSettling);
        // Taken once, while the button is at rest, and used for both clicks. The second falls on
        // the same spot of the screen even if the window has closed by then or another has opened
        // there.
        var point = HitTest.Reach(button)!.Value;
        var before = Saved(driver);

        driver.Click(point).Step(DoubleClickGap);
        // The single click waits the two frames that a second one would take, so both runs last
        // equally long and differ in the click alone.
        if (twice) driver.Click(point);
        else driver.Step(2);

        return (before, Saved(driver.StepSeconds(1)));
    }

    /// <summary>The save, and the windows open in the scene, which a click that landed elsewhere may have opened.</summary>
    static string Saved(Driver driver) =>
        string.Join('\n', driver.Preferences.Snapshot().Select(pair => $"{pair.Key}={pair.Value}"))
        + $"\n{Scene.Name}: {string.Join(", ", CanvasUI.Root.Children.Where(child => child.Active).Select(child => child.Name))}";

    static Driver Hub(params (string Key, object Value)[] saved) =>
        HubDriver.Start([(SavedKeys.CurrentEnergy, HubTuning.MaxEnergy), .. saved]);

    static Driver Run() => Rehearsal.Run(save: saved => saved.SetInt(SavedKeys.Gem, Plenty)).Step(30);
}
