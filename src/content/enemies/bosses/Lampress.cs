/*
 * Assembles the fifth boss, who flies, fires rings of shots in volleys of three, throws a wide
 * glare and sends out moths that bounce. Template's set-up callback fills in the foe, attaches her
 * glitter and the Gestures component, and returns the settings. Gestures and the foe have to share
 * one Boss5 object, because the gestures read its count of remaining rings. Shots and moths both
 * carry Shove, a hitbox that throws whoever it hits. Static initialisers run from top to bottom,
 * so Light and Shove stand above the templates built from them.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>
/// The fifth boss: the greenhouse's grow lamp, who believes that she is the sun, and her court of clockwork moths.
/// </summary>
public static partial class Lampress
{
    const float ShoveForce = 27;

    /// <summary>
    /// More than half her arena's height. She then always sees the floor or the ceiling too, and so is never sent straight
    /// back into the right-hand wall.
    /// </summary>
    const float WallSense = 17;

    static readonly Color Light = Color.Hex(0xffee9a);

    static readonly Clip Hum = Clip.Synth("lampress-hum", "saw 110>330 .45 attack .35 low 1500 tremolo 50 .5", Loudness.Quiet);
    static readonly Clip Flare =
        Clip.Synth("lampress-flare", "bell E5+B5+E6 .45 echo .09 .25; noise 4200>900 .14 gain .5; sine 220>80 .15");
    static readonly Clip Swoop =
        Clip.Synth("lampress-swoop", "noise 400>2400 .45 attack .1; tri 330>880 .35 vibrato 9 1 gain .4");
    static readonly Clip Bump = Clip.Synth("lampress-bump", "sine 140>50 .2 drive 2; bell G6,D7,B6 .25 step .05 gain .4");

    static readonly Template Dazzle = Effect.Of("LampressDazzle", Flash(Light, 20), Shockwave(Hurt, 13));
    static readonly Template Jolt =
        Effect.Of("LampressJolt", Sparks(Light, 14, 46) with { Radius = 3 }, Debris(Star, Light, 6, 26));

    /// <summary>
    /// One layer behind the enemies, so the sparkle falls from behind her skirt and doesn't cover
    /// her.
    /// </summary>
    static readonly Template Glitter = Effect.Of(
        "LampressGlitter",
        Motes(Star, Light, new(6, 1), 14) with { Direction = -90, Size = (0.4f, 0.9f), Order = Depth.Enemies - 1 });

    static readonly Template Shove = Hitboxes.Throwing("Shove", ShoveForce);
    /// <summary>
    /// The variant adds the push and no picture; Sun gives each ring a look of its own. The bullet
    /// sits on a child, and the set-up relies on finding one there.
    /// </summary>
    static readonly Template Shot =
        BossShot.Bare.Variant("LampressShot", shot => shot.InChildren<bullet>()!.pushingTemplate = Shove);
    static readonly Template GlareBurst = Effect.Of("GlareBurst", Shockwave(Hurt, 10), Sparks(Light, 10, 34));

    static readonly Template MothWreck = FoeEffects.Wreck("MothWreck", Hurt, 0.6f)
        .WithSound(Clip.Synth("moth-zap", "saw 1400>200 .16 tremolo 60 .8; noise 3000>900 .1 gain .5", Loudness.Quiet));

    /// <summary>
    /// A moth is a bouncing shot with a skeleton in place of a still picture. The elastic material
    /// lets it keep its speed when it bounces, and Shove is used as its area damage, so its hit
    /// throws the hero as well.
    /// </summary>
    static readonly Template Moth = BossShot.Bouncer("Moth", 1, PhysicsMaterial.Elastic).Variant("Moth", moth =>
    {
        moth.InChildren<bounceBullet>()!.aoeDamage = Shove;
        moth.Add(new Skeleton(Motions.Moth, "flutter") { Order = Depth.EnemyShots });
    });

    static readonly Physique Physique = new(Motions.Rig, new(6.4f, 11.4f)) { Flies = true };

    public static Template Template { get; } = BossFoe.Of("boss5", Physique, hp: 135_000, Light, foe =>
    {
        (foe.isRanged, foe.hpBarHeight, foe.bullet, foe.bulletLifetime) = (true, 13.4f, Shot, 6);
        (foe.attackSFX, foe.shootFX, foe.cameraHelperRadius) = (Flare, Dazzle, 17);
        foe.On("hum", Hum).On("swoop", Swoop).On("bump", Bump, Jolt, "target", 0.3f);
        // Spawned once for each foe and parented to the bone, so the glitter follows the fringe
        // through every motion.
        Glitter.SpawnUnder(foe.OnBone("fringe"));

        // Kept in a variable because both uses need the same object. A second call to Rules would
        // leave Gestures watching a count that the fight doesn't change.
        var rules = Rules();
        foe.Object.Add(new Gestures(foe, rules));
        return rules;
    });

    static Sprite Picture(string name) => Art.Sprite($"bosses/lampress-shots/{name}");

    /// <summary>
    /// Picture, number, starting angle, speed and spin differ between rings, while damage, size and
    /// impact are the same for all three. The picture's name also goes into the look's name, which
    /// keeps the looks apart.
    /// </summary>
    static ShotRing Sun(string picture, float count, float angle, float speed, float spin) =>
        new(count, angle, speed, Damage: 52, BossShot.Look($"Lampress {picture}", Picture(picture), 2.8f, spin),
            Shots.EnemyImpact);

    /// <summary>
    /// The order of the suns is the order of a volley. The first two have 16 shots, 22.5 degrees
    /// apart; the second starts at 11.25, half a gap, and so fills the spaces that the first
    /// leaves. The last has 12 shots, 30 degrees apart, and is the slowest, with the widest gaps to
    /// slip through. Another number of shots in the second ring needs another angle: 180 divided by
    /// that number. The glare starts at scale 1 and stops growing at 4.
    /// </summary>
    static Boss5 Rules() => new()
    {
        boss5Power = 30,
        boss5CheckWallRadius = WallSense,
        boss5AttackCooldown = 1.7f,
        boss5Suns = [Sun("sun", 16, 0, 15, 200), Sun("glint", 16, 11.25f, 14, -300), Sun("bulb", 12, 0, 12, 0)],
        boss5WideBulletSpeed = 19,
        boss5WideDamage = 100,
        boss5WideLifetime = 4,
        boss5WideSize = Vector2.One,
        boss5WideBulletGrowRate = 1,
        boss5WideBulletMaxSize = 4,
        boss5WideFX = BossShot.Look("Glare", Picture("glare"), BossShot.Size * 1.6f),
        boss5WideDestroyFX = GlareBurst,
        boss5Minion = Moth,
        boss5RoboMinionsNumber = 4,
        boss5RoboMinionsSpeed = 9,
        boss5RoboMinionsDamage = 70,
        boss5RoboMinionsScale = 1.1f,
        boss5RoboMinionsFX = MothWreck,
    };
}
