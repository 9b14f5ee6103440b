/*
 * Builds a flying foe that drops bombs: a rig with its motions, a bomb, a wreck and sounds, joined
 * in Template. The builder sets the foe's common fields and returns a Bomber with the rules of the
 * bombing run. The owl's own bomb is part of the drawing, and the one that falls is the separate
 * Bomb template, so the motion has to hide the first as the second is let go.
 */
namespace Zephyrun.Content;

/// <summary>A clockwork owl that once delivered the mail.</summary>
public static class BomberFoe
{
    const float Release = 0.5f, BlastRadius = 4.5f;

    /// <summary>
    /// At Release the drawn bomb vanishes in one step, the claws stand open at 55 and the "attack"
    /// event fires. Freed of the weight, the body bobs up 26. A new bomb grows from 1 s to 1.3,
    /// well before the shortest cooldown of 2.2 s is over.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/bomber",
        new Motion("idle", 1.2f).Flap(20, 2).Bob("body", 5, 2, 0.4f).Sway("bomb", 5).Wave("pupils", Channel.X, 5),
        new Motion("run", 0.8f).Flap(30, 2).Bob("body", 7, 2, 0.4f).Sway("body", 5).Sway("bomb", 12, 1, -0.2f)
            .Move("pupils", (0, 0, -4)),
        new Motion("attack", 1.3f).Flap(24, 5)
            .Move("body", (0.4f, 0, -8), (Release, 0, 0), (0.7f, 0, 26, Ease.Out), (1.3f, 0, 0))
            .Squash("body", (0.4f, 0.1f), (0.6f, -0.12f, Ease.Out), (0.9f, 0))
            .Turn("clawFront", (0.42f, 0), (Release, 55), (1, 55), (1.25f, 0))
            .Turn("clawBack", (0.42f, 0), (Release, -55), (1, -55), (1.25f, 0))
            .Grow("bomb", (Release, 0, Ease.Step), (1, 0), (1.3f, 1, Ease.Overshoot)).Tremble("bomb", 2.5f, to: Release)
            .Show("alarm", 0, 0.65f).Move("pupils", (0.15f, 0, -6))
            .Event("attack", Release));

    /// <summary>
    /// Takes the same radius as bomberBombDamageRadius, so the bomb's look and its harm agree.
    /// </summary>
    static readonly Template Bomb = Bombs.Of("OwlBomb", BlastRadius);
    static readonly Template Wreck = FoeEffects.Wreck("BomberWreck", Color.Hex(0xd07a44), 1.2f);
    static readonly Clip Whistle = Clip.Synth(
        "bomber-drop", "noise 2200 .03; sine 1500>650 .5 attack .05 gain .5", Loudness.Quiet);
    static readonly Clip Hoot = Clip.Synth(
        "bomber-death", "tri 440>390 .12; tri 420>150 .4 at .14 vibrato 9 1; noise 1100>180 .35 drive 2 gain .7");

    public static Template Template { get; } = Foe.Of("bomber", new Physique(Rig, new(3.4f, 3.9f)) { Flies = true }, foe =>
    {
        (foe.maxHp, foe.isRanged, foe.coinsFallNumber, foe.fly2StartMoveTime, foe.moveDir) = (2300, true, 3, 0.4f, Vector2.UnitX);
        (foe.randomMinBulletRate, foe.randomMaxBulletRate) = (3, 4);
        (foe.attackSFX, foe.deathFX, foe.deathSFX) = (Whistle, Wreck, Hoot);
        return new Bomber
        {
            bomberSpeed = 14,
            bomberTargetRadius = 5,
            bomberAttackCooldown = (2.2f, 3.2f),
            bomberIdleDelay = 0.2f,
            bomb = Bomb,
            bomberDamage = 80,
            bomberBombDamageRadius = BlastRadius,
            bomberBombDetonateTime = 0.75f,
        };
    });
}
