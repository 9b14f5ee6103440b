namespace Zephyrun;

/// <summary>The inventory window: the hero between the six slots, the equipment that is not worn, and the materials.</summary>
public sealed partial class InventoryPanel : Component
{
    public required Template item, mat, equipFX, itemInfoPanel, mergePanel;
    public required ItemGrid itemHolder;
    public required SceneObject materialHolder, mergeNotifyIcon;
    public required HeroSkin hero;
    public required Label statAttackText, statHpText;
    public required IReadOnlyList<InventorySlot> slots;

    /// <summary>The grid's items that carry the mark of being better than what is worn.</summary>
    readonly HashSet<Item> betterItems = [];

    /// <summary>The unworn equipment as it was counted when this window opened or the merge window last closed.</summary>
    public ItemCounts Counts { get; private set; } = new([]);

    static TimelessTransponder State => TimelessTransponder.Current;

    protected override void OnStart()
    {
        UpdateHeroSkin();
        NewLoad();
        UpdateAllSlots();
        TutorialHandEquipItem();
        CalcItemIds3(itemHolder.Records);
    }

    /// <summary>Dresses the hero in the weapon and the trinket that the slots hold now.</summary>
    public void UpdateHeroSkin()
    {
        State.UpdateSkinId();
        hero.SkinUISet(State.weaponSkinId, State.trinketSkinId);
    }

    public void UpdateStat()
    {
        State.UpdatePlayerStats();
        statAttackText.Text = $"{State.playerAttack}";
        statHpText.Text = $"{State.playerHp}";
    }

    public void UpdateSlot(int slot) => slots.FirstOrDefault(view => view.slotId == slot)?.Refresh();

    public void UpdateAllSlots()
    {
        foreach (var view in slots) view.Refresh();
    }

    public void UpdateUI()
    {
        DestroyUIItems();
        NewLoad();
    }

    public void DestroyUIItems()
    {
        itemHolder.Clear();
        betterItems.Clear();
        foreach (var icon in materialHolder.Children) icon.Destroy();
    }

    public void NewLoad()
    {
        itemHolder.Show(State.GetItemList(), _ => item, Dress, (_, icon) => icon.OpenItemInfo());
        var worn = State.GetSlot1Item();
        MarkBetter(record => record.GetSlot() == EquipSlot.Weapon && record.attack > worn.attack);
        foreach (var material in State.GetMatList()) material.SpawnIcon(mat, materialHolder);
    }

    /// <summary>Marks some of the grid's items as better than what is worn, until the grid is rebuilt.</summary>
    public void MarkBetter(Func<Item, bool> isBetter)
    {
        betterItems.UnionWith(itemHolder.Records.Where(isBetter));
        foreach (var (record, icon) in itemHolder.Icons)
        {
            if (betterItems.Contains(record)) icon.ShowBetterIcon();
        }
    }

    public void CalcItemIds3(IEnumerable<Item> items)
    {
        Counts = new ItemCounts(items);
        ShowMergeNotify();
    }

    /// <summary>The recount that the merge window asks for.</summary>
    public void CalcItemIds2(IEnumerable<Item> items) => CalcItemIds3(items);

    public void ShowMergeNotify() => mergeNotifyIcon.Active = Counts.HasMergeToOffer;

    public void EquipItem(Item equipment)
    {
        Workbench.Equip(equipment);
        ShowChangeOf(equipment.GetSlot());
        EquipFX(equipment.GetSlot());
    }

    public void UnequipItem(Item equipment)
    {
        Workbench.Unequip(equipment.GetSlot());
        ShowChangeOf(equipment.GetSlot());
    }

    /// <summary>Makes the slot, the totals, the grid and the hero follow a change of what is worn.</summary>
    public void ShowChangeOf(int slot)
    {
        UpdateSlot(slot);
        UpdateUI();
        UpdateHeroSkin();
    }

    public void EquipFX(int slot)
    {
        foreach (var view in slots.Where(view => view.slotId == slot)) equipFX.SpawnUnder(view.Object);
    }

    /// <summary>The window gets a record of its own, since the grid may be rebuilt while it is open.</summary>
    public void OpenItemInfo(Item shown) => CanvasUI.Open(itemInfoPanel).Get<ItemInfoWindow>().item = shown.Copy();

    public void OpenMerge() => CanvasUI.Open(mergePanel);

    public void Close()
    {
        if (!IsTeaching) Object.Destroy();
    }

    void Dress(Item record, Item icon)
    {
        if (betterItems.Contains(record)) icon.ShowBetterIcon();
        if (record == pointedItem) PointAt(icon.Object);
        else if (tutorialHandDummy.Exists() && tutorialHandDummy.Parent == icon.Object) tutorialHandDummy.Destroy();
    }
}
