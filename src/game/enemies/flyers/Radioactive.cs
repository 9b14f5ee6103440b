/*
 * Steers at the hero anew on each Move while in Homing, and stands still in any other state. The
 * aura is made once and carries the damage.
 */
namespace Zephyrun;

/// <summary>Homes in slowly, wrapped in an aura that does the hurting.</summary>
public sealed class Radioactive : Flyer
{
    public const int Homing = 0;

    public required float radioactiveFlySpeed;
    public required Template radioactive;
    public required SceneObject radioactivePosition;

    radioactiveAura? radioactiveDummy;

    public override EnemyKind Kind => EnemyKind.Radioactive;
    public override Vector2? Velocity => Self.moveState == Homing ? SteerN(radioactiveFlySpeed) : Stop;

    public override void Move()
    {
        if (Self.moveState != Homing) return;
        // OnFrame holds back the first Move until the arrival is finished, so there is no aura
        // before then.
        radioactiveDummy ??= Irradiate();
        PlayLooping("idle");
        Self.moveDir = ToHero;
    }

    radioactiveAura Irradiate()
    {
        var aura = radioactive.SpawnOn(radioactivePosition).Get<radioactiveAura>();
        // Scales the aura's own values in place: at a scale of 1.5, a damage of 10 becomes 15.
        aura.damage *= Self.scaleMultiplier;
        aura.periodicDamage *= Self.scaleMultiplier;
        return aura;
    }
}
