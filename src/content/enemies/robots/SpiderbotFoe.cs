/*
 * Describes one ranged enemy through its motions, its orb shot, its wreck and its sounds, and
 * joins them in a template. The static fields are built first, in the order written, and the
 * template's lambda hands them to the foe before it returns the Spiderbot behaviour with its own
 * tuning. The rig's "attack" event marks the firing moment inside the attack motion.
 */
namespace Zephyrun.Content;

/// <summary>A hull crawler with a turret on its back.</summary>
public static class SpiderbotFoe
{
    /// <summary>
    /// Seconds into the 0.9 s attack motion. Here the charge reaches 1.3 and vanishes, the barrel
    /// starts its kick and the "attack" event is raised, so one value keeps them in step. It must
    /// stay between 0.45 and 0.6, the neighbouring keys of body and barrel.
    /// </summary>
    const float Fire = 0.55f;

    static readonly Rig Rig = Art.Rig(
        "enemies/spiderbot",
        new Motion("idle", 1.2f).Bob("body", 3).Sway("legRear", -2).Sway("legFore", 2).Wave("eye", Channel.X, 3),
        new Motion("run", 0.4f).Stride("legFore", "legBackFore", degrees: 13, lift: 10)
            .Stride("legBackRear", "legRear", degrees: 13, lift: 10)
            .Bob("body", 2.5f, 2),
        new Motion("attack", 0.9f).Move("body", (0.45f, 0, -12), (Fire, 0, -12), (0.62f, -10, -4, Ease.Out), (0.9f, 0, 0))
            .Turn("legRear", (0.45f, -9), (0.9f, 0)).Turn("legFore", (0.45f, 9), (0.9f, 0))
            .Move("barrel", (Fire, 0, 0), (0.6f, -18, 0, Ease.Out), (0.9f, 0, 0))
            .Show("charge", 0, Fire).Grow("charge", (0, 0.2f), (Fire, 1.3f)).Grow("eye", (0.3f, 1.4f), (Fire, 1.4f), (0.9f, 1))
            .Event("attack", Fire));

    static readonly Template Orb = Shots.Of(
        "SpiderOrb", FoeEffects.Picture("orb"), new(0.5f), shot => shot.Object.Add(new CircleCollider { IsTrigger = true }));

    static readonly Template Wreck = FoeEffects.Wreck("SpiderbotWreck", Color.Hex(0xb7b4d8));
    static readonly Clip Zap = Clip.Synth("spiderbot-shot", "square 760>170 .2 low 2400 vibrato 40 2; sine 180>70 .12");
    static readonly Clip Short =
        Clip.Synth("spiderbot-death", "noise 1400>150 .35 drive 2; saw 130 .25 tremolo 45 .9 low 2500 gain .5");

    public static Template Template { get; } = Foe.Of("spiderbot", new Physique(Rig, new(3.4f, 3.3f)), foe =>
    {
        (foe.maxHp, foe.isRanged, foe.coinsFallNumber) = (2400, true, 3);
        (foe.randomMinBulletRate, foe.randomMaxBulletRate) = (1.5f, 4);
        (foe.bullet, foe.shootFX, foe.attackSFX, foe.deathFX, foe.deathSFX) = (Orb, Shots.EnemyMuzzle, Zap, Wreck, Short);
        return new Spiderbot
        {
            spiderbotWalkSpeed = 7,
            spiderbotIdleTime = 0.4f,
            spiderbotAttackCooldown = 3.9f,
            spiderbotBulletSpeed = 21,
            spiderbotDamage = 42,
            spiderbotBulletRadius = 0.6f,
        };
    });
}
