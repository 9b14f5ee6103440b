/*
 * Fixes which pieces of equipment exist and answers lookups by id for the other item code. One
 * ordered list holds the kinds, and an index built from it once turns an id into a place in that
 * list; both lookups go through this index. An id that is missing from it is no equipment, which
 * is how ItemId.IsEquipment tells gear from schemes, stones and currency. Slot and variant are not
 * stored but worked out from the id, so they depend on the numbering in ItemId.
 */
namespace Zephyrun;

/// <summary>One kind of equipment, with the texts of the perks that open at grades 3 and 5.</summary>
public sealed record EquipmentInfo(int Id, string Name, string FirstPerk, string SecondPerk)
{
    /// <summary>
    /// Undoes ItemId.Equipment: a slot's first piece has the slot's own number as its id, and the
    /// others have the slot times 100, plus 0 or 1. So 4 gives slot 4, and 401 gives 401 / 100 = 4
    /// with variant 401 % 100 + 1 = 2. Other families do not fit this (scheme 2004 would give 20),
    /// so an id has to be in the catalogue first.
    /// </summary>
    public int Slot => Id < 100 ? Id : Id / 100;

    /// <summary>Which of its slot's three kinds this is, from 0.</summary>
    public int Variant => Id < 100 ? 0 : Id % 100 + 1;
}

/// <summary>The eighteen kinds of equipment, in the order in which lists show them.</summary>
public static class ItemCatalogue
{
    /// <summary>
    /// Must stay above Ranks, because static initialisers run from top to bottom and Ranks reads
    /// this list. Moving an entry changes its sorting rank, and a new entry can also be drawn by
    /// Item.GetRandomItem.
    /// </summary>
    public static readonly IReadOnlyList<EquipmentInfo> Equipment =
    [
        new(ItemId.Blaster, "Assault blaster",
            "Damage increases when hitting the same target",
            "When health drops below 50%, damage is increased by 20%"),
        new(ItemId.Machinegun, "Machinegun",
            "Attacks on close targets deal 10% more damage",
            "When standing still (more than 2 seconds), damage is increased by 15%"),
        new(ItemId.ChargeRifle, "Charge riffle",
            "Attacks on distant targets deal 10% more damage",
            "Increased ammunition, shorter reloads"),
        new(ItemId.Dogtag, "Tag of protection",
            "Damage to ground enemy +5%",
            "Damage from ground monsters -20%"),
        new(ItemId.BulletTalisman, "Bullet talisman",
            "damage to flying enemy +5%",
            "Damage from flying monsters -20%"),
        new(ItemId.Shuriken, "Deadly shuriken",
            "Damage to boss +5%",
            "Damage from boss -20%"),
        new(ItemId.GreedGloves, "Greed gloves",
            "Coin rewards increased by 5%",
            "Coin rewards increased by 10%"),
        new(ItemId.EngineerGloves, "Gloves of high engineer",
            "Chance of blueprints drop has been increased by 5%",
            "Chance of blueprints drop has been increased by 10%"),
        new(ItemId.TacticalGauntlet, "Tactical gauntlet",
            "Chance of items drop has been increased by 5%",
            "Chance of items drop has been increased by 10%"),
        new(ItemId.SuppressionHelmet, "Helmet of supression",
            "When health is lower than 20% dodge is increased by 10%",
            "When health is lower than 20% dodge is increased by 20%"),
        new(ItemId.MilitaryHelmet, "Military helmet",
            "When you take a lot of damage in room, damage in next room will be increased by 20%",
            "If your health is less than 20%, damage from monsters will be also decreased by 20%"),
        new(ItemId.BerserkGlasses, "Berserk glasses",
            "If your health drops below 20%, damage will be increased by 20%",
            "Increased damage is activated at 30%"),
        new(ItemId.DeterrenceVest, "Deterrence vest",
            "When you enter a room, you receive the shield (5% of your maximum health)",
            "If shield was not broken in this room, your damage will be increased by 10% in next room"),
        new(ItemId.RegenerationPlate, "Body plate of regeneration",
            "When you clear a room, if your health is below 50%, you will be healed for 1% of your maximum health",
            "If you have full health after completing a room, your damage is increased by 15% in next room"),
        new(ItemId.LightArmor, "Light armor of mobility",
            "Dodge chance increased by 5%",
            "You get 1% of your maximum health when dodging"),
        new(ItemId.ElementalBoots, "Boots of elemental",
            "Damage to poisoned enemies increased by 20%",
            "Damage to frozen enemies increased by 20%"),
        new(ItemId.CombatBoots, "Combat boots",
            "At full health your damage is increased by 20%",
            "At over 80% health your damage is increased by 20%"),
        new(ItemId.RushBoots, "Rush boots",
            "After entering new room you get steroid boost effect for 6 seconds",
            "Enemies with less than 50% health, take 20% more damage"),
    ];

    /// <summary>
    /// Maps an id to its index in the list: 1 to 0, 100 to 1, 601 to 17. Two entries with one id
    /// would make ToDictionary throw, and the class could not be initialised.
    /// </summary>
    static readonly Dictionary<int, int> Ranks = Equipment.Index().ToDictionary(entry => entry.Item.Id, entry => entry.Index);

    /// <summary>
    /// Callers count on null for other ids: Item.GetSlot then tries the stones, and
    /// GetSlotMultiplier gives 0.
    /// </summary>
    public static EquipmentInfo? Find(int id) => Ranks.TryGetValue(id, out var rank) ? Equipment[rank] : null;

    /// <summary>An id's place in sorted lists. Ids that are no equipment share the last place.</summary>
    public static int Rank(int id) => Ranks.GetValueOrDefault(id, Equipment.Count);
}
