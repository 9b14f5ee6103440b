/*
 * Opens the inventory on a prepared save and photographs the windows reached from it: details,
 * recycling, merging and the lessons. Open starts the hub, loads either Hoard or the save it is
 * given, and clicks through to the inventory; Settled waits and then shoots. Within a scene one
 * driver is carried from picture to picture, so each click depends on the window that the clicks
 * before it left open. Items are picked by id and grade, which means that a scene works only while
 * its save holds a matching item.
 */
namespace Zephyrun.Playtest;

/// <summary>The inventory and every window that opens from it.</summary>
public sealed class InventoryShots : ShotSet
{
    /// <summary>
    /// In seconds, for StepSeconds, unlike the step counts given to Step.
    /// </summary>
    const float Settling = 0.6f;

    static readonly (string, object)[] Hoard =
    [
        (SavedKeys.Gold, 12_400),
        (SavedKeys.Slot(EquipSlot.Weapon), "100.12.3.0;"),
        (SavedKeys.Slot(EquipSlot.Trinket), "201.6.2.0;"),
        (SavedKeys.Slot(EquipSlot.Helmet), "4.9.4.0;"),
        (SavedKeys.Slot(EquipSlot.Armor), "501.3.1.0;"),
        (SavedKeys.Slot(EquipSlot.Boots), "601.14.8.0;"),
        (SavedKeys.Items, "101.5.7.0;500.18.5.0;400.4.4.0;401.1.4.0;3.1.3.0;600.2.3.0;500.1.2.0;500.3.2.0;500.1.2.0;"
            + "2.1.1.0;2.1.1.0;2.1.1.0;1.1.1.0;1.1.1.0;1.1.1.0;300.1.2.0;301.1.1.0;5.1.1.0;6.1.2.0;200.1.1.0;501.1.3.0;"),
        (SavedKeys.UpgradeStone(EquipSlot.Helmet), 2),
        .. EquipSlot.All.Select(slot => (SavedKeys.Scheme(slot), 8 * (EquipSlot.Count - slot))),
    ];

    public void Overview()
    {
        Settled(Open(), "filled");
        // An empty list is not the same as no list: null would bring in Hoard, while this starts
        // with nothing saved.
        Settled(Open([]), "empty");
    }

    public void Details()
    {
        Settled(Open().ClickSlot(EquipSlot.Weapon), "worn");
        Settled(Open().ClickItem(ItemId.RegenerationPlate, grade: 5), "epic");
        Settled(Open().ClickItem(ItemId.Dogtag, grade: 1), "common");
        Settled(Open([(SavedKeys.Items, "501.80.11.0;")]).ClickItem(ItemId.LightArmor, grade: 11), "best");
        Strip(Open().ClickSlot(EquipSlot.Weapon).StepSeconds(Settling).Click("Upgrade"), count: 6, every: 5, suffix: "upgrading");

        // There is gold here but no schemes, so the upgrade is turned down for want of schemes.
        var poor = Open([(SavedKeys.Items, "1.1.1.0;"), (SavedKeys.Gold, 5000)]).ClickItem(ItemId.Blaster, grade: 1);
        Settled(poor, "no-schemes");
        Shot(poor.Click("Upgrade").Step(20), "no-schemes-refused");
    }

    public void Recycling()
    {
        Settled(Open().ClickItem(ItemId.RegenerationPlate, grade: 5).Click("Recycle"), "epic");
        Settled(Open().ClickItem(ItemId.Dogtag, grade: 1).Click("Recycle"), "nothing");

        // A level-1 item gives back no schemes, and the count of its slot's schemes stands at 0 from then on.
        var gloves = Open([(SavedKeys.Items, "3.1.1.0;1.1.1.0;")]).ClickItem(3, grade: 1).Click("Recycle").Click("Recycle");
        Settled(gloves, "gloves-gone");
    }

