namespace Zephyrun;

// The frame round every attack, and the anchors and templates that attacks use.
public sealed partial class enemy
{
    public Template bullet = null!, meleeDmg = null!;
    public Template? bulletFX, bulletDestroyFX, shootFX;
    public SceneObject shootFXPosition = null!;
    public Clip? attackSFX;

    public float bulletSpeed, bulletLifetime;
    public float attackTimer, randomMinBulletRate, randomMaxBulletRate;
    public float meleeDamageTimer, meleeDamageCooldown;

    /// <summary>Every attack brings two more shots, this far to either side of the aim.</summary>
    public bool isDiagonalShot;
    public float diagonalAngle;

    /// <summary>Where the probes start: at the front of the feet, and in front of the body.</summary>
    public SceneObject groundCheck = null!, wallCheck = null!;
    public int groundLayer = Layers.FloorMask, checkWallPlayerLayer = Layers.SolidMask;

    /// <summary>The aim bone's rotation when it points straight up; 90 for a gun that is drawn pointing forward.</summary>
    public float startAngle = 90;
    public Bone aimBone = null!;

    public DamageType ShotType =>
        isRanged ? DamageType.Ranged : isMelee ? DamageType.Melee : isBoss ? DamageType.Boss : DamageType.Ranged;

    public void ResetAttackTimer() => attackTimer = Rng.Range(randomMinBulletRate, randomMaxBulletRate);

    public void PlaySFX(Clip? clip) => player.Get<SoundWorkshop>().PlaySFX(clip);

    /// <summary>One attack, now, unless the screen hides it. Kinds call this from the animation event that marks the blow.</summary>
    public void Attack()
    {
        if (!IsInSight) return;
        var dir = (player.Chest - targetPos).Unit();
        PlaySFX(attackSFX);
        Behaviour.Strike(dir);
        if (isDiagonalShot)
        {
            var firstTurn = dir.X > 0 ? diagonalAngle : -diagonalAngle;
            FireAimedShot(dir.Turned(firstTurn));
            FireAimedShot(dir.Turned(-firstTurn));
        }

        shootFX?.SpawnOn(shootFXPosition).Destroy(1);
    }

    public void FireAimedShot(Vector2 dir) => Fire(targetPos, dir, bulletSpeed, damage, ShotType);

    /// <summary>Fires one of its shots, with its effects and turned the way it flies.</summary>
    public bullet Fire(Vector2 from, Vector2 dir, float shotSpeed, float shotDamage, DamageType type, float? lifetime = null)
    {
        var shot = Zephyrun.bullet.Create(bullet, from, dir.Angle());
        shot.SetBullet(dir, shotSpeed, Color.White, shotDamage, lifetime ?? bulletLifetime, type, player.Position);
        shot.SetBulletEffect(bulletFX, bulletDestroyFX);
        return shot;
    }

    /// <summary>The bearing of the hero, plus <see cref="startAngle"/>.</summary>
    public float GetAngle() => (player.Position - Position).Bearing() + startAngle;

    public void AimToPlayer() => AimAlong(player.Position - Position);

    public void AimAlong(Vector2 way) => aimBone.Rotation = startAngle + (FacesLeft ? way.Bearing() : -way.Bearing());
}
