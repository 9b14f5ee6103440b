namespace Zephyrun;

/// <summary>A ring of ice orbs round the hero. It lasts as long as any of them does.</summary>
public sealed class Spinner : Component
{
    public SpiningDamage[] orbs = [];
    public float damage, scale, lifetime;

    /// <summary>Degrees a second.</summary>
    public float speed;

    public void DestroyOrb(SpiningDamage orb) => orb.Object.Destroy();

    protected override void OnStart()
    {
        foreach (var orb in orbs) (orb.damage, orb.speed, orb.scale, orb.lifetime) = (damage, speed, scale, lifetime);
    }

    protected override void OnFrame()
    {
        if (!Array.Exists(orbs, static orb => orb.Exists())) Object.Destroy();
    }
}

/// <summary>One orb of a <see cref="Spinner"/>. It breaks on the first enemy it meets, which it hurts and chills.</summary>
public sealed class SpiningDamage : Component
{
    public float damage, speed, scale, lifetime;

    /// <summary>The middle of its circle, from the hero's feet.</summary>
    public Vector2 offset;

    test hero = null!;
    Spinner anchor = null!;

    protected override void OnCreate() => (hero, anchor) = (test.Hero, Object.InParents<Spinner>()!);

    protected override void OnStart()
    {
        Object.Scale = new Vector2(scale);
        hero.spinningIceFX?.SpawnOn(Object);
        Object.Destroy(lifetime);
    }

    protected override void OnFrame()
    {
        anchor.Position = hero.Position;
        Object.LocalPosition = offset + (Object.LocalPosition - offset).Turned(speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Object.IsDoomed || other.AsEnemy() is not { } foe) return;
        foe.TakeSkillDamage(damage);
        foe.Status.ApplyDebuff(EnemyBuffDebuff.Debuffs.ChillingBullets);
        anchor.DestroyOrb(this);
    }

    protected override void OnDestroy(bool isSceneUnloading)
    {
        if (!isSceneUnloading) hero.spinningIceDestroyFX?.SpawnAt(Object);
    }
}
