/*
 * Supplies the looks and numbers of a melee foe whose behaviour is the PlatformGuard component.
 * Foe.Of takes the rig, the size of the body and a callback, which fills in the fields that foes
 * share and returns the behaviour with its ranges and speeds. No patrol or attack logic is kept
 * here.
 */
namespace Zephyrun.Content;

/// <summary>A sentry with a pike and a plume, proud of his stretch of floor. He patrols solid ground only.</summary>
public static class GuardFoe
{
    /// <summary>
    /// Sets both the length of the charge motion and that of the charge itself, so they end
    /// together.
    /// </summary>
    const float ChargeTime = 0.6f;

    /// <summary>
    /// Must stand above Rig: static fields are set in the order they are written, and Rig uses this
    /// one at once. At 0.3 s it is half of ChargeTime, so whole strides fit.
    /// </summary>
    static readonly Motion Legs = new Motion("legs", 0.3f).Stride("legFront", "legBack", degrees: 44, lift: 8);

    /// <summary>
    /// One attack holds two jabs: the pike is out to 16 at 0.06 s and 0.24 s, and drawn back to -8
    /// between them.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/guard",
        new Motion("idle", 1.6f).Bob("pelvis", 1.5f).Sway("plume", 6).Sway("head", 5).Turn("pike", (0, 70))
            .Wave("eye", Channel.X, 3),
        new Motion("run", 0.55f).Stride("legFront", "legBack", degrees: 34, lift: 9).Bob("pelvis", 3, 2, 0.25f)
            .Turn("pike", (0, 62)).Sway("arm", -9).Sway("shield", 7).Sway("plume", 9, 2),
        new Motion("attack", 0.4f).Turn("pelvis", (0.06f, -14, Ease.Out), (0.4f, 0)).Turn("pike", (0.06f, 12), (0.4f, 0))
            .Move("pike", (0.06f, 16, 0, Ease.Out), (0.16f, -8, 0), (0.24f, 16, 0, Ease.Out), (0.4f, 0, 0))
            .Turn("legFront", (0.06f, -24), (0.4f, 0)),
        new Motion("charge", ChargeTime).With(Legs).Turn("pelvis", (0, -20)).Turn("pike", (0, 17)).Turn("head", (0, 10))
            .Turn("plume", (0, 22)).Sway("plume", 8, 4),
        Topple("death_1", 80),
        Topple("death_2", -80),
        new Motion("death_3", 0.4f).Squash(Rig.RootBone, (0.3f, 0.6f)).Move("head", (0.4f, 0, 90, Ease.Out)));

    static readonly Template Alert = Effect.Of(
        "GuardAlert",
        new ParticleStyle(FoeEffects.Picture("alert"))
        {
            Burst = 1,
            Life = 0.9f,
            Offset = new(1.7f, 4.6f),
            Size = 0.4f,
            Growth = 2,
            FadeOut = 0.2f,
            Attached = true,
        });

    static readonly Template Wreck = FoeEffects.Wreck("GuardWreck", Color.Hex(0x4f92f0));
    static readonly Clip Thrust =
        Clip.Synth("guard-thrust", "noise 700>3200 .16 attack .04; square 220>330 .08 low 1400 gain .4");

    public static Template Template { get; } = Foe.Of("guard", new Physique(Rig, new(2.4f, 4.4f)), foe =>
    {
        (foe.maxHp, foe.isMelee, foe.moveState, foe.coinsFallNumber) = (2650, true, (int)MeleeState.Move, 3);
        (foe.attackSFX, foe.deathFX) = (Thrust, Wreck);

        // Nothing steers him while he waits, so his boots must grip or he would slide off his platform.
        foe.Bulk().Material = new PhysicsMaterial(2, 0);
        // The body is 2.4 wide, so the check sits 0.5 beyond its side.
        foe.wallCheck.LocalPosition = new(1.7f, 1.6f);
        // A full charge covers 29 * 0.6 = 17.4, more than the 15 of meleeChargeRange. The layer
        // mask is the inverse of the solid one: each layer that is not solid.
        return new PlatformGuard
        {
            meleeAttackRange = 3.6f,
            meleeChargeRange = 15,
            meleeChargeDuration = ChargeTime,
            meleeMoveSpeed = 6.5f,
            meleeRunSpeed = 16,
            meleeChargeSpeed = 29,
            exceptSelfLayer = ~Layers.SolidMask,
            detectFX = Alert,
        };
    });

    /// <summary>
    /// The sign of the angle picks the side, so death_1 and death_2 fall opposite ways.
    /// </summary>
    static Motion Topple(string name, float degrees) => new Motion(name, 0.4f).Turn(Rig.RootBone, (0.4f, degrees, Ease.In));
}
