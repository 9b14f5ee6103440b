namespace Zephyrun;

/// <summary>Walks its ledge with its turret on the hero, and stops to fire shots that pass through walls.</summary>
public sealed class Spiderbot : EnemyBehaviour
{
    public const int Idle = 0, Walking = 1, Attacking = 3;

    public required float spiderbotWalkSpeed, spiderbotIdleTime, spiderbotAttackCooldown;
    public required float spiderbotBulletSpeed, spiderbotDamage, spiderbotBulletRadius;

    public override EnemyKind Kind => EnemyKind.Spiderbot;
    public override bool FacesHero => Self.moveState == Attacking;
    public override Vector2? Velocity => Self.moveState == Walking ? Walk(spiderbotWalkSpeed) : Fall;

    public override void Move()
    {
        Self.AimAlong(Hero.Chest - Self.targetPos);

        // The timer runs here too, so it ticks twice as fast.
        CountDown(ref Self.attackTimer);
        switch (Self.moveState)
        {
            case Idle:
                PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) Self.moveState = Walking;
                else if (Self.attackTimer <= 0) Self.moveState = Attacking;
                break;
            case Walking:
                if (Self.attackTimer <= 0) Self.moveState = Attacking;
                TurnIfBlocked(Idle, spiderbotIdleTime);
                PlayLooping("run");
                break;
            case Attacking:
                PlayOnce("attack");
                if (!TrackIsDone) break;
                Enter(Idle, spiderbotIdleTime);
                Self.attackTimer = spiderbotAttackCooldown;
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        if (name == "attack" && Self.moveState == Attacking) Self.Attack();
    }

    public override void Strike(Vector2 dir)
    {
        // Turned by the bearing of the aim, as its gun bone is.
        var shot = Self.Fire(FxPoint, dir, spiderbotBulletSpeed, spiderbotDamage * Self.scaleMultiplier, DamageType.Ranged)
            .TurnedTo(dir.Bearing());
        shot.isWallsAndFloorIgnored = true;
        shot.Get<CircleCollider>().Radius = spiderbotBulletRadius;
    }
}
