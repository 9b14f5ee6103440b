namespace Zephyrun;

public enum MeleeState { Idle, Move, Detect, Attack, Charge, Wait, Run, Death }

/// <summary>
/// Patrols its platform. Once the hero stands on it, the guard turns, takes a second, and then stabs, charges or runs
/// by the distance. It stands still while the hero is dead.
/// </summary>
public sealed partial class PlatformGuard : EnemyBehaviour
{
    const float IdleTime = 2, DetectTime = 1, WaitTime = 4;
    const float StabDamage = 10, StabTime = 0.3f, ChargeDamage = 30, PointRadius = 1;

    public required float meleeAttackRange, meleeChargeRange, meleeChargeDuration;
    public required float meleeMoveSpeed, meleeRunSpeed, meleeChargeSpeed;

    /// <summary>What its wall probe looks past while it runs or charges.</summary>
    public required int exceptSelfLayer;

    /// <summary>Shown as it notices the hero.</summary>
    public Template? detectFX;

    SceneObject? guardedPlatform;

    public override EnemyKind Kind => EnemyKind.Melee;

    public MeleeState currentMeleeState => (MeleeState)Self.moveState;

    // The slow effect is already in the speed, so a chilled guard is slowed twice over.
    public override Vector2? Velocity => currentMeleeState switch
    {
        // It does not look where it goes while the hero is dead, and would walk off its platform.
        _ when Hero.isDead => HoldX,
        MeleeState.Idle or MeleeState.Detect or MeleeState.Attack => HoldX,
        MeleeState.Move or MeleeState.Run => Walk(Self.speed),
        MeleeState.Charge => Slide(Self.speed),
        _ => null,
    };

    public override void OnDeath() => SwitchState(MeleeState.Death);

    public void SwitchState(MeleeState st)
    {
        if (currentMeleeState is MeleeState.Move or MeleeState.Run or MeleeState.Charge) Self.speed = 0;
        Enter((int)st, st switch
        {
            MeleeState.Idle => IdleTime,
            MeleeState.Detect => DetectTime,
            MeleeState.Charge => meleeChargeDuration,
            MeleeState.Wait => WaitTime,
            _ => 0,
        });

        switch (st)
        {
            // It stops while it waits, for its boots grip, and so it stands as it does at an edge.
            case MeleeState.Idle or MeleeState.Wait:
                PlayLooping("idle");
                break;
            case MeleeState.Move:
                Self.Flip();
                PlayLooping("run");
                break;
            case MeleeState.Detect:
                PlayOnce("idle");
                detectFX?.SpawnOn(Object);
                break;
            case MeleeState.Attack:
                PlayOnce("attack");
                Self.PlaySFX(Self.attackSFX);
                break;
            case MeleeState.Charge:
                PlayOnce("charge");
                Self.PlaySFX(Self.attackSFX);
                Point(ChargeDamage, meleeChargeDuration);
                break;
            case MeleeState.Run:
                PlayLooping("run");
                break;
            case MeleeState.Death:
                PlayOnce(Rng.Value > 0.6f ? "death_1" : Rng.Value > 0.3f ? "death_2" : "death_3");
                break;
        }
    }

    void Point(float damage, float seconds) =>
        Hitbox(Self.wallCheck.Position, damage * Self.scaleMultiplier, PointRadius, DamageType.Melee, seconds);
}
