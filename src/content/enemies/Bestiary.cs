namespace Zephyrun.Content;

/// <summary>The enemies, by the names that room files give them.</summary>
public static class Bestiary
{
    static readonly Dictionary<string, Template> Kinds = new Template[]
    {
        // On the ground.
        SlimeFoe.Template,
        MushroomFoe.Template,
        WalkerFoe.Template,
        OldWalkerFoe.Template,
        SnakeFoe.Template,
        HiveFoe.Template,
        DummyFoe.Template,

        // Robots and guards.
        GuardFoe.Template,
        SniperbotFoe.Template,
        SpiderbotFoe.Template,
        MacebotFoe.Template,

        // In the air.
        DroneFoe.Template,
        DroneFoe.Gunship,
        WaspFoe.Template,
        BiterFoe.Template,
        BomberFoe.Template,
        LasereyeFoe.Template,
        RadioactiveFoe.Template,
        CabbageFoe.Template,
        GhostoomFoe.Template,
        EleballbotFoe.Template,

        // Bosses.
        Haulhog.Template,
        Harebrain.Template,
        Rotbloom.Template,
        Bloatswain.Template,
        Lampress.Template,
        Beaconback.Template,
        Bilgeking.Template,
        CaptainGourd.Template,
        Motherboard.Template,
    }.ToDictionary(template => template.Name);

    public static IEnumerable<string> Names => Kinds.Keys;

    /// <summary>All but the bosses, whose names begin with "boss".</summary>
    public static IEnumerable<string> OrdinaryNames => Names.Where(name => !name.StartsWith("boss", StringComparison.Ordinal));

    public static Template Get(string name) => Kinds[name];
}
