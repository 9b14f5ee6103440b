/*
 * Assembles the angel from a rig with three motions, two sounds and two effects, which Template
 * puts together on one object and hands to its Angel component. The fields build on one another
 * and are initialized from top to bottom, so the wingbeat must precede the rig, and sounds and
 * feathers the effects that use them.
 */
using static Zephyrun.Content.Particles;
using static Zephyrun.Content.PerkParticles;

namespace Zephyrun.Content;

/// <summary>The angel of the quiet rooms. Its origin is on the floor beneath it.</summary>
public static class GuardianAngel
{
    /// <summary>
    /// The intro ends at this height, the idle rests on it and the outro starts from it, so the
    /// body does not jump between motions.
    /// </summary>
    const float Hover = 26;

    static readonly Color Light = Color.Hex(0xfff0b3);

    /// <summary>
    /// Lasts as long as the intro and half as long as the idle, so whole beats fit both. Opposite
    /// signs mirror the two wings.
    /// </summary>
    static readonly Motion Wingbeat = new Motion("wingbeat", 1.6f)
        .Sway("wing-right", 10).Sway("wing-left", -10)
        .Sway("tip-right", 12, phase: -0.15f).Sway("tip-left", -12, phase: -0.15f)
        .Breathe("jet", 0.12f, cycles: 8);

    /// <summary>
    /// Each key starts with its time in seconds. In the outro the gift has shrunk to nothing by
    /// 0.35, before the body, having dipped to 0 at 0.45, climbs to 700 and fades from 0.9 on.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "perks/angel",
        new Motion("intro", 1.6f).With(Wingbeat)
            .Move("body", (0, 0, 420), (1.6f, 0, Hover, Ease.Out)).Fade("body", (0, 0), (0.5f, 1))
            .Grow("gift", (0, 0), (1.1f, 0), (1.5f, 1, Ease.Overshoot)),
        new Motion("idle", 3.2f).With(Wingbeat)
            .Move("body", (0, 0, Hover)).Bob("body", 9, cycles: 2, phase: 0.5f)
            .Sway("head", 4).Sway("robe", 3, phase: -0.2f).Bob("halo", 4, cycles: 2, phase: 0.3f)
            .Pulse("gift", 0.1f, cycles: 4).Pulse("aura", 0.06f, cycles: 2),
        new Motion("outro", 1.4f)
            .Move("body", (0, 0, Hover), (0.45f, 0, 0), (1.4f, 0, 700, Ease.In)).Fade("body", (0.9f, 1), (1.4f, 0))
            .Turn("wing-right", (0.45f, 24), (0.7f, -34, Ease.Out), (1.4f, -50))
            .Turn("wing-left", (0.45f, -24), (0.7f, 34, Ease.Out), (1.4f, 50))
            .Turn("arm-right", (0.35f, 70)).Turn("arm-left", (0.35f, -70))
            .Grow("gift", (0.15f, 1.5f), (0.35f, 0)).Scale("jet", (0.45f, 1, 1), (0.8f, 1.3f, 2.4f)));

    static readonly Clip Arrival = Clip.Synth("angel-arrives",
        "sine D5+F#5+A5 1.6 attack .5 vibrato 5 .1 gain .5; bell A5,D6,F#6 .7 at .4 step .18 gain .3 echo .2 .4", Loudness.Quiet);

    static readonly Clip Parting = Clip.Synth("angel-leaves",
        "noise 500>4000 .9 at .4 attack .3 gain .25; sine A4>A6 .9 at .4 attack .3 gain .5", Loudness.Quiet);

    /// <summary>
    /// Sets neither Rate nor Burst: the intro adds a trickle, the outro a burst of 10.
    /// </summary>
    static readonly ParticleStyle Feathers = new(Picture("feather"))
    {
        Life = (1.6f, 2.4f),
        Direction = -90,
        Spread = 60,
        Speed = (1, 2.2f),
        Size = (0.5f, 0.75f),
        Offset = new(0, 6),
        Area = new(9, 3),
        Angle = (-60, 60),
        Spin = (-70, 70),
        FadeIn = 0.2f,
    };

    static readonly Template Intro = Effect.Of(
        "AngelLight",
        Held("column", 9) with { Color = Light.Faded(0.6f), Additive = true, Order = Depth.Props },
        Motes(Star, Light, new(7, 6), 7) with { Offset = new(0, 3) },
        Feathers with { Rate = 0.9f, Order = Depth.Props })
        .WithSound(Arrival);

    /// <summary>
    /// The feathers' delay of 0.55 falls just after the outro motion's lift-off at 0.45.
    /// </summary>
    static readonly Template Outro = Effect.Of(
        "AngelLeaves",
        Shockwave(Light, 14) with { Offset = new(0, 4) },
        Scatter(Star, Light, 16, 26, 1.2f) with { Offset = new(0, 4) },
        Feathers with { Burst = 10, Delay = 0.55f })
        .WithSound(Parting);

    public static Template Template { get; } = new("Angel", root =>
    {
        root.Layer = Layers.Sensor;
        root.Add(new Skeleton(Rig) { Order = Depth.Enemies });
        // The offset is half the height, so the box reaches from the floor to 9 above it; change
        // both together.
        root.Add(new BoxCollider { IsTrigger = true, Size = new(5, 9), Offset = new(0, 4.5f) });
        root.Add(new Angel { introFX = Intro, outroFX = Outro, angelUI = PerkWindows.AngelChoice });
    });
}
