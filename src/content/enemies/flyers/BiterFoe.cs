/*
 * Builds two flying foes on the same Biter behaviour: the biter, which lunges and snaps, and the
 * berry, which blows itself up. The biter's template names Berry as its spawnedEnemy, and
 * isBiterChild tells the two apart. Each template sets the common fields of the foe first and then
 * returns a Biter with the rest. Radii and times are shared as constants between rules, motions
 * and effects, so that what is shown matches what hurts.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>A flytrap that has torn itself loose. Its two berries are ripe to bursting.</summary>
public static class BiterFoe
{
    /// <summary>
    /// Snap is the moment the jaws meet and the "attack" event fires. BlastRadius feeds the berry's
    /// hitbox, the ring of its fuse and the explosion alike; changing it in one place alone would
    /// make the warning lie.
    /// </summary>
    const float Snap = 0.5f, BiteRadius = 2.35f, BlastRadius = 3.6f, FuseTime = 0.85f;

    static readonly Color Juice = Color.Hex(0xa66bff);

    /// <summary>
    /// In the attack, skull and jaw part to 50 and -44, then shut within the last 0.06 s before
    /// Snap, while the body darts from -18 to 48. The "reach" mark stays until 0.1 s after the bite
    /// and is gone by 0.68.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/biter",
        new Motion("idle", 0.8f).Flap(26, 3).Bob("body", 4, 3, 0.3f).Sway("tail", 16).Sway("jaw", 6, 2, 0.5f).Sway("skull", 5, 2),
        new Motion("attack", 1.1f).Flap(30, 5)
            .Turn("skull", (0.35f, 46, Ease.Out), (Snap - 0.06f, 50), (Snap, -4, Ease.In), (0.7f, 0))
            .Turn("jaw", (0.35f, -40, Ease.Out), (Snap - 0.06f, -44), (Snap, 4, Ease.In), (0.7f, 0))
            .Move("body", (Snap - 0.08f, -18, 0), (Snap, 48, 0, Ease.In), (0.7f, 42, 0), (1.1f, 0, 0))
            .Grow("body", (Snap - 0.08f, 1.1f), (Snap, 1.25f), (0.9f, 1)).Turn("tail", (0.4f, 30), (0.58f, -40), (1, 0))
            .Fade("reach", (0.1f, 1), (Snap + 0.1f, 1), (Snap + 0.18f, 0))
            .Event("attack", Snap));

    static readonly Rig BerryRig = Art.Rig(
        "enemies/biterling",
        new Motion("idle", 0.6f).Flap(30, 4).Bob("body", 5).Sway("body", 8, 1, 0.25f).Sway("tail", 16, 2),
        new Motion("attack", 0.2f).Flap(35, 2).Grow("body", (0, 1.3f)).Pulse("body", 0.12f).Tremble("body", 3)
            .Show("flush", 0, 0.1f));

    static readonly Template Splat = FoeEffects.Splat("BiterSplat", Juice, 1.1f);
    static readonly Template BerrySplat = FoeEffects.Splat("BiterlingSplat", Juice, 0.6f);

    /// <summary>
    /// The ring is scaled by BlastRadius, so it marks out the ground the blast will cover.
    /// </summary>
    static readonly Template Fuse = Effect.Of(
            "BiterlingFuse",
            FoeEffects.Steady(Bombs.Reach, Bombs.ReachWidth * BlastRadius) with { Spin = 60 },
            Sparks(Gold, 0, 14) with { Rate = 24, Offset = new(0.5f, 1.7f), Size = 0.6f })
        .WithSound(Clip.Synth("biterling-fuse", "tri 500>1500 .8 attack .6 vibrato 16 1", Loudness.Quiet));

    static readonly Template Burst = Bombs.Explosion("BiterlingBlast", BlastRadius)
        .WithSound(Clip.Synth("biterling-blast", "sine 190>50 .25 drive 2; noise 1800>250 .3"));

    static readonly Clip Chomp = Clip.Synth(
        "biter-bite", "noise 2600>900 .05; sine 260>80 .1 drive 2; noise 1200 .04 at .05 gain .5");
    static readonly Clip Gurgle = Clip.Synth(
        "biter-death", "saw 260>70 .35 vibrato 22 3 low 900; noise 800>250 .2 ring 3 gain .6");
    static readonly Clip Pip = Clip.Synth("biterling-death", "sine 900>260 .12; noise 1200>500 .07 gain .5", Loudness.Quiet);

    /// <summary>
    /// BerryRig is read as this field is set up, so it has to be declared above. A berry's attack
    /// radius of 2.6 lies a full unit inside its blast of 3.6, which leaves a player at that
    /// distance some way to run during the 0.85 s fuse.
    /// </summary>
    static readonly Template Berry = Foe.Of("biterling", new Physique(BerryRig, new(1.8f, 1.9f)) { Flies = true }, foe =>
    {
        // No world scales its blast, so that is set for the second, where it is first met.
        (foe.maxHp, foe.damage, foe.isMelee, foe.coinsFallNumber) = (400, 650, true, 1);
        (foe.preSpawnTime, foe.fly2StartMoveTime, foe.spawnFX, foe.deathFX, foe.deathSFX) = (0.15f, 0.35f, null, BerrySplat, Pip);
        return new Biter
        {
            isBiterChild = true,

            // Each has a pace of its own, or the two would fly as one.
            biterSpeed = Rng.Range(11f, 16f),
            biterAttackRadius = 2.6f,
            biterAttackHitboxRadius = BlastRadius,
            biterSonDetonateTime = FuseTime,
            biterSonDetonateFX = Fuse,
            biterSonExplodeFX = Burst,
        };
    });

    public static Template Template { get; } = Foe.Of("biter", new Physique(Rig, new(3, 3)) { Flies = true }, foe =>
    {
        (foe.maxHp, foe.damage, foe.isMelee, foe.fly2StartMoveTime) = (2100, 70, true, 0.7f);
        (foe.attackSFX, foe.deathFX, foe.deathSFX) = (Chomp, Splat, Gurgle);

        // The bite is centred on this anchor, as the rig's "reach" is.
        foe.spawnFXPosition = foe.Object.AddChild("Mouth", new(1, 1.65f));
        // The mouth sits 1 unit forward, so the bite's 2.35 extends 3.35 from the foe's own origin
        // at mouth height, slightly beyond the attack radius of 3.
        return new Biter { biterSpeed = 12, biterAttackRadius = 3, biterAttackHitboxRadius = BiteRadius, spawnedEnemy = Berry };
    });
}
