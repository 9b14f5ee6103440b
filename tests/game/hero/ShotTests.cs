/*
 * Fires single bullets across the range and checks what they hit, how much damage they do and
 * where they end. Fire makes a plain shot worth 10 damage, and a test turns it into a piercing,
 * bouncing, homing or other kind by setting fields before the first step. Results are read from
 * the targets' lost hit points and from the shot itself, whose position and velocity are still
 * read after it has ceased to exist.
 */
using static Zephyrun.Playtest.FiringRange;

namespace Zephyrun.Tests;

public sealed class ShotTests : HeroTest
{
    /// <summary>
    /// Runs after the base constructor, which has to set Hero first. The hero's own shooting is
    /// turned off so that the damage counted comes from the shots the tests fire.
    /// </summary>
    public ShotTests() => Hero.SetShootingPossibility(false);

    [Fact]
    public void Shots_pass_planks_and_stop_at_floors_and_walls()
    {
        var (above, walledIn) = (PutTarget(26, 14), PutTarget(75));
        var intoWall = Fire(60, 1, Vector2.UnitX, speed: 130);
        var intoFloor = Fire(40, 9, -Vector2.UnitY);
        // This one goes up through the planks at 6 and 12 to the target at 14.
        Fire(26, 1, Vector2.UnitY);
        Play.Step(20);

        Assert.Equal((10, 0), (DamageTo(above), DamageTo(walledIn)));
        Assert.False(intoWall.Exists() || intoFloor.Exists());
        // Even at speed 130 the shot must end in front of the block's face at 72, not inside or
        // beyond it.
        Assert.InRange(intoWall.Position.X, At(71.4f).X, At(72).X);
    }

    [Theory]
    [InlineData(66, 1, true)]
    [InlineData(78, 4, false)]
    public void A_shot_fired_down_past_a_corner_flies_on_and_one_fired_into_the_block_stops(float x, float y, bool lands)
    {
        // Steeply down from just beyond the top corner of the block: the box grazes the corner as it leaves.
        var (target, muzzle) = (PutTarget(x, y), new Vector2(71.9f, 8));
        // The aim is one above the target's place. For (66, 1) the way is (-5.9, -6), clear of the
        // block; for (78, 4) it is (6.1, -3), into it. The shot is gone in both cases, so the
        // damage tells them apart.
        var shot = Fire(muzzle.X, muzzle.Y, (new Vector2(x, y + 1) - muzzle).Unit());
        Play.Step(20);

        Assert.Equal((lands ? 10 : 0, false), (DamageTo(target), shot.Exists()));
    }

    [Fact]
    public void A_shot_that_brushes_the_floor_as_it_leaves_stops_where_it_runs_into_it()
    {
        // The shot sinks 0.1 for each unit it flies, so from a height of 0.1 its centre would meet
        // the floor at 41. Ending before 40.5 would mean the first touch had stopped it.
        var shot = Fire(40, 0.1f, new Vector2(1, -0.1f).Unit());
        Play.Step(20);

        Assert.False(shot.Exists());
        Assert.InRange(shot.Position.X, At(40.5f).X, At(42.5f).X);
    }

    [Fact]
    public void A_piercing_shot_is_spent_on_the_hit_after_its_last_pierce()
    {
        enemy[] row = [PutTarget(30), PutTarget(33), PutTarget(36), PutTarget(39)];
        var shot = Fire(20, 1, Vector2.UnitX);
        (shot.isPiercingAmmo, shot.enemiesPierced) = (true, 2);
        // Two pierces make three hits at full damage, and the fourth enemy is spared.
        Play.Step(30);

        Assert.Equal([10, 10, 10, 0], row.Select(DamageTo));
    }

    [Theory]
    [InlineData(10, false, 20, 10)]
    [InlineData(10, true, 20, 10)]
    [InlineData(26, false, 10, 0)]
    public void A_ricochet_turns_twice_to_an_enemy_within_reach(float height, bool bounces, float onFirst, float onOther)
    {
        var (first, other) = (PutTarget(40), PutTarget(38, height));
        var shot = Fire(30, 1, Vector2.UnitX);
        (shot.isRicochet, shot.ricochetTargets) = (true, 2);
        // With an enemy in reach, the shot hits the first, turns to the other and turns back,
        // giving 20 and 10. Being able to bounce off walls must not change that. At height 26 the
        // other is out of reach and the shot ends on its first hit.
        shot.isReflect = shot.isPhysicsBullet = bounces;
        Play.Step(60);

        Assert.Equal((onFirst, onOther), (DamageTo(first), DamageTo(other)));
        Assert.False(shot.Exists());
    }

