/*
 * Assembles the snail boss: its body and rig, its sounds and smoke, and the Boss6 rules that run
 * its three phases. Template hands the Physique to BossFoe.Of with a setup that fills in the foe's
 * fields, ties the events of Motions to clips and effects, and returns the Rules. Rules draws its
 * shots and blasts from Arsenal, and shares its lengths, times and reaches with Arsenal and
 * Motions through the constants at the top.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The sixth boss: a garden snail who moved into a boiler, and keeps the docking beacon that stood on it.</summary>
public static partial class Beaconback
{
    /// <summary>
    /// BeamLength serves both as the beams' collider length and as the reach of the ray that cuts
    /// their picture at a wall, so that sight and harm agree on the longest beam.
    /// </summary>
    const float BeamLength = 40, BeamWarning = 1.5f, BeamBurn = 3.7f;
    const float MineReach = 6.6f, BuoyReach = 6;

    static readonly Clip Foghorn = Clip.Synth("beaconback-foghorn", "saw 82+123 1.1 attack .1 hold .7 low 700 vibrato 5 .2");
    static readonly Clip Strain =
        Clip.Synth("beaconback-strain", "noise 300>1800 .8 attack .7 ring 4; tri 90>200 .8 attack .5 tremolo 14 .6");
    static readonly Clip Heave = Clip.Synth("beaconback-heave", "sine 90>360 .25 drive 2; bell A4 .9 at .1 fm 1.4 2 gain .6");
    static readonly Clip Thump =
        Clip.Synth("beaconback-mortar", "sine 210>60 .18 drive 2; noise 900>300 .14 gain .6; sine 1500>800 .6 at .15 gain .12");

    static readonly Template Steam = Effect.Of("BeaconbackSteam", Smoke(Dust, 8, 2) with { Direction = 90, Spread = 120 });

    static readonly Template MortarSmoke = Effect.Of(
        "MortarSmoke",
        Smoke(Dust, 5, 1.7f) with { Offset = new(-4, 4), Direction = 125, Spread = 60 },
        Smoke(Dust, 5, 1.7f) with { Offset = new(2.8f, 4.2f), Direction = 65, Spread = 60 });

    /// <summary>
    /// Must stand above Template, whose initializer passes it on: static fields are set in the
    /// order of the text, and below it would still be null.
    /// </summary>
    static readonly Physique Physique = new(Motions.Rig, new(10, 12));

    public static Template Template { get; } = BossFoe.Of("boss6", Physique, hp: 110_000, Color.Hex(0xd9743c), foe =>
    {
        (foe.isRanged, foe.hpBarHeight, foe.cameraHelperRadius, foe.fly2StartMoveTime) = (true, 16.6f, 22, 1.2f);
        foe.On("horn", Foghorn).On("strain", Strain).On("heave", Heave, Steam, "fx", 0.3f)
            .On("thump", Thump, MortarSmoke, "fx", 0.2f);
        return Rules();
    });

    static Sprite Picture(string name) => Art.Sprite($"bosses/beaconback-shots/{name}");

    /// <summary>
    /// Makes new rules at each call. Four beams and the wheel's start angle of 45 degrees give the
    /// X. The outer throws lean 23 degrees to either side of straight up, and their greater power
    /// makes up for it: 31.5 times the sine of 67 degrees is about 29, the power of the middle one,
    /// so the upward parts match.
    /// </summary>
    static Boss6 Rules() => new()
    {
        phases = new(Boss6.Lasers, Boss6.WaveBomb, Boss6.Bombs),
        boss6IdleBetweenPhases = 1.5f,
        boss6LaserSaw = Arsenal.Wheel,
        boss6BeamsNumber = 4,
        boss6BeamsDamage = 50,
        boss6BeamsRadiusOffset = 1.2f,
        boss6BeamsColliderLength = BeamLength,
        boss6BeamsLaserRotationSpeed = 0.28f,
        boss6BeamsDamageDelay = BeamWarning,
        boss6BeamsDamageDuration = BeamBurn,
        boss6BeamsPeriodicDamage = 25,
        boss6BeamsAttacksPerSecond = 2,
        boss6BeamFX = Beams.Mouth,
        boss6LaserSawFX = Arsenal.Kindling,
        boss6BeamImpactFX = Beams.Scorch,
        boss6Bomb = Arsenal.Shell,
        boss6BombWaveBombFX = Arsenal.Buoy,
        boss6WaveBombDamage = 70,
        boss6WaveBombPower = 21,
        boss6WaveBombVector = Vector2.UnitY,
        boss6WaveBombDetonateTime = 0.8f,
        boss6WaveBombDetonateFX = Arsenal.BuoyFuse,
        boss6WaveBombExplodeFX = Arsenal.BuoyBlast,
        boss6WaveBombRadius = BuoyReach,
        boss6BombWave = Arsenal.Wave,
        boss6WaveSpeed = 19,
        boss6WaveDamage = 50,
        boss6WaveFX = Arsenal.Breaker,
        boss6BombFX = Arsenal.Mine,
        boss6BombDamage = 55,
        boss6BombDetonateTime = 1,
        boss6BombDetonateFX = Arsenal.MineFuse,
        boss6BombExplodeFX = Arsenal.MineBlast,
        boss6BombRadius = MineReach,

        // They come down in the left, the middle and the right third of its arena.
        boss6BombThrows = [(31.5f, Maths.Direction(113)), (29, Vector2.UnitY), (31.5f, Maths.Direction(67))],
    };
}
