/*
 * Cycles through Resting, Drifting, Beaming and Closing, all timed by Self.moveTimer except
 * Closing, which waits for its animation. A drift leads to beaming only if the eye is on the
 * screen and sees the hero; otherwise it rests or drifts again. Shine lights the beams and later
 * gives them colliders, and PutOutBeams removes them after Closing or on death. The beam list and
 * the damage flag are shared by these steps and have to be reset together.
 */
namespace Zephyrun;

/// <summary>Drifts above the hero, stops, and fires four beams crosswise. They show for a while before they hurt.</summary>
public sealed class Lasereye : Flyer
{
    public const int Resting = 0, Drifting = 1, Beaming = 2, Closing = 3;

    public required float lasereyeSpeed, lasereyeIdleDuration;
    public required Interval lasereyeMoveDurationRandom;

    /// <summary>The seconds of beaming, and how many of them, counted from the end, hurt.</summary>
    public required float lasereyeAttackDuration, lasereyeBeamDamageDelay;

    public required Template beam;
    public required float lasereyeBeamLength, lasereyeDamage, lasereyePeriodicDamage, lasereyeAttacksPerSecond;
    public required Vector2 lasereyeLeftBeamOffset, lasereyeTopBeamOffset, lasereyeRightBeamOffset, lasereyeBotBeamOffset;

    public required Template lasereyeFX, lasereyeStartFX, lasereyeBeamImpactFX;
    public required SceneObject lasereyeStartFXPosition;

    readonly List<beam> beams = [];
    bool isLasereyeBeamCanDamage;

    public override EnemyKind Kind => EnemyKind.Lasereye;
    /// <summary>
    /// The beams are placed once, at Position plus an offset, so the eye has to stand still while
    /// they burn.
    /// </summary>
    public override Vector2? Velocity => Self.moveState == Drifting ? Steer(lasereyeSpeed) : Stop;

    protected override bool TurnsFromBlocks => Self.moveState == Drifting;

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Resting:
                PlayLooping("idle");
                if (!CountDown(ref Self.moveTimer)) break;
                Self.moveDir = CourseAboveHero();
                Enter(Drifting, Rng.Range(lasereyeMoveDurationRandom));
                break;
            case Drifting:
                PlayLooping("run");
                if (!CountDown(ref Self.moveTimer)) break;

                // Behind a block it would stop where the hero's shots cannot reach it: it drifts on instead, to where
                // it sees the hero. Off the screen it rests and then drifts above the hero again, into view.
                if (!Self.IsInSight)
                {
                    Enter(Resting, lasereyeIdleDuration);
                    break;
                }

                if (!SeesHero)
                {
                    // One draw serves both the search and the timer, because the course is checked
                    // only for the distance flown in that time.
                    var seconds = Rng.Range(lasereyeMoveDurationRandom);
                    Self.moveDir = CourseIntoSight(lasereyeSpeed, seconds);
                    Enter(Drifting, seconds);
                    break;
                }

                Enter(Beaming, lasereyeAttackDuration);
                PlayOnce("attack", then: "attackcycle");
                break;
            case Beaming:
                Shine();
                break;
            case Closing:
                PlayOnce("attackend");
                if (!TrackIsDone) break;
                PutOutBeams();
                Enter(Resting, lasereyeIdleDuration);
                break;
        }
    }

    /// <summary>
    /// Death can come in mid-beam, and the dead get no further Move that would take them through
    /// Closing.
    /// </summary>
    public override void OnDeath() => PutOutBeams();

    void Shine()
    {
        // An empty list means that this round of beaming has just begun, so the beams are lit on
        // its first step only.
        if (beams.Count == 0) LightBeams();
        if (CountDown(ref Self.moveTimer)) Self.moveState = Closing;
        // With a duration of 3 and a delay of 2, the beams are harmless for the first second,
        // until the timer has fallen to 2. The flag keeps each beam from getting a second
        // collider. The colliders stay through Closing, until the beams are destroyed.
        if (isLasereyeBeamCanDamage || Self.moveTimer > lasereyeBeamDamageDelay) return;
        isLasereyeBeamCanDamage = true;
        foreach (var ray in beams) ray.AddCollider();
    }

    void LightBeams()
    {
        lasereyeStartFX.SpawnOn(lasereyeStartFXPosition);
        Light(lasereyeLeftBeamOffset, 180);
        Light(lasereyeTopBeamOffset, 90);
        Light(lasereyeRightBeamOffset, 0);
        Light(lasereyeBotBeamOffset, -90);
        Self.PlaySFX(Self.attackSFX);
    }

    void Light(Vector2 offset, float angle)
    {
        var ray = beam.Spawn(Position + offset).Get<beam>();
        ray.SetPoints(Maths.Direction(angle) * lasereyeBeamLength);
        (ray.damage, ray.periodicDamage) = (Self.scaleMultiplier * lasereyeDamage, Self.scaleMultiplier * lasereyePeriodicDamage);
        (ray.attacksPerSecond, ray.dotFX, ray.damageType) = (lasereyeAttacksPerSecond, lasereyeBeamImpactFX, DamageType.Ranged);
        lasereyeFX.Spawn(ray.Position, angle, ray.Object);
        beams.Add(ray);
    }

    void PutOutBeams()
    {
        foreach (var ray in beams) ray.Object.Destroy();
        beams.Clear();
        // Without this reset the next set of beams would get no colliders.
        isLasereyeBeamCanDamage = false;
    }
}
