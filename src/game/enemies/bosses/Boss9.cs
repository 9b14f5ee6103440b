/*
 * Steers a boss that wanders while idle and then carries out attacks drawn from its phase bag.
 * Move advances the state and chooses the animation, while Velocity reads the same state to say
 * how fast the body goes. The laser attack is a chain: LaserCheck measures the room, WalkAway
 * makes more if needed, LaserOn plays the firing motion, and LaserRun drags the beam until a wall
 * or the timer ends it. Lasers lit by Strike are put out by Move as their attack ends.
 */
namespace Zephyrun;

/// <summary>Roams the ceiling, drags a laser across the floor, closes four more like scissors, and spits an arc.</summary>
public sealed partial class Boss9 : Boss
{
    public const int Idle = 0, LaserCheck = 1, DiagonalLasers = 2, Spit = 3, WalkAway = 4, LaserOn = 5, LaserRun = 6;

    /// <summary>With no more room than this on the hero's side, it backs off to take a run-up.</summary>
    const float RunUp = 25;

    public required PhaseBag phases;
    public required float boss9SpiderbotIdleMoveSpeed, boss9SpiderbotRandomFlipChance;
    public required Interval boss9SpiderbotIdleTimeRandom, boss9SpiderbotMoveTimeRandom;
    public required float boss9SpiderbotIdleAfterLaser, boss9SpiderbotIdleAfterDiagonalLaser, boss9SpiderbotIdleAfterSpit;
    public required float boss9SpiderbotLaserCheckWallLength, boss9SpiderbotLaserMoveToCenterTime;
    public required float boss9SpiderbotLaserMoveTime, boss9SpiderbotLaserMoveSpeed;

    bool boss9SpiderbotIsMove;
    float boss9SpiderbotMoveTimer, boss9SpiderbotIdleTimer;

    public override EnemyKind Kind => EnemyKind.Boss9Spiderbot;

    public override Vector2? Velocity => Self.moveState switch
    {
        Idle when boss9SpiderbotIsMove => Crawl(boss9SpiderbotIdleMoveSpeed),
        WalkAway => Crawl(boss9SpiderbotIdleMoveSpeed),
        LaserRun => Crawl(boss9SpiderbotLaserMoveSpeed),
        _ => Stop,
    };

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Idle:
                if (CountDown(ref Self.moveTimer)) Self.moveState = phases.Draw();
                else Wander();
                break;
            case LaserCheck:
                SizeUpTheRun();
                break;
            case DiagonalLasers:
                Perform("multilaser", Idle, boss9SpiderbotIdleAfterDiagonalLaser);
                if (TrackIsDone) PutOutLasers();
                break;
            case Spit:
                Perform("attack", Idle, boss9SpiderbotIdleAfterSpit);
                break;
            case WalkAway:
                PlayLooping("run");
                if (!IsRunOver()) break;
                Enter(LaserOn, boss9SpiderbotLaserMoveTime);
                // It has walked with its back to the side where the hero was, so it turns round
                // again before the laser is lit.
                Self.Flip();
                break;
            case LaserOn:
                // The laser is not put out here, because the run that follows drags it along;
                // LaserRun does that at its end.
                Perform("laser", LaserRun, boss9SpiderbotLaserMoveTime);
                break;
            case LaserRun:
                PlayLooping("run_laser");
                if (!IsRunOver()) break;
                Enter(Idle, boss9SpiderbotIdleAfterLaser);
                PutOutLasers();
                break;
        }
    }

    /// <summary>
    /// The sign of the scale is the facing, so a Flip also reverses the walk.
    /// </summary>
    Vector2 Crawl(float speed) => new(Object.Scale.X * speed, 0);

    bool IsRunOver() => WallProbe() is not null || CountDown(ref Self.moveTimer);

    void Wander()
    {
        if (WallProbe() is not null) Self.Flip();
        // Moving and standing take turns, and only the timer of the current half counts down.
        // Self.moveTimer runs alongside and decides when the next attack is drawn.
        if (boss9SpiderbotIsMove)
        {
            boss9SpiderbotIsMove = !CountDown(ref boss9SpiderbotMoveTimer);
            if (!boss9SpiderbotIsMove) boss9SpiderbotIdleTimer = Rng.Range(boss9SpiderbotIdleTimeRandom);
        }
        else if (CountDown(ref boss9SpiderbotIdleTimer))
        {
            (boss9SpiderbotIsMove, boss9SpiderbotMoveTimer) = (true, Rng.Range(boss9SpiderbotMoveTimeRandom));
            if (Rng.Value < boss9SpiderbotRandomFlipChance) Self.Flip();
        }

        // In every frame, or it would glide about in its last attack's pose, and an attack drawn twice would end at once.
        PlayLooping(boss9SpiderbotIsMove ? "run" : "idle");
    }

    void SizeUpTheRun()
    {
        Self.FlipToPlayer();
        var ahead = new Vector2(Self.Facing, 0);
        var wall = Physics.Raycast(Position, ahead, boss9SpiderbotLaserCheckWallLength, Self.checkWallPlayerLayer);
        // The pattern also fails to match null, so no wall within the ray counts as enough room. A
        // wall at 30 lets the laser start at once; one at 25 or nearer sends the boss back first.
        if (wall is not { Distance: <= RunUp })
        {
            Self.moveState = LaserOn;
            return;
        }

        Enter(WalkAway, boss9SpiderbotLaserMoveToCenterTime);
        Self.Flip();
    }
}
