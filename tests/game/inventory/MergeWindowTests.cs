/*
 * Drives the merge window with real clicks and checks its marks, locks and Merge button, then what
 * the save, the hero and the inventory hold. A test saves items with Open, enters the window with
 * Click("Merge") and clicks items: the first accepted one becomes the main item, later ones its
 * resources. The inventory's button and the window's own share the label "Merge", so the second
 * such click performs the merge. Expected strings depend on the order of the save, where a raised
 * item stands last.
 */
namespace Zephyrun.Tests;

public class MergeWindowTests : InventoryTest
{
    static MergePanel Merge => Scene.Get<MergePanel>();

    /// <summary>
    /// Two grade 1 copies lack the third that they need, and a lone grade 6 item lacks its second
    /// copy. A lone grade 4 item is marked even so, which changes the hint.
    /// </summary>
    [Theory]
    [InlineData("", "Nothing can be merged yet: no item has enough partners")]
    [InlineData("2.1.1.0;2.1.1.0;5.1.6.0;", "Nothing can be merged yet: no item has enough partners")]
    [InlineData("2.1.1.0;2.1.1.0;2.1.1.0;", "Choose a marked item to raise")]
    [InlineData("5.1.4.0;", "Choose a marked item to raise")]
    public void TheHintAsksForAMarkedItemOnlyWhenThereIsOne(string items, string hint)
    {
        Open(items).Click("Merge");
        Assert.Equal(hint, Merge.ruleText.Text);
    }

    [Fact]
    public void AStoneIsOnlyEverAResource()
    {
        // Clicked first, the stone is refused as main item and the choice stays empty. Clicked
        // after item 1 it is the resource, so one of the two saved stones goes and item 100 stays.
        var driver = Open("1.1.4.0;100.1.4.0;", "", ("upgradeGrade4Slot1", 2)).Click("Merge").ClickItem(2011, grade: 4);
        Assert.Null(Merge.Choice.selectedItem);

        driver.ClickItem(1, grade: 4).ClickItem(2011, grade: 4).Click("Merge");
        Assert.Equal(("100.1.4.0;1.1.5.0;", 1), (Stored, Prefs.GetInt("upgradeGrade4Slot1")));
    }

    [Fact]
    public void TheButtonIsOnWheneverTheChoiceIsComplete()
    {
        var driver = Open("2.1.1.0;2.1.1.0;2.1.1.0;3.1.1.0;").Click("Merge").ClickItem(3, grade: 1);
        Assert.Null(Merge.Choice.selectedItem);

        // Grade 1 takes copies of the same id, so the click on item 3 adds nothing and one
        // resource is still missing.
        driver.ClickItem(2, grade: 1).ClickItem(2, grade: 1).ClickItem(3, grade: 1);
        Assert.False(driver.CanClick("Merge"));
        driver.ClickItem(2, grade: 1);
        Assert.True(driver.CanClick("Merge"));

        driver.Click(Merge.resource1ItemImage.Object.InChildren<Button>()!);
        Assert.False(driver.CanClick("Merge"));
        driver.ClickItem(2, grade: 1).Click("Merge");
        Assert.Equal("3.1.1.0;2.1.2.0;", Stored);

        var result = Scene.Get<MergeCompletePanel>().comparison;
        // These are the level caps of grades 1 and 2; the item itself is at level 1.
        Assert.Equal(("20", "25"), (result.levelText.Text, result.upgradedLevelText.Text));
        Assert.Equal(("21", "42"), (result.attackText.Text, result.upgradedAttackText.Text));
    }

