/*
 * Puts the hero on a firing range and checks rate of fire, reloading, aiming, target choice and
 * the extra shots that perks add. Begin or StandAt sets the hero up, PutTarget adds something to
 * shoot at, and Play advances the frames. Hits are judged by DamageTo, which tells how much a
 * target has taken, or by reading the bullets in the scene. Perk flags are set before the first
 * shot, as they shape the volley when it is fired.
 */
using static Zephyrun.Playtest.FiringRange;

namespace Zephyrun.Tests;

public sealed class GunTests : HeroTest
{
    [Theory]
    [InlineData(WeaponKind.First)]
    [InlineData(WeaponKind.Blaster)]
    [InlineData(WeaponKind.Machinegun)]
    [InlineData(WeaponKind.Sniper)]
    public void Each_gun_lands_a_whole_magazine_and_then_reloads(WeaponKind kind)
    {
        Begin(kind);
        var (settings, target) = (TimelessTransponder.Current.Weapons.weapons[kind], PutTarget(40));
        var firing = Play.RunUntil(() => Gun.isReloading);
        // Frames of firing become seconds and are divided by the bullets, giving the mean gap
        // between shots. ReloadSpeed is that gap, while ReloadingTime, used below, is how long a
        // reload lasts.
        Assert.Equal(settings.ReloadSpeed, firing * Time.Step / settings.BulletsNumber, 1.5 * Time.Step);

        Play.Step(2);
        Assert.False(Hero.isAutoAimed || Scene.Find<crosshair>() is not null);
        Assert.Equal("reload", Hero.Get<Skeleton>().On(2)!.Name);
        Assert.Equal(settings.ReloadingTime, Play.RunUntil(() => !Gun.isReloading) * Time.Step, 3 * Time.Step);
        Assert.Equal(settings.BulletsNumber, Gun.bulletNumber);
        // The total equals that of every bullet in the magazine, so a single miss would fail.
        Assert.Equal(100 * settings.Multiplier * settings.BulletsNumber, DamageTo(target), 0.5);
    }

    [Fact]
    public void The_hero_backs_away_with_its_gun_on_the_target()
    {
        StandAt(36);
        var target = PutTarget(20, 14);
        // The target is to the left at 20 and the hero walks right from 36, so walking and aiming
        // oppose each other.
        Play.Hold(Key.Right).Step(12);

        Assert.True(Hero.FacesLeft);
        Assert.Equal("walkback", Motion);
        // TransformNormal leaves out the matrix's translation, so this is the barrel's direction
        // in the world and not a point.
        var barrel = Vector2.TransformNormal(Vector2.UnitX, Gun.gunhole.Matrix);
        Assert.InRange(Maths.Turn(barrel.Angle(), (target.targetPos - Gun.gunhole.Position).Angle()), -12, 12);
    }

    [Fact]
    public void The_gun_prefers_what_it_can_hit_and_else_takes_the_nearest()
    {
        StandAt(64);
        var covered = PutTarget(78, 8);
        Play.Step(90);
        Assert.Same(covered, Gun.enemy);

        // The covered target is 14 units across from the hero at 64, nearer than these at 20 and
        // 18. The gun must still leave it for the open one, and after that one's death for the
        // farther one.
        var (farther, open) = (PutTarget(44), PutTarget(46, 5));
        Play.Step(3);
        Assert.Same(open, Gun.enemy);

        open.hp = 0;
        Play.Step(3);
        Assert.Same(farther, Gun.enemy);
        Assert.Equal(0, Vector2.Distance(farther.targetPos, Scene.Get<crosshair>().Position), Skin);
    }

    [Fact]
    public void A_blocked_gun_holds_its_fire_and_attack_speed_shortens_the_wait()
    {
        PutTarget(40);
        Hero.SetShootingPossibility(false);
        Play.Step(60);
        Assert.Equal(Gun.maxBulletNumber, Gun.bulletNumber);

        Hero.SetShootingPossibility(true);
        Hero.perkAttackSpeed = 1.5f;
        Play.StepSeconds(Gun.reloadSpeed * 2.25f);
        // At 1.5 times the speed, 2.25 gaps become 3.375: one shot at once and three after it make
        // 4. Without the perk only 3 would fit.
        Assert.Equal(Gun.maxBulletNumber - 4, Gun.bulletNumber);
    }

    [Fact]
    public void Only_the_main_shot_of_a_volley_takes_the_perks()
    {
        (Hero.Perks.isAddDiagonalBullets, Hero.Perks.diagonalBulletsDamage, Hero.Perks.isRicochet) = (true, 0.5f, true);
        PutTarget(40);
        Play.RunUntil(() => Scene.Find<bullet>() is not null);

        // Angles are rounded to tens of degrees, so 2 stands for roughly 20. The side shots do
        // half of 100 and do not take the ricochet.
        var volley = Scene.All<bullet>()
            .Select(shot => (MathF.Round(shot.direction.Angle() / 10), shot.bulletDamage, shot.isRicochet));
        Assert.Equal([(0, 100, true), (2, 50, false), (-2, 50, false)], volley);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(3, 0)]
    public void Octopus_rockets_leave_backwards_and_come_round(int limit, int rockets)
    {
        var perks = Hero.Perks;
        (perks.isOctopusBullet, perks.octopusBulletChance, perks.octopusBulletDamage) = (true, 1, 0.1f);
        // The upper limit is exclusive: (3, 4) gives 3 rockets, while the empty range (3, 3) gives
        // none.
        perks.octopusBulletRocketsNumber = new(3, limit);
        StandAt(20);
        var target = PutTarget(44);
        Play.RunUntil(() => Gun.bulletNumber < Gun.maxBulletNumber);
        // Stops the gun after its first shot, so the total is one bullet of 100 plus 10 for each
        // rocket: 130 or 100.
        Hero.SetShootingPossibility(false);
        Play.Step(2);
        Assert.All(Scene.All<bullet>().Where(shot => shot.isBackHomingBullet), rocket => Assert.True(rocket.rb.Velocity.X < 0));

        Play.StepSeconds(3);
        Assert.Equal(100 + 10 * rockets, DamageTo(target), 0.01);
    }

    [Fact]
    public void An_octopus_rocket_veers_for_a_single_step_as_it_comes_round()
    {
        var perks = Hero.Perks;
        (perks.isOctopusBullet, perks.octopusBulletChance, perks.octopusBulletRocketsNumber) = (true, 1, new(1, 2));
        StandAt(20);
        PutTarget(44);
        Play.RunUntil(() => Scene.Find<bullet>() is { isBackHomingBullet: true });
        var rocket = Scene.All<bullet>().First(shot => shot.isBackHomingBullet);

        Play.RunUntil(() => rocket.Object.LocalAngle != 0);
        Play.Step();
        // The extra turn must be back at exactly zero one step after it was first seen.
        Assert.Equal(0, rocket.Object.LocalAngle);
    }
}
