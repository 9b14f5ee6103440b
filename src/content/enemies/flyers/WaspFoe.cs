/*
 * Builds two templates from one recipe: the full-grown wasp and the smaller waspling that a hive
 * spawns. Of scales the body, splat, charge time and charge hitbox by size, and lets a tune
 * callback set what differs between the two. The rig is shared, with wind-up and dash motions made
 * by WindUp and Dash in a level, an upward and a downward version. The wing beat in Buzz is merged
 * into the motions, so it must be declared above Rig.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The gardens' pollinator, with a grudge; and the small ones that a hive breeds.</summary>
public static class WaspFoe
{
    /// <summary>
    /// StingForward is the angle to which the abdomen swings in the wind-up, and the dash holds it
    /// 12 degrees further on, so the two motions follow from one number. SteepTilt turns the body
    /// for the up versions and, negated, for the down ones.
    /// </summary>
    const float WindUpTime = 0.7f, StingForward = 112, SteepTilt = 80;

    static readonly Motion Buzz = new Motion("buzz", 0.1f).Sway("wingFront", 24).Sway("wingBack", 24, 1, 0.35f);

    static readonly Rig Rig = Art.Rig(
        "enemies/wasp",
        new Motion("idle", 0.9f).With(Buzz).Bob("body", 6).Sway("abdomen", 9, 1, -0.2f).Sway("legs", 10, 1, -0.3f)
            .Sway("head", 4, 1, 0.1f).Sway("feelers", 10, 2),
        new Motion("spawn", 0.9f).With(Buzz).Grow("body", (0, 0), (0.25f, 0), (0.65f, 1, Ease.Overshoot))
            .Turn("body", (0, 360), (0.25f, 360), (0.75f, 0, Ease.Out))
            .Grow("wingFront", (0, 0), (0.5f, 0), (0.8f, 1, Ease.Overshoot)),
        WindUp("attack", 0), WindUp("attack_up", SteepTilt), WindUp("attack_down", -SteepTilt),
        Dash("attackfly", 0), Dash("attackfly_up", SteepTilt), Dash("attackfly_down", -SteepTilt));

    static readonly Clip Whine = Clip.Synth("wasp-wind-up", "saw 190>380 .6 attack .4 tremolo 42 .6 low 1600", Loudness.Quiet);
    static readonly Clip Zip = Clip.Synth(
        "wasp-charge", "saw 520>240 .3 tremolo 55 .5 low 2200 gain .6; noise 2400>700 .25", Loudness.Quiet);
    static readonly Clip Swat = Clip.Synth("wasp-death", "noise 1600>400 .1; saw 420>90 .35 tremolo 30 .9 low 1500 gain .6");

    public static Template Template { get; } =
        Of("wasp", size: 1.2f, foe => (foe.maxHp, foe.damage, foe.moveState) = (1550, 60, Wasp.Flying));

    /// <summary>
    /// The young one starts in the Hatching state and plays the spawn motion at once. That needs
    /// the Skeleton to be on the enemy already when the callback runs.
    /// </summary>
    public static Template Young { get; } = Of("waspling", size: 0.8f, foe =>
    {
        (foe.maxHp, foe.damage, foe.moveState, foe.isSpawnFinished) = (500, 40, Wasp.Hatching, true);
        foe.Get<Skeleton>().Play("spawn");
    });

    /// <summary>
    /// Size 1.2 gives a body of 3.36 by 3.24, a charge of 0.72 seconds and a hitbox radius of 1.44;
    /// size 0.8 gives 2.24 by 2.16, 0.48 and 0.96. Speeds are not scaled, so the small one charges
    /// just as fast but for a shorter time.
    /// </summary>
    static Template Of(string name, float size, Action<enemy> tune)
    {
        var splat = FoeEffects.Splat(name + "Splat", Gold, 0.9f * size);
        return Foe.Of(name, new Physique(Rig, new Vector2(2.8f, 2.7f) * size) { Flies = true, RigScale = size }, foe =>
        {
            (foe.isMelee, foe.fly2StartMoveTime) = (true, 0.7f);
            (foe.attackSFX, foe.deathFX, foe.deathSFX) = (Zip, splat, Swat);
            // Runs after the shared settings, so a kind can override them.
            tune(foe);
            return new Wasp
            {
                fly2MoveSpeed = 7,
                fly2ChargeSpeed = 32,
                fly2ChargeTime = 0.6f * size,
                fly2ChargeAttackHitboxRadius = 1.2f * size,
                fly2MinRandomMoveTime = 0.7f,
                fly2MaxRandomMoveTime = 1.4f,
                windUpSFX = Whine,
            };
        });
    }

    /// <summary>Backs away from the line of its charge and swings its sting forward.</summary>
    static Motion WindUp(string name, float tilt)
    {
        // The step back is 26 along the reverse of the tilt: level gives -26, 0, while a tilt of
        // 80 gives about -4.5, -25.6, which is nearly straight down before an upward charge.
        var back = Maths.Direction(tilt) * -26;
        return new Motion(name, WindUpTime).With(Buzz)
            .Turn("body", (0.3f, tilt)).Move("body", (0.55f, back.X, back.Y, Ease.Out)).Tremble("body", 3, 0.3f)
            .Turn("abdomen", (0.15f, -25), (0.45f, StingForward, Ease.Overshoot)).Grow("abdomen", (0.45f, 1.2f))
            .Move("head", (0.4f, -8, 8)).Turn("feelers", (0.3f, 40))
            .Show("alert").Grow("alert", (0, 0.6f), (0.2f, 1, Ease.Overshoot));
    }

    /// <summary>
    /// The pose is keyed at time 0 alone, so it holds for the whole motion, and only the wings'
    /// buzz and the rush streak move.
    /// </summary>
    static Motion Dash(string name, float tilt) => new Motion(name, 0.2f).With(Buzz)
        .Turn("body", (0, tilt)).Turn("abdomen", (0, StingForward + 12)).Grow("abdomen", (0, 1.2f)).Move("head", (0, -14, 8))
        .Turn("wingFront", (0, 45)).Turn("wingBack", (0, 60)).Turn("feelers", (0, 70)).Turn("legs", (0, -70))
        .Show("rush").Wave("rush", Channel.ScaleX, 0.08f, 2);
}