    [Fact]
    public void A_fracturing_shot_breaks_into_eight_shards_that_spare_its_victim()
    {
        var target = PutTarget(40, 15);
        var shot = Fire(30, 16, Vector2.UnitX);
        shot.isFracturedBullets = true;
        Play.RunUntil(() => !shot.Exists());
        // The eight shards share the shot's damage, 10 / 8 = 1.25, and the spent shot is no longer
        // among the bullets.
        Assert.Equal(Enumerable.Repeat(1.25f, 8), Scene.All<bullet>().Select(shard => shard.bulletDamage));

        Play.Step(32);
        Assert.Empty(Scene.All<bullet>());
        Assert.Equal(10, DamageTo(target));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reflecting_shot_bounces_twice_and_ends_on_the_third_wall(bool fractures)
    {
        var shot = Fire(40, 20, Vector2.UnitY, speed: 120);
        (shot.isReflect, shot.isPhysicsBullet, shot.isFracturedBullets) = (true, true, fractures);
        // Below 5 for the first time, the shot has struck the ceiling but not yet the floor: one
        // bounce, with its whole speed turned round. The floor is the second, and the ceiling,
        // near 30, ends it.
        Play.RunUntil(() => shot.Position.Y < At(0, 5).Y);
        Assert.Equal((1, -120), (shot.reflectNumber, MathF.Round(shot.rb.Velocity.Y)));

        Play.RunUntil(() => !shot.Exists(), maxFrames: 25);
        Assert.True(shot.Position.Y > At(0, 29).Y);
    }

    [Fact]
    public void A_big_ball_bounces_along_the_floor_to_a_far_target()
    {
        var target = PutTarget(68);
        var ball = Fire(14, 1.7f, Vector2.UnitX);
        (ball.isBigBall, ball.Root.Scale) = (true, new Vector2(3));
        Play.Step(90);

        Assert.Equal(10, DamageTo(target));
    }

    [Fact]
    public void A_rocket_gains_speed_and_a_slow_shot_comes_to_a_stop()
    {
        var (rocket, slow) = (Fire(14, 20, Vector2.UnitX), Fire(14, 24, Vector2.UnitX, owner: DamageType.Boss));
        rocket.isMiniRocket = true;
        (slow.isSlowBullet, slow.slowBulletStartSpeed, slow.slowBulletSecToMax) = (true, 20, 0.5f);
        Play.Step(61);

        Assert.Equal(30, rocket.rb.Velocity.X, 0.1);
        // Slowing evenly from 20 to 0 in half a second covers 20 * 0.5 / 2 = 5, from 14 to 19.
        Assert.Equal(At(19).X, slow.Position.X, 0.3);
    }

    [Fact]
    public void A_homing_shot_flies_on_to_where_its_lost_target_was()
    {
        var goal = Scene.Create("Goal", thing => thing.Position = At(50, 10));
        var shot = Fire(30, 20, Vector2.UnitX);
        (shot.isHomingBullet, shot.homingBulletTarget) = (true, goal);
        (shot.homingBulletSpeed, shot.homingBulletRotateSpeed) = (25, 500);
        Play.Step(5);
        goal.Destroy();

        // The point awaited lies 3 above the place where the goal stood.
        Play.RunUntil(() => Vector2.Distance(shot.Position, At(50, 13)) < 1, maxFrames: 90);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemy_shot_passes_enemies_and_hurts_the_hero_once(bool isWide)
    {
        // Without invulnerable time a second hit would show as 80. That matters for the wide shot,
        // which still exists after it has hurt the hero.
        Hero.hitInvulTime = 0;
        var friend = PutTarget(18);
        var shot = Fire(24, 2, -Vector2.UnitX, speed: 20, DamageType.Ranged);
        (shot.isWideBullet, shot.wideBulletMaxSize, shot.wideBulletGrowthTime) = (isWide, 4, 0.5f);
        Play.Step(60);

        Assert.Equal((90, 0, isWide), (Hero.hp, DamageTo(friend), shot.Exists()));
    }

    [Fact]
    public void The_reflecting_shell_sends_a_shot_back_twice_as_fast()
    {
        Hero.isReflect = true;
        var shooter = PutTarget(26);
        var shot = Fire(24, 2, -Vector2.UnitX, speed: 20, DamageType.Ranged);
        Play.RunUntil(() => !shot.Exists());

        Assert.Equal((100, 10, 40), (Hero.hp, DamageTo(shooter), shot.rb.Velocity.X));
    }

    /// <summary>
    /// No step is played here, so callers can still set the shot's fields before it moves. They
    /// pass a way of length one.
    /// </summary>
    static bullet Fire(float x, float y, Vector2 way, float speed = 60, DamageType owner = bullet.Hero)
    {
        var shot = bullet.Create(owner == bullet.Hero ? Shots.Main : Shots.Enemy, At(x, y), way.Angle());
        shot.SetBullet(way, speed, Color.White, 10, 5, owner, default);
        return shot;
    }
}
