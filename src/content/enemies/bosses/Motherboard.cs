/*
 * Assembles the last boss, who walks the ceiling and has three phases: a laser she carries along,
 * four diagonal beams that sweep at once, and waves of spat shots. Template's set-up callback
 * fills in the foe, joins the motions' events to sounds and returns the settings from Rules. Both
 * laser phases use the one Laser template, which shows its lane for Warning seconds before it does
 * harm. The motions read Warning and SweepTime too, so a change to either moves the beams and the
 * animation together.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The last boss: the ship's mind, with a tree grown through it, walking the ceiling on eight legs.</summary>
public static partial class Motherboard
{
    /// <summary>A laser shows its lane for this long before it burns.</summary>
    const float Warning = 0.75f;

    /// <summary>
    /// The time each diagonal beam takes from its first angle to its last. The motion "multilaser"
    /// adds it to its own length, so she holds the pose until the sweep is over.
    /// </summary>
    const float SweepTime = 2.8f;

    /// <summary>She keeps this far from the walls, which leaves a refuge from her laser at either end.</summary>
    const float LegReach = 9;

    static readonly Clip Step = Clip.Synth("motherboard-step",
        "sine 420>160 .06 fm 2.7 3; noise 2600 .03 gain .4", Loudness.Quiet);
    static readonly Clip Screech = Clip.Synth("motherboard-screech",
        "saw 500>1300>800 .6 attack .08 hold .3 vibrato 31 2 low 2800 fm 1.5 1");
    static readonly Clip Overload = Clip.Synth("motherboard-overload",
        "saw A2+D#3+A3 .9 attack .6 hold .2 tremolo 14 .6 low 400>3000");
    static readonly Clip Aim = Clip.Synth("motherboard-aim", "sine 260>1500 .8 attack .5 hold .25 tremolo 22 .5");
    /// <summary>
    /// Fourteen spits, 0.19 seconds apart: the same number and delay as the waves in Rules. Change
    /// them together, or sound and shots drift apart.
    /// </summary>
    static readonly Clip Venom = Clip.Synth("motherboard-venom",
        "sine 700>220 .09 times 14 step .19; noise 2400>900 .07 times 14 step .19 gain .4");
    static readonly Clip Blaze = Clip.Synth("motherboard-blaze",
        "saw 82+123 1.6 hold 1.1 tremolo 30 .4 low 1500 drive 2; noise 3000>700 .3");

    static readonly Template Gathering = Effect.Of(
        "MotherboardGathering",
        FoeEffects.Inrush(radius: 7, speed: 22, rate: 60, life: 0.28f) with { Duration = 0.9f, Size = 1.7f });

    static readonly Template Scorch = Effect.Of(
        "LaserScorch",
        FoeEffects.Menace(5),
        FoeEffects.Sear(direction: 90),
        new ParticleStyle(Dot) { Rate = 24, Life = 0.6f, Size = 0.8f, Growth = 0.2f, Color = Gold, EndColor = Hurt });

    static readonly Physique Physique = new(Motions.Rig, new(8, 11.6f)) { Flies = true };

    public static Template Template { get; } = BossFoe.Of("boss9", Physique, hp: 150_000, Color.Hex(0xe6e0ff), foe =>
    {
        (foe.isRanged, foe.hpBarHeight, foe.cameraHelperRadius, foe.fly2StartMoveTime) = (true, 12.8f, 13, 1.6f);
        foe.bullet = Shots.Of("MotherboardShot", Art.Sprite("bosses/motherboard-shots/venom"), new(0.8f));
        // Moves the check sideways and keeps its height. At 9 it reaches well past her half width
        // of 4, so she turns before her body comes near the wall.
        foe.wallCheck.LocalPosition = foe.wallCheck.LocalPosition with { X = LegReach };
        // "gather" has no sound of its own here, so null stands in the clip's place and the effect
        // appears at "fx".
        foe.On("step", Step).On("screech", Screech, shake: 0.35f).On("gather", null, Gathering, "fx")
            .On("blaze", Blaze, shake: 0.5f);
        return Rules();
    });

    static Template Laser { get; } = new("MotherboardLaser", root =>
    {
        root.Layer = Layers.Hitbox;
        // The beam ends at solid ground, where Scorch is shown. The delay is the same Warning that
        // the motions add before "blaze".
        var laser = root.Add(new B8FrontBeam { endPointFX = Scorch, layer = Layers.SolidMask, delayTimer = Warning });
        // The look is 15 percent wider than the area that hurts, so a near miss can touch the glow
        // unharmed. Harm is passed as a function because it changes during the beam's life: a
        // plain value would freeze the look in its warning state.
        Beams.Dress(root, B8FrontBeam.HitArea.Y * 1.15f, () => laser.IsHarmful, order: Depth.Enemies - 1);
    });

    /// <summary>
    /// The four beams share time and damage, so they start and stop as one and differ in their
    /// angles.
    /// </summary>
    static Boss9.Sweep Sweep(float from, float to) => new(from, to, SweepTime, Damage: 95, PeriodicDamage: 70, AtkPerSec: 4);

    /// <summary>
    /// With -90 pointing straight down, the inner beams start 0.1 degrees apart and open to -110
    /// and -70, while the outer ones close from -158 and -22 to -140 and -40. That leaves 30
    /// degrees between each outer beam and its inner neighbour, and 40 between the inner two. Check
    /// these gaps after changing an angle, since they are where the hero stands. The carried laser
    /// moves at 15 for 3 seconds. The spit's 14 waves and 0.19 delay are matched by the motion
    /// "attack" and by Venom.
    /// </summary>
    static Boss9 Rules() => new()
    {
        phases = new(Boss9.LaserCheck, Boss9.DiagonalLasers, Boss9.Spit),
        boss9Skill1 = Overload,
        boss9Skill2 = Venom,
        boss9Skill3 = Aim,
        boss9SpiderbotIdleMoveSpeed = 11,
        boss9SpiderbotIdleTimeRandom = (0.3f, 0.6f),
        boss9SpiderbotMoveTimeRandom = (0.7f, 1.3f),
        boss9SpiderbotRandomFlipChance = 0.4f,

        boss9SpiderbotLaser = Laser,
        boss9SpiderbotLaserCheckWallLength = 40,
        boss9SpiderbotLaserMoveToCenterTime = 1.8f,
        boss9SpiderbotLaserMoveTime = 3,
        boss9SpiderbotLaserMoveSpeed = 15,
        boss9SpiderbotLaserDamage = 110,
        boss9SpiderbotLaserPeriodicDamage = 70,
        boss9SpiderbotLaserAtkPerSec = 4,
        boss9SpiderbotIdleAfterLaser = 1.5f,

        // The inner pair opens and the outer pair closes, and they stop with room to stand between them.
        boss9SpiderbotDiagonalLaser = Laser,
        boss9SpiderbotBeams = [Sweep(-22, -40), Sweep(-90, -110), Sweep(-90.1f, -70), Sweep(-158, -140)],
        boss9SpiderbotIdleAfterDiagonalLaser = 1.4f,

        boss9SpiderbotSpitWaves = 14,
        boss9SpiderbotSpitHoleStart = 0,
        boss9SpiderbotSpitHoleRandom = (2, 4.5f),
        boss9SpiderbotSpitHoleNotSpawnChance = 0.65f,
        boss9SpiderbotSpitStartRadius = 1.5f,
        boss9SpiderbotSpitBetweenWaveDelay = 0.19f,
        boss9SpiderbotSpitBulletSpeed = 14,
        boss9SpiderbotSpitBulletDamage = 80,
        boss9SpiderbotSpitBulletLifetime = 3.2f,
        boss9SpitBulletFX = FoeEffects.ShotGlow,
        boss9SpitBulletDestroyFX = Shots.EnemyImpact,
        boss9SpiderbotIdleAfterSpit = 1.8f,
    };
}
