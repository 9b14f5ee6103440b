/*
 * Describes the ship's worlds as data: colours, tile names, weather and layers of backdrop.
 * Picture names are plain strings that Deck joins to its own name when a sprite is asked for, so a
 * misspelt one still compiles. Private helpers give the decks common layers and air, which a deck
 * can adjust through "with". Static initializers run from top to bottom, so Sky must stay above
 * the decks, and the decks above All.
 */
namespace Zephyrun.Content;

/// <summary>The five decks of the ship.</summary>
public static class Decks
{
    /// <summary>
    /// Without a Gap its picture repeats unbroken. Foundry's "with" copies it, so the other decks
    /// keep 0.95.
    /// </summary>
    static readonly Vista Sky = new(0.95f, "sky");

    /// <summary>
    /// Layers must stay farthest first; here Distance falls from 0.95 through 0.85, 0.55, 0.36 and
    /// 0.26 to 0.14.
    /// </summary>
    public static Deck Cargo { get; } = new("cargo")
    {
        Gloom = Color.Hex(0x6f7396),
        Haze = Color.Hex(0xd4d6e3),
        Decals = ["vent", "arrows", "lamp"],
        Fringe = "moss",
        Standing = ["crates", "weeds", "drums", "cone", "trunk", "console"],
        Hanging = ["hook", "creeper"],
        Weather = Air(Particles.Dot, Color.Hex(0xffd9a0, 0.4f), rate: 3) with { Speed = (0.2f, 0.7f) },
        Vistas =
        [
            Sky,
            Landmark("planet", "freighter"),
            Hull("window", "gate", "hangar", "racks", "window", "control"),
            new(0.36f, "stack", "shuttle", "pile") { Gap = (3, 12), Height = (-2, -0.5f) },
            new(0.26f, new("crane", new Stir(7, Sway: 3, Drift: new(2, 0))), new("floodlight", new Stir(5, Sway: 1.5f)))
            {
                Gap = (6, 14), Height = (-3, 0), Hangs = true,
            },
            new(0.14f, "column") { Gap = (36, 50), Height = -1 },
        ],
    };

    /// <summary>
    /// Repeated names weight the choice: roots fills two of the three entries that decals are
    /// picked from, and fern has two of every six turns among the standing props. Setting Water
    /// makes Scenery try to sink a pool; a deck that leaves it null gets none.
    /// </summary>
    public static Deck Garden { get; } = new("garden")
    {
        Gloom = Color.Hex(0x66858f),
        Haze = Color.Hex(0xe3ebf0),
        Decals = ["roots", "tank", "roots"],
        Fringe = "daisies",
        Standing = ["fern", "planter", "lanterns", "can", "fern", "jar"],
        Hanging = ["vine", "basket", "vine"],
        Water = Color.Hex(0xb8fff0, 0.75f),
        Weather = Air(Particles.Glow, Color.Hex(0xd8ff8a, 0.8f), rate: 3) with { Size = (0.5f, 0.9f), Speed = (0.4f, 1.2f) },
        Vistas =
        [
            Sky,
            Landmark("planet", "moons"),
            Hull("dome", "trays", "hexes", "cascade", "dome", "dome"),
            new(0.45f, new Motif("sunbeam", new Stir(8, Pulse: 0.6f))) { Gap = (24, 40), Height = 26 },
            new(0.36f, new("tree", new Stir(9, Sway: 0.7f)), "vat") { Gap = (8, 18), Height = (-2, -1) },
            new(0.26f, new Motif("canopy", new Stir(6, Sway: 1.5f))) { Gap = (6, 20), Height = (-1, 2), Hangs = true },
            new(0.16f, new Motif("thicket", new Stir(4, Sway: 1))) { Gap = (2, 14), Height = (-2, -0.5f) },
        ],
    };

    public static Deck Foundry { get; } = new("foundry")
    {
        Gloom = Color.Hex(0x85697a),
        Decals = ["firebox", "duct"],
        Fringe = "slag",
        Standing = ["anvil", "valve", "ingots", "cogs", "cart"],
        Hanging = ["tongs", "lantern"],
        Weather = Air(Particles.Streak, Color.Hex(0xffc46b, 0.8f), rate: 9) with
        {
            Life = (1.2f, 2.5f),
            Size = (0.35f, 0.7f),
            Speed = (2, 5),
            Direction = 80,
            Spread = 50,
            Gravity = -1,
            Aligned = true,
        },
        Vistas =
        [
            Sky with { Distance = 0.8f },
            Hull("arch", "pipes", "gantry", "pour", "arch", "gantry"),
            new(0.36f, "furnace", new("fan-stand", null, new Motif("fan", new Stir(Spin: 110))) { Lift = 10.5f })
            {
                // Lift is added to the layer's height, so the fan stand sits 8.5 to 10 over the
                // floor while the furnace keeps to -2 to -0.5. The fan is a part, so it spins
                // while its stand is still.
                Gap = (7, 16), Height = (-2, -0.5f),
            },
            new(0.26f, new Motif("ladle", new Stir(9, Sway: 2.5f, Drift: new(3, 0))))
            {
                // A lone motif needs its type spelled out: a bare new(...) could also stand for
                // the whole params array, and would not compile.
                Gap = (18, 30), Height = (-2, 2), Hangs = true,
            },
            new(0.14f, "heap") { Gap = (4, 18), Height = (-2.5f, -1) },
        ],
    };

