namespace Zephyrun;

/// <summary>A cloud round an enemy that hurts the hero as it enters and at intervals while it stays.</summary>
public sealed class radioactiveAura : Component
{
    public required float damage, periodicDamage, attacksPerSecond, delayDamageTime;

    float timer, delayTimer;

    protected override void OnStart() => delayTimer = delayDamageTime;

    protected override void OnFrame()
    {
        if (Time.RanOut(ref timer)) timer = 1 / attacksPerSecond;
        Time.RanOut(ref delayTimer);
    }

    protected override void OnTriggerEnter(Collider other) => Hurt(other, damage);

    // The timer is run out for just the one physics step before the next frame restarts it.
    protected override void OnTriggerStay(Collider other)
    {
        if (timer <= 0) Hurt(other, periodicDamage);
    }

    void Hurt(Collider other, float amount)
    {
        if (amount > 0 && delayTimer <= 0) other.AsHero()?.TakeDamage(amount, DamageType.Melee);
    }
}
