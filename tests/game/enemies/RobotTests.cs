/*
 * Checks how a guard and a sniperbot react when the hero gets away, dies or comes too close. Each
 * test drives a Sparring bout into one state, disturbs it there and then watches where the robot
 * stands or shoots.
 */
namespace Zephyrun.Tests;

public sealed class RobotTests
{
    [Fact]
    public void A_guard_that_loses_the_hero_at_a_run_stops_where_it_is()
    {
        var bout = new Sparring("guard", distance: 34);
        var guard = bout.Foe.Get<PlatformGuard>();
        bout.Driver.RunUntil(() => guard.currentMeleeState == MeleeState.Run);
        // The held jump takes the hero out of the guard's reach, which turns its run into a wait.
        bout.Driver.Step(5).Hold(Key.Space).RunUntil(() => guard.currentMeleeState == MeleeState.Wait);
        var lostAt = bout.Foe.Position.X;

        bout.Driver.Step(20);

        // The guard runs towards smaller X, so it may slide up to 4 units further that way but not
        // turn back.
        Assert.InRange(bout.Foe.Position.X, lostAt - 4, lostAt);
        Assert.InRange(bout.Foe.rb.Velocity.X, -0.1f, 0.1f);
        Assert.Equal("idle", bout.Foe.sa.Current);
    }

    [Fact]
    public void A_running_guard_stands_still_while_the_hero_lies_dead()
    {
        var bout = new Sparring("guard", distance: 34);
        bout.Driver.RunUntil(() => bout.Foe.Get<PlatformGuard>().currentMeleeState == MeleeState.Run);
        bout.Driver.Step(5);
        var place = bout.Foe.Position.X;

        // Damage of type None is not lowered by defences, so twice the full life is sure to kill.
        bout.Hero.TakeDamage(bout.Hero.FullHp * 2, DamageType.None);
        bout.Driver.Step(30);

        Assert.Equal(place, bout.Foe.Position.X, 0.5f);
    }

    [Fact]
    public void A_sniperbot_that_was_frightened_after_locking_aims_anew()
    {
        var bout = new Sparring("sniperbot", distance: 20);
        // Under 0.2 seconds are left on the timer, so the aim is already locked when the hero
        // steps close.
        bout.Driver.RunUntil(() => bout.Foe is { moveState: Sniperbot.Aiming, moveTimer: < 0.2f });
        bout.StandOff(2);
        bout.Driver.Step(2);
        Assert.Equal(Sniperbot.Afraid, bout.Foe.moveState);
        Assert.Null(Scene.Find<beam>());

        bout.StandOff(-20);
        bout.Driver.RunUntil(() => Scene.Find<bullet>() is not null);
        // The hero is now on the other side. A shot along the old line would fly left, so a
        // positive X proves a new aim.
        Assert.True(Scene.Get<bullet>().direction.X > 0);
    }
}
