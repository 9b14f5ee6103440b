/*
 * Builds the template for a flying eye that fires four beams from nozzles around its centre. The
 * attack is drawn in three motions: attack for the warning, attackcycle as a short piece for the
 * burn, and attackend to close. WarningTime and BurnTime tie the drawing to the numbers given to
 * the Lasereye behaviour, and Centre and NozzleReach place the beams. The callback passed to
 * Foe.Of sets the shared enemy fields and returns that behaviour.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>A surveyor's eye, bloodshot from overwork, that measures the room with four lasers.</summary>
public static class LasereyeFoe
{
    /// <summary>
    /// The two times add up to the 2 seconds of lasereyeAttackDuration, and WarningTime is also the
    /// length of the attack motion, so a longer warning stretches both. NozzleReach is the distance
    /// from Centre to a beam's start.
    /// </summary>
    const float WarningTime = 0.9f, BurnTime = 1.1f, NozzleReach = 1.85f;

    static readonly Vector2 Centre = new(0, 1.8f);

    /// <summary>
    /// Poses are matched where one motion hands over to the next: attack ends with the lid at 0.8
    /// by 0.4, the iris at -5, 2 and the pupil at 0.35, and attackcycle holds those values from
    /// time 0, so change them in both. Attackend shrinks the nozzles to 0.88, the size that idle
    /// and run hold. In idle the lid is shut from 0.5 to 0.62, which hides the iris jumping from
    /// one side to the other.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/lasereye",
        new Motion("idle", 1.2f).Bob("body", 4).Grow("nozzles", (0, 0.88f)).Sway("ring", 12).Show("shut", 0.5f, 0.62f)
            .Move("iris", (0.2f, 6, -4), (0.5f, 6, -4), (0.62f, -10, -2), (1, -10, -2), (1.2f, 0, 0)),
        new Motion("run", 1.2f).Bob("body", 4).Grow("nozzles", (0, 0.88f)).Spin("nozzles", -0.5f).Spin("ring", 0.5f)
            .Move("iris", (0, 8, -4)),
        new Motion("attack", WarningTime).Charge(WarningTime)
            .Grow("nozzles", (0, 0.88f), (0.25f, 1, Ease.Overshoot)).Turn("ring", (WarningTime, 540, Ease.In))
            .Scale("lid", (0.3f, 0.8f, 0.4f)).Move("iris", (0.2f, -5, 2)).Scale("pupil", (0.7f, 0.35f, 1))
            .Tremble("iris", 2, 0.4f),
        new Motion("attackcycle", 0.25f).Show("charge").Pulse("charge", 0.12f, 2).Spin("ring", 0.5f).Pulse("nozzles", 0.025f, 3)
            .Scale("lid", (0, 0.8f, 0.4f)).Move("iris", (0, -5, 2)).Scale("pupil", (0, 0.35f, 1)).Tremble("iris", 2),
        new Motion("attackend", 0.2f).Show("shut").Grow("nozzles", (0.2f, 0.88f)).Squash("body", (0.1f, 0.1f), (0.2f, 0)));

    static readonly Template Laser = Beams.Of(
        "EyeBeam",
        width: 1,
        Clip.Synth("lasereye-beam", "saw 110+221 .9 hold .6 tremolo 30 .5 low 1500; noise 3000>900 .12", Loudness.Quiet));

    /// <summary>
    /// Emission stops after 0.65 seconds and a particle lives 0.25, so the last one dies at 0.9,
    /// just as WarningTime ends. Change these numbers along with it.
    /// </summary>
    static readonly Template Gather = Effect.Of(
        "LasereyeGather", FoeEffects.Inrush(radius: 4, speed: 11, rate: 30, life: 0.25f) with { Duration = 0.65f });

    static readonly Template Wreck = FoeEffects.Wreck("LasereyeWreck", Color.Hex(0x3fc4b0));
    static readonly Clip Focus = Clip.Synth("lasereye-focus", "sine 300>1300 .85 attack .7 tremolo 18 .5", Loudness.Quiet);
    static readonly Clip Crack = Clip.Synth(
        "lasereye-death", "bell 2100,1560,2480 .1 step .04 fm 3.1 2 gain .5; noise 2500>250 .3; sine 800>70 .35");

    public static Template Template { get; } = Foe.Of("lasereye", new Physique(Rig, new(3.3f, 3.5f)) { Flies = true }, foe =>
    {
        (foe.maxHp, foe.isRanged, foe.coinsFallNumber, foe.fly2StartMoveTime) = (2400, true, 3, 0.5f);
        (foe.attackSFX, foe.deathFX, foe.deathSFX) = (Focus, Wreck, Crack);
        // The beams start on a cross around Centre: left at -1.85, 1.8, top at 0, 3.65, right at
        // 1.85, 1.8 and bottom at 0, -0.05, just below the origin. Moving Centre moves the four
        // together.
        return new Lasereye
        {
            lasereyeSpeed = 7,
            lasereyeMoveDurationRandom = (0.8f, 1.9f),
            lasereyeAttackDuration = WarningTime + BurnTime,
            lasereyeBeamDamageDelay = BurnTime,
            lasereyeIdleDuration = 0.7f,
            beam = Laser,
            lasereyeBeamLength = 140,
            lasereyeLeftBeamOffset = Centre - NozzleReach * Vector2.UnitX,
            lasereyeTopBeamOffset = Centre + NozzleReach * Vector2.UnitY,
            lasereyeRightBeamOffset = Centre + NozzleReach * Vector2.UnitX,
            lasereyeBotBeamOffset = Centre - NozzleReach * Vector2.UnitY,
            lasereyeDamage = 60,
            lasereyePeriodicDamage = 20,
            lasereyeAttacksPerSecond = 3,
            lasereyeFX = Beams.Mouth,
            lasereyeStartFX = Gather,
            lasereyeStartFXPosition = foe.OnBone("fx"),
            lasereyeBeamImpactFX = Beams.Scorch,
        };
    });
}
