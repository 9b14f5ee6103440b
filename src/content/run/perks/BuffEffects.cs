using static Zephyrun.Content.Particles;
using static Zephyrun.Content.PerkParticles;

namespace Zephyrun.Content;

/// <summary>What shows round the hero while a buff lasts. All are centred on the hero's chest.</summary>
public static class BuffEffects
{
    public static Template Invulnerability { get; } = Effect.Of(
        "Invulnerability",
        Shockwave(Violet, 8),
        Held("veil", 6, spin: 160) with { Color = Color.Hex(0xd9bcff) },
        Motes(Star, Violet, new(4, 4), 8) with { Attached = true });

    public static Template ReflectingShell { get; } = Effect.Of(
        "ReflectingShell", Shockwave(Frost, 9), Held("shell", 6.6f, spin: -35));

    public static Template ArmourShield { get; } = Effect.Of(
        "ArmourShield", Held("plating", 5.4f, spin: 25) with { Color = Cyan.Faded(0.75f) });

    // Every hit starts a berserk, one that lasts a frame without the perk, so it must have nothing to show at first.
    public static Template Berserk { get; } = Effect.Of(
        "Berserk",
        Halo(Fire, 9) with { Delay = 0.1f },
        Shockwave(Fire, 10) with { Delay = 0.1f },
        Flames(Gold, Fire, 34) with { Delay = 0.1f });

    /// <summary>This one rises from the feet.</summary>
    public static Template LevelUp { get; } = Effect.Of(
        "LevelUp",
        Motes(Picture("chevron"), Gold, new(3.5f, 2), 22) with
        {
            Duration = 0.6f,
            Offset = new(0, 1),
            Spread = 0,
            Speed = (4, 8),
            Size = (0.7f, 1.2f),
        });

    public static Template Frenzy { get; } = Effect.Of(
        "Frenzy",
        Halo(Gold, 9),
        Motes(Picture("chevron"), Gold, new(4.6f, 3), 11) with { Spread = 0, Size = (1, 1.4f), Attached = true });

    public static Template Epinephrine { get; } = Effect.Of(
        "Epinephrine",
        Halo(Cyan, 9),
        Motes(Streak, Color.Lerp(Cyan, Color.White, 0.5f), new(4.4f, 3), 32) with
        {
            Spread = 0,
            Aligned = true,
            Speed = (6, 9),
            Life = 0.35f,
            Size = (1.5f, 2.3f),
            Attached = true,
        });
}
