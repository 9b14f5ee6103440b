/*
 * Presses the hub's paying and charging buttons and checks the save against a table of expected
 * gains and losses. Both tests draw on Table: the first runs a row from Day plus the row's own
 * saved values and compares the recorded changes, and the second compares the rows' Screen and
 * Button names with the buttons found on screen, less those in Free. A new button therefore needs
 * a row or a place in Free. Static fields are set in the order they are written, so costs, times
 * and used claims must stay above the Table that reads them.
 */
using static Zephyrun.QuestSlot;

namespace Zephyrun.Tests;

/// <summary>
/// Every action of the hub that pays or charges, pressed on the real buttons of a hub with full energy and a day's quests
/// set out. Each row gives all that the save gains and loses; whatever else moves fails the row.
/// </summary>
public class HubPaymentTests : HubTest
{
    const int Normal = HubTuning.NormalChestPrice, Epic = HubTuning.EpicChestPrice, Ten = HubTuning.TenChestsPrice;
    /// <summary>
    /// The 3 in Sack is the accountLevel that Day saves, so the two must change together.
    /// </summary>
    const int Sack = 3 * HubTuning.GoldPerAccountLevel, Refill = HubTuning.GemRefillPrice;

    /// <summary>
    /// Counted from the clock's start at noon: 13:00 the same day and 08:00 the next. Both lie well
    /// beyond the few seconds a row lasts, so no reset or energy refill falls due and shows up as a
    /// change.
    /// </summary>
    static readonly string Later = In(TimeSpan.FromHours(1)), Tomorrow = In(TimeSpan.FromHours(20));
    /// <summary>
    /// Index 0 is the price of the first talent, which is the next to learn in rows that save no
    /// talentLevel.
    /// </summary>
    static readonly int TalentCost = TalentTables.Build().talentsSlottedCostList[0];
    static readonly int BigTalentCost = TalentTables.Build().bigTalentsSlottedCostList[0];

    /// <summary>The quests of a day that has begun, as the resets leave them, and the clocks not yet due.</summary>
    static readonly (string, object)[] Day =
    [
        ("dailyQuestResetTime", Tomorrow), ("weeklyQuestResetTime", Tomorrow), ("nextEnergyTime", Later),
        ("dayQLogin", 1), ("dayQChest", 0), ("dayQStage", 0), ("dayQShop", 0), ("dayQAllQuest", 0), ("accountLevel", 3),
    ];

    /// <summary>
    /// A used claim needs both entries: the flag at 1 and a return time still ahead. With the time
    /// past, opening the shop would make the claim free again, and a row meant to charge gems would
    /// not.
    /// </summary>
    static readonly (string, object)[] NormalUsed = [("dailyAdNormal", 1), ("adNormalResetTime", Tomorrow)];
    static readonly (string, object)[] EpicUsed = [("dailyAdEpic", 1), ("adEpicResetTime", Tomorrow)];
    static readonly (string, object)[] GoldUsed = [("dailyAdGold", 1), ("adGoldResetTime", Tomorrow)];

    /// <summary>
    /// Builds the presses without making them, since the table is filled before any hub exists. The
    /// inherited In that takes a TimeSpan is a separate overload, chosen by its argument.
    /// </summary>
    static Action<Driver> In(string window, string button) => driver => driver.Click(window).Click(button);

    static Action<Driver> Press(string button) => driver => driver.Click(button);

    /// <summary>The hub fades out before the run takes its energy.</summary>
    static void Play(Driver driver) => driver.Click("Play").StepSeconds(2 * Transitions.FadeSeconds);

    static Action<Driver> Talent(string slot) => driver => driver.Click("Talents").Click(slot).Click("Learn");

    /// <summary>
    /// Finds the quest's own slot, then the one of its buttons that is active, because which button
    /// shows depends on the saved state. The row's Button name plays no part in the press. Day
    /// leaves dayQLogin at 1, ready to claim; the claim raises it to 2, which the login row lists
    /// as a change of 1.
    /// </summary>
    static Action<Driver> Quest(questCondition quest) => driver =>
    {
        driver.Click("Quests");
        var slot = Scene.All<QuestSlot>().First(slot => slot.questCond == quest);
        driver.Click(Scene.All<Button>().First(face => face.Object.InParents<QuestSlot>() == slot && face.Object.Active));
    };

    /// <summary>
    /// The amount alone, without its currency, so each row must name gem or gold itself. Single
    /// throws if a condition has no row in the tuning or more than one.
    /// </summary>
    static int QuestPay(questCondition quest) => HubTuning.Quests.Single(row => row.Condition == quest).Amount;

