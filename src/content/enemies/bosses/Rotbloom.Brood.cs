/*
 * Builds what the boss sends at the player: a fly, and a fist that punches upwards after a
 * warning. Rules hands Fly and FistMarker to Boss3, while the fist itself is reached through the
 * marker, whose boss_3_fist_fx holds Fist. Marker, punch and boss take their timing from the same
 * constants, so a change of pace belongs there and not in a single motion.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

// Its flies and its fists.
public static partial class Rotbloom
{
    /// <summary>
    /// FistWarning also sets boss3TimeBeforeFistRises, and FistTime the marker's destroyDelay,
    /// which keeps picture and rules in step. Of its 0.7 s a fist has its box on for 0.42 and sinks
    /// for the other 0.28.
    /// </summary>
    const float FistWarning = 0.75f, FistUp = 0.42f, FistTime = 0.7f;

    public static readonly Vector2 FistSize = new(2.5f, 6.4f);

    // A fly plays its motion only once, so the motion lasts as long as the fly.
    static readonly Rig FlyRig = Art.Rig("bosses/rotbloom-fly", new Motion("idle", 20)
        .Grow("body", (0, 0.3f), (0.2f, 1, Ease.Overshoot))
        .Sway("wingNear", 34, 260).Sway("wingFar", -30, 260).Sway("legs", 12, 50).Sway("body", 7, 40));

    static readonly Template Fly = new("RotbloomFly", fly =>
    {
        // Flies do not turn with the boss: they go left, and so its arena has it stand at the right-hand wall.
        (fly.Layer, fly.Scale) = (Layers.Hitbox, new(-1, 1));
        fly.Add(new Body { GravityScale = 0 });
        fly.Add(new CircleCollider { Radius = 0.75f, IsTrigger = true });
        fly.Add(new Skeleton(FlyRig) { Order = Depth.EnemyShots });
        fly.Add<boss_3_fly>();
        fly.Add<DeleteMarker>();
    });

    static readonly Rig FistRig = Art.Rig("bosses/rotbloom-fist",
        Punch("attack1", 0), Punch("attack2", 16), Punch("attack3", -16));

    static readonly Rig MarkerRig = Art.Rig("bosses/rotbloom-marker", new Motion("warn", FistWarning + 0.05f)
        .Scale("reach", (0, 1, 0.2f), (0.15f, 1, 1, Ease.Out)).Drive("arrows", Channel.Y, time => time * 260 % 90)
        .Grow("mound", (0, 0.4f), (FistWarning, 1)).Tremble("mound", 3)
        .Fade("root", (FistWarning, 1), (FistWarning + 0.05f, 0)));

    static readonly Clip Burrow = Clip.Synth("rotbloom-burrow", "noise 130>420 .75 attack .55 tremolo 19 .7", Loudness.Quiet);
    static readonly Clip Uppercut = Clip.Synth("rotbloom-fist", "sine 70>190>50 .24 drive 2; noise 1500>300 .2 gain .7");
    static readonly Template Rubble = Effect.Of(
        "FistRubble", Smoke(Dust, 5, 1.5f), Debris(Shard, Color.Hex(0x8f95bd), 10, 34) with { Spread = 90 });

    static readonly Template Fist = new("RotbloomFist", fist =>
    {
        fist.Layer = Layers.Hitbox;
        var reach = fist.Add(new BoxCollider { Size = FistSize, Offset = new(0, FistSize.Y / 2), IsTrigger = true });
        var skeleton = fist.Add(new Skeleton(FistRig) { Order = Depth.Hero - 1 }).When("punch", Uppercut, Rubble);
        // Any event but "sink" switches the box on: "punch" does so at 0, and "sink" switches it
        // off at FistUp. A new event placed after "sink" would bring the box back.
        skeleton.Event += (_, name) => reach.Enabled = name != "sink";
        fist.Add(new boss_3_fist { maxNumberAnimations = 4 });
        fist.Add<DeleteMarker>();
    });

    /// <summary>
    /// Burrow is read while this field is initialised, and static fields are set in the order they
    /// are written, so it has to stand above.
    /// </summary>
    static readonly Template FistMarker = new Template("RotbloomFistMarker", marker =>
    {
        marker.Add(new Skeleton(MarkerRig) { Order = Depth.Hero - 2 }).Play("warn");
        marker.Add(new boss_3_fist_fx { fist = Fist, destroyDelay = FistTime });
        marker.Add<DeleteMarker>();
    }).WithSound(Burrow);

    /// <summary>
    /// A twist of 16 turns the hand to 16, back past the middle to -8, and straight again by
    /// FistUp; 0 gives a plain punch.
    /// </summary>
    static Motion Punch(string name, float twist) => new Motion(name, FistTime)
        .Scale("arm", (0, 0.7f, 0.4f), (0.06f, 0.9f, 1.1f, Ease.Out), (0.16f, 1, 1),
            (FistUp, 1, 1), (FistTime - 0.08f, 0.7f, 0, Ease.In))
        .Turn("hand", (0.1f, twist), (0.25f, -twist / 2), (FistUp, 0))
        .Fade("rubble", (FistTime - 0.12f, 1), (FistTime, 0))
        .Event("punch", 0).Event("sink", FistUp);
}
