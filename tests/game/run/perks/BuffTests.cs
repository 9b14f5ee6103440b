/*
 * Measures the hero's timed buffs and the perks that grant them by their effects: the gun's
 * interval, the health a hurt takes, the hero's flags and the dummy's loss. Durations come from
 * counting the frames until a flag changes and multiplying by the time step.
 */
namespace Zephyrun.Tests;

public sealed class BuffTests
{
    readonly PerkBench bench = new();

    test Hero => bench.Hero;

    /// <summary>
    /// A ratio, since the bench sets a huge reload time; it leaves just the buffs' and perks'
    /// factor.
    /// </summary>
    float IntervalShare => Hero.Get<autofire>().Interval / Hero.Get<autofire>().reloadSpeed;

    [Fact]
    public void EpinephrineOnlyEverSpeedsTheGunUpAndEndsWithoutATrace()
    {
        Hero.Buffs.ApplyBuff(PlayerBuff.Epinephrine, 1);
        Hero.Buffs.ApplyBuff(PlayerBuff.Epinephrine, 1);
        // Two doses still give 0.75, so they do not stack.
        Assert.Equal(0.75, IntervalShare, 0.001);
        bench.Driver.StepSeconds(1.1f);
        Assert.Equal(1, IntervalShare);

        Hero.Buffs.ApplyBuff(PlayerBuff.Epinephrine, 1);
        Hero.Learn("Quick Trigger");
        // The shares subtract: 0.82 from the perk less 0.25 is 0.57, where multiplying would give
        // 0.615. When the buff ends, the perk's 0.82 must remain.
        Assert.Equal(0.57, IntervalShare, 0.001);
        bench.Driver.StepSeconds(1.1f);
        Assert.Equal(0.82, IntervalShare, 0.001);
    }

    [Theory]
    [InlineData("Phase Cloak", 3, false), InlineData("Mirror Shell", 2.5f, true)]
    public void AWardComesByItselfLastsItsTimeAndComesAgain(string perk, float seconds, bool reflects)
    {
        Hero.Learn(perk);
        for (var round = 0; round < 2; round++)
        {
            // More than 120 frames must pass first, in both rounds, so the ward neither starts at
            // once nor comes straight back.
            Assert.True(bench.Driver.RunUntil(() => Hero.isInvul, maxFrames: 900) > 120);
            Assert.Equal((0, reflects), (bench.Hurt(), Hero.isReflect));
            Assert.Equal(seconds, bench.Driver.RunUntil(() => !Hero.isInvul) * Time.Step, 0.06);
            Assert.Equal((10, false), (bench.Hurt(), Hero.isReflect));
        }
    }

    [Fact]
    public void BerserkIsNotRefreshedAndMustCoolDown()
    {
        Hero.Learn("Berserk");
        bench.Hurt();
        bench.Driver.StepSeconds(5);
        bench.Hurt();
        // Five seconds in, berserk still holds. Had the second hurt renewed it, it would also hold
        // at 6.2 seconds, where the hit is back to 100 and a new hurt cannot start it yet.
        Assert.Equal(180, bench.Hit(), 0.1);
        bench.Driver.StepSeconds(1.2f);
        bench.Hurt();
        Assert.Equal(100, bench.Hit());
        bench.Driver.StepSeconds(3);
        bench.Hurt();
        Assert.True(Hero.isBerserk);
    }

    [Theory]
    [InlineData(false, 3), InlineData(true, 5)]
    public void ARevivedHeroIsSafeForAWhile(bool isPaid, float seconds)
    {
        bench.Hurt(Hero.hp);
        bench.Driver.Step(5);
        if (isPaid) Hero.ResurectHeroFull();
        else Hero.ResurectHeroHalf();
        Assert.Equal(isPaid, Hero.isBerserk);
        Assert.Equal(seconds, bench.Driver.RunUntil(() => !Hero.isInvul) * Time.Step, 0.06);
    }

    [Fact]
    public void GoingFromOneFrenzyStraightToTheOtherLeavesNoEffectBehind()
    {
        Hero.Learn("Blood Powder", "Last Stand");
        // Full life and a fifth of it each show one effect. The jump between them skips the
        // middle, so a leftover would make the count 2.
        foreach (var (life, effects) in new[] { (1, 1), (0.2f, 1), (0.65f, 0) })
        {
            Hero.hp = Hero.FullHp * life;
            bench.Driver.Step(2);
            Assert.Equal(effects, Hero.frenzyFXPosition.Children.Count);
        }
    }

    [Fact]
    public void TheLightningShieldStrikesWithinItsRadiusUntilAllBuffsAreRemoved()
    {
        var buffs = Hero.Buffs;
        (buffs.lightningShieldDamage, buffs.lightningShieldRate, buffs.lightningShieldRadius) = (7, 1, 10);
        foreach (var buff in Enum.GetValues<PlayerBuff>()) buffs.ApplyBuff(buff, 60);
        // The dummy stands 16 away, outside the radius of 10, so this half second costs it
        // nothing. At 20 it takes two strikes of 7, the 14 below.
        bench.Driver.StepSeconds(0.5f);
        buffs.lightningShieldRadius = 20;
        bench.Driver.StepSeconds(2);
        buffs.RemoveAllBuffs();
        bench.Driver.StepSeconds(2);
        Assert.Equal((14, false, false, 1), (PerkBench.Lost(bench.Dummy), Hero.isInvul, Hero.isReflect, IntervalShare));
    }
}
