/*
 * Assembles the first boss, which runs, charges, gets stunned and rains mortar shells. Template
 * scales the foe's root by RootScale, so sizes, offsets and speeds that inherit this scale are
 * divided by it first and come out as the plain number written beside the division. Shells use the
 * same trick with ShellScale. The set-up callback fits the hitbox, the shells and the event
 * handlers to the foe, then returns the settings from Rules, which name the motions to play.
 * Static initialisers run from top to bottom, so effects stand below the clips they use.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The first boss: a freight tug with tusks, a mortar on its back and a meadow for a mane.</summary>
public static partial class Haulhog
{
    /// <summary>Its stop ray and its charge hitbox grow only with the root's scale, and both must reach its snout.</summary>
    const float RootScale = 1.6f;

    /// <summary>The spacing of the rain. A shell is drawn much smaller, which leaves room to stand between two.</summary>
    const float ShellScale = 5.5f;

    static readonly Clip Roar = Clip.Synth("haulhog-roar",
        "saw 90>170>70 .9 attack .08 hold .45 vibrato 26 2 drive 3 low 1500; noise 500>1100>300 .9 hold .4 tremolo 26 .7 gain .6",
        Loudness.Loud);

    static readonly Clip Rev = Clip.Synth("haulhog-rev", "saw 50>210 1.1 attack .5 hold .45 tremolo 22 .7 drive 2 low 500>1800");
    static readonly Clip Snort = Clip.Synth("haulhog-snort", "noise 1500>500 .2 tremolo 45 .7", Loudness.Quiet);
    static readonly Clip Step = Clip.Synth("haulhog-step", "sine 110>48 .11; noise 500>200 .05 gain .4", Loudness.Quiet);
    static readonly Clip Crash = Clip.Synth("haulhog-crash",
        "sine 120>34 .5 drive 2; noise 1400>150 .4; bell 170 .9 fm 2.7 4 gain .6", Loudness.Loud);
    static readonly Clip Dizzy = Clip.Synth("haulhog-dizzy", "sine E6,C6,G6,D6 .16 step .16 vibrato 14 1", Loudness.Quiet);
    static readonly Clip Thump = Clip.Synth("haulhog-mortar",
        "sine 210>60 .22 drive 2; noise 900>300 .1 gain .5; sine 700>1500 .3 at .05 gain .12");
    /// <summary>
    /// Has to stay above ShellBurst, whose initialiser reads it.
    /// </summary>
    static readonly Clip Burst = Clip.Synth("haulhog-shell", "noise 800>140 .22 drive 2; sine 130>50 .16", Loudness.Quiet);

    static readonly Template Steam = Effect.Of(
        "HaulhogSteam", Smoke(Color.White, 5, 1.3f) with { Direction = -15, Spread = 40, Speed = (8, 18) });
    static readonly Template Hoofbeat = Effect.Of(
        "HaulhogDust", Smoke(Dust, 3, 1.2f) with { Area = new(6, 0), Direction = 150, Spread = 50 });

    static readonly Template Impact = Effect.Of(
        "HaulhogImpact", Shockwave(Color.White, 13), Smoke(Dust, 8, 2.2f), Sparks(Gold, 16, 46),
        Debris(FoeEffects.Bolt, Color.White, 6, 30));

    /// <summary>
    /// Hangs on the wall check, which sits under the scaled root. 4.6 / 1.6 is 2.875, and the
    /// root's scale brings it back to 4.6.
    /// </summary>
    static readonly Template BowWave = Effect.Of(
        "HaulhogBowWave",
        FoeEffects.Steady(Picture("bow-wave"), 4.6f / RootScale),
        Sparks(Hurt, 0, 22) with { Rate = 50, Direction = 160, Spread = 50, Area = new(0, 2) });

    static readonly Template Stars = new("HaulhogStars", root =>
    {
        // The ring turns inside a flattened parent, and so is seen from the side.
        root.Scale = new(1, 0.5f);
        // The picture sits on a child so that the turning happens inside the squash. Were both on
        // one object, the flattened oval itself would tumble round.
        root.AddChild("Ring").Add(new SpriteView(Picture("stars")) { Order = Depth.Effects }).Object.Add(new Twirl());
    });

    static readonly Template Muzzle = Effect.Of(
        "HaulhogMuzzle", Flash(Hurt, 5), Smoke(Dust, 4, 1) with { Direction = 90, Spread = 80 });
    /// <summary>
    /// Has no picture, because ShellLook is attached as the bullet's effect. Dividing by ShellScale
    /// gives a box of about 0.27 by 0.2, which boss1BulletSize multiplies back to 1.5 by 1.1.
    /// </summary>
    static readonly Template Shell = Shots.Of("HaulhogShell", null, new Vector2(1.5f, 1.1f) / ShellScale);

    static readonly Template ShellLook = new("HaulhogShellLook", look =>
    {
        // Cancels the shell's scale of 5.5, so that the picture keeps its own size while the rules
        // space the rain by the large number.
        look.Scale = new(1 / ShellScale);
        look.Add(new SpriteView(Picture("shell")) { Order = Depth.EnemyShots });
    });

    static readonly Template ShellBurst = Effect.Of(
        "HaulhogShellBurst", Flash(Hurt, 6), Shockwave(Hurt, 3.5f), Smoke(Dust, 4, 1.3f), Sparks(Fire, 7, 26)).WithSound(Burst);

    /// <summary>
    /// The body measures 5.375 by 3.875 here and 8.6 by 6.2 once the root is scaled. RigScale
    /// shrinks the skeleton by the same factor, so the drawing isn't enlarged along with the
    /// hitboxes.
    /// </summary>
    static readonly Physique Physique =
        new(Motions.Rig, new Vector2(8.6f, 6.2f) / RootScale) { RigScale = 1 / RootScale, HurtsOnContact = true };

    public static Template Template { get; } = BossFoe.Of("boss1", Physique, hp: 145_000, Color.Hex(0xf5b03a), foe =>
    {
        foe.Object.Scale = new(RootScale);
        // In world units this is 4.2 ahead and 2.6 up, just inside the half width of 4.3. The bow
        // wave is placed here too, so moving the point moves both.
        foe.wallCheck.LocalPosition = new Vector2(4.2f, 2.6f) / RootScale;

        // Low enough to pass under the platforms.
        (foe.Bulk().Size, foe.Bulk().Offset) = (new(Physique.Size.X, 2), new(0, 1 - Physique.Size.Y / 2));
        (foe.isMelee, foe.hpBarHeight, foe.cameraHelperRadius, foe.fly2StartMoveTime) = (true, 10, 9, 0.3f);
        (foe.bullet, foe.bulletFX, foe.bulletDestroyFX) = (Shell, ShellLook, ShellBurst);
        (foe.attackSFX, foe.shootFX) = (Thump, Muzzle);
        // The names on the left are the events in the motions, and "nose" is the bone where the
        // effect appears. "stamp" and "step" share a sound and dust, but the stamp also shakes the
        // camera. "attack" isn't listed: the shot's sound and flash are set through attackSFX and
        // shootFX above.
        foe.On("roar", Roar, Steam, "nose", shake: 0.35f).On("stamp", Step, Hoofbeat, shake: 0.6f).On("step", Step, Hoofbeat)
            .On("rev", Rev).On("snort", Snort, Steam, "nose").On("crash", Crash, Impact, "nose", shake: 1).On("dizzy", Dizzy);
        return Rules(foe);
    });

    static Sprite Picture(string name) => Art.Sprite($"bosses/haulhog-shots/{name}");

    /// <summary>
    /// The two speeds are divided by RootScale: 11 becomes 6.875 and 38 becomes 23.75. The radii
    /// and the throwing force are given undivided. The launch interval of 0.42 has to stay equal to
    /// the length of the "shot" motion, and "stun", which lasts 1 second, fits twice into the stun
    /// of 2. boss1AnimDeath names "gloat", while "defeat" is a motion of its own that these
    /// settings don't mention.
    /// </summary>
    static Boss1 Rules(enemy foe) => new()
    {
        boss1AnimIntro = "intro",
        boss1AnimRun = "run",
        boss1AnimChargePrep = "prep",
        boss1AnimCharge = "charge",
        boss1AnimStuck = "stuck",
        boss1AnimStun = "stun",
        boss1AnimAttack = "shot",
        boss1AnimDeath = "gloat",
        boss1MoveSpeed = 11 / RootScale,
        boss1ChargeRadius = 26,
        boss1ChargeSpeed = 38 / RootScale,
        boss1ChargeTime = 1.5f,
        boss1ChargeDamage = 105,
        boss1ChargeFX = BowWave,
        boss1ChargeFXPosition = foe.wallCheck,
        boss1BackThrowForce = 36,
        boss1StunDuration = 2,
        boss1StunFX = Stars,
        boss1StunFXPosition = foe.OnBone("crown"),
        boss1MaxVolley = 1,
        boss1NumberOfBulletsFired = 7,
        boss1WhichBulletToStartFalling = 4,
        boss1NumberOfBulletsFalling = 8,
        boss1BulletsLaunchRateTime = 0.42f,
        boss1BulletRainSpawnTime = 0.26f,
        boss1BulletRainSpeed = 25,
        boss1BulletSize = ShellScale,
        boss1SafeZoneRadius = 8,
        boss1LaunchBulletsDamage = 70,
        boss1BulletDamage = 80,
        boss1DelayBeforeStartFallingBullets = 1.3f,
        bulletLauncher = foe.shootFXPosition,
    };

    sealed class Twirl : Component
    {
        /// <summary>
        /// 300 degrees a second is one turn in 1.2 seconds. Multiplying by the frame's length keeps
        /// that pace at any frame rate.
        /// </summary>
        protected override void OnFrame() => Object.LocalAngle += 300 * Time.Delta;
    }
}
