/*
 * Assembles the boss from its sounds, effects, body and the settings of its fight. Template hands
 * BossFoe the physique and a builder, which fills in the foe, ties cues to the events named in
 * Motions, adds the rider for the health bar and returns the Boss3 that Rules makes. Rules brings
 * in the fly, the fist marker and the strip that measures the rain. What stands here is numbers
 * and looks, so event names and timings have to agree with the motions.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The third boss: a carrion flower asleep in its planter, which wakes as a giant with a sprinkler.</summary>
public static partial class Rotbloom
{
    /// <summary>
    /// Serves both as the health the foe is built with and as boss3IntroHP, so the sleeping form
    /// has one figure to change.
    /// </summary>
    const float BudHp = 18_000;

    /// <summary>How far the rain reaches to either side of the middle of the room.</summary>
    const float RainReach = 28;

    static readonly Color Sap = Color.Hex(0x9be84c);

    static readonly Clip Snore = Clip.Synth("rotbloom-snore",
        "saw 58>72 .9 attack .5 tremolo 24 .9 low 420; sine 900>620 .6 at 1.1 attack .2 gain .15", Loudness.Quiet);
    static readonly Clip Split = Clip.Synth("rotbloom-split", "noise 1300>200 .5 ring 2 drive 2; sine 70>240 .5 vibrato 20 2");
    static readonly Clip Roar = Clip.Synth("rotbloom-roar",
        "saw 62+93 1.2 attack .1 hold .6 vibrato 17 1.5 drive 3 low 600>1700>400;"
        + "noise 350>900 1.1 hold .5 tremolo 17 .6 gain .5",
        Loudness.Loud);

    static readonly Clip Gurgle = Clip.Synth("rotbloom-gurgle", "sine 120>300 .09 times 6 step .11 vibrato 30 3", Loudness.Quiet);
    static readonly Clip Belch = Clip.Synth("rotbloom-belch",
        "saw 110>62 .3 tremolo 32 .8 low 800; saw 230>260 .8 at .15 attack .1 vibrato 12 .8 high 500 gain .25");
    static readonly Clip Creak = Clip.Synth("rotbloom-creak",
        "saw 85>170 .6 attack .2 hold .2 tremolo 38 1 low 1100 ring 4", Loudness.Quiet);
    static readonly Clip Hiss = Clip.Synth("rotbloom-spray",
        "noise 3200>2200 2.6 attack .1 hold 2 tremolo 9 .6; sine 300>900 .15 gain .6", Loudness.Quiet);
    static readonly Clip Slam = Clip.Synth("rotbloom-slam", "sine 110>32 .55 drive 2; noise 600>100 .4 gain .8", Loudness.Loud);

    static readonly Template Husk = FoeEffects.Splat("RotbloomHusk", Sap, 2.6f);
    static readonly Template Breath = Effect.Of(
        "RotbloomBreath", Smoke(Sap.Faded(0.7f), 7, 1.6f) with { Spread = 60, Speed = (6, 16) });
    static readonly Template Clods = Effect.Of(
        "RotbloomClods", Smoke(Dust, 6, 2), Debris(FoeEffects.Leaf, Heal, 9, 32) with { Size = (0.8f, 1.3f) });

    /// <summary>
    /// At 60 a second, each living 0.4 s, about 24 streaks are in the air at once. The 2.4 s have
    /// to fit between Up and Down of the rain motion, or water would leave a lowered sprinkler.
    /// </summary>
    static readonly Template Fountain = Effect.Of("RotbloomFountain", new ParticleStyle(Streak)
    {
        Rate = 60,
        Duration = 2.4f,
        Life = 0.4f,
        Direction = 84,
        Spread = 36,
        Speed = (30, 46),
        Size = (1.2f, 2.2f),
        Aligned = true,
        Color = Color.Hex(0xffb3c6, 0.8f),
    }).GoneOnClearing();

    static readonly Template Raindrop = Shots.Of("RotbloomDrop", Art.Sprite("bosses/rotbloom-shots/drop"), new(1, 0.8f));

    static readonly Template Splash = Effect.Of(
        "RotbloomSplash", Shockwave(Hurt, 2.4f), Smoke(Hurt.Faded(0.6f), 3, 0.8f), Sparks(Hurt, 4, 14))
        .WithSound(Clip.Synth("rotbloom-drip", "sine 500>1200 .06; noise 3000 .1 gain .15", Loudness.Quiet));

    /// <summary>
    /// Rest has to match the name given in Asleep. The rig sits in a nested class with static
    /// fields of its own, which are set up when first used, so it is ready here whatever the order
    /// of the fields in this class. Template reads Physique directly and so must stay below it.
    /// </summary>
    static readonly Physique Physique = new(Motions.Rig, new(6.4f, 12)) { Rest = "idle_start" };

    public static Template Template { get; } = BossFoe.Of("boss3", Physique, BudHp, Color.Hex(0xd9508c), foe =>
    {
        (foe.isRanged, foe.cameraHelperRadius) = (true, 14);
        (foe.bullet, foe.bulletFX, foe.bulletDestroyFX) = (Raindrop, null, Splash);
        // Each name is an event in Motions, and the string after an effect says where it appears.
        // Of the events set there, "attack" alone gets no cue here. Breath serves both the roar
        // and the belches.
        foe.On("snore", Snore).On("burst", Split, Husk, "target", shake: 0.5f).On("roar", Roar, Breath, "fx", shake: 0.8f)
            .On("gurgle", Gurgle).On("belch", Belch, Breath, "fx").On("creak", Creak).On("spray", Hiss, Fountain, "spout")
            .On("slam", Slam, Clods, "leafFront", shake: 0.8f);
        foe.Object.Add(new BarRider(foe));
        return Rules(foe);
    });

    /// <summary>
    /// Not a plain table of values: RainArea adds an object for the foe as it is called, so this
    /// should run once for each foe. The health goes from 18,000 for the bud to 150,000 for the
    /// giant.
    /// </summary>
    static Boss3 Rules(enemy foe) => new()
    {
        phases = new(1, 2, 3),
        boss3IntroHP = BudHp,
        boss3NormHP = 150_000,
        boss3TimeDelayBetweenPhases = 1.2f,

        // The first fly dips from the mouth to the floor and back; the second weaves about the height of the platforms.
        boss3Fly = Fly,
        boss3FlySpeed = 14,
        boss3FlyVSpeed = 2.6f,
        boss3FlyAmplitude = 9.4f,
        boss3FlyOffset = 0,
        boss3FlyDamage = 110,
        boss3SecondFlyChance = 55,
        boss3Fly2Speed = 11,
        boss3Fly2VSpeed = 3,
        boss3Fly2Amplitude = 9,
        boss3Fly2Offset = 0,
        boss3Fly2Damage = 100,
        boss3RainSize = RainArea(foe),
        boss3RainDuration = 2.6f,
        boss3RainDropDelay = 0.11f,
        boss3RainDropSpeed = 19,
        boss3RainDropDamage = 100,
        boss3DropSize = 1.15f,
        boss3Fist = FistMarker,
        boss3FistNumber = 5,

        // No world scales the fists, so this boss belongs in the first.
        boss3FistDamage = 450,
        boss3TimeBeforeFistRises = FistWarning,
        boss3timeBetweenFistsRise = 0.55f,
    };

    /// <summary>Only a measure, so it is switched off.</summary>
    static BoxCollider RainArea(enemy foe)
    {
        // Pinned to the middle of the room and not to the boss, which stands to one side. The
        // strip is 56 wide, 28 to either side.
        var area = ArenaPin.On(foe, "Rain", room => room.Center);
        return area.Add(new BoxCollider { Size = new(2 * RainReach, 1), IsTrigger = true, Enabled = false });
    }

    /// <summary>Keeps the floating bar just above whichever form the boss has.</summary>
    sealed class BarRider(enemy foe) : Component
    {
        /// <summary>
        /// Reads the form anew on each frame, so the bar moves up from 11 to 16 as soon as the bud
        /// is left behind, with no event to wait for.
        /// </summary>
        protected override void OnFrame() => foe.hpBarHeight = foe.moveState == Boss3.IntroForm ? 11 : 16;
    }
}
