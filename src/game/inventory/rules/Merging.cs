namespace Zephyrun;

/// <summary>The merge window's list and its orders, and merging everything at once.</summary>
public static class Merging
{
    const int GroupSize = 3, HighestGroupedGrade = 2;

    static TimelessTransponder State => TimelessTransponder.Current;

    /// <summary>The stones, then all equipment, worn or not, with what can be merged in front.</summary>
    public static List<Item> Candidates(ItemCounts counts) => Candidates(State.GetItemList(), counts);

    /// <param name="spare">The equipment that is not worn, as the store lists it.</param>
    /// <param name="counts">The counts that say what can be merged.</param>
    public static List<Item> Candidates(List<Item> spare, ItemCounts counts)
    {
        var equipment = spare.Concat(State.GetSlotItemList().Where(item => item.id != ItemId.None)).ToList();
        SetItemMerged2(equipment, counts);
        return
        [
            .. CheckUpgradeStone(),
            .. equipment
                .OrderByDescending(item => (item.isMergePossible, item.grade))
                .ThenBy(item => ItemCatalogue.Rank(item.id)),
        ];
    }

    /// <summary>The list again, with the likeliest resources for a main item in front.</summary>
    public static List<Item> ByLikenessTo(Item main, IEnumerable<Item> items) =>
    [
        .. items.OrderByDescending(item => (
            item.id == main.id, item.id == ItemId.Stone(main.GetSlot()), item.grade == main.grade, item.level == main.level,
            item.grade, item.level)),
    ];

    /// <summary>Pays back the levels of an item that a merge consumes.</summary>
    public static void Recycle(Item item)
    {
        if (item.level > 1) Workbench.RefundOf(item).ForEach(State.SaveItem);
    }

    /// <summary>Whether some kind has three pieces in the grades that merge in threes, though they may not match yet.</summary>
    public static bool CanMergeAll() => CanMergeAll(State.GetItemList());

    /// <inheritdoc cref="CanMergeAll()"/>
    /// <param name="spare">The equipment that is not worn, as the store lists it.</param>
    public static bool CanMergeAll(List<Item> spare) => spare
        .Where(item => item.isItem && item.grade >= 1 && MergeRules.Of(item.grade) == MergeRule.SameItemTriple)
        .CountBy(item => item.id)
        .Any(kind => kind.Value >= GroupSize);

    /// <summary>
    /// Merges the unworn items of the two lowest grades in threes, once, and returns what was made. Each result keeps the level
    /// of its group's second item, and the levels of all three are paid back.
    /// </summary>
    public static List<Item> MergeAll()
    {
        var groups = Groups();
        var consumed = groups.SelectMany(group => group).ToList();
        var made = groups.ConvertAll(group => new Item(group[1].id, group[1].level, group[1].grade + 1));
        consumed.ForEach(Recycle);
        State.DeleteItems(consumed);
        State.SaveItems(made);
        return made;
    }

    /// <summary>The threes that merging everything would take.</summary>
    public static List<Item[]> Groups() => Groups(State.GetItemList());

    /// <inheritdoc cref="Groups()"/>
    /// <param name="items">The equipment that is not worn, as the store lists it.</param>
    public static List<Item[]> Groups(List<Item> items) =>
    [
        .. from kind in ItemCatalogue.Equipment
           from grade in Enumerable.Range(1, HighestGroupedGrade)
           from three in MergeAllCheckAndMerge(items, kind.Id, grade)
           select three,
    ];

    /// <summary>The full threes among the items of one kind and grade, in the list's order.</summary>
    static IEnumerable<Item[]> MergeAllCheckAndMerge(List<Item> items, int id, int grade) =>
        items.Where(item => item.id == id && item.grade == grade).Chunk(GroupSize).Where(group => group.Length == GroupSize);

    /// <summary>Marks the items that may be chosen as the main one.</summary>
    static void SetItemMerged2(List<Item> equipment, ItemCounts counts) =>
        equipment.ForEach(item => item.isMergePossible = counts.IsMergePossible(item));

    /// <summary>A stack for each slot that has upgrade stones.</summary>
    static IEnumerable<Item> CheckUpgradeStone() =>
        from slot in EquipSlot.All
        let count = Prefs.GetInt(SavedKeys.UpgradeStone(slot))
        where count > 0
        select new Item { id = ItemId.Stone(slot), grade = MergeRules.StoneGrade, amount = count };
}
