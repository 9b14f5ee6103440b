/*
 * Builds the muzzle, flight and impact effects of the hero's four guns out of a few shared
 * particle recipes. Each gun is a static GunEffects made from the private helpers, whose results
 * are adjusted by "with" where a gun needs its own look. All then maps each weapon kind to its
 * set. The hero's template takes the flights from that map for its autofire, while the controller
 * takes the muzzles and impacts.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>How one gun looks in use. All three effects point along their x axis, the way the shot flies.</summary>
public sealed record GunEffects(Template Muzzle, Template Flight, Template Impact)
{
    /// <summary>Shots look larger than they hit, to stay readable when the camera is far out.</summary>
    const float FlightScale = 1.3f;

    static readonly Color Hot = Color.Hex(0xeaffff);

    /// <summary>
    /// Static initialisers run from top to bottom, so the styles and colours must stand above the
    /// guns that use them. The sniper takes a copy at rate 120, four times as dense, over a longer
    /// and thinner area.
    /// </summary>
    static readonly ParticleStyle Glitter = new(Star)
    {
        Rate = 30,
        Life = (0.12f, 0.25f),
        Area = new(1, 0.5f),
        Size = (0.35f, 0.7f),
        Growth = 0.2f,
        Color = Cyan,
    };

    /// <summary>
    /// Thrown to 180 degrees, against the shot, and started one unit behind the muzzle.
    /// </summary>
    static readonly ParticleStyle Casing =
        Debris(Picture("casing"), Color.White, 1, 11) with
        {
            Offset = new(-1, 0),
            Direction = 180,
            Spread = 90,
            Size = 0.45f,
            Life = 0.28f,
        };

    public static GunEffects First { get; } = new(
        Effect.Of("FirstMuzzle", Flare("flash", 2.6f), Spit(2)),
        Flying("FirstFlight", "bolt"),
        Effect.Of("FirstImpact", Burst(1.9f), Splash(5, 20)));

    public static GunEffects Blaster { get; } = new(
        Effect.Of("BlasterMuzzle", Flare("flash_round", 2.9f), Hoop(0.7f, 9)),
        Flying("BlasterFlight", "plasma", Glitter),
        Effect.Of("BlasterImpact", Burst(2.3f), Shockwave(Cyan, 3.4f) with { Life = 0.22f }, Splash(6, 22)));

    public static GunEffects Machinegun { get; } = new(
        Effect.Of("MachinegunMuzzle", Flare("flash", 2.2f) with { Size = (1.8f, 2.7f), Angle = (-12, 12) }, Casing),
        Flying("MachinegunFlight", "tracer"),
        Effect.Of("MachinegunImpact", Burst(1.4f), Splash(3, 20)));

    public static GunEffects Sniper { get; } = new(
        Effect.Of("SniperMuzzle", Flare("flash_long", 5.2f) with { Life = 0.1f }, Hoop(1, 8), Hoop(0.7f, 22), Spit(4)),
        Flying("SniperFlight", "lance", Glitter with { Rate = 120, Area = new(2, 0.4f) }),
        Effect.Of(
            "SniperImpact",
            Burst(3),
            Shockwave(Cyan, 4.6f) with { Life = 0.25f },
            Splash(6, 26),
            Spit(5) with { Speed = (25, 50) }));

    /// <summary>
    /// Must stay below the four guns: placed above them, it would store nulls, because their
    /// initialisers would not have run yet. A new weapon kind needs an entry here to get its
    /// effects.
    /// </summary>
    public static IReadOnlyDictionary<WeaponKind, GunEffects> All { get; } = new Dictionary<WeaponKind, GunEffects>
    {
        [WeaponKind.First] = First,
        [WeaponKind.Blaster] = Blaster,
        [WeaponKind.Machinegun] = Machinegun,
        [WeaponKind.Sniper] = Sniper,
    };

    internal static Sprite Picture(string name) => Art.Sprite($"hero/shots/{name}");

    /// <summary>
    /// Without a trail the flight is the picture alone, with no emitter added. The scale is set on
    /// the whole object and not just on the picture.
    /// </summary>
    static Template Flying(string name, string picture, ParticleStyle? trail = null) => new(name, flight =>
    {
        flight.Scale = new Vector2(FlightScale);
        flight.Add(new SpriteView(Picture(picture)) { Order = Depth.HeroShots });
        if (trail is not null) flight.Add(new ParticleEmitter(trail));
    });

    // Very brief, because it stays behind while the hero runs on.
    static ParticleStyle Flare(string picture, float size) =>
        new(Picture(picture)) { Burst = 1, Offset = new(-0.2f, 0), Life = 0.07f, Size = size, Growth = 1.15f, FadeOut = 0.4f };

    /// <summary>
    /// Starts at half the size asked for and doubles, so Hoop(0.7f, 9) grows from 0.35 to 0.7.
    /// </summary>
    static ParticleStyle Hoop(float size, float speed) => new(Art.Sprite("hero/effects/boom"))
    {
        Burst = 1,
        Life = 0.2f,
        Spread = 0,
        Speed = speed,
        Drag = 6,
        Size = size / 2,
        Growth = 2,
        Color = Cyan,
    };

    static ParticleStyle Spit(int count) => Sparks(Cyan, count, 26) with { Spread = 50, Life = (0.1f, 0.2f) };

    /// <summary>
    /// The same idea as in Hoop: 0.6 of the size times a growth of 1.7 ends at 1.02, about the size
    /// asked for. The random angle keeps repeated hits from looking alike.
    /// </summary>
    static ParticleStyle Burst(float size) => new(Blast)
    {
        Burst = 1,
        Life = 0.13f,
        Size = size * 0.6f,
        Growth = 1.7f,
        Angle = (0, 360),
        Color = Hot,
        EndColor = Cyan,
    };

    /// <summary>
    /// Direction 180 sends the sparks back the way the shot came.
    /// </summary>
    static ParticleStyle Splash(int count, float speed) => Sparks(Cyan, count, speed) with { Direction = 180, Spread = 160 };
}
