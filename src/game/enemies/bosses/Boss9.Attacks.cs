/*
 * Turns the boss's "attack" event into lasers or a spread of shots. HandleEvent lets it through
 * only in the three attacking states, and Self.Attack then calls Strike, which picks the attack by
 * state. Both kinds of laser pass through Light, which records them in one list; that list blocks
 * a second set and tells PutOutLasers what to destroy. Strike itself ends no laser, so Move puts
 * them out when the attack is over, and OnDeath does the same.
 */
namespace Zephyrun;

// The lasers and the spit.
public sealed partial class Boss9
{
    const float StraightDown = -90, EvenWaveBearing = -90, OddWaveBearing = -80;

    /// <summary>The sounds of the diagonal lasers, the spit and the front laser.</summary>
    public required Clip boss9Skill1, boss9Skill2, boss9Skill3;

    public required Template boss9SpiderbotLaser, boss9SpiderbotDiagonalLaser;
    public required float boss9SpiderbotLaserDamage, boss9SpiderbotLaserPeriodicDamage, boss9SpiderbotLaserAtkPerSec;
    public required Sweep[] boss9SpiderbotBeams;

    public required int boss9SpiderbotSpitWaves, boss9SpiderbotSpitHoleStart;

    /// <summary>How many places beyond its first the band of a wave reaches.</summary>
    public required Interval boss9SpiderbotSpitHoleRandom;

    /// <summary>The chance that a place in the band gets its shot.</summary>
    public required float boss9SpiderbotSpitHoleNotSpawnChance;
    public required float boss9SpiderbotSpitStartRadius, boss9SpiderbotSpitBetweenWaveDelay;
    public required float boss9SpiderbotSpitBulletSpeed, boss9SpiderbotSpitBulletDamage, boss9SpiderbotSpitBulletLifetime;
    public required Template boss9SpitBulletFX, boss9SpitBulletDestroyFX;

    /// <summary>
    /// The lasers now lit. It has to be emptied when they go out, since Strike lights new ones only
    /// while it is empty.
    /// </summary>
    readonly List<SceneObject> lasers = [];

    /// <summary>One of the diagonal lasers.</summary>
    public sealed record Sweep(
        float StartAngle, float EndAngle, float TravelTime, float Damage, float PeriodicDamage, float AtkPerSec);

    public override void HandleEvent(string name)
    {
        if (name == "attack" && Self.moveState is DiagonalLasers or Spit or LaserOn) Self.Attack();
    }

    public override void Strike(Vector2 dir)
    {
        switch (Self.moveState)
        {
            case LaserOn:
                Self.PlaySFX(boss9Skill3);
                if (lasers.Count == 0) LightFrontLaser();
                break;
            case Spit:
                Self.PlaySFX(boss9Skill2);
                Run(ArcSpit());
                break;
            case DiagonalLasers:
                Self.PlaySFX(boss9Skill1);
                if (lasers.Count == 0) Array.ForEach(boss9SpiderbotBeams, LightDiagonalLaser);
                break;
        }
    }

    public override void OnDeath() => PutOutLasers();

    void LightFrontLaser()
    {
        // As a child of the boss it travels along during the laser run. The diagonal lasers are
        // spawned without a parent.
        var laser = boss9SpiderbotLaser.Spawn(FxPoint, parent: Object);
        Light(laser, boss9SpiderbotLaserDamage, boss9SpiderbotLaserPeriodicDamage, boss9SpiderbotLaserAtkPerSec)
            .startAngle = StraightDown;
    }

    void LightDiagonalLaser(Sweep sweep)
    {
        var laser = Light(boss9SpiderbotDiagonalLaser.Spawn(FxPoint), sweep.Damage, sweep.PeriodicDamage, sweep.AtkPerSec);
        (laser.startAngle, laser.endAngle, laser.timeToTravel) = (sweep.StartAngle, sweep.EndAngle, sweep.TravelTime);
        laser.isMovingLaser = true;
    }

    /// <summary>
    /// Both damages are scaled, the rate of attacks is not. The laser is handed back so that the
    /// caller can set its angles.
    /// </summary>
    B8FrontBeam Light(SceneObject made, float damage, float periodicDamage, float attacksPerSecond)
    {
        lasers.Add(made);
        var laser = made.Get<B8FrontBeam>();
        (laser.damage, laser.periodicDamage, laser.attacksPerSecond) = (Scaled(damage), Scaled(periodicDamage), attacksPerSecond);
        return laser;
    }

    void PutOutLasers()
    {
        foreach (var laser in lasers) laser.Destroy();
        lasers.Clear();
    }

    /// <summary>Each wave fills a short band of a half circle, one place further on: from the left round to the right.</summary>
    IEnumerable<Wait> ArcSpit()
    {
        // Both are read once, so the waves leave from where the mouth was at the start, even if
        // the boss moves. With 0 waves the loop is skipped, and the division by waves is not
        // reached.
        var (mouth, waves) = (FxPoint, boss9SpiderbotSpitWaves);
        var (firstBearing, bandStart) = (EvenWaveBearing, boss9SpiderbotSpitHoleStart);
        for (var waveCount = waves; waveCount > 0; waveCount--, bandStart++)
        {
            // The band may start below 0, but places below 0 are skipped. Places run from 0 to
            // waves inclusive: 6 waves give 7 places, 30 degrees apart.
            for (var i = Math.Max(0, bandStart); i <= waves; i++)
            {
                // The reach is rolled again for each place, so the far edge of the band is ragged.
                // With bandStart at 2, a roll of 1 lets in place 3, but place 4 needs a roll of 2.
                var isInBand = i <= bandStart + Rng.Range(boss9SpiderbotSpitHoleRandom);
                if (isInBand && Rng.Value <= boss9SpiderbotSpitHoleNotSpawnChance) SpitAt(mouth, firstBearing - i * 180f / waves);
            }

            // Sets the bearing for the next wave by the parity of the count just used. 6 waves
            // start at -90, -90, -80, -90, -80, -90, and 5 waves at -90, -80, -90, -80, -90.
            firstBearing = waveCount % 2 == 0 ? EvenWaveBearing : OddWaveBearing;
            yield return Wait.Seconds(boss9SpiderbotSpitBetweenWaveDelay);
        }
    }

    /// <summary>One spit, turned by the bearing of its place on the arc, like the shots of a ring.</summary>
    void SpitAt(Vector2 mouth, float bearing)
    {
        var way = Ring.Direction(bearing);
        var from = mouth + way * boss9SpiderbotSpitStartRadius;
        var shot = ShootThroughWalls(
            from, way, boss9SpiderbotSpitBulletSpeed, boss9SpiderbotSpitBulletDamage, boss9SpiderbotSpitBulletLifetime);
        shot.TurnedTo(bearing).SetBulletEffect(boss9SpitBulletFX, boss9SpitBulletDestroyFX);
    }
}
