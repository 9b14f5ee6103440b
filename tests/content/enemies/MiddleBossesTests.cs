/*
 * Plays bosses 4, 5 and 6 and checks the order, timing and reach of their attacks. A BossBout is
 * awaited into a state and then played until some shot, beam or bomb appears, which the test
 * inspects. NextVolley gathers the shots of a single frame by comparing the scene with an earlier
 * copy of it. Where an outcome varies between rounds, the test repeats the attack and also demands
 * that each variant has turned up.
 */
namespace Zephyrun.Tests;

/// <summary>What is peculiar to bosses 4 to 6 and to the things that they throw.</summary>
public sealed class MiddleBossesTests
{
    const int Second = Time.FramesPerSecond;

    [Fact]
    public void The_rings_from_the_centre_take_turns_to_fill_each_others_gaps()
    {
        var bout = new BossBout("boss4").Await(Boss4.Rings);
        var boss = bout.Foe.Get<Boss4>();
        // ToList plays the three volleys here and now, one after the other, so the list holds them
        // in the order of firing.
        var rings = Enumerable.Range(0, 3).Select(_ => NextVolley(bout)).ToList();

        Assert.All(rings, ring => Assert.Equal(boss.boss4Phase1BulletsNumber + 1, ring.Count));
        Assert.Equal(
            [0, boss.isBoss4Phase2StartAngle, 0],
            rings.Select(ring => ring[0].direction.Bearing()),
            (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void The_gun_ends_every_pass_and_fires_into_the_room_from_either_post()
    {
        var bout = new BossBout("boss4");
        var sides = new HashSet<int>();
        for (var pass = 0; pass < 6; pass++)
        {
            // The two attacks may come in either order, so both are sorted by state number before
            // they are compared. The gun must then be the third.
            Assert.Equal([Boss4.Patrol, Boss4.Rings], new[] { NextAttack(), NextAttack() }.Order());
            Assert.Equal(Boss4.GunOut, NextAttack());
            bout.PlayUntil(() => Scene.Find<bounceBullet>() is not null);

            // 1 when the boss is left of the centre and -1 when right of it, so both its facing
            // and the ball's speed must have this sign.
            var inwards = Math.Sign(ArenaPin.Inside.Center.X - bout.Foe.Position.X);
            Assert.Equal((inwards, inwards), (bout.Foe.Facing, Math.Sign(Scene.Get<bounceBullet>().Body.Velocity.X)));
            sides.Add(inwards);
        }

        Assert.Equal(2, sides.Count);

        int NextAttack()
        {
            // Waiting for Travel first keeps an attack that is still running from being counted
            // twice. This relies on the boss travelling between any two attacks.
            bout.Await(Boss4.Travel).PlayUntil(() => bout.Foe.moveState != Boss4.Travel);
            return bout.Foe.moveState;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_bounces_on_the_floor_and_only_an_invulnerable_one_survives_the_wall(bool isInvul)
    {
        var driver = Rehearsal.Against("dummy");
        var template = BossShot.Bouncer("Ball", 1, PhysicsMaterial.Elastic);
        // Without gravity the ball falls at a steady 10 units a second, so its 6 units of height
        // are used up within 0.6 of a second. The first second thus holds the bounce, and the next
        // one the wall.
        var ball = bounceBullet.Launch(template, Rehearsal.Origin + new Vector2(60, 6), 0, new(15, -10), gravity: 0);
        ball.isInvul = isInvul;

        driver.Step(Second);
        Assert.True(ball.Exists() && ball.Body.Velocity.Y > 0);
        driver.Step(Second);
        Assert.Equal(isInvul, ball.Exists());
    }

    [Fact]
    public void A_landing_brings_three_rings_and_the_last_comes_with_the_pushing_shot()
    {
        var bout = new BossBout("boss5").Await(Boss5.Attacks);
        var boss = bout.Foe.Get<Boss5>();
        List<float> times = [Time.Now];
        // Both Selects are lazy, so each volley is stamped before the next is played. Making a
        // list between them would give all three the time of the last.
        var volleys = Enumerable.Range(0, 3).Select(_ => NextVolley(bout)).Select(volley => Stamped(volley, times)).ToList();
        bout.Await(Boss5.Flight);
        times.Add(Time.Now);

        Assert.Equal([0, 0, 1], volleys.Select(volley => volley.Count(shot => shot.isPushingBullet)));
        Assert.Equal(
            boss.boss5Suns.Select(sun => (int)sun.BulletsNumber + 1),
            volleys.Select(volley => volley.Count(shot => !shot.isPushingBullet)));

        // Compares unit vectors rather than angles, so that 0 and 360 degrees count as the same
        // direction.
        Assert.All(
            volleys.SelectMany(volley => volley).Where(shot => !shot.isPushingBullet),
            shot => Assert.Equal(0, Vector2.Distance(Maths.Direction(shot.direction.Bearing()), Maths.Direction(shot.Root.Angle)), 2));

        // Its timer runs at twice the pace, so each wait lasts half its value.
        var halfCooldown = boss.boss5AttackCooldown / 2;
        // Five stamps give four gaps: state to first ring, two waits between rings, and last ring
        // to take-off. A cooldown of 2 would give 0.5, 1, 1 and 1.
        Assert.Equal([0.5f, halfCooldown, halfCooldown, 1], times.Zip(times.Skip(1), (a, b) => b - a), (a, b) => Math.Abs(a - b) < 0.05f);

        static List<bullet> Stamped(List<bullet> volley, List<float> times)
        {
            times.Add(Time.Now);
            return volley;
        }
    }

    [Fact]
    public void The_bouncer_never_clings_to_the_right_hand_wall()
    {
        var bout = new BossBout("boss5");
        var landingsAtWall = 0;
        for (var landing = 0; landing < 40; landing++)
        {
            bout.Await(Boss5.Attacks);
            // At the wall means less than its own width away from it. Landings elsewhere prove
            // nothing and are skipped, and the count at the end makes sure that some did happen
            // here.
            var isAtWall = ArenaPin.Inside.Max.X - bout.Foe.Position.X < bout.Foe.Bulk().Size.X;
            bout.Await(Boss5.Flight);
            if (!isAtWall) continue;
            landingsAtWall++;
            Assert.True(bout.Foe.rb.Velocity.X < 0);
        }

        Assert.NotEqual(0, landingsAtWall);
    }

    [Fact]
    public void A_minion_is_spent_on_the_hero_whom_it_hurts_and_throws()
    {
        var bout = new BossBout("boss5");
        var moth = Scene.Get<bounceBullet>();
        moth.Body.Position = bout.Hero.Chest;

        Assert.Equal(moth.damage, bout.Play(0.1f));
        Assert.False(moth.Exists());
        Assert.True(bout.Hero.isThrowed);
    }

    [Fact]
    public void The_beams_hurt_only_after_their_warning_and_stand_still_in_a_pause()
    {
        var bout = new BossBout("boss6").Await(Boss6.Lasers);
        bout.PlayUntil(() => Scene.Find<beam>() is not null);
        var (wheel, ray) = (Scene.Get<roundLaser>(), Scene.Get<beam>());

        Time.Scale = 0;
        var angle = wheel.Object.Angle;
        bout.Driver.Step(Second);
        Assert.Equal(angle, wheel.Object.Angle);
        Time.Scale = 1;

        // The three looks fall 0.1 before the harm starts, 0.1 before it ends and 0.1 after. With
        // a delay of 1 and a duration of 2 they come at 0.9, 2.9 and 3.1 seconds. They would miss
        // if the pause above had used up any of the delay.
        bout.Play(wheel.damageDelay - 0.1f);
        Assert.False(ray.IsHarmful);
        bout.Play(wheel.damageDuration);
        Assert.True(ray.IsHarmful);
        bout.Play(0.2f);
        Assert.True(ray.Exists() && !ray.IsHarmful);
        bout.Await(Boss6.Idle).Step();
        Assert.False(wheel.Exists());
    }

    [Fact]
    public void A_hero_who_walks_with_the_gap_between_two_beams_is_never_burnt()
    {
        const float Stroll = 10, Farthest = 22;
        var bout = new BossBout("boss6").Await(Boss6.Lasers);
        bout.PlayUntil(() => Scene.Find<beam>() is not null);
        var hub = Scene.Get<roundLaser>().Object;
        // Shells and blast waves are removed, so that any loss in the loop comes from the beams.
        foreach (var shell in Scene.All<bomb>()) shell.Object.Destroy();
        foreach (var wave in Scene.All<BlastWave>()) wave.Object.Destroy();
        bout.Place(0.5f);

        while (hub.Exists())
        {
            // The hub's height over the chest times the tangent of its angle is how far to the
            // side the gap lies: 10 units up at 45 degrees gives 10. TanPi takes half turns, hence
            // the division by 180. The tangent grows without limit towards 90 degrees, so the goal
            // is clamped to 22 units.
            var gap = (hub.Position.Y - bout.Hero.Chest.Y) * float.TanPi(hub.Angle / 180);
            var goal = bout.Hero.Position with { X = hub.Position.X + Math.Clamp(gap, -Farthest, Farthest) };
            bout.Hero.Position = Maths.MoveTowards(bout.Hero.Position, goal, Stroll * Time.Step);
            Assert.Equal(0, bout.Step());
        }
    }

    [Fact]
    public void A_salvo_of_bombs_always_leaves_one_third_of_the_floor_clear()
    {
        var bout = new BossBout("boss6");
        var thirdsLeftClear = new HashSet<int>();
        for (var round = 0; round < 10; round++)
        {
            bout.Await(Boss6.Idle).Await(Boss6.Bombs).PlayUntil(() => Armed().Count == 2);
            // Numbers the third of the floor that a bomb lies in. In a room 30 wide, a bomb 12
            // from the left gives 3 * 12 / 30 = 1.2, so third 1. Two bombs in the same third would
            // leave two clear, and Single would fail.
            var hit = Armed().Select(mine => (int)(3 * (mine.Position.X - ArenaPin.Inside.Min.X) / ArenaPin.Inside.Size.X));
            thirdsLeftClear.Add(Assert.Single(Enumerable.Range(0, 3).Except(hit)));
        }

        Assert.Equal(3, thirdsLeftClear.Count);

        static List<bomb> Armed() => [.. Scene.All<bomb>().Where(mine => mine.isDetonate)];
    }

    /// <summary>The shots of the next frame in which any are fired.</summary>
    static List<bullet> NextVolley(BossBout bout)
    {
        var old = Scene.All<bullet>().ToHashSet();
        // The wait ends once the scene holds a shot that the copy lacks. Shots that vanish
        // meanwhile do not end it.
        bout.PlayUntil(() => !old.IsSupersetOf(Scene.All<bullet>()));
        return [.. Scene.All<bullet>().Except(old)];
    }
}
