/*
 * Builds the template of a flying boss with three phases: carrots, boulders and a wide shot that
 * swells. The static fields hold its sounds, shots and effects. Template passes the body to
 * BossFoe.Of with a set-up callback, which fills in the foe, ties event names to sounds and
 * returns the settings from Rules. C# runs static initialisers from top to bottom, so a clip or
 * effect has to stand above the field whose initialiser reads it. Rest sets both the pauses and
 * the speed of the bobbing.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The second boss: the laboratory's hare, grown far too clever, in a flying flowerpot.</summary>
public static partial class Harebrain
{
    /// <summary>It bobs exactly once in each rest, and so comes back to the height it had.</summary>
    const float Rest = 1.5f;

    /// <summary>The pollen's diameter at scale 1, and the scale that it swells to.</summary>
    const float PollenSize = 1.55f, PollenScale = 4.4f;

    static readonly Clip Idea = Clip.Synth("harebrain-idea",
        "bell E6,B6 .3 step .08; square 900>1300 .06 times 4 step .09 at .15 low 2400 gain .25");
    static readonly Clip Launch = Clip.Synth("harebrain-carrot", "sine 180>520 .1; noise 700>2600 .5 attack .05 gain .5");
    static readonly Clip Rumble = Clip.Synth("harebrain-rumble",
        "noise 90>260 1.1 attack .5 hold .4 tremolo 15 .7; sine 48 1.1 hold .7 gain .6");
    static readonly Clip Clap = Clip.Synth("harebrain-clap",
        "noise 1900>900 .12 echo .09 .3; noise 140 1 at .05 hold .7 tremolo 11 .8 gain .6");
    /// <summary>
    /// Has to stay above Gathering, whose initialiser reads it. The longer of its two layers lasts
    /// 1.15 seconds against the effect's 1, so the sound trails off slightly after the particles.
    /// </summary>
    static readonly Clip Gather = Clip.Synth("harebrain-gather",
        "sine 200>1100 1.15 attack .8 hold .25 vibrato 13 1; noise 600>3000 1.1 attack .9 gain .25");
    static readonly Clip Release = Clip.Synth("harebrain-pollen",
        "sine 620>90 .7 vibrato 9 2 drive 2; noise 2400>400 .5 gain .5");

    static readonly Template Shot = Shots.Of(
        "HarebrainShot", Picture("carrot"), new(1.05f), shot => shot.isEnemyBulletHaveSprite = false);

    static readonly Template Exhaust = Effect.Of(
        "CarrotExhaust",
        new ParticleStyle(Puff) { Rate = 26, Life = 0.45f, Size = 0.9f, Growth = 0.2f, Angle = (0, 360), Color = Dust });

    static readonly Template CarrotBurst = FoeEffects.Splat("CarrotBurst", Fire, 0.7f)
        .WithSound(Clip.Synth("carrot-crunch", "noise 2200>600 .07 times 3 step .05; sine 200>70 .15", Loudness.Quiet));

    static readonly Template Gathering = Effect.Of(
        "PollenGathering",
        FoeEffects.Inrush(radius: 7, speed: 20, rate: 50) with { Duration = 1, Size = 1.6f },
        new ParticleStyle(Particles.Ring)
        { Rate = 4, Duration = 1, Life = 0.4f, Size = 10, Growth = 0.15f, Color = Hurt, FadeIn = 0.5f })
        .WithSound(Gather);

    /// <summary>
    /// Drawn a quarter wider than PollenSize: about 1.94 across at scale 1 and about 8.5 at
    /// PollenScale. Rules starts the shot at Vector2.One and caps its growth at that same
    /// PollenScale, so a change to either constant alters the size that the player sees.
    /// </summary>
    static readonly Template Pollen = Effect.Of(
        "Pollen", FoeEffects.Steady(Picture("pollen"), PollenSize * 1.25f) with { Spin = -260, Order = Depth.EnemyShots });

    static readonly Physique Physique = new(Motions.Rig, new(6.6f, 8.6f)) { Flies = true };

    public static Template Template { get; } = BossFoe.Of("boss2", Physique, hp: 155_000, Color.Hex(0xe07a4c), foe =>
    {
        (foe.isRanged, foe.hpBarHeight, foe.cameraHelperRadius) = (true, 12.6f, 13);
        (foe.bullet, foe.shootFX) = (Shot, Shots.EnemyMuzzle);
        // Each name has to match an event in the motions letter for letter. Gather is missing from
        // the list because it plays as part of the Gathering effect.
        foe.On("idea", Idea).On("carrot", Launch).On("rumble", Rumble, shake: 0.2f).On("clap", Clap, shake: 0.4f)
            .On("pollen", Release, shake: 0.4f);
        return Rules(foe);
    });

    static Sprite Picture(string name) => Art.Sprite($"bosses/harebrain-shots/{name}");

    /// <summary>
    /// One full turn of the bob, Tau, is spread over Rest plus one time step, which gives a little
    /// under 4.19 radians a second. Both delays use Rest as well, so change the constant and not a
    /// single delay, or the hare ends a rest at another height. The beets' places are worked out
    /// from the room: the same inset from the left and right walls, and one radius above the floor,
    /// so that they rest on it.
    /// </summary>
    static Boss2 Rules(enemy foe) => new()
    {
        phases = new(Boss2.Carrot, Boss2.Boulders, Boss2.WideShot),
        firstTimeIdleDelay = Rest,
        boss2TimeDelayBetweenPhases = Rest,
        boss2VerticalSpeed = MathF.Tau / (Rest + Time.Step),
        boss2Amplitude = 2.2f,
        boss2CarrotSpeed = 13,
        boss2CarrotRotationSpeed = 105,
        boss2CarrotLifetime = 3.1f,
        boss2CarrotDamage = 45,
        boss2CarrotSize = new(1.15f),
        boss2CarrotFX = Exhaust,
        boss2CarrotDestroyFX = CarrotBurst,
        boss2WideBulletSpeed = 15,
        boss2WideBulletGrowRate = 1,
        boss2WideBulletMaxSize = PollenScale,
        boss2WideLifetime = 4,
        boss2WideDamage = 110,
        boss2WideSize = Vector2.One,
        boss2WideFX = Pollen,
        boss2WideDestroyFX = Shots.EnemyImpact,
        boss2WideAppearFX = Gathering,
        boss2WideFXPosition = foe.shootFXPosition,
        boss2Boulder = Beet,
        boss2Boulder1Position = ArenaPin.On(foe, "Left beet", room => new(room.Min.X + BeetInset, room.Min.Y + BeetRadius)),
        boss2Boulder2Position = ArenaPin.On(foe, "Right beet", room => new(room.Max.X - BeetInset, room.Min.Y + BeetRadius)),
        boss2BoulderDamage = 80,
        boss2BoulderAppearFX = BeetWarning,
        boss2BoulderFX = FoeEffects.ShotGlow,
    };
}
