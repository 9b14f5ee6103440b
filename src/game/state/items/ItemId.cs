namespace Zephyrun;

/// <summary>The ids of everything that can be owned or shown as a reward. They are part of the save format.</summary>
public static class ItemId
{
    public const int None = 0;

    public const int Blaster = 1, Machinegun = 100, ChargeRifle = 101;
    public const int Dogtag = 2, BulletTalisman = 200, Shuriken = 201;
    public const int GreedGloves = 3, EngineerGloves = 300, TacticalGauntlet = 301;
    public const int SuppressionHelmet = 4, MilitaryHelmet = 400, BerserkGlasses = 401;
    public const int DeterrenceVest = 5, RegenerationPlate = 500, LightArmor = 501;
    public const int ElementalBoots = 6, CombatBoots = 600, RushBoots = 601;

    public const int Gold = 3000, Gem = 3001, Energy = 3002, Talent = 3003, KeyNormal = 3004, KeyEpic = 3005, Experience = 3006;

    const int Schemes = 2000, Stones = 2010, StoneAliases = 2020, FirstMaterial = 801;

    /// <summary>The id of a slot's first (0), second (1) or third (2) piece of equipment.</summary>
    public static int Equipment(int slot, int variant) => variant == 0 ? slot : slot * 100 + variant - 1;

    public static int Scheme(int slot) => Schemes + slot;

    public static int Stone(int slot) => Stones + slot;

    public static bool IsEquipment(int id) => ItemCatalogue.Find(id) != null;

    /// <summary>Materials are counted under keys of their own and never stand in the inventory list.</summary>
    public static bool IsMaterial(int id) => id >= FirstMaterial;

    /// <summary>Materials of an older form, which may still stand in a save's inventory list.</summary>
    public static bool IsOldMaterial(int id) => id is 10 or 11;

    /// <summary>The slot that a scheme upgrades; none for any other id.</summary>
    public static int SchemeSlot(int id) => SlotAfter(Schemes, id);

    /// <summary>The slot that an upgrade stone merges into; none for any other id.</summary>
    public static int StoneSlot(int id) => SlotAfter(Stones, id);

    /// <summary>Like <see cref="StoneSlot"/>, but also for the stones' second ids (for show only).</summary>
    public static int ShownStoneSlot(int id) => Math.Max(StoneSlot(id), SlotAfter(StoneAliases, id));

    static int SlotAfter(int family, int id) => EquipSlot.IsValid(id - family) ? id - family : EquipSlot.None;
}
