/*
 * Pins the merge rules without any window. The first three tests ask which items go together and
 * which earn a badge or mark; the last two write a save, merge by choice or all at once, and
 * compare the items and refunds left.
 */
namespace Zephyrun.Tests;

public class MergingTests : StateTest
{
    [Theory]
    [InlineData(MergeRule.SameItemTriple, 2, 1, 2, 3)]
    [InlineData(MergeRule.SlotGroup, 1, 4, 5, 7, 8, 9)]
    [InlineData(MergeRule.SameItemPair, 1, 6, 10, 11)]
    public void EachGradeMergesByItsRule(MergeRule rule, int resources, params int[] grades) =>
        Assert.All(grades, grade => Assert.Equal((rule, resources), (MergeRules.Of(grade), MergeRules.ResourcesNeeded(grade))));

    /// <summary>
    /// The badge wants enough partners, while grades merged by slot are marked without any: one
    /// grade 4 item has the mark but no badge. Grades 7 and 10 get no badge even with enough
    /// copies, and grade 11 gets neither.
    /// </summary>
    [Theory]
    [InlineData("1.1.1.0;", 2, false, false)]
    [InlineData("1.1.1.0;", 3, true, true)]
    [InlineData("2.1.4.0;", 1, false, true)]
    [InlineData("2.1.4.0;", 2, true, true)]
    [InlineData("6.1.6.0;", 1, false, false)]
    [InlineData("6.1.6.0;", 2, true, true)]
    [InlineData("1.1.7.0;", 4, false, true)]
    [InlineData("1.1.10.0;", 2, false, true)]
    [InlineData("1.1.11.0;", 2, false, false)]
    public void CopiesEarnTheBadgeAndTheMark(string entry, int copies, bool hasBadge, bool isMarked)
    {
        var counts = new ItemCounts(Enumerable.Repeat(ItemString.Parse(entry), copies));
        Assert.Equal((hasBadge, isMarked), (counts.HasMergeToOffer, counts.IsMergePossible(ItemString.Parse(entry))));
    }

    /// <summary>
    /// Stone 2011 belongs to slot 1 and counts as grade 4, so 2012 fails for its slot and a grade 5
    /// item refuses 2011 for its grade.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, true)]
    [InlineData(3, 100, 3, false)]
    [InlineData(4, 100, 4, true)]
    [InlineData(4, 100, 5, false)]
    [InlineData(4, 2, 4, false)]
    [InlineData(4, 2011, 4, true)]
    [InlineData(4, 2012, 4, false)]
    [InlineData(5, 2011, 4, false)]
    [InlineData(6, 100, 6, false)]
    [InlineData(9, 101, 9, true)]
    [InlineData(10, 101, 10, false)]
    public void ABlasterTakesTheResourcesOfItsGrade(int grade, int resourceId, int resourceGrade, bool qualifies) =>
        Assert.Equal(qualifies, MergeRules.Qualifies(new Item(1, 1, grade), new Item(resourceId, 1, resourceGrade)));

    [Theory]
    [InlineData("1.1.1.0;1.5.1.0;1.3.1.0;", "1.5.2.0;", 2600, 16)]
    [InlineData("1.3.4.0;100.1.4.0;", "1.3.5.0;", 0, 0)]
    [InlineData("1.1.10.0;1.1.10.0;", "1.1.11.0;", 0, 0)]
    public void AMergeKeepsTheBestLevelAndRefundsTheResources(string before, string after, int gold, int schemes)
    {
        Stored = before;
        var choice = new MergeChoice();
        // The first candidate becomes the main item. In the first row that is the level 1 copy, so
        // levels 5 and 3 are refunded, 2000 + 600 gold and 13 + 3 schemes, yet the result has
        // level 5.
        Assert.All(Merging.Candidates(new ItemCounts(State.GetItemList())), item => Assert.True(choice.TryAdd(item)));

        Assert.True(choice.Merge()?.attack > 0);
        Assert.Equal((after, gold, schemes), (Stored, Prefs.GetInt("gold"), Prefs.GetInt("scheme1")));
    }

    [Theory]
    [InlineData("1.3.1.0;1.4.1.0;1.5.1.0;", "1.4.2.0;", 3800)]
    [InlineData("2.1.2.0;2.1.2.0;2.1.1.0;2.1.1.0;2.1.1.0;2.1.1.0;", "2.1.2.0;2.1.2.0;2.1.1.0;2.1.2.0;", 0)]
    [InlineData("3.1.1.0;3.1.1.0;3.1.1.0;100.1.2.0;100.1.2.0;100.1.2.0;", "100.1.3.0;3.1.2.0;", 0)]
    [InlineData("1.1.3.0;1.1.3.0;1.1.3.0;1.1.1.0;1.1.1.0;", "1.1.3.0;1.1.3.0;1.1.3.0;1.1.1.0;1.1.1.0;", 0)]
    public void MergingEverythingRaisesEachUnwornThreeOnce(string before, string after, int gold)
    {
        Stored = before;
        // The worn copy must not complete a three: in the last row it stands beside two unworn
        // ones, and nothing merges.
        Wear("1.1.1.0;");
        Merging.MergeAll();
        Assert.Equal((after, gold, "1.1.1.0;"), (Stored, Prefs.GetInt("gold"), Prefs.GetString("slot1")));
    }
}
