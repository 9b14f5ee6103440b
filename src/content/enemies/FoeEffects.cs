using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The effects that many kinds of enemy share.</summary>
public static class FoeEffects
{
    public static Sprite Leaf { get; } = Picture("leaf");
    public static Sprite Bolt { get; } = Picture("bolt");

    /// <summary>Marks the spot where an enemy is about to appear, until it does.</summary>
    public static Template Gate { get; } = Effect.Of(
        "Gate",
        Steady(Picture("gate"), 4.2f) with { Color = Hurt, Spin = 140 },
        Steady(Picture("alert"), 0.9f),
        Menace(6) with { Color = Hurt.Faded(0.6f) },
        Inrush(radius: 3.2f, speed: 7, rate: 16) with { Size = 0.9f, FadeIn = 0.4f });

    public static Template Appear { get; } =
        Effect.Of("Appear", Flash(Hurt, 9), Shockwave(Hurt, 6.5f), Sparks(Color.White, 8, 24))
            .WithSound(Clip.Synth("appear", "sine 240>720 .14; noise 900>2600 .12 attack .04 gain .3", Loudness.Quiet));

    public static Template KnockOut { get; } = Effect.Of(
        "KnockOut", Pop(Gold, 8), Shockwave(Gold, 11), Debris(Star, Gold, 10, 30) with { Size = (0.8f, 1.5f) });

    /// <summary>The halo and the trail of a shot.</summary>
    public static Template ShotGlow { get; } = Effect.Of(
        "ShotGlow",
        Menace(3) with { Order = Depth.EnemyShots - 1 },
        new ParticleStyle(Dot) { Rate = 24, Life = 0.25f, Size = 0.55f, Growth = 0.1f, Color = Hurt.Faded(0.7f) });

    public static Sprite Picture(string name) => Art.Sprite($"enemies/shots/{name}");

    /// <summary>One picture that stays with its object.</summary>
    public static ParticleStyle Steady(Sprite sprite, float size) =>
        new(sprite) { Burst = 1, Life = 60, Size = size, Attached = true, FadeOut = 0, FadeIn = 0.002f };

    /// <summary>The glow round something that hurts.</summary>
    public static ParticleStyle Menace(float size) => Steady(Glow, size) with { Color = Hurt, Additive = true };

    /// <summary>Streaks that rush in from a circle, as something gathers its strength.</summary>
    public static ParticleStyle Inrush(float radius, float speed, float rate, float life = 0.3f) =>
        new(Streak) { Radius = radius, Speed = -speed, Rate = rate, Life = life, Aligned = true, Color = Hurt };

    /// <summary>The sparks where a laser meets the room; they fly off in that direction.</summary>
    public static ParticleStyle Sear(float direction) =>
        Sparks(Fire, 0, 28) with { Rate = 30, Direction = direction, Spread = 150 };

    /// <summary>The same recipe, whose copies go when the room is cleared.</summary>
    public static Template GoneOnClearing(this Template template) =>
        template.Variant(template.Name, copy => copy.Add<DeleteMarker>());

    /// <summary>The end of something that grew: juice and leaves.</summary>
    public static Template Splat(string name, Color juice, float size = 1) => Effect.Of(
        name,
        Pop(juice, 5 * size),
        Smoke(Color.Lerp(juice, Color.White, 0.5f), 6, 1.8f * size),
        Debris(Drop, juice, 11, 26) with { Size = (0.5f * size, 1.1f * size) },
        Debris(Leaf, Heal, 4, 20) with { Gravity = 25, Size = (0.7f, 1) });

    /// <summary>The end of something that was built: fire, smoke and spare parts.</summary>
    public static Template Wreck(string name, Color paint, float size = 1) => Effect.Of(
        name,
        Smoke(Color.Hex(0x8a86a8), 7, 2.1f * size),
        Pop(Fire, 6 * size),
        Sparks(Gold, 10, 34 * size),
        Debris(Shard, paint, 7, 28) with { Size = (0.6f * size, 1.2f * size) },
        Debris(Bolt, Color.White, 4, 24));

    static ParticleStyle Pop(Color color, float size) =>
        new(Blast) { Burst = 1, Life = 0.16f, Size = size * 0.6f, Growth = 1.8f, Angle = (0, 360), EndColor = color };
}
