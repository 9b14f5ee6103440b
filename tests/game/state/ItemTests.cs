/*
 * Checks the arithmetic and lookups behind items: stats, grade limits, slots, names, upgrade
 * prices and random drops. Stats come from the grade's two values, the level and a multiplier for
 * the slot, which the tests check separately and together. Most cases are plain tables; State is
 * needed only for the grade sprites. The Item constructor takes id, level, grade, whereas the stat
 * rows list grade before level.
 */
namespace Zephyrun.Tests;

public class ItemTests : StateTest
{
    /// <summary>
    /// Attack or health is (flat + per level × level) × slot multiplier, cut to a whole number: id
    /// 2 at grade 1, level 2 gives (6 + 28) × 1.05 = 35.7, so 35. Better grades add more: id 1 at
    /// grade 3 gets a tenth, (10 + 50) × 1.5 × 1.1 = 99, and id 500 at grade 7 a quarter, (20 +
    /// 360) × 6 × 1.25 = 2850. A huge level stops at the largest integer.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 30, 0)]
    [InlineData(1, 3, 1, 99, 0)]
    [InlineData(101, 6, 1, 300, 0)]
    [InlineData(2, 1, 1, 21, 0)]
    [InlineData(2, 1, 2, 35, 0)]
    [InlineData(301, 1, 3, 50, 0)]
    [InlineData(2, 3, 1, 68, 0)]
    [InlineData(4, 1, 1, 0, 120)]
    [InlineData(601, 1, 1, 0, 100)]
    [InlineData(4, 2, 1, 0, 240)]
    [InlineData(600, 5, 1, 0, 715)]
    [InlineData(500, 7, 2, 0, 2850)]
    [InlineData(1, 0, 1, 0, 0)]
    [InlineData(1, 11, 1, 675, 0)]
    [InlineData(5, 11, int.MaxValue, 0, int.MaxValue)]
    [InlineData(2003, 1, 1, 0, 0)]
    [InlineData(2013, 4, 1, 0, 0)]
    public void StatsFollowFromIdGradeAndLevel(int id, int grade, int level, int attack, int hp)
    {
        var item = new Item(id, level, grade);
        item.NewSetStats();
        Assert.Equal((attack, hp, id < 1000), (item.attack, item.hp, item.isItem));
    }

    // Grade: flat part, part per level, level cap and the frame it wears (0 to 4).
    static readonly (int Grade, int A, int B, int Cap, int Frame)[] Grades =
    [
        (1, 6, 14, 20, 0), (2, 8, 32, 25, 1), (3, 10, 50, 30, 2), (4, 12, 88, 40, 3), (5, 14, 116, 50, 3),
        (6, 18, 142, 60, 3), (7, 20, 180, 65, 4), (8, 24, 216, 70, 4), (9, 28, 252, 75, 4), (10, 32, 288, 80, 4),
    ];

    [Fact]
    public void EveryGradeHasItsShareCapAndFrame()
    {
        foreach (var (grade, a, b, cap, frame) in Grades)
        {
            var item = new Item(1, 1, grade);
            item.GetABValue();
            // The grade stands on both sides only so that a failure message shows which row broke.
            Assert.Equal((grade, a, b, cap), (grade, item.aValue, item.bValue, Item.GetMaxLevel(grade)));
            Assert.Same(State.gradeSprites[frame], item.GetGradeSprite());
            Assert.Same(State.typeGradeSprites[frame], item.GetGradeTypeSprite());
        }
    }

    /// <summary>
    /// Materials and unknown ids have a factor of 0 and so never gain stats.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 100, 101)]
    [InlineData(1.05f, 2, 200, 201, 3, 300, 301)]
    [InlineData(6f, 4, 400, 401, 5, 500, 501)]
    [InlineData(5f, 6, 600, 601)]
    [InlineData(0f, 0, 2001, 2011, 3000, 102)]
    public void EachSlotScalesItsStat(float factor, params int[] ids) =>
        Assert.All(ids, id => Assert.Equal(factor, Item.GetSlotMultiplier(id)));

