/*
 * Compares each item's figure just below a perk's grade with the figure at that grade, and demands
 * a clear rise. A figure is a function that takes a fresh bench, sets up the situation the perk
 * needs and returns a number where more is better, so losses and intervals are negated. The small
 * builders below turn a preparation step or a share of life into such a function.
 */
namespace Zephyrun.Tests;

/// <summary>Each of the 36 equipment perks, worn into a real room, changes the figure that its rule is about.</summary>
public sealed class EquipmentPerkTests
{
    /// <summary>For each item, the figures that its perks of grade 3 and of grade 5 raise.</summary>
    static readonly Dictionary<int, (Func<PerkBench, float> First, Func<PerkBench, float> Second)> Figures = new()
    {
        [ItemId.Blaster] = (bench => bench.Hit() + bench.Hit() + bench.Hit(), HitAtLife(0.5f)),
        [ItemId.Machinegun] = (Hit, Hit),
        [ItemId.ChargeRifle] = (Hit, bench => bench.Hero.Get<autofire>().maxBulletNumber),
        [ItemId.Dogtag] = (Hit, Spared(DamageType.Ground)),
        [ItemId.BulletTalisman] = (HitAfter(bench => bench.Dummy.isFlying = true), Spared(DamageType.Flying)),
        [ItemId.Shuriken] = (HitAfter(bench => bench.Dummy.isBoss = true), Spared(DamageType.Boss)),
        [ItemId.GreedGloves] = (GoldPaid, GoldPaid),
        [ItemId.EngineerGloves] = (SchemeChance, SchemeChance),
        [ItemId.TacticalGauntlet] = (ItemChance, ItemChance),
        [ItemId.SuppressionHelmet] = (Dodges, Dodges),
        [ItemId.MilitaryHelmet] = (HitInNextRoom(bench => bench.Hurt(bench.Hero.FullHp / 2)), Spared(DamageType.Melee)),
        [ItemId.BerserkGlasses] = (HitAtLife(0.15f), HitAtLife(0.25f)),
        [ItemId.DeterrenceVest] = (bench => -bench.Hurt(), HitInNextRoom(_ => { })),
        [ItemId.RegenerationPlate] = (LifeAfterClearing, HitInNextRoom(_ => { })),
        [ItemId.LightArmor] = (Dodges, HealedByADodge),
        [ItemId.ElementalBoots] = (HitAfter(bench => bench.Dummy.Status.Poison(0, 9, 1)), HitAfter(Freeze)),
        [ItemId.CombatBoots] = (Hit, HitAtLife(0.9f)),
        [ItemId.RushBoots] = (bench => -bench.Hero.Get<autofire>().Interval, HitAfter(bench => bench.Dummy.hp /= 2)),
    };

    /// <summary>
    /// Taken from the catalogue rather than from the table, so an equipment item without a row
    /// fails on the lookup instead of going untested.
    /// </summary>
    public static TheoryData<int> Items => [.. ItemCatalogue.Equipment.Select(kind => kind.Id)];

    [Theory]
    [MemberData(nameof(Items))]
    public void BothPerksOfAnItemReachTheirRules(int id)
    {
        var (first, second) = Figures[id];
        foreach (var (grade, figure) in new[] { (ItemPerks.FirstPerkGrade, first), (ItemPerks.SecondPerkGrade, second) })
        {
            // The first bench is built and fully measured before the second exists, which matters
            // because figures look things up in the current scene. Both use the same seed.
            var (without, with) = (figure(new PerkBench(wear: (id, grade - 1))), figure(new PerkBench(wear: (id, grade))));
            // The rise must exceed half a percent: from 100 to above 100.5, or from -10 to above
            // -9.95. From zero, any rise will do.
            Assert.True(with - without > Math.Abs(without) * 0.005f, $"Grade {grade} took the figure from {without} to {with}.");
        }
    }

    static float Hit(PerkBench bench) => bench.Hit();

    static Func<PerkBench, float> HitAfter(Action<PerkBench> prepare) => bench =>
    {
        prepare(bench);
        return bench.Hit();
    };

    static Func<PerkBench, float> HitAtLife(float share) => HitAfter(bench => SetLife(bench, share));

    static Func<PerkBench, float> HitInNextRoom(Action<PerkBench> fight) => bench =>
    {
        fight(bench);
        Scene.Get<Portal>().LevelCleared();
        bench.Driver.Enter(Rehearsal.BareFloor, "dummy");
        // The bench's own dummy belongs to the room just left, so the hit goes to a new one.
        return bench.Hit(bench.AddDummy(16));
    };

    /// <summary>What is left of a hit of 50 on a hero low on life, negated so that more is better.</summary>
    static Func<PerkBench, float> Spared(DamageType type) => bench =>
    {
        SetLife(bench, 0.19f);
        return -bench.Hurt(50, type);
    };

    /// <summary>
    /// Reads the chance off an enemy that spawns while the item is worn, which needs no counting of
    /// random drops.
    /// </summary>
    static float SchemeChance(PerkBench bench) => bench.AddDummy(20).materialDropChance;

    static float ItemChance(PerkBench bench) => bench.AddDummy(20).itemDropChance;

    static float Dodges(PerkBench bench) => Enumerable.Range(0, 600).Count(_ =>
    {
        // Life is reset before each of the 600 hurts, so the hero neither dies nor drifts to
        // another share of life. A dodge that heals gives a negative loss and still counts.
        SetLife(bench, 0.1f);
        return bench.Hurt(1) <= 0;
    });

    static float HealedByADodge(PerkBench bench)
    {
        SetLife(bench, 0.5f);
        // Makes the dodge certain, so the figure is the healing alone and not luck.
        bench.Hero.dodgeChance = 1;
        return -bench.Hurt();
    }

    static float LifeAfterClearing(PerkBench bench)
    {
        // A quarter of life leaves room for the healing to show.
        SetLife(bench, 0.25f);
        Scene.Get<Portal>().LevelCleared();
        return bench.Hero.HpShare;
    }

    static float GoldPaid(PerkBench bench)
    {
        // A round sum in the vault gives a percentage bonus something to act on.
        Scene.Get<GoldVault>().currentGold = 1000;
        bench.Hero.ShowWinLoseWindow();
        bench.Driver.Step();
        return Scene.Get<WinLoseWindow>().rewardGold;
    }

    static void Freeze(PerkBench bench) => bench.Dummy.Status.ApplyDebuff(EnemyBuffDebuff.Debuffs.Freeze);

    /// <summary>
    /// Works from full health, which worn items may raise, so the same share means the same state
    /// at both grades.
    /// </summary>
    static void SetLife(PerkBench bench, float share) => bench.Hero.hp = bench.Hero.FullHp * share;
}
