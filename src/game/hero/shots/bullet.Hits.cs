namespace Zephyrun;

// What a shot does when it meets a wall, the hero or an enemy.
public sealed partial class bullet
{
    const float ShardDamage = 0.125f, ShardLifetime = 0.5f, ShardScale = 0.5f, PushRadius = 5;

    /// <summary>The ranges from which each shard draws its direction, clockwise from the top.</summary>
    static readonly (Interval X, Interval Y)[] ShardDirections =
    [
        ((-0.6f, 0.6f), 1), ((0, 1), (0, 1)), ((0, 1), (-0.6f, 0.6f)), ((0, 1), (0, -1)),
        ((-0.6f, 0.6f), (0, -1)), ((0, -1), (0, -1)), ((0, -1), (-0.6f, 0.6f)), ((0, -1), (0, 1)),
    ];

    public bool isWallsAndFloorIgnored;

    /// <summary>Bounces off walls, for as many times as <see cref="reflectNumber"/> has left.</summary>
    public bool isReflect;
    public int maxReflectNumber, reflectNumber;

    public bool isRicochet;
    public int ricochetTargets;
    public float ricochetRadius;

    public bool isPiercingAmmo;
    public int enemiesPierced;

    /// <summary>Breaks into shards; is a shard.</summary>
    public bool isFracturedBullets, isFractured;
    public Template? fracturedBullet;

    public bool isPushingBullet;
    public Template? pushingTemplate;

    public bool isExplodeOnDestroy;
    public Template? explodeOnDestroyTemplate;
    public float explodeRadius;

    bool isBeingHit;

    bool PassesWalls =>
        isWideBullet || (isBigBall && isBigBallBounce) || isWallsAndFloorIgnored || isHomingBullet || isBackHomingBullet;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Root.IsDoomed) return;
        if (other.Object.Tag is Tags.Floor or Tags.Wall)
        {
            if (!IsGrazedOnLeaving(other)) HitWall();
        }
        else if (bulletOwner != Hero && !isBeingHit && other.AsHero() is { } hero) HitHero(hero);
        else if (bulletOwner == Hero && other.Object != ignoredEnemy && other.AsEnemy() is { } foe) HitEnemy(foe, other);

        // On its way up a lob passes through the platform that it is to land on.
        if (isMushroomBall && other.Object == playerPlatform && lobProgress > 0.5f) Burst();
    }

    void HitWall()
    {
        if (isMushroomBall) Burst();
        else if (isReflect && reflectNumber >= 1) reflectNumber--;
        else if (isReflect || !PassesWalls) Root.Destroy();
    }

    void HitHero(test hero)
    {
        isBeingHit = true;
        if (hero.isReflect)
        {
            Redirect(-direction);
            (bulletOwner, Object.Layer) = (Hero, Layers.Shot);
            bulletSpeed *= 2;
            return;
        }

        hero.TakeDamage(bulletDamage, bulletOwner);
        if (!isWideBullet) Root.Destroy();
        if (isPushingBullet && pushingTemplate is not null)
        {
            meleeDamage.Create(pushingTemplate, Position, 0, PushRadius, bulletOwner);
        }
    }

    void HitEnemy(enemy foe, Collider hitArea)
    {
        foe.TakeDamage(bulletDamage, isSkillDamage, this, canBlink: true);
        if (isRicochet) Ricochet(foe);
        if (isFracturedBullets && !isFractured) Fracture(hitArea);
        if (isPiercingAmmo) Pierce();
        if (!isRicochet && !isPiercingAmmo) Root.Destroy();
        if (isExplodeOnDestroy) Explode();
    }

    void Ricochet(enemy justHit)
    {
        test.Hero.ricochetFX?.Spawn(Position);
        var next = ricochetTargets < 1 ? null : Scene.All<enemy>().Where(foe => foe != justHit).MinBy(DistanceTo);
        ricochetTargets = Math.Max(0, ricochetTargets - 1);
        if (next is not null && DistanceTo(next) < ricochetRadius) Redirect((next.targetPos - Position).Unit());
        else Root.Destroy();

        float DistanceTo(enemy foe) => Vector2.Distance(foe.Position, Position);
    }

    void Fracture(Collider hitArea)
    {
        foreach (var (x, y) in ShardDirections)
        {
            var way = new Vector2(Rng.Range(x), Rng.Range(y)).Unit();
            var shard = Create(fracturedBullet!, Position, way.Angle());
            shard.SetBullet(way, bulletSpeed, Color.White, bulletDamage * ShardDamage, ShardLifetime, Hero, Vector2.UnitY);
            shard.Root.Scale = new Vector2(ShardScale);
            shard.isFractured = true;
            shard.IgnoreCol(hitArea);
        }

        Root.Destroy();
    }

    void Pierce()
    {
        if (enemiesPierced-- <= 0) Root.Destroy();
        else test.Hero.piercingAmmoFX?.Spawn(Position);
    }

    // The blast does no harm of its own: it is there to carry the toxic sphere's poison.
    void Explode()
    {
        if (explodeOnDestroyTemplate is null) return;
        var blast = explosionEnemy.Create(explodeOnDestroyTemplate, Position, damage: 0);
        (blast.radius, blast.explodeFX) = (explodeRadius, test.Hero.octopusBulletExplodeFX);
    }

    // The velocity turns too, because some shots are left to physics and never look at their direction again.
    void Redirect(Vector2 newDirection)
    {
        Aim(newDirection);
        rb.Velocity = direction * rb.Velocity.Length();
    }

    void Aim(Vector2 newDirection)
    {
        direction = newDirection;
        Root.Angle = direction.Angle();
    }
}
