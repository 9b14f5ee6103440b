/*
 * Builds the template of boss4, a flying foe with three phases of shots. BossFoe.Of makes the
 * common parts and calls the lambda under Template, which sets the foe's own numbers, ties sounds,
 * effects and shakes to named events of its motions, and returns the Boss4 behaviour that Rules
 * fills in. The plain shot draws nothing, so Rules gives a flight effect for each phase. Static
 * fields are set in textual order, so a field read by a later initializer has to stay above it.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The fourth boss: a pufferfish out of the water tanks, who has declared himself the ship's captain.</summary>
public static partial class Bloatswain
{
    const int ShotsInRing = 14;
    const float UrchinRadius = 1.2f;

    /// <summary>
    /// Spray and Wake read this while they are being initialized; below them it would still be the
    /// default colour.
    /// </summary>
    static readonly Color Water = Color.Hex(0x8fd8ff);

    static readonly Clip Inhale =
        Clip.Synth("bloatswain-inhale", "noise 500>2200 .5 attack .4 ring 3; sine 150>420 .5 attack .35 gain .5", Loudness.Quiet);
    static readonly Clip Pop = Clip.Synth("bloatswain-pop", "sine 520>70 .22 drive 2; noise 2600>500 .16 gain .6");
    static readonly Clip Clank =
        Clip.Synth("bloatswain-clank", "bell 196 .5 fm 1.4 3; sine 110>50 .2; noise 2400 .04 times 3 step .07 gain .4");
    static readonly Clip Cannon = Clip.Synth("bloatswain-cannon", "sine 170>42 .35 drive 3; noise 1100>180 .35 gain .7");
    static readonly Clip Boing = Clip.Synth("urchin-bounce", "sine 130>340 .16 vibrato 26 2", Loudness.Quiet);

    static readonly Template Spray = Effect.Of(
        "BloatswainSpray", Shockwave(Hurt, 15), Debris(Drop, Water, 14, 34) with { Spread = 360, Radius = 3, Size = (0.5f, 1) });

    static readonly Template Gunsmoke = Effect.Of(
        "BloatswainGunsmoke",
        Flash(Hurt, 10),
        Smoke(Dust, 7, 2.2f) with { Spread = 110 },
        Sparks(Gold, 8, 40) with { Spread = 60 });

    static readonly Template Wake = Effect.Of(
        "BloatswainWake",
        Motes(Particles.Ring, Water.Faded(0.7f), new(1, 4), 9) with { Size = (0.4f, 1), Order = Depth.Enemies - 1 });

    static readonly Template BubbleBurst = Effect.Of("BubbleBurst", Shockwave(Hurt, 3), Debris(Drop, Hurt, 4, 14));

    static readonly Template UrchinBurst = FoeEffects.Splat("UrchinBurst", Hurt, 0.8f)
        .WithSound(Clip.Synth("urchin-burst", "noise 1500>400 .12 ring 2; sine 260>90 .1", Loudness.Quiet));

    /// <summary>
    /// BounceSound goes on the root, beside the Body and the solid circle of radius 1.2 - 0.1 =
    /// 1.1. The full 1.2 belongs to the trigger on the child "Sting".
    /// </summary>
    static readonly Template Urchin = BossShot.Bouncer("Urchin", UrchinRadius, new PhysicsMaterial(0, 0.94f))
        .Variant("Urchin", ball => ball.Add(new BounceSound()));

    static readonly Physique Physique = new(Motions.Rig, new(7.2f, 8)) { Flies = true };

    /// <summary>
    /// The lambda runs last in BossFoe.Of, so what it sets wins: cameraHelperRadius becomes 16 in
    /// place of 8 + 2 = 10.
    /// </summary>
    public static Template Template { get; } = BossFoe.Of("boss4", Physique, hp: 108_000, Color.Hex(0x5aa4f0), foe =>
    {
        (foe.isRanged, foe.hpBarHeight, foe.bullet) = (true, 11.6f, BossShot.Bare);
        (foe.cameraHelperRadius, foe.fly2StartMoveTime) = (16, 1);
        // On compares event names as exact strings, so a name changed in the motions has to change
        // here too.
        foe.On("inhale", Inhale).On("pop", Pop, Spray, "fx").On("clank", Clank, shake: 0.2f)
            .On("boom", Cannon, Gunsmoke, "muzzle", 0.25f);
        Wake.SpawnUnder(foe.OnBone("screw"));
        return Rules();
    });

    static Sprite Picture(string name) => Art.Sprite($"bosses/bloatswain-shots/{name}");

    /// <summary>
    /// The start angle of 180 / 14, about 12.9 degrees, is half the 25.7 between neighbours when 14
    /// shots share a full circle, and it follows ShotsInRing by itself. The quill and the bubble
    /// have frames 2.8 wide, while the hit area of the bare shot is 1.05.
    /// </summary>
    static Boss4 Rules() => new()
    {
        phases = new(1, 2, 3),
        boss4SpeedBetweenPhases = 22,
        boss4IdleBetweenPhases = 1.2f,
        boss4Phase1Duration = 7.4f,
        boss4Phase1Speed = 10,
        boss4Phase1AttackCooldown = 2.6f,
        boss4Phase1BulletsNumber = ShotsInRing,
        boss4Phase1BulletSpeed = 14,
        boss4Phase1BulletDamage = 45,
        boss4Phase1BulletFX = BossShot.Look("Quill", Picture("quill"), 2.8f),
        boss4Phase1BulletDestroyFX = Shots.EnemyImpact,
        boss4Phase2Duration = 5.8f,
        boss4Phase2AttackCooldown = 1.9f,
        boss4Phase2BulletSpeed = 11,
        isBoss4Phase2StartAngle = 180f / ShotsInRing,
        boss4Phase2BulletFX = BossShot.Look("Bubble", Picture("bubble"), 2.8f),
        boss4Phase2BulletDestroyFX = BubbleBurst,
        boss4Phase3Duration = 5,
        boss4BounceBullet = Urchin,
        boss4Phase3Damage = 60,
        boss4Phase3BulletLifetime = 6,
        boss4Phase3BulletGravity = 3.6f,
        boss4Phase3BulletForceMin = 11,
        boss4Phase3BulletForceMax = 19,
        boss4Phase3BulletVector = Vector2.UnitX,
        boss4Phase3BulletFX = BossShot.Look("UrchinLook", Picture("urchin"), 4.5f, spin: 260),
        boss4Phase3BulletDestroyFX = UrchinBurst,
    };

    sealed class BounceSound : Component
    {
        protected override void OnCollisionEnter(Collision collision) => test.Hero.Get<SoundWorkshop>().PlaySFX(Boing);
    }
}
