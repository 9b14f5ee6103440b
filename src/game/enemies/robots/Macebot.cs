/*
 * Runs a state machine on Self.moveState: Move plays the animation and picks the next state, and
 * Velocity reads the same state to pick the speed. The full round is Idle, Patrolling, Bracing,
 * Charging, Striking, Stunned, GettingUp and Idle again, but a hero met as an obstacle on patrol
 * sends it straight to Striking. The blow is timed by the animation, whose "attack" event leads to
 * Self.Attack, and Strike builds the hitbox. Become is used instead of a plain state change where
 * the mood effect must change too.
 */
namespace Zephyrun;

/// <summary>Patrols, charges a hero who stands on its platform, strikes wherever it stops, and lies stunned.</summary>
public sealed class Macebot : EnemyBehaviour
{
    public const int Idle = 0, Patrolling = 1, Charging = 2, Striking = 3, Stunned = 4, GettingUp = 5, Bracing = 6;

    public required float macebotPatrolSpeed, macebotChargeSpeed, macebotIdleTime, macebotPreChargeTime, macebotStunTime;
    public required float macebotDamage, macebotDamageRadius, macebotThrowForce;

    /// <summary>The effects of its three moods: calm, angry and dazed.</summary>
    public required Template macebotFX1, macebotFX2, macebotFX3;

    SceneObject? macebotFXDummy;

    public override EnemyKind Kind => EnemyKind.Macebot;

    public override Vector2? Velocity => Self.moveState switch
    {
        Patrolling => Walk(macebotPatrolSpeed),
        Charging => Walk(macebotChargeSpeed),
        _ => Fall,
    };

    public override void Move()
    {
        // There is no effect until the first Become, so this does nothing during the first idle
        // spell.
        macebotFXDummy?.Position = FxPoint;
        switch (Self.moveState)
        {
            case Idle:
                PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) Become(Patrolling, 0, macebotFX1);
                break;
            case Patrolling:
                PlayLooping("run");
                Patrol();
                break;
            case Bracing:
                PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) Self.moveState = Charging;
                break;
            case Charging:
                PlayLooping("charge");
                // A charge has no time limit and does not look for the hero again; only a blocked
                // way ends it. The angry effect stays on through the strike because the state is
                // set without Become.
                if (IsWayBlocked(groundDepth: 2)) Self.moveState = Striking;
                break;
            case Striking:
                PlayOnce("attack");
                if (TrackIsDone) Become(Stunned, macebotStunTime, macebotFX3);
                break;
            case Stunned:
                PlayLooping("stun");
                if (CountDown(ref Self.moveTimer)) Self.moveState = GettingUp;
                break;
            case GettingUp:
                PlayOnce("getup");
                // Enter leaves the mood alone, so the dazed effect lasts through Idle until the
                // patrol brings back the calm one.
                if (TrackIsDone) Enter(Idle, macebotIdleTime);
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        // The state check drops an event that arrives after the strike has been left.
        if (name == "attack" && Self.moveState == Striking) Self.Attack();
    }

    public override void Strike(Vector2 dir) =>
        Hitbox(Self.wallCheck.Position, macebotDamage * Self.scaleMultiplier, macebotDamageRadius, DamageType.Melee)
            .Throws(macebotThrowForce);

    void Patrol()
    {
        // With no ground ahead the probe gives null and this is false, so at an edge the patrol
        // turns back rather than braces.
        var sharesPlatform = GroundProbe(1) is { } ground && ground.Collider.Object == Hero.underfootPlatform2;
        if (!sharesPlatform && WallProbe()?.Collider.Object.Name != Tags.Player)
        {
            TurnIfBlocked(Idle, macebotIdleTime);
            return;
        }

        Self.FlipToPlayer();
        // The time matters only to Bracing. Striking ends with its track, and Stunned then sets a
        // time of its own.
        Become(sharesPlatform ? Bracing : Striking, macebotPreChargeTime, macebotFX2);
    }

    void Become(int state, float seconds, Template mood)
    {
        Enter(state, seconds);
        macebotFXDummy?.Destroy();
        macebotFXDummy = mood.Spawn(FxPoint, parent: Object);
    }
}