    /// <summary>
    /// Press does the work, while Screen and Button only serve the check that no button lacks a
    /// row. Saved is laid over Day and may repeat its keys, as the row for all four quests does
    /// with dayQLogin. Changes are differences and not final values: a run on the last ten energy
    /// lists -10, which leaves 0. A null Refusal means that no warning may appear, even where the
    /// action is refused, as with energy.
    /// </summary>
    public sealed record Charge(
        string Screen, string Button, (string, object)[] Saved, Action<Driver> Press, (string Key, int Change)[] Changes,
        string? Refusal = null);

    /// <summary>The whole list. Chests hold random items, so their items count only as entries.</summary>
    public static readonly Dictionary<string, Charge> Table = new()
    {
        // A free chest spends neither a key nor gems, which are held back for the paid ones.
        ["free supply chest"] = new("Shop", "FreeNormalChest", [("keyNormal", 1), ("gem", Normal)],
            In("Shop", "FreeNormalChest"), [("dailyAdNormal", 1), ("dayQChest", 1), ("items", 1)]),
        ["supply chest, a key before gems"] = new("Shop", "BuyNormalChest", [.. NormalUsed, ("keyNormal", 1), ("gem", Normal)],
            In("Shop", "BuyNormalChest"), [("keyNormal", -1), ("dayQChest", 1), ("items", 1)]),
        ["supply chest for gems"] = new("Shop", "BuyNormalChest", [.. NormalUsed, ("gem", Normal)],
            In("Shop", "BuyNormalChest"), [("gem", -Normal), ("dayQChest", 1), ("items", 1)]),
        ["supply chest, a gem short"] = new("Shop", "BuyNormalChest", [.. NormalUsed, ("gem", Normal - 1)],
            In("Shop", "BuyNormalChest"), [], "Not enough gems"),
        ["free epic chest"] = new("Shop", "FreeEpicChest", [("keyEpic", 1), ("gem", Epic)],
            In("Shop", "FreeEpicChest"), [("dailyAdEpic", 1), ("dayQChest", 1), ("items", 1)]),
        ["epic chest, a key before gems"] = new("Shop", "BuyEpicChest", [.. EpicUsed, ("keyEpic", 1), ("gem", Epic)],
            In("Shop", "BuyEpicChest"), [("keyEpic", -1), ("dayQChest", 1), ("items", 1)]),
        ["epic chest for gems"] = new("Shop", "BuyEpicChest", [.. EpicUsed, ("keyNormal", 1), ("gem", Epic)],
            In("Shop", "BuyEpicChest"), [("gem", -Epic), ("dayQChest", 1), ("items", 1)]),
        ["epic chest, a gem short"] = new("Shop", "BuyEpicChest", [.. EpicUsed, ("gem", Epic - 1)],
            In("Shop", "BuyEpicChest"), [], "Not enough gems"),

        // The lesson's chest is a gift of two items, and counts for no quest.
        ["the tutorial's chest"] = new("Shop", "BuyEpicChest",
            [("tutorial", 2), ("accountLevel", 4), ("keyEpic", 1), ("gem", Epic)],
            In("Shop", "BuyEpicChest"), [("tutorial", 1), ("items", 2)]),
        ["ten epic chests"] = new("Shop", "BuyTenChests", [("keyEpic", 1), ("gem", Ten)],
            In("Shop", "BuyTenChests"), [("gem", -Ten), ("dayQChest", 1), ("items", 10)]),
        ["ten epic chests, a gem short"] = new("Shop", "BuyTenChests", [("gem", Ten - 1)],
            In("Shop", "BuyTenChests"), [], "Not enough gems"),

        // The sack holds gold by the account level, whatever it costs.
        ["free sack of gold"] = new("Shop", "BuyGold", [("gem", HubTuning.GoldPrice)],
            In("Shop", "BuyGold"), [("gold", Sack), ("dailyAdGold", 1), ("dayQShop", 1)]),
        ["sack of gold for gems"] = new("Shop", "BuyGold", [.. GoldUsed, ("gem", HubTuning.GoldPrice)],
            In("Shop", "BuyGold"), [("gold", Sack), ("gem", -HubTuning.GoldPrice), ("dayQShop", 1)]),
        ["sack of gold, a gem short"] = new("Shop", "BuyGold", [.. GoldUsed, ("gem", HubTuning.GoldPrice - 1)],
            In("Shop", "BuyGold"), [], "Not enough gems"),
        ["few gems"] = new("Shop", "Gems1", [("gem", 500)], In("Shop", "Gems1"), [], "Coming soon in next updates"),
        ["bag of gems"] = new("Shop", "Gems2", [("gem", 500)], In("AddGems", "Gems2"), [], "Coming soon in next updates"),
        ["cart of gems"] = new("Shop", "Gems3", [("gem", 500)], In("AddGems", "Gems3"), [], "Coming soon in next updates"),

        // Refills go past the full bar, and neither says why it is refused.
        ["free energy"] = new("Energy", "FreeEnergy", [("dayRefillEnergyAd", HubTuning.FreeRefillsADay - 1)],
            In("AddEnergy", "FreeEnergy"), [("currentEnergy", 10), ("dayRefillEnergyAd", 1)]),
        ["free energy, none left today"] = new("Energy", "FreeEnergy", [("dayRefillEnergyAd", HubTuning.FreeRefillsADay)],
            In("AddEnergy", "FreeEnergy"), []),
        ["energy for gems"] = new("Energy", "BuyEnergy", [("gem", Refill), ("dayRefillEnergyGem", HubTuning.GemRefillsADay - 1)],
            In("AddEnergy", "BuyEnergy"), [("gem", -Refill), ("currentEnergy", 30), ("dayRefillEnergyGem", 1)]),
        ["energy for gems, a gem short"] = new("Energy", "BuyEnergy", [("gem", Refill - 1)],
            In("AddEnergy", "BuyEnergy"), []),
        ["energy for gems, none left today"] = new("Energy", "BuyEnergy",
            [("gem", Refill), ("dayRefillEnergyGem", HubTuning.GemRefillsADay)],
            In("AddEnergy", "BuyEnergy"), []),

        ["talent"] = new("Talent", "Learn", [("gold", TalentCost), ("talent", BigTalentCost)],
            Talent("Talent1"), [("gold", -TalentCost), ("talentLevel", 1)]),
        ["talent, a coin short"] = new("Talent", "Learn", [("gold", TalentCost - 1), ("talent", BigTalentCost)],
            Talent("Talent1"), [], "Not enough gold"),
        ["big talent"] = new("Talent", "Learn", [("gold", TalentCost), ("talent", BigTalentCost)],
            Talent("BigTalent1"), [("talent", -BigTalentCost), ("bigTalentLevel", 1)]),
        ["big talent, a point short"] = new("Talent", "Learn", [("gold", TalentCost), ("talent", BigTalentCost - 1)],
            Talent("BigTalent1"), [], "Not enough currency"),

        ["login quest"] = new("Quests", "Claim", [], Quest(questCondition.Login),
            [("dayQLogin", 1), ("dayQAllQuest", 1), ("gem", QuestPay(questCondition.Login))]),
        ["chest quest"] = new("Quests", "Claim", [("dayQChest", 1)], Quest(questCondition.Chest),
            [("dayQChest", 1), ("dayQAllQuest", 1), ("gem", QuestPay(questCondition.Chest))]),
        ["stage quest"] = new("Quests", "Claim", [("dayQStage", 1)], Quest(questCondition.Stage),
            [("dayQStage", 1), ("dayQAllQuest", 1), ("gold", QuestPay(questCondition.Stage))]),
        ["shop quest"] = new("Quests", "Claim", [("dayQShop", 1)], Quest(questCondition.Shop),
            [("dayQShop", 1), ("dayQAllQuest", 1), ("gem", QuestPay(questCondition.Shop))]),
        ["all four quests"] = new("Quests", "Claim",
            [("dayQLogin", 2), ("dayQChest", 2), ("dayQStage", 2), ("dayQShop", 2), ("dayQAllQuest", 4)],
            Quest(questCondition.AllQuest), [("dayQAllQuest", 1), ("gem", QuestPay(questCondition.AllQuest))]),
        ["all four quests, one unclaimed"] = new("Quests", "NotYet",
            [("dayQLogin", 1), ("dayQChest", 2), ("dayQStage", 2), ("dayQShop", 2), ("dayQAllQuest", 3)],
            Quest(questCondition.AllQuest), []),

        ["odd milestone"] = new("Hub", "MilestoneChest", [("worldreward", 5), ("stage", 25)],
            Press("MilestoneChest"), [("gem", 20), ("keyEpic", 1), ("worldreward", 1)]),
        ["even milestone"] = new("Hub", "MilestoneChest", [("worldreward", 6), ("stage", 30)],
            Press("MilestoneChest"), [("gem", 20), ("talent", 1), ("currentEnergy", 10), ("worldreward", 1)]),
        // Read as the first milestone, a stored 0 moves on past it, so that the first is not paid twice.
        ["milestone over a stored 0"] = new("Hub", "MilestoneChest", [("worldreward", 0), ("stage", 5)],
            Press("MilestoneChest"), [("gem", 20), ("keyEpic", 1), ("worldreward", 2)]),
        ["milestone not reached"] = new("Hub", "MilestoneChest", [("worldreward", 6), ("stage", 29)],
            Press("MilestoneChest"), []),

        ["a run"] = new("Hub", "Play", [], Play, [("currentEnergy", -10), ("dayQStage", 1)]),
        ["a run on the last ten energy"] = new("Hub", "Play", [("currentEnergy", 10)], Play,
            [("currentEnergy", -10), ("dayQStage", 1)]),
        ["a run, short of energy"] = new("Hub", "Play", [("currentEnergy", 9)], Play, []),
    };

