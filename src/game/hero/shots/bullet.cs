namespace Zephyrun;

/// <summary>
/// The one projectile of hero and enemies. It sits, with its sprite and its box trigger, on a child of the root that
/// carries the body. Whoever fires it calls <see cref="SetBullet"/> and sets its flags in the frame of its creation.
/// </summary>
public sealed partial class bullet : Component
{
    /// <summary>The owner of the hero's shots. Any other owner is an enemy, and is the type of the damage.</summary>
    public const DamageType Hero = DamageType.None;

    const float IgnoreEnemyTime = 2;

    public Vector2 direction, target;
    public float bulletSpeed, bulletDamage, bulletLifeTime;
    public DamageType bulletOwner;
    public bool isSkillDamage;

    public Template? bulletFX, bulletDestroyFX;

    /// <summary>Keeps its own effects, where a hero's shot would otherwise take those of the gun.</summary>
    public bool isNewFX;

    public Sprite? sprite;
    public bool isEnemyBulletHaveSprite, isPlayerBulletNoSprite;

    public bool isMultishot;
    public SceneObject? secondBullet;
    public Vector2 multishotOffset;

    /// <summary>An enemy that it passes through at first.</summary>
    public SceneObject? ignoredEnemy;

    public Body rb = null!;

    float age;

    public SceneObject Root => rb.Object;

    public static bullet Create(Template template, Vector2 position, float angle) =>
        template.Spawn(position, angle).InChildren<bullet>() ?? throw new ArgumentException($"{template} is no bullet.");

    public void SetBullet(Vector2 dir, float speed, Color clr, float dmg, float lifetime, DamageType owner, Vector2 tar)
    {
        (direction, bulletSpeed, bulletDamage, bulletLifeTime, bulletOwner, target) = (dir, speed, dmg, lifetime, owner, tar);
        Get<SpriteView>().Color = clr;
    }

    /// <summary>Turns the shot, which otherwise faces the way it was fired, whichever way it is to fly.</summary>
    public bullet TurnedTo(float angle)
    {
        Root.Angle = angle;
        return this;
    }

    public void SetBulletEffect(Template? newBulletFX, Template? newBulletDestroyFX) =>
        (bulletFX, bulletDestroyFX) = (newBulletFX, newBulletDestroyFX);

    public void IgnoreAllCol(Collider col) => Physics.IgnorePair(Get<Collider>(), col);

    public void IgnoreCol(Collider col) => Physics.IgnorePair(Get<BoxCollider>(), col);

    /// <summary>One of the eight compass directions, unnormalised.</summary>
    public static Vector2 GetRandomVector()
    {
        var (x, y) = (Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        x = Math.Abs(x) >= 0.5f ? Math.Sign(x) : 0;
        y = Math.Abs(y) >= 0.5f || x == 0 ? MathF.CopySign(1, y) : 0;
        return Rng.Value < 0.5f ? new Vector2(y, x) : new Vector2(x, y);
    }

    protected override void OnCreate() => rb = Object.InParents<Body>()!;

    protected override void OnStart()
    {
        reflectNumber = maxReflectNumber;
        Object.Layer = bulletOwner == Hero ? Layers.Shot : Layers.Hitbox;
        Dress(test.Hero);
        Root.Destroy(bulletLifeTime);
        Launch();
    }

    protected override void OnFrame()
    {
        Object.LocalAngle = 0;
        age += Time.Delta;
        if (age > IgnoreEnemyTime) ignoredEnemy = null;
        Fly();
        WatchGrazedWall();
    }

    protected override void OnDestroy(bool isSceneUnloading)
    {
        if (!isSceneUnloading && !isFractured) bulletDestroyFX?.Spawn(Position, direction.Angle());
    }

    void Dress(test player)
    {
        var view = Get<SpriteView>();
        view.Order = bulletOwner == Hero ? Depth.HeroShots : Depth.EnemyShots;
        if (bulletOwner != Hero) view.Sprite = isEnemyBulletHaveSprite ? sprite : null;
        else if (isPlayerBulletNoSprite) view.Sprite = null;
        else if (!isSkillDamage) WearWeaponEffect(player.Get<autofire>().activeBulletFX);
        if (isBackHomingBullet) view.Sprite = sprite;

        if (bulletOwner == Hero && !isNewFX) SetBulletEffect(player.bulletFX, player.bulletDestroyFX);
        bulletFX?.Spawn(Position, direction.Angle(), Object);
    }

    void WearWeaponEffect(Template? effect)
    {
        if (effect is null) return;
        Get<SpriteView>().Sprite = null;
        effect.Spawn(Position, direction.Angle(), Object);
        if (!isMultishot || secondBullet is null) return;
        effect.Spawn(secondBullet.Position, direction.Angle(), Object);
        Object.LocalPosition = multishotOffset;
    }
}
