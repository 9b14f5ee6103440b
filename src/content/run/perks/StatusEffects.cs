/*
 * Builds the particle templates that mark an enemy under a perk's effect, each put together by
 * Effect.Of from a name and one or more particle styles. They are made once, when the class is
 * first used, and readers share the same instances. Stacking effects are arrays with one finished
 * template per count, laid out by Stacks. Both poisons go through Bubbles and Fumes and differ in
 * colour, in bubble rate and in the skulls of the stronger one.
 */
using static Zephyrun.Content.Particles;
using static Zephyrun.Content.PerkParticles;

namespace Zephyrun.Content;

/// <summary>What shows on an enemy that a perk has got at.</summary>
public static class StatusEffects
{
    /// <summary>
    /// Sets the length of both stack arrays, so a caller that counts higher must cap its index.
    /// </summary>
    const int MostStacks = 5;

    /// <summary>
    /// The template for n stacks is at index n - 1; zero stacks have none.
    /// </summary>
    public static Template[] SaltStacks { get; } = Stacks("Salt", "salt", height: 0);

    /// <summary>A row above the salt, since an enemy can carry both.</summary>
    public static Template[] EmberStacks { get; } = Stacks("Embers", "ember", height: 0.95f);

    public static Template Eruption { get; } = Effect.Of(
        "Eruption",
        Flash(Fire, 8),
        Fireball(4.5f),
        Debris(Picture("ember"), Color.White, 9, 26) with { Spread = 80, Size = (0.6f, 1) },
        Sparks(Gold, 8, 26));

    public static Template Chill { get; } = Effect.Of(
        "Chill",
        Halo(Cyan.Faded(0.7f), 7),
        Splinters(4, 10),
        Motes(Picture("flake"), Color.White, new(3.4f, 2.6f), 5) with
        {
            Direction = -90,
            Speed = (0.8f, 1.6f),
            Life = (0.7f, 1.1f),
            Size = (0.7f, 1.1f),
            Spin = (-120, 120),
            Attached = true,
        });

    public static Template Poison { get; } = Effect.Of("Poison", Bubbles(Venom, 8), Fumes(Venom));

    public static Template StrongPoison { get; } = Effect.Of(
        "StrongPoison",
        Bubbles(Blight, 11),
        Fumes(Blight),
        Motes(Picture("skull"), Venom, new(2.4f, 1), 2) with { Size = (0.9f, 1.1f), Life = 1, Attached = true });

    public static Template Bounty { get; } = Effect.Of(
        "Bounty",
        Halo(Gold.Faded(0.7f), 7),
        Held("bounty", 6, spin: 70),
        Motes(Star, Gold, new(4, 3), 5) with { Attached = true });

    public static Template FarTarget { get; } = Effect.Of("FarTarget", Held("far", 5));
    public static Template FarTag { get; } = Effect.Of("FarTag", Held("far-tag", 1.1f));
    public static Template NearTarget { get; } = Effect.Of("NearTarget", Held("near", 4.6f));
    public static Template NearTag { get; } = Effect.Of("NearTag", Held("near-tag", 1.1f));

    public static Template Shatter { get; } = Effect.Of("Shatter", Flash(Frost, 3.5f), Splinters(5, 20));

    /// <summary>
    /// The row is centred on x = 0 whatever the count: three pips stand at -0.72, 0 and 0.72, two
    /// at -0.36 and 0.36. Dividing by 2f keeps the half step that whole-number division would drop
    /// for even counts.
    /// </summary>
    static Template[] Stacks(string name, string picture, float height) =>
    [
        .. Enumerable.Range(1, MostStacks).Select(count => Effect.Of($"{name}{count}",
        [
            .. Enumerable.Range(0, count).Select(pip =>
                Held(picture, 0.8f) with { Offset = new((pip - (count - 1) / 2f) * 0.72f, height), FadeIn = 0 }),
        ])),
    ];

    static ParticleStyle Bubbles(Color color, float rate) =>
        Motes(Picture("bubble"), color, new(3, 2), rate) with { Size = (0.35f, 0.8f), Growth = 1.3f, Attached = true };

    /// <summary>
    /// Fades the colour itself, so callers pass it at full strength.
    /// </summary>
    static ParticleStyle Fumes(Color color) =>
        Motes(Puff, color.Faded(0.3f), new(2.4f, 1.6f), 4) with { Size = (1.2f, 1.8f), Speed = (0.6f, 1.4f), Attached = true };
}
