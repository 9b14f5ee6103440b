/*
 * Checks how perks are offered, stacked and reset, working on the perk system and hero that one
 * PerkBench holds. Each rule test calls Define to swap in a small perk list and reset, then Take
 * to pick by id, then reads the ids on offer through Available. The last tests leave the list
 * alone and let the hero learn perks by name. xUnit builds a new instance per test, so picks don't
 * carry over.
 */
namespace Zephyrun.Tests;

public sealed class PerksTests
{
    readonly PerkBench bench = new();

    Perks Perks => bench.Perks;

    IEnumerable<int> Available => Perks.availablePerkList.Select(perk => perk.id);

    [Fact]
    public void TwoPerksOfASchoolAndTierOpenItsNextTier()
    {
        // Picks are counted per school and tier. With 1 and 3 taken, each school has one tier 1
        // pick, so 4, 5 and 6 stay closed. Taking 2 opens tier 2 of school 0 alone, and 4 with 5
        // then opens 7.
        Define(Of(1, 1), Of(2, 1), Of(3, 1, school: 1), Of(4, 2), Of(5, 2), Of(6, 2, school: 1), Of(7, 3));
        Take(1, 3);
        Assert.Equal([2], Available);
        Take(2);
        Assert.Equal([4, 5], Available);
        Take(4);
        Assert.Equal([5], Available);
        Take(5);
        Assert.Equal([7], Available);
    }

    [Fact]
    public void AConditionalPerkWaitsForAllItsConditionsWhateverItsTier()
    {
        // Perk 3 has tier 3 but is offered with no tier 2 pick, because its conditions replace the
        // tier rule. Perk 4 waits on 99, which is not in the list, and perk 5 has no condition
        // ids; neither is offered.
        Define(Of(1, 1), Of(2, 1, school: 1), Needing(3, 1, 2), Needing(4, 1, 99), Needing(5));
        Take(1);
        Assert.Equal([2], Available);
        Take(2);
        Assert.Equal([3], Available);
        Assert.Contains("Incorrect conditions id count", bench.Driver.Log);

        static Perk Needing(int id, params int[] ids) =>
            new() { id = id, tier = 3, isPerkWithCondition = true, conditionIDList = ids };
    }

    [Fact]
    public void ASupersededPerkStopsCountingAndIsNeverOfferedAgain()
    {
        Define(
            new Perk { id = 1, isGhoul = true, ghoulHealthPercentage = 0.25f },
            Of(2, 1),
            new Perk { id = 3, ghoulHealthPercentage = 0.5f, deleteIDList = [1, 2, 99] });
        // Perk 3 removes what perk 1 gave, so the health share is 0.5 and not 0.75. Perk 2
        // disappears from the offers though it was never taken, and the unknown id 99 is
        // tolerated.
        Take(1, 3);
        Assert.Equal((false, 0.5f, 1), (Perks.isGhoul, Perks.ghoulHealthPercentage, Perks.CountOf(0, 1)));
        Assert.Empty(Available);
    }

    [Fact]
    public void OneRowIsDrawnByRarityAtEveryPickAndSeveralAreReadByTier()
    {
        Define(
            new Perk
            {
                id = 1,
                color = PerkRarity.Rare,
                statsList = [PerkStat.Dodge],
                tierListMin = [[0, 2, 4]],
                tierListMax = [[1, 3, 5]],
            },
            new Perk
            {
                id = 2,
                tier = 3,
                statsList = [PerkStat.CritDamage, PerkStat.EnemiesPierced],
                critDamage = 1,
                tierListMin = [[0, 0, 2.5f], [9, 9, 9]],
                tierListMax = [[], []],
            });
        // Rare selects the middle column, so dodge falls between 2 and 3. Taking perk 2 draws it
        // afresh instead of adding to it, hence a new value in the same range.
        Take(1);
        var first = bench.Hero.perkDodge;
        Take(2);
        Assert.All([first, bench.Hero.perkDodge], dodge => Assert.InRange(dodge, 2, 3));
        Assert.NotEqual(first, bench.Hero.perkDodge);
        // With two stats, both read the first row at the column of tier 3. That gives 2.5, which
        // the whole-number stat holds as 2; the row of nines and the perk's own critDamage of 1
        // are not used.
        Assert.Equal((2.5f, 2), (bench.Hero.perkCritDamage, Perks.enemiesPierced));
    }

    [Theory]
    [InlineData(nameof(PerkEffects.critChance), 0)]
    [InlineData(nameof(PerkEffects.dodge), 0)]
    [InlineData(nameof(PerkEffects.markCritChance), 0)]
    [InlineData(nameof(PerkEffects.toxicSphereDamageRadius), 0)]
    [InlineData(nameof(PerkEffects.miniRocketChance), 0.5f)]
    [InlineData(nameof(PerkEffects.ghoulHealthPercentage), 0.5f)]
    [InlineData(nameof(PerkEffects.berserkDuration), 0.5f)]
    public void APerksOwnValueAddsUpOnlyWhereItsStatsAreNotTheWholeSource(string field, float sum)
    {
        var effect = typeof(PerkEffects).GetField(field)!;
        var perk = Of(1, 1);
        effect.SetValue(perk, 0.5f);
        Define(perk);
        Take(1);
        Assert.Equal(sum, (float)effect.GetValue(Perks)!);
    }

    [Fact]
    public void HealingCanBeTakenAgainAndMoreHealthComesFilled()
    {
        var hero = bench.Hero;
        (hero.maxHp, hero.hp) = (1000, 100);
        hero.Learn("Vitality");
        Assert.Equal((1250, 350), (hero.hpBar.hpBar.MaxValue, hero.hp));
        hero.Learn("Field Kit");
        // Vitality raised both maximum and current health by 250. Field Kit then heals 35% of the
        // new maximum: 350 + 437.5 = 787.5.
        Assert.Equal(350 + 0.35 * 1250, hero.hp, 0.01);
        Assert.Contains(PerkId.Heal, Available);
        Assert.Single(Perks.choosedPerks);
    }

    [Fact]
    public void AResetLeavesNothingOnTheHero()
    {
        var hero = bench.Hero.Learn("Vitality", "Quick Trigger", "Hot Loads");
        Perks.ResetPerks();
        Assert.Equal((0, 0, 100), (hero.perkHp, hero.perkAttackSpeed, bench.Hit()));
    }

    static Perk Of(int id, int tier, int school = 0) => new() { id = id, tier = tier, schoolId = school };

    void Define(params Perk[] perks)
    {
        Perks.perkList = [.. perks];
        Perks.ResetPerks();
    }

    /// <summary>
    /// Takes each perk directly, without checking that it is on offer, so a test can pick in an
    /// order the offers would not allow.
    /// </summary>
    void Take(params int[] ids)
    {
        foreach (var id in ids) Perks.Take(Perks.Definition(id)!);
    }
}
