/*
 * Checks which perk flags worn items switch on at each grade, and how some of them reach the hero.
 * FlagsOf wears a single item and collects the names of the flags that ItemPerks sets; the dodge
 * test starts full runs from saved slots instead.
 */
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
        // The set drops repeats, so 36 means that no two kinds share a flag.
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

    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 0.1f, 0.05f)]
    [InlineData(5, 0.2f, 0.05f)]
    public void TheHelmetAndTheLightArmorHelpTheHeroDodge(int grade, float atLowLife, float always)
    {
        Rehearsal.Run();
        // The hero's dodge without items is read first, because the second run replaces the scene
        // and only the armor's 0.05 should be added to it.
        var bare = Scene.Get<test>().dodgeChance;

        Rehearsal.Run(save: save =>
        {
            save.SetString("slot4", $"4.1.{grade}.0;");
            save.SetString("slot5", $"501.1.{grade}.0;");
        });
        Assert.Equal((atLowLife, bare + always), (Scene.Get<test>().itemDodge, Scene.Get<test>().dodgeChance));
    }

    List<string> FlagsOf(int id, int grade)
    {
        // Preferences are cleared first so that an item worn by an earlier call cannot add its
        // flags.
        Prefs.DeleteAll();
        Wear($"{id}.1.{grade}.0;");
        var perks = new ItemPerks();
        perks.GetItemStats();
        return [.. typeof(ItemPerks).GetFields().Where(flag => flag.GetValue(perks) is true).Select(flag => flag.Name)];
    }
}