    [Fact]
    public void IconsThatScrollAwayAndComeBackShowOnlyTheMarksOfWhatTheyShowNow()
    {
        var kinds = new[] { "1.1.1.0;", "101.3.7.0;", "2.1.4.0;", "5.2.2.0;", "300.1.1.0;", "600.4.3.0;", "1.1.1.0;" };
        var items = string.Concat(Enumerable.Range(0, 120).Select(place => kinds[place % kinds.Length]));
        var driver = Open(items, worn: "100.1.4.0;4.1.6.0;", ("upgradeGrade4Slot1", 3)).Click("Merge").ClickItem(1, grade: 1);
        var list = driver.ItemList;
        var middle = Canvas.ToScreen(list.view.Position);
        var seen = new HashSet<string>();
        while (list.view.Progress < 1) Check(driver.Wheel(middle, -3));
        while (list.view.Progress > 0) Check(driver.Wheel(middle, 3));
        // All four marks must have turned up on the way, or Check could pass without meeting a
        // shown mark.
        Assert.Equal(["equipped", "locked", "mergeable", "stack"], seen.Order());

        void Check(Driver _)
        {
            foreach (var (record, icon) in list.Icons)
            {
                Assert.Equal(ItemString.Format(record), ItemString.Format(icon));
                Assert.Equal(record.isEquipped, Seen("equipped", icon.equippedText.Object.Active));
                Assert.Equal(record.isMergePossible, Seen("mergeable", icon.betterItemIconImage.Object.Active));
                Assert.Equal(Merge.Choice.Excludes(record), Seen("locked", icon.lockImage.Active));
                Assert.Equal(Merge.Choice.Contains(record), icon.checkmarkImage.Active);
                Assert.Equal(ItemId.IsMaterial(record.id), Seen("stack", !icon.bgImage.Object.Active));
            }
        }

        // Returns isShown unchanged and notes the mark when it is shown; the last isShown keeps
        // the result true when the set already holds the mark.
        bool Seen(string mark, bool isShown) => isShown && seen.Add(mark) || isShown;
    }

    [Fact]
    public void DroppingTheMainItemFreesTheWholeList()
    {
        // One resource completes a grade 4 choice, so the whole list locks, the two chosen icons
        // included.
        var driver = Open("1.1.4.0;100.1.4.0;2.1.4.0;").Click("Merge").ClickItem(1, grade: 4).ClickItem(100, grade: 4);
        Assert.All(driver.ItemList.Icons, cell => Assert.True(cell.Icon.isLocked));

        driver.Click(Merge.mainItemImage.Object.InChildren<Button>()!);
        Assert.All(driver.ItemList.Icons, cell => Assert.False(cell.Icon.isLocked));
        Assert.False(driver.CanClick("Merge"));
    }

    [Fact]
    public void AWornGunThatIsMergedAwayLeavesTheHerosHands()
    {
        var driver = Open("1.1.4.0;", worn: "100.1.4.0;");
        var state = TimelessTransponder.Current;
        Assert.Equal(100, state.weaponSkinId);

        driver.Click("Merge").ClickItem(1, grade: 4).ClickItem(100, grade: 4).Click("Merge").Click("Close");
        Assert.Equal(("1.1.5.0;", 0), (Stored, state.weaponSkinId));
    }

    [Fact]
    public void TheInventoryFollowsWhenTheMergeWindowCloses()
    {
        var driver = Open("4.1.5.0;1.1.1.0;1.1.1.0;1.1.1.0;", worn: "400.1.5.0;");
        Assert.True(Inventory.mergeNotifyIcon.Active);

        driver.Click("Merge").ClickItem(4, grade: 5).ClickItem(400, grade: 5).Click("Merge").Click("Merge all");
        var result = Scene.Get<MergeAllCompletePanel>();
        // Close is called before Continue can be clicked, and the panel must still reach its
        // Continue with the reward showing.
        result.Close();
        driver.RunUntil(() => driver.CanClick("Continue"));
        Assert.Equal("1.1.2.0;", ItemString.Format(result.rewardHolder.Icons.Select(cell => cell.Icon)));

        driver.Click("Continue").Click("Close");
        Assert.Equal("4.1.6.0;1.1.2.0;", ItemString.Format(Inventory.itemHolder.Records));
        // The worn 400 went into the merge, so slot 4 has nothing left to open.
        Assert.False(driver.CanClick("Slot4"));
        Assert.False(Inventory.mergeNotifyIcon.Active);
    }
}
