/*
 * Builds the template for a toadstool that rests buried, comes up and lobs a spore that bursts.
 * Its rig carries the whole cycle: idlebot underground, show, idle, attack and hide, with poses
 * that meet where one motion follows another. Spore takes Burst as its explosion, and the callback
 * passed to Foe.Of puts the spore, vent effect and sounds into the shared enemy fields before
 * returning the Mushroom behaviour with its range and zones.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>A sulky toadstool that lobs spores from the vent in its cap.</summary>
public static class MushroomFoe
{
    /// <summary>
    /// Buried is the cap's height offset while underground. Spit is the moment of the attack event,
    /// between the deepest crouch at 0.48 and the full stretch at 0.58, so the spore leaves while
    /// the stalk springs up.
    /// </summary>
    const float Buried = -72, Spit = 0.55f;

    static readonly Color Cap = Color.Hex(0xf0507e);

    /// <summary>
    /// The buried pose is a stalk of 0.6 by 0, the cap at Buried and its scale at 0.62. Idlebot
    /// holds it, show starts from it and hide ends in it, so change it in all three or the cap will
    /// jump between motions. Rig.RootBone in the death motion is read from the type, since the
    /// field of the same name is still null while this initialiser runs.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/mushroom",
        new Motion("idle", 1.4f).Breathe("stalk", 0.03f).Bob("cap", 3, 1, 0.45f).Sway("cap", 3)
            .Sway("armFront", 9).Sway("armBack", -9),
        new Motion("idlebot", 2).Scale("stalk", (0, 0.6f, 0)).Move("cap", (0, 0, Buried)).Grow("cap", (0, 0.62f))
            .Breathe("cap", 0.03f),
        new Motion("show", 0.45f)
            .Scale("stalk", (0, 0.6f, 0), (0.2f, 0.85f, 1.25f, Ease.Out), (0.45f, 1, 1))
            .Move("cap", (0, 0, Buried), (0.2f, 0, 24, Ease.Out), (0.45f, 0, 0))
            .Grow("cap", (0, 0.62f), (0.35f, 1, Ease.Overshoot)),
        new Motion("hide", 0.5f)
            .Scale("stalk", (0.12f, 0.95f, 1.1f), (0.3f, 0.6f, 0, Ease.In))
            .Move("cap", (0.12f, 0, 9), (0.3f, 0, Buried, Ease.In))
            .Grow("cap", (0.12f, 1), (0.4f, 0.62f)),
        new Motion("attack", 1.1f)
            .Squash("stalk", (0.48f, 0.25f), (0.58f, -0.2f, Ease.Out), (0.85f, 0))
            .Move("cap", (0.48f, 0, -18), (0.58f, 0, 18, Ease.Out), (0.85f, 0, 0))
            .Squash("cap", (0.48f, 0.18f), (0.58f, -0.22f, Ease.Out), (0.75f, 0.08f), (0.95f, 0))
            .Turn("armFront", (0.48f, 25), (0.6f, -60), (1, 0)).Turn("armBack", (0.48f, -25), (0.6f, 60), (1, 0))
            .Tremble("cap", 2.5f, 0.2f, 0.5f).Show("puff", 0.1f, 0.62f)
            .Event("attack", Spit),
        new Motion("death", 0.9f)
            .Scale("stalk", (0.25f, 1.2f, 0.1f, Ease.Out))
            .Move("cap", (0.25f, -26, 56, Ease.Out), (0.6f, -56, -30, Ease.In))
            .Turn("cap", (0.6f, 150, Ease.Out))
            .Fade(Rig.RootBone, (0.55f, 1), (0.9f, 0)));

    static readonly Template Burst = Effect.Of(
        "SporeBurst", Smoke(Color.Hex(0xffa3bd), 6, 1.1f), Debris(Dot, Cap, 6, 16) with { Size = (0.2f, 0.4f) })
        .WithSound(Clip.Synth("spore-burst", "noise 900>300 .16; sine 200>80 .1", Loudness.Quiet));

    /// <summary>
    /// The callback gives the shot its burst. Burst is declared above, so it is already set
    /// whenever that callback runs.
    /// </summary>
    static readonly Template Spore = Shots.Of("Spore", FoeEffects.Picture("spore"), new(1.1f), shot => shot.explosion = Burst);
    static readonly Template Vent =
        Effect.Of("SporeVent", Smoke(Color.Hex(0xffd0dc), 4, 0.8f) with { Direction = 90, Spread = 70 });
    static readonly Template Splat = FoeEffects.Splat("MushroomSplat", Cap);
    static readonly Clip Lob = Clip.Synth("mushroom-lob", "sine 160>520 .14; noise 600>1400 .08 gain .4");
    static readonly Clip Wilt = Clip.Synth("mushroom-death", "tri 520>110 .35 vibrato 14 1.5; noise 800>300 .15 gain .6");

    /// <summary>
    /// Rest names idlebot, so the toadstool's resting motion is the buried one and not idle. The
    /// name must match a motion in Rig.
    /// </summary>
    public static Template Template { get; } = Foe.Of("mushroom", new Physique(Rig, new(2.8f, 3.8f)) { Rest = "idlebot" }, foe =>
    {
        (foe.maxHp, foe.damage, foe.isRanged) = (1650, 60, true);
        (foe.randomMinBulletRate, foe.randomMaxBulletRate) = (0.5f, 1.1f);
        (foe.bullet, foe.shootFX, foe.attackSFX, foe.deathFX, foe.deathSFX) = (Spore, Vent, Lob, Splat, Wilt);

        // The ball leaves from the wall check.
        foe.wallCheck.LocalPosition = new(0, 4.3f);
        // The first numbers of the zones climb 9, 19, 30 and end at mushroomRadius. When the
        // radius changes, change the last zone with it and keep the order rising.
        return new Mushroom
        {
            mushroomRadius = 30,
            mushroomZones = [new(9, 8, 5), new(19, 14, 7), new(30, 19, 8)],
            platformBallColor = Color.Hex(0xa6ff5e),
        };
    });
}
