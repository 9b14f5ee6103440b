/*
 * Cycles through Resting, Patrolling and Dropping, with Move choosing the state and Velocity
 * moving the body only on patrol. The attack animation sets the moment of the drop, since its
 * event calls Self.Attack, and Strike makes the bomb. The end of that track starts the rest.
 */
namespace Zephyrun;

/// <summary>Patrols to and fro over the hero, at the height where it appeared, and stops to drop bombs.</summary>
public sealed class Bomber : Flyer
{
    public const int Resting = 0, Patrolling = 1, Dropping = 2;

    public required float bomberSpeed, bomberTargetRadius, bomberIdleDelay;
    public required Interval bomberAttackCooldown;

    public required Template bomb;
    public required float bomberDamage, bomberBombDamageRadius, bomberBombDetonateTime;

    public override EnemyKind Kind => EnemyKind.Bomber;
    public override bool FacesHero => false;
    public override Vector2? Velocity => Self.moveState == Patrolling ? Steer(bomberSpeed) : Stop;

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Resting:
                PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) Self.moveState = Patrolling;
                break;
            case Patrolling:
                Patrol();
                break;
            case Dropping:
                PlayOnce("attack");
                if (TrackIsDone) Enter(Resting, bomberIdleDelay);
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        if (name == "attack" && Self.moveState == Dropping) Self.Attack();
    }

    /// <summary>
    /// The field bomb hides the type of the same name, hence the namespace in front.
    /// </summary>
    public override void Strike(Vector2 dir) => Zephyrun.bomb.Create(
        bomb, Position, Self.scaleMultiplier * bomberDamage, bomberBombDamageRadius, DamageType.Ranged, bomberBombDetonateTime);

    void Patrol()
    {
        PlayLooping("run");
        var gap = Hero.Position.X - Position.X;
        // Inside the radius it keeps its course, which carries it past the hero: with a radius of
        // 3 and the hero at 10, it flies right from 5 and turns back only beyond 13.
        if (Math.Abs(gap) > bomberTargetRadius) Self.moveDir = new Vector2(Math.Sign(gap), 0);

        // The attack timer runs here too, so it ticks twice as fast on patrol.
        if (CountDown(ref Self.attackTimer)) (Self.moveState, Self.attackTimer) = (Dropping, Rng.Range(bomberAttackCooldown));
    }
}
