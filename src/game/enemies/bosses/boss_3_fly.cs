namespace Zephyrun;

/// <summary>Flies in a wave the way its template faces, through everything, and stings the hero as it passes.</summary>
public sealed class boss_3_fly : Component
{
    public float speed, verticalSpeed, amplitude, damage;

    /// <summary>The phase of the wave, which runs backwards.</summary>
    public float timer;
    public bool oppositeAmplitude;

    public void SetStats(float spd, float vspd, float amplit, float dmg, float offset, bool ampDir) =>
        (speed, verticalSpeed, amplitude, damage, timer, oppositeAmplitude) = (spd, vspd, amplit, dmg, offset, ampDir);

    protected override void OnStart() => Get<Skeleton>().Ensure("idle");

    protected override void OnPhysicsStep()
    {
        timer -= Time.Delta;
        var rise = MathF.Sin(timer * verticalSpeed) * amplitude;
        Get<Body>().Velocity = new Vector2(Object.Scale.X * speed, oppositeAmplitude ? -rise : rise);
    }

    protected override void OnTriggerEnter(Collider other) => other.AsHero()?.TakeDamage(damage, DamageType.Boss);
}
