/*
 * Supplies the looks, sounds and numbers of a foe that the Macebot component drives through
 * patrol, charge, blow and stun. The callback given to Foe.Of fills in the shared fields and
 * returns that component. Two constants hold picture and effect together: Blow times the strike
 * within the attack motion, and BlowRadius sets both the area of damage and the shockwave. The
 * wall check also serves as the place where the smash appears.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>A demolition robot on one wheel, with far more mace than sense.</summary>
public static class MacebotFoe
{
    /// <summary>
    /// Blow is the second at which the mace comes down and the attack event fires; the keys around
    /// it are written by hand, between 0.42 and 0.6, and must be moved along with it.
    /// </summary>
    const float Blow = 0.55f, BlowRadius = 2.9f;

    /// <summary>
    /// The poses are meant to join up. The attack ends with body and mace at -22 and the arm at 34,
    /// which is where stun holds them and getup starts; getup then brings the mace to 12, its angle
    /// in idle. Change one of these angles and the next motion starts with a jump.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/macebot",
        new Motion("idle", 0.8f).Sway("body", 3).Sway("wheel", -12).Turn("mace", (0, 12)).Sway("mace", 5)
            .Wave("furnace", Channel.Opacity, 0.25f, 2),
        new Motion("run", 0.8f).Spin("wheel", -1).Turn("body", (0, -5)).Bob("body", 2, 2).Turn("mace", (0, 16))
            .Sway("arm", 5).Sway("fist", -14),
        new Motion("charge", 0.25f).Spin("wheel", -1).Turn("body", (0, -20)).Bob("body", 2, 2).Turn("arm", (0, 70))
            .Turn("mace", (0, 66))
            .Turn("fist", (0, 70)),
        new Motion("attack", 0.85f)
            .Turn("body", (0, -10), (0.42f, 22), (Blow, -26, Ease.In), (0.85f, -22))
            .Turn("arm", (0, 60), (0.42f, 120), (Blow, 34, Ease.In)).Turn("mace", (0, 60), (0.42f, 30), (Blow, -22, Ease.In))
            .Squash("body", (Blow, 0), (0.6f, 0.12f), (0.85f, 0)).Turn("wheel", (0.42f, -60), (Blow, 30))
            .Event("attack", Blow),
        new Motion("stun", 1).Turn("body", (0, -22)).Sway("body", 2).Turn("arm", (0, 34)).Turn("mace", (0, -22))
            .Sway("head", 14).Show("daze").Fade("furnace", (0, 0.2f)),
        new Motion("getup", 0.55f).Turn("body", (0, -22), (0.35f, 10), (0.55f, 0)).Turn("arm", (0, 34), (0.55f, 0))
            .Turn("mace", (0, -22), (0.55f, 12, Ease.Overshoot)).Tremble("head", 4, to: 0.3f));

    static readonly Template Idling = Effect.Of("MacebotIdling", Motes(Puff, Dust.Faded(0.6f), default, 3) with { Growth = 2 });

    /// <summary>
    /// The sign lives for 0.7 s, a little longer than the 0.65 s of macebotPreChargeTime. The sound
    /// belongs to the effect, so the behaviour needs no clip of its own for it.
    /// </summary>
    static readonly Template Fuming = Effect.Of(
            "MacebotFuming",
            Motes(Puff, Hurt, new(1, 0), 18) with { Spread = 110, Speed = (4, 7), Life = 0.35f, Growth = 2.2f },
            new ParticleStyle(FoeEffects.Picture("alert"))
            {
                Burst = 1,
                Life = 0.7f,
                Offset = new(1.8f, 0),
                Size = 0.45f,
                Growth = 2,
                Attached = true,
            })
        .WithSound(Clip.Synth("macebot-rev", "saw 60>190 .6 attack .1 tremolo 26 .7 low 900"));

    static readonly Template Dazed = Effect.Of(
        "MacebotDazed", Motes(Star, Gold, new(2, 0.3f), 7) with { Speed = 0.6f, Size = (0.6f, 0.9f), Spin = 200 });

    /// <summary>Shows the reach of the blow, at the wall check.</summary>
    static readonly Template Smash = Effect.Of(
        "MacebotSmash", Shockwave(Hurt, 2 * BlowRadius), Flash(Hurt, 9), Smoke(Dust, 6, 1.4f), Debris(Shard, Dust, 7, 24));

    static readonly Template Wreck = FoeEffects.Wreck("MacebotWreck", Gold, 1.2f);
    static readonly Clip Slam =
        Clip.Synth("macebot-slam", "sine 130>38 .35 drive 2; noise 1500>150 .25; bell 150 .35 fm 2.7 4 gain .5");
    static readonly Clip Blowout = Clip.Synth("macebot-death", "noise 800>80 .55 drive 2; saw 170>35 .5 tremolo 20 .7 low 700");

    /// <summary>
    /// Stays below Rig, since static members are set from top to bottom and this one reads Rig
    /// straight away.
    /// </summary>
    public static Template Template { get; } = Foe.Of("macebot", new Physique(Rig, new(2.8f, 4.5f)), foe =>
    {
        (foe.maxHp, foe.isMelee, foe.coinsFallNumber, foe.fly2StartMoveTime) = (3750, true, 4, 0.6f);
        (foe.shootFX, foe.attackSFX, foe.deathFX, foe.deathSFX) = (Smash, Slam, Wreck, Blowout);
        // The layer is an index, so it is shifted into a bit. It is added to the mask, not
        // assigned, or the layers already there would be lost.
        foe.checkWallPlayerLayer |= 1 << Layers.Player;
        // One unit beyond the side of the body, which is 2.8 wide. Moving this point moves the
        // smash as well.
        foe.wallCheck.LocalPosition = new(2.4f, 1.3f);
        foe.shootFXPosition = foe.wallCheck;
        // The names of the three numbered effects do not tell them apart: the first gets the
        // idling smoke, the second the revving with its sign, the third the stars.
        return new Macebot
        {
            macebotPatrolSpeed = 5.5f,
            macebotChargeSpeed = 23,
            macebotIdleTime = 0.6f,
            macebotPreChargeTime = 0.65f,
            macebotStunTime = 1.5f,
            macebotDamage = 85,
            macebotDamageRadius = BlowRadius,
            macebotThrowForce = 26,
            macebotFX1 = Idling,
            macebotFX2 = Fuming,
            macebotFX3 = Dazed,
        };
    });
}
