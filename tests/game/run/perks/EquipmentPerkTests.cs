namespace Zephyrun.Tests;

/// <summary>Each of the 36 equipment perks, worn into a real room, changes the figure that its rule is about.</summary>
public sealed class EquipmentPerkTests
{
    /// <summary>For each item, the figures that its perks of grade 3 and of grade 5 raise.</summary>
    static readonly Dictionary<int, (Func<FiringRange, float> First, Func<FiringRange, float> Second)> Figures = new()
    {
        [ItemId.Blaster] = (range => range.Hit() + range.Hit() + range.Hit(), HitAtLife(0.5f)),
        [ItemId.Machinegun] = (Hit, Hit),
        [ItemId.ChargeRifle] = (Hit, range => range.Hero.Get<autofire>().maxBulletNumber),
        [ItemId.Dogtag] = (Hit, Spared(DamageType.Ground)),
        [ItemId.BulletTalisman] = (HitAfter(range => range.Dummy.isFlying = true), Spared(DamageType.Flying)),
        [ItemId.Shuriken] = (HitAfter(range => range.Dummy.isBoss = true), Spared(DamageType.Boss)),
        [ItemId.GreedGloves] = (GoldPaid, GoldPaid),
        [ItemId.EngineerGloves] = (range => range.Dummy.materialDropChance, range => range.Dummy.materialDropChance),
        [ItemId.TacticalGauntlet] = (range => range.Dummy.itemDropChance, range => range.Dummy.itemDropChance),
        [ItemId.SuppressionHelmet] = (Dodges, Dodges),
        [ItemId.MilitaryHelmet] = (HitInNextRoom(range => range.Hurt(range.Hero.FullHp / 2)), Spared(DamageType.Melee)),
        [ItemId.BerserkGlasses] = (HitAtLife(0.15f), HitAtLife(0.25f)),
        [ItemId.DeterrenceVest] = (range => -range.Hurt(), HitInNextRoom(_ => { })),
        [ItemId.RegenerationPlate] = (LifeAfterClearing, HitInNextRoom(_ => { })),
        [ItemId.LightArmor] = (Dodges, HealedByADodge),
        [ItemId.ElementalBoots] = (HitAfter(range => range.Dummy.Status.Poison(0, 9, 1)), HitAfter(Freeze)),
        [ItemId.CombatBoots] = (Hit, HitAtLife(0.9f)),
        [ItemId.RushBoots] = (range => -range.Hero.Get<autofire>().Interval, HitAfter(range => range.Dummy.hp /= 2)),
    };

    public static TheoryData<int> Items => [.. ItemCatalogue.Equipment.Select(kind => kind.Id)];

    [Theory]
    [MemberData(nameof(Items))]
    public void BothPerksOfAnItemReachTheirRules(int id)
    {
        foreach (var (grade, figure) in new[] { (ItemPerks.FirstPerkGrade, Figures[id].First), (ItemPerks.SecondPerkGrade, Figures[id].Second) })
        {
            var (without, with) = (figure(new FiringRange(wear: (id, grade - 1))), figure(new FiringRange(wear: (id, grade))));
            Assert.True(with - without > Math.Abs(without) * 0.005f, $"Grade {grade} took the figure from {without} to {with}.");
        }
    }

    static float Hit(FiringRange range) => range.Hit();

    static Func<FiringRange, float> HitAfter(Action<FiringRange> prepare) => range =>
    {
        prepare(range);
        return range.Hit();
    };

    static Func<FiringRange, float> HitAtLife(float share) => HitAfter(range => SetLife(range, share));

    static Func<FiringRange, float> HitInNextRoom(Action<FiringRange> fight) => range =>
    {
        fight(range);
        Scene.Get<Portal>().LevelCleared();
        range.Session.Enter(Rehearsal.BareFloor, "dummy");
        return range.Hit(range.AddDummy(16));
    };

    /// <summary>What is left of a hit of 50 on a hero low on life, negated so that more is better.</summary>
    static Func<FiringRange, float> Spared(DamageType type) => range =>
    {
        SetLife(range, 0.19f);
        return -range.Hurt(50, type);
    };

    static float Dodges(FiringRange range) => Enumerable.Range(0, 600).Count(_ =>
    {
        SetLife(range, 0.1f);
        return range.Hurt(1) <= 0;
    });

    static float HealedByADodge(FiringRange range)
    {
        SetLife(range, 0.5f);
        range.Hero.dodgeChance = 1;
        return -range.Hurt();
    }

    static float LifeAfterClearing(FiringRange range)
    {
        SetLife(range, 0.25f);
        Scene.Get<Portal>().LevelCleared();
        return range.Hero.HpShare;
    }

    static float GoldPaid(FiringRange range)
    {
        var before = Prefs.GetInt(SavedKeys.Gold);
        Scene.Get<GoldVault>().currentGold = 1000;
        range.Hero.ShowWinLoseWindow();
        range.Session.RunUntil(() => Prefs.GetInt(SavedKeys.Gold) > before, maxFrames: 1800);
        return Prefs.GetInt(SavedKeys.Gold) - before;
    }

    static void Freeze(FiringRange range) => range.Dummy.Status.ApplyDebuff(EnemyBuffDebuff.Debuffs.Freeze);

    static void SetLife(FiringRange range, float share) => range.Hero.hp = range.Hero.FullHp * share;
}
