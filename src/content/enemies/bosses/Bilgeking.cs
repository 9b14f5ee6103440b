/*
 * Assembles the toad boss: its effects and sounds, its body, and the Boss7 rules for hopping,
 * leaping and running to the wall. Template sets the foe's fields, gives it a blow that throws the
 * hero, ties the events of Motions to clips and effects, and ends with Rules, which needs the foe
 * because it takes two of its colliders. Some clips are played by events and others are handed to
 * the rules. LeapHeight and Middle tie the effects to the body and the leap, so a change to either
 * moves them together.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The seventh boss: a toad that has drunk the ship's coolant and crowned itself with a valve.</summary>
public static partial class Bilgeking
{
    /// <summary>How far its leap lifts it, and the height of its middle when it sits.</summary>
    const float LeapHeight = 42, Middle = 3.25f;

    /// <summary>
    /// SpawnRadius sizes both the bouncing ball and its picture, so the two grow together.
    /// </summary>
    const float SpawnRadius = 1, Knockback = 30;

    /// <summary>
    /// Must stay above the effects that use it, as their initializers read it at once and would
    /// otherwise get an unset colour.
    /// </summary>
    static readonly Color Bilge = Color.Hex(0xa9e85a);

    static readonly Clip Croak = Clip.Synth("bilgeking-croak",
        "saw 70>110>60 .5 hold .25 tremolo 26 .9 low 800 ring 3; sine 55 .4 gain .5");
    static readonly Clip Hop = Clip.Synth("bilgeking-hop", "sine 90>330 .22 vibrato 18 1.5", Loudness.Quiet);
    static readonly Clip Plop = Clip.Synth("bilgeking-plop", "sine 130>45 .22 drive 2; noise 900>250 .2 gain .5");
    static readonly Clip Spit = Clip.Synth("bilgeking-spit", "sine 160>560 .11 drive 2; noise 1400>500 .1 gain .4");
    static readonly Clip Slam = Clip.Synth("bilgeking-slam", "sine 110>30 .6 drive 3; noise 1800>180 .7 gain .7", Loudness.Loud);
    static readonly Clip Soar = Clip.Synth("bilgeking-soar",
        "saw 60>95 .45 tremolo 24 .9 low 700; sine 110>900 .6 at .45 vibrato 16 1.5");

    static readonly Template Bubbles = Effect.Of(
        "BilgeBubbles",
        Motes(Picture("bubble"), Bilge, new(7, 3), 5) with { Size = (0.4f, 1), Life = (0.9f, 1.5f), Offset = new(0, 2) });

    /// <summary>
    /// The effect is offset from the toad's middle: 0.6 - 3.25 = -2.65 puts the smoke 0.6 above the
    /// floor it sits on.
    /// </summary>
    static readonly Template Kick = Effect.Of(
        "BilgeKick", Smoke(Dust, 6, 1.7f) with { Offset = new(0, 0.6f - Middle), Area = new(6, 0) });

    static readonly Template Splash = Effect.Of(
        "BilgeSplash",
        Smoke(Dust, 7, 1.9f) with { Area = new(8, 0) },
        Debris(Drop, Bilge, 14, 28) with { Area = new(8, 0), Size = (0.5f, 1) });

    /// <summary>
    /// The ring is raised by Middle while the drops start at the effect's own origin, so the wave
    /// spreads around the body and the splash from below it.
    /// </summary>
    static readonly Template Quake = Effect.Of(
        "BilgeQuake",
        Shockwave(Color.White, 15) with { Offset = new(0, Middle) },
        Debris(Drop, Bilge, 22, 44) with { Area = new(9, 0) });

    /// <summary>Made where the toad is, far overhead, and shown on the floor beneath.</summary>
    static readonly Template Splashdown = Effect.Of(
            "Splashdown",
            FoeEffects.Steady(Picture("splashdown"), 12.6f) with { Offset = new(0, -LeapHeight - Middle) },
            Flash(Hurt, 13) with { Offset = new(0, -LeapHeight - Middle), Rate = 7, Aspect = 0.4f })
        .WithSound(Clip.Synth("bilgeking-whistle", "sine 1500>380 .9 attack .1 hold .6", Loudness.Quiet))
        .GoneOnClearing();

    static readonly Template SpawnBurst = Effect.Of("SpawnBurst", Shockwave(Hurt, 4), Debris(Drop, Hurt, 5, 18));

    static readonly Template Spawn = BossShot.Bouncer("Toadspawn", SpawnRadius, PhysicsMaterial.Elastic);

    /// <summary>
    /// The picture is 2.4 across for a ball that is 2 wide, so the jelly shows a little beyond what
    /// it touches.
    /// </summary>
    static readonly Template Jelly = Effect.Of(
        "Jelly",
        FoeEffects.Steady(Picture("spawn"), 2.4f * SpawnRadius) with { Spin = 200, Order = Depth.EnemyShots },
        FoeEffects.Menace(4.5f),
        new ParticleStyle(Dot) { Rate = 20, Life = 0.3f, Size = 1, Growth = 0.1f, Color = Hurt.Faded(0.6f) });

    /// <summary>
    /// The box is twice Middle high, 6.5, which puts its centre 3.25 above its foot and keeps the
    /// offsets of the effects true. It must stand above Template, which reads it while being set
    /// up.
    /// </summary>
    static readonly Physique Physique = new(Motions.Rig, new(8.8f, 2 * Middle)) { HurtsOnContact = true };

    public static Template Template { get; } = BossFoe.Of("boss7", Physique, hp: 125_000, Color.Hex(0x8f73e8), foe =>
    {
        (foe.isMelee, foe.hpBarHeight, foe.isHpbarAnchoredToBoneTarget, foe.cameraHelperRadius) = (true, 7.6f, true, 12);
        (foe.damage, foe.fly2StartMoveTime) = (55, 1.4f);
        foe.meleeDmg = Hitboxes.Throwing("BilgeBlow", Knockback);
        // The names are those fired in Motions: "move" at each take-off, "stop" at each landing of
        // a hop. "slam" gets no clip here, only the quake; the Slam sound goes to the rules as
        // boss7Skill2.
        foe.On("croak", Croak).On("move", Hop).On("stop", Plop, shake: 0.3f).On("slam", null, Quake, shake: 1);

        // A hop that a wall cuts short comes down over this time.
        foe.Get<Skeleton>().CrossFade = 0.22f;
        return Rules(foe);
    });

    static Sprite Picture(string name) => Art.Sprite($"bosses/bilgeking-shots/{name}");

    static Boss7 Rules(enemy foe)
    {
        // Finds the foe's child on the Hitbox layer; First throws if there is none. The next line
        // moves that child's place into the collider's offset and sets the child to zero. The
        // right side is read before anything is assigned, so a child at (0, 3) gives an offset of
        // (0, 3) and not zero. Any earlier offset is replaced.
        var contact = foe.Object.Children.First(part => part.Layer == Layers.Hitbox).Get<Collider>();
        (contact.Offset, contact.Object.LocalPosition) = (contact.Object.LocalPosition, default);
        // The colliders belong to this foe, so the rules can't be shared between two toads. Pairs
        // such as boss7FlyTime and boss7BouncePower give the lower value first. The bounce vector
        // points about 57 degrees upward (1.55 up for 1 across).
        return new()
        {
            phases = new(Boss7.Hops, Boss7.TakeOff, Boss7.RunToWall),
            boss7Collider = contact,
            shotArea = foe.Get<BoxCollider>(),
            boss7JumpSpeed = 15,
            boss7MoveToWallSpeed = 19,
            boss7FlySpeed = 22,
            boss7JumpDamage = 70,
            boss7LandDamage = 90,
            boss7OtherDamage = 55,
            boss7FlyTime = (1.2f, 2),
            boss7AttackTime = (3.4f, 4.6f),
            boss7LandDelayAfterStopFly = 0.55f,
            boss7IdleAfterJumpAttack = 1,
            boss7IdleAfterLandAttack = 1.2f,
            boss7IdleAfterBounceAttack = 2.2f,
            boss7LandKnockbackRadius = 6,
            boss7CheckWallDistance = 8,
            boss7ThrowForce = 33,
            boss4BounceBullet = Spawn,
            boss7BounceVector = new(1, 1.55f),
            boss7BouncePower = (13, 19),
            boss7BounceGravity = 3.4f,
            boss7BounceDamage = 55,
            boss7BounceFX = Jelly,
            boss7BounceDestroyFX = SpawnBurst,
            Boss7IdleFX = Bubbles,
            boss7StartJumpFX = Kick,
            boss7StopJumpFX = Splash,
            boss7AfterStopFlyFX = Splashdown,
            boss7Skill1 = Spit,
            boss7Skill2 = Slam,
            boss7Skill3 = Soar,
        };
    }
}
