namespace Zephyrun.Content;

/// <summary>The hub's bursts of joy, in canvas pixels.</summary>
static class HubEffects
{
    const float Lifetime = 3;

    public static Template CoinShower { get; } = Brief("CoinShower", root =>
    {
        root.StarBurst(220);
        root.Emitter(new ParticleStyle(ItemArt.Gold)
        {
            Burst = 22,
            Life = (0.8f, 1.2f),
            Direction = 90,
            Spread = 80,
            Speed = (600, 1300),
            Gravity = 2400,
            Size = (44, 70),
            Spin = (-300, 300),
            FadeOut = 0.25f,
        });
    });

    public static Template Claimed { get; } = Brief("Claimed", root => root.StarBurst(200).Sounding(HubSounds.BuyGold));

    public static Template TalentLearned { get; } = Brief("TalentLearned", root =>
    {
        root.Emitter(Particles.Flash(Hue.Gold, 700), Particles.Shockwave(Hue.Gold, 560) with { Life = 0.45f });
        root.StarBurst(300, count: 20);
    });

    /// <summary>A flash, a ring and stars, which greet an item as it leaves its chest.</summary>
    public static Template Fanfare(string name, Color color) => Brief(name, root => Flourish(root, color));

    /// <summary>The same, with rays that stay behind the item. The best of finds also get confetti.</summary>
    public static Template Glory(string name, Color color, bool hasConfetti = false) => new(name, root =>
    {
        root.Rays(940, color).Popping(from: 0.2f);
        root.Sparkles(560, 480, color);
        Flourish(root, color);
        if (hasConfetti) root.Confetti();
    });

    static void Flourish(SceneObject root, Color color)
    {
        root.Emitter(
            Particles.Flash(Color.White, 1500) with { Life = 0.35f },
            Particles.Shockwave(color, 1100) with { Life = 0.5f });
        root.StarBurst(460, color, count: 24);
    }

    static Template Brief(string name, Action<SceneObject> build) => new(name, root =>
    {
        build(root);
        root.Rect().Object.Add(new Departure(after: Lifetime, seconds: 0.1f));
    });
}