    /// <summary>
    /// The price is what it costs to leave the given level. Gold rises by 200 a level up to 25,
    /// then by 500, 1000, 2000 and 5000 from levels 26, 36, 46 and 56.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 1)]
    [InlineData(3, 600, 4)]
    [InlineData(6, 1200, 10)]
    [InlineData(9, 1800, 10)]
    [InlineData(10, 2000, 15)]
    [InlineData(15, 3000, 20)]
    [InlineData(20, 4000, 25)]
    [InlineData(25, 5000, 30)]
    [InlineData(26, 5500, 30)]
    [InlineData(30, 7500, 40)]
    [InlineData(35, 10_000, 50)]
    [InlineData(36, 11_000, 50)]
    [InlineData(40, 15_000, 70)]
    [InlineData(45, 20_000, 100)]
    [InlineData(46, 22_000, 100)]
    [InlineData(50, 30_000, 150)]
    [InlineData(55, 40_000, 200)]
    [InlineData(56, 45_000, 200)]
    [InlineData(57, 50_000, 200)]
    [InlineData(59, 60_000, 200)]
    [InlineData(0, 0, 0)]
    public void EachLevelHasItsPrice(int level, int gold, int schemes) =>
        Assert.Equal((gold, schemes), (Item.GetGoldRequiredToUpgrade(level), Item.GetSchemesRequiredToUpgrade(level)));

    /// <summary>
    /// Only the stones from 2013 on this list belong to a slot; 2023 shares the name but has slot
    /// 0. Ids without a name give an empty text.
    /// </summary>
    [Theory]
    [InlineData(401, 4, "Berserk glasses")]
    [InlineData(2003, 0, "Scheme3")]
    [InlineData(2013, 3, "UpgradeStone3")]
    [InlineData(2023, 0, "UpgradeStone3")]
    [InlineData(3000, 0, "")]
    [InlineData(102, 0, "")]
    public void AnIdHasItsSlotAndName(int id, int slot, string name)
    {
        var item = new Item { id = id };
        item.SetName();
        Assert.Equal((slot, name), (item.GetSlot(), item.itemName));
    }

    /// <summary>
    /// The sum covers the levels below the given one, so level 1 costs nothing and level 10 costs
    /// 200 × (1 + … + 9) = 9000.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 200, 1)]
    [InlineData(10, 9000, 61)]
    [InlineData(60, 817_500, 3561)]
    public void LevelsAddUpToTheirPrice(int level, int gold, int schemes) =>
        Assert.Equal((gold, schemes), (Item.GetCumGoldRequiredToUpgrade(level), Item.GetCumSchemesRequiredToUpgrade(level)));

    [Fact]
    public void CostsNeverFallUpToTheHighestCap()
    {
        // Starts at 2 because each level is compared with the one before. Single prices may stay
        // level, but the sums must rise.
        for (var level = 2; level <= Item.GetMaxLevel(Item.MaxGrade); level++)
        {
            Assert.True(Item.GetGoldRequiredToUpgrade(level) >= Item.GetGoldRequiredToUpgrade(level - 1));
            Assert.True(Item.GetSchemesRequiredToUpgrade(level) >= Item.GetSchemesRequiredToUpgrade(level - 1));
            Assert.True(Item.GetCumGoldRequiredToUpgrade(level) > Item.GetCumGoldRequiredToUpgrade(level - 1));
        }
    }

    [Fact]
    public void TheTopGradeKeepsTheBestFrameAndCap()
    {
        // Grade 11 lies past the ten rows above and takes the cap and frame of grade 10.
        Assert.Equal(80, Item.GetMaxLevel(11));
        Assert.Same(State.gradeSprites[4], new Item(1, 1, 11).GetGradeSprite());
    }

    [Fact]
    public void DropsReachEveryKindAndEachHasItsOwnPicture()
    {
        var drops = Enumerable.Range(0, 500).SelectMany(_ => new[] { Item.GetRandomItem(), Item.GetRandomMaterial() });
        // Missing sprites are filtered out and shared ones merged, so either would lower the count
        // of 18 equipment and 6 material pictures. The 500 rounds make it unlikely that a kind
        // fails to drop.
        Assert.Equal(18 + 6, drops.Select(item => item.GetItemSprite()).OfType<Sprite>().Distinct().Count());
    }
}
