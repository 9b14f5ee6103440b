namespace Zephyrun.Tests;

public class ItemPerksTests : StateTest
{
    [Fact]
    public void EveryItemOpensPerksOfItsOwnAtGradesThreeAndFive()
    {
        var seen = new HashSet<string>();
        foreach (var kind in ItemCatalogue.Equipment)
        {
            Assert.Equal([0, 1, 1, 2], Enumerable.Range(2, 4).Select(grade => FlagsOf(kind.Id, grade).Count));
            seen.UnionWith(FlagsOf(kind.Id, 5));
        }
        Assert.Equal(36, seen.Count);
    }

    [Theory]
    [InlineData(100, nameof(ItemPerks.isMachinegunCloseRangeDamage), "close targets")]
    [InlineData(101, nameof(ItemPerks.isSniperLongRangeDamage), "distant targets")]
    public void TheRangePerksSayWhatTheyDo(int id, string flag, string words)
    {
        Assert.Equal([flag], FlagsOf(id, 3));
        Assert.Contains(words, new Item(id, 1, 3).NewestPerkText());
    }

    List<string> FlagsOf(int id, int grade)
    {
        Prefs.DeleteAll();
        Wear($"{id}.1.{grade}.0;");
        var perks = new ItemPerks();
        perks.GetItemStats();
        return [.. typeof(ItemPerks).GetFields().Where(flag => flag.GetValue(perks) is true).Select(flag => flag.Name)];
    }
}
