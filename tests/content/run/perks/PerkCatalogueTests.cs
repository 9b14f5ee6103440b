/*
 * Tries the shipped perks on a PerkBench and by reflection over the public fields of PerkEffects.
 * The same FieldInfo reads a perk on offer or the hero's collected Perks, so Effects serves both,
 * and Amount turns a collected value into a number. Strengths gathers such numbers with the rate
 * of fire and the damage of sample shots. The test class is created anew for each test case, so
 * perks taken in one do not reach the next.
 */
using System.Reflection;

namespace Zephyrun.Tests;

/// <summary>The shipped perks in the orders in which a player can come by them.</summary>
public sealed class PerkCatalogueTests
{
    const int PicksInARun = 13;

    static readonly FieldInfo[] Effects = typeof(PerkEffects).GetFields();

    readonly PerkBench bench = new();

    Perks Perks => bench.Perks;

    [Fact]
    public void NoPickMakesAnythingWorse()
    {
        // The list makes the three shots once; a bare query would create new ones at each pass
        // over it.
        var shots = new[] { Shots.Main, Shots.Extra, Shots.Shard }.Select(shot => bullet.Create(shot, new(-99, 0), 0)).ToList();
        bench.Driver.Step();
        bench.Hero.Buffs.ApplyBuff(PlayerBuff.Epinephrine, PerkBench.Sturdy);
        for (var run = 0; run < 150; run++)
        {
            Perks.ResetPerks();
            var before = Strengths(shots);
            // The run goes on until nothing but Heal, or nothing at all, is left to take.
            while (Perks.availablePerkList.FindAll(perk => perk.id != PerkId.Heal) is [_, ..] open)
            {
                var pick = Rng.Pick(open);
                pick.color = (PerkRarity)Rng.Range(1, 4);
                Perks.Take(pick);

                var after = Strengths(shots);
                foreach (var (what, now) in after)
                {
                    // A drop of up to 0.001 is let through as rounding: 1 may become 0.9995 but
                    // not 0.99. A figure that becomes infinite or NaN fails as well.
                    Assert.True(float.IsFinite(now) && now >= before[what] - 0.001f,
                        $"{pick.perkName}: {what} {before[what]} -> {now}");
                }

                Assert.True(bench.Hero.Get<autofire>().Interval > 0);
                Assert.False(Perks.isFractureBulletOnHit && (Perks.isRicochet || Perks.isPiercingAmmo));
                // The next pick is measured against this one, so a later gain cannot hide a loss.
                before = after;
            }
        }
    }

    [Fact]
    public void NoPerkSetsAValueThatOnlyItsStatsCanBring()
    {
        // These fields must hold their type's default on a perk, such as 0 or false; the summed
        // ones are left out.
        var drawnOnly = Effects.Except(PerkEffects.Summed).ToList();
        var idle = from perk in Perks.perkList
                   from effect in drawnOnly
                   where !Equals(effect.GetValue(perk), Activator.CreateInstance(effect.FieldType))
                   select $"{perk.perkName}.{effect.Name}";
        Assert.Empty(idle);
    }

    [Fact]
    public void EveryEffectThatARuleReadsCanBeHad()
    {
        // Perks pile up without a reset, and an effect is struck off as soon as its collected
        // amount is above zero.
        var missing = Effects.ToHashSet();
        foreach (var perk in Perks.perkList.Where(perk => perk.id != PerkId.Heal))
        {
            Perks.ApplyPerk(perk);
            missing.RemoveWhere(effect => Amount(effect) > 0);
        }

        Assert.Empty(missing);
        Assert.Distinct(Perks.perkList.Select(perk => perk.id));
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void APlayerWhoSticksToASchoolUsuallyGetsToItsThirdTier(int school)
    {
        var arrivals = Enumerable.Range(0, 200).Count(_ =>
        {
            Perks.ResetPerks();
            for (var pick = 0; pick < PicksInARun; pick++)
            {
                // Heal is removed after the three cards are drawn, so it still uses up a place in
                // the offer.
                var offer = Perks.availablePerkList.OrderBy(_ => Rng.Value).Take(3).Where(perk => perk.id != PerkId.Heal);
                // The school's own perks rank by highest tier, the others by lowest: own tier 2
                // scores 2, a foreign tier 1 scores -1 and a foreign tier 3 scores -3.
                Perks.Take(offer.MaxBy(perk => perk.schoolId == school ? perk.tier : -perk.tier)!);
            }

            return Perks.CountOf(school, 3) > 0;
        });
        Assert.True(arrivals > 100, $"Only {arrivals} of 200 runs got there.");
    }

    /// <summary>
    /// A pair is judged by its X alone, and a flag counts as 1 or 0.
    /// </summary>
    float Amount(FieldInfo effect) => effect.GetValue(Perks) is Vector2 pair ? pair.X : Convert.ToSingle(effect.GetValue(Perks));

    /// <summary>Figures of which more is better: all the sums, the rate of fire, and each kind of shot's first hit.</summary>
    Dictionary<string, float> Strengths(List<bullet> shots)
    {
        var strengths = Effects.Where(effect => effect.Name != nameof(Perks.volcanicBulletsMaxStack))
            .ToDictionary(effect => effect.Name, Amount);
        // The interval is inverted so that more is better: half the interval doubles the figure.
        strengths["rate of fire"] = PerkBench.Sturdy / bench.Hero.Get<autofire>().Interval;
        foreach (var life in new[] { 0.1f, 1 })
        {
            // Low and full health are both tried because bonuses may depend on it. Full comes
            // last, so the hero is left healed.
            bench.Hero.hp = bench.Hero.FullHp * life;
            foreach (var shot in shots)
            {
                strengths[$"{shot.Root} at {life}"] = DamageBonuses.Apply(100, bench.Hero, bench.Dummy, shot);
            }
        }

        return strengths;
    }
}
