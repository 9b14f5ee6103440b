/*
 * Adds a charge to the flight cycle of Skirmisher. When a flight's time runs out, EndFlight fixes
 * the course and starts the wind-up; the end of that animation starts the charge, and the charge's
 * timer sends the wasp back into flight at the hero. The course in moveDir has to stay put from
 * wind-up to the end of the charge, since poses and velocity are both read from it.
 */
namespace Zephyrun;

/// <summary>Approaches, takes aim, and charges along the line it chose as the wind-up began.</summary>
public sealed class Wasp : Skirmisher
{
    public const int WindingUp = 3, Charging = 4, Hatching = 7;

    /// <summary>
    /// Both ends are excluded: a course at 90 takes the upward pose and one at -100 the downward,
    /// while exactly 70 or 120 takes the level one.
    /// </summary>
    const float SteepFrom = 70, SteepTo = 120;

    public required float fly2MoveSpeed, fly2ChargeSpeed, fly2ChargeTime, fly2ChargeAttackHitboxRadius;
    public required float fly2MinRandomMoveTime, fly2MaxRandomMoveTime;

    /// <summary>The warning as it winds up.</summary>
    public Clip? windUpSFX;

    public override EnemyKind Kind => EnemyKind.Wasp;
    public override bool FacesHero => Self.moveState != Charging;

    public override Vector2? Velocity => Self.moveState switch
    {
        Flying => Steer(fly2MoveSpeed),
        Charging => Steer(fly2ChargeSpeed),
        _ => Stop,
    };

    (string WindUp, string Charge) Poses => Self.moveDir.Angle() switch
    {
        > SteepFrom and < SteepTo => ("attack_up", "attackfly_up"),
        > -SteepTo and < -SteepFrom => ("attack_down", "attackfly_down"),
        _ => ("attack", "attackfly"),
    };

    public override void Move()
    {
        switch (Self.moveState)
        {
            case WindingUp:
                if (PlayOnce(Poses.WindUp)) Self.PlaySFX(windUpSFX);
                if (TrackIsDone) Enter(Charging, fly2ChargeTime);
                break;
            case Charging:
                if (PlayLooping(Poses.Charge)) Sting();
                if (CountDown(ref Self.moveTimer)) FlyAtHero((fly2MinRandomMoveTime, fly2MaxRandomMoveTime));
                break;
            case Hatching:
                PlayOnce("spawn");
                if (TrackIsDone) Enter(Flying, Self.fly2StartMoveTime);
                break;
            default:
                base.Move();
                break;
        }
    }

    // A wasp that drifts has no way out of it.
    protected override void EndFlight()
    {
        if (Self.moveState == Flying) (Self.moveDir, Self.moveState) = (ToHero, WindingUp);
    }

    void Sting()
    {
        // The hitbox is given the same fly2ChargeTime as the charge's timer, so changing that
        // value changes both.
        Hitbox(Self.targetPos, Self.damage, fly2ChargeAttackHitboxRadius, DamageType.Melee, fly2ChargeTime);
        Self.PlaySFX(Self.attackSFX);
    }
}
