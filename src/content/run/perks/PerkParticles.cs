using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The colours and kinds of particle that the perks' effects share.</summary>
static class PerkParticles
{
    public static readonly Color Frost = Color.Hex(0xb5ecff), Venom = Color.Hex(0xa6f04a), Blight = Color.Hex(0xc48bff);
    public static readonly Color RareBlue = Color.Hex(0x5fb0ff);

    public static Sprite Picture(string name) => Art.Sprite($"perks/effects/{name}");

    /// <summary>A picture that fades in and then stays with its object for as long as that lives.</summary>
    public static ParticleStyle Held(Sprite sprite, float size, float spin = 0)
    {
        const float Ever = 100_000, FadeSeconds = 0.15f;
        return new(sprite)
        {
            Burst = 1,
            Life = Ever,
            Size = size,
            Spin = spin,
            FadeIn = FadeSeconds / Ever,
            FadeOut = 0,
            Attached = true,
        };
    }

    public static ParticleStyle Held(string picture, float size, float spin = 0) => Held(Picture(picture), size, spin);

    /// <summary>A steady light behind the creature that carries it.</summary>
    public static ParticleStyle Halo(Color color, float size) =>
        Held(Glow, size) with { Color = color, Additive = true, Order = Depth.Enemies - 1 };

    /// <summary>Specks that a moving thing leaves behind.</summary>
    public static ParticleStyle Wake(Sprite sprite, Color color, float size, float rate) => new(sprite)
    {
        Rate = rate,
        Life = (0.25f, 0.45f),
        Speed = (0.3f, 1.5f),
        Size = (size * 0.6f, size),
        Growth = 0.2f,
        GrowthEase = Ease.In,
        Angle = (0, 360),
        Color = color,
    };

    /// <summary>Pictures that fly outwards, slow down and fade.</summary>
    public static ParticleStyle Scatter(Sprite sprite, Color color, int count, float speed, float size) => new(sprite)
    {
        Burst = count,
        Life = (0.35f, 0.6f),
        Speed = (speed / 2, speed),
        Drag = 5,
        Size = (size * 0.6f, size),
        Spin = (-200, 200),
        Color = color,
        FadeOut = 0.35f,
    };

    public static ParticleStyle Splinters(int count, float speed) =>
        Scatter(Picture("splinter"), Color.White, count, speed, 1.2f) with { Aligned = true, Spin = 0 };

    public static ParticleStyle Fireball(float size) =>
        new(Picture("blast")) { Burst = 1, Life = 0.22f, Size = size / 2.5f, Growth = 2.5f, Angle = (0, 360) };

    public static ParticleStyle Flames(Color from, Color to, float rate) => Motes(Picture("flame"), from, new(3, 3), rate) with
    {
        EndColor = to,
        Life = (0.35f, 0.6f),
        Speed = (3, 6),
        Size = (1.2f, 2),
        Growth = 0.3f,
        GrowthEase = Ease.In,
        Attached = true,
        Order = Depth.Hero - 1,
    };
}
