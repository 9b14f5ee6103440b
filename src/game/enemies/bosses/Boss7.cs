/*
 * Runs boss 7 through the states in Self.moveState, which are drawn in Idle and played out by Hop,
 * HopToWall, Leap or the throwing case. Move first fits the hit areas to the bone and then
 * advances the state, while Velocity derives the sliding speed from the state. HandleEvent ties
 * the animations to the rest: "move" and "stop" switch isSlimeMove, so that a hop slides just
 * between the two, and "hit" and "attack" set off Strike.
 */
namespace Zephyrun;

/// <summary>
/// Hops at the hero, leaps out of sight to come down on it, and throws bouncing balls from a wall. Its body never
/// leaves the floor: the motions lift the bone "fx", and its hit areas go along.
/// </summary>
public sealed partial class Boss7 : Boss
{
    public const int Idle = 0, Hops = 1, TakeOff = 2, RunToWall = 3, Airborne = 4, Drop = 5, Landing = 6, Throwing = 7;

    const float GroundDepth = 4;

    public required PhaseBag phases;
    public required float boss7JumpSpeed, boss7MoveToWallSpeed, boss7FlySpeed;
    public required float boss7JumpDamage, boss7LandDamage, boss7OtherDamage;
    public required Interval boss7FlyTime, boss7AttackTime;
    public required float boss7LandDelayAfterStopFly;
    public required float boss7IdleAfterJumpAttack, boss7IdleAfterLandAttack, boss7IdleAfterBounceAttack;
    public required Template Boss7IdleFX, boss7StartJumpFX, boss7StopJumpFX, boss7AfterStopFlyFX;

    /// <summary>Where it hurts by touch, and where it can be shot.</summary>
    public required Collider boss7Collider, shotArea;

    /// <summary>The sounds of a throw, the landing and the take-off.</summary>
    public required Clip boss7Skill1, boss7Skill2, boss7Skill3;

    /// <summary>
    /// Must be cleared on leaving a hopping state, because a wall can end the hop before the "stop"
    /// event arrives.
    /// </summary>
    bool isSlimeMove;
    SceneObject? slimeIdleFXDummy, boss7AfterStopFlyFXDummy;

    public override EnemyKind Kind => EnemyKind.Boss7;

    public override Vector2? Velocity => Self.moveState switch
    {
        Hops when isSlimeMove => Slide(boss7JumpSpeed),
        RunToWall when isSlimeMove => Slide(boss7MoveToWallSpeed),
        Airborne => Slide(boss7FlySpeed),
        _ => Stop,
    };

    public override void Move()
    {
        FollowBone();
        switch (Self.moveState)
        {
            case Idle:
                // PlayLooping is true when the animation changes, so the damage left over from a
                // hop or a landing is replaced once, on the return to Idle.
                if (PlayLooping("idle")) Self.damage = Scaled(boss7OtherDamage);
                // The draw is used as the state: 1, 2 and 3 are Hops, TakeOff and RunToWall. The
                // higher states are entered from within a sequence, which sets their timers.
                if (CountDown(ref Self.moveTimer)) Self.moveState = phases.Draw();
                break;
            case Hops:
                Hop();
                break;
            case RunToWall:
                HopToWall();
                break;
            case Throwing:
                if (PlayLooping("attack")) Self.damage = Scaled(boss7OtherDamage);
                if (CountDown(ref Self.moveTimer)) Enter(Idle, boss7IdleAfterBounceAttack);
                break;
            default:
                Leap();
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        switch (name, Self.moveState)
        {
            case ("hit", Landing or Throwing) or ("attack", Throwing):
                Self.Attack();
                break;
            case ("move", Hops or RunToWall):
                isSlimeMove = true;
                boss7StartJumpFX.Spawn(FxPoint);
                break;
            case ("stop", Hops or RunToWall):
                isSlimeMove = false;
                boss7StopJumpFX.Spawn(Position);
                break;
        }
    }

    void FollowBone()
    {
        var point = FxPoint;
        // Only the height is replaced and X is kept: a bone at Y 5 above a body at Y 2 gives both
        // areas an offset of 3.
        boss7Collider.Offset = boss7Collider.Offset with { Y = point.Y - Position.Y };
        shotArea.Offset = shotArea.Offset with { Y = point.Y - Position.Y };
        slimeIdleFXDummy ??= Boss7IdleFX.Spawn(point, parent: Object);
        slimeIdleFXDummy.Position = point;
    }

    void Hop()
    {
        if (PlayOnce("run"))
        {
            Self.FlipToPlayer();
            Self.damage = Scaled(boss7JumpDamage);
        }

        // A blocked way cuts the hop short; otherwise one run of the animation makes one hop.
        if (!IsWayBlocked(GroundDepth) && !TrackIsDone) return;
        isSlimeMove = false;
        Enter(Idle, boss7IdleAfterJumpAttack);
    }

    void HopToWall()
    {
        // This run neither turns to the hero nor sets the damage, so the boss keeps the facing and
        // the damage it had in Idle.
        PlayLooping("run");
        if (!IsWayBlocked(GroundDepth)) return;
        isSlimeMove = false;
        Enter(Throwing, Rng.Range(boss7AttackTime));
        // Turns its back to the wall, because ThrowBall takes the direction of the balls from
        // Facing.
        Self.Flip();
    }
}