    /// <summary>The buttons that neither pay nor charge, by the screen on which they stand.</summary>
    static readonly Dictionary<string, string[]> Free = new()
    {
        ["Hub"] = ["Worlds", "Shop", "Quests", "Talents", "Inventory", "AddEnergy", "AddGold", "AddGems"],
        ["Shop"] = ["Close"],
        ["Energy"] = ["Close"],
        ["Talent"] = ["Close", .. Slots("Talent", 90), .. Slots("BigTalent", 13)],
        ["Quests"] = ["Close", "Go"],
    };

    /// <summary>
    /// Numbers start at 1 and include the count, so 13 gives BigTalent1 to BigTalent13.
    /// </summary>
    static IEnumerable<string> Slots(string track, int count) => Enumerable.Range(1, count).Select(n => $"{track}{n}");

    /// <summary>
    /// Passes only the names, and the test looks the charge up again, so a failing case is reported
    /// by its row.
    /// </summary>
    public static TheoryData<string> Rows => [.. Table.Keys];

    /// <summary>
    /// Rows come in pairs around a limit: the exact price succeeds and one less changes nothing,
    /// just as milestone 6 pays at stage 30 but not at 29. A refused row has an empty list of
    /// changes, so it fails if anything at all is taken.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void EachPaysAndChargesWhatItsRowSays(string row)
    {
        var charge = Table[row];
        // The order matters: Rested puts full energy first, then come Day and the row, so a row's
        // currentEnergy of 9 or 10 stands over the full bar.
        var driver = Rested([.. Day, .. charge.Saved]);
        // The first frame runs inside the recorded action, so a save made by the hub merely
        // running counts against the row too.
        var ledger = Ledger.Of(driver, () => charge.Press(driver.Step()));
        driver.Step(2);

        Assert.Equal(Ledger.Describe(charge.Changes), ledger.Describe());
        Assert.Empty(ledger.Texts);
        // With no panel open the right side is null, which matches a row without a refusal.
        Assert.Equal(charge.Refusal, Scene.Find<WarningPanel>()?.text.Text);
        // What a chest gives is random, so its items are checked only for a known id and level 1.
        // Rows that leave the inventory empty pass here without a check.
        Assert.All(Inventory, item => Assert.Equal((true, 1), (ItemCatalogue.Find(item.id) is not null, item.level)));
    }

