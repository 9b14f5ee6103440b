namespace Zephyrun;

/// <summary>One of the six slots round the hero: the worn item's icon, or the outline of what belongs there.</summary>
public sealed class InventorySlot : Component
{
    public required int slotId;

    /// <summary>The worn item, which is also its icon.</summary>
    public required Item item;

    public required SceneObject nullItem, upgradeIcon;

    InventoryPanel Inventory => Object.InParents<InventoryPanel>()!;

    /// <summary>Shows what the saved slot holds now.</summary>
    public void Refresh()
    {
        UpdateSlot();
        CheckEmpty();
    }

    public void UpdateSlot()
    {
        LoadItem(slotId);
        Inventory.UpdateStat();
    }

    public void LoadItem(int slotNumber)
    {
        item.CopyFrom(TimelessTransponder.Current.GetSlotItem(slotNumber));

        // In a slot it goes without saying that the item is worn.
        item.isEquipped = false;
    }

    public void CheckEmpty()
    {
        if (item.id == ItemId.None) ItemSlotEmpty();
        else ItemSlotFull();
    }

    public void ItemSlotEmpty()
    {
        Get<Button>().Interactable = item.Object.Active = upgradeIcon.Active = false;
        nullItem.Active = true;
    }

    public void ItemSlotFull()
    {
        Get<Button>().Interactable = item.Object.Active = true;
        nullItem.Active = false;
        item.Show();
        CheckUpgradePossibility();
    }

    /// <summary>Shows whether the next level could be paid for, even for an item at its cap.</summary>
    public void CheckUpgradePossibility()
    {
        upgradeIcon.Active = Workbench.HasGoldForNextLevel(item) && Workbench.HasSchemesForNextLevel(item);
        CheckForBetterEquip();
    }

    public void CheckForBetterEquip() => Inventory.MarkBetter(other => other.id == item.id && other.Stat > item.Stat);

    public void OpenItemInfo() => Inventory.OpenItemInfo(TimelessTransponder.Current.GetSlotItem(slotId));
}
