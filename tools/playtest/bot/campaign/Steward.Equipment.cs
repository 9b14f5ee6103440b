namespace Zephyrun.Playtest;

// The inventory: merge all that merges, wear the best grade in each slot, and buy the levels that give most for their gold.
sealed partial class Steward
{
    void TendEquipment()
    {
        Click("Inventory");
        if (Hub.tutorial == TutorialStep.EquipItem) WearTheBest();
        if (Hub.tutorial == TutorialStep.UpgradeItem) Upgrade(EquipSlot.Weapon);
        TakeOffWhatCompletesASet();
        Repeat(() => NextMerge(Merging.Candidates(Scene.Get<InventoryPanel>().Counts)) is not null, Merge);
        WearTheBest();
        Repeat(() => NextUpgrade() is not null, () => Upgrade(NextUpgrade()!.GetSlot()));
        Close();
    }

    // Only what is not worn counts towards a set.
    void TakeOffWhatCompletesASet()
    {
        var spares = new ItemCounts(State.GetItemList());
        var completing = State.GetSlotItemList().FindAll(worn => worn.isItem && !spares.IsMergePossible(worn)
            && spares[worn.id, worn.grade] == MergeRules.ResourcesNeeded(worn.grade));
        foreach (var worn in completing) Click($"Slot{worn.GetSlot()}").Click("Unequip");

        // The inventory counts its sets as it opens.
        if (completing.Count > 0) Close().Click("Inventory");
    }

    /// <summary>The main item and its resources. What is worn, or has most levels, is kept; stones are used up first.</summary>
    static List<Item>? NextMerge(IReadOnlyList<Item> items) => items
        .Where(main => main is { isMergePossible: true, grade: < Item.MaxGrade - 1 })
        .OrderBy(main => main.grade).ThenByDescending(main => (main.isEquipped, main.level))
        .Select(main => items.Where(other => other != main && !other.isEquipped && MergeRules.Qualifies(main, other))
            .OrderBy(other => other.level).Take(MergeRules.ResourcesNeeded(main.grade)).Prepend(main).ToList())
        .FirstOrDefault(set => set.Count > MergeRules.ResourcesNeeded(set[0].grade));

    // The window counts what can be merged only as it opens, so each merge opens it anew.
    void Merge()
    {
        Click("Merge");
        foreach (var item in NextMerge(driver.ItemList.Records) ?? []) driver.ClickItem(item).Step(2);
        Click("Merge").AcceptRewards();
        Close();
    }

    void WearTheBest()
    {
        foreach (var slot in EquipSlot.All)
        {
            Item? Best() =>
                driver.ItemList.Records.Where(item => item.GetSlot() == slot).MaxBy(item => (item.grade, item.level));

            var worn = State.GetSlotItem(slot);
            if (Best() is not { } best || best.grade <= worn.grade) continue;

            // Recycling gives the old item's levels back, to be spent on the new one.
            if (worn.level > 1) Click($"Slot{slot}").Click("Recycle").Click("Recycle");
            driver.ClickItem(Best()!).Step(Moment);
            Click("Equip");
        }
    }

    static Item? NextUpgrade() => State.GetSlotItemList()
        .Where(item => item.isItem && Workbench.AffordableLevel(item) > item.level)
        .MaxBy(item => item.bValue * item.slotMultiplier / (item.attack > 0 ? State.playerAttack : State.playerHp)
            / Item.GetGoldRequiredToUpgrade(item.level));

    void Upgrade(int slot) => Click($"Slot{slot}").Click("Upgrade").Close();
}
