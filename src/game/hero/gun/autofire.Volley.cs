/*
 * Turns one trigger pull into bullets. Fire spends a single round, works out muzzle, aim and
 * direction once, and hands them to the perk shots that are owned and win their roll, then to the
 * main bullet and the diagonal pair. Most shots go through Shoot, which sets speed, damage and
 * lifetime, and the caller then adds the flags that decide how the shot flies and hits. The pain
 * zone has a cooldown here that OnFrame must keep counting down.
 */
namespace Zephyrun;

// One volley: the main shot and the perk shots that go with it.
public sealed partial class autofire
{
    const float DiagonalAngle = 20, BigBulletScale = 3;
    const int RicochetTargets = 2;

    public Template? pain;
    public float MakeItPainCooldownTime;

    bool isMakeItPainOnCooldown;
    float makeItPainTimer;

    Perks Perks => hero.Perks;

    /// <summary>
    /// Checks neither ammunition, reload nor interval; OnFrame does that before it calls.
    /// </summary>
    public void Fire(enemy target)
    {
        bulletNumber--;
        var muzzle = gunhole.Position;
        var aim = target.targetPos;
        // An aim exactly on the muzzle has no direction to normalise, so the shot goes right.
        var dir = aim == muzzle ? Vector2.UnitX : (aim - muzzle).Unit();

        if (Perks.isMiniRocket && Rng.Value < Perks.miniRocketChance) FireMiniRocket(muzzle, dir, aim);
        if (Perks.isMakeItPain && !isMakeItPainOnCooldown && Rng.Value < Perks.makeItPainChance) OpenPainZone(aim);
        if (Perks.isOctopusBullet && !isOctopusBulletOnCooldown && Rng.Value < Perks.octopusBulletChance) StartOctopus(aim);
        FireMainBullet(muzzle, dir, aim);
        if (Perks.isAddDiagonalBullets)
        {
            // Both sides are fired either way; the sign only decides which of the two comes first.
            var firstTurn = dir.X > 0 ? DiagonalAngle : -DiagonalAngle;
            FireDiagonal(muzzle, dir.Turned(firstTurn), aim);
            FireDiagonal(muzzle, dir.Turned(-firstTurn), aim);
        }

        hero.shootFX?.Spawn(muzzle, dir.Angle());
        Get<StateMachine>().Trigger("Bang");
        // Starts the wait for the next shot from zero; time beyond the interval is not carried
        // over.
        reloadTimer = 0;
        Get<SoundWorkshop>().PlayRandomShoot();
    }

    bullet Shoot(Template template, Vector2 from, Vector2 dir, float damageFactor, Vector2 aim)
    {
        var shot = Zephyrun.bullet.Create(template, from, dir.Angle());
        shot.SetBullet(dir, bulletSpeed, Color.White, hero.damage * damageFactor, hero.bulletLifeTime, Zephyrun.bullet.Hero, aim);
        return shot;
    }

    void FireMainBullet(Vector2 muzzle, Vector2 dir, Vector2 aim)
    {
        var shot = Shoot(bulletR, muzzle, dir, 1, aim);
        shot.isMultishot = Perks.isMultishot;
        // A reflecting shot must also be a physics bullet, which gets one impulse at launch, so
        // that a bounce can change its way.
        shot.isReflect = shot.isPhysicsBullet = Perks.isReflectBullets;
        shot.isFracturedBullets = Perks.isFractureBulletOnHit;
        if (Perks.isRicochet) (shot.isRicochet, shot.ricochetTargets) = (true, RicochetTargets);
        if (Perks.isPiercingAmmo) (shot.isPiercingAmmo, shot.enemiesPierced) = (true, Perks.enemiesPierced);
        // The big ball is the first case in the shot's OnPhysicsStep: it is thrown once with
        // bigBallForce instead of being held at bulletSpeed.
        if (Perks.isBigBullet) (shot.isBigBall, shot.Root.Scale) = (true, new Vector2(BigBulletScale));
    }

    void FireDiagonal(Vector2 muzzle, Vector2 dir, Vector2 aim)
    {
        var shot = Shoot(bullet, muzzle, dir, Perks.diagonalBulletsDamage, aim);
        shot.isReflect = shot.isPhysicsBullet = Perks.isReflectBullets;
    }

    void FireMiniRocket(Vector2 muzzle, Vector2 dir, Vector2 aim)
    {
        // Starts one unit to the side of the muzzle, at a right angle to the shot.
        var rocket = Shoot(bullet, muzzle + dir.Turned(90), dir, Perks.miniRocketDamage, aim);
        rocket.isMiniRocket = rocket.isSkillDamage = true;
    }

    void OpenPainZone(Vector2 aim)
    {
        (isMakeItPainOnCooldown, makeItPainTimer) = (true, MakeItPainCooldownTime);
        if (pain?.Spawn(aim).Get<MakeItPain>() is not { } zone) return;
        // Only the part of the factor above 1 counts: with hero damage 10 and a factor of 1.5,
        // each pulse deals 5.
        zone.boomDamage = hero.damage * (Perks.makeItPainDamage - 1);
        zone.boomDelay = Perks.makeItPainDamageSpeed;
        zone.painDuration = Perks.makeItPainDuration;
        // The zone's OnStart copies the radius into its scale and the duration into its timer, so
        // both have to be set before it runs.
        zone.painRadius = Perks.makeItPainRadius;
    }

    void MakeItPainCooldown() => isMakeItPainOnCooldown &= !Time.RanOut(ref makeItPainTimer);
}
