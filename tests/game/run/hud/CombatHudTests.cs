/*
 * Drives the combat HUD from a PerkBench and reads back what the counter, meter, flash and
 * experience bar show. Hits and hurts go straight to the bench and take no game time, so a test
 * moves the clock itself with the driver between them. xUnit builds the class anew for each test,
 * so combos and damage never carry over.
 */
namespace Zephyrun.Tests;

public sealed class CombatHudTests
{
    readonly PerkBench bench = new();

    static string Combo => Scene.Get<ComboCounter>().ui.Text;
    static string Dps => Scene.Get<DamageMeter>().ui.Text;

    [Fact]
    public void AComboEndsByHurtByTimeAndByAClearedRoom()
    {
        Hits(4);
        // Skill damage must not lengthen the combo, which stays at 4.
        bench.Dummy.TakeSkillDamage(1);
        Assert.Equal("Combo: 4 (max: 4, avg: 0.0)", Combo);
        bench.Hurt();
        Assert.Equal("", Combo);

        Hits(1);
        bench.Driver.StepSeconds(3.1f);
        Hits(2);
        // The average covers ended combos: the hurt closed one of 4 and the wait one of 1, so (4 +
        // 1) / 2 = 2.5. Before the first end it read 0.0.
        Assert.Equal("Combo: 2 (max: 4, avg: 2.5)", Combo);
        Scene.Get<Portal>().LevelCleared();
        Assert.Equal("", Combo);
    }

    [Fact]
    public void TheMeterFadesWhileAWordOfTheWorldStandsBeneathIt()
    {
        Hits(3);
        var meter = Scene.Get<DamageMeter>().ui;
        bench.Driver.StepSeconds(1);
        // Maps the meter from canvas to screen to world, so that the badge lands right beneath it.
        var under = Camera.Main!.ScreenToWorld(Canvas.ToScreen(meter.Object.Position));
        var badge = Scene.Create("Badge", badge => badge.Add(new Label("7") { Size = 1 }));
        badge.Position = under;
        bench.Driver.StepSeconds(0.5f);
        Assert.True(meter.Rect().Opacity < 0.2f, $"{meter.Rect().Opacity} with {Dps}");

        badge.Destroy();
        bench.Driver.StepSeconds(0.5f);
        Assert.Equal(1, meter.Rect().Opacity);
    }

    [Fact]
    public void EveryFifthHitSendsASphereIfThereIsAnotherEnemy()
    {
        bench.Hero.Learn("Toxic Sphere");
        Hits(5);
        Assert.Empty(Scene.All<bullet>());

        var (near, far) = (bench.AddDummy(26), bench.AddDummy(50));
        // These are the sixth to fourteenth hits, which pass one multiple of five, hence a single
        // sphere.
        Hits(9);
        Assert.Equal(near.Object, Assert.Single(Scene.All<bullet>()).homingBulletTarget);
        bench.Driver.RunUntil(() => near.Status.isPoison, maxFrames: 120);
        Assert.False(far.Status.isPoison);
    }

    [Fact]
    public void TheSphereSeeksTheEnemyNearestToWhereTheCounterStandsOverTheRoom()
    {
        bench.Hero.Learn("Toxic Sphere");
        var (near, high) = (bench.AddDummy(6), bench.AddDummy(10));

        // The counter stands on the screen, so its place in the room waits for the camera to frame the newcomers.
        bench.Driver.StepSeconds(1.5f);
        var place = Scene.Get<ComboCounter>().Place;
        (high.rb.GravityScale, high.rb.Position) = (0, place - new Vector2(0, 2));
        bench.Driver.Step();

        Hits(5);

        var sphere = Assert.Single(Scene.All<bullet>());
        Assert.Equal(high.Object, sphere.homingBulletTarget);
        // Guards the setup: the chosen enemy is farther from the hero, so seeking from the hero
        // would have picked the other one.
        Assert.True(Vector2.Distance(near.Position, bench.Hero.Position) < Vector2.Distance(high.Position, bench.Hero.Position));
        Assert.Equal(0, Vector2.Distance((high.Position - place).Unit(), sphere.direction), 2);
    }

    [Fact]
    public void TwoHitsAtOneInstantBothCountUntilTheyAgeOutInRealTime()
    {
        Hits(2);
        bench.Driver.StepSeconds(0.6f);
        // Two hits of 100 read as 40.0, which equals 200 over five seconds; a lone hit would read
        // 20.0.
        Assert.Equal("DPS : 40.0", Dps);

        Time.Scale = 0;
        bench.Driver.StepSeconds(5);
        Assert.Equal("DPS : 40.0", Dps);
        Time.Scale = 1;
        bench.Driver.StepSeconds(0.6f);
        // In scaled time the hits are just 1.2 seconds old here, in real time 6.2.
        Assert.Equal("DPS : -", Dps);
    }

    [Fact]
    public void TheHurtFlashStartsAtFullStrengthEachTimeAndFadesAway()
    {
        var flash = Scene.Get<HarmFrame>().image;
        bench.Hurt();
        bench.Driver.Step(15);
        Assert.InRange(flash.Color.A, 0.3f, 0.7f);
        // Struck again while half faded, the flash must be back at 1 without a frame in between.
        bench.Hurt();
        Assert.Equal(1, flash.Color.A);
        bench.Driver.StepSeconds(1);
        Assert.Equal(0, flash.Color.A);
    }

    [Fact]
    public void EnoughExperienceRunsTheBarAndEndsInAChoiceAndAClearedRoom()
    {
        var (experience, bar) = (bench.Hero.Get<Experience>(), Scene.Get<ExperienceBar>());
        experience.SetExp(60);
        Assert.False(bar.isLvlUpAnimationGoing);

        bar.AddTemporaryExp(130);
        bench.Driver.StepSeconds(1);
        experience.SetExp(70);
        bench.Driver.RunUntil(() => Scene.Find<PerkChoice>() is not null);
        // The 30 left fits 60 + 70 less 100 for the level; the temporary 130 is not in that sum.
        Assert.Equal(30, experience.currentExperience);
        Assert.True(experience.stagePlayerLevel > 0 && Scene.Get<Portal>().isEnemiesEliminated);
    }

    void Hits(int count)
    {
        for (var i = 0; i < count; i++) bench.Hit();
    }
}
