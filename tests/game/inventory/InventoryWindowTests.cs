namespace Zephyrun.Tests;

public class InventoryWindowTests : InventoryTest
{
    static RecycleQuestion Question => Scene.Get<RecycleQuestion>();

    [Fact]
    public void EquippingSwapsTheItemsAndTheTotalsAndTheHeroFollow()
    {
        var driver = Open("100.2.1.0;2.1.1.0;", worn: "1.1.1.0;");
        var bare = TimelessTransponder.Current.playerBaseAttack;
        Assert.Equal($"{bare + 30}", Inventory.statAttackText.Text);

        driver.ClickItem(100, grade: 1).Click("Equip");
        Assert.Equal(("2.1.1.0;1.1.1.0;", "100.2.1.0;"), (Stored, Prefs.GetString("slot1")));
        Assert.Equal($"{bare + 51}", Inventory.statAttackText.Text);
        Assert.Equal(["gun_machinegun"], WornSkins());

        driver.ClickSlot(1).Click("Unequip");
        Assert.Equal(("2.1.1.0;1.1.1.0;100.2.1.0;", "0.0.0.0;"), (Stored, Prefs.GetString("slot1")));
        Assert.False(driver.CanClick("Slot1"));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Close")]
    [InlineData("Keep")]
    public void RecyclingAsksFirstAndEveryOtherAnswerKeepsTheItem(string answer)
    {
        var driver = Open("3.1.1.0;101.10.5.0;").ClickItem(3, grade: 1).Click("Recycle");
        Assert.Equal(("Recycling gives nothing", 0), (Question.yieldText.Text, Question.yieldHolder.Children.Count));
        // Keep leaves the question and Close the details, which clears the way to the second item.
        // That one is above level 1 and grade 1, so it gives something back.
        driver.Click("Keep").Click("Close").ClickItem(101, grade: 5).Click("Recycle");
        Assert.Equal(("Recycling gives back", 4), (Question.yieldText.Text, Question.yieldHolder.Children.Count));

        if (answer == "Escape") driver.Press(Key.Escape);
        else driver.Click(answer);
        Assert.Equal(("3.1.1.0;101.10.5.0;", 0), (Stored, Prefs.GetInt("gold")));
        Assert.Null(Scene.Find<RecycleQuestion>());
        Assert.NotNull(Scene.Find<ItemInfoWindow>());
    }

    [Fact]
    public void RecyclingAWornItemEmptiesItsSlotAndPaysOnce()
    {
        // The first click is on the item's window, the second confirms in the question.
        var driver = Open("", worn: "101.10.5.0;").ClickSlot(1).Click("Recycle").Click("Recycle");

        // The weapon comes back at level 1 and one grade lower, with the gold of its upgrades. A
        // step costs 200 times the current level, so levels 1 to 10 cost 200 * (1 + 2 + ... + 9) =
        // 9000.
        Assert.Equal(("0.0.0.0;", "101.1.4.0;", 9000), (Prefs.GetString("slot1"), Stored, Prefs.GetInt("gold")));
        Assert.Equal($"{TimelessTransponder.Current.playerBaseAttack}", Inventory.statAttackText.Text);
        Assert.Equal(["gun_default"], WornSkins());
        Assert.False(driver.CanClick("Slot1"));
    }

    [Fact]
    public void BetterWeaponsOfAnyKindAndBetterCopiesOfWhatIsWornAreMarked()
    {
        // Item 100 is marked as a weapon of higher level than the worn one, and 1 and 4 as better
        // copies. Item 101 only equals the worn weapon, and 400 is no copy of anything worn, so
        // its level 9 does not help.
        Open("1.2.1.0;100.2.1.0;101.1.1.0;4.2.1.0;400.9.1.0;", worn: "1.1.1.0;4.1.1.0;");
        var marked = Inventory.itemHolder.Icons.Where(cell => cell.Icon.betterItemIconImage.Object.Active);
        Assert.Equal([1, 4, 100], marked.Select(cell => cell.Record.id).Order());
    }

    [Fact]
    public void AnUpgradeShowsTheNextPriceAndWhetherItCanBePaid()
    {
        var driver = Open("1.1.1.0;", "", ("gold", 500), ("scheme1", 3)).ClickItem(1, grade: 1).Click("Upgrade");
        Assert.Equal(("2/20", "400", 2), (Details.levelText.Text, Details.goldPriceText.Text, Details.schemeBar.scheme));
        // The first step took 200 of the 500 gold and one scheme. The remaining 300 are short of
        // the next 400, while the schemes still suffice, so only the gold price changes colour.
        Assert.Equal((Details.shortageColor, Color.White), (Details.goldPriceText.Color, Details.schemePriceText.Color));
        Assert.Contains("300", driver.StepSeconds(1).Texts());

        driver.Click("Upgrade").StepSeconds(0.3f);
        Assert.Contains("Not enough materials", driver.Texts());
        Assert.Equal(("1.2.1.0;", 300), (Stored, Prefs.GetInt("gold")));
    }

    /// <summary>
    /// The first step needs 200 gold and one scheme, so 199 or no scheme is just too little. At
    /// level 20 the item is at its cap and no wealth helps.
    /// </summary>
    [Theory]
    [InlineData("1.1.1.0;", 200, 1, false, false)]
    [InlineData("1.1.1.0;", 199, 1, true, false)]
    [InlineData("1.1.1.0;", 200, 0, true, false)]
    [InlineData("1.1.1.0;", 200, 0, true, true)]
    [InlineData("1.20.1.0;", 99_999, 999, true, false)]
    public void UpgradesLookPressableOnlyWhenTheyCanBePaidAndARefusalLeavesTheirPanelInSight(
        string item, int gold, int schemes, bool isShort, bool byFinger)
    {
        var driver = Open(item, "", ("gold", gold), ("scheme1", schemes)).ClickItem(1, grade: 1).StepSeconds(0.5f);
        var (upgrade, max) = (driver.FindButton("Upgrade")!, driver.FindButton("Max upgrade")!);
        Assert.Equal((isShort, isShort), (upgrade.Get<ButtonLook>().LooksDisabled, max.Get<ButtonLook>().LooksDisabled));
        if (!isShort) return;

        var point = HitTest.Reach(upgrade)!.Value;
        if (byFinger)
        {
            // Without a hovering pointer only the touch can press the button. It begins and ends
            // before the next step, as a very quick tap does.
            driver.World.Input.Hover = null;
            driver.World.Input.SendTouch(1, point, TouchPhase.Began);
            driver.World.Input.SendTouch(1, point, TouchPhase.Ended);
        }
        else
        {
            driver.Click(point);
        }

        Assert.Contains("Not enough materials", driver.StepSeconds(0.3f).Texts());
        // The notice must not cover the panel that holds the upgrade button and its prices.
        Assert.False(Scene.Get<WarningPanel>().Rect().Bounds.Overlaps(upgrade.Object.Parent!.Rect().Bounds));
    }

    /// <summary>
    /// With 700 gold the item climbs two levels for 200 + 400 and keeps 100, too little for the
    /// next 600. Below the cap it is saved anew at the end of the list even with no gold; at the
    /// cap the order stays.
    /// </summary>
    [Theory]
    [InlineData("1.1.1.0;1.5.1.0;", 0, "1.5.1.0;1.1.1.0;", 0)]
    [InlineData("1.1.1.0;1.5.1.0;", 700, "1.5.1.0;1.3.1.0;", 100)]
    [InlineData("1.20.1.0;1.5.1.0;", 9999, "1.20.1.0;1.5.1.0;", 9999)]
    public void AMaxUpgradeBelowTheCapSavesTheItemAnewEvenWhenItBuysNothing(string items, int gold, string after, int left)
    {
        var driver = Open(items, "", ("gold", gold), ("scheme1", 99));
        driver.ClickItem(driver.ItemList.Records[0]).Click("Max upgrade");

        Assert.Equal((after, left), (Stored, Prefs.GetInt("gold")));
    }

    [Fact]
    public void PerksOpenWithTheGrade()
    {
        Open("6.1.4.0;").ClickItem(6, grade: 4);
        // Grade 4 opens the first two perks and leaves the other two locked.
        Assert.Equal([false, false, true, true], Details.perks.Select(perk => perk.Lock.Active));
        Assert.Equal("Health +10%", Details.perks[1].Text.Text);
    }

    [Fact]
    public void AnEmptyStackShowsItsCountAndNoFrame()
    {
        Open("", "", ("scheme3", 0));
        var stack = Assert.Single(Inventory.materialHolder.Children).Get<Item>();
        Assert.Equal(("x0", false), (stack.bottomText.Text, stack.bgImage.Object.Active));
    }

    [Fact]
    public void ALongListScrollsToItsLastItemWithFewIcons()
    {
        var driver = Open(string.Concat(Enumerable.Repeat("1.1.2.0;", 999)) + "601.1.1.0;");
        var list = driver.ItemList;
        var middle = Canvas.ToScreen(list.view.Position);
        while (list.view.Progress < 1) driver.Wheel(middle, -10);

        // A thousand entries share a few icons, so an item must be found through the record its
        // cell holds at the moment, and only after scrolling to it.
        Assert.InRange(list.Icons.Count(), 15, 35);
        driver.Click(list.Icons.Single(cell => cell.Record.id == 601).Icon.Get<Button>());
        Assert.Equal("Rush boots", Details.nameText.Text);
    }

    /// <summary>
    /// Empty skin names are dropped, so only parts that are actually worn are compared.
    /// </summary>
    static IEnumerable<string> WornSkins() => Inventory.hero.Get<Skeleton>().Skins.Where(skin => skin.Length > 0);
}
