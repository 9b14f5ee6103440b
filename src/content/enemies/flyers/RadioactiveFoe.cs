/*
 * Builds the template for a flying drum that hurts what comes near through an aura instead of a
 * shot. Aura is an effect turned into a working hitbox by its variant callback, and the
 * Radioactive behaviour receives it together with a child object to place it at. AuraRadius and
 * AuraDelay feed both the picture and the damage, so that what is seen agrees with what hurts.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>Reactor waste that has woken up in its drum and wants a hug.</summary>
public static class RadioactiveFoe
{
    const float AuraRadius = 4.6f, AuraDelay = 0.6f;

    static readonly Color Goo = Color.Hex(0xb4f050);

    /// <summary>
    /// The divisor 3f keeps the spin a fraction; 1 / 3 would be an integer division, giving zero
    /// and a still trefoil.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/radioactive",
        new Motion("idle", 2).Bob("body", 6).Sway("body", 5, 1, 0.25f).Breathe("ooze", 0.07f, 2).Spin("trefoil", 1 / 3f)
            .Sway("dripLeft", 14, 2).Sway("dripMiddle", 12, 2, 0.2f).Sway("dripRight", 14, 2, 0.4f)
            .Breathe("dripMiddle", 0.15f, 2));

    /// <summary>
    /// One ring that lives for 3600 seconds, so it stays instead of being emitted again and again.
    /// FadeIn is a share of that life: 0.6 / 3600 makes the ring fully visible after 0.6 seconds,
    /// the moment delayDamageTime runs out.
    /// </summary>
    static readonly ParticleStyle Rim = FoeEffects.Steady(Bombs.Reach, Bombs.ReachWidth * AuraRadius) with
    {
        Life = 3600,
        FadeIn = AuraDelay / 3600,
        Spin = 25,
        Order = Depth.Enemies - 1,
    };

    static readonly Template Aura = Effect.Of(
        "Fallout",
        Rim,
        Shockwave(Hurt.Faded(0.7f), 2 * AuraRadius) with { Rate = 1.5f, Life = 0.9f, Attached = true, Order = Depth.Enemies - 1 },
        Motes(Dot, Goo, new(5), 9) with { Size = (0.15f, 0.4f) }).Variant("RadioactiveAura", root =>
    {
        root.Layer = Layers.Hitbox;
        // The trigger reaches 4.4, a little inside the drawn ring of 4.6, so touching the very
        // edge of the picture does not count as contact.
        root.Add(new CircleCollider { Radius = AuraRadius - 0.2f, IsTrigger = true });
        root.Add(new radioactiveAura { damage = 45, periodicDamage = 25, attacksPerSecond = 2, delayDamageTime = AuraDelay });
    });

    static readonly Template Wreck = Effect.Of(
        "RadioactiveWreck",
        Flash(Goo, 13), Smoke(Goo, 8, 2.2f), Shockwave(Goo, 9),
        Debris(Drop, Goo, 14, 28), Debris(Shard, Gold, 6, 26));

    static readonly Clip Spill = Clip.Synth(
        "radioactive-death", "bell 150 .35 fm 2.3 3; sine 200>600 .07 times 4 step .08 at .1 gain .5; noise 900>300 .3");

    public static Template Template { get; } = Foe.Of("radioactive", new Physique(Rig, new(2.6f, 3.8f)) { Flies = true }, foe =>
    {
        (foe.maxHp, foe.isMelee, foe.coinsFallNumber, foe.deathFX, foe.deathSFX) = (3400, true, 4, Wreck, Spill);
        return new Radioactive
        {
            radioactiveFlySpeed = 4.2f,
            radioactive = Aura,
            radioactivePosition = foe.Object.AddChild("Core", new(0, 2)),
        };
    });
}
