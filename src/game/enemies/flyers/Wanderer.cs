namespace Zephyrun;

/// <summary>How a <see cref="Wanderer"/> gets about.</summary>
/// <param name="RandomMovementTimes">The random hops between two hops at the hero.</param>
public readonly record struct Wandering(
    float Speed, float MoveTime, float DelayAfterAttack, float DetectWallsRadius, int RandomMovementTimes);

/// <summary>Hops through the air, now at random and now at the hero, and attacks after every hop.</summary>
public abstract class Wanderer : Flyer
{
    public const int Appearing = 0, Resting = 1, Hopping = 2, Attacking = 3, Dying = 4;

    public required Wandering wandering;
    public string boss1AnimDeath = "death";

    /// <summary>The random hops left before the next one at the hero.</summary>
    public int cabbageRandomMovement;

    public override Vector2? Velocity => Self.moveState == Hopping ? SteerN(wandering.Speed) : Stop;

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Appearing:
                PlayOnce("idle");
                if (TrackIsDone) Self.moveState = Hopping;
                break;
            case Resting:
                PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) Hop();
                break;
            case Hopping:
                PlayLooping("run");
                if (CountDown(ref Self.moveTimer)) Self.moveState = Attacking;
                break;
            case Attacking:
                PlayOnce("attack");
                if (TrackIsDone) Enter(Resting, wandering.DelayAfterAttack);
                break;
            case Dying:
                PlayOnce(boss1AnimDeath);
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        if (name == "hit" && Self.moveState == Attacking) Self.Attack();
    }

    void Hop()
    {
        var isRandom = cabbageRandomMovement >= 1;
        Self.moveDir = isRandom ? RandomCourse() : ToHero;
        cabbageRandomMovement = isRandom ? cabbageRandomMovement - 1 : wandering.RandomMovementTimes;
        Enter(Hopping, wandering.MoveTime);
    }

    // A wall only makes a hop towards it less likely.
    Vector2 RandomCourse()
    {
        var a = Rng.Range(-1f, 1f);
        return (Sees(-Vector2.UnitX), Sees(Vector2.UnitY), Sees(Vector2.UnitX), Sees(-Vector2.UnitY)) switch
        {
            // Left, up, right, down.
            (_, true, false, false) => new(a, Rng.Range(-1, a)),
            (false, false, true, false) => new(Rng.Range(-1, a), a),
            (true, false, false, false) => new(Rng.Range(a, 1), a),
            (false, true, true, false) => new(a, Rng.Range(-1, -a)),
            (false, false, _, true) => new(a, Rng.Range(a, 1)),
            (true, false, false, true) => new(a, Rng.Range(-a, 1)),
            _ => new(a, Rng.Range(-1f, 1f)),
        };
    }

    bool Sees(Vector2 way)
    {
        var mask = way.Y < 0 ? Self.groundLayer : Self.checkWallPlayerLayer;
        return Physics.Raycast(Position, way, wandering.DetectWallsRadius, mask) is not null;
    }
}
