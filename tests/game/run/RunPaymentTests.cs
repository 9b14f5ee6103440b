namespace Zephyrun.Tests;

/// <summary>
/// Every action of a run that pays or charges: the revive, the perk reroll, the result window's gold and bonus, the drops it
/// saves and the level-ups of its account bar, pressed on the real buttons of a run. Each row gives all that the save gains
/// and loses while it is pressed; whatever else moves fails the row.
/// </summary>
public sealed class RunPaymentTests
{
    const int Pool = 1001;

    /// <summary>What each level-up pays, as its window shows.</summary>
    const int LevelUpGems = 40, LevelUpGold = 300;

    public sealed record Charge(
        string Screen, string Button, (string Key, object Value)[] Saved, Action<Driver> Reach, Action<Driver> Press,
        (string Key, int Change)[] Changes);

    /// <summary>A run that ends in its first room, at an account level that the run does not raise.</summary>
    static readonly (string, object)[] Veteran = [("accountLevel", 20), ("stage", 5)];

    /// <summary>What the hub writes at its start where the save lacks it, so that closing shows only the gold.</summary>
    static readonly (string, object)[] HubDefaults = [("currentEnergy", 25), ("currentWorld", 1), ("dayQLogin", 1)];

    static readonly Action<Driver> Death = driver =>
    {
        Scene.Get<GoldVault>().currentGold = Pool;
        Scene.Get<Portal>().levelNumber = 0;
        driver.Die();
    };

    static readonly Action<Driver> Rewards = driver =>
    {
        Death(driver);
        driver.Click("Give up").AwaitRewards();
    };

    static readonly Action<Driver> PerkChoice = driver =>
    {
        driver.Step(30);
        Scene.Get<Perks>().ShowPerkChoiceUI();
        driver.Step(5);
    };

    static Action<Driver> Press(params string[] buttons) => driver =>
    {
        foreach (var button in buttons) driver.Click(button).Step();
        driver.StepSeconds(1);
    };

    /// <summary>Goes back to the hub, and measures nothing of what the hub does after its start.</summary>
    /// <summary>Presses the button if a player could, which one that is hidden or disabled makes a refusal.</summary>
    static Action<Driver> TryPress(string button) => driver => driver.StepSeconds(driver.TryClick(button) ? 1 : 0);

    static readonly Action<Driver> Leave = driver => driver.Click("Continue");

    static readonly Action<Driver> GiveUp = driver => driver.Click("Give up").AwaitRewards();

    public static TheoryData<string> Rows => [.. Table.Keys];

