namespace Zephyrun;

/// <summary>A walker that hurts on contact and bursts into a ring of shots when it dies.</summary>
public sealed class MeleeWalker : LedgeWalker
{
    public required float meleeWalkerSpeed, meleeWalkerIdleTime;
    public required float meleeWalkerSunBulletNumber, meleeWalkerSunBulletSpeed;
    public required float meleeWalkerSunBulletDamage, meleeWalkerSunBulletDuration;
    public required Template meleeWalkerSunBulletFX, meleeWalkerSunBulletDestroyFX;

    public override EnemyKind Kind => EnemyKind.MeleeWalker;

    protected override float WalkSpeed => meleeWalkerSpeed;
    protected override float IdleTime => meleeWalkerIdleTime;

    public override void TouchHero() => HurtByContact(Self.damage, DamageType.Melee);

    /// <summary>Its ring, unless it dies where the screen hides it.</summary>
    public override void OnDeath()
    {
        if (!Self.IsInSight) return;
        var damage = meleeWalkerSunBulletDamage * Self.scaleMultiplier;
        foreach (var bearing in Ring.Bearings(meleeWalkerSunBulletNumber))
        {
            var dir = Ring.Direction(bearing);
            Self.Fire(Self.targetPos, dir, meleeWalkerSunBulletSpeed, damage, DamageType.Boss, meleeWalkerSunBulletDuration)
                .TurnedTo(bearing)
                .SetBulletEffect(meleeWalkerSunBulletFX, meleeWalkerSunBulletDestroyFX);
        }
    }
}
