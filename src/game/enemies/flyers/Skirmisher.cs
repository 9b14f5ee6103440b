namespace Zephyrun;

/// <summary>The states that the flying shooter and the wasp share. Closing and Parked are only ever starting states.</summary>
public abstract class Skirmisher : Flyer
{
    public const int Hovering = 0, Flying = 1, Closing = 2, Parked = 5, Drifting = 6;

    const float CloseShare = 0.8f, JabRadius = 1;

    protected static readonly Interval HoverTime = (2, 4);
    static readonly Interval FlightTime = (1, 3), PursuitTime = (2, 4);

    /// <summary>It leaves a hover on a course of its own, not at the hero; and that course leads above the hero.</summary>
    public bool isRandomDirection, isAbovePlayer;

    public float meleeAttackRange;

    protected override bool TurnsFromBlocks => Self.moveState is Flying or Drifting;

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Hovering:
                AttackWhenDue();
                if (CountDown(ref Self.moveTimer)) SetOff();
                else if (IsBlindTooLong()) DriftIntoSight();
                break;
            case Flying or Drifting:
                PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) EndFlight();
                else if (IsBlindTooLong()) DriftIntoSight();
                break;
            case Closing:
                if (DistanceToHero < CloseShare * meleeAttackRange) JabWhenDue();
                else FlyAtHero(PursuitTime);
                break;
            case Parked:
                PlayLooping("idle");
                break;
        }
    }

    /// <summary>The time of a flight or a drift has run out.</summary>
    protected abstract void EndFlight();

    /// <summary>Is asked every frame of a hover or a flight: whether to leave it before its time for a place in sight.</summary>
    protected virtual bool IsBlindTooLong() => false;

    protected void FlyAtHero(Interval seconds)
    {
        Self.moveDir = ToHero;
        Enter(Flying, Rng.Range(seconds));
    }

    protected void DriftIntoSight()
    {
        var seconds = Rng.Range(FlightTime);
        Self.moveDir = CourseIntoSight(Self.speed, seconds);
        Enter(Drifting, seconds);
    }

    void SetOff()
    {
        if (!isRandomDirection)
        {
            FlyAtHero(FlightTime);
            return;
        }

        Self.moveDir = isAbovePlayer ? CourseAboveHero() : CourseAtRandom();
        Enter(Drifting, Rng.Range(FlightTime));
    }

    void JabWhenDue()
    {
        var isMidAttack = Animation == "attack";
        if (AttackWhenDue() && !isMidAttack) Hitbox(Self.wallCheck.Position, Self.damage, JabRadius, DamageType.Melee);
    }
}
