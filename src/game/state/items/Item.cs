namespace Zephyrun;

/// <summary>
/// A piece of equipment, a stack of materials or a sum of currency. Four numbers are saved and the rest follows from them.
/// Made with <c>new</c> it is a plain record; as the component of an icon it also shows itself.
/// </summary>
public sealed partial class Item : Component
{
    public int id;
    public int level;
    public int grade;

    /// <summary>The size of a stack; 0 for equipment.</summary>
    public int amount;

    public int attack;
    public int hp;

    /// <summary>True once <see cref="NewSetStats"/> has found this to be equipment.</summary>
    public bool isItem;

    public string itemName = "";

    /// <summary>The four perks, which open at grades 3 to 6.</summary>
    public string[] perkTexts = NoPerks;

    public bool isEquipped;
    public bool isMergePossible;

    static readonly string[] NoPerks = ["", "", "", ""];

    public Item()
    {
    }

    public Item(int id, int level, int grade)
    {
        this.id = id;
        this.level = level;
        this.grade = grade;
    }

    /// <summary>Attack or hp, whichever this item gives.</summary>
    public int Stat => attack > 0 ? attack : hp;

    /// <summary>A stack of a scheme, a stone or a currency.</summary>
    public static Item Stack(int id, int amount) => new(id, level: 1, grade: 1) { amount = amount };

    public static Item GetRandomItem() => new(ItemCatalogue.Equipment[Rng.Range(0, ItemCatalogue.Equipment.Count)].Id, 1, 1);

    public static Item GetRandomMaterial() => GetMaterial(Rng.Range(1, EquipSlot.Count + 1));

    /// <summary>One upgrade scheme for a slot.</summary>
    public static Item GetMaterial(int slot) => Stack(EquipSlot.IsValid(slot) ? ItemId.Scheme(slot) : ItemId.None, 1);

    /// <summary>The slot that this equipment goes into or this stone merges into. Schemes have none.</summary>
    public int GetSlot() => ItemCatalogue.Find(id)?.Slot ?? ItemId.StoneSlot(id);

    /// <summary>Takes over another item's saved numbers and whether it is worn, and derives the stats.</summary>
    public Item CopyFrom(Item other)
    {
        (id, level, grade, amount, isEquipped) = (other.id, other.level, other.grade, other.amount, other.isEquipped);
        attack = hp = 0;
        NewSetStats();
        return this;
    }

    /// <summary>A plain record of the same item, which outlives any icon.</summary>
    public Item Copy() => new Item().CopyFrom(this);

    public void SetName()
    {
        if (ItemCatalogue.Find(id) is { } equipment) itemName = equipment.Name;
        else if (ItemId.SchemeSlot(id) is > 0 and var scheme) itemName = $"Scheme{scheme}";
        else if (ItemId.ShownStoneSlot(id) is > 0 and var stone) itemName = $"UpgradeStone{stone}";
    }

    public void SetPerkText()
    {
        if (ItemCatalogue.Find(id) is not { } equipment) return;

        var stat = EquipSlot.GivesAttack(equipment.Slot) ? "Attack" : "Health";
        perkTexts = [equipment.FirstPerk, $"{stat} +10%", equipment.SecondPerk, $"{stat} +15%"];
    }

    /// <summary>The text of the perk that this item's grade has just opened; empty at grades that open none.</summary>
    public string NewestPerkText()
    {
        SetPerkText();
        return perkTexts.ElementAtOrDefault(grade - ItemPerks.FirstPerkGrade) ?? "";
    }
}
