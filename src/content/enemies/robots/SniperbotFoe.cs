/*
 * Supplies the looks, sounds and numbers of a ranged foe that the Sniperbot component drives. The
 * callback given to Foe.Of puts health, damage, bullet and effects on the foe and returns the
 * behaviour with its times for aiming and its distances for fear. The line of sight and the shot
 * are separate templates: SightLine is handed to the behaviour, while Dart is the bullet of the
 * foe itself.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>A long-legged marksman in a moss cloak: deadly from afar and a coward up close.</summary>
public static class SniperbotFoe
{
    /// <summary>
    /// The rifle rests at -24 in both idle and run, so it does not jerk when he sets off or stops.
    /// In fear the pelvis and both legs are lowered by the same 34 while the legs shrink to 0.56 of
    /// their height, which makes the crouch; these values have to change together or the legs part
    /// from the body.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/sniperbot",
        new Motion("idle", 1.6f).Bob("pelvis", 2).Sway("cloak", 3).Sway("head", 5, 1, 0.3f).Sway("aerial", 10, 2)
            .Turn("rifle", (0, -24)),
        new Motion("run", 0.8f).Stride("legFront", "legBack", degrees: 22, lift: 12).Bob("pelvis", 4, 2, 0.25f)
            .Wave("head", Channel.X, 5, 2).Sway("cloak", 6, 2, 0.4f).Sway("aerial", 14, 2).Turn("rifle", (0, -24)),
        new Motion("aim", 0.5f).Move("head", (0, 6, -7)).Pulse("lens", 0.15f).Turn("legFront", (0, -14)).Turn("legBack", (0, 14)),
        new Motion("shoot", 0.55f).Move("rifle", (0.05f, -26, 0, Ease.Out), (0.45f, 0, 0))
            .Turn("rifle", (0.08f, 12, Ease.Out), (0.5f, 0))
            .Turn("pelvis", (0.07f, 14, Ease.Out), (0.5f, 0)).Turn("cloak", (0.1f, -18), (0.55f, 0))
            .Turn("aerial", (0.1f, -40), (0.3f, 20), (0.55f, 0)),
        new Motion("fear", 0.4f).Move("pelvis", (0, 0, -34)).Scale("legFront", (0, 1.3f, 0.56f)).Move("legFront", (0, 0, -34))
            .Scale("legBack", (0, 1.3f, 0.56f)).Move("legBack", (0, 0, -34)).Move("head", (0, -6, -14)).Turn("head", (0, -20))
            .Turn("rifle", (0, 96)).Move("rifle", (0, 26, -8)).Tremble("pelvis", 2.5f)
            .Show("sweat").Move("sweat", (0.4f, -10, -12)));

    static readonly Template SightLine = new("SightLine", root =>
    {
        // Thin at first: the behaviour's lockedLineWidth of 0.45 is nearly four times this width,
        // so a locked aim is plain to see.
        root.Add(new LineView { Width = 0.12f, Sprite = Band, Color = Hurt, Flicker = 0.2f, Order = Depth.Effects });
        root.Add(new beam { damageType = DamageType.Ranged });
    });

    static readonly Template Glint = Effect.Of(
        "SniperGlint",
        FoeEffects.Menace(3),
        FoeEffects.Steady(Star, 1.3f) with { Spin = 220 });

    /// <summary>
    /// With a speed of 75 and a bulletLifetime of 1.6 s a dart can fly 75 * 1.6 = 120 units, so a
    /// change to either number changes his range.
    /// </summary>
    static readonly Template Dart = Shots.Of("SniperDart", FoeEffects.Picture("dart"), new(1.8f, 0.4f));
    static readonly Template Wreck = FoeEffects.Wreck("SniperbotWreck", Color.Hex(0x3fc4b0));
    static readonly Clip Locked = Clip.Synth("sniperbot-lock", "square 1480 .05 times 2 step .09 low 3500", Loudness.Quiet);
    static readonly Clip Crack =
        Clip.Synth("sniperbot-shot", "noise 4200>500 .2 drive 2 echo .11 .25; saw 1900>160 .16 low 4000 gain .6");
    static readonly Clip Whimper =
        Clip.Synth("sniperbot-death", "square 900>140 .4 vibrato 18 2 low 2000 gain .6; noise 1000>180 .3 drive 2");

    public static Template Template { get; } = Foe.Of("sniperbot", new Physique(Rig, new(2.2f, 4.6f)), foe =>
    {
        (foe.maxHp, foe.damage, foe.isRanged, foe.coinsFallNumber) = (1750, 70, true, 3);
        (foe.randomMinBulletRate, foe.randomMaxBulletRate, foe.bulletLifetime) = (2, 5, 1.6f);
        (foe.bullet, foe.shootFX, foe.attackSFX, foe.deathFX, foe.deathSFX) = (Dart, Shots.EnemyMuzzle, Crack, Wreck, Whimper);
        // The two fear radii differ on purpose of steadiness: fear that starts within 7 and ends
        // beyond 10 does not switch on and off when the hero hovers around one distance. Keep the
        // outer one larger.
        return new Sniperbot
        {
            sniperbotWalkSpeed = 4.5f,
            sniperbotStuckIdleTime = 0.8f,
            sniperbotAttackCooldown = 4.5f,
            sniperbotBulletSpeed = 75,
            sniperbotAimTime = 1.7f,
            sniperbotAimLockTime = 1.1f,
            sniperbotBeamLengthAfterPlayer = 110,
            sniperbotFearRadiusIn = 7,
            sniperbotFearRadiusOut = 10,
            beam = SightLine,
            sniperbotAimFX = Glint,
            lockedLineWidth = 0.45f,
            lockSFX = Locked,
        };
    });
}
