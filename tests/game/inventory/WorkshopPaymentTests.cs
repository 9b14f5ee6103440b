/*
 * For each row of Table, Open prepares the save, the row's Press clicks through the windows, and a
 * Ledger taken around it is compared with the changes that the row lists; then come the items, the
 * worn slot and any warning. A second test ties the table to the game: the buttons found on a
 * screen, less those named in Free, must be exactly the buttons that have rows. A new button
 * therefore needs a row in Table or an entry in Free.
 */
namespace Zephyrun.Tests;

/// <summary>
/// Every action of the inventory that pays or charges: upgrades, recycling and merges, pressed on the real buttons of the
/// details and merge windows. Each row gives all that the save gains and loses, and what the inventory and slots hold after.
/// </summary>
public class WorkshopPaymentTests : InventoryTest
{
    /// <summary>
    /// Screen and Button serve the coverage test while Press does the clicking, so they must agree.
    /// In Changes, "items" counts the inventory without the slots: recycling the worn gun gives +1,
    /// because what is left of it goes to the inventory, and an item replaced by another gives no
    /// change. A null WornAfter means that the slot stays as it was, a null Refusal that no warning
    /// may show.
    /// </summary>
    public sealed record Charge(
        string Screen, string Button, string Items, string Worn, (string Key, int Value)[] Saved, Action<Driver> Press,
        (string Key, int Change)[] Changes, string ItemsAfter, string? WornAfter = null, string? Refusal = null);

    /// <summary>Opens the details of the first item of the inventory, or of what is worn when it holds none.</summary>
    static Action<Driver> InDetails(string button) => driver =>
    {
        if (Stored.Length > 0) driver.ClickItem(Inventory.itemHolder.Records[0]);
        else driver.ClickSlot(Enumerable.Range(1, 6).First(slot => Prefs.GetString($"slot{slot}") is [not '0', ..]));
        driver.Click(button);
    };

    /// <summary>
    /// Table copies the value of this field, and static fields are set in the order in which they
    /// are written. Recycle and MergeAll must therefore stay above Table, or its rows would hold
    /// null.
    /// </summary>
    static readonly Action<Driver> Recycle = driver =>
    {
        InDetails("Recycle")(driver);
        driver.Click("Recycle");
    };

    /// <summary>Chooses items in the merge window by their entries, the main one first, and merges them.</summary>
    static Action<Driver> Merge(params string[] entries) => driver =>
    {
        driver.Click("Merge");
        foreach (var entry in entries)
        {
            // A record already chosen is passed over, so a second equal entry picks another copy.
            // A stone's last number is its stock: 2011.0.4.2 matches while two are saved.
            driver.ClickItem(driver.ItemList.Records.First(record =>
                ItemString.Format(record) == entry && !Scene.Get<MergePanel>().Choice.Contains(record)));
        }

        driver.Click("Merge");
    };

    /// <summary>
    /// Unlike a merge by choice, this refunds all three copies, 600 + 1200 + 2000 = 3800 gold for
    /// levels 3, 4 and 5, and still keeps the level of the second.
    /// </summary>
    static readonly Action<Driver> MergeAll = driver => driver.Click("Merge").Click("Merge all");

    /// <summary>
    /// Schemes belong to a slot, so a row can give 9 schemes of slot 1 to an item of slot 3 and
    /// expect a refusal.
    /// </summary>
    static (string, int)[] Purse(int gold, int schemes, int slot = 1) => [("gold", gold), ($"scheme{slot}", schemes)];

