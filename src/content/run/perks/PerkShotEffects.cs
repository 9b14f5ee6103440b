using static Zephyrun.Content.Particles;
using static Zephyrun.Content.PerkParticles;

namespace Zephyrun.Content;

/// <summary>The looks of the missiles, storms and blasts that perks add to the hero's fire.</summary>
public static class PerkShotEffects
{
    public static Template Ricochet { get; } = Effect.Of("Ricochet", Shockwave(Cyan, 3.5f), Sparks(Gold, 5, 20));

    public static Template Pierce { get; } = Effect.Of("Pierce", Shockwave(Frost, 3), Splinters(3, 14));

    /// <summary>Sized for a shot that the gun has made three times as big.</summary>
    public static Template Cannonball { get; } =
        Effect.Of("Cannonball", Held("big-ball", 1.15f) with { FadeIn = 0, Order = Depth.HeroShots + 1 });

    public static Template RocketSmoke { get; } = Effect.Of("RocketSmoke", Wake(Puff, Dust.Faded(0.7f), 0.9f, 40));

    public static Template RocketBurst { get; } =
        Effect.Of("RocketBurst", Smoke(Dust, 4, 1.2f), Fireball(3.6f), Sparks(Gold, 5, 20));

    public static Template SquidInk { get; } = Effect.Of("SquidInk", Wake(Dot, Violet, 0.55f, 40));

    public static Template SquidBurst { get; } = Effect.Of("SquidBurst", Fireball(3), Debris(Dot, Violet, 5, 16));

    /// <summary>The rim of a missile's blast, which the octopus and the toxic sphere share.</summary>
    public static Template BlastWave { get; } = Effect.Of("BlastWave", Shockwave(Color.White.Faded(0.6f), 6));

    public static Template EnemyBlast { get; } = Effect.Of(
        "EnemyBlast",
        Flash(Fire, 16), Smoke(Color.Hex(0x6f6a8f), 9, 2.6f), Shockwave(Gold, 16), Fireball(10), Sparks(Gold, 14, 44));

    public static Template ToxicSphere { get; } = Effect.Of(
        "ToxicSphere", Wake(Picture("bubble"), Venom, 0.7f, 18), Held("toxic-sphere", 3, spin: 240));

    public static Template ToxicCloud { get; } = Effect.Of(
        "ToxicCloud",
        Shockwave(Venom, 11),
        Smoke(Venom.Faded(0.55f), 12, 3.2f) with { Life = (0.6f, 0.9f) },
        Scatter(Picture("bubble"), Venom, 10, 24, 0.9f));

    /// <summary>Ten units wide, as is the storm's reach at a radius of 1.</summary>
    public static Template Blizzard { get; } = Effect.Of(
        "Blizzard",
        Held("blizzard", 10.2f, spin: -220) with { Order = Depth.Enemies - 1 },
        new(Picture("flake"))
        {
            Rate = 22,
            Life = (0.4f, 0.7f),
            Area = new(6.5f, 6),
            Offset = new(0.6f, 1),
            Direction = -120,
            Spread = 20,
            Speed = (3, 5),
            Size = (0.35f, 0.7f),
            Spin = (-200, 200),
            FadeIn = 0.2f,
        });

    public static Template IceOrb { get; } = Effect.Of("IceOrb", Wake(Star, Frost, 0.7f, 20), Held("ice-orb", 2.8f, spin: -200));

    public static Template IceOrbBreak { get; } = Effect.Of("IceOrbBreak", Flash(Frost, 5), Splinters(8, 22));
}
