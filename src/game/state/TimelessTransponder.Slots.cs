namespace Zephyrun;

// What the hero wears.
public sealed partial class TimelessTransponder
{
    /// <summary>The item worn in a slot, with its stats. An empty slot gives a blank item.</summary>
    public Item GetSlotItem(int slot)
    {
        var item = StringToItem(Prefs.GetString(SavedKeys.Slot(slot), ItemString.EmptySlot));
        item.NewSetStats();
        item.isEquipped = true;
        return item;
    }

    public Item GetSlot1Item() => GetSlotItem(EquipSlot.Weapon);

    public Item GetSlot2Item() => GetSlotItem(EquipSlot.Trinket);

    /// <summary>Always six items, in slot order.</summary>
    public List<Item> GetSlotItemList() => [.. EquipSlot.All.Select(GetSlotItem)];

    /// <summary>Adds the items of the slots that have ever been written to a list.</summary>
    public void GetSlotItemList(List<Item> items) =>
        items.AddRange(EquipSlot.All.Where(slot => Prefs.Has(SavedKeys.Slot(slot))).Select(GetSlotItem));

    /// <summary>A slot's saved text; empty if it has never been written.</summary>
    public string GetSlottedItemString(int slot) => Prefs.GetString(SavedKeys.Slot(slot));

    public bool IsItemEquiped(Item item) => GetSlottedItemString(item.GetSlot()) == ItemToString(item);

    public void SaveItemToSlot(Item item, int slot) => SaveStringItemToSlot(ItemToString(item), slot);

    public void SaveStringItemToSlot(string entry, int slot)
    {
        if (EquipSlot.IsValid(slot)) Prefs.SetString(SavedKeys.Slot(slot), entry);
    }

    public void DeleteItemInSlot(int slot) => SaveStringItemToSlot(ItemString.EmptySlot, slot);
}