    /// <summary>The whole list. The gem revive costs 100 gems and asks for as many; a reroll costs 20.</summary>
    public static readonly Dictionary<string, Charge> Table = new()
    {
        ["free revive"] = new("Revive", "Revive for free", [("gem", 150)], Death, Press("Revive for free"), []),
        ["gem revive"] = new("Revive", "Gem revive", [("gem", 150)], Death, Press("Gem revive"), [("gem", -100)]),
        ["gem revive on its last gems"] = new("Revive", "Gem revive", [("gem", 100)], Death, Press("Gem revive"),
            [("gem", -100)]),
        ["gem revive, a gem short"] = new("Revive", "Gem revive", [("gem", 99)], Death, Press("Gem revive"), []),
        ["reroll"] = new("Perks", "Reroll", [("gem", 25)], PerkChoice, Press("Reroll"), [("gem", -20)]),
        // One reroll a panel, and three a run.
        ["a second reroll in one panel"] = new("Perks", "Reroll", [("gem", 45)], driver =>
        {
            PerkChoice(driver);
            driver.Click("Reroll");
        }, TryPress("Reroll"), []),
        ["a reroll past the run's three"] = new("Perks", "Reroll", [("gem", 25)], driver =>
        {
            Scene.Get<Portal>().rerollNumber = 3;
            PerkChoice(driver);
        }, TryPress("Reroll"), []),
        ["reroll, a gem short"] = new("Perks", "Reroll", [("gem", 19)], PerkChoice, Press("Reroll"), []),

        // The bonus is half the gold, once; closing pays the gold itself.
        ["the result's bonus"] = new("Result", "Bonus", Veteran, Rewards, Press("Bonus", "Bonus"), [("gold", Pool / 2)]),
        ["closing the result"] = new("Result", "Continue", [.. Veteran, .. HubDefaults], Rewards, Leave, [("gold", Pool)]),

        // Greed gloves add a twentieth to the gold from the third grade on, and a tenth from the fifth.
        ["closing the result in greed gloves"] = new("Result", "Continue", [.. Veteran, .. HubDefaults, ("slot3", "3.1.3.0;")],
            Rewards, Leave, [("gold", 1051)]),
        ["closing the result in finer greed gloves"] = new("Result", "Continue",
            [.. Veteran, .. HubDefaults, ("slot3", "3.1.5.0;")], Rewards, Leave, [("gold", 1101)]),

        // A run given up from the pause pays nothing of its gold or its drops.
        ["quitting"] = new("Question", "Quit", [.. Veteran, .. HubDefaults], driver =>
        {
            Scene.Get<GoldVault>().currentGold = Pool;
            TimelessTransponder.Current.AddStageDrop(Item.GetMaterial(2));
            driver.Step(30).Click("Pause").Click("Leave");
        }, driver => driver.Click("Quit"), []),

        // A first death in the first room earns exactly the first level. Its window pays as it opens.
        ["a level-up"] = new("LevelUp", "", [("accountLevel", 1), ("stage", 5)], Death, GiveUp,
            [("accountLevel", 1), ("gem", LevelUpGems), ("gold", LevelUpGold)]),
        ["the run's drops"] = new("Result", "", Veteran, driver =>
        {
            var state = TimelessTransponder.Current;
            Item[] drops = [Item.GetMaterial(2), Item.GetMaterial(2), Item.GetMaterial(5), new(ItemId.Blaster, 1, 1)];
            foreach (var drop in drops) state.AddStageDrop(drop);

            Death(driver);
        }, GiveUp, [("scheme2", 2), ("scheme5", 1), ("items", 1), ("accountExperience", 60)]),
    };

    /// <summary>The buttons that neither pay nor charge, by the screen on which they stand.</summary>
    static readonly Dictionary<string, string[]> Free = new()
    {
        ["Pause"] = ["Leave", "Resume"],
        ["Question"] = ["Stay"],
        ["Revive"] = ["Give up"],
        ["Perks"] = ["Perk1", "Perk2", "Perk3"],
        ["Result"] = [],
        ["LevelUp"] = ["Collect"],
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachPaysAndChargesWhatItsRowSays(string row)
    {
        var charge = Table[row];
        var driver = Rehearsal.Run(save: saved =>
        {
            foreach (var (key, value) in charge.Saved)
            {
                if (value is string text) saved.SetString(key, text);
                else saved.SetInt(key, (int)value);
            }
        });
        charge.Reach(driver);

        var ledger = Ledger.Of(driver, () => charge.Press(driver));

        Assert.Equal(Ledger.Describe(charge.Changes), ledger.Describe());
    }

    public static TheoryData<string, Action<Driver>> Screens => new()
    {
        { "Pause", driver => driver.Step(30).Click("Pause") },
        { "Question", driver => driver.Step(30).Click("Pause").Click("Leave") },
        { "Revive", Death },
        { "Perks", PerkChoice },
        { "Result", Rewards },
        {
            "LevelUp", driver =>
            {
                Death(driver);
                driver.Click("Give up").RunUntil(() => Scene.Find<AccountLevelUpWindow>() is not null, 1200);
            }
        },
    };

    /// <summary>A screen's buttons are those of the window that it opens last, shown or hidden.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryButtonThatPaysOrChargesHasItsRows(string screen, Action<Driver> reach)
    {
        var driver = Rehearsal.Run(save: saved => saved.SetInt("gem", 500));
        var buttons = WindowButtons.Names(WindowButtons.Opened(() => reach(driver)).TakeLast(1));

        var paying = Table.Values.Where(charge => charge.Screen == screen && charge.Button != "").Select(charge => charge.Button);
        Assert.Equal(paying.Distinct().Order(), buttons.Except(Free[screen]).Order());
    }
}
