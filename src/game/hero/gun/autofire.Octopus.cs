/*
 * Fires a burst of rockets as a coroutine, one at a time with a wait between, so the burst goes on
 * for many frames after the Fire call that set it off. Each rocket picks its prey at its own
 * launch, from the gun's current target or the last one that existed. StartOctopus raises the
 * cooldown flag that Fire checks, and OnFrame has to keep counting it down before another burst
 * can start.
 */
namespace Zephyrun;

// The octopus burst: rockets that leave backwards, swing round and home in.
public sealed partial class autofire
{
    const float OctopusLifetime = 5;

    public float octopusBulletCooldownTime, octopusBulletDelayBetweenRockets;
    public float octopusBulletLaunchSpeed, octopusBulletStartSpeed, octopusBulletMaxSpeed;
    public float octopusBulletSecToMaxSpeed, octopusBulletRotationSpeed;
    public Interval octopusBulletActivationTime, octopusBulletActivationAngle;

    bool isOctopusBulletOnCooldown;
    float octopusBulletTimer;
    enemy? lastEnemy;

    /// <summary>
    /// The cooldown runs from the first rocket, not the last, so the length of the burst counts
    /// towards it.
    /// </summary>
    void StartOctopus(Vector2 aim)
    {
        (isOctopusBulletOnCooldown, octopusBulletTimer) = (true, octopusBulletCooldownTime);
        Run(OctopusBullet(aim));
    }

    IEnumerable<Wait> OctopusBullet(Vector2 savedTarget)
    {
        var range = Perks.octopusBulletRocketsNumber;
        var (least, limit) = ((int)range.X, (int)range.Y);
        // A range that is empty once cut to whole numbers, such as 3 to 3, gives no rockets,
        // though the cooldown has already begun.
        for (var left = least < limit ? Rng.Range(least, limit) : 0; left > 0; left--)
        {
            if (enemy.Exists()) lastEnemy = enemy;
            // With no enemy left to chase, the rocket has no homing target and heads for the point
            // that was aimed at when the volley was fired.
            var prey = lastEnemy.Exists() ? lastEnemy.Object : null;
            LaunchOctopusRocket(prey, prey?.Position ?? savedTarget);
            yield return Wait.Seconds(octopusBulletDelayBetweenRockets);
        }
    }

    void LaunchOctopusRocket(SceneObject? prey, Vector2 aim)
    {
        var dir = (aim - hero.Chest).Unit();
        // The rocket is turned away from its aim while dir still points at it: for a target
        // straight to the right, dir is (1, 0) and the rocket faces (-1, 0).
        var rocket = Zephyrun.bullet.Create(bullet, hero.Chest, (-dir).Angle());
        var damage = hero.damage * Perks.octopusBulletDamage;
        rocket.SetBullet(dir, octopusBulletLaunchSpeed, Color.White, damage, OctopusLifetime, Zephyrun.bullet.Hero, aim);
        rocket.SetBulletEffect(hero.octopusBulletFX, hero.octopusBulletDestroyFX);
        rocket.isBackHomingBullet = rocket.isGrowSpeedBullet = rocket.isWallsAndFloorIgnored = true;
        rocket.isNewFX = rocket.isSkillDamage = rocket.isExplodeOnDestroy = true;
        rocket.homingBulletTarget = prey;
        rocket.homingBulletRotateSpeed = octopusBulletRotationSpeed;
        rocket.backHomingBulletTarget = aim;
        rocket.backHomingBulletTime = Rng.Range(octopusBulletActivationTime);
        rocket.backHomingBulletActivationAngle = octopusBulletActivationAngle;
        rocket.growSpeedBulletStartSpeed = octopusBulletStartSpeed;
        rocket.growSpeedBulletMaxSpeed = octopusBulletMaxSpeed;
        rocket.growSpeedBulletSecToMax = octopusBulletSecToMaxSpeed;
        rocket.rb.GravityScale = 0;
    }

    void OctopusBulletCooldown() => isOctopusBulletOnCooldown &= !Time.RanOut(ref octopusBulletTimer);
}
