/*
 * Builds the template for a robot that paces its ledge and hurts on contact. Physique takes Rig,
 * so it must be declared after it, and the contact damage is switched on there and not in the
 * callback. The callback starts the enemy in LedgeWalker.Walking and returns an OldWalker with its
 * speed, pause, throw force and the effects for idling and hitting.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>A loading robot that has paced its ledge for so long that it has grown a beard.</summary>
public static class OldWalkerFoe
{
    /// <summary>
    /// In idle the eye glances aside from 0.5 to 1 and is back at 1.2, and the brow follows the
    /// same times. In run the pelvis bobs twice per cycle, once for each leg's step, while the arms
    /// swing with opposite signs.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/oldwalker",
        new Motion("idle", 1.6f).Bob("pelvis", 2).Breathe("stack", 0.08f, 2).Sway("beard", 4).Sway("flower", 10, 1, 0.3f)
            .Move("eye", (0.3f, 0, 0), (0.5f, -24, 0), (1, -24, 0), (1.2f, 0, 0)).Turn("brow", (0.5f, 7), (1, 7), (1.2f, 0)),
        new Motion("run", 0.8f).Stride("legFront", "legBack", degrees: 22, lift: 11)
            .Bob("pelvis", 5, 2, 0.25f).Sway("pelvis", 3.5f).Sway("armFront", -26).Sway("armBack", 26)
            .Sway("beard", 7, 2, 0.6f).Sway("flower", 18, 2, 0.5f).Breathe("stack", 0.14f, 2));

    static readonly Template Fumes = Effect.Of(
        "OldWalkerFumes",
        Motes(Puff, Color.Hex(0x9a96b4, 0.7f), default, 4) with
        {
            Offset = new(-0.8f, 3.7f),
            Size = 0.5f,
            Growth = 2.6f,
            Order = Depth.Enemies - 1,
        });

    /// <summary>
    /// The offset lifts only the shockwave to 2, near the middle of the 4.2 high body; the smoke
    /// stays at the effect's own origin.
    /// </summary>
    static readonly Template Bump = Effect.Of(
        "OldWalkerBump", Shockwave(Color.White, 6) with { Offset = new(0, 2) }, Smoke(Dust, 6, 1.2f))
        .WithSound(Clip.Synth("oldwalker-bump", "bell 190 .3 fm 2.7 3; sine 120>50 .15"));

    static readonly Template Wreck = FoeEffects.Wreck("OldWalkerWreck", Color.Hex(0xd07a44), 1.1f);
    static readonly Clip Collapse = Clip.Synth(
        "oldwalker-death",
        "noise 700>120 .4 drive 2; bell 310,240,170 .2 step .09 fm 2.7 3 gain .5; saw 200>45 .5 low 700 gain .5");

    static readonly Physique Physique = new(Rig, new(3.1f, 4.2f)) { HurtsOnContact = true };

    public static Template Template { get; } = Foe.Of("oldwalker", Physique, foe =>
    {
        (foe.maxHp, foe.isMelee, foe.moveState, foe.coinsFallNumber) = (3100, true, LedgeWalker.Walking, 3);
        (foe.deathFX, foe.deathSFX) = (Wreck, Collapse);
        foe.hpBarHeight = 6.1f;
        return new OldWalker
        {
            oldWalkerSpeed = 5.5f,
            oldWalkerIdleTime = 1.4f,
            boss1BackThrowForce = 42,
            oldWalkerIdleFX = Fumes,
            oldWalkerHitFX = Bump,
        };
    });
}
