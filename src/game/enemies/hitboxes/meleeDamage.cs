namespace Zephyrun;

/// <summary>A short-lived round hitbox that hurts the hero as it enters, and may throw it.</summary>
public sealed class meleeDamage : Component
{
    /// <summary>The life of the hitbox of a single blow.</summary>
    public const float Instant = 0.1f;

    /// <summary>The force with which an explosion throws the hero.</summary>
    public const float BlastThrow = 33;

    public float damage, duration, radius, throwForce;
    public bool isThrows;
    public DamageType damageType;

    public static meleeDamage Create(
        Template template, Vector2 position, float damage, float radius, DamageType type,
        float duration = Instant, SceneObject? parent = null)
    {
        var hitbox = template.Spawn(position, parent: parent).Get<meleeDamage>();
        (hitbox.damage, hitbox.radius, hitbox.damageType, hitbox.duration) = (damage, radius, type, duration);
        return hitbox;
    }

    public void Throws(float force) => (isThrows, throwForce) = (true, force);

    protected override void OnStart()
    {
        Get<CircleCollider>().Radius = radius;
        Object.Destroy(duration);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AsHero() is not { } hero) return;
        hero.TakeDamage(damage, damageType);
        if (isThrows && !hero.isDead) hero.Throw(new Vector2(hero.Position.X > Position.X ? 1 : -1, 1) * throwForce);
    }
}
