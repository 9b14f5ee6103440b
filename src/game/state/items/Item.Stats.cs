namespace Zephyrun;

// What grade and level make of an item.
public sealed partial class Item
{
    public const int EpicGrade = 4, LegendaryGrade = 7, MaxGrade = 11;

    const int UnknownGradeMaxLevel = 60;

    static readonly (int A, int B, int MaxLevel)[] Grades =
    [
        (6, 14, 20), (8, 32, 25), (10, 50, 30), (12, 88, 40), (14, 116, 50), (18, 142, 60),
        (20, 180, 65), (24, 216, 70), (28, 252, 75), (32, 288, 80), (36, 324, 80),
    ];

    /// <summary>The grade's share of the stat: a flat part, and a part for each level.</summary>
    public int aValue, bValue;

    public float slotMultiplier;

    public static bool IsValidGrade(int grade) => grade is >= 1 and <= MaxGrade;

    public static int GetMaxLevel(int grade) => IsValidGrade(grade) ? Grades[grade - 1].MaxLevel : UnknownGradeMaxLevel;

    /// <summary>The stat factor of a piece of equipment. A slot's number is also the id of its first item.</summary>
    public static float GetSlotMultiplier(int slotOrId) => ItemCatalogue.Find(slotOrId)?.Slot switch
    {
        EquipSlot.Weapon => 1.5f,
        EquipSlot.Trinket or EquipSlot.Gloves => 1.05f,
        EquipSlot.Helmet or EquipSlot.Armor => 6,
        EquipSlot.Boots => 5,
        _ => 0,
    };

    public void GetABValue() => (aValue, bValue, _) = IsValidGrade(grade) ? Grades[grade - 1] : default;

    /// <summary>Derives attack or hp. Each product is cut to a whole number before the next is taken.</summary>
    public void NewSetStats()
    {
        var slot = GetSlot();
        GetABValue();
        slotMultiplier = GetSlotMultiplier(slot);
        if (!ItemId.IsEquipment(id)) return;

        var stat = (int)(slotMultiplier * (aValue + (long)bValue * level));
        if (grade >= 6) stat = (int)(stat * 1.25f);
        else if (grade >= 3) stat = (int)(stat * 1.1f);

        if (EquipSlot.GivesAttack(slot)) attack = stat;
        else hp = stat;
        isItem = true;
    }
}
