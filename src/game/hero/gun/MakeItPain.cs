namespace Zephyrun;

/// <summary>The pain zone: it stays where it was opened and pulses until its time is up.</summary>
public sealed class MakeItPain : Component
{
    /// <summary>A pulse reaches this many units for each unit of <see cref="painRadius"/>.</summary>
    public const float Reach = 5;

    public required Template boomTemplate;
    public required float boomStartDelay;
    public float painDuration, painRadius, boomDelay, boomDamage;

    float timer, boomTimer;

    protected override void OnStart()
    {
        Object.Scale = new Vector2(painRadius);
        (timer, boomTimer) = (painDuration, boomStartDelay);
        test.Hero.makeItPainFX?.SpawnOn(Object);
    }

    protected override void OnFrame()
    {
        if (Time.RanOut(ref timer)) Object.Destroy();
        else if (Time.RanOut(ref boomTimer)) Pulse();
    }

    void Pulse()
    {
        boomTimer = boomDelay;
        var pulse = boomTemplate.SpawnAt(Object);
        pulse.Get<MakeItPainBoom>().damage = boomDamage;
        pulse.Get<CircleCollider>().Radius = painRadius * Reach;
        pulse.Destroy(0.1f);
    }
}

/// <summary>One pulse of a pain zone.</summary>
public sealed class MakeItPainBoom : Component
{
    public required float destroyTime;
    public float damage;

    protected override void OnStart() => Object.Destroy(destroyTime);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AsEnemy() is not { } foe) return;
        foe.TakeSkillDamage(damage);
        foe.Status.ApplyDebuff(EnemyBuffDebuff.Debuffs.ChillingBullets);
    }
}
