namespace Zephyrun.Content;

/// <summary>The white particle shapes that effects tint, and the kinds of particle that many effects share.</summary>
public static class Particles
{
    public static readonly Color Cyan = Color.Hex(0x4de8ff), Hurt = Color.Hex(0xff4d6d), Gold = Color.Hex(0xffd24d);
    public static readonly Color Violet = Color.Hex(0xb07bff), Heal = Color.Hex(0x7df08a), Fire = Color.Hex(0xff9a3d);
    public static readonly Color Dust = Color.Hex(0xc9d4ee, 0.8f);

    public static Sprite Glow { get; } = Shape("glow");
    public static Sprite Dot { get; } = Shape("dot");
    public static Sprite Streak { get; } = Shape("streak");
    public static Sprite Star { get; } = Shape("star");
    public static Sprite Ring { get; } = Shape("ring");
    public static Sprite Puff { get; } = Shape("puff");
    public static Sprite Shard { get; } = Shape("shard");
    public static Sprite Drop { get; } = Shape("drop");
    public static Sprite Blast { get; } = Shape("blast");

    /// <summary>A soft band with a bright core, for a <see cref="LineView"/>.</summary>
    public static Sprite Band { get; } = Shape("band");

    /// <summary>One brief flash of light.</summary>
    public static ParticleStyle Flash(Color color, float size) =>
        new(Glow) { Burst = 1, Life = 0.2f, Size = size, Growth = 1.3f, Color = color, FadeOut = 1, Additive = true };

    /// <summary>One ring that races out to the given width.</summary>
    public static ParticleStyle Shockwave(Color color, float size) =>
        new(Ring) { Burst = 1, Life = 0.3f, Size = size / 4, Growth = 4, Color = color, FadeOut = 0.7f };

    public static ParticleStyle Sparks(Color color, int count, float speed) => new(Streak)
    {
        Burst = count,
        Life = (0.18f, 0.38f),
        Speed = (speed / 2, speed),
        Drag = 5,
        Size = (0.8f, 1.5f),
        Growth = 0.3f,
        Aligned = true,
        Color = Color.Lerp(color, Color.White, 0.6f),
        EndColor = color,
    };

    public static ParticleStyle Smoke(Color color, int count, float size) => new(Puff)
    {
        Burst = count,
        Life = (0.35f, 0.6f),
        Speed = (size * 2, size * 5),
        Drag = 5,
        Gravity = -4,
        Size = (size * 0.7f, size * 1.2f),
        Growth = 0.2f,
        GrowthEase = Ease.In,
        Angle = (0, 360),
        Spin = (-90, 90),
        Color = color,
        FadeOut = 0.3f,
    };

    /// <summary>Bits that are thrown up and fall.</summary>
    public static ParticleStyle Debris(Sprite sprite, Color color, int count, float speed) => new(sprite)
    {
        Burst = count,
        Life = (0.45f, 0.75f),
        Direction = 90,
        Spread = 170,
        Speed = (speed / 2, speed),
        Gravity = 55,
        Size = (0.4f, 0.85f),
        Angle = (0, 360),
        Spin = (-500, 500),
        Color = color,
        FadeOut = 0.25f,
    };

    /// <summary>Motes that keep rising from an area for as long as the emitter lives.</summary>
    public static ParticleStyle Motes(Sprite sprite, Color color, Vector2 area, float rate) => new(sprite)
    {
        Rate = rate,
        Life = (0.5f, 0.9f),
        Area = area,
        Direction = 90,
        Spread = 30,
        Speed = (1.5f, 3.5f),
        Size = (0.3f, 0.65f),
        Color = color,
        FadeIn = 0.2f,
    };

    static Sprite Shape(string name) => Art.Sprite($"scenes/particles/{name}");
}