    /// <summary>
    /// The names must match the Screen of the rows and the keys of Free. A row with a screen
    /// missing here would still be run, but its button would not be looked for.
    /// </summary>
    public static TheoryData<string, Action<Driver>> Screens => new()
    {
        { "Hub", _ => { } },
        { "Shop", driver => driver.Click("Shop") },
        { "Energy", driver => driver.Click("AddEnergy") },
        { "Talent", driver => driver.Click("Talents").Click("Talent1") },
        { "Quests", driver => driver.Click("Quests") },
    };

    /// <summary>A screen's buttons are those of the windows that it opens, shown or hidden, or the hub's own.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryButtonThatPaysOrChargesHasItsRows(string screen, Action<Driver> open)
    {
        // Puts the quests in different states, with login and chest at 1, stage at 0 and shop at
        // 2, and the first talent already learned.
        var driver = Rested([.. Day, ("talentLevel", 1), ("dayQChest", 1), ("dayQShop", 2)]);
        var windows = WindowButtons.Opened(() => open(driver));
        // The hub's case opens no window, so its buttons are taken from the canvas itself.
        var buttons = WindowButtons.Names(screen == "Hub" ? CanvasUI.Root.Children : windows);

        // Several rows may press one button, as the three for BuyEnergy do, so repeats are dropped
        // before comparing.
        var paying = Table.Values.Where(charge => charge.Screen == screen).Select(charge => charge.Button).Distinct();
        // Except also drops repeats, so the Claim buttons of several quests count once. A button
        // in neither list lengthens the right side, and a row whose button is gone lengthens the
        // left.
        Assert.Equal(paying.Order(), buttons.Except(Free[screen]).Order());
    }
}
