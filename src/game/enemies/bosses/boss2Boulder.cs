/*
 * Flies a boulder towards a set point and breaks it when it touches its twin. Movement starts once
 * isAction is set, which the delay counted in OnFrame can do, and each physics step then aims the
 * velocity anew. Only the boulder marked isLeft answers the meeting, so the shards are spawned
 * once, and it destroys the pair. Unless the scene is unloading, the camera helper lingers for a
 * moment afterwards.
 */
namespace Zephyrun;

/// <summary>One of two boulders that fly at each other. When they meet, the left one shatters both.</summary>
public sealed class boss2Boulder : Component
{
    const float ShardLifetime = 3.5f, CameraLingers = 1;

    static readonly Vector2 ShardOffset = new(3, 1);
    static readonly float[] ShardAngles = [1, 70, 110, 179, -179, -110, -70, 0, 0];

    public required float speed, damage, cameraHelperRadius;
    public bool isLeft, isAction;

    /// <summary>The point that it flies to.</summary>
    public Vector2 direction;

    /// <summary>Sets off by itself after <see cref="delay"/>.</summary>
    public bool isDelayed;
    public float delay;

    /// <summary>The directions of the nine shards.</summary>
    public required Vector2[] boss2Vectors;
    public required Template bullet;
    public required Sprite bulletSprite;
    public required float fractureBulletPieceDamage, bulletSpeed;
    public Template? bulletFX, bulletDestroyFX;

    float timer;
    CameraHelper? cameraHelper;

    public static void DestroyAll()
    {
        // This goes round Shatter, so the boulders vanish without shards.
        foreach (var boulder in Scene.All<boss2Boulder>()) boulder.Object.Destroy();
    }

    /// <summary>
    /// The delay is copied here, so it has to be set before the start.
    /// </summary>
    protected override void OnStart() => (cameraHelper, timer) = (CameraUtils.Frame(Object, cameraHelperRadius), delay);

    protected override void OnFrame()
    {
        if (isDelayed && Time.RanOut(ref timer)) (isAction, isDelayed) = (true, false);
    }

    protected override void OnPhysicsStep()
    {
        if (isAction) Collapsing();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        other.AsHero()?.TakeDamage(damage, DamageType.Boss);
        if (!isLeft || other.TryGet<boss2Boulder>() is not { } twin) return;
        Shatter();
        twin.Object.Destroy();
        Object.Destroy();
    }

    protected override void OnDestroy(bool isSceneUnloading)
    {
        if (!isSceneUnloading) cameraHelper?.DelayedDestroy(CameraLingers);
    }

    void Collapsing() => Get<Body>().Velocity = (direction - Position).Unit() * speed;

    void Shatter()
    {
        // Zip pairs by position and stops at the shorter list, so a tenth vector would make no
        // shard.
        foreach (var (way, angle) in boss2Vectors.Zip(ShardAngles))
        {
            // The type needs its namespace, because the field of the same name hides it here.
            var shard = Zephyrun.bullet.Create(bullet, Position + ShardOffset, angle);
            shard.SetBullet(
                way.Unit(), bulletSpeed, Color.White, fractureBulletPieceDamage, ShardLifetime, DamageType.Boss, Vector2.UnitY);
            shard.SetBulletEffect(bulletFX, bulletDestroyFX);
            shard.sprite = bulletSprite;
            shard.isMiniRocket = shard.isEnemyBulletHaveSprite = shard.isWallsAndFloorIgnored = true;
        }
    }
}