    /// <summary>The whole list. A level's price is that of the level it leaves: 200 gold a level up to 25, and 1, 2, 4, 6 ...
    /// schemes; recycling and merging pay back all that the levels cost.</summary>
    public static readonly Dictionary<string, Charge> Table = new()
    {
        ["upgrade"] = new("Details", "Upgrade", "1.1.1.0;", "", Purse(200, 1), InDetails("Upgrade"),
            [("gold", -200), ("scheme1", -1)], "1.2.1.0;"),
        ["upgrade of a worn helmet"] = new("Details", "Upgrade", "", "4.5.2.0;", Purse(1000, 8, slot: 4), InDetails("Upgrade"),
            [("gold", -1000), ("scheme4", -8)], "", "4.6.2.0;"),
        ["upgrade, a coin short"] = new("Details", "Upgrade", "1.1.1.0;", "", Purse(199, 1), InDetails("Upgrade"),
            [], "1.1.1.0;", Refusal: "Not enough materials"),
        ["upgrade, a scheme short"] = new("Details", "Upgrade", "300.2.1.0;", "", Purse(400, 9, slot: 1), InDetails("Upgrade"),
            [], "300.2.1.0;", Refusal: "Not enough materials"),
        ["upgrade at the cap"] = new("Details", "Upgrade", "1.20.1.0;", "", Purse(99_999, 999), InDetails("Upgrade"),
            [], "1.20.1.0;", Refusal: "Not enough materials"),

        // Gold would reach level 3 and schemes level 4: the lower one holds.
        ["max upgrade"] = new("Details", "Max upgrade", "1.1.1.0;", "", Purse(1000, 10), InDetails("Max upgrade"),
            [("gold", -600), ("scheme1", -3)], "1.3.1.0;"),
        ["max upgrade, schemes first"] = new("Details", "Max upgrade", "6.1.2.0;", "", Purse(99_999, 7, slot: 6),
            InDetails("Max upgrade"), [("gold", -1200), ("scheme6", -7)], "6.4.2.0;"),
        ["max upgrade at the cap"] = new("Details", "Max upgrade", "1.25.2.0;", "", Purse(99_999, 999), InDetails("Max upgrade"),
            [], "1.25.2.0;"),
        ["max upgrade, nothing affordable"] = new("Details", "Max upgrade", "1.1.1.0;2.1.1.0;", "", Purse(199, 999),
            InDetails("Max upgrade"), [], "2.1.1.0;1.1.1.0;"),

        ["recycle a common"] = new("Details", "Recycle", "3.1.1.0;", "", [], Recycle, [("items", -1)], ""),
        ["recycle a levelled uncommon"] = new("Details", "Recycle", "3.5.2.0;", "", [], Recycle,
            [("items", -1), ("gold", 2000), ("scheme3", 13)], ""),
        ["recycle a rare"] = new("Details", "Recycle", "3.1.3.0;", "", [], Recycle, [("items", -1)], ""),
        ["recycle an epic"] = new("Details", "Recycle", "300.2.4.0;", "", [], Recycle,
            [("items", -1), ("gold", 200), ("scheme3", 1)], ""),
        ["recycle an epic merged once"] = new("Details", "Recycle", "300.1.5.0;", "", [], Recycle,
            [("upgradeGrade4Slot3", 1)], "300.1.4.0;"),
        ["recycle an epic merged twice"] = new("Details", "Recycle", "300.10.6.0;", "", [], Recycle,
            [("upgradeGrade4Slot3", 2), ("gold", 9000), ("scheme3", 61)], "300.1.4.0;"),
        ["recycle a legend"] = new("Details", "Recycle", "5.1.7.0;", "", [], Recycle, [("items", -1)], ""),
        ["recycle a legend merged once"] = new("Details", "Recycle", "5.1.8.0;", "", [], Recycle,
            [("upgradeGrade4Slot5", 1)], "5.1.7.0;"),
        ["recycle a legend merged twice"] = new("Details", "Recycle", "5.1.9.0;", "", [], Recycle,
            [("upgradeGrade4Slot5", 2)], "5.1.7.0;"),
        ["recycle a legend merged three times"] = new("Details", "Recycle", "5.3.10.0;", "", [], Recycle,
            [("upgradeGrade4Slot5", 3), ("gold", 600), ("scheme5", 3)], "5.1.7.0;"),
        ["recycle a worn gun"] = new("Details", "Recycle", "", "101.10.5.0;", [], Recycle,
            [("items", 1), ("upgradeGrade4Slot1", 1), ("gold", 9000), ("scheme1", 61)], "101.1.4.0;", "0.0.0.0;"),

        // Only what is consumed pays back its levels; the main item keeps them.
        ["merge three"] = new("Merge", "Merge", "1.1.1.0;1.5.1.0;1.3.1.0;", "", [],
            Merge("1.1.1.0;", "1.5.1.0;", "1.3.1.0;"), [("items", -2), ("gold", 2600), ("scheme1", 16)], "1.5.2.0;"),
        ["merge two"] = new("Merge", "Merge", "1.3.4.0;100.5.4.0;", "", [],
            Merge("1.3.4.0;", "100.5.4.0;"), [("items", -1), ("gold", 2000), ("scheme1", 13)], "1.5.5.0;"),
        ["merge with a stone"] = new("Merge", "Merge", "1.2.4.0;", "", [("upgradeGrade4Slot1", 2)],
            Merge("1.2.4.0;", "2011.0.4.2;"), [("upgradeGrade4Slot1", -1)], "1.2.5.0;"),
        ["merge into a worn helmet"] = new("Merge", "Merge", "400.2.5.0;", "4.1.5.0;", [],
            Merge("4.1.5.0;", "400.2.5.0;"), [("items", -1), ("gold", 200), ("scheme4", 1)], "", "4.2.6.0;"),
        ["merge all"] = new("Merge", "Merge all", "1.3.1.0;1.4.1.0;1.5.1.0;", "", [], MergeAll,
            [("items", -2), ("gold", 3800), ("scheme1", 23)], "1.4.2.0;"),
        ["merge all beside a worn one"] = new("Merge", "Merge all", string.Concat(Enumerable.Repeat("1.1.1.0;", 5)), "1.1.1.0;",
            [], MergeAll, [("items", -2)], "1.1.1.0;1.1.1.0;1.1.2.0;"),
        ["merge all, rares only"] = new("Merge", "Merge all", "2.1.3.0;2.1.3.0;2.1.3.0;", "", [], MergeAll,
            [], "2.1.3.0;2.1.3.0;2.1.3.0;"),
        ["merge all, no three alike"] = new("Merge", "Merge all", "2.4.1.0;2.1.1.0;200.1.1.0;", "", [], MergeAll,
            [], "2.4.1.0;2.1.1.0;200.1.1.0;"),
    };

