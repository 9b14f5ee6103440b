/*
 * Builds the template for a rooted snake that spits a growing ball of venom. The attack motion
 * rears back, then snaps forward around Spit, where its hit event sits. The shared enemy fields
 * carry the shot, its trail, speed and lifetime, while the Snake behaviour gets the launch point
 * and the growth of the ball.
 */
namespace Zephyrun.Content;

/// <summary>A potted vine that took after a cobra.</summary>
public static class SnakeFoe
{
    /// <summary>
    /// Matches the key at 0.62 where the jaw is widest, just before the neck and head finish their
    /// snap at 0.64. Move those keys too when changing it, or the venom leaves a closed mouth.
    /// </summary>
    const float Spit = 0.62f;

    /// <summary>
    /// In idle the tongue has zero width until 1, flicks out between 1.1 and 1.3 and is gone again
    /// at 1.4. The attack holds it at zero width from the start, so it does not show in the open
    /// mouth.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/snake",
        new Motion("idle", 1.8f).Sway("neck", 6).Sway("throat", -9, 1, -0.1f).Sway("head", 4, 1, -0.15f)
            .Sway("tail", 12, 2).Pulse("hood", 0.03f)
            .Scale("tongue", (0, 0, 1), (1, 0, 1), (1.1f, 1, 1), (1.3f, 1, 1), (1.4f, 0, 1)).Sway("tongue", 14, 14),
        new Motion("attack", 1.1f)
            .Turn("neck", (0.5f, 16), (0.64f, -17, Ease.Out), (1.1f, 0))
            .Turn("throat", (0.5f, 16), (0.64f, -10, Ease.Out), (1.1f, 0))
            .Turn("head", (0.5f, -14), (0.64f, 40, Ease.Out), (1.1f, 0))
            .Turn("jaw", (0.5f, -10), (0.62f, -48, Ease.Out), (0.85f, -40), (1.05f, 0))
            .Grow("hood", (0.4f, 1.45f, Ease.Overshoot), (0.8f, 1.45f), (1.1f, 1)).Tremble("hood", 2, 0.2f, Spit)
            .Sway("tail", 14, 8).Scale("tongue", (0, 0, 1))
            .Event("hit", Spit));

    static readonly Template Venom =
        Shots.Of("Venom", FoeEffects.Picture("venom"), new(0.6f, 1.3f), shot => shot.Get<BoxCollider>().Offset = new(0.3f, 0));
    static readonly Template Mist = Effect.Of(
        "VenomMist",
        Particles.Motes(Particles.Dot, Particles.Hurt.Faded(0.6f), new(0.2f, 1.2f), 14) with
        {
            Speed = 0,
            Size = (0.1f, 0.2f),
            Life = 0.35f,
        });

    static readonly Template Splat = FoeEffects.Splat("SnakeSplat", Color.Hex(0x4fd8bc));
    static readonly Clip Hiss = Clip.Synth("snake-spit", "noise 5200>2200 .3 attack .02 ring 2; sine 500>220 .1 gain .4");
    static readonly Clip Shatter = Clip.Synth(
        "snake-death", "noise 4200>1200 .35 gain .6; bell 1500,1130,1790 .08 step .05 fm 3.1 2 gain .5; sine 240>70 .15");

    public static Template Template { get; } = Foe.Of("snake", new Physique(Rig, new(2.4f, 4.7f)), foe =>
    {
        (foe.maxHp, foe.damage, foe.isRanged) = (2100, 45, true);
        (foe.randomMinBulletRate, foe.randomMaxBulletRate, foe.bulletSpeed, foe.bulletLifetime) = (2.3f, 3.4f, 15, 4);
        (foe.bullet, foe.bulletFX, foe.shootFX) = (Venom, Mist, Shots.EnemyMuzzle);
        (foe.attackSFX, foe.deathFX, foe.deathSFX) = (Hiss, Splat, Shatter);
        // The launch point is a child of the enemy at a fixed offset, not of a bone, so it does
        // not follow the head as the neck swings. It must exist before the Snake that takes it is
        // created.
        var mouth = foe.Object.AddChild("Mouth", new(2, 3));
        return new Snake { bulletLauncher = mouth, snakeBulletMaxSize = 2.2f, snakeBulletGrowthSpeed = 1 };
    });
}
