/*
 * Builds the enemy template for a flying ghost that breathes out a cloud of spore shots. Its rig,
 * shot, effects and sounds are static fields, initialised from top to bottom, so a field that uses
 * another, as Breath uses Pale, must stay below it. Foe.Of takes the body and a callback, which
 * fills in the shared enemy fields and returns the Ghostoom behaviour with its own numbers.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The ghost of a toadstool. Its spores linger, as it does.</summary>
public static class GhostoomFoe
{
    /// <summary>
    /// Seconds into the 1.25 second attack at which the breath leaves. The charge, the swollen cap,
    /// the end of the tremble and the hit event share it, so they move together. Keep it between
    /// 0.65 and 0.85, the fixed cap keys on either side, or the keys fall out of order.
    /// </summary>
    const float Sigh = 0.75f;

    static readonly Color Pale = Color.Hex(0xc9e6ff);

    static readonly Rig Rig = Art.Rig(
        "enemies/ghostoom",
        new Motion("idle", 1.2f).Bob("body", 7).Sway("tail", 7, 1, -0.2f).Breathe("cap", 0.04f, 1, 0.2f)
            .Sway("armFront", 14).Sway("armBack", -14),
        new Motion("run", 0.7f).Bob("body", 8).Sway("body", 7, 1, 0.25f).Breathe("cap", 0.12f).Sway("tail", 9, 2)
            .Turn("armFront", (0, -25)).Turn("armBack", (0, -20)).Wave("body", Channel.Opacity, 0.14f),
        new Motion("attack", 1.25f).Charge(Sigh)
            .Grow("cap", (0.65f, 1.25f), (Sigh, 1.25f), (0.85f, 1, Ease.Out))
            .Squash("cap", (Sigh, -0.08f), (0.85f, 0.28f, Ease.Out), (1.2f, 0, Ease.Overshoot)).Tremble("cap", 2.5f, 0.35f, Sigh)
            .Move("body", (Sigh, 0, -8), (0.9f, 0, 16, Ease.Out), (1.25f, 0, 0))
            .Grow("mouth", (Sigh, 0.6f), (0.85f, 1.7f), (1.25f, 1))
            .Turn("armFront", (Sigh, -40), (0.88f, 60), (1.25f, 0)).Turn("armBack", (Sigh, 40), (0.88f, -60), (1.25f, 0))
            .Event("hit", Sigh),
        new Motion("death", 0.5f).Squash("body", (0.5f, -0.6f)).Fade("body", (0.5f, 0)));

    static readonly Template Wisp = Shots.Of("Wisp", Art.Sprite("enemies/ordnance/wisp"), new(0.75f));
    static readonly Template Breath = Effect.Of("GhostoomBreath", Shockwave(Violet, 7), Smoke(Pale.Faded(0.6f), 5, 1.3f));

    static readonly Template Vanish = Effect.Of(
        "GhostoomVanish",
        Flash(Violet, 11),
        Smoke(Pale, 9, 1.9f) with { Gravity = -22 },
        Debris(Star, Pale, 8, 14) with { Gravity = -10 },
        Debris(Drop, Violet, 7, 22));

    static readonly Clip Moan = Clip.Synth(
        "ghostoom-sigh", "sine 330>520>260 .5 attack .08 vibrato 7 .7 echo .14 .3; noise 700>1500 .2 gain .3");
    static readonly Clip Wail = Clip.Synth(
        "ghostoom-death", "sine 420>1100 .55 vibrato 9 1.2 echo .12 .4; noise 600>2600 .3 gain .3");

    /// <summary>
    /// The shot, its launch effect and its sound go into the shared enemy fields, while the number,
    /// lifetime, scale and speed of the spores go into the Ghostoom fields below, so retuning the
    /// attack can touch both places. UnitY gives it an upward first direction.
    /// </summary>
    public static Template Template { get; } = Foe.Of("ghostoom", new Physique(Rig, new(2.8f, 4.4f)) { Flies = true }, foe =>
    {
        (foe.maxHp, foe.damage, foe.isRanged, foe.coinsFallNumber) = (2300, 50, true, 3);
        (foe.bullet, foe.shootFX, foe.attackSFX, foe.deathFX, foe.deathSFX) = (Wisp, Breath, Moan, Vanish, Wail);
        (foe.fly2StartMoveTime, foe.moveDir) = (0.4f, Vector2.UnitY);
        // The pairs are ranges with the low end first: 13 to 17 for the starting speed, for
        // instance.
        return new Ghostoom
        {
            wandering = new(Speed: 7, MoveTime: 1.4f, DelayAfterAttack: 1, DetectWallsRadius: 7, RandomMovementTimes: 1),
            ghostoomBulletNumber = 9,
            ghostoomBulletDuration = (2.2f, 2.8f),
            ghostoomBulletScale = (1, 1.45f),
            ghostoomBulletStartSpeed = (13, 17),
            ghostoomBulletSecToMinSpeed = (1.5f, 2),
            ghostoomBulletFX = FoeEffects.ShotGlow,
            ghostoomBulletDestroyFX = Shots.EnemyImpact,
        };
    });
}
