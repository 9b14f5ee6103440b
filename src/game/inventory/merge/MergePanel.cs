namespace Zephyrun;

/// <summary>The merge window: shows worn and spare equipment alike, and makes one better item of a chosen set.</summary>
public sealed partial class MergePanel : Component
{
    public required Template item, mat, mergeCompleteWindow, mergeInfoPanel, mergeAllCompletePanel;
    public required ItemGrid itemsHolder;
    public required Button mergeButton, mergeAllButton;
    public required SceneObject mergeAllNotify;

    /// <summary>Bursts from the result's socket when a merge is made.</summary>
    public required Template mergeFX;

    public MergeChoice Choice { get; } = new();

    static InventoryPanel Inventory => Scene.Get<InventoryPanel>();

    protected override void OnStart() => NewLoad();

    /// <summary>Lists the items afresh and drops the choice. The marks follow the inventory's last count.</summary>
    public void NewLoad()
    {
        // The store is read once, for a list of many items is slow to read.
        var spare = TimelessTransponder.Current.GetItemList();
        Choice.Clear();
        List(Merging.Candidates(spare, Inventory.Counts));
        ShowChoice();
        mergeAllButton.Interactable = Merging.CanMergeAll(spare);
        ShowMergeAllNotify(spare);
    }

    /// <summary>A click on a listed item: the first one becomes the main item, and those after it its resources.</summary>
    public void SelectMainItem(Item clicked)
    {
        if (!Choice.TryAdd(clicked)) return;

        if (clicked == Choice.selectedItem) SelectResourceItem(clicked);
        ShowChoice();
    }

    public void UnselectMainItem()
    {
        Choice.Clear();
        ShowChoice();
    }

    public void UnselectResource1Item()
    {
        Choice.resource1Item = null;
        ShowChoice();
    }

    public void UnselectResource2Item()
    {
        Choice.resource2Item = null;
        ShowChoice();
    }

    public void MergeMagic()
    {
        var wasTriple = Choice.NeedsTwoResources;
        if (Choice.Merge() is { } merged)
        {
            mergeFX.SpawnUnder(futureItemImage.Object);
            if (wasTriple) mergeCompleteWindow.SpawnUnder(Object).Get<MergeCompletePanel>().SetStats(merged);
        }

        DestroyUIItems();
        NewLoad();
        MainHub.Sound.PlaySFX(MainHub.Sound.mergeItem);
    }

    public void MergeAll()
    {
        if (!Merging.CanMergeAll()) return;

        CanvasUI.Open(mergeAllCompletePanel).Get<MergeAllCompletePanel>().LoadRewards(Merging.MergeAll());
        DestroyUIItems();
        NewLoad();
    }

    public void DestroyUIItems() => itemsHolder.Clear();

    public void OpenMergeInfo() => CanvasUI.Open(mergeInfoPanel);

    public void CloseWindow()
    {
        Inventory.UpdateUI();
        Inventory.UpdateAllSlots();
        Inventory.UpdateHeroSkin();
        Inventory.CalcItemIds2(Inventory.itemHolder.Records);
        Inventory.TutorialHandEquipItem();
        Object.Destroy();
    }

    /// <summary>The merge-all button has its badge while a press would make something.</summary>
    void ShowMergeAllNotify(List<Item> spare) => mergeAllNotify.Active = Merging.Groups(spare).Count > 0;

    void SelectResourceItem(Item main)
    {
        List(Merging.ByLikenessTo(main, itemsHolder.Records));
        itemsHolder.ScrollTo(0);
    }

    void List(List<Item> items) => itemsHolder.Show(items, TemplateOf, Dress, (record, _) => SelectMainItem(record));

    Template TemplateOf(Item record) => ItemId.IsMaterial(record.id) ? mat : item;

    void Dress(Item record, Item icon)
    {
        if (record.isMergePossible) icon.ShowBetterIcon();
        ShowLock3(record, icon);
    }
}
