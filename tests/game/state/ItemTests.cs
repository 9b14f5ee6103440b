namespace Zephyrun.Tests;

public class ItemTests : StateTest
{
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
        Assert.Equal(80, Item.GetMaxLevel(11));
        Assert.Same(State.gradeSprites[4], new Item(1, 1, 11).GetGradeSprite());
    }

    [Fact]
    public void DropsReachEveryKindAndEachHasItsOwnPicture()
    {
        var drops = Enumerable.Range(0, 500).SelectMany(_ => new[] { Item.GetRandomItem(), Item.GetRandomMaterial() });
        Assert.Equal(18 + 6, drops.Select(item => item.GetItemSprite()).OfType<Sprite>().Distinct().Count());
    }
}
