namespace Zephyrun;

/// <summary>
/// A wall shooter's shot. It waves along in the direction of its x scale and flies on through whatever it hits.
/// </summary>
public sealed class TrapBullet : Component
{
    public required Template ammoFX, ammoDestroyFX;
    public required SceneObject ammoFXPosition;

    public float speed, verticalSpeed, amplitude, damage, timer;
    public bool oppositeAmplitude;

    public void SetStats(float newSpeed, float newVerticalSpeed, float newAmplitude, float newDamage, float offset, bool opposite)
    {
        (speed, verticalSpeed, amplitude) = (newSpeed, newVerticalSpeed, newAmplitude);
        (damage, timer, oppositeAmplitude) = (newDamage, offset, opposite);
    }

    protected override void OnStart() => ammoFX.SpawnOn(ammoFXPosition);

    protected override void OnPhysicsStep()
    {
        timer -= Time.Step;
        var wave = amplitude * MathF.Sin(timer * verticalSpeed);
        Get<Body>().Velocity = new Vector2(Object.Scale.X * speed, oppositeAmplitude ? -wave : wave);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AsHero() is not { } hero) return;

        hero.TakeDamage(damage, DamageType.Boss);
        ammoDestroyFX.SpawnAt(ammoFXPosition);
    }
}
