namespace Zephyrun;

/// <summary>What the traps share: damage that grows with the world and that no defence of the hero softens.</summary>
public abstract class Hazard : Component
{
    public float scaleMultiplier = 1;

    public static bool IsRoomCleared => Scene.Find<Portal>() is { isEnemiesEliminated: true };

    protected override void OnStart() => scaleMultiplier = TimelessTransponder.Current.GetWorldScaleAtk();

    protected void Hurt(Collider other, float amount) => other.AsHero()?.TakeDamage(amount * scaleMultiplier, DamageType.None);
}
