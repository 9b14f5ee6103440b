/*
 * Plays out fights with the first three bosses, and tests the bag that deals phases on its own. A
 * fight opens a bout, awaits a named state of the boss and then steps on, reading the scene as it
 * goes. The order of the waits matters, because each one moves the same fight forward.
 */
namespace Zephyrun.Tests;

/// <summary>What is particular to the first three bosses.</summary>
public sealed class FirstBossesTests
{
    [Fact]
    public void A_bag_deals_each_phase_once_a_pass_and_the_biased_draw_keeps_the_last_for_last()
    {
        Driver.Empty();
        var (fair, biased) = (new PhaseBag(1, 2, 3), new PhaseBag(1, 2, 3));
        Assert.Equal([123, 132, 213, 231, 312, 321], Passes(fair.Draw));
        Assert.Equal([123, 213], Passes(biased.DrawBiased));

        // Three draws make one number, so a pass of 2, 1, 3 reads 213, and a phase dealt twice in
        // a pass would show up as an unexpected number such as 112.
        static int[] Passes(Func<int> draw) =>
            [.. Enumerable.Range(0, 100).Select(_ => draw() * 100 + draw() * 10 + draw()).Distinct().Order()];
    }

    [Fact]
    public void The_charger_runs_through_the_hero_to_the_wall_and_is_weak_only_while_stunned()
    {
        var bout = new BossBout("boss1", world: 2).Await(Boss1.Charging);
        var (foe, losses) = (bout.Foe, new List<float>());
        Assert.False(foe.isBoss1AmplifiedDamage);
        while (foe.moveState == Boss1.Charging) losses.Add(bout.Step());

        // The losses of the whole charge are summed, so running through the hero must cost exactly
        // one scaled hit, however many frames they overlap.
        Assert.Equal(foe.Get<Boss1>().boss1ChargeDamage * foe.scaleMultiplier, losses.Sum(), tolerance: 0.1f);
        Assert.InRange(foe.Position.X - ArenaPin.Inside.Min.X, 3, 5);
        bout.Await(Boss1.Stunned).Step();
        Assert.True(foe.isBoss1AmplifiedDamage);
        bout.Await(Boss1.Volley);
        Assert.False(foe.isBoss1AmplifiedDamage);
    }

    [Fact]
    public void The_chargers_rain_walks_in_from_afar_and_stops_short_of_it()
    {
        var bout = new BossBout("boss1").Await(Boss1.Volley);
        var (rules, shells) = (bout.Foe.Get<Boss1>(), new List<(bullet Shell, float Distance)>());
        bout.PlayUntil(() =>
        {
            // A shell is recorded once, in the first frame it is seen falling, so its distance is
            // taken near where it appeared; shots going up are passed over.
            var falling = Scene.All<bullet>().Where(shot => shot.direction.Y < 0 && shells.All(seen => seen.Shell != shot));
            shells.AddRange([.. falling.Select(shot => (shot, shot.Position.X - bout.Foe.Position.X))]);
            return bout.Foe.moveState == Boss1.Running;
        });

        // Farthest first: with 3 shells, a safe radius of 4 and a size of 2, the distances are 10,
        // 8 and 6, so the nearest still falls one size outside the safe zone.
        var expected = Enumerable.Range(1, rules.boss1NumberOfBulletsFalling).Reverse()
            .Select(place => rules.boss1SafeZoneRadius + place * rules.boss1BulletSize);
        Assert.Equal(expected, shells.Select(seen => seen.Distance), (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void The_charger_fights_on_when_the_hero_is_revived()
    {
        var bout = new BossBout("boss1");
        bout.Hero.isDead = true;
        bout.Await(Boss1.HeroDead).Hero.ResurectHeroHalf();
        bout.PlayUntil(() => bout.Foe.moveState == Boss1.Charging, maxFrames: 600);
    }

    [Fact]
    public void Two_beets_meet_in_the_middle_and_leave_nine_chunks()
    {
        var bout = new BossBout("boss2").Await(Boss2.Boulders);
        // Both beets must be seen first, or the wait for none would be met before any had
        // appeared.
        bout.PlayUntil(() => Scene.All<boss2Boulder>().Count() == 2);
        bout.PlayUntil(() => !Scene.All<boss2Boulder>().Any(), maxFrames: 240);

        var chunks = Scene.All<bullet>().Where(shot => shot.isMiniRocket).ToList();
        Assert.Equal(9, chunks.Count);
        Assert.All(chunks, chunk => Assert.Equal(ArenaPin.Inside.Center.X, chunk.Position.X, tolerance: 1.5f));
    }

    [Fact]
    public void The_flower_outlives_its_bud_and_both_bars_get_the_maximum_of_each_form()
    {
        var bout = new BossBout("boss3", world: 2);
        var (foe, rules) = (bout.Foe, bout.Foe.Get<Boss3>());
        bout.Step();
        AssertFull(rules.boss3IntroHP);

        bout.Rouse().Await(Boss3.GettingUp);
        // All three must be false: between its forms it is alive, but cannot be targeted and shows
        // no bar.
        Assert.False(foe.isDead || foe.IsTargetable || foe.hpBar.Object.Active);
        bout.Await(Boss3.Idle);
        Assert.True(foe.IsTargetable && foe.hpBar.Object.Active);
        AssertFull(rules.boss3NormHP);

        void AssertFull(float templateHp)
        {
            var hp = Scene.Get<spawner>().GetScaledHp(templateHp);
            Assert.Equal((hp, hp), (foe.hp, foe.maxHp));
            Assert.All([foe.hpBar, foe.bossHpBar!], bar => Assert.Equal((hp, hp), (bar.hpBar.Value, bar.hpBar.MaxValue)));
        }
    }
}
