namespace Zephyrun;

/// <summary>
/// A ball or a minion that physics bounces about. It sits, with its trigger, on a child of the root with the body.
/// </summary>
public sealed class bounceBullet : Component
{
    const float LongestLife = 10, PushRadius = 5;

    public required SceneObject FXPosition;
    public Template? bulletFX, bulletDestroyFX;
    public float damage;

    /// <summary>Seconds until it ends; 0 stands for the longest life.</summary>
    public float lifeTime;

    /// <summary>Neither time nor walls end it.</summary>
    public bool isInvul;

    /// <summary>Has a skeleton of its own, and so needs no flight effect.</summary>
    public bool isSkinned;

    /// <summary>Leaves a harmless <see cref="aoeDamage"/> pulse where it meets the hero.</summary>
    public bool isBoss5;
    public Template? aoeDamage;

    public Body Body => field ??= Object.InParents<Body>()!;

    public static bounceBullet Launch(Template template, Vector2 position, float angle, Vector2 impulse, float gravity)
    {
        var ball = template.Spawn(position, angle).InChildren<bounceBullet>()!;
        ball.Body.AddImpulse(impulse);
        ball.Body.GravityScale = gravity;
        return ball;
    }

    public void SetFX(Template? fx, Template? destroyFX) => (bulletFX, bulletDestroyFX) = (fx, destroyFX);

    protected override void OnStart()
    {
        if (!isInvul) Body.Object.Destroy(lifeTime == 0 ? LongestLife : lifeTime);
        if (!isSkinned) bulletFX?.Spawn(FXPosition.Position, parent: Object);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AsHero() is { } hero)
        {
            hero.TakeDamage(damage, DamageType.Boss);
            Burst();
            if (isBoss5) meleeDamage.Create(aoeDamage!, Position, 0, PushRadius, DamageType.Boss);
        }
        else if (other.Object.Tag == Tags.Wall && !isInvul)
        {
            Burst();
        }
    }

    protected override void OnDestroy(bool isSceneUnloading)
    {
        if (!isSceneUnloading) bulletDestroyFX?.SpawnAt(FXPosition);
    }

    // An impact shows the effect once more than an end by time does.
    void Burst()
    {
        Body.Object.Destroy();
        bulletDestroyFX?.SpawnAt(FXPosition);
    }
}
