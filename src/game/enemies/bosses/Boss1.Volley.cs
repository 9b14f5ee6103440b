namespace Zephyrun;

// The shells that it fires straight up, and the row of them that comes down.
public sealed partial class Boss1
{
    /// <summary>Below 1, it runs again straight after a stun.</summary>
    public required int boss1MaxVolley;

    public required int boss1NumberOfBulletsFired, boss1NumberOfBulletsFalling;

    /// <summary>The rain starts when this many shots of the volley are left.</summary>
    public required int boss1WhichBulletToStartFalling;

    public required float boss1BulletsLaunchRateTime, boss1BulletRainSpawnTime, boss1BulletRainSpeed;
    public required float boss1LaunchBulletsDamage, boss1BulletDamage;
    public required float boss1SafeZoneRadius, boss1DelayBeforeStartFallingBullets;

    /// <summary>The scale of a shell, and also the spacing of the rain.</summary>
    public required float boss1BulletSize;

    public required SceneObject bulletLauncher;

    int boss1AvailableVolley, boss1FiredVolley;

    public override void HandleEvent(string name)
    {
        if (name == "attack" || (name == "hit" && Self.moveState == Volley)) Self.Attack();
    }

    public override void Strike(Vector2 dir)
    {
        var shell = Shoot(bulletLauncher.Position, Vector2.UnitY, boss1BulletRainSpeed, boss1LaunchBulletsDamage);
        shell.Root.Scale = new Vector2(boss1BulletSize);
    }

    void StartVolley()
    {
        boss1AvailableVolley = boss1NumberOfBulletsFired;
        Enter(Volley, 0);
    }

    void NextShot()
    {
        if (boss1AvailableVolley <= 0)
        {
            Enter(Idle, boss1DelayBeforeStartFallingBullets);
            return;
        }

        if (boss1AvailableVolley == boss1WhichBulletToStartFalling)
        {
            boss1FiredVolley = boss1NumberOfBulletsFalling;
            Run(FallingBullets(Self.Facing, Position));
        }

        Self.FlipToPlayer();
        Self.sa.Play(boss1AnimAttack);
        boss1AvailableVolley--;
        Self.moveTimer = boss1BulletsLaunchRateTime;
    }

    /// <summary>The first shell falls farthest away, and each next one nearer.</summary>
    IEnumerable<Wait> FallingBullets(float dir, Vector2 startPos)
    {
        while (boss1FiredVolley > 0)
        {
            var x = startPos.X + dir * (boss1SafeZoneRadius + boss1BulletSize * boss1FiredVolley);
            DropFromAbove(x, boss1BulletRainSpeed, boss1BulletDamage, boss1BulletSize);
            if (--boss1FiredVolley > 0) yield return Wait.Seconds(boss1BulletRainSpawnTime);
        }
    }
}