    public void Equipping() => Strip(Open().ClickItem(ItemId.ChargeRifle, grade: 7).Click("Equip"), count: 6, every: 5);

    public void Merge()
    {
        var driver = Open().Click("Merge");
        Settled(driver, "start");
        Settled(driver.Click("Rules"), "rules");
        driver.Click("Close").ClickItem(ItemId.MilitaryHelmet, grade: 4);
        // The partner is a helmet stone, of which Hoard saves two, and not a second helmet.
        Settled(driver.ClickItem(ItemId.Stone(EquipSlot.Helmet), 4), "pair");

        // Hoard has three plates of grade 2. Two are laid in for the "triple" picture, and the
        // third follows just before the merge.
        driver.Click("Merge").ClickItem(ItemId.RegenerationPlate, grade: 2).ClickItem(ItemId.RegenerationPlate, grade: 2);
        Settled(driver, "triple");
        Settled(driver.ClickItem(ItemId.RegenerationPlate, grade: 2).Click("Merge"), "result");
    }

    /// <summary>A list in which no item has partners enough to be merged.</summary>
    public void MergeNothing() => Settled(Open([(SavedKeys.Items, "2.1.1.0;2.1.1.0;5.1.6.0;")]).Click("Merge"), "");

    public void MergeAll()
    {
        var driver = Open().Click("Merge").Click("Merge all");
        Strip(driver, count: 9, every: 10, suffix: "chest");
        Settled(driver, "result");
    }

    /// <summary>Each window on a narrow screen and on a wide one.</summary>
    public void Shapes()
    {
        foreach (var (name, size) in new[] { ("4x3", new Vector2(1024, 768)), ("21x9", new Vector2(1680, 720)) })
        {
            var driver = Open(screenSize: size);
            using var sheet = Sheet(name, columns: 2);
            // Three times the usual wait, as one delay has to do for every window here, the merge
            // results among them. Each call photographs whatever the clicks above it have opened.
            void Add(string caption) => sheet.Add(driver.StepSeconds(1.8f), caption, null);

            Add("inventory");
            driver.ClickSlot(EquipSlot.Weapon);
            Add("details");
            driver.Click("Close").Click("Merge");
            for (var i = 0; i < 3; i++) driver.ClickItem(ItemId.Dogtag, grade: 1);
            Add("merge");
            driver.Click("Rules");
            Add("rules");
            // The same caption serves two buttons: in the inventory it opens the merge window, and
            // inside that window it carries the merge out, as here.
            driver.Click("Close").Click("Merge");
            Add("result");
            driver.Click("Continue").Click("Merge all");
            Add("merge all");
        }
    }

    /// <summary>The two lessons that take place in the inventory.</summary>
    public void Tutorial()
    {
        using var sheet = Sheet(columns: 2);
        void Add(Driver driver, string caption) => sheet.Add(driver.StepSeconds(Settling), caption, null);

        var first = Open([(SavedKeys.Tutorial, TutorialStep.EquipItem), (SavedKeys.Items, "1.1.2.0;3.1.1.0;")]);
        Add(first, "choose");
        Add(first.ClickItem(ItemId.Blaster, grade: 2), "equip");

        // Hoard is spread into a new list with the lesson added, so the shared array stays as it
        // is for the other scenes.
        var second = Open([.. Hoard, (SavedKeys.Tutorial, TutorialStep.UpgradeItem)]);
        Add(second, "choose again");
        Add(second.ClickSlot(EquipSlot.Weapon), "upgrade");
    }

    /// <summary>
    /// The wait after the click lets the inventory open, so that callers can click its items at
    /// once.
    /// </summary>
    static Driver Open((string, object)[]? saved = null, Vector2? screenSize = null) =>
        HubDriver.Start(screenSize, saved ?? Hoard).Click("Inventory").StepSeconds(Settling);

    void Settled(Driver driver, string suffix) => Shot(driver.StepSeconds(Settling), suffix);
}
