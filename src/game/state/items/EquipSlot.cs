namespace Zephyrun;

/// <summary>The numbers of the six equipment slots. The first three give attack, the others hp.</summary>
public static class EquipSlot
{
    public const int None = 0, Weapon = 1, Trinket = 2, Gloves = 3, Helmet = 4, Armor = 5, Boots = 6;
    public const int Count = 6;

    public static readonly IReadOnlyList<int> All = [Weapon, Trinket, Gloves, Helmet, Armor, Boots];

    public static bool IsValid(int slot) => slot is >= Weapon and <= Boots;

    public static bool GivesAttack(int slot) => slot is >= Weapon and <= Gloves;
}
