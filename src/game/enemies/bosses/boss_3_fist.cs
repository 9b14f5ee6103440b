namespace Zephyrun;

/// <summary>A fist that bursts out of the floor.</summary>
public sealed class boss_3_fist : Component
{
    /// <summary>One more than the number of its animations, "attack1" and onwards.</summary>
    public required int maxNumberAnimations;
    public float damage;

    protected override void OnStart() => Get<Skeleton>().Play($"attack{Rng.Range(1, maxNumberAnimations)}");

    protected override void OnTriggerEnter(Collider other) => other.AsHero()?.TakeDamage(damage, DamageType.Boss);
}
