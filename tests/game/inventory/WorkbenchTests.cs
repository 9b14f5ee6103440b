/*
 * Checks two workbench calculations directly on the save, with no window open: the level that
 * gold, schemes and the grade's cap allow, and what recycling leaves and refunds.
 */
namespace Zephyrun.Tests;

public class WorkbenchTests : StateTest
{
    /// <summary>
    /// In the first row two levels cost 200 + 400 gold, and the next 600 exceeds the 400 left, so
    /// the answer is 3.
    /// </summary>
    [Theory]
    [InlineData("1.1.1.0;", 1000, 10, 3)]
    [InlineData("1.1.1.0;", 99_999, 3, 3)]
    [InlineData("1.1.1.0;", 199, 99, 1)]
    [InlineData("1.1.1.0;", int.MaxValue, int.MaxValue, 20)]
    [InlineData("1.60.10.0;", 0, 0, 60)]
    [InlineData("1.59.11.0;", int.MaxValue, int.MaxValue, 80)]
    public void GoldSchemesAndTheCapAllLimitAnUpgrade(string entry, int gold, int schemes, int level)
    {
        Prefs.SetInt("gold", gold);
        Prefs.SetInt("scheme1", schemes);
        Assert.Equal(level, Workbench.AffordableLevel(ItemString.Parse(entry)));
    }

    [Theory]
    [InlineData("300.10.6.0;", "300.1.4.0;", 2, 9000, 61)]
    [InlineData("300.1.5.0;", "300.1.4.0;", 1, 0, 0)]
    [InlineData("300.1.7.0;", "", 0, 0, 0)]
    [InlineData("300.2.4.0;", "", 0, 200, 1)]
    [InlineData("300.1.8.0;", "300.1.7.0;", 1, 0, 0)]
    [InlineData("300.1.9.0;", "300.1.7.0;", 2, 0, 0)]
    [InlineData("300.3.10.0;", "300.1.7.0;", 3, 600, 3)]
    [InlineData("300.61.11.0;", "300.1.7.0;", 3, 882_500, 3811)]
    public void RecyclingGivesBackWhatWentIn(string entry, string left, int stones, int gold, int schemes)
    {
        Stored = entry;
        // The argument is a fresh parse, so the saved item has to be found by its values. Level 10
        // refunds 200 * (1 + 2 + ... + 9) = 9000 gold.
        Workbench.Recycle(ItemString.Parse(entry));
        Assert.Equal(left, Stored);
        Assert.Equal(stones, Prefs.GetInt("upgradeGrade4Slot3"));
        Assert.Equal((gold, schemes), (Prefs.GetInt("gold"), Prefs.GetInt("scheme3")));
    }
}
