namespace Zephyrun;

/// <summary>Wearing a piece of equipment, raising its level and taking it apart. All of it is saved at once.</summary>
public static class Workbench
{
    static TimelessTransponder State => TimelessTransponder.Current;

    /// <summary>Moves an item from the inventory into its slot. Whatever was worn there goes back to the inventory.</summary>
    public static void Equip(Item item)
    {
        Unequip(item.GetSlot());
        State.SaveItemToSlot(item, item.GetSlot());
        State.DeleteItem(item);
    }

    public static void Unequip(int slot)
    {
        if (State.GetSlotItem(slot) is { id: not ItemId.None } worn) State.SaveItem(worn);
        State.DeleteItemInSlot(slot);
    }

    public static bool OwnsEquipment() => State.GetItemList().Concat(State.GetSlotItemList()).Any(item => item.isItem);

    public static bool HasGoldForNextLevel(Item item) =>
        Wallet.CanAfford(SavedKeys.Gold, Item.GetGoldRequiredToUpgrade(item.level));

    public static bool HasSchemesForNextLevel(Item item) =>
        Wallet.CanAfford(SavedKeys.Scheme(item.GetSlot()), Item.GetSchemesRequiredToUpgrade(item.level));

    /// <summary>The highest level that the player's gold and schemes can bring an item to, within its cap.</summary>
    public static int AffordableLevel(Item item)
    {
        // Levels below the first cost nothing, and a damaged save may hold two billion of them.
        var level = Math.Max(item.level, 1);
        while (level < Item.GetMaxLevel(item.grade) && CanPay(level + 1)) level++;
        return level;

        bool CanPay(int target)
        {
            var (gold, schemes) = Price(item.level, target);
            return Wallet.CanAfford(SavedKeys.Gold, gold) && Wallet.CanAfford(SavedKeys.Scheme(item.GetSlot()), schemes);
        }
    }

    /// <summary>Takes the price of the levels between an item's own and a higher one.</summary>
    public static void PayForLevels(Item item, int newLevel)
    {
        var (gold, schemes) = Price(item.level, newLevel);
        Wallet.Add(SavedKeys.Gold, -gold);
        Wallet.Add(SavedKeys.Scheme(item.GetSlot()), -schemes);
    }

    /// <summary>Changes an item and its saved entry. One that is not worn moves to the end of the inventory.</summary>
    public static void Change(Item item, int level, int grade)
    {
        Remove(item);
        (item.level, item.grade) = (level, grade);
        item.NewSetStats();
        if (item.isEquipped) State.SaveItemToSlot(item, item.GetSlot());
        else State.SaveItem(item);
    }

    /// <summary>Takes an item away from wherever it is: its slot, the inventory or a stack of stones.</summary>
    public static void Remove(Item item)
    {
        if (item.isEquipped) State.DeleteItemInSlot(item.GetSlot());
        else State.DeleteItem(item);
    }

    /// <summary>The gold and schemes that went into an item's levels.</summary>
    public static List<Item> RefundOf(Item item) =>
    [
        Item.Stack(ItemId.Gold, Item.GetCumGoldRequiredToUpgrade(item.level)),
        Item.Stack(ItemId.Scheme(item.GetSlot()), Item.GetCumSchemesRequiredToUpgrade(item.level)),
    ];

    /// <summary>
    /// Everything that recycling an item gives. One that was merged on beyond epic or legendary comes apart into a fresh item
    /// of that grade and a stone for each further merge.
    /// </summary>
    public static List<Item> YieldOf(Item item)
    {
        var (plainGrade, stones) = item.grade switch
        {
            5 or 6 => (Item.EpicGrade, item.grade - Item.EpicGrade),
            8 or 9 or 10 => (Item.LegendaryGrade, item.grade - Item.LegendaryGrade),
            Item.MaxGrade => (Item.LegendaryGrade, 3),
            _ => default,
        };
        if (stones == 0) return RefundOf(item);

        return [Item.Stack(ItemId.Stone(item.GetSlot()), stones), new Item(item.id, level: 1, plainGrade), .. RefundOf(item)];
    }

    public static void Recycle(Item item)
    {
        Remove(item);
        YieldOf(item).ForEach(State.SaveItem);
    }

    static (int Gold, int Schemes) Price(int from, int to) => (
        Item.GetCumGoldRequiredToUpgrade(to) - Item.GetCumGoldRequiredToUpgrade(from),
        Item.GetCumSchemesRequiredToUpgrade(to) - Item.GetCumSchemesRequiredToUpgrade(from));
}
