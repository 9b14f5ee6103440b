/*
 * Builds the template of boss8 together with the effects, sounds and gravity ball of its three
 * attacks. BossFoe.Of calls the lambda under Template, which sets the foe's shot and blast,
 * answers the events of the motions, and returns the Boss8 behaviour from Rules. The clips take
 * two ways into the fight: some are tied to an event by On, the others are handed over as fields
 * of the rules.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The eighth boss: a pumpkin that grew into the captain's uniform, and has taken command.</summary>
public static partial class CaptainGourd
{
    /// <summary>Its feet are this far above the floor of its arena.</summary>
    const float Altitude = 12;

    /// <summary>
    /// BlastRadius sizes the warning, the explosion and the bomb's rule, and FuseTime sets both the
    /// bomb's motion and the life of the warning. A change here keeps what is seen in step with
    /// what hits.
    /// </summary>
    const float BlastRadius = 6.5f, FuseTime = 0.85f;

    static readonly Clip Cackle = Clip.Synth("gourd-cackle", "saw 300>210 .09 times 5 step .12 low 1300 ring 4 vibrato 30 1");
    static readonly Clip Lob = Clip.Synth("gourd-lob", "noise 400>2200 .25 attack .1; sine 1200>450 .65 at .1 hold .4 gain .3");
    /// <summary>
    /// Six ticks start 0.14 seconds apart, from 0 to 0.7, so the last is over before the fuse of
    /// 0.85 runs out.
    /// </summary>
    static readonly Clip Ticking = Clip.Synth("gourd-fuse", "sine 140>60 .12; square 1100 .05 times 6 step .14 low 2800 gain .4");
    static readonly Clip Boom = Clip.Synth("gourd-boom",
        "sine 120>32 .6 drive 3; noise 2000>130 .8 drive 2 gain .8", Loudness.Loud);
    static readonly Clip Warp = Clip.Synth("gourd-warp",
        "sine 700>110>700 1.6 attack .2 hold .9 vibrato 7 1; tri 55 1.4 hold .8 gain .5");
    static readonly Clip Order = Clip.Synth("gourd-order",
        "noise 3000 .03; square E5,G5,B5,E6 .07 step .07 times 3 at .06 low 2600 gain .5");

    /// <summary>
    /// Both streams have a count of 0 and a Rate, so they flow steadily in place of one burst.
    /// </summary>
    static readonly Template Exhaust = Effect.Of(
        "GourdExhaust",
        Smoke(Dust.Faded(0.5f), 0, 1.5f)
            with
        { Rate = 12, Direction = -90, Spread = 30, Offset = new(0, -1.5f), Order = Depth.Enemies - 1 },
        Sparks(Fire, 0, 20) with { Rate = 14, Direction = -90, Spread = 36, Order = Depth.Enemies - 1 });

    /// <summary>
    /// Spawned by the "fuse" event as the bomb lands, it lives for exactly the fuse and so goes
    /// when the bomb bursts. Its width is a multiple of BlastRadius, so the picture grows with the
    /// blast.
    /// </summary>
    static readonly Template Reach = Effect.Of(
            "GourdReach",
            FoeEffects.Steady(Bombs.Reach, Bombs.ReachWidth * BlastRadius) with { Life = FuseTime, Spin = 40 },
            Smoke(Dust, 5, 1.2f))
        .GoneOnClearing();

    static readonly Template Pip = BossShot.Look("Pip", Picture("pip"), 2);

    static readonly Template Drone = Effect.Of(
        "GourdDrone",
        FoeEffects.Steady(Picture("drone"), 2.3f) with { Order = Depth.EnemyShots },
        FoeEffects.Menace(3.6f),
        Shockwave(Hurt, 4));

    /// <summary>
    /// At 9 rings a second, each living 0.35 seconds, about three show at once.
    /// </summary>
    static readonly Template MoonGlow = Effect.Of(
        "MoonGlow",
        Shockwave(Hurt, 6),
        FoeEffects.Menace(5),
        new ParticleStyle(Particles.Ring) { Rate = 9, Life = 0.35f, Size = 2, Growth = 0.3f, Color = Hurt.Faded(0.6f) });

    /// <summary>Falls some 26 units, to just above the floor, before it rises.</summary>
    static readonly Template Moon = new("GravityBall", ball =>
    {
        ball.Layer = Layers.Hitbox;
        ball.Add(new Body());
        ball.Add(new CircleCollider { IsTrigger = true });
        ball.Add(new SpriteView(Picture("moon")) { Order = Depth.EnemyShots });
        ball.Add<DeleteMarker>();
        // These times and gravities belong with the start height of 27.5 in Rules: a fall of some
        // 26 leaves about 1.5 units, more than the colliderRadius of 1. Change one and the others
        // need checking, or the ball may reach the floor or turn too high.
        ball.Add(new GravityBall
        {
            gravityBallFX = MoonGlow,
            gravityBallFXPosition = ball,
            downwardTime = 0.9f,
            gravityShiftTime = 0.8f,
            gravityMax = 1.6f,
            gravityMin = -1.6f,
            lifetime = 4.7f,
            colliderRadius = 1,
        });
    });

    /// <summary>
    /// Has to stay above Template, whose initializer reads the size and the rig at once through
    /// Downfall.Of.
    /// </summary>
    static readonly Physique Physique = new(Motions.Rig, new(5.6f, 11.5f)) { Flies = true };

    public static Template Template { get; } = BossFoe.Of("boss8", Physique, hp: 150_000, Color.Hex(0xf2862b), foe =>
    {
        (foe.isRanged, foe.hpBarHeight, foe.cameraHelperRadius, foe.fly2StartMoveTime) = (true, 14.2f, 15, 1.4f);
        // Bare draws nothing itself, and a wider picture in a flight effect leaves its hit area at
        // 1.05.
        foe.bullet = BossShot.Bare;
        foe.meleeDmg = Hitboxes.Throwing("GourdBlast", meleeDamage.BlastThrow);
        // The names have to match the events in Motions. "boom" only shakes the camera here; its
        // clip is null because Boom goes to the rules as boss8Skill3.
        foe.On("cackle", Cackle).On("lob", Lob).On("fuse", Ticking, Reach, "fx").On("boom", null, shake: 0.8f);
        return Rules();
    });

    static Sprite Picture(string name) => Art.Sprite($"bosses/gourd-shots/{name}");

    /// <summary>
    /// The fields come in three groups, one for each phase listed, and each group ends with the
    /// idle time after its attack.
    /// </summary>
    static Boss8 Rules() => new()
    {
        phases = new(Boss8.BombSetUp, Boss8.GravityBalls, Boss8.PointCharge),
        boss8JetpackFX = Exhaust,
        boss8Skill1 = Warp,
        boss8Skill2 = Order,
        boss8Skill3 = Boom,

        boss8BombRadius = BlastRadius,
        boss8BombDamage = 95,
        boss8BombExplosionFX = Bombs.Explosion("GourdExplosion", BlastRadius),
        boss8BombSunBulletNumber = 20,
        boss8BombSunRadius = 2,
        boss8BombSunAngle = 180,
        boss8BombSunBulletSpeed = 15,
        boss8BombSunBulletDamage = 55,
        boss8BombSunBulletLifetime = 3.4f,
        boss8BombSunBulletsFX = Pip,
        boss8BombSunBulletsDestroyFX = Shots.EnemyImpact,
        boss8IdleAfterBomb = 1.1f,

        boss8GravityBall = Moon,
        boss8GravityBallDamage = 65,
        boss8GravityBallsSpacing = 12,
        boss8GravityBallsXOffset = 6,
        boss8GravityBallsSideBallsNumber = 2,
        boss8GravityBallsStartHeightOfBallsAbovePlayer = 27.5f,
        boss8DelayBetweenGravityBallsAppearing = 0.18f,
        boss8DelayBetweenGravityBallsWaves = 0.7f,
        boss8IdleAfterGravityBalls = 2.4f,

        boss8PointChargeNumber = 16,
        boss8PointChargeRandomHoleNumber = 2,
        boss8PointChargeRadius = 11,
        boss8PointChargeIsPlayerTargeted = true,
        boss8PointChargeIsPlayerCurrentPosition = false,
        boss8PointChargeBulletStartSpeed = 0.4f,
        boss8PointChargeBulletSummonDelay = 0.03f,
        boss8PointChargeBulletActivationDelay = 0.9f,
        boss8PointChargeBulletActivationSpeed = 18,
        boss8PointChargeBulletDamage = 55,
        boss8PointChargeBulletLifetime = 2.9f,
        boss8PointChargeFX = Drone,
        boss8PointChargeDestroyFX = Shots.EnemyImpact,
        boss8IdleAfterPointCharge = 1.3f,
    };
}
