/*
 * Defines the particle effects for the hero's steps, jumps, dashes, healing, death and portals.
 * Private helpers give the common looks (dust kicks, floor ripples, dash wakes), and each template
 * adjusts them by "with". The controller receives the templates along with the points where they
 * appear, except for Footstep, which the hero's template spawns on each step event of the rig.
 * Several delays and durations are matched to the hero's motions or to the dash, so a change on
 * one side needs the other.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>What the hero stirs up by moving, and what befalls it.</summary>
public static class HeroEffects
{
    const int BehindHero = Depth.Hero - 1;

    /// <summary>
    /// Must stay above the templates: Ripple and EnteringLevel read these while the templates below
    /// are being initialised, and would otherwise find them unset.
    /// </summary>
    static readonly Sprite FloorHoop = Picture("floor_hoop"), Column = Picture("column");

    /// <summary>
    /// A single puff at a speed of 1 to 3 instead of Kick's 4 to 12, since it comes twice in every
    /// running cycle.
    /// </summary>
    public static Template Footstep { get; } = Effect.Of("Footstep", Kick(90, 1, 0.75f) with { Spread = 60, Speed = (1, 3) });

    public static Template Jump { get; } = Effect.Of(
        "HeroJump",
        Ripple(Dust, 4),
        Kick(90, 5, 0.9f) with { Spread = 170 },
        Sparks(Cyan, 3, 22) with { Direction = 90, Spread = 16, Area = new(1.6f, 0), Order = BehindHero });

    /// <summary>
    /// The two kicks mirror each other, 10 degrees above the floor on either side.
    /// </summary>
    public static Template Landing { get; } = Effect.Of("HeroLanding", Ripple(Dust, 5), Kick(10, 3, 1.1f), Kick(170, 3, 1.1f));

    /// <summary>Rides on the hero and leaves its trail behind, so it suits a dash either way.</summary>
    public static Template Dash { get; } = Effect.Of(
        "HeroDash",
        new ParticleStyle(Picture("boom"))
        {
            Burst = 1,
            Life = 0.3f,
            Size = 0.9f,
            Growth = 2.3f,
            Color = Color.White,
            EndColor = Cyan,
        },
        Wake(Glow, 60) with { Size = 5, Aspect = 0.7f, Growth = 0.4f, Color = Cyan.Faded(0.7f), Additive = true },
        Wake(Dot, 110) with { Area = new(1, 3.4f), Size = (1.8f, 3.6f), Aspect = 0.04f, Color = Color.White, EndColor = Cyan });

    /// <summary>
    /// The two sets of sparks differ only in direction, so streaks leave both ways whichever side
    /// the hero faces.
    /// </summary>
    public static Template Dodge { get; } = Effect.Of(
        "HeroDodge",
        Shockwave(Color.White, 6.5f),
        Sparks(Cyan, 4, 30) with { Spread = 0, Area = new(1, 3.5f) },
        Sparks(Cyan, 4, 30) with { Spread = 0, Area = new(1, 3.5f), Direction = 180 });

    /// <summary>
    /// Both layers are attached, so they stay with a hero who keeps running while they play.
    /// </summary>
    public static Template Healing { get; } = Effect.Of(
        "HeroHealing",
        Flash(Heal, 8) with { Life = 0.45f, Attached = true, Order = BehindHero },
        Motes(Picture("plus"), Color.White, new(3.2f, 3), 22) with
        {
            Burst = 2,
            Duration = 0.3f,
            Life = (0.45f, 0.65f),
            Size = (0.7f, 1.2f),
            Speed = (3, 5),
            Attached = true,
        });

    /// <summary>
    /// The smoke waits 0.48 s because that is when the death motion first brings the pelvis down to
    /// the floor. Move that key and this delay together.
    /// </summary>
    public static Template Death { get; } = Effect.Of(
        "HeroDeath",
        Flash(Hurt, 12),
        Shockwave(Color.White, 11) with { Life = 0.4f },
        Sparks(Cyan, 14, 38),
        Debris(Shard, Color.White, 5, 22),
        Debris(Shard, Fire, 3, 22),
        Smoke(Dust, 7, 1.3f) with { Delay = 0.48f, Offset = new(0, -1.6f), Area = new(3.5f, 0), Direction = 90, Spread = 170 });

    /// <summary>Plays round the hero's middle while the game stands still.</summary>
    public static Template EnteringPortal { get; } = WhileStopped(
        "EnteringPortal",
        Flash(Violet, 11) with { Life = 0.65f, FadeIn = 0.4f, FadeOut = 0.4f, Growth = 0.6f, Order = BehindHero },
        Sparks(Violet, 0, 0) with
        {
            Rate = 70,
            Duration = 0.4f,
            Radius = (4, 5),
            Speed = -16,
            Drag = 0,
            Life = 0.24f,
            Angle = 180,
            FadeIn = 0.4f,
        },
        Shockwave(Violet, 32) with
        {
            Rate = 6,
            Duration = 0.3f,
            Growth = 0.05f,
            GrowthEase = Ease.In,
            FadeIn = 0.6f,
            FadeOut = 0.1f,
        },
        new ParticleStyle(Star)
        {
            Burst = 1,
            Delay = 0.52f,
            Life = 0.17f,
            Size = 5,
            Growth = 0.2f,
            GrowthEase = Ease.In,
            Spin = 300,
        });

    /// <summary>Plays at the hero's feet while the game stands still.</summary>
    public static Template EnteringLevel { get; } = WhileStopped(
        "EnteringLevel",
        new ParticleStyle(Column)
        {
            Burst = 1,
            Life = 0.6f,
            Size = 6,
            Aspect = 1.3f,
            Color = Violet,
            FadeIn = 0.2f,
            Order = BehindHero,
        },
        new ParticleStyle(Column) { Burst = 1, Life = 0.36f, Size = 2, Aspect = 4, FadeIn = 0.3f, Additive = true },
        Ripple(Violet, 9) with { Delay = 0.26f, Life = 0.4f },
        Motes(Star, Color.White, new(4, 1), 0) with { Burst = 12, Delay = 0.26f, Speed = (4, 12), Drag = 2, EndColor = Violet });

    static Sprite Picture(string name) => Art.Sprite($"hero/effects/{name}");

    /// <summary>
    /// Particles on scaled time would stand still while the game is stopped, so every style is
    /// copied with Unscaled set. This comes after the styles' own settings and cannot be forgotten
    /// in one of them. On unscaled time the ripple of EnteringLevel starts at 0.26 s, just as the
    /// portal_out motion lands.
    /// </summary>
    static Template WhileStopped(string name, params ParticleStyle[] styles) =>
        Effect.Of(name, [.. styles.Select(style => style with { Unscaled = true })]);

    /// <summary>
    /// Takes the timing of a shockwave but swaps in the floor picture. Callers may still override
    /// the result, as EnteringLevel does with its delay and life.
    /// </summary>
    static ParticleStyle Ripple(Color color, float size) =>
        Shockwave(color, size) with { Sprite = FloorHoop, Order = BehindHero };

    /// <summary>
    /// Starts 0.2 above the spawn point, so the dust does not begin inside the floor line. The
    /// narrow spread of 20 suits a sideways kick, and upward ones widen it.
    /// </summary>
    static ParticleStyle Kick(float direction, int count, float size) => Smoke(Dust, count, size) with
    {
        Offset = new(0, 0.2f),
        Direction = direction,
        Spread = 20,
        Speed = (4, 12),
        Life = (0.25f, 0.42f),
        Order = BehindHero,
    };

    /// <summary>
    /// Emits for 0.18 s, the controller's DASH_TIME, so the trail ends with the dash. A rate of 60
    /// gives about 11 particles and 110 about 20, and the last are gone 0.46 s after the start.
    /// </summary>
    static ParticleStyle Wake(Sprite sprite, float rate) =>
        new(sprite) { Rate = rate, Duration = 0.18f, Life = (0.18f, 0.28f), FadeOut = 0.8f, Order = BehindHero };
}
