/*
 * Checks what perks and debuffs do to enemies, mostly by the damage each hit deals, the slow
 * effect and the portal's counts of frozen and poisoned enemies. Hits go to the bench's first
 * dummy without passing time, so a list of losses shows how stacks build, and the driver's steps
 * let them run out.
 */
using static Zephyrun.EnemyBuffDebuff;

namespace Zephyrun.Tests;

public sealed class DebuffTests
{
    readonly PerkBench bench = new();

    EnemyBuffDebuff Status => bench.Dummy.Status;

    [Fact]
    public void SaltBuildsUpAndIsLostToTimeOrToAnotherTarget()
    {
        bench.Hero.ItemPerks.isBlasterSaltedBullets = true;
        // The bonus starts on the third hit, grows by 2 a hit and stops at 10.
        Assert.Equal([100, 100, 102, 104, 106, 108, 110, 110], Hits(8));
        bench.Driver.StepSeconds(5.1f);
        Assert.Equal([100, 100, 102], Hits(3));
        bench.AddDummy(8);
        bench.Driver.Step(2);
        // The new dummy at 8 is nearer than the first at 16 and draws the gun's aim. The first one
        // is hit again here and would have lost 104 had its salt stayed.
        Assert.Equal([100], Hits(1));
    }

    [Fact]
    public void EmbersEruptOnTheHitAfterTheTopStackEvenWhenTheTopHasBeenLowered()
    {
        bench.Hero.Learn("Magma Rounds");
        Assert.Equal([100, 100, 100, 200, 100, 100, 100], Hits(7));
        bench.Hero.Learn("Eruption");
        // The last three hits above left three stacks, and the perk lowers the top to two. The
        // next hit must erupt although the count is already past the top; then two hits build up
        // and the third erupts.
        Assert.Equal([340, 100, 100, 340], Hits(4));
    }

    [Fact]
    public void ChillHalvesSpeedForFiveSecondsButDoesNotThaw()
    {
        Status.ApplyDebuff(Debuffs.ChillingBullets);
        bench.Driver.StepSeconds(4.9f);
        Assert.Equal(0.5f, bench.Dummy.slowEffect);
        bench.Driver.StepSeconds(0.2f);
        Assert.Equal(1, bench.Dummy.slowEffect);

        Status.ApplyDebuff(Debuffs.Freeze);
        Status.ApplyDebuff(Debuffs.ChillingBullets);
        // Chilling a frozen enemy must not lift its speed from 0 to 0.5, nor change the count of
        // frozen ones.
        Assert.Equal((0, 1), (bench.Dummy.slowEffect, Scene.Get<Portal>().freezedEnemies));
        bench.Driver.StepSeconds(5.1f);
        Assert.Equal((1, 0), (bench.Dummy.slowEffect, Scene.Get<Portal>().freezedEnemies));
    }

    [Fact]
    public void PoisonTicksUntilItWearsOffAndIsCountedOutAtDeath()
    {
        bench.Hero.Learn("Venom Rounds");
        // The hit of 100 leaves it 10 health, so the first poison tick of 25 kills it, and the
        // portal's count must drop with it.
        var other = bench.AddDummy(20, hp: 110);
        bench.Hit();
        bench.Hit(other);
        Assert.Equal(2, Scene.Get<Portal>().poisonedEnemies);
        bench.Driver.StepSeconds(1);
        Assert.Equal((false, 1), (other.Exists(), Scene.Get<Portal>().poisonedEnemies));
        bench.Driver.StepSeconds(4);
        Assert.Equal((100 + 5 * 25, 0), (PerkBench.Lost(bench.Dummy), Scene.Get<Portal>().poisonedEnemies));
    }

    [Fact]
    public void StrongPoisonAlsoStrengthensTheToxicCloud()
    {
        bench.Hero.Learn("Toxic Sphere", "Virulence");
        var other = bench.AddDummy(20);
        explosionEnemy.Create(PerkFittings.EnemyExplosion, other.Position, damage: 0);
        bench.Driver.StepSeconds(0.7f);
        Assert.True(Status.isStrongPoison);
        // The explosion itself deals nothing, so the whole 125 comes from the cloud.
        Assert.Equal(50 * 2.5f, PerkBench.Lost(other));
    }

    [Fact]
    public void AGoldMarkGivesCoinsAndCritsOnlyWhileItLasts()
    {
        bench.Hero.Learn("Bounty", "Dead or Alive");
        bench.Driver.Step(3);
        Assert.Equal((4, 0.5f), (bench.Dummy.coinsFallNumberBonus, bench.Hero.perkMarkCritChance));
        // Puts the next mark far out of reach, so that the current one can be seen to end.
        bench.Hero.Buffs.markGoldProcTimer = PerkBench.Sturdy;
        bench.Driver.StepSeconds(8.1f);
        Assert.Equal((0, 0), (bench.Dummy.coinsFallNumberBonus, bench.Hero.perkMarkCritChance));
    }

    [Theory]
    [InlineData(8, false, true), InlineData(17, false, false), InlineData(25, true, false)]
    public void OnlyTheTargetIsMarkedAsFarOrNear(float distance, bool isFar, bool isNear)
    {
        bench.Hero.Learn("Long Barrel", "Point Blank");
        bench.Dummy.Position = bench.Hero.Position + new Vector2(distance, 0);
        // Stands 4 beyond the target. At 29 it would count as far too, so its clean flags show
        // that distance alone does not mark.
        var other = bench.AddDummy(distance + 4).Status;
        bench.Driver.Step(3);
        Assert.Equal((isFar, isNear), (Status.isSpeedingBullets, Status.isPointBlank));
        Assert.False(other.isSpeedingBullets || other.isPointBlank);
    }

    [Fact]
    public void EachIceOrbHitsOnceAndANewRingWaitsForTheLast()
    {
        bench.Hero.Learn("Ice Orbit");
        bench.Driver.StepSeconds(4);
        var ring = Assert.Single(Scene.All<Spinner>());
        bench.Dummy.Position = bench.Hero.Position + new Vector2(5, 0);
        bench.Driver.RunUntil(() => !ring.Exists(), maxFrames: 150);
        // Three orbs of 150 make 450; an orb that struck twice would push the loss above that.
        Assert.Equal((3 * 150, 0.5f), (PerkBench.Lost(bench.Dummy), bench.Dummy.slowEffect));
        bench.Driver.RunUntil(() => Scene.Find<Spinner>() is not null, maxFrames: 180);
    }

    List<int> Hits(int count) => [.. Enumerable.Range(0, count).Select(_ => (int)MathF.Round(bench.Hit()))];
}
