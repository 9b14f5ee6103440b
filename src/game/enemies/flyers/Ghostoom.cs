namespace Zephyrun;

/// <summary>A wanderer that puffs out a ring of shots, which pass through walls, slow down and hang in the air.</summary>
public sealed class Ghostoom : Wanderer
{
    public required int ghostoomBulletNumber;
    public required Interval ghostoomBulletDuration, ghostoomBulletScale, ghostoomBulletStartSpeed, ghostoomBulletSecToMinSpeed;
    public Template? ghostoomBulletFX, ghostoomBulletDestroyFX;

    /// <summary>The bearing of the ring's first shot.</summary>
    public float boss8BombSunAngle;

    public override EnemyKind Kind => EnemyKind.Ghostoom;

    /// <summary>Unlike the other flyers it leaves the layer pairs as they are.</summary>
    public override void SetUp() { }

    public override void Strike(Vector2 dir)
    {
        foreach (var bearing in Ring.Bearings(ghostoomBulletNumber, boss8BombSunAngle))
        {
            var way = Ring.Direction(bearing);
            var shot = Self.Fire(FxPoint + way, way, 0, Self.damage, DamageType.Ranged, Rng.Range(ghostoomBulletDuration));
            shot.SetBulletEffect(ghostoomBulletFX, ghostoomBulletDestroyFX);

            // A slow shot flies the way it is turned, and this turn runs the other way round than the ring does.
            (shot.Root.Angle, shot.Root.Scale) = (bearing, new Vector2(Rng.Range(ghostoomBulletScale)));
            (shot.isSlowBullet, shot.isWallsAndFloorIgnored, shot.ignoredEnemy) = (true, true, Object);
            shot.slowBulletStartSpeed = Rng.Range(ghostoomBulletStartSpeed);
            shot.slowBulletSecToMax = Rng.Range(ghostoomBulletSecToMinSpeed);
        }
    }
}
