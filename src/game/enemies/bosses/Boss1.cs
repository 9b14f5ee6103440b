/*
 * Drives a boss as a state machine kept in the enemy's moveState and moveTimer. Move takes one
 * step per frame, and Velocity reads the same state to set the pace. The usual round is Idle,
 * Running, ChargePrep, Charging, Stuck, Stunned, Volley and back to Idle. Animations pace much of
 * it: a Play call that returns true marks the first frame of a state, and a finished track leads
 * on to the next.
 */
namespace Zephyrun;

/// <summary>Runs at the hero, charges on into the wall and stands stunned; then it shells the room.</summary>
public sealed partial class Boss1 : Boss
{
    public const int Intro = 0, Idle = 1, Running = 2, ChargePrep = 3, Charging = 4;
    public const int Stuck = 5, Stunned = 6, Volley = 7, HeroDead = 10;

    const float StopRayHeight = 3, StopRayLength = 3, ChargeHitboxRadius = 1;

    public required string boss1AnimIntro, boss1AnimRun, boss1AnimChargePrep, boss1AnimCharge;
    public required string boss1AnimStuck, boss1AnimStun, boss1AnimAttack, boss1AnimDeath;
    public required float boss1MoveSpeed, boss1ChargeRadius, boss1ChargeSpeed, boss1ChargeDamage;
    public required float boss1StunDuration, boss1BackThrowForce;

    /// <summary>The life of the charge's hitbox. The charge itself ends only at a wall.</summary>
    public required float boss1ChargeTime;

    /// <summary>It never charges: once its timer runs out, a wind-up turns back into a run.</summary>
    public bool isBoss1ChargePrepEndByTime;

    public required Template boss1ChargeFX, boss1StunFX;
    public required SceneObject boss1ChargeFXPosition, boss1StunFXPosition;

    /// <summary>
    /// The live effects are kept here so that the code that ends a charge or a stun can remove
    /// them.
    /// </summary>
    SceneObject? boss1ChargeFXDummy, boss1StunFXDummy;

    public override EnemyKind Kind => EnemyKind.Boss1;

    public override Vector2? Velocity => Self.moveState switch
    {
        Running => Walk(boss1MoveSpeed),
        Charging => Walk(boss1ChargeSpeed),
        _ => HoldX,
    };

    public override void SetUp() => PassThroughPlatforms();

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Intro:
                // Untagged during the intro; Idle sets the enemy tag again.
                if (PlayOnce(boss1AnimIntro)) Object.Tag = Tags.Untagged;
                if (TrackIsDone) Self.moveState = Idle;
                break;
            case Idle:
                Object.Tag = Tags.Enemy;
                // Whatever was playing, such as the last shot of a volley, finishes before the
                // idle loop takes over.
                if (TrackIsDone) PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) Self.moveState = Hero.isDead ? HeroDead : Running;
                break;
            case Running:
                // Starting to run refills the count that Reel checks after the stun; StartVolley
                // then reuses the same field for the shells left to fire.
                if (PlayLooping(boss1AnimRun)) boss1AvailableVolley = boss1MaxVolley;
                Self.FlipToPlayer();
                if (DistanceToHero <= boss1ChargeRadius) Self.moveState = ChargePrep;
                break;
            case ChargePrep:
                LeadUpTo(Charging, boss1ChargeTime, boss1AnimChargePrep);
                break;
            case Charging:
                Charge();
                break;
            case Stuck:
                LeadUpTo(Stunned, boss1StunDuration, boss1AnimStuck);
                break;
            case Stunned:
                Reel();
                break;
            case Volley:
                if (CountDown(ref Self.moveTimer)) NextShot();
                break;
            case HeroDead:
                PlayOnce(boss1AnimDeath);
                if (!Hero.isDead) Self.moveState = Idle;
                break;
        }
    }

    public override void TouchHero() => Trample(boss1BackThrowForce);

    /// <summary>
    /// Death during a stun never reaches the end of Reel, so its effect is removed here.
    /// </summary>
    public override void OnDeath() => boss1StunFXDummy?.Destroy();

    void LeadUpTo(int state, float seconds, string animation)
    {
        // Without the flag, the end of the animation moves on to the given state; with it, the
        // state and seconds passed in are ignored.
        if (!isBoss1ChargePrepEndByTime)
        {
            Perform(animation, state, seconds);
            return;
        }

        PlayOnce(animation);
        if (CountDown(ref Self.moveTimer)) Self.moveState = Running;
    }

    void Charge()
    {
        // True only as the animation starts, which keeps it to one hitbox and one effect per
        // charge.
        if (PlayLooping(boss1AnimCharge))
        {
            Hitbox(Self.wallCheck.Position, Scaled(boss1ChargeDamage), ChargeHitboxRadius, DamageType.Boss, boss1ChargeTime);
            boss1ChargeFXDummy = boss1ChargeFX.SpawnOn(boss1ChargeFXPosition);
        }

        // The ray grows with the body: a scale of -2 gives a length of 6, and Facing supplies the
        // direction.
        var (from, length) = (Position + new Vector2(0, StopRayHeight), StopRayLength * Math.Abs(Object.Scale.X));
        var ahead = Physics.Raycast(from, new Vector2(Self.Facing, 0), length, Self.checkWallPlayerLayer);
        // The hero does not stop the charge; while he is the first thing the ray meets, a wall
        // behind him goes unnoticed.
        if (ahead is not { } hit || hit.Collider.Object.Tag == Tags.Player) return;
        Enter(Stuck, boss1StunDuration);
        boss1ChargeFXDummy?.Destroy();
    }

    void Reel()
    {
        if (PlayLooping(boss1AnimStun))
        {
            // Doubles the plain part of a hit in DamageBonuses.Apply until the stun's timer runs
            // out below.
            Self.isBoss1AmplifiedDamage = true;
            boss1StunFXDummy = boss1StunFX.SpawnAt(boss1StunFXPosition);
        }

        if (!CountDown(ref Self.moveTimer)) return;
        boss1StunFXDummy?.Destroy();
        Self.isBoss1AmplifiedDamage = false;
        if (boss1AvailableVolley >= 1) StartVolley();
        else Self.moveState = Running;
    }
}
