namespace Zephyrun;

// The rings, the pushing shot and the minions.
public sealed partial class Boss5
{
    /// <summary>The first, the second and the third ring.</summary>
    public required ShotRing[] boss5Suns;

    public required float boss5WideBulletSpeed, boss5WideDamage, boss5WideLifetime;
    public required float boss5WideBulletGrowRate, boss5WideBulletMaxSize;
    public required Vector2 boss5WideSize;
    public required Template boss5WideFX, boss5WideDestroyFX;

    public required Template boss5Minion, boss5RoboMinionsFX;
    public required int boss5RoboMinionsNumber;
    public required float boss5RoboMinionsSpeed, boss5RoboMinionsDamage, boss5RoboMinionsScale;

    /// <summary>How many rings it will still fire before it flies on.</summary>
    public int RingsLeft => Self.moveState == Attacks ? Math.Max(0, boss5AttackNumber) : 0;

    public override void SetUp()
    {
        for (var i = 0; i < boss5RoboMinionsNumber; i++) ReleaseMinion();
    }

    public override void Strike(Vector2 dir)
    {
        Shoot(boss5Suns[^boss5AttackNumber]);
        if (boss5AttackNumber == 1) FirePushingShot(dir);
    }

    void FirePushingShot(Vector2 aim)
    {
        var shot = Shoot(FxPoint, aim, boss5WideBulletSpeed, boss5WideDamage, boss5WideLifetime);
        shot.SetBulletEffect(boss5WideFX, boss5WideDestroyFX);
        Swell(shot, boss5WideSize, boss5WideBulletMaxSize, boss5WideBulletGrowRate);
        shot.isPushingBullet = shot.isGrowBullet = true;
    }

    // Each axis has an angle of its own, so no two minions are equally fast.
    void ReleaseMinion()
    {
        var way = new Vector2(Maths.Direction(Rng.Range(-180f, 180f)).Y, Maths.Direction(Rng.Range(-180f, 180f)).X);
        var minion = bounceBullet.Launch(boss5Minion, Position, 0, way * boss5RoboMinionsSpeed, gravity: 0);
        minion.damage = Scaled(boss5RoboMinionsDamage);
        minion.SetFX(boss5RoboMinionsFX, boss5RoboMinionsFX);
        minion.isInvul = minion.isSkinned = minion.isBoss5 = true;
        minion.Body.Object.Scale = new Vector2(boss5RoboMinionsScale);
    }
}
