/*
 * Builds the template for a nest that spawns young wasps. The callback given to Foe.Of sets the
 * shared enemy fields and returns a Hive that holds WaspFoe.Young as the enemy to spawn, so the
 * young are tuned in WaspFoe and only the 3.5 second cooldown is set here.
 */
namespace Zephyrun.Content;

/// <summary>A scowling nest on a stump, which coughs up its young.</summary>
public static class HiveFoe
{
    /// <summary>
    /// The spawn motion is one cough: the nest squeezes and the mouth narrows until 0.35, then at
    /// 0.5 the nest stretches, the crown pops up and the mouth gapes. The trembling stops at 0.4,
    /// just before the release. Keep these keys together when changing the timing.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/hive",
        new Motion("idle", 1.8f).Breathe("nest", 0.025f).Sway("crown", 3).Wave("eyes", Channel.X, 3).Breathe("mouth", 0.06f, 2)
            .Scale("drip", (1.4f, 0.85f, 1.35f), (1.8f, 1, 1)),
        new Motion("spawn", 1)
            .Squash("nest", (0.35f, 0.2f), (0.5f, -0.16f, Ease.Out), (0.75f, 0.06f), (1, 0))
            .Grow("crown", (0.35f, 0.85f), (0.5f, 1.3f, Ease.Out), (0.9f, 1))
            .Scale("mouth", (0.35f, 1.1f, 0.4f), (0.5f, 1.1f, 1.3f), (1, 1, 1))
            .Tremble("nest", 3, to: 0.4f));

    static readonly Template Splat = FoeEffects.Splat("HiveSplat", Color.Hex(0xffc63d), 1.3f);
    static readonly Clip Cough =
        Clip.Synth("hive-spawn", "saw 140>210 .45 attack .2 tremolo 38 .7 low 1100; sine 200>560 .1 at .42");
    static readonly Clip Crumple = Clip.Synth("hive-death", "noise 1200>200 .4; saw 230>70 .55 tremolo 38 .7 low 900 gain .7");

    public static Template Template { get; } = Foe.Of("hive", new Physique(Rig, new(3.8f, 4.9f)), foe =>
    {
        (foe.maxHp, foe.coinsFallNumber, foe.fly2StartMoveTime) = (3850, 5, 0.8f);
        (foe.attackSFX, foe.deathFX, foe.deathSFX) = (Cough, Splat, Crumple);
        return new Hive { hiveSpawnCooldown = 3.5f, spawnedEnemy = WaspFoe.Young };
    });
}
