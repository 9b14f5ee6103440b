using static Zephyrun.EnemyBuffDebuff;

namespace Zephyrun.Tests;

public sealed class DebuffTests
{
    readonly FiringRange range = new();

    EnemyBuffDebuff Status => range.Dummy.Status;

    [Fact]
    public void SaltBuildsUpAndIsLostToTimeOrToAnotherTarget()
    {
        range.Hero.ItemPerks.isBlasterSaltedBullets = true;
        Assert.Equal([100, 100, 102, 104, 106, 108, 110, 110], Hits(8));
        range.Session.StepSeconds(5.1f);
        Assert.Equal([100, 100, 102], Hits(3));
        range.AddDummy(8);
        range.Session.Step(2);
        Assert.Equal([100], Hits(1));
    }

    [Fact]
    public void EmbersEruptOnTheHitAfterTheTopStackEvenWhenTheTopHasBeenLowered()
    {
        range.Hero.Learn("Magma Rounds");
        Assert.Equal([100, 100, 100, 200, 100, 100, 100], Hits(7));
        range.Hero.Learn("Eruption");
        Assert.Equal([340, 100, 100, 340], Hits(4));
    }

    [Fact]
    public void ChillHalvesSpeedForFiveSecondsButDoesNotThaw()
    {
        Status.ApplyDebuff(Debuffs.ChillingBullets);
        range.Session.StepSeconds(4.9f);
        Assert.Equal(0.5f, range.Dummy.slowEffect);
        range.Session.StepSeconds(0.2f);
        Assert.Equal(1, range.Dummy.slowEffect);

        Status.ApplyDebuff(Debuffs.Freeze);
        Status.ApplyDebuff(Debuffs.ChillingBullets);
        Assert.Equal((0, 1), (range.Dummy.slowEffect, Scene.Get<Portal>().freezedEnemies));
        range.Session.StepSeconds(5.1f);
        Assert.Equal((1, 0), (range.Dummy.slowEffect, Scene.Get<Portal>().freezedEnemies));
    }

    [Fact]
    public void PoisonTicksUntilItWearsOffAndIsCountedOutAtDeath()
    {
        range.Hero.Learn("Venom Rounds");
        var other = range.AddDummy(20, hp: 110);
        range.Hit();
        range.Hit(other);
        Assert.Equal(2, Scene.Get<Portal>().poisonedEnemies);
        range.Session.StepSeconds(1);
        Assert.Equal((false, 1), (other.Exists(), Scene.Get<Portal>().poisonedEnemies));
        range.Session.StepSeconds(4);
        Assert.Equal((100 + 5 * 25, 0), (FiringRange.Lost(range.Dummy), Scene.Get<Portal>().poisonedEnemies));
    }

    [Fact]
    public void StrongPoisonAlsoStrengthensTheToxicCloud()
    {
        range.Hero.Learn("Toxic Sphere", "Virulence");
        var other = range.AddDummy(20);
        explosionEnemy.Create(PerkFittings.EnemyExplosion, other.Position, damage: 0);
        range.Session.StepSeconds(0.7f);
        Assert.True(Status.isStrongPoison);
        Assert.Equal(50 * 2.5f, FiringRange.Lost(other));
    }

    [Fact]
    public void AGoldMarkGivesCoinsAndCritsOnlyWhileItLasts()
    {
        range.Hero.Learn("Bounty", "Dead or Alive");
        range.Session.Step(3);
        Assert.Equal((4, 0.5f), (range.Dummy.coinsFallNumberBonus, range.Hero.perkMarkCritChance));
        range.Hero.Buffs.markGoldProcTimer = FiringRange.Sturdy;
        range.Session.StepSeconds(8.1f);
        Assert.Equal((0, 0), (range.Dummy.coinsFallNumberBonus, range.Hero.perkMarkCritChance));
    }

    [Theory]
    [InlineData(8, false, true), InlineData(17, false, false), InlineData(25, true, false)]
    public void OnlyTheTargetIsMarkedAsFarOrNear(float distance, bool isFar, bool isNear)
    {
        range.Hero.Learn("Long Barrel", "Point Blank");
        range.Dummy.Position = range.Hero.Position + new Vector2(distance, 0);
        var other = range.AddDummy(distance + 4).Status;
        range.Session.Step(3);
        Assert.Equal((isFar, isNear, false), (Status.isSpeedingBullets, Status.isPointBlank, other.isSpeedingBullets || other.isPointBlank));
    }

    [Fact]
    public void EachIceOrbHitsOnceAndANewRingWaitsForTheLast()
    {
        range.Hero.Learn("Ice Orbit");
        range.Session.StepSeconds(4);
        var ring = Assert.Single(Scene.All<Spinner>());
        range.Dummy.Position = range.Hero.Position + new Vector2(5, 0);
        range.Session.RunUntil(() => !ring.Exists(), maxFrames: 150);
        Assert.Equal((3 * 150, 0.5f), (FiringRange.Lost(range.Dummy), range.Dummy.slowEffect));
        range.Session.RunUntil(() => Scene.Find<Spinner>() is not null, maxFrames: 180);
    }

    List<int> Hits(int count) => [.. Enumerable.Range(0, count).Select(_ => (int)MathF.Round(range.Hit()))];
}
