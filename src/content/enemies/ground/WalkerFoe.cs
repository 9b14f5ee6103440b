/*
 * Builds the template for a walker that hurts on contact and throws thorns when it bursts. Thorn
 * goes into the shared bullet field, but the number, speed, damage and lifetime of the thorns are
 * set on the MeleeWalker behaviour. Rig must be declared before Physique, which takes it.
 */
namespace Zephyrun.Content;

/// <summary>A thistle in boots. Its thorns fly off when it bursts.</summary>
public static class WalkerFoe
{
    /// <summary>
    /// In run, Turn holds a steady lean of -7 degrees while Sway rocks the pelvis around it.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/walker",
        new Motion("idle", 1).Breathe("pelvis", 0.035f).Pulse("thorns", 0.05f, 1, 0.3f).Wave("face", Channel.X, 3),
        new Motion("run", 0.5f).Stride("legFront", "legBack", degrees: 32, lift: 8)
            .Bob("pelvis", 4, 2, 0.25f).Turn("pelvis", (0, -7)).Sway("pelvis", 4).Sway("thorns", 5, 2));

    static readonly Template Thorn = Shots.Of("Thorn", FoeEffects.Picture("thorn"), new(1.1f, 0.45f));
    static readonly Template Splat = FoeEffects.Splat("WalkerSplat", Color.Hex(0xa66bff));
    static readonly Clip Burst =
        Clip.Synth("walker-death", "sine 520>120 .1; noise 3500>900 .22 ring 2; saw 1400>500 .15 at .03 gain .25 low 3000");

    static readonly Physique Physique = new(Rig, new(2.8f, 3.7f)) { HurtsOnContact = true };

    public static Template Template { get; } = Foe.Of("walker", Physique, foe =>
    {
        (foe.maxHp, foe.damage, foe.isMelee, foe.moveState) = (1850, 60, true, LedgeWalker.Walking);
        (foe.bullet, foe.deathFX, foe.deathSFX) = (Thorn, Splat, Burst);
        // Thorn damage of 45 is separate from the enemy's own 60. At speed 13 for 2.5 seconds a
        // thorn covers about 32 units.
        return new MeleeWalker
        {
            meleeWalkerSpeed = 7.5f,
            meleeWalkerIdleTime = 0.7f,
            meleeWalkerSunBulletNumber = 8,
            meleeWalkerSunBulletSpeed = 13,
            meleeWalkerSunBulletDamage = 45,
            meleeWalkerSunBulletDuration = 2.5f,
            meleeWalkerSunBulletFX = FoeEffects.ShotGlow,
            meleeWalkerSunBulletDestroyFX = Shots.EnemyImpact,
        };
    });
}
