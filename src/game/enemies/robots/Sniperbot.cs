namespace Zephyrun;

/// <summary>Walks, follows the hero with a sight line, locks it and fires one fast shot along it. Up close it cowers.</summary>
public sealed class Sniperbot : EnemyBehaviour
{
    public const int Idle = 0, Walking = 1, Aiming = 2, Shooting = 3, Afraid = 4;

    public required float sniperbotWalkSpeed, sniperbotStuckIdleTime, sniperbotAttackCooldown, sniperbotBulletSpeed;

    /// <summary>The whole aim, and the first stretch of it in which the line still follows the hero.</summary>
    public required float sniperbotAimTime, sniperbotAimLockTime;

    public required float sniperbotBeamLengthAfterPlayer, sniperbotFearRadiusIn, sniperbotFearRadiusOut;
    public required Template beam, sniperbotAimFX;

    /// <summary>Tells the player, on the line and by ear, that the aim is locked.</summary>
    public required float lockedLineWidth;
    public required Clip lockSFX;

    bool isSniperbotTargetLocked;
    Vector2 sniperbotStoredDirection;
    SceneObject? sniperbotAim, sniperbotAimFXDummy;

    public override EnemyKind Kind => EnemyKind.Sniperbot;
    public override bool FacesHero => Self.moveState == Aiming && !isSniperbotTargetLocked;
    public override Vector2? Velocity => Self.moveState == Walking ? Walk(sniperbotWalkSpeed) : Fall;

    public override void Move()
    {
        // The timer runs here too, so it ticks twice as fast.
        CountDown(ref Self.attackTimer);
        if (DistanceToHero < sniperbotFearRadiusIn) Self.moveState = Afraid;

        switch (Self.moveState)
        {
            case Idle:
                PlayLooping("idle");
                if (IsDue) Enter(Aiming, sniperbotAimTime);
                if (CountDown(ref Self.moveTimer)) Self.moveState = Walking;
                break;
            case Walking:
                if (IsDue) Enter(Aiming, sniperbotAimTime);
                TurnIfBlocked(Idle, sniperbotStuckIdleTime);
                PlayLooping("run");
                break;
            case Aiming:
                PlayLooping("aim");
                if (CountDown(ref Self.moveTimer)) Self.moveState = Shooting;
                if (Self.moveTimer > sniperbotAimTime - sniperbotAimLockTime) TrackHero();
                else if (!isSniperbotTargetLocked) Lock();
                break;
            case Shooting:
                if (PlayOnce("shoot")) Self.Attack();
                if (!TrackIsDone) break;
                Enter(Idle, sniperbotStuckIdleTime);
                Self.attackTimer = sniperbotAttackCooldown;
                LowerGun();
                break;
            case Afraid:
                if (PlayLooping("fear")) LowerGun();
                if (DistanceToHero > sniperbotFearRadiusOut) Self.moveState = Idle;
                break;
        }
    }

    /// <summary>It takes aim only where the player sees it, so that its line never comes out of the dark.</summary>
    bool IsDue => Self.attackTimer <= 0 && Self.IsInSight;

    /// <summary>The shot flies along the locked line, but is turned at the hero as it is now.</summary>
    public override void Strike(Vector2 dir) =>
        Self.Fire(FxPoint, sniperbotStoredDirection, sniperbotBulletSpeed, Self.damage, DamageType.Ranged)
            .TurnedTo(dir.Angle())
            .isWallsAndFloorIgnored = true;

    public override void OnDeath() => LowerGun();

    void TrackHero()
    {
        Self.AimAlong(Hero.Chest - Self.aimBone.Position);
        var muzzle = FxPoint;
        sniperbotStoredDirection = (Hero.Chest - muzzle).Unit();
        sniperbotAim ??= beam.Spawn();
        sniperbotAimFXDummy ??= sniperbotAimFX.Spawn();
        sniperbotAim.Position = sniperbotAimFXDummy.Position = muzzle;
        sniperbotAimFXDummy.Angle = sniperbotStoredDirection.Angle();
        sniperbotAim.Get<beam>().SetPoints(sniperbotStoredDirection * sniperbotBeamLengthAfterPlayer);
    }

    void Lock()
    {
        TrackHero();
        isSniperbotTargetLocked = true;
        sniperbotAim!.Get<LineView>().Width = lockedLineWidth;
        Self.PlaySFX(lockSFX);
    }

    // A fright also drops the lock. Kept, it would send the next shot along an old line instead of the one shown.
    void LowerGun()
    {
        sniperbotAim?.Destroy();
        sniperbotAimFXDummy?.Destroy();
        (sniperbotAim, sniperbotAimFXDummy, isSniperbotTargetLocked) = (null, null, false);
        Self.aimBone.Rotation = 0;
    }
}