    /// <summary>
    /// The fog's negative Gap makes neighbouring frames overlap by 2 to 10 units.
    /// </summary>
    public static Deck Cryo { get; } = new("cryo")
    {
        Gloom = Color.Hex(0x77769f),
        Haze = Color.Hex(0xc9c9de),
        Decals = ["coolant", "drawer"],
        Fringe = "drift",
        Standing = ["crystals", "pod", "flasks", "crystals", "block"],
        Hanging = ["icicles", "hose"],
        Weather = Air(Particles.Dot, Color.Hex(0xe6f4ff, 0.6f), rate: 9) with { Speed = (1, 2.5f), Direction = 255, Spread = 30 },
        Vistas =
        [
            Sky,
            Landmark("planet", "comet"),
            Hull("window", "berths", "lancets", "vault"),
            new(0.38f, "specimen", "spires") { Gap = (6, 16), Height = (-2, -0.5f) },
            new(0.26f, "stalactites") { Gap = (3, 16), Height = (-1, 3), Hangs = true },
            new(0.12f, new Motif("fog", new Stir(16, Drift: new(6, 0.4f), Pulse: 0.3f))) { Gap = (-10, -2), Height = (0, 3) },
        ],
    };

    /// <summary>
    /// The core has no Stir and stands still, while its rings turn opposite ways, in about 51 and
    /// 20 seconds a turn.
    /// </summary>
    public static Deck Reactor { get; } = new("reactor")
    {
        Gloom = Color.Hex(0x7d7090),
        Decals = ["breach", "trefoil"],
        Fringe = "rubble",
        Standing = ["cells", "wreck", "coil", "terminal"],
        Hanging = ["cables", "panel-loose"],
        Weather = Air(Particles.Star, Color.Hex(0xd9a0ff, 0.6f), rate: 4) with
        {
            Size = (0.3f, 0.6f),
            Speed = (0.5f, 2),
            Spin = (-90, 90),
        },
        Vistas =
        [
            Sky,
            Landmark(new("core", null, new("outer-ring", new Stir(Spin: -7)), new("inner-ring", new Stir(Spin: 18))), "eclipse"),
            new(0.68f, Adrift("shard", 9), Adrift("girder", -6), Adrift("shard", -14)) { Gap = (2, 9), Height = (6, 30) },
            Hull("ribs", "conduits", "torn", "ribs", "conduits", "ribs"),
            new(0.3f, "pylon", "turbine") { Gap = (8, 20), Height = (-2, -0.5f) },
        ],
    };

    public static IReadOnlyList<Deck> All { get; } = [Cargo, Garden, Foundry, Cryo, Reactor];

    /// <summary>
    /// Compares exactly, case included: "cargo" finds a deck, "Cargo" gives null, as does any
    /// unknown name.
    /// </summary>
    public static Deck? Named(string name) => All.FirstOrDefault(deck => deck.Name == name);

    /// <summary>One of the motifs, far out in space.</summary>
    static Vista Landmark(params Motif[] motifs) => new(0.85f, motifs) { Gap = 200, Height = (12, 15) };

    /// <summary>The ship's wall, bay by bay. The first, third and fifth bay must look out into space.</summary>
    static Vista Hull(params Motif[] bays) => new(0.55f, bays);

    /// <summary>
    /// Pieces share one slow drift; the sign of the spin sets which way each turns.
    /// </summary>
    static Motif Adrift(string picture, float spin) => new(picture, new Stir(22, Spin: spin, Drift: new(4, 1.5f)));

    /// <summary>
    /// The common base for weather; whatever a deck names in its "with" replaces the value here.
    /// The rate is per thousand square units, so 3 comes to 6 in a room of 2,000.
    /// </summary>
    static ParticleStyle Air(Sprite sprite, Color color, float rate) => new(sprite)
    {
        Rate = rate,
        Life = (4, 7),
        Size = (0.15f, 0.35f),
        Color = color,
        FadeIn = 0.25f,
        Order = Depth.Props - 1,
    };
}
