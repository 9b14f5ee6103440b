namespace Zephyrun;

/// <summary>A blast of the hero's making. It hurts every enemy it touches and, with the toxic sphere, poisons it.</summary>
public sealed class explosionEnemy : Component
{
    const float Instant = 0.1f;

    public float damage, duration, radius;
    public Template? explodeFX;
    public SceneObject? explodeFXPosition;
    public Vector2 scale = Vector2.One;

    /// <summary>Sets one off that lasts just long enough to find who is in it.</summary>
    public static explosionEnemy Create(Template template, Vector2 position, float damage)
    {
        var blast = template.Spawn(position).Get<explosionEnemy>();
        (blast.damage, blast.duration) = (damage, Instant);
        return blast;
    }

    protected override void OnStart()
    {
        Get<CircleCollider>().Radius = radius;
        explodeFX?.SpawnAt(explodeFXPosition ?? Object).Scale = scale;
        Object.Destroy(duration);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AsEnemy() is not { } foe) return;
        foe.TakeSkillDamage(damage);
        if (test.Hero.Perks is not { isToxicSphere: true } perks) return;
        foe.Status.Poison(perks.toxicSpherePoisonDamage, perks.toxicSpherePoisonDuration, perks.toxicSpherePoisonTickTime);
    }
}
