/*
 * Checks how items are written to, listed from and deleted from the saved inventory text. An entry
 * reads id.level.grade.amount and ends with a semicolon. Equipment stays in that text, which
 * Stored exposes, while stackable goods are plain counts under their own Prefs keys. Tests save or
 * delete through State and then compare the text or the count.
 */
using System.Globalization;

namespace Zephyrun.Tests;

public class ItemStoreTests : StateTest
{
    [Fact]
    public void EquipmentIsListedByGradeThenKindAndTiesKeepTheirOrder()
    {
        // Higher grades come first, then kinds in slot order, with the unknown 77 after them.
        // Level plays no part: 1.5 precedes 1.3 because it was stored first. A scheme count of 0
        // still yields an entry among the materials.
        Stored = "2.1.2.0;100.1.1.0;77.1.2.0;1.5.2.0;10.1.1.4;1.3.2.0;101.1.2.0;";
        Prefs.SetInt("scheme3", 0);

        Assert.Equal("1.5.2.0;1.3.2.0;101.1.2.0;2.1.2.0;77.1.2.0;100.1.1.0;", ItemString.Format(State.GetItemList()));
        Assert.Equal("10.1.1.4;2003.1.1.0;", ItemString.Format(State.GetMatList()));
    }

    [Theory]
    [InlineData(2002, "scheme2")]
    [InlineData(2016, "upgradeGrade4Slot6")]
    [InlineData(3000, "gold")]
    [InlineData(3001, "gem")]
    [InlineData(3002, "currentEnergy")]
    [InlineData(3003, "talent")]
    [InlineData(3004, "keyNormal")]
    [InlineData(3005, "keyEpic")]
    public void StacksGoToTheirCountWhichNeverWraps(int id, string key)
    {
        State.SaveStrItem($"{id}.0.0.20;{id}.0.0.5;");
        Assert.Equal(20, Prefs.GetInt(key));

        // Adding the largest integer to 20 would overflow, so the count must stop at the maximum.
        State.SaveItem(Item.Stack(id, int.MaxValue));
        Assert.Equal(int.MaxValue, Prefs.GetInt(key));
        Assert.Equal("", Stored);
    }

    [Fact]
    public void DeletingTakesOneWholeEntryForEachItem()
    {
        Stored = "101.2.1.0;1.2.1.0;2.1.1.0;1.2.1.0;1.2.1.0;";
        State.DeleteItem(new Item(1, 2, 1));
        Assert.Equal("101.2.1.0;2.1.1.0;1.2.1.0;1.2.1.0;", Stored);

        // Two matching entries are left for three requests, and item 6 is absent; the surplus
        // requests change nothing.
        State.DeleteItems([new Item(1, 2, 1), new Item(6, 1, 1), new Item(1, 2, 1), new Item(1, 2, 1)]);
        Assert.Equal("101.2.1.0;2.1.1.0;", Stored);
    }

    [Fact]
    public void StonesAreDeletedOneAtATimeAndSchemesNever()
    {
        Prefs.SetInt("upgradeGrade4Slot3", 2);
        Prefs.SetInt("scheme4", 2);
        State.DeleteItem(Item.Stack(2004, 1));
        // A stack of 2 still removes a single stone. The later deletions show that the count stops
        // at 0.
        State.DeleteItem(Item.Stack(2013, 2));
        Assert.Equal((1, 2), (Prefs.GetInt("upgradeGrade4Slot3"), Prefs.GetInt("scheme4")));

        State.DeleteItem(Item.Stack(2013, 1));
        State.DeleteItem(Item.Stack(2013, 1));
        Assert.Equal(0, Prefs.GetInt("upgradeGrade4Slot3"));
    }

    [Theory]
    [InlineData("junk")]
    [InlineData("1.2")]
    [InlineData("1.x.1.0")]
    [InlineData("1.99999999999.1.0")]
    public void AnUnreadableEntryIsReportedSkippedAndKept(string entry)
    {
        // The bad entry has no closing semicolon, yet the next save must not run into it. It is
        // skipped when listing but its text stays in the store.
        Stored = $"2.1.1.0;{entry}";
        Prefs.SetString("slot1", entry);
        State.SaveItem(new Item(3, 1, 1));
        State.SaveStrItem(entry);
        State.DeleteItem(new Item(2, 1, 1));

        Assert.Equal($"{entry};3.1.1.0;", Stored);
        Assert.Equal(3, Assert.Single(State.GetItemList()).id);
        Assert.Equal(0, State.GetSlot1Item().id);
        Assert.Contains($"Wrong Item {entry}", Logged);
    }

    [Fact]
    public void TheTextIsTheSameInEveryLocale()
    {
        var before = CultureInfo.CurrentCulture;
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // An unusual minus sign reveals any formatting or parsing that uses the current culture.
        odd.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = odd;
            Assert.Equal("3000.1.1.-5;", ItemString.Format(Item.Stack(3000, -5)));
            Assert.Equal(-5, ItemString.Parse("3000.1.1.-5;").amount);
        }
        finally
        {
            // The culture belongs to the thread, so it is restored even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }
}