    /// <summary>The buttons that neither pay nor charge, by the screen on which they stand.</summary>
    static readonly Dictionary<string, string[]> Free = new()
    {
        ["Inventory"] = ["Close", "Merge", "ItemButton(Clone)", .. Enumerable.Range(1, 6).Select(slot => $"Slot{slot}")],
        ["Details"] = ["Close", "Equip", "Keep"],
        ["Merge"] = ["Close", "Rules", "MergeIcon(Clone)"],
    };

    /// <summary>
    /// The test receives the name alone and looks up the rest in Table, so a row fails under its
    /// own name.
    /// </summary>
    public static TheoryData<string> Rows => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachPaysAndChargesWhatItsRowSays(string row)
    {
        var charge = Table[row];
        var driver = Open(charge.Items, charge.Worn, charge.Saved);
        // Read before the press, as the expected slot of rows without a WornAfter.
        var worn = Enumerable.Range(1, 6).Select(slot => Prefs.GetString($"slot{slot}")).ToArray();
        var ledger = Ledger.Of(driver, () => charge.Press(driver));
        driver.Step(2);

        Assert.Equal(Ledger.Describe(charge.Changes), ledger.Describe());
        Assert.Equal(charge.ItemsAfter, Stored);
        var slot = ItemString.ParseList(charge.Worn).FirstOrDefault()?.GetSlot() ?? 0;
        // Slot 0 means that the row wears nothing: ElementAtOrDefault(-1) then gives null, and
        // both sides come out as empty texts.
        Assert.Equal(charge.WornAfter ?? worn.ElementAtOrDefault(slot - 1) ?? "", slot > 0 ? Prefs.GetString($"slot{slot}") : "");
        Assert.Empty(ledger.Texts.Except([$"slot{slot}"]));
        // Null when no warning panel exists, which matches a row without a Refusal: at the cap,
        // Upgrade must warn and Max upgrade must not.
        Assert.Equal(charge.Refusal, Scene.Find<WarningPanel>()?.text.Text);
    }

    /// <summary>
    /// Details also clicks Recycle, so that the buttons of a window opened by that click are
    /// counted too.
    /// </summary>
    public static TheoryData<string, Action<Driver>> Screens => new()
    {
        { "Inventory", _ => { } },
        { "Details", driver => driver.ClickItem(Inventory.itemHolder.Records[0]).Click("Recycle") },
        { "Merge", driver => driver.Click("Merge") },
    };

    /// <summary>A screen's buttons are those of the windows that it opens, shown or hidden.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryButtonThatPaysOrChargesHasItsRows(string screen, Action<Driver> open)
    {
        var driver = Open("1.2.5.0;1.1.5.0;");
        var windows = WindowButtons.Opened(() => open(driver));
        // The inventory is already open before Opened runs, so it is named directly.
        var buttons = WindowButtons.Names(screen == "Inventory" ? [Inventory.Object] : windows);

        var paying = Table.Values.Where(charge => charge.Screen == screen).Select(charge => charge.Button).Distinct();
        // Except also drops duplicates, so a label found twice counts once. The check works both
        // ways: a button without rows fails, and so does a row whose button is gone. The inventory
        // has no rows, so all its buttons must stand in Free.
        Assert.Equal(paying.Order(), buttons.Except(Free[screen]).Order());
    }
}
