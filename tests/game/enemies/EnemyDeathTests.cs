/*
 * Checks which drop chances an enemy receives and what its death leaves: coins, an item, a scheme
 * and life for the hero. The chance tests write the shared TimelessTransponder state or the hero's
 * glove flags first, because a dummy takes its chances when the bench adds it. The death tests
 * overwrite the dummy's own fields after that and then call Kill, which empties its life and steps
 * the driver once before the results are read.
 */
namespace Zephyrun.Tests;

/// <summary>What an enemy's death leaves to the hero: drops by the lesson reached and the gloves worn, and heals.</summary>
public sealed class EnemyDeathTests
{
    const float ItemChance = 0.5f, SchemeChance = 0.4f;

    readonly PerkBench bench = new();

    TimelessTransponder State => TimelessTransponder.Current;

    [Theory]
    [InlineData(TutorialStep.TutorialRun, 0, 0)]
    [InlineData(TutorialStep.ShopChest, 0, 0)]
    [InlineData(TutorialStep.EquipItem, ItemChance, 0)]
    [InlineData(TutorialStep.SchemeGift, ItemChance, 0)]
    [InlineData(TutorialStep.UpgradeItem, ItemChance, SchemeChance)]
    [InlineData(TutorialStep.Done, ItemChance, SchemeChance)]
    public void Items_and_schemes_drop_only_after_their_lessons(TutorialStep step, float item, float scheme)
    {
        (State.tutorial, State.itemDropChance, State.materialDropChance) = (step, ItemChance, SchemeChance);
        var foe = bench.AddDummy(20);
        Assert.Equal((item, scheme), (foe.itemDropChance, foe.materialDropChance));
    }

    // Gloves' perk flags: the second level holds together with the first, as a worn item sets both.
    [Theory]
    [InlineData(false, false, false, false, 1, 1)]
    [InlineData(true, false, false, false, 1.05f, 1)]
    [InlineData(true, true, false, false, 1.1f, 1)]
    [InlineData(false, false, true, false, 1, 1.05f)]
    [InlineData(false, false, true, true, 1, 1.1f)]
    public void Gloves_raise_the_chances_by_their_share(
        bool item1, bool item2, bool scheme1, bool scheme2, float itemFactor, float schemeFactor)
    {
        (State.tutorial, State.itemDropChance, State.materialDropChance) = (TutorialStep.Done, ItemChance, SchemeChance);
        var gloves = bench.Hero.ItemPerks;
        (gloves.isShamrockGlovesItem1, gloves.isShamrockGlovesItem2) = (item1, item2);
        (gloves.isGinkgoGlovesScheme1, gloves.isGinkgoGlovesScheme2) = (scheme1, scheme2);

        var foe = bench.AddDummy(20);
        // The flags of one kind give a plain tenth together: 0.5 * 1.1 = 0.55. Two compounded
        // raises of 5% would give 0.55125, which five decimals tell apart.
        Assert.Equal(ItemChance * itemFactor, foe.itemDropChance, 5);
        Assert.Equal(SchemeChance * schemeFactor, foe.materialDropChance, 5);
    }

    [Fact]
    public void A_sure_drop_leaves_its_coins_an_item_and_a_scheme_for_the_result()
    {
        var foe = bench.AddDummy(20);
        (foe.coinsFallNumber, foe.coinsFallNumberBonus, foe.itemDropChance, foe.materialDropChance) = (3, 2, 1, 1);
        var before = Scene.All<coin>().Count();

        Kill(foe);
        // The 5 is coinsFallNumber 3 plus the bonus 2; the other 2 coins come on top of both
        // fields.
        Assert.Equal(before + 5 + 2, Scene.All<coin>().Count());
        Assert.Single(State.stageDropItemsList);
        // The sum finds the one scheme in whichever entry it was counted.
        Assert.Equal(1, State.stageDropSchemes.Sum());
    }

    // A quarter of full life, before: what each death heals, as a share of the full life.
    [Theory]
    [InlineData(false, false, false, 0)]
    [InlineData(true, false, false, 0.3f)]
    [InlineData(false, true, false, 0.1f)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, true, false, 0.4f)]
    public void Bosses_and_the_ghoul_perk_heal_the_hero_on_a_death(bool isBoss, bool isGhoul, bool isSpawned, float heal)
    {
        var hero = bench.Hero;
        (hero.healEffect, hero.Perks.isGhoul, hero.Perks.ghoulHealthPercentage) = (0, isGhoul, 0.1f);
        // The dummy falls as the guard does, which heals nobody.
        var foe = bench.AddDummy(20, kind: "snake");
        (foe.isBoss, foe.isSpawnedEnemy, foe.itemDropChance, foe.materialDropChance) = (isBoss, isSpawned, 0, 0);
        // A quarter leaves room for the largest heal, so the cap at full life cannot hide a
        // surplus: a boss killed with the ghoul perk gives 0.25 + 0.3 + 0.1 = 0.65.
        hero.hp = hero.FullHp / 4;

        Kill(foe);
        Assert.Equal(0.25f + heal, hero.HpShare, 4);
    }

    /// <summary>
    /// Writes the life directly, so no hit is dealt. The death is handled in the driver's next
    /// step, which is why callers can assert as soon as this returns.
    /// </summary>
    void Kill(enemy foe)
    {
        foe.hp = 0;
        bench.Driver.Step();
    }
}
