/*
 * The spawner must fill speed, damage, waveFX and isLeft before OnStart, which mirrors the picture
 * by isLeft; physics steps then drive the body until a wall destroys it.
 */
namespace Zephyrun;

/// <summary>A shock wave that runs along the ground to the wall. It hurts the hero once.</summary>
public sealed class BlastWave : Component
{
    public required SceneObject waveFXPosition;
    public Template? waveFX;
    public float speed, damage;
    public bool isLeft;

    protected override void OnStart()
    {
        if (waveFX?.Spawn(waveFXPosition.Position, parent: Object) is { } look && isLeft) look.Scale *= new Vector2(-1, 1);
    }

    protected override void OnPhysicsStep()
    {
        var body = Get<Body>();
        // Only X is replaced, so falling still works.
        body.Velocity = body.Velocity with { X = isLeft ? -speed : speed };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Wall) Object.Destroy();
        if (other.AsHero() is not { } hero) return;
        hero.TakeDamage(damage, DamageType.Boss);
        // Ignoring the pair keeps a second entry from hurting again.
        Physics.IgnorePair(Get<BoxCollider>(), hero.heroCollider);
    }
}
